/*
 * Covers what a group of live events has of its own: an ID, a name, a leaderboard and result
 * attributes. Group handles come from a live event or from a lookup by group ID on a live-event
 * type, and each method passes the handle straight to the native function behind its entry. The
 * attribute calls parallel those of LiveEvent but act on the group.
 */
namespace Corvane.Native.Cloud.LiveEvents;

/// <summary>Bindings of a live-event group; its name and leaderboard are borrowed, names go in as UTF-8.</summary>
public static unsafe class LiveEventGroup
{
    private static readonly NativeEntry GetGroupIDEntry = new("kvCloudLiveEventGroup_getGroupID");
    private static readonly NativeEntry GetGroupNameEntry = new("kvCloudLiveEventGroup_getGroupName");
    private static readonly NativeEntry GetGroupLeaderboardEntry = new("kvCloudLiveEventGroup_getGroupLeaderboard");
    private static readonly NativeEntry IsGroupResultAttributeValidEntry = new("kvCloudLiveEventGroup_isGroupResultAttributeValid");
    private static readonly NativeEntry IncrementGroupResultAttributeEntry = new("kvCloudLiveEventGroup_incrementGroupResultAttribute");
    private static readonly NativeEntry GetGroupResultAttributeValueEntry = new("kvCloudLiveEventGroup_getGroupResultAttributeValue");

    public static int kvCloudLiveEventGroup_getGroupID(nint group) =>
        ((delegate* unmanaged<nint, int>)GetGroupIDEntry.Address)(group);

    public static nint kvCloudLiveEventGroup_getGroupName(nint group) =>
        ((delegate* unmanaged<nint, nint>)GetGroupNameEntry.Address)(group);

    /// <summary>
    /// The handle is used with the Leaderboard bindings and, being borrowed, is not the caller's to
    /// release.
    /// </summary>
    public static nint kvCloudLiveEventGroup_getGroupLeaderboard(nint group) =>
        ((delegate* unmanaged<nint, nint>)GetGroupLeaderboardEntry.Address)(group);

    public static int kvCloudLiveEventGroup_isGroupResultAttributeValid(nint group, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, int>)IsGroupResultAttributeValidEntry.Address)(group, attributeName);

    /// <summary>
    /// Needs a group handle, not an event handle: both are nint, so the compiler accepts either
    /// one. The amount is a double and is added to what is there, so a retried call adds it again.
    /// </summary>
    public static int kvCloudLiveEventGroup_incrementGroupResultAttribute(nint group, nint attributeName, double incrementAmount) =>
        ((delegate* unmanaged<nint, nint, double, int>)IncrementGroupResultAttributeEntry.Address)(group, attributeName, incrementAmount);

    /// <summary>
    /// Returns only the number; kvCloudLiveEventGroup_isGroupResultAttributeValid is the call that
    /// tells whether the name is known.
    /// </summary>
    public static double kvCloudLiveEventGroup_getGroupResultAttributeValue(nint group, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, double>)GetGroupResultAttributeValueEntry.Address)(group, attributeName);
}
