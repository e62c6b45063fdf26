using Corvane.PlatformData;

namespace Corvane.Social;

/// <summary>
/// The game's leaderboard and achievement names with their identifiers on each platform service, from the
/// data asset "SocialServicesData", so the game code never holds a platform identifier.
/// </summary>
public sealed partial class SocialServicesData
{
    public const string AssetName = "SocialServicesData";

    private static readonly PlatformDataInstance<SocialServicesData> _instance = new(AssetName);

    public List<LeaderboardData>? Leaderboards = new();
    public List<AchievementData>? Achievements = new();

    /// <summary>The asset, or null when the app has none.</summary>
    public static SocialServicesData? Instance => _instance.Get();
}
