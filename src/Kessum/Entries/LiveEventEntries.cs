/*
 * Translates native calls about live events into lookups on the objects behind the handles. Each
 * entry runs its body inside EntryGuard, so a bad handle or a missing required name becomes a log
 * line and a zero result. Event and Config resolve what the per-event entries share, Count and At
 * serve the four lists, and None answers lookups that have nothing to find. Time-dependent state
 * and results are asked of library.LiveEvents, while ids, names, boards and configuration come
 * from the resolved object. Absent objects and false both reach the caller as 0, so a zero can
 * mean either "none" or a failed call.
 */
using System.Runtime.InteropServices;
using Kessum.LiveEvents;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The live events: types by name, their four lists, and each event's state, times, configuration,
/// results and leaderboards. Types, events, boards and names handed out are borrowed (the library keeps
/// them for its life); only the R results belong to the caller. A null attribute name names nothing.
/// This machine's cloud runs no groups and keeps no type-wide results or leaderboard, so those
/// lookups answer none.
/// </summary>
internal static class LiveEventEntries
{
    /// <summary>
    /// An unknown name and a null pointer both return 0, but the null pointer is misuse and is also
    /// logged as an error.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_getLiveEventType(nint typeName) =>
        EntryGuard.Run(nameof(cloudServices_getLiveEventType), library =>
            library.LiveEvents.FindType(NativeArgs.RequireText(typeName, "the type name"))?.Handle ?? 0);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_getTypeID(nint type) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_getTypeID), _ => KessumHandles.Get<KessumLiveEventType>(type).Id);

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getTypeName(nint type) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_getTypeName), _ => KessumHandles.Get<KessumLiveEventType>(type).Name.Handle);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_getLiveEventCount(nint type) => Count(nameof(kvCloudLiveEventType_getLiveEventCount), type, LiveEventList.All);

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getLiveEventByIndex(nint type, int index) => At(nameof(kvCloudLiveEventType_getLiveEventByIndex), type, LiveEventList.All, index);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_getActiveLiveEventCount(nint type) => Count(nameof(kvCloudLiveEventType_getActiveLiveEventCount), type, LiveEventList.Active);

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getActiveLiveEventByIndex(nint type, int index) => At(nameof(kvCloudLiveEventType_getActiveLiveEventByIndex), type, LiveEventList.Active, index);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_getFutureLiveEventCount(nint type) => Count(nameof(kvCloudLiveEventType_getFutureLiveEventCount), type, LiveEventList.Future);

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getFutureLiveEventByIndex(nint type, int index) => At(nameof(kvCloudLiveEventType_getFutureLiveEventByIndex), type, LiveEventList.Future, index);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_getPastLiveEventCount(nint type) => Count(nameof(kvCloudLiveEventType_getPastLiveEventCount), type, LiveEventList.Past);

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getPastLiveEventByIndex(nint type, int index) => At(nameof(kvCloudLiveEventType_getPastLiveEventByIndex), type, LiveEventList.Past, index);

    /// <summary>
    /// Searches the type's own Events by id, whether an event is past, active or future, and
    /// returns the first match. It is a linear scan, and an id that matches nothing gives 0.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getLiveEventByEventID(nint type, int eventId) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_getLiveEventByEventID), _ =>
            KessumHandles.Get<KessumLiveEventType>(type).Events.FirstOrDefault(e => e.Id == eventId)?.Handle ?? 0);

    /// <summary>
    /// Only the type handle is examined; groupId plays no part in the answer.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getLiveEventGroupByGroupID(nint type, int groupId) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_getLiveEventGroupByGroupID), _ => None<KessumLiveEventType, nint>(type));

    /// <summary>
    /// The attribute name is never read, so a null one is not reported; only the type handle is
    /// checked.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_isGlobalResultAttributeValid(nint type, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_isGlobalResultAttributeValid), _ => None<KessumLiveEventType, int>(type));

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEventType_incrementGlobalResultAttribute(nint type, nint attributeName, double incrementAmount) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_incrementGlobalResultAttribute), library =>
        {
            KessumLiveEventType found = KessumHandles.Get<KessumLiveEventType>(type);
            // Reported on each call, since the caller's amount is lost. A null attribute name is
            // not misuse here: it formats as nothing, leaving empty quotes in the message.
            library.Report(KessumLogLevel.Warning, $"type '{found.Name.Text}' has no type-wide result '{NativeArgs.Text(attributeName)}'; the increment is dropped");
            return 0;
        });

    [UnmanagedCallersOnly]
    public static double kvCloudLiveEventType_getGlobalResultAttributeValue(nint type, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_getGlobalResultAttributeValue), _ => None<KessumLiveEventType, double>(type));

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEventType_getGlobalLeaderboard(nint type) =>
        EntryGuard.Run(nameof(kvCloudLiveEventType_getGlobalLeaderboard), _ => None<KessumLiveEventType, nint>(type));

    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEvent_getLiveEventGroup(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getLiveEventGroup), _ => None<KessumLiveEvent, nint>(liveEvent));

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_getEventID(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getEventID), _ => Event(liveEvent).Id);

    /// <summary>
    /// The state is worked out by library.LiveEvents, not read from the event. A handle that fails
    /// its check makes this entry, isFutureEvent and isPastEvent each return 0, so three zeros do
    /// not describe a real event's state.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_isActiveEvent(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_isActiveEvent), library => library.LiveEvents.IsActive(Event(liveEvent)) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_isFutureEvent(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_isFutureEvent), library => library.LiveEvents.IsFuture(Event(liveEvent)) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_isPastEvent(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_isPastEvent), library => library.LiveEvents.IsPast(Event(liveEvent)) ? 1 : 0);

    /// <summary>
    /// A failed call also returns 0, so 0 alone does not prove that the event has run out; the log
    /// tells the two apart.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_getSecondsRemaining(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getSecondsRemaining), library => library.LiveEvents.SecondsRemaining(Event(liveEvent)));

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_getSecondsUntilStart(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getSecondsUntilStart), library => library.LiveEvents.SecondsUntilStart(Event(liveEvent)));

    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_getLeaderboardCount(nint liveEvent) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getLeaderboardCount), _ => Event(liveEvent).Leaderboards.Count);

    /// <summary>The board at that position (borrowed), or null outside the event's list.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEvent_getLeaderboardByIndex(nint liveEvent, int index) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getLeaderboardByIndex), _ =>
        {
            // The list is fetched once, so the bounds test and the indexing work on the same one.
            // With 2 boards, indexes 0 and 1 give handles, while -1 and 2 give 0 without a log
            // line.
            IReadOnlyList<KessumLeaderboard> boards = Event(liveEvent).Leaderboards;
            return index >= 0 && index < boards.Count ? boards[index].Handle : 0;
        });

    /// <summary>
    /// Tells a missing attribute from one whose value happens to equal the default passed to the
    /// getters. A null name counts as missing.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_isConfigAttributeValid(nint liveEvent, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_isConfigAttributeValid), _ => Config(liveEvent, attributeName) is null ? 0 : 1);

    /// <summary>
    /// A missing attribute and one that holds no array both answer 0; isConfigAttributeValid
    /// separates the two.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_isConfigAttributeAnArray(nint liveEvent, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_isConfigAttributeAnArray), _ => Config(liveEvent, attributeName)?.Array is null ? 0 : 1);

    /// <summary>
    /// The default is returned when the lookup ends in null, as for a null name or an attribute the
    /// event lacks. A bad event handle returns 0 and not the default, because the exception leaves
    /// the body before the fallback and EntryGuard supplies the result.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_getConfigAttributeAsInteger(nint liveEvent, nint attributeName, int defaultValue) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getConfigAttributeAsInteger), _ => Config(liveEvent, attributeName)?.Integer ?? defaultValue);

    /// <summary>
    /// Falls back as the integer getter does: with a default of 1.5, a missing attribute gives 1.5,
    /// but a bad event handle gives 0.
    /// </summary>
    [UnmanagedCallersOnly]
    public static float kvCloudLiveEvent_getConfigAttributeAsFloat(nint liveEvent, nint attributeName, float defaultValue) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getConfigAttributeAsFloat), _ => Config(liveEvent, attributeName)?.Number ?? defaultValue);

    /// <summary>A new string of the text, else a copy of the default (the caller keeps its own); 0 when there is neither.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEvent_getConfigAttributeAsStringR(nint liveEvent, nint attributeName, nint defaultValue) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getConfigAttributeAsStringR), _ =>
        {
            // Unlike attributeName, which is a UTF-8 pointer, defaultValue is the handle of a
            // KessumString. It is resolved only when the attribute yields no text, so its handle
            // goes unchecked otherwise.
            string? text = Config(liveEvent, attributeName)?.Text ?? (defaultValue == 0 ? null : KessumHandles.Get<KessumString>(defaultValue).Text);
            // Registering a new object even for the default gives the result its own handle, so
            // the caller can release it apart from the default. Only null gives 0; an empty text
            // still gets a string.
            return text is null ? 0 : KessumHandles.Register(new KessumString(text));
        });

    /// <summary>A new array of the values, owned by the caller; 0 when the event has no array of that name.</summary>
    [UnmanagedCallersOnly]
    public static nint kvCloudLiveEvent_getConfigAttributeAsIntegerArrayR(nint liveEvent, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getConfigAttributeAsIntegerArrayR), _ =>
            Config(liveEvent, attributeName)?.Array is { } values ? KessumHandles.Register(new KessumIntArray(values)) : 0);

    /// <summary>
    /// The name is tested first, so a null name answers 0 without the event handle being looked up.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_isResultAttributeValid(nint liveEvent, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_isResultAttributeValid), library =>
            NativeArgs.Text(attributeName) is { } name && library.LiveEvents.IsResultValid(Event(liveEvent), name) ? 1 : 0);

    /// <summary>
    /// A null name is misuse here, whereas the two reading entries for results take it as naming
    /// nothing. The 1 means that IncrementResult accepted the amount; 0 covers both a refusal and a
    /// failed call.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kvCloudLiveEvent_incrementResultAttribute(nint liveEvent, nint attributeName, double incrementAmount) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_incrementResultAttribute), library =>
            library.LiveEvents.IncrementResult(Event(liveEvent), NativeArgs.RequireText(attributeName, "the result attribute name"), incrementAmount) ? 1 : 0);

    /// <summary>
    /// A null name gives 0, which is also a possible value; isResultAttributeValid tells whether
    /// the name is known.
    /// </summary>
    [UnmanagedCallersOnly]
    public static double kvCloudLiveEvent_getResultAttributeValue(nint liveEvent, nint attributeName) =>
        EntryGuard.Run(nameof(kvCloudLiveEvent_getResultAttributeValue), library =>
            NativeArgs.Text(attributeName) is { } name ? library.LiveEvents.ResultValue(Event(liveEvent), name) : 0);

    /// <summary>
    /// Takes the exported entry's name so that call counts and log lines name what the native
    /// caller used, not this helper. The type handle is resolved inside the guarded body, where a
    /// bad one can be reported.
    /// </summary>
    private static int Count(string entry, nint type, LiveEventList list) =>
        EntryGuard.Run(entry, library => library.LiveEvents.Count(KessumHandles.Get<KessumLiveEventType>(type), list));

    /// <summary>
    /// The index is handed on as it came, and a null from LiveEvents.At becomes handle 0. The entry
    /// name is passed for the same reason as in Count.
    /// </summary>
    private static nint At(string entry, nint type, LiveEventList list, int index) =>
        EntryGuard.Run(entry, library => library.LiveEvents.At(KessumHandles.Get<KessumLiveEventType>(type), list, index)?.Handle ?? 0);

    // The handle is still checked, so a caller's misuse is reported even where the answer is none.
    private static TResult None<TObject, TResult>(nint handle)
        where TObject : KessumObject
        where TResult : struct
    {
        // The object is discarded because only the check matters. The struct constraint makes the
        // default below a plain zero: 0 for int and nint, 0.0 for double.
        _ = KessumHandles.Get<TObject>(handle);
        return default;
    }

    /// <summary>
    /// Call it only inside an EntryGuard body: a bad handle surfaces as an exception, which must
    /// not reach the native caller.
    /// </summary>
    private static KessumLiveEvent Event(nint liveEvent) => KessumHandles.Get<KessumLiveEvent>(liveEvent);

    private static LiveEventConfigValue? Config(nint liveEvent, nint attributeName)
    {
        // Resolved before the name is looked at, so a bad handle is reported even when the name is
        // null. The null returned below therefore means "no name" or "no such attribute", never a
        // bad event.
        KessumLiveEvent ev = Event(liveEvent);
        return NativeArgs.Text(attributeName) is { } name ? ev.Config(name) : null;
    }
}
