namespace Kessum.Economy.Catalogue;

/// <summary>An item the player can own: its group, its price, how many uses a consumable one has and its free performance figures.</summary>
public sealed record ItemDefinition
{
    public string Id { get; init; } = "";

    public string Group { get; init; } = "";

    public CurrencyAmount? Price { get; init; }

    public int ConsumableLife { get; init; }

    public bool MultipleOwnership { get; init; }

    public int[]? PerformanceData { get; init; }
}
