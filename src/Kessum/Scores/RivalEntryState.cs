namespace Kessum.Scores;

/// <summary>Another player's entry kept with a board, so its table has someone to rank against.</summary>
internal sealed record RivalEntryState
{
    public string UserId { get; init; } = string.Empty;

    public string? UserName { get; init; }

    public double Score { get; init; }

    public long Context { get; init; }
}
