namespace Kessum.Economy.Catalogue;

/// <summary>A reward the game grants with one call: an amount of one currency, or one item into the root inventory.</summary>
public sealed record RewardDefinition
{
    public string Id { get; init; } = "";

    public CurrencyAmount? Currency { get; init; }

    public string? Item { get; init; }
}
