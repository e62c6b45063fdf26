namespace Kessum.Social;

/// <summary>
/// One line of the platform's scores screen: a name with an optional smaller detail line, a value on the right,
/// a rank for leaderboard rows, a progress fraction (0 to 1) for achievements, and whether it is the player's own.
/// </summary>
public sealed record ScoresOverlayRow(string Name, string? Detail, string Value, string? Rank, float? Progress, bool Highlighted);
