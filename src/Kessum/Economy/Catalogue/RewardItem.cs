namespace Kessum.Economy.Catalogue;

/// <summary>Items a reward gives, and the inventory they go to (the root one when absent).</summary>
public sealed record RewardItem
{
    public string Item { get; init; } = "";

    public int Amount { get; init; } = 1;

    public string? Inventory { get; init; }
}
