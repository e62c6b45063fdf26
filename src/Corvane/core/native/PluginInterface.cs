namespace Corvane.Native;

/// <summary>Bindings of the library's lifecycle entries. Texts are NUL-terminated UTF-8 pointers.</summary>
public static unsafe class PluginInterface
{
    private static readonly NativeEntry SetupPluginEntry = new("setupPlugin");
    private static readonly NativeEntry SetupDelegatesEntry = new("setupDelegates");
    private static readonly NativeEntry DestroyPluginEntry = new("destroyPlugin");
    private static readonly NativeEntry SetStoreIdEntry = new("setStoreID");
    private static readonly NativeEntry SetStoreLinkEntry = new("setStoreLink");

    public static void setupPlugin(nint streamingAssetsPath, nint persistentDataPath, nint debugDelegate, nint appName, nint appVersion, nint appBundleId, nint overridePlatform) =>
        ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, void>)SetupPluginEntry.Address)(
            streamingAssetsPath, persistentDataPath, debugDelegate, appName, appVersion, appBundleId, overridePlatform);

    /// <summary>The 14 callbacks in the order V, B, I, P, II, IP, LL, PB, PI, PL, PP, IPI, PLL, PPP.</summary>
    public static void setupDelegates(ReadOnlySpan<nint> c)
    {
        if (c.Length != 14)
        {
            throw new ArgumentException($"setupDelegates takes 14 callbacks, not {c.Length}.", nameof(c));
        }

        ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, void>)SetupDelegatesEntry.Address)(
            c[0], c[1], c[2], c[3], c[4], c[5], c[6], c[7], c[8], c[9], c[10], c[11], c[12], c[13]);
    }

    public static void destroyPlugin() => ((delegate* unmanaged<void>)DestroyPluginEntry.Address)();

    public static void setStoreID(nint storeID) => ((delegate* unmanaged<nint, void>)SetStoreIdEntry.Address)(storeID);

    public static void setStoreLink(nint storeLink) => ((delegate* unmanaged<nint, void>)SetStoreLinkEntry.Address)(storeLink);
}
