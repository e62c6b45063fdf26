namespace Kessum.LiveEvents;

/// <summary>One event's result totals by attribute name and the player's leaderboard entries by board name.</summary>
internal sealed record LiveEventResultsEntry
{
    public Dictionary<string, double> Results { get; init; } = new(StringComparer.Ordinal);

    public Dictionary<string, LeaderboardEntryState> Leaderboards { get; init; } = new(StringComparer.Ordinal);
}
