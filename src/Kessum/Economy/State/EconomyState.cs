namespace Kessum.Economy.State;

/// <summary>The player's side of the economy as the state file holds it; owned items are listed oldest first.</summary>
internal sealed record EconomyState
{
    public double SavedAt { get; init; }

    public CurrencyState[] Currencies { get; init; } = [];

    public OwnedItemState[] Items { get; init; } = [];
}
