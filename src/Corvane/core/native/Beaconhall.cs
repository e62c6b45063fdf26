/*
 * Passes game analytics to the native library: play sessions, adverts, offers, funnels, snapshots
 * of user data, the service's settings and the tables that define names. Each wrapper reads its
 * entry's Address and calls it through a cast written by hand, so the compiler cannot notice a
 * type or order that differs from the native signature. The log calls take names as pointers,
 * while the setup calls take whole tables as parallel arrays. No state is kept on the managed
 * side, so start, step and end calls are tied together only by their arguments and by the library.
 */
namespace Corvane.Native.Analytics;

/// <summary>Bindings of the analytics service's reports, settings and definitions. Texts are NUL-terminated UTF-8.</summary>
public static unsafe class Beaconhall
{
    /// <summary>
    /// The string has to match the exported name exactly, prefix and case included. A misspelt one
    /// still builds, and KessumResolver.Resolve then yields 0 for it.
    /// </summary>
    private static readonly NativeEntry LogCoreGameplayStartEntry = new("kwBeaconhall_logCoreGameplayStart");
    private static readonly NativeEntry LogCoreGameplayEndEntry = new("kwBeaconhall_logCoreGameplayEnd");
    private static readonly NativeEntry LogOwnAdViewedEntry = new("kwBeaconhall_logOwnAdViewed");
    private static readonly NativeEntry LogMonetisationAdvertViewedEntry = new("kwBeaconhall_logMonetisationAdvertViewed");
    private static readonly NativeEntry LogMonetisationAdvertUnavailableEntry = new("kwBeaconhall_logMonetisationAdvertUnavailable");
    private static readonly NativeEntry LogUsageGoalEntry = new("kwBeaconhall_logUsageGoal");
    private static readonly NativeEntry LogDashboardLightEntry = new("kwBeaconhall_logDashboardLight");
    private static readonly NativeEntry LogClientSideOfferViewedEntry = new("kwBeaconhall_logClientSideOfferViewed");
    private static readonly NativeEntry LogClientSideOfferAcceptedEntry = new("kwBeaconhall_logClientSideOfferAccepted");
    private static readonly NativeEntry LogFunnelStartEntry = new("kwBeaconhall_logFunnelStart");
    private static readonly NativeEntry LogFunnelStepEntry = new("kwBeaconhall_logFunnelStep");
    private static readonly NativeEntry LogFunnelEndEntry = new("kwBeaconhall_logFunnelEnd");
    private static readonly NativeEntry SnapshotUserDataStartEntry = new("kwBeaconhall_snapshotUserDataStart");
    private static readonly NativeEntry SnapshotUserDataValueEntry = new("kwBeaconhall_snapshotUserDataValue");
    private static readonly NativeEntry SnapshotUserDataEndEntry = new("kwBeaconhall_snapshotUserDataEnd");
    private static readonly NativeEntry GetEnabledEntry = new("kwBeaconhall_getEnabled");
    private static readonly NativeEntry SetEnabledEntry = new("kwBeaconhall_setEnabled");
    private static readonly NativeEntry SetDataSendIntervalEntry = new("kwBeaconhall_setDataSendInterval");
    private static readonly NativeEntry SetImmediateSendUrgencyLevelEntry = new("kwBeaconhall_setImmediateSendUrgencyLevel");
    private static readonly NativeEntry SetupUsageGoalsEntry = new("kwBeaconhall_setupUsageGoals");
    private static readonly NativeEntry SetupDashboardLightsEntry = new("kwBeaconhall_setupDashboardLights");
    private static readonly NativeEntry SetupFunnelsEntry = new("kwBeaconhall_setupFunnels");
    private static readonly NativeEntry SetupSnapshotEntriesEntry = new("kwBeaconhall_setupSnapshotEntries");

    /// <summary>
    /// A NativeUTF8String converts implicitly to nint and can be passed as it is. Only the bare
    /// pointer travels, so keep the object in a using until the call returns; otherwise its
    /// finaliser could free the buffer while the library is still reading it.
    /// </summary>
    public static void kwBeaconhall_logCoreGameplayStart(nint gameModeName, nint difficultyName) =>
        ((delegate* unmanaged<nint, nint, void>)LogCoreGameplayStartEntry.Address)(gameModeName, difficultyName);

    /// <summary>
    /// Neither a handle nor a mode name goes along, so these arguments alone do not tell which
    /// start the end belongs to.
    /// </summary>
    public static void kwBeaconhall_logCoreGameplayEnd(int resultValue1, int resultValue2, int endMode) =>
        ((delegate* unmanaged<int, int, int, void>)LogCoreGameplayEndEntry.Address)(resultValue1, resultValue2, endMode);

    public static void kwBeaconhall_logOwnAdViewed(nint locationName, nint advertName) =>
        ((delegate* unmanaged<nint, nint, void>)LogOwnAdViewedEntry.Address)(locationName, advertName);

    /// <summary>The currency's ID (zero for none) and the low 32 bits of its balance.</summary>
    public static void kwBeaconhall_logMonetisationAdvertViewed(int advertType, nint locationName, nint currencyID, int currencyBalance) =>
        ((delegate* unmanaged<int, nint, nint, int, void>)LogMonetisationAdvertViewedEntry.Address)(advertType, locationName, currencyID, currencyBalance);

    /// <summary>
    /// Has the same shape as the viewed report, so only the entry field tells the two apart. A
    /// wider balance has to be narrowed before the call: 4294967301, which is 2^32 + 5, arrives as
    /// 5.
    /// </summary>
    public static void kwBeaconhall_logMonetisationAdvertUnavailable(int advertType, nint locationName, nint currencyID, int currencyBalance) =>
        ((delegate* unmanaged<int, nint, nint, int, void>)LogMonetisationAdvertUnavailableEntry.Address)(advertType, locationName, currencyID, currencyBalance);

    public static void kwBeaconhall_logUsageGoal(nint usageGoalName) => ((delegate* unmanaged<nint, void>)LogUsageGoalEntry.Address)(usageGoalName);

    public static void kwBeaconhall_logDashboardLight(nint dashboardLightName) => ((delegate* unmanaged<nint, void>)LogDashboardLightEntry.Address)(dashboardLightName);

    /// <summary>
    /// The offer goes by number but the location by text pointer. Viewed and accepted share one
    /// signature, so calling the wrong one of the pair compiles without a warning.
    /// </summary>
    public static void kwBeaconhall_logClientSideOfferViewed(int offerID, nint location) =>
        ((delegate* unmanaged<int, nint, void>)LogClientSideOfferViewedEntry.Address)(offerID, location);

    public static void kwBeaconhall_logClientSideOfferAccepted(int offerID, nint location) =>
        ((delegate* unmanaged<int, nint, void>)LogClientSideOfferAcceptedEntry.Address)(offerID, location);

    public static void kwBeaconhall_logFunnelStart(nint funnelName) => ((delegate* unmanaged<nint, void>)LogFunnelStartEntry.Address)(funnelName);

    /// <summary>
    /// The funnel is named again at each step because the start call returns no handle. The int
    /// sits between pointers that are 8 bytes wide in a 64-bit process, so its place in the cast
    /// must follow the native order exactly.
    /// </summary>
    public static void kwBeaconhall_logFunnelStep(nint funnelName, nint stepName, int stepIndex, nint metaData) =>
        ((delegate* unmanaged<nint, nint, int, nint, void>)LogFunnelStepEntry.Address)(funnelName, stepName, stepIndex, metaData);

    public static void kwBeaconhall_logFunnelEnd(nint funnelName) => ((delegate* unmanaged<nint, void>)LogFunnelEndEntry.Address)(funnelName);

    /// <summary>
    /// Opens a snapshot that is filled one value at a time and closed by
    /// kwBeaconhall_snapshotUserDataEnd. None of the three calls carries a handle, so two
    /// interleaved snapshots could not be told apart by their arguments.
    /// </summary>
    public static void kwBeaconhall_snapshotUserDataStart(int userProgress) => ((delegate* unmanaged<int, void>)SnapshotUserDataStartEntry.Address)(userProgress);

    /// <summary>
    /// Values cross as 32-bit floats, which hold whole numbers exactly only up to 2^24: 16777217
    /// would arrive as 16777216.
    /// </summary>
    public static void kwBeaconhall_snapshotUserDataValue(nint dataName, float value) =>
        ((delegate* unmanaged<nint, float, void>)SnapshotUserDataValueEntry.Address)(dataName, value);

    public static void kwBeaconhall_snapshotUserDataEnd() => ((delegate* unmanaged<void>)SnapshotUserDataEndEntry.Address)();

    /// <summary>
    /// The flag is a plain int here and in the setter, which keeps both signatures free of bool
    /// marshalling; callers convert it themselves.
    /// </summary>
    public static int kwBeaconhall_getEnabled() => ((delegate* unmanaged<int>)GetEnabledEntry.Address)();

    public static void kwBeaconhall_setEnabled(int enabled) => ((delegate* unmanaged<int, void>)SetEnabledEntry.Address)(enabled);

    /// <summary>
    /// The number goes through unclamped, so zero and negative values reach the library too.
    /// </summary>
    public static void kwBeaconhall_setDataSendInterval(int seconds) => ((delegate* unmanaged<int, void>)SetDataSendIntervalEntry.Address)(seconds);

    public static void kwBeaconhall_setImmediateSendUrgencyLevel(int level) => ((delegate* unmanaged<int, void>)SetImmediateSendUrgencyLevelEntry.Address)(level);

    /// <summary>Parallel arrays of <paramref name="count"/> UTF-8 name pointers and int32 indices.</summary>
    public static void kwBeaconhall_setupUsageGoals(int count, nint* names, int* indices) =>
        ((delegate* unmanaged<int, nint*, int*, void>)SetupUsageGoalsEntry.Address)(count, names, indices);

    /// <summary>
    /// Position i in the three arrays describes one light: names[i], indices[i] and pages[i]. The
    /// pointers carry no length, so with a count of 3 each array must hold at least three elements,
    /// or the library reads past its end.
    /// </summary>
    public static void kwBeaconhall_setupDashboardLights(int count, nint* names, int* indices, int* pages) =>
        ((delegate* unmanaged<int, nint*, int*, int*, void>)SetupDashboardLightsEntry.Address)(count, names, indices, pages);

    public static void kwBeaconhall_setupFunnels(int count, nint* names, int* indices, int* pages) =>
        ((delegate* unmanaged<int, nint*, int*, int*, void>)SetupFunnelsEntry.Address)(count, names, indices, pages);

    /// <summary>
    /// Two levels of memory must stay put during the call: the pinned array of name pointers and
    /// each UTF-8 text it points to. Pinning only the outer array does not keep the texts alive.
    /// </summary>
    public static void kwBeaconhall_setupSnapshotEntries(int count, nint* names, int* indices) =>
        ((delegate* unmanaged<int, nint*, int*, void>)SetupSnapshotEntriesEntry.Address)(count, names, indices);
}
