namespace Kessum.Economy.Catalogue;

/// <summary>A bundle of currencies and items granted together.</summary>
public sealed record RewardDefinition
{
    public string Id { get; init; } = "";

    public CurrencyAmount[] Currencies { get; init; } = [];

    public RewardItem[] Items { get; init; } = [];
}
