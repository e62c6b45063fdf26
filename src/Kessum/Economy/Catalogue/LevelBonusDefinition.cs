namespace Kessum.Economy.Catalogue;

/// <summary>One bonus of a level: exactly one of an amount of a currency, an amount of experience, or an item.</summary>
public sealed record LevelBonusDefinition
{
    public CurrencyAmount? Currency { get; init; }

    public int? Xp { get; init; }

    public string? Item { get; init; }
}
