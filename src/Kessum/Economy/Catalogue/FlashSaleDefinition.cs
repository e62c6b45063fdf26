namespace Kessum.Economy.Catalogue;

/// <summary>A time-limited offer on a store purchase.</summary>
public sealed record FlashSaleDefinition
{
    public string Id { get; init; } = "";

    public string Purchase { get; init; } = "";

    public int DurationSeconds { get; init; }
}
