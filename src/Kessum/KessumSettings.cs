namespace Kessum;

/// <summary>What setupPlugin was given.</summary>
public sealed record KessumSettings(
    string StreamingAssetsPath,
    string PersistentDataPath,
    string AppName,
    string AppVersion,
    string BundleId,
    string? OverridePlatform);
