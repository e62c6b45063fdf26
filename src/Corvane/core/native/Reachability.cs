namespace Corvane.Native.Networking;

/// <summary>Bindings of the library's network reachability.</summary>
public static unsafe class Reachability
{
    private static readonly NativeEntry IsReachableEntry = new("kzReachability_isReachable");
    private static readonly NativeEntry IsReachableViaWifiEntry = new("kzReachability_isReachableViaWifi");

    public static int kzReachability_isReachable() => ((delegate* unmanaged<int>)IsReachableEntry.Address)();

    public static int kzReachability_isReachableViaWifi() => ((delegate* unmanaged<int>)IsReachableViaWifiEntry.Address)();
}
