namespace Kessum.Device;

/// <summary>The network state the library reports: reachable over the local network unless a test says otherwise.</summary>
public sealed class NetworkReachability
{
    private volatile bool reachable = true;
    private volatile bool viaWifi = true;

    public bool IsReachable => reachable;

    /// <summary>Only a reachable network can be reached over Wi-Fi.</summary>
    public bool IsReachableViaWifi => reachable && viaWifi;

    internal void Set(bool isReachable, bool isViaWifi)
    {
        reachable = isReachable;
        viaWifi = isViaWifi;
    }
}
