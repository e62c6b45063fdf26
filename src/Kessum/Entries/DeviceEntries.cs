/*
 * Answers native questions about the device: time, the rating prompt, reachability, language and
 * country. Clock, prompt and reachability calls are forwarded to objects hanging off the library
 * that EntryGuard.Run passes in, while the locale calls use the static DeviceLocale and ignore the
 * library. The two prompt actions with nothing to open here still pass the request to AppRate and
 * then report a log line.
 */
using System.Runtime.InteropServices;
using Kessum.Device;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>The clock, the rate-the-app prompt, network reachability and the device's language and country.</summary>
internal static class DeviceEntries
{
    /// <summary>Whole seconds since 2001-01-01 00:00:00 UTC.</summary>
    [UnmanagedCallersOnly]
    public static long timing_getCurrentTime() => EntryGuard.Run(nameof(timing_getCurrentTime), library => library.Clock.WholeSeconds);

    /// <summary>
    /// Yes and no cross as 1 and 0 because an UnmanagedCallersOnly signature takes blittable types,
    /// and bool is not one.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int timing_getCurrentTimeSynchronised() =>
        EntryGuard.Run(nameof(timing_getCurrentTimeSynchronised), library => library.Clock.IsSynchronised ? 1 : 0);

    /// <summary>
    /// The e-mail text is required, while the counts are passed on unchecked. They go to
    /// AppRateSettings by position and share one type, so swapping two would still compile; keep
    /// both lists in the same order.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void appRate_setup(
        nint supportEmail,
        int dismissDisableCount,
        int significantEventCountInitialInstallFirstTime,
        int significantEventCountInitialInstall,
        int significantEventCountUpdateFirstTime,
        int significantEventCountUpdate) =>
        EntryGuard.Run(nameof(appRate_setup), library => library.Device.AppRate.Setup(new AppRateSettings(
            NativeArgs.RequireText(supportEmail, "the support e-mail address"),
            dismissDisableCount,
            significantEventCountInitialInstallFirstTime,
            significantEventCountInitialInstall,
            significantEventCountUpdateFirstTime,
            significantEventCountUpdate)));

    [UnmanagedCallersOnly]
    public static int appRate_hasShownAtLeastOnce() =>
        EntryGuard.Run(nameof(appRate_hasShownAtLeastOnce), library => library.Device.AppRate.HasShownAtLeastOnce ? 1 : 0);

    /// <summary>
    /// Not a plain query: each call raises an event, and the 1 or 0 is that call's own answer.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int appRate_raiseSignificantEvent() =>
        EntryGuard.Run(nameof(appRate_raiseSignificantEvent), library => library.Device.AppRate.RaiseSignificantEvent() ? 1 : 0);

    [UnmanagedCallersOnly]
    public static void appRate_dismissAppRate() => EntryGuard.Run(nameof(appRate_dismissAppRate), library => library.Device.AppRate.Dismiss());

    [UnmanagedCallersOnly]
    public static void appRate_showAppReviewPage() =>
        EntryGuard.Run(nameof(appRate_showAppReviewPage), library =>
        {
            // The request goes to AppRate before the log line, so it is made even though no page
            // opens.
            library.Device.AppRate.RequestReviewPage();
            library.Report(KessumLogLevel.Info, "there is no store review page on this platform");
        });

    [UnmanagedCallersOnly]
    public static void appRate_composeSupportEmail() =>
        EntryGuard.Run(nameof(appRate_composeSupportEmail), library =>
        {
            library.Device.AppRate.RequestSupportEmail();
            // Reads the address from the stored settings. When Settings or its address is null,
            // the line ends in "support is not set up".
            library.Report(KessumLogLevel.Info, $"no mail client here; support is {library.Device.AppRate.Settings?.SupportEmail ?? "not set up"}");
        });

    [UnmanagedCallersOnly]
    public static int kzReachability_isReachable() =>
        EntryGuard.Run(nameof(kzReachability_isReachable), library => library.Device.Reachability.IsReachable ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kzReachability_isReachableViaWifi() =>
        EntryGuard.Run(nameof(kzReachability_isReachableViaWifi), library => library.Device.Reachability.IsReachableViaWifi ? 1 : 0);

    /// <summary>A new native string of the language code (owned by the caller), or null when the device has none.</summary>
    [UnmanagedCallersOnly]
    public static nint kzPlatform_getOSLanguageR() => EntryGuard.Run(nameof(kzPlatform_getOSLanguageR), _ => NewString(DeviceLocale.Language()));

    /// <summary>
    /// As with the language, a successful call registers a new string that the caller owns, so
    /// repeated calls give separate objects.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kzPlatform_getCountryCodeR() => EntryGuard.Run(nameof(kzPlatform_getCountryCodeR), _ => NewString(DeviceLocale.CountryCode()));

    /// <summary>
    /// Null alone maps to 0; an empty text still becomes a registered string with its own handle.
    /// </summary>
    private static nint NewString(string? text) => text is null ? 0 : KessumHandles.Register(new KessumString(text));
}
