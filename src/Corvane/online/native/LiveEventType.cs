/*
 * Starts the walk through live events: a type handle, found by name through LiveEventManager,
 * leads to events, groups, global result attributes and a global leaderboard. Events are reached
 * either by position, with a count and an index call for each of four lists (the whole, active,
 * future and past), or directly by event ID. The methods keep no state and only forward to the
 * native function behind their entry. The event handles then go to the LiveEvent bindings and the
 * group handles to LiveEventGroup.
 */
namespace Corvane.Native.Cloud.LiveEvents;

/// <summary>Bindings of a live-event type; its name and events are borrowed.</summary>
public static unsafe class LiveEventType
{
    private static readonly NativeEntry GetTypeIDEntry = new("kvCloudLiveEventType_getTypeID");
    private static readonly NativeEntry GetTypeNameEntry = new("kvCloudLiveEventType_getTypeName");
    /// <summary>
    /// The eight entries from here on form count and index pairs with matching signatures; a
    /// crossed pair would compile but bound one list by another's size.
    /// </summary>
    private static readonly NativeEntry GetLiveEventCountEntry = new("kvCloudLiveEventType_getLiveEventCount");
    private static readonly NativeEntry GetLiveEventByIndexEntry = new("kvCloudLiveEventType_getLiveEventByIndex");
    private static readonly NativeEntry GetActiveLiveEventCountEntry = new("kvCloudLiveEventType_getActiveLiveEventCount");
    private static readonly NativeEntry GetActiveLiveEventByIndexEntry = new("kvCloudLiveEventType_getActiveLiveEventByIndex");
    private static readonly NativeEntry GetFutureLiveEventCountEntry = new("kvCloudLiveEventType_getFutureLiveEventCount");
    private static readonly NativeEntry GetFutureLiveEventByIndexEntry = new("kvCloudLiveEventType_getFutureLiveEventByIndex");
    private static readonly NativeEntry GetPastLiveEventCountEntry = new("kvCloudLiveEventType_getPastLiveEventCount");
    private static readonly NativeEntry GetPastLiveEventByIndexEntry = new("kvCloudLiveEventType_getPastLiveEventByIndex");
    private static readonly NativeEntry GetLiveEventByEventIDEntry = new("kvCloudLiveEventType_getLiveEventByEventID");
    private static readonly NativeEntry GetLiveEventGroupByGroupIDEntry = new("kvCloudLiveEventType_getLiveEventGroupByGroupID");
    private static readonly NativeEntry IsGlobalResultAttributeValidEntry = new("kvCloudLiveEventType_isGlobalResultAttributeValid");
    private static readonly NativeEntry IncrementGlobalResultAttributeEntry = new("kvCloudLiveEventType_incrementGlobalResultAttribute");
    private static readonly NativeEntry GetGlobalResultAttributeValueEntry = new("kvCloudLiveEventType_getGlobalResultAttributeValue");
    private static readonly NativeEntry GetGlobalLeaderboardEntry = new("kvCloudLiveEventType_getGlobalLeaderboard");

    /// <summary>
    /// Identifies the type, not an event; kvCloudLiveEventType_getLiveEventByEventID expects the
    /// number from kvCloudLiveEvent_getEventID.
    /// </summary>
    public static int kvCloudLiveEventType_getTypeID(nint type) =>
        ((delegate* unmanaged<nint, int>)GetTypeIDEntry.Address)(type);

    public static nint kvCloudLiveEventType_getTypeName(nint type) =>
        ((delegate* unmanaged<nint, nint>)GetTypeNameEntry.Address)(type);

    public static int kvCloudLiveEventType_getLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetLiveEventCountEntry.Address)(type);

    /// <summary>
    /// The index is a position in the full list and is forwarded unchecked. It is meaningful only
    /// against kvCloudLiveEventType_getLiveEventCount, not against the counts of the active, future
    /// or past lists.
    /// </summary>
    public static nint kvCloudLiveEventType_getLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetLiveEventByIndexEntry.Address)(type, index);

    public static int kvCloudLiveEventType_getActiveLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetActiveLiveEventCountEntry.Address)(type);

    /// <summary>
    /// Positions here belong to the active list, so the same index may name a different event in
    /// the full list. Events can start or end over time, so keep an event's ID rather than its
    /// index when it must be found again later.
    /// </summary>
    public static nint kvCloudLiveEventType_getActiveLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetActiveLiveEventByIndexEntry.Address)(type, index);

    public static int kvCloudLiveEventType_getFutureLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetFutureLiveEventCountEntry.Address)(type);

    /// <summary>
    /// Pairs with kvCloudLiveEventType_getFutureLiveEventCount; take the count just before the
    /// loop, since an event leaves this list once it starts.
    /// </summary>
    public static nint kvCloudLiveEventType_getFutureLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetFutureLiveEventByIndexEntry.Address)(type, index);

    public static int kvCloudLiveEventType_getPastLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetPastLiveEventCountEntry.Address)(type);

    /// <summary>
    /// Pairs with kvCloudLiveEventType_getPastLiveEventCount, and the event returned is borrowed
    /// like those from the other lists.
    /// </summary>
    public static nint kvCloudLiveEventType_getPastLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetPastLiveEventByIndexEntry.Address)(type, index);

    /// <summary>
    /// Takes the same (nint, int) arguments as the index calls, so an ID passed to one of those, or
    /// an index passed here, is not caught by the compiler. With an event whose ID is 512, pass 512
    /// whatever its position.
    /// </summary>
    public static nint kvCloudLiveEventType_getLiveEventByEventID(nint type, int eventID) =>
        ((delegate* unmanaged<nint, int, nint>)GetLiveEventByEventIDEntry.Address)(type, eventID);

    /// <summary>
    /// Reaches a group without going through one of its events; kvCloudLiveEvent_getLiveEventGroup
    /// is the route when an event is already at hand.
    /// </summary>
    public static nint kvCloudLiveEventType_getLiveEventGroupByGroupID(nint type, int groupID) =>
        ((delegate* unmanaged<nint, int, nint>)GetLiveEventGroupByGroupIDEntry.Address)(type, groupID);

    /// <summary>
    /// Looks among the attributes held at type level; the same name may be valid for an event or a
    /// group and not here, so each level needs its own check.
    /// </summary>
    public static int kvCloudLiveEventType_isGlobalResultAttributeValid(nint type, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, int>)IsGlobalResultAttributeValidEntry.Address)(type, attributeName);

    /// <summary>
    /// The amount is added, not stored as the new value, and the int result goes back to the caller
    /// untested.
    /// </summary>
    public static int kvCloudLiveEventType_incrementGlobalResultAttribute(nint type, nint attributeName, double incrementAmount) =>
        ((delegate* unmanaged<nint, nint, double, int>)IncrementGlobalResultAttributeEntry.Address)(type, attributeName, incrementAmount);

    public static double kvCloudLiveEventType_getGlobalResultAttributeValue(nint type, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, double>)GetGlobalResultAttributeValueEntry.Address)(type, attributeName);

    /// <summary>
    /// Borrowed, and read with the same Leaderboard bindings as the boards of an event or a group.
    /// </summary>
    public static nint kvCloudLiveEventType_getGlobalLeaderboard(nint type) =>
        ((delegate* unmanaged<nint, nint>)GetGlobalLeaderboardEntry.Address)(type);
}
