namespace Kessum.Economy.Catalogue;

/// <summary>An amount of one currency, named by its id: a price, a cost or what is given.</summary>
public sealed record CurrencyAmount
{
    public string Currency { get; init; } = "";

    public int Amount { get; init; }
}
