namespace Kessum.Social;

/// <summary>What the local scores service keeps on disk, by the game's names: achievement progress and the player's leaderboard entries.</summary>
internal sealed record LocalScoresState
{
    public Dictionary<string, int> Achievements { get; init; } = new(StringComparer.Ordinal);

    public Dictionary<string, LocalLeaderboardEntryState> Leaderboards { get; init; } = new(StringComparer.Ordinal);
}
