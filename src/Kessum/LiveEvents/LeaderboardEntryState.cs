namespace Kessum.LiveEvents;

/// <summary>The player's entry on one leaderboard.</summary>
internal sealed record LeaderboardEntryState
{
    public double Score { get; init; }

    public long Context { get; init; }
}
