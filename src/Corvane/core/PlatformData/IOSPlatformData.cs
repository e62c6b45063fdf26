namespace Corvane.PlatformData;

/// <summary>The App Store identity of the iOS build.</summary>
public sealed class IOSPlatformData
{
    public const string AssetName = "IOSPlatformData";

    private static readonly PlatformDataInstance<IOSPlatformData> _instance = new(AssetName);

    public string? appleStoreID = string.Empty;

    public static IOSPlatformData? Instance => _instance.Get();
}
