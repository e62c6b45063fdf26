using Corvane.Cloud.Scores;
using Corvane.Helpers;
using Corvane.Types;
using NativeType = Corvane.Native.Cloud.LiveEvents.LiveEventType;

namespace Corvane.Cloud.LiveEvents;

/// <summary>
/// One family of live events, borrowed from the library: its ID and name, read once, and four views of its
/// events (all, active, future and past), whose counts and membership are always read live, the type-wide
/// result totals and the type's global leaderboard.
/// </summary>
public sealed partial class LiveEventType : KVObject
{
    private int? _id;
    private string? _name;
    private Leaderboard? _leaderboard;

    public LiveEventType(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        AllEvents = new LiveEventCollection(ptr, NativeType.kvCloudLiveEventType_getLiveEventCount, NativeType.kvCloudLiveEventType_getLiveEventByIndex);
        ActiveEvents = new LiveEventCollection(ptr, NativeType.kvCloudLiveEventType_getActiveLiveEventCount, NativeType.kvCloudLiveEventType_getActiveLiveEventByIndex, e => e.IsActiveEvent);
        FutureEvents = new LiveEventCollection(ptr, NativeType.kvCloudLiveEventType_getFutureLiveEventCount, NativeType.kvCloudLiveEventType_getFutureLiveEventByIndex, e => e.IsFutureEvent);
        PastEvents = new LiveEventCollection(ptr, NativeType.kvCloudLiveEventType_getPastLiveEventCount, NativeType.kvCloudLiveEventType_getPastLiveEventByIndex);
    }

    public delegate int LiveEventCountDelegate(nint ptr);

    public delegate nint LiveEventGetDelegate(nint ptr, int index);

    public int ID => FieldCache.GetSetValue(ref _id, () => NativeType.kvCloudLiveEventType_getTypeID(Ptr)).GetValueOrDefault();

    /// <summary>Kept once the library has given one.</summary>
    public string? Name => FieldCache.GetSetValue(ref _name, () => new KVString(NativeType.kvCloudLiveEventType_getTypeName(Ptr), false).Value);

    public LiveEventCollection AllEvents { get; }

    public LiveEventCollection ActiveEvents { get; }

    public LiveEventCollection FutureEvents { get; }

    public LiveEventCollection PastEvents { get; }

    /// <summary>Kept once the library has given one.</summary>
    public Leaderboard? Leaderboard => FieldCache.GetSetValue(ref _leaderboard, () => Leaderboard.GetOrAddLeaderboard(NativeType.kvCloudLiveEventType_getGlobalLeaderboard(Ptr)));

    /// <summary>The type's event of that ID, or null when it has none.</summary>
    public LiveEvent? GetLiveEvent(int eventID) => LiveEvent.GetOrAddLiveEvent(NativeType.kvCloudLiveEventType_getLiveEventByEventID(Ptr, eventID));

    /// <summary>The type's group of that ID, or null when it has none.</summary>
    public LiveEventGroup? GetLiveEventGroup(int groupID) => LiveEventGroup.GetOrAddLiveEventGroup(NativeType.kvCloudLiveEventType_getLiveEventGroupByGroupID(Ptr, groupID));

    public bool IsResultAttributeValid(string? attributeName) => WithName(attributeName, (type, name) => NativeType.kvCloudLiveEventType_isGlobalResultAttributeValid(type, name) != 0);

    /// <summary>The library's success flag; validity is not asked first.</summary>
    public bool IncrementResultAttribute(string? attributeName, double incrementAmount) =>
        WithName(attributeName, (type, name) => NativeType.kvCloudLiveEventType_incrementGlobalResultAttribute(type, name, incrementAmount) != 0);

    public double GetResultAttributeValue(string? attributeName) => WithName(attributeName, (type, name) => NativeType.kvCloudLiveEventType_getGlobalResultAttributeValue(type, name));

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("Name", Name));

    private T WithName<T>(string? attributeName, Func<nint, nint, T> call)
    {
        using var name = new NativeUTF8String(attributeName);
        return call(Ptr, name);
    }
}
