namespace Corvane.PlatformData;

/// <summary>The bundle identifier the desktop build gives the library.</summary>
public sealed class PCPlatformData
{
    public const string AssetName = "PCPlatformData";

    private static readonly PlatformDataInstance<PCPlatformData> _instance = new(AssetName);

    public string? bundleID = "com.tarrowbygames.";

    public static PCPlatformData? Instance => _instance.Get();
}
