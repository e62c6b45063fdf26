namespace Kessum.Social;

/// <summary>A leaderboard as the local platform's screen shows it, with the seeded rivals it is ranked against.</summary>
internal sealed record LocalLeaderboardInfo
{
    public string Id { get; init; } = string.Empty;

    public string Title { get; init; } = string.Empty;

    /// <summary>Entries of made-up players shipped with the platform data; never the player's own, which is kept apart on disk.</summary>
    public List<SeededRival> SeededRivals { get; init; } = new();
}
