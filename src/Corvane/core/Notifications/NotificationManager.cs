using Corvane.Helpers;
using Corvane.Native;
using Corvane.Types;
using NativeNotifications = Corvane.Native.Notifications.NotificationManager;

namespace Corvane.Notifications;

/// <summary>
/// Local notifications: shown now, at a time (UTC, whole seconds since 2001-01-01) or after a delay,
/// cancelled by identifier or all at once; the responses the user left; registration for remote ones.
/// </summary>
public static partial class NotificationManager
{
    static NotificationManager()
    {
        PluginInterface.EnsureSetup();
    }

    public delegate void RemoteNotificationRegisterResultDelegate(bool success);

    public static int NotificationResponseCount => NativeNotifications.kwNotifications_getNotificationResponseCount();

    /// <summary>The responses from the last to the first, so one finished and removed on the way does not shift those still to come.</summary>
    public static IEnumerable<NotificationResponse?> NotificationResponses
    {
        get
        {
            for (int index = NotificationResponseCount - 1; index >= 0; index--)
            {
                yield return GetNotificationResponse(index);
            }
        }
    }

    public static void ShowNotificationNow(string identifier, string body) => ShowNotificationNow(identifier, body, null, null);

    public static void ShowNotificationNow(string identifier, string body, string? action) => ShowNotificationNow(identifier, body, action, null);

    public static void ShowNotificationNow(string identifier, string body, string? action, string? userData)
    {
        using var id = new NativeUTF8String(identifier);
        using var text = new NativeUTF8String(body);
        using var act = new NativeUTF8String(action);
        using var data = new NativeUTF8String(userData);
        NativeNotifications.kwNotifications_showNotificationNow(id, text, act, data);
    }

    public static void ShowNotificationNow<T>(string identifier, string body, string? action, T userData) =>
        ShowNotificationNow(identifier, body, action, EncodeToJSON(userData));

    public static void ShowNotificationAtTime(string identifier, DateTime timeToShow, string body) => ShowNotificationAtTime(identifier, timeToShow, body, null, null);

    public static void ShowNotificationAtTime(string identifier, DateTime timeToShow, string body, string? action) =>
        ShowNotificationAtTime(identifier, timeToShow, body, action, null);

    /// <summary>The time is taken as UTC as it stands and truncated to whole seconds; one outside the int range throws.</summary>
    public static void ShowNotificationAtTime(string identifier, DateTime timeToShow, string body, string? action, string? userData)
    {
        int seconds = checked((int)PluginHelpers.MarshalToSecondsSinceEpoch(timeToShow));
        using var id = new NativeUTF8String(identifier);
        using var text = new NativeUTF8String(body);
        using var act = new NativeUTF8String(action);
        using var data = new NativeUTF8String(userData);
        NativeNotifications.kwNotifications_showNotificationAtTime(id, seconds, text, act, data);
    }

    public static void ShowNotificationAtTime<T>(string identifier, DateTime timeToShow, string body, string? action, T userData) =>
        ShowNotificationAtTime(identifier, timeToShow, body, action, EncodeToJSON(userData));

    public static void ShowNotificationDelayed(string identifier, TimeSpan delayDuration, string body) => ShowNotificationDelayed(identifier, delayDuration, body, null, null);

    public static void ShowNotificationDelayed(string identifier, TimeSpan delayDuration, string body, string? action) =>
        ShowNotificationDelayed(identifier, delayDuration, body, action, null);

    /// <summary>The delay in whole seconds, truncated; one outside the int range throws.</summary>
    public static void ShowNotificationDelayed(string identifier, TimeSpan delayDuration, string body, string? action, string? userData)
    {
        int seconds = checked((int)delayDuration.TotalSeconds);
        using var id = new NativeUTF8String(identifier);
        using var text = new NativeUTF8String(body);
        using var act = new NativeUTF8String(action);
        using var data = new NativeUTF8String(userData);
        NativeNotifications.kwNotifications_showNotificationDelayed(id, seconds, text, act, data);
    }

    public static void ShowNotificationDelayed<T>(string identifier, TimeSpan delayDuration, string body, string? action, T userData) =>
        ShowNotificationDelayed(identifier, delayDuration, body, action, EncodeToJSON(userData));

    public static void CancelNotification(string identifier)
    {
        using var id = new NativeUTF8String(identifier);
        NativeNotifications.kwNotifications_cancelNotification(id);
    }

    public static void CancelAllNotifications() => NativeNotifications.kwNotifications_cancelAllNotifications();

    /// <summary>The response at an index from 0 to max(0, count − 1), borrowed; null when the library has none there.</summary>
    public static NotificationResponse? GetNotificationResponse(int responseIndex)
    {
        Exceptions.CheckForValidRange(nameof(responseIndex), responseIndex, 0, Math.Max(0, NotificationResponseCount - 1));
        nint response = NativeNotifications.kwNotifications_getNotificationResponse(responseIndex);
        return response == 0 ? null : new NotificationResponse(response);
    }

    /// <summary>The library answers once; the answer reaches <paramref name="resultDelegate"/> on the main thread in the framework pump.</summary>
    public static void RegisterForRemoteNotifications(RemoteNotificationRegisterResultDelegate resultDelegate, bool sandbox)
    {
        ArgumentNullException.ThrowIfNull(resultDelegate);
        int callbackId = DelegateWrapper.CacheDelegate<bool>(success => resultDelegate(success), true);
        try
        {
            NativeNotifications.kwNotifications_registerForRemoteNotifications(callbackId, sandbox ? 1 : 0);
        }
        catch
        {
            // The library never saw the id, so nothing will ever take the one-shot handler out.
            DelegateCache<Action<bool>>.GetCachedDelegate(callbackId, true);
            throw;
        }
    }

    /// <summary>The data-contract JSON of a value.</summary>
    public static string EncodeToJSON<T>(T userData) => NotificationJson.Encode(userData);
}
