/*
 * Gives access to one live event: its configuration, its result attributes, its timing, and the
 * leaderboards and group tied to it. Each method casts the Address of its static entry to an
 * unmanaged function pointer and passes its arguments on unchanged. Attributes are looked up by
 * name on the native side at each call, so the memory behind a name must stay alive until the call
 * returns. Handles for leaderboards and groups feed the Leaderboard and LiveEventGroup bindings.
 */
namespace Corvane.Native.Cloud.LiveEvents;

/// <summary>Bindings of a live event; a bool crosses as an int, names go in as UTF-8, and only the R results belong to the caller.</summary>
public static unsafe class LiveEvent
{
    private static readonly NativeEntry IsConfigAttributeValidEntry = new("kvCloudLiveEvent_isConfigAttributeValid");
    private static readonly NativeEntry IsConfigAttributeAnArrayEntry = new("kvCloudLiveEvent_isConfigAttributeAnArray");
    private static readonly NativeEntry GetConfigAttributeAsIntegerEntry = new("kvCloudLiveEvent_getConfigAttributeAsInteger");
    private static readonly NativeEntry GetConfigAttributeAsFloatEntry = new("kvCloudLiveEvent_getConfigAttributeAsFloat");
    /// <summary>
    /// The R at the end of this name and the next marks a result the caller owns; the other
    /// pointers returned by this class are borrowed.
    /// </summary>
    private static readonly NativeEntry GetConfigAttributeAsStringREntry = new("kvCloudLiveEvent_getConfigAttributeAsStringR");
    private static readonly NativeEntry GetConfigAttributeAsIntegerArrayREntry = new("kvCloudLiveEvent_getConfigAttributeAsIntegerArrayR");
    private static readonly NativeEntry IsResultAttributeValidEntry = new("kvCloudLiveEvent_isResultAttributeValid");
    private static readonly NativeEntry IncrementResultAttributeEntry = new("kvCloudLiveEvent_incrementResultAttribute");
    private static readonly NativeEntry GetResultAttributeValueEntry = new("kvCloudLiveEvent_getResultAttributeValue");
    private static readonly NativeEntry GetLeaderboardByIndexEntry = new("kvCloudLiveEvent_getLeaderboardByIndex");
    private static readonly NativeEntry GetEventIDEntry = new("kvCloudLiveEvent_getEventID");
    private static readonly NativeEntry IsActiveEventEntry = new("kvCloudLiveEvent_isActiveEvent");
    private static readonly NativeEntry IsFutureEventEntry = new("kvCloudLiveEvent_isFutureEvent");
    private static readonly NativeEntry IsPastEventEntry = new("kvCloudLiveEvent_isPastEvent");
    private static readonly NativeEntry GetSecondsRemainingEntry = new("kvCloudLiveEvent_getSecondsRemaining");
    private static readonly NativeEntry GetSecondsUntilStartEntry = new("kvCloudLiveEvent_getSecondsUntilStart");
    private static readonly NativeEntry GetLeaderboardCountEntry = new("kvCloudLiveEvent_getLeaderboardCount");
    private static readonly NativeEntry GetLiveEventGroupEntry = new("kvCloudLiveEvent_getLiveEventGroup");

    /// <summary>
    /// Answers for configuration attributes only; result attributes have their own check in
    /// kvCloudLiveEvent_isResultAttributeValid, with an identical signature, so a mix-up would
    /// compile.
    /// </summary>
    public static int kvCloudLiveEvent_isConfigAttributeValid(nint liveEvent, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, int>)IsConfigAttributeValidEntry.Address)(liveEvent, attributeName);

    /// <summary>
    /// Tells which getter suits the attribute: the array getter, or one of those that return a
    /// single value.
    /// </summary>
    public static int kvCloudLiveEvent_isConfigAttributeAnArray(nint liveEvent, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, int>)IsConfigAttributeAnArrayEntry.Address)(liveEvent, attributeName);

    /// <summary>
    /// The default travels to the native side, and nothing here tells the caller whether the value
    /// returned is the default. Where that matters, ask kvCloudLiveEvent_isConfigAttributeValid
    /// first.
    /// </summary>
    public static int kvCloudLiveEvent_getConfigAttributeAsInteger(nint liveEvent, nint attributeName, int defaultValue) =>
        ((delegate* unmanaged<nint, nint, int, int>)GetConfigAttributeAsIntegerEntry.Address)(liveEvent, attributeName, defaultValue);

    /// <summary>
    /// Both the default and the result are 32-bit floats, while result attributes use double. The
    /// pointer type has to say float, because native calling conventions pass the two differently
    /// and a mismatch would yield garbage without an error.
    /// </summary>
    public static float kvCloudLiveEvent_getConfigAttributeAsFloat(nint liveEvent, nint attributeName, float defaultValue) =>
        ((delegate* unmanaged<nint, nint, float, float>)GetConfigAttributeAsFloatEntry.Address)(liveEvent, attributeName, defaultValue);

    /// <summary>
    /// The default is a pointer too, so what it refers to must outlive the call. The result is the
    /// caller's to release, so calling this repeatedly without releasing would leak.
    /// </summary>
    public static nint kvCloudLiveEvent_getConfigAttributeAsStringR(nint liveEvent, nint attributeName, nint defaultValue) =>
        ((delegate* unmanaged<nint, nint, nint, nint>)GetConfigAttributeAsStringREntry.Address)(liveEvent, attributeName, defaultValue);

    /// <summary>
    /// Takes neither a default nor a length pointer, unlike the score tables of Leaderboard, so the
    /// element count has to be found through the returned object itself.
    /// </summary>
    public static nint kvCloudLiveEvent_getConfigAttributeAsIntegerArrayR(nint liveEvent, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, nint>)GetConfigAttributeAsIntegerArrayREntry.Address)(liveEvent, attributeName);

    public static int kvCloudLiveEvent_isResultAttributeValid(nint liveEvent, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, int>)IsResultAttributeValidEntry.Address)(liveEvent, attributeName);

    /// <summary>
    /// Adds to an attribute rather than setting it, so repeating a call counts twice: two calls
    /// with 2.5 ask for 5 in all. The int result is handed back as it is and is easily dropped by a
    /// caller.
    /// </summary>
    public static int kvCloudLiveEvent_incrementResultAttribute(nint liveEvent, nint attributeName, double incrementAmount) =>
        ((delegate* unmanaged<nint, nint, double, int>)IncrementResultAttributeEntry.Address)(liveEvent, attributeName, incrementAmount);

    /// <summary>
    /// Has no default parameter and no separate failure result, so a returned number alone doesn't
    /// say whether the name was valid; kvCloudLiveEvent_isResultAttributeValid does.
    /// </summary>
    public static double kvCloudLiveEvent_getResultAttributeValue(nint liveEvent, nint attributeName) =>
        ((delegate* unmanaged<nint, nint, double>)GetResultAttributeValueEntry.Address)(liveEvent, attributeName);

    /// <summary>
    /// The index is not range-checked here; kvCloudLiveEvent_getLeaderboardCount gives the number
    /// of leaderboards to stay within. The board is borrowed and must not be released.
    /// </summary>
    public static nint kvCloudLiveEvent_getLeaderboardByIndex(nint liveEvent, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetLeaderboardByIndexEntry.Address)(liveEvent, index);

    public static int kvCloudLiveEvent_getEventID(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)GetEventIDEntry.Address)(liveEvent);

    /// <summary>
    /// Active, future and past are three separate native queries, not one state value, so a caller
    /// that asks them in turn may see the event change state between calls.
    /// </summary>
    public static int kvCloudLiveEvent_isActiveEvent(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)IsActiveEventEntry.Address)(liveEvent);

    public static int kvCloudLiveEvent_isFutureEvent(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)IsFutureEventEntry.Address)(liveEvent);

    public static int kvCloudLiveEvent_isPastEvent(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)IsPastEventEntry.Address)(liveEvent);

    /// <summary>
    /// Whole seconds in an int, read afresh at each call; a caller that keeps the number has to
    /// count it down or ask again.
    /// </summary>
    public static int kvCloudLiveEvent_getSecondsRemaining(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)GetSecondsRemainingEntry.Address)(liveEvent);

    public static int kvCloudLiveEvent_getSecondsUntilStart(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)GetSecondsUntilStartEntry.Address)(liveEvent);

    public static int kvCloudLiveEvent_getLeaderboardCount(nint liveEvent) =>
        ((delegate* unmanaged<nint, int>)GetLeaderboardCountEntry.Address)(liveEvent);

    /// <summary>
    /// The handle goes to the LiveEventGroup bindings, whose attributes and leaderboard are
    /// separate from those of the event itself.
    /// </summary>
    public static nint kvCloudLiveEvent_getLiveEventGroup(nint liveEvent) =>
        ((delegate* unmanaged<nint, nint>)GetLiveEventGroupEntry.Address)(liveEvent);
}
