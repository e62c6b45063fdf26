/*
 * Forwards the rate-the-app prompt's calls to native entries, each found by exact name through a
 * NativeEntry field and called through an unmanaged function pointer. The wrappers keep no state
 * and check no argument, so the caller supplies the e-mail text as a pointer and interprets the
 * int results itself.
 */
namespace Corvane.Native.Experience;

/// <summary>Bindings of the library's rate-the-app prompt.</summary>
public static unsafe class AppRate
{
    private static readonly NativeEntry SetupEntry = new("appRate_setup");
    private static readonly NativeEntry HasShownAtLeastOnceEntry = new("appRate_hasShownAtLeastOnce");
    private static readonly NativeEntry RaiseSignificantEventEntry = new("appRate_raiseSignificantEvent");
    private static readonly NativeEntry DismissAppRateEntry = new("appRate_dismissAppRate");
    private static readonly NativeEntry ShowAppReviewPageEntry = new("appRate_showAppReviewPage");
    private static readonly NativeEntry ComposeSupportEmailEntry = new("appRate_composeSupportEmail");

    /// <summary>
    /// The five counts are all ints, so swapping two still compiles; their order must stay the same
    /// in the parameters, the call and the native entry. The buffer behind supportEmail has to live
    /// at least until the call returns.
    /// </summary>
    public static void appRate_setup(
        nint supportEmail,
        int dismissDisableCount,
        int significantEventCountInitialInstallFirstTime,
        int significantEventCountInitialInstall,
        int significantEventCountUpdateFirstTime,
        int significantEventCountUpdate) =>
        ((delegate* unmanaged<nint, int, int, int, int, int, void>)SetupEntry.Address)(
            supportEmail,
            dismissDisableCount,
            significantEventCountInitialInstallFirstTime,
            significantEventCountInitialInstall,
            significantEventCountUpdateFirstTime,
            significantEventCountUpdate);

    /// <summary>
    /// The answer is handed on as the library's raw int; turning it into a bool is left to the
    /// caller.
    /// </summary>
    public static int appRate_hasShownAtLeastOnce() => ((delegate* unmanaged<int>)HasShownAtLeastOnceEntry.Address)();

    public static int appRate_raiseSignificantEvent() => ((delegate* unmanaged<int>)RaiseSignificantEventEntry.Address)();

    public static void appRate_dismissAppRate() => ((delegate* unmanaged<void>)DismissAppRateEntry.Address)();

    public static void appRate_showAppReviewPage() => ((delegate* unmanaged<void>)ShowAppReviewPageEntry.Address)();

    public static void appRate_composeSupportEmail() => ((delegate* unmanaged<void>)ComposeSupportEmailEntry.Address)();
}
