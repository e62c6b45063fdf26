using Corvane.Helpers;
using Corvane.Types;

namespace Corvane.Notifications;

public static partial class NotificationManager
{
    /// <summary>
    /// Raised on the main thread when the user acts on a notification. The library's event is bound the
    /// first time a handler is added; responses before that are not raised.
    /// </summary>
    public static class Events
    {
        private static readonly PerRunSetup Setup = new(() =>
            EventManager.RegisterEvent<nint, nint, nint>(EventManager.EventID.Notifications_OnNotificationResponse, OnNativeNotificationResponse));

        private static NotificationResponseEventDelegate? _onNotificationResponse;

        public delegate void NotificationResponseEventDelegate(string? identifier, string? userData, NotificationResponse? response);

        public delegate void NotificationJSONResponseEventDelegate<T>(string? identifier, T? userData, NotificationResponse? response);

        /// <summary>Handlers are swapped in and out atomically, so adds and removes from any thread lose none.</summary>
        public static event NotificationResponseEventDelegate OnNotificationResponse
        {
            add
            {
                Setup.Ensure();
                Swap(handlers => (NotificationResponseEventDelegate?)Delegate.Combine(handlers, value));
            }

            remove => Swap(handlers => (NotificationResponseEventDelegate?)Delegate.Remove(handlers, value));
        }

        /// <summary>A handler that passes on the response's user data read as the JSON of a T.</summary>
        public static NotificationResponseEventDelegate CreateJSONDecoderEventDelegate<T>(NotificationJSONResponseEventDelegate<T> jsonResponseDelegate) =>
            (identifier, userData, response) =>
                jsonResponseDelegate(identifier, response is null ? NotificationJson.Decode<T>(userData) : response.ConvertUserData<T>(), response);

        private static void Swap(Func<NotificationResponseEventDelegate?, NotificationResponseEventDelegate?> change)
        {
            NotificationResponseEventDelegate? seen;
            NotificationResponseEventDelegate? updated;
            do
            {
                seen = Volatile.Read(ref _onNotificationResponse);
                updated = change(seen);
            }
            while (Interlocked.CompareExchange(ref _onNotificationResponse, updated, seen) != seen);
        }

        // Runs in the framework pump; the library keeps the pointers valid until the pump is over.
        private static void OnNativeNotificationResponse(nint identifier, nint userData, nint response)
        {
            NotificationResponseEventDelegate? handlers = Volatile.Read(ref _onNotificationResponse);
            if (handlers is null)
            {
                return;
            }

            string? id = NativeUTF8String.ConvertFromNativeUTF8(identifier, false);
            string? data = NativeUTF8String.ConvertFromNativeUTF8(userData, false);
            handlers(id, data, response == 0 ? null : new NotificationResponse(response));
        }
    }
}
