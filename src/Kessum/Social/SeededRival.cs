namespace Kessum.Social;

/// <summary>A made-up player's entry on a local leaderboard.</summary>
internal sealed record SeededRival
{
    public string Name { get; init; } = string.Empty;

    public int Score { get; init; }
}
