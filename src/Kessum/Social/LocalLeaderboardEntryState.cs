namespace Kessum.Social;

/// <summary>The player's best score on one leaderboard, with the context sent with it.</summary>
internal sealed record LocalLeaderboardEntryState
{
    public int Score { get; init; }

    public long Context { get; init; }
}
