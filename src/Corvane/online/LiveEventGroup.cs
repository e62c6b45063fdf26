using Corvane.Cloud.Scores;
using Corvane.Helpers;
using Corvane.Types;
using NativeGroup = Corvane.Native.Cloud.LiveEvents.LiveEventGroup;

namespace Corvane.Cloud.LiveEvents;

/// <summary>
/// A group of live events, borrowed from the library: its ID, name and leaderboard, read once, and the
/// group's result totals, always read live. One wrapper per native group for the run.
/// </summary>
public sealed class LiveEventGroup : KVObject
{
    private static readonly ObjectFlatCache<LiveEventGroup> FlatCache = new(false);

    private int? _id;
    private string? _name;
    private Leaderboard? _leaderboard;

    private LiveEventGroup(nint ptr)
        : base(ptr, false)
    {
    }

    public int ID => FieldCache.GetSetValue(ref _id, () => NativeGroup.kvCloudLiveEventGroup_getGroupID(Ptr)).GetValueOrDefault();

    /// <summary>Kept once the library has given one.</summary>
    public string? Name => FieldCache.GetSetValue(ref _name, () => new KVString(NativeGroup.kvCloudLiveEventGroup_getGroupName(Ptr), false).Value);

    /// <summary>Kept once the library has given one.</summary>
    public Leaderboard? Leaderboard => FieldCache.GetSetValue(ref _leaderboard, () => Leaderboard.GetOrAddLeaderboard(NativeGroup.kvCloudLiveEventGroup_getGroupLeaderboard(Ptr)));

    /// <summary>The group's one wrapper; null for a zero handle, which is not cached.</summary>
    public static LiveEventGroup? GetOrAddLiveEventGroup(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, p => new LiveEventGroup(p).SafeNull());

    public bool IsResultAttributeValid(string? attributeName) => WithName(attributeName, (group, name) => NativeGroup.kvCloudLiveEventGroup_isGroupResultAttributeValid(group, name) != 0);

    /// <summary>The library's success flag; validity is not asked first.</summary>
    public bool IncrementResultAttribute(string? attributeName, double incrementAmount) =>
        WithName(attributeName, (group, name) => NativeGroup.kvCloudLiveEventGroup_incrementGroupResultAttribute(group, name, incrementAmount) != 0);

    public double GetResultAttributeValue(string? attributeName) => WithName(attributeName, (group, name) => NativeGroup.kvCloudLiveEventGroup_getGroupResultAttributeValue(group, name));

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("Name", Name));

    private T WithName<T>(string? attributeName, Func<nint, nint, T> call)
    {
        using var name = new NativeUTF8String(attributeName);
        return call(Ptr, name);
    }
}
