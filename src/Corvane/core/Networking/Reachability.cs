using NativeReachability = Corvane.Native.Networking.Reachability;

namespace Corvane.Networking;

/// <summary>Network reachability as the library sees it. It does not start the framework: use it after a service has.</summary>
public static class Reachability
{
    public static bool IsReachable => NativeReachability.kzReachability_isReachable() != 0;

    public static bool IsReachableViaWifi => NativeReachability.kzReachability_isReachableViaWifi() != 0;
}
