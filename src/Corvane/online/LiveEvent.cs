using Corvane.Cloud.Scores;
using Corvane.Economy;
using Corvane.Helpers;
using Corvane.Types;
using NativeLiveEvent = Corvane.Native.Cloud.LiveEvents.LiveEvent;

namespace Corvane.Cloud.LiveEvents;

/// <summary>
/// One server-run live event, borrowed from the library: its ID, whether it is on, to come or over, its
/// times, the configuration the server set, the result totals players add to, its leaderboards and group,
/// and its start and end. One wrapper per native event for the run; everything but the ID and the group
/// is asked of the library on each read, so
/// a wrapper follows its event from future to active to past. A null attribute name crosses as a zero
/// pointer and names nothing.
/// </summary>
public sealed partial class LiveEvent : KVObject
{
    private static readonly ObjectFlatCache<LiveEvent> FlatCache = new(false);

    private Action? _onStart;
    private Action? _onEnd;
    private int? _id;
    private LiveEventGroup? _liveEventGroup;

    private LiveEvent(nint ptr)
        : base(ptr, false)
    {
    }

    /// <summary>Heard only once <see cref="Events"/> has been used: adding here does not bind the library's events.</summary>
    public event Action? OnStart
    {
        add => EventList.Swap(ref _onStart, v => v + value);
        remove => EventList.Swap(ref _onStart, v => v - value);
    }

    /// <summary>Heard only once <see cref="Events"/> has been used, as <see cref="OnStart"/>.</summary>
    public event Action? OnEnd
    {
        add => EventList.Swap(ref _onEnd, v => v + value);
        remove => EventList.Swap(ref _onEnd, v => v - value);
    }

    /// <summary>Asked once: an event keeps its ID.</summary>
    public int ID => FieldCache.GetSetValue(ref _id, () => NativeLiveEvent.kvCloudLiveEvent_getEventID(Ptr)).GetValueOrDefault();

    public bool IsActiveEvent => NativeLiveEvent.kvCloudLiveEvent_isActiveEvent(Ptr) != 0;

    public bool IsFutureEvent => NativeLiveEvent.kvCloudLiveEvent_isFutureEvent(Ptr) != 0;

    public bool IsPastEvent => NativeLiveEvent.kvCloudLiveEvent_isPastEvent(Ptr) != 0;

    /// <summary>Negative once the event is over.</summary>
    public TimeSpan RemainingTime => TimeSpan.FromSeconds(NativeLiveEvent.kvCloudLiveEvent_getSecondsRemaining(Ptr));

    public TimeSpan TimeUntilStart => TimeSpan.FromSeconds(NativeLiveEvent.kvCloudLiveEvent_getSecondsUntilStart(Ptr));

    /// <summary>Kept once the library has given one, asked again while there is none.</summary>
    public LiveEventGroup? LiveEventGroup => FieldCache.GetSetValue(ref _liveEventGroup, () => LiveEventGroup.GetOrAddLiveEventGroup(NativeLiveEvent.kvCloudLiveEvent_getLiveEventGroup(Ptr)));

    public int LeaderboardCount => NativeLiveEvent.kvCloudLiveEvent_getLeaderboardCount(Ptr);

    /// <summary>Each enumeration reads the count once at its first step and then yields board 0, 1 and on.</summary>
    public IEnumerable<Leaderboard?> Leaderboards
    {
        get
        {
            int count = LeaderboardCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetLeaderboard(i);
            }
        }
    }

    /// <summary>The event's one wrapper; null for a zero handle, which is not cached.</summary>
    public static LiveEvent? GetOrAddLiveEvent(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, p => new LiveEvent(p).SafeNull());

    /// <summary>
    /// Board at that index; an index outside 0 to max(0, count - 1) is an out-of-range error, so an event
    /// without boards answers index 0 with null.
    /// </summary>
    public Leaderboard? GetLeaderboard(int index)
    {
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, LeaderboardCount - 1));
        return Leaderboard.GetOrAddLeaderboard(NativeLiveEvent.kvCloudLiveEvent_getLeaderboardByIndex(Ptr, index));
    }

    public bool IsConfigAttributeValid(string? attributeName) => WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_isConfigAttributeValid(ev, name) != 0);

    public bool IsConfigAttributeAnArray(string? attributeName) => WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_isConfigAttributeAnArray(ev, name) != 0);

    /// <summary>The library answers with the default when the event has no such attribute.</summary>
    public int GetConfigAttribute(string? attributeName, int defaultValue) =>
        WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_getConfigAttributeAsInteger(ev, name, defaultValue));

    public float GetConfigAttribute(string? attributeName, float defaultValue) =>
        WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_getConfigAttributeAsFloat(ev, name, defaultValue));

    /// <summary>The default crosses as a native string the caller owns; a null default is refused before any native read.</summary>
    public string? GetConfigAttribute(string? attributeName, string defaultValue) =>
        WithName(attributeName, (ev, name) =>
        {
            var fallback = new KVString(defaultValue);
            string? value = new KVString(NativeLiveEvent.kvCloudLiveEvent_getConfigAttributeAsStringR(ev, name, fallback), true).Value;
            GC.KeepAlive(fallback);
            return value;
        });

    /// <summary>A copy of the values, or null when the event has no such array; there is no default.</summary>
    public int[]? GetConfigAttribute(string? attributeName) =>
        WithName(attributeName, (ev, name) => new KVIntArray(NativeLiveEvent.kvCloudLiveEvent_getConfigAttributeAsIntegerArrayR(ev, name), true).Value);

    public bool IsResultAttributeValid(string? attributeName) => WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_isResultAttributeValid(ev, name) != 0);

    /// <summary>The library's success flag; validity is not asked first.</summary>
    public bool IncrementResultAttribute(string? attributeName, double incrementAmount) =>
        WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_incrementResultAttribute(ev, name, incrementAmount) != 0);

    public double GetResultAttributeValue(string? attributeName) => WithName(attributeName, (ev, name) => NativeLiveEvent.kvCloudLiveEvent_getResultAttributeValue(ev, name));

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("IsActiveEvent", IsActiveEvent),
            new ParamPair("IsFutureEvent", IsFutureEvent),
            new ParamPair("IsPastEvent", IsPastEvent),
            new ParamPair("RemainingTime", RemainingTime),
            new ParamPair("TimeUntilStart", TimeUntilStart),
            new ParamPair("LeaderboardCount", LeaderboardCount));

    internal void RaiseStart() => Volatile.Read(ref _onStart)?.Invoke();

    internal void RaiseEnd() => Volatile.Read(ref _onEnd)?.Invoke();

    // The UTF-8 copy of the name lives for the one call and is freed also when the call fails.
    private T WithName<T>(string? attributeName, Func<nint, nint, T> call)
    {
        using var name = new NativeUTF8String(attributeName);
        return call(Ptr, name);
    }
}
