namespace Kessum.Scores;

/// <summary>The cloud's boards found by name; only the boards listed here exist.</summary>
internal sealed record CloudLeaderboardsState
{
    public CloudLeaderboardState[] Boards { get; init; } = [];
}
