/*
 * Passes local notifications from native callers to library.Notifications and hands their
 * responses back. The three show entries differ only in how they work out the due time, then share
 * Schedule. Responses are read by count and index, their texts through the response handle, and
 * markAsFinished ends the library's hold on them.
 */
using System.Runtime.InteropServices;
using Kessum.Notifications;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>Local notifications, their responses and the registration for remote ones.</summary>
internal static class NotificationEntries
{
    /// <summary>
    /// Goes through the same scheduling as the timed entries, with the clock's current time as the
    /// due time.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void kwNotifications_showNotificationNow(nint identifier, nint body, nint action, nint userData) =>
        EntryGuard.Run(nameof(kwNotifications_showNotificationNow), library => Schedule(library, identifier, body, action, userData, library.Clock.Now));

    /// <summary>Shows the notification at a time in whole seconds since 2001-01-01 UTC.</summary>
    [UnmanagedCallersOnly]
    public static void kwNotifications_showNotificationAtTime(nint identifier, int timeToShow, nint body, nint action, nint userData) =>
        EntryGuard.Run(nameof(kwNotifications_showNotificationAtTime), library => Schedule(library, identifier, body, action, userData, timeToShow));

    [UnmanagedCallersOnly]
    public static void kwNotifications_showNotificationDelayed(nint identifier, int delaySeconds, nint body, nint action, nint userData) =>
        EntryGuard.Run(nameof(kwNotifications_showNotificationDelayed), library =>
        {
            // Zero is allowed and gives the same due time as showNotificationNow. The test
            // precedes the reading of the texts, so a negative delay is what gets reported even if
            // the identifier is null too.
            if (delaySeconds < 0)
            {
                throw new KessumMisuseException($"a notification delay cannot be negative ({delaySeconds} s)");
            }

            // The clock and the due time share one scale, seconds since 2001, so the delay is
            // simply added: a clock at 1000 and a delay of 60 give 1060.
            Schedule(library, identifier, body, action, userData, library.Clock.Now + delaySeconds);
        });

    [UnmanagedCallersOnly]
    public static void kwNotifications_cancelNotification(nint identifier) =>
        EntryGuard.Run(nameof(kwNotifications_cancelNotification), library =>
        {
            string id = NativeArgs.RequireText(identifier, "the identifier");
            // An identifier with nothing pending is an ordinary outcome and logs only at Info,
            // while a null identifier has already been thrown as misuse and logs an error.
            if (!library.Notifications.Cancel(id))
            {
                library.Report(KessumLogLevel.Info, $"no pending notification '{id}' to cancel");
            }
        });

    [UnmanagedCallersOnly]
    public static void kwNotifications_cancelAllNotifications() =>
        EntryGuard.Run(nameof(kwNotifications_cancelAllNotifications), library => library.Notifications.CancelAll());

    [UnmanagedCallersOnly]
    public static int kwNotifications_getNotificationResponseCount() =>
        EntryGuard.Run(nameof(kwNotifications_getNotificationResponseCount), library => library.Notifications.ResponseCount);

    /// <summary>The response at an index (borrowed: the library keeps it until it is marked finished), or null.</summary>
    [UnmanagedCallersOnly]
    public static nint kwNotifications_getNotificationResponse(int responseIndex) =>
        EntryGuard.Run(nameof(kwNotifications_getNotificationResponse), library => library.Notifications.ResponseAt(responseIndex)?.Handle ?? 0);

    /// <summary>Answers once, through the bool callback of that id, on the library's next tick.</summary>
    [UnmanagedCallersOnly]
    public static void kwNotifications_registerForRemoteNotifications(int callbackId, int sandbox) =>
        EntryGuard.Run(nameof(kwNotifications_registerForRemoteNotifications), library => library.Notifications.RegisterForRemote(callbackId, sandbox != 0));

    /// <summary>The identifier as UTF-8, borrowed from the response.</summary>
    [UnmanagedCallersOnly]
    public static nint kwNotificationResponse_getIdentifier(nint response) =>
        EntryGuard.Run(nameof(kwNotificationResponse_getIdentifier), _ => KessumHandles.Get<KessumNotificationResponse>(response).IdentifierText);

    /// <summary>The user data as UTF-8, borrowed from the response, or null when the notification had none.</summary>
    [UnmanagedCallersOnly]
    public static nint kwNotificationResponse_getUserData(nint response) =>
        EntryGuard.Run(nameof(kwNotificationResponse_getUserData), _ => KessumHandles.Get<KessumNotificationResponse>(response).UserDataText);

    /// <summary>
    /// Read or copy the identifier and user data before this call, since both are borrowed from the
    /// response and the library keeps it only until now.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void kwNotificationResponse_markAsFinished(nint response) =>
        EntryGuard.Run(nameof(kwNotificationResponse_markAsFinished), library =>
            library.Notifications.MarkFinished(KessumHandles.Get<KessumNotificationResponse>(response)));

    /// <summary>
    /// The texts are read before library.Notifications.Schedule is called, so a null identifier or
    /// body leaves nothing scheduled. The action and user data may be null and are passed on as
    /// null. The strings are copies, so the caller's buffers need not outlive the call.
    /// </summary>
    private static void Schedule(KessumLibrary library, nint identifier, nint body, nint action, nint userData, double dueAt) =>
        library.Notifications.Schedule(new ScheduledNotification(
            NativeArgs.RequireText(identifier, "the identifier"),
            NativeArgs.RequireText(body, "the body"),
            NativeArgs.Text(action),
            NativeArgs.Text(userData),
            dueAt));
}
