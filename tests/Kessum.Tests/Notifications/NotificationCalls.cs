/*
 * Wraps the notification entries so that tests can pass managed strings and ints: each call looks
 * up its entry by name and casts it to a hand-written signature that must match. Utf8 buffers live
 * until the wrapper returns, so the entries have them only for the length of the call. Responses
 * are plain handles, which the caller ends with MarkFinished.
 */
using System.Runtime.InteropServices;

namespace Kessum.Tests.Notifications;

/// <summary>Calls of the notification entries with managed arguments.</summary>
internal static unsafe class NotificationCalls
{
    public static void ShowDelayed(string identifier, int delaySeconds, string body, string? userData = null)
    {
        using var id = new Utf8(identifier);
        using var text = new Utf8(body);
        // Missing user data is passed as a null pointer, not as an empty string; using accepts the
        // null buffer.
        using var data = userData is null ? null : new Utf8(userData);
        ((delegate* unmanaged<nint, int, nint, nint, nint, void>)Calls.Entry("kwNotifications_showNotificationDelayed"))(id, delaySeconds, text, 0, data?.Pointer ?? 0);
    }

    public static void ShowAtTime(string identifier, int time, string body)
    {
        using var id = new Utf8(identifier);
        using var text = new Utf8(body);
        ((delegate* unmanaged<nint, int, nint, nint, nint, void>)Calls.Entry("kwNotifications_showNotificationAtTime"))(id, time, text, 0, 0);
    }

    public static void Cancel(string identifier)
    {
        using var id = new Utf8(identifier);
        ((delegate* unmanaged<nint, void>)Calls.Entry("kwNotifications_cancelNotification"))(id);
    }

    public static int ResponseCount() => ((delegate* unmanaged<int>)Calls.Entry("kwNotifications_getNotificationResponseCount"))();

    public static nint Response(int index) => ((delegate* unmanaged<int, nint>)Calls.Entry("kwNotifications_getNotificationResponse"))(index);

    /// <summary>
    /// The text is copied into a managed string, so it stays valid after the response handle is
    /// gone; a null pointer gives null.
    /// </summary>
    public static string? Identifier(nint response) => Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, nint>)Calls.Entry("kwNotificationResponse_getIdentifier"))(response));

    public static void MarkFinished(nint response) => ((delegate* unmanaged<nint, void>)Calls.Entry("kwNotificationResponse_markAsFinished"))(response);

    public static void RegisterForRemote(int callbackId) => ((delegate* unmanaged<int, int, void>)Calls.Entry("kwNotifications_registerForRemoteNotifications"))(callbackId, 1);

    /// <summary>
    /// The step is a fixed 0.2; tests move notification time with KessumTestApi.ShiftClock.
    /// </summary>
    public static void CoreUpdate() => ((delegate* unmanaged<float, void>)Calls.Entry("eventManager_coreUpdate"))(0.2f);
}
