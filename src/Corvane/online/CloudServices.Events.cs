/*
 * Turns the cloud library's native events into C# events. A subscription goes through Add or
 * Remove, which first make sure Register has bound the native events and then replace the handler
 * list in a private field; a native event later runs the bound callback, which reads that field
 * once and calls what it finds, converting text pointers to strings on the way. Lists are changed
 * without a lock, by compare and exchange in Swap, so the fields must be written only there.
 */
using Corvane.Helpers;
using Corvane.Types;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Corvane.Cloud;

public static partial class CloudServices
{
    /// <summary>
    /// The cloud service's events, raised on the main thread in the framework pump. The library's events
    /// are bound the first time a handler is added or removed; anything raised before that is not heard.
    /// With no handler an event is dropped before its values are converted.
    /// </summary>
    public static class Events
    {
        private static readonly PerRunSetup Setup = new(Register);

        /// <summary>
        /// Each of these fields is null while its event has no handlers. Delegates are immutable,
        /// so a reader holding an old list can go on calling it while a new one is stored.
        /// </summary>
        private static SynchroniseStatusEventDelegate? _onSynchroniseStatusChange;
        private static StartupMessageEventDelegate? _onStartupMessage;
        private static ActivityFeedEventDelegate? _onActivityFeedStringChange;
        private static Action? _onAccountSwitchRequired;
        private static Action? _onSaveRetrieved;
        private static Action? _onSaveCompleted;
        private static UserIDEventDelegate? _onUserIDChange;
        private static Action? _onEmailRegistered;
        private static Action? _onEmailRegisterFailed;
        private static Action? _onEmailSent;
        private static Action? _onEmailSendFailed;
        private static ErrorEventDelegate? _onError;

        static Events()
        {
            // An explicit static constructor delays the type's initialisation until its first use,
            // so this runs before the first Add or Remove can reach Setup.Ensure.
            PluginInterface.EnsureSetup();
        }

        public delegate void SynchroniseStatusEventDelegate(SyncStatus synchroniseStatus);

        public delegate void StartupMessageEventDelegate(string? startupMessage, bool blocking);

        public delegate void UserIDEventDelegate(string? userID);

        public delegate void ActivityFeedEventDelegate(string? activityFeedString);

        public delegate void ErrorEventDelegate(int errorCode, string? errorString);

        public static event SynchroniseStatusEventDelegate OnSynchroniseStatusChange
        {
            // With hand-written accessors the event has no field of its own and can't be invoked
            // by name; raising goes through the private field passed here by ref.
            add => Add(ref _onSynchroniseStatusChange, value);
            remove => Remove(ref _onSynchroniseStatusChange, value);
        }

        public static event StartupMessageEventDelegate OnStartupMessage
        {
            add => Add(ref _onStartupMessage, value);
            remove => Remove(ref _onStartupMessage, value);
        }

        public static event ActivityFeedEventDelegate OnActivityFeedStringChange
        {
            add => Add(ref _onActivityFeedStringChange, value);
            remove => Remove(ref _onActivityFeedStringChange, value);
        }

        public static event Action OnAccountSwitchRequired
        {
            add => Add(ref _onAccountSwitchRequired, value);
            remove => Remove(ref _onAccountSwitchRequired, value);
        }

        public static event Action OnSaveRetrieved
        {
            add => Add(ref _onSaveRetrieved, value);
            remove => Remove(ref _onSaveRetrieved, value);
        }

        public static event Action OnSaveCompleted
        {
            add => Add(ref _onSaveCompleted, value);
            remove => Remove(ref _onSaveCompleted, value);
        }

        public static event UserIDEventDelegate OnUserIDChange
        {
            add => Add(ref _onUserIDChange, value);
            remove => Remove(ref _onUserIDChange, value);
        }

        public static event Action OnEmailRegistered
        {
            add => Add(ref _onEmailRegistered, value);
            remove => Remove(ref _onEmailRegistered, value);
        }

        public static event Action OnEmailRegisterFailed
        {
            add => Add(ref _onEmailRegisterFailed, value);
            remove => Remove(ref _onEmailRegisterFailed, value);
        }

        public static event Action OnEmailSent
        {
            add => Add(ref _onEmailSent, value);
            remove => Remove(ref _onEmailSent, value);
        }

        public static event Action OnEmailSendFailed
        {
            add => Add(ref _onEmailSendFailed, value);
            remove => Remove(ref _onEmailSendFailed, value);
        }

        public static event ErrorEventDelegate OnError
        {
            add => Add(ref _onError, value);
            remove => Remove(ref _onError, value);
        }

        // The order of the bindings is the library's contract: 0, 1, 3 to 10, then 2 and 11.
        private static void Register()
        {
            // The cast to SyncStatus doesn't check the range, so a number without a name in the
            // enum still reaches handlers as that number.
            EventManager.RegisterEvent<int>(EventID.Cloud_OnSyncStateChange, status => Volatile.Read(ref _onSynchroniseStatusChange)?.Invoke((SyncStatus)status));
            EventManager.RegisterEvent<nint, bool>(EventID.Cloud_OnStartupMessage, OnNativeStartupMessage);
            EventManager.RegisterEvent(EventID.Cloud_OnAccountSwitchRequired, () => Volatile.Read(ref _onAccountSwitchRequired)?.Invoke());
            EventManager.RegisterEvent(EventID.Cloud_OnSaveRetrieved, () => Volatile.Read(ref _onSaveRetrieved)?.Invoke());
            EventManager.RegisterEvent(EventID.Cloud_OnSaveCompleted, () => Volatile.Read(ref _onSaveCompleted)?.Invoke());
            EventManager.RegisterEvent<nint>(EventID.Cloud_OnUserIDChange, OnNativeUserIDChange);
            EventManager.RegisterEvent(EventID.Cloud_OnEmailRegistered, () => Volatile.Read(ref _onEmailRegistered)?.Invoke());
            EventManager.RegisterEvent(EventID.Cloud_OnEmailRegisterFailed, () => Volatile.Read(ref _onEmailRegisterFailed)?.Invoke());
            EventManager.RegisterEvent(EventID.Cloud_OnEmailSent, () => Volatile.Read(ref _onEmailSent)?.Invoke());
            EventManager.RegisterEvent(EventID.Cloud_OnEmailSendFailed, () => Volatile.Read(ref _onEmailSendFailed)?.Invoke());
            // Comes after the email events, although its field stands third, because the binding
            // order is fixed; sorting these calls by field would break it.
            EventManager.RegisterEvent<nint>(EventID.Cloud_OnActivityFeedStringChange, OnNativeActivityFeedStringChange);
            EventManager.RegisterEvent<int, nint>(EventID.Cloud_OnError, OnNativeError);
        }

        // The pointers below are borrowed: the library keeps them valid until the pump has run the handler.
        private static void OnNativeStartupMessage(nint message, bool blocking)
        {
            // The field is read once into handlers, so a removal between the test and the call
            // can't turn it null.
            if (Volatile.Read(ref _onStartupMessage) is { } handlers)
            {
                handlers(BorrowedString(message), blocking);
            }
        }

        private static void OnNativeActivityFeedStringChange(nint activityFeed)
        {
            if (Volatile.Read(ref _onActivityFeedStringChange) is { } handlers)
            {
                handlers(BorrowedString(activityFeed));
            }
        }

        private static void OnNativeUserIDChange(nint userID)
        {
            if (Volatile.Read(ref _onUserIDChange) is { } handlers)
            {
                handlers(NativeUTF8String.ConvertFromNativeUTF8(userID, false));
            }
        }

        private static void OnNativeError(int errorCode, nint errorString)
        {
            if (Volatile.Read(ref _onError) is { } handlers)
            {
                // One string is made and shared by the handlers. They run in the order added, and
                // an exception from one stops the rest.
                handlers(errorCode, NativeUTF8String.ConvertFromNativeUTF8(errorString, false));
            }
        }

        private static void Add<T>(ref T? field, T handler)
            where T : Delegate
        {
            // Binding comes before storing, so by the time the handler is in the list the native
            // events are connected.
            Setup.Ensure();
            // Combine appends without looking for duplicates: adding h twice gives [h, h], and
            // each raise calls it twice. A null handler leaves the list as it is.
            Swap(ref field, handlers => (T?)Delegate.Combine(handlers, handler));
        }

        private static void Remove<T>(ref T? field, T handler)
            where T : Delegate
        {
            Setup.Ensure();
            // Takes out just the last match: removing a from [a, b, a] leaves [a, b]. An unknown
            // handler changes nothing, and removing the only one gives null, which silences the
            // event again.
            Swap(ref field, handlers => (T?)Delegate.Remove(handlers, handler));
        }

        // A raise uses the list as it was when it began; a change made meanwhile is retried on the new list.
        private static void Swap<T>(ref T? field, Func<T?, T?> change)
            where T : Delegate
        {
            // CompareExchange returns what the field held; the new list was stored only if that is
            // the very one read. With two threads adding a and b to null, the loser gets [a] back,
            // reads again and stores [a, b]. The change may run more than once, so it must have no
            // side effects. ReferenceEquals is needed because == on delegates compares target and
            // method.
            T? seen;
            do
            {
                seen = Volatile.Read(ref field);
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref field, change(seen), seen), seen));
        }
    }
}
