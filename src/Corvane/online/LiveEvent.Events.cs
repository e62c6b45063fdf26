using Corvane.Economy;
using Corvane.Helpers;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Corvane.Cloud.LiveEvents;

public sealed partial class LiveEvent
{
    /// <summary>
    /// The start and end of any event, fed by native events 13 and 14 on the main thread in the framework
    /// pump. Both are bound the first time a handler is added or removed here; until then neither these
    /// nor an event's own <see cref="LiveEvent.OnStart"/> and <see cref="LiveEvent.OnEnd"/> are raised.
    /// Each list starts with a subscriber that raises the event's own callbacks first.
    /// </summary>
    public static class Events
    {
        private static readonly PerRunSetup Setup = new(Register);

        private static LiveEventEventDelegate? _onStart = RaiseOwnStart;
        private static LiveEventEventDelegate? _onEnd = RaiseOwnEnd;

        public delegate void LiveEventEventDelegate(LiveEvent? liveEvent);

        public static event LiveEventEventDelegate? OnStart
        {
            add => Swap(ref _onStart, v => v + value);
            remove => Swap(ref _onStart, v => v - value);
        }

        public static event LiveEventEventDelegate? OnEnd
        {
            add => Swap(ref _onEnd, v => v + value);
            remove => Swap(ref _onEnd, v => v - value);
        }

        private static void Swap(ref LiveEventEventDelegate? field, Func<LiveEventEventDelegate?, LiveEventEventDelegate?> change)
        {
            Setup.Ensure();
            EventList.Swap(ref field, change);
        }

        private static void Register()
        {
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventID.Cloud_OnLiveEventStart, ptr => Volatile.Read(ref _onStart)?.Invoke(GetOrAddLiveEvent(ptr)));
            EventManager.RegisterEvent<nint>(EventID.Cloud_OnLiveEventEnd, ptr => Volatile.Read(ref _onEnd)?.Invoke(GetOrAddLiveEvent(ptr)));
        }

        private static void RaiseOwnStart(LiveEvent? liveEvent) => liveEvent?.RaiseStart();

        private static void RaiseOwnEnd(LiveEvent? liveEvent) => liveEvent?.RaiseEnd();
    }
}
