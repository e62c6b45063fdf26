namespace Kessum.Device;

/// <summary>The small device services of one library instance.</summary>
public sealed class DeviceServices
{
    public AppRatePrompt AppRate { get; } = new();

    public NetworkReachability Reachability { get; } = new();
}
