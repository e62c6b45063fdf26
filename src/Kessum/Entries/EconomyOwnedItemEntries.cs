using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>
/// Owned items. An item that is gone (used up, run out, burnt) answers 0, false or nothing without
/// complaint, since callers may still hold its handle; a handle that was never an item is misuse.
/// </summary>
internal static class EconomyOwnedItemEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItem_getInfo(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_getInfo), library => Read(library, item, (i, _) => i.Info.Handle));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItem_getInventory(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_getInventory), library => Read(library, item, (i, _) => i.Inventory.Handle));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItem_getRemainingConsumableLife(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_getRemainingConsumableLife), library => Read(library, item, (i, now) => i.LifeLeft(now)));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItem_getRemainingDeliveryTime(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_getRemainingDeliveryTime), library => Read(library, item, (i, now) => i.SecondsToDelivery(now)));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItem_isDelivered(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_isDelivered), library => Read(library, item, (i, _) => i.IsDelivered) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItem_isEquipped(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_isEquipped), library => Read(library, item, (i, _) => i.IsEquipped) ? 1 : 0);

    /// <summary>Whether the item is still on its way and its rush price can be paid now.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItem_canRushBuy(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_canRushBuy), library =>
            Read(library, item, (i, now) => EconomyEngine.RushPrice(i, now) is int price && i.Info.RushCurrency!.Balance >= price) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItem_rushBuy(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_rushBuy), library => library.Economy.RushBuy(item) ? 1 : 0);

    /// <summary>Delivers a waiting item now, for nothing.</summary>
    [UnmanagedCallersOnly]
    public static void kxEconomyVirtualItem_forceDelivery(nint item) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItem_forceDelivery), library =>
        {
            EconomyEngine economy = library.Economy;
            economy.Change((now, changes) =>
            {
                if (economy.Items.Owned(item) is { } owned)
                {
                    economy.Items.Deliver(owned, now, changes);
                }

                return 0;
            });
        });

    private static T Read<T>(KessumLibrary library, nint item, Func<EconomyOwnedItem, double, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(now => economy.Items.Owned(item) is { } owned ? read(owned, now) : default!);
    }
}
