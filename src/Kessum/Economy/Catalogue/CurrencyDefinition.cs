namespace Kessum.Economy.Catalogue;

/// <summary>
/// One currency. A new player starts with <see cref="InitialBalance"/>; awards may be scaled by
/// <see cref="Multiplier"/>; skipping a wait costs <see cref="RushPricePerMinute"/> per minute, rounded up.
/// </summary>
public sealed record CurrencyDefinition
{
    public string Id { get; init; } = "";

    public CurrencyType Type { get; init; } = CurrencyType.GameCurrency;

    public long InitialBalance { get; init; }

    public float Multiplier { get; init; } = 1.0f;

    public double RushPricePerMinute { get; init; }

    /// <summary>Absent for a currency that does not regenerate.</summary>
    public RegenerationDefinition? Regeneration { get; init; }
}
