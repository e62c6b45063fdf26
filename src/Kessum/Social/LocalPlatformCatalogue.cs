namespace Kessum.Social;

/// <summary>
/// What the local platform itself knows of the game's achievements and leaderboards, by their local identifiers:
/// the titles its screens show and, for a leaderboard, the seeded rivals it ranks the player against.
/// </summary>
internal sealed record LocalPlatformCatalogue
{
    public const string FileName = "social/local-platform.json";

    public static readonly LocalPlatformCatalogue Empty = new();

    public List<LocalAchievementInfo> Achievements { get; init; } = new();

    public List<LocalLeaderboardInfo> Leaderboards { get; init; } = new();

    public LocalAchievementInfo? AchievementOf(string? id) => id is null ? null : Achievements.Find(a => a.Id == id);

    public LocalLeaderboardInfo? LeaderboardOf(string? id) => id is null ? null : Leaderboards.Find(l => l.Id == id);
}
