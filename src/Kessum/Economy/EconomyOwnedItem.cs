using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// One owned item: uses left, when it arrives, when a timed one runs out, and the slot it is equipped in.
/// Its handle is retired when it is used up, runs out or is burnt, and stays alive until the events
/// naming it have been handled. Callers hold the economy's lock.
/// </summary>
public sealed class EconomyOwnedItem : KessumObject
{
    internal EconomyOwnedItem(EconomyItemInfo info, EconomyInventory inventory)
        : base(KessumClassType.VirtualItem)
    {
        Info = info;
        Inventory = inventory;
    }

    public EconomyItemInfo Info { get; }

    public EconomyInventory Inventory { get; }

    /// <summary>Uses left of a counted consumable; a timed one keeps its full life here until it is delivered.</summary>
    public int Life { get; internal set; }

    /// <summary>Seconds since 2001-01-01 UTC at which the item arrives; null once delivered.</summary>
    public double? DeliverAt { get; internal set; }

    /// <summary>Seconds since 2001-01-01 UTC at which a delivered timed item runs out.</summary>
    public double? ExpiresAt { get; internal set; }

    public EconomySlot? Slot { get; internal set; }

    public bool IsDelivered => DeliverAt is null;

    public bool IsEquipped => Slot is not null;

    /// <summary>Life left in the item's unit: whole seconds, rounded up, for a delivered timed item.</summary>
    public int LifeLeft(double now) =>
        ExpiresAt is double end ? (int)Math.Clamp(Math.Ceiling(end - now), 0, int.MaxValue) : Life;

    public int SecondsToDelivery(double now) =>
        DeliverAt is double at ? (int)Math.Clamp(Math.Ceiling(at - now), 0, int.MaxValue) : 0;
}
