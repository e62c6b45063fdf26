namespace Kessum.Economy.State;

/// <summary>
/// The player's side of the economy as the state file holds it; owned items are listed oldest first, and
/// the purchase ledger holds the id of every completed store purchase in the order they completed.
/// Files written before started purchases were kept have none, and load as such.
/// </summary>
internal sealed record EconomyState
{
    public double SavedAt { get; init; }

    public CurrencyState[] Currencies { get; init; } = [];

    public OwnedItemState[] Items { get; init; } = [];

    public string[] Purchases { get; init; } = [];

    public FeatureState[] Features { get; init; } = [];

    /// <summary>Ids of the store purchases started and not yet ended, oldest first; they end at the next start.</summary>
    public string[] StartedPurchases { get; init; } = [];

    public int Xp { get; init; }
}
