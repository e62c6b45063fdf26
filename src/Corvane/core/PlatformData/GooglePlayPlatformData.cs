namespace Corvane.PlatformData;

/// <summary>The Google Play store identity of the build. The icons are texture resource paths.</summary>
public sealed class GooglePlayPlatformData
{
    public const string AssetName = "GooglePlayPlatformData";

    private static readonly PlatformDataInstance<GooglePlayPlatformData> _instance = new(AssetName);

    public string? appFullName = string.Empty;
    public string? publicKey = string.Empty;
    public string? gamesAppID = string.Empty;
    public string? googleCloudMessagingSenderID = string.Empty;
    public string? smallNotificationIcon;
    public string? largeNotificationIcon;

    public static GooglePlayPlatformData? Instance => _instance.Get();
}
