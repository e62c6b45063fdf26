namespace Kessum.Economy.State;

/// <summary>
/// The player's side of the economy as the state file holds it; owned items are listed oldest first, and
/// the purchase ledger holds the id of every completed store purchase in the order they completed.
/// </summary>
internal sealed record EconomyState
{
    public double SavedAt { get; init; }

    public CurrencyState[] Currencies { get; init; } = [];

    public OwnedItemState[] Items { get; init; } = [];

    public string[] Purchases { get; init; } = [];

    public FeatureState[] Features { get; init; } = [];

    public int Xp { get; init; }
}
