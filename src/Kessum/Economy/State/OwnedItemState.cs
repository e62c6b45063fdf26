namespace Kessum.Economy.State;

/// <summary>What is kept of one owned item between runs; times are absolute, so a closed app catches up on deliveries and expiry.</summary>
internal sealed record OwnedItemState
{
    public string Item { get; init; } = "";

    public string Inventory { get; init; } = "";

    public int Life { get; init; }

    /// <summary>Seconds since 2001-01-01 UTC at which the item arrives; null once delivered.</summary>
    public double? DeliverAt { get; init; }

    /// <summary>Seconds since 2001-01-01 UTC at which a delivered timed item runs out.</summary>
    public double? ExpiresAt { get; init; }

    /// <summary>The slot the item is equipped in, within its inventory; null when not equipped.</summary>
    public string? Slot { get; init; }
}
