namespace Kessum.Economy.State;

/// <summary>What is kept of one currency between runs; the regeneration timer as an absolute time, so a closed app catches up.</summary>
internal sealed record CurrencyState
{
    public string Id { get; init; } = "";

    public long Balance { get; init; }

    public long Escrow { get; init; }

    /// <summary>Seconds since 2001-01-01 UTC of the next regeneration step; null while the currency is not regenerating.</summary>
    public double? NextRegenerationAt { get; init; }
}
