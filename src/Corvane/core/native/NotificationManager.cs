/*
 * Shows, schedules and cancels local notifications, gives access to the responses to them, and
 * registers for remote ones. A notification is named by the caller's identifier text, since the
 * show calls return no handle, and the same text is what cancels it later. Responses are polled:
 * read the count first, then fetch them by index. Remote registration differs in that its answer
 * arrives later, through a callback known by number.
 */
namespace Corvane.Native.Notifications;

/// <summary>Bindings of local notifications. Texts are NUL-terminated UTF-8; the zero pointer leaves one out.</summary>
public static unsafe class NotificationManager
{
    private static readonly NativeEntry ShowNotificationNowEntry = new("kwNotifications_showNotificationNow");
    private static readonly NativeEntry ShowNotificationAtTimeEntry = new("kwNotifications_showNotificationAtTime");
    private static readonly NativeEntry ShowNotificationDelayedEntry = new("kwNotifications_showNotificationDelayed");
    private static readonly NativeEntry CancelNotificationEntry = new("kwNotifications_cancelNotification");
    private static readonly NativeEntry CancelAllNotificationsEntry = new("kwNotifications_cancelAllNotifications");
    private static readonly NativeEntry GetNotificationResponseCountEntry = new("kwNotifications_getNotificationResponseCount");
    private static readonly NativeEntry GetNotificationResponseEntry = new("kwNotifications_getNotificationResponse");
    private static readonly NativeEntry RegisterForRemoteNotificationsEntry = new("kwNotifications_registerForRemoteNotifications");

    /// <summary>
    /// The four pointers have the same type, so only their order tells identifier, body, action and
    /// user data apart.
    /// </summary>
    public static void kwNotifications_showNotificationNow(nint identifier, nint body, nint action, nint userData) =>
        ((delegate* unmanaged<nint, nint, nint, nint, void>)ShowNotificationNowEntry.Address)(identifier, body, action, userData);

    /// <summary>At a time in whole seconds since 2001-01-01 UTC.</summary>
    public static void kwNotifications_showNotificationAtTime(nint identifier, int timeToShow, nint body, nint action, nint userData) =>
        ((delegate* unmanaged<nint, int, nint, nint, nint, void>)ShowNotificationAtTimeEntry.Address)(identifier, timeToShow, body, action, userData);

    /// <summary>
    /// The int is relative here but absolute in the at-time call: 3600 means one hour from now
    /// here, and 01:00 UTC on 1 January 2001 there.
    /// </summary>
    public static void kwNotifications_showNotificationDelayed(nint identifier, int delaySeconds, nint body, nint action, nint userData) =>
        ((delegate* unmanaged<nint, int, nint, nint, nint, void>)ShowNotificationDelayedEntry.Address)(identifier, delaySeconds, body, action, userData);

    /// <summary>
    /// Pass the same text that was used to show the notification; the pointer itself may differ, as
    /// the buffer is usually a fresh copy.
    /// </summary>
    public static void kwNotifications_cancelNotification(nint identifier) => ((delegate* unmanaged<nint, void>)CancelNotificationEntry.Address)(identifier);

    public static void kwNotifications_cancelAllNotifications() => ((delegate* unmanaged<void>)CancelAllNotificationsEntry.Address)();

    /// <summary>
    /// Gives the bound for the index of kwNotifications_getNotificationResponse. Those responses
    /// are borrowed, so the caller must not release them without a retain of its own.
    /// </summary>
    public static int kwNotifications_getNotificationResponseCount() => ((delegate* unmanaged<int>)GetNotificationResponseCountEntry.Address)();

    /// <summary>The response at an index, borrowed, or zero.</summary>
    public static nint kwNotifications_getNotificationResponse(int responseIndex) =>
        ((delegate* unmanaged<int, nint>)GetNotificationResponseEntry.Address)(responseIndex);

    /// <summary>The library answers once through the bool callback of that id.</summary>
    public static void kwNotifications_registerForRemoteNotifications(int callbackId, int sandbox) =>
        ((delegate* unmanaged<int, int, void>)RegisterForRemoteNotificationsEntry.Address)(callbackId, sandbox);
}
