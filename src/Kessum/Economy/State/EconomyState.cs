namespace Kessum.Economy.State;

/// <summary>The player's side of the economy as the state file holds it.</summary>
internal sealed record EconomyState
{
    public double SavedAt { get; init; }

    public CurrencyState[] Currencies { get; init; } = [];
}
