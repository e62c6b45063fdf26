/*
 * Turns the native start, callback and tear-down calls into operations on the current
 * KessumLibrary. Before setupPlugin, the two store setters run without a warning, while
 * setupDelegates and destroyPlugin draw one from EntryGuard and still run.
 */
using System.Runtime.InteropServices;

namespace Kessum.Entries;

/// <summary>Start, callbacks and tear-down of the library, and the store identities set before start.</summary>
internal static class LifecycleEntries
{
    [UnmanagedCallersOnly]
    public static void setupPlugin(nint streamingAssetsPath, nint persistentDataPath, nint debugDelegate, nint appName, nint appVersion, nint appBundleId, nint overridePlatform) =>
        EntryGuard.Run(nameof(setupPlugin), library =>
        {
            if (debugDelegate == 0)
            {
                throw new KessumMisuseException("the log callback is a null pointer");
            }

            // The texts are read as arguments, before Setup is entered, so a null required text
            // ends the call with Setup never run. Only overridePlatform may be null.
            library.Setup(
                new KessumSettings(
                    NativeArgs.RequireText(streamingAssetsPath, "streamingAssetsPath"),
                    NativeArgs.RequireText(persistentDataPath, "persistentDataPath"),
                    NativeArgs.RequireText(appName, "appName"),
                    NativeArgs.RequireText(appVersion, "appVersion"),
                    NativeArgs.RequireText(appBundleId, "appBundleId"),
                    NativeArgs.Text(overridePlatform)),
                debugDelegate);
        });

    /// <summary>
    /// The pointers reach SetDelegates as a bare list of 14 in parameter order, so position alone
    /// tells them apart; keep both orders in step.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void setupDelegates(nint v, nint b, nint i, nint p, nint ii, nint ip, nint ll, nint pb, nint pi, nint pl, nint pp, nint ipi, nint pll, nint ppp) =>
        EntryGuard.Run(nameof(setupDelegates), library => library.SetDelegates([v, b, i, p, ii, ip, ll, pb, pi, pl, pp, ipi, pll, ppp]));

    [UnmanagedCallersOnly]
    public static void destroyPlugin() => EntryGuard.Run(nameof(destroyPlugin), library => library.Destroy());

    /// <summary>
    /// A null pointer is accepted and assigns null.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void setStoreID(nint storeID) => EntryGuard.Run(nameof(setStoreID), library => library.StoreId = NativeArgs.Text(storeID));

    [UnmanagedCallersOnly]
    public static void setStoreLink(nint storeLink) => EntryGuard.Run(nameof(setStoreLink), library => library.StoreLink = NativeArgs.Text(storeLink));
}
