namespace Kessum.Economy.Catalogue;

/// <summary>
/// A purchase through the platform store. <see cref="Kind"/> says which of <see cref="Currency"/>,
/// <see cref="Item"/> or <see cref="Feature"/> it delivers; <see cref="Price"/> is the store's price text and
/// <see cref="PriceValue"/> the same price as a number.
/// </summary>
public sealed record StorePurchaseDefinition
{
    public string Id { get; init; } = "";

    public StorePurchaseKind Kind { get; init; }

    public string? Price { get; init; }

    public double PriceValue { get; init; }

    public CurrencyAmount? Currency { get; init; }

    public string? Item { get; init; }

    public string? Feature { get; init; }

    /// <summary>Seconds of access a feature purchase gives; ignored when <see cref="Permanent"/>.</summary>
    public long DurationSeconds { get; init; }

    public bool Permanent { get; init; }
}
