using Corvane.Helpers;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Corvane.Cloud.UserMessaging;

public sealed partial class UserMessage
{
    /// <summary>
    /// A message's arrival, raised on the main thread in the framework pump. The library's event is bound
    /// the first time a handler is added or removed; a message that arrives with no handler is not wrapped.
    /// </summary>
    public static class Events
    {
        private static readonly PerRunSetup Setup = new(Register);

        private static UserMessageEventDelegate? _onReceived;

        static Events()
        {
            PluginInterface.EnsureSetup();
        }

        public delegate void UserMessageEventDelegate(UserMessage? message);

        public static event UserMessageEventDelegate OnReceived
        {
            add => Swap(handlers => (UserMessageEventDelegate?)Delegate.Combine(handlers, value));
            remove => Swap(handlers => (UserMessageEventDelegate?)Delegate.Remove(handlers, value));
        }

        private static void Register() => EventManager.RegisterEvent<nint>(EventID.Cloud_OnUserMessageReceived, OnNativeReceived);

        // The pointer is borrowed: the library keeps its messages for its life.
        private static void OnNativeReceived(nint message)
        {
            if (Volatile.Read(ref _onReceived) is { } handlers)
            {
                handlers(UserMessagingManager.GetOrSetUserMessage(message));
            }
        }

        // A raise uses the list as it was when it began; a change made meanwhile is retried on the new list.
        private static void Swap(Func<UserMessageEventDelegate?, UserMessageEventDelegate?> change)
        {
            Setup.Ensure();
            UserMessageEventDelegate? seen;
            do
            {
                seen = Volatile.Read(ref _onReceived);
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref _onReceived, change(seen), seen), seen));
        }
    }
}
