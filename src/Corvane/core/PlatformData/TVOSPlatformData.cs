namespace Corvane.PlatformData;

/// <summary>The App Store link of the tvOS build.</summary>
public sealed class TVOSPlatformData
{
    public const string AssetName = "TVOSPlatformData";

    private static readonly PlatformDataInstance<TVOSPlatformData> _instance = new(AssetName);

    public string? appleStoreLink = string.Empty;

    public static TVOSPlatformData? Instance => _instance.Get();
}
