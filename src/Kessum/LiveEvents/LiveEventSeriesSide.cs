namespace Kessum.LiveEvents;

/// <summary>One side of the default series: the name its result and leaderboard go by, and its team id.</summary>
public sealed record LiveEventSeriesSide
{
    public string Name { get; init; } = "";

    public int TeamId { get; init; }
}
