namespace Kessum.Economy.Catalogue;

/// <summary>An offer inside the economy: <see cref="Given"/> for <see cref="Taken"/>, both at once or not at all.</summary>
public sealed record ExchangeDefinition
{
    public string Id { get; init; } = "";

    public CurrencyAmount Given { get; init; } = new();

    public CurrencyAmount Taken { get; init; } = new();
}
