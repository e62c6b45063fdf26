using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>
/// Item definitions, their groups, and buying or gifting one into an inventory. Handles and texts are the
/// economy's, borrowed by callers for the run; a bool crosses as an int. A buy or gift writes the new
/// item's handle to the out-address only when it succeeds.
/// </summary>
internal static unsafe class EconomyItemEntries
{
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_canBuy(nint info, nint inventory) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_canBuy), library => Read(library, items => items.CanBuy(items.Info(info), items.Inventory(inventory))) ? 1 : 0);

    /// <summary>No item of this economy scales currency awards: every currency answers 1.</summary>
    [UnmanagedCallersOnly]
    public static float kxEconomyVirtualItemInfo_getCurrencyMultiplier(nint info, nint currencyId) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getCurrencyMultiplier), library => Field(library, info, _ => 1.0f));

    /// <summary>No item of this economy adds to currency awards: every currency answers 0.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getCurrencyBonus(nint info, nint currencyId) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getCurrencyBonus), library => Field(library, info, _ => 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_buy(nint info, nint inventory, int overwrite, int autoEquip, nint newItem) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_buy), library =>
            Grant(library, newItem, economy => economy.BuyItem(info, inventory, null, overwrite != 0, autoEquip != 0)));

    /// <summary>As buy, paying <paramref name="cost"/> in the item's price currency instead of its price.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_buyVariable(nint info, int cost, nint inventory, int overwrite, int autoEquip, nint newItem) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_buyVariable), library =>
            Grant(library, newItem, economy => economy.BuyItem(info, inventory, cost, overwrite != 0, autoEquip != 0)));

    /// <summary>As buy without payment or sale; <paramref name="overrideDependency"/> lifts the level gate.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_gift(nint info, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint newItem) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_gift), library =>
            Grant(library, newItem, economy => economy.GiftItem(info, inventory, overwrite != 0, autoEquip != 0, overrideDependency != 0)));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getID(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getID), library => Field(library, info, i => i.Utf8Id));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getItemGroupID(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getItemGroupID), library => Field(library, info, i => i.Utf8Group));

    /// <summary>The stored unit as the catalogue spells it; null for none.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getConsumptionUnits(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getConsumptionUnits), library => Field(library, info, i => i.Utf8Unit));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getPurchaseCurrency(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getPurchaseCurrency), library => Field(library, info, i => i.PriceCurrency?.Handle ?? 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getPurchaseCurrencyAmount(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getPurchaseCurrencyAmount), library => Field(library, info, i => i.Definition.Price?.Amount ?? 0));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getRushCurrency(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getRushCurrency), library => Field(library, info, i => i.RushCurrency?.Handle ?? 0));

    /// <summary>Whether it is sold for a currency now; an item without a price is only ever given.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_isOnSale(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_isOnSale), library => Field(library, info, i => i.Definition.OnSale && i.PriceCurrency is not null) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_isConsumable(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_isConsumable), library => Field(library, info, i => i.Definition.IsConsumable) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getConsumableLife(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getConsumableLife), library => Field(library, info, i => i.Definition.ConsumableLife));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getLevelAvailableAt(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getLevelAvailableAt), library => Field(library, info, i => i.Definition.LevelAvailableAt));

    /// <summary>How many slots of the economy's inventories take items of its group.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getInventorySlotCount(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getInventorySlotCount), library =>
            Read(library, items =>
            {
                string group = items.Info(info).Group;
                return items.Inventories.Sum(inventory => inventory.SlotsOf(group).Count());
            }));

    [UnmanagedCallersOnly]
    public static float kxEconomyVirtualItemInfo_getXPMultiplier(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getXPMultiplier), library => Field(library, info, i => i.Definition.XpMultiplier));

    /// <summary>The figures in place, borrowed for the run; null with a length of 0 when there are none.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getGamePerformanceData(nint info, nint length) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getGamePerformanceData), library =>
        {
            (nint data, int count) = Field(library, info, i => (i.PerformanceData, i.PerformanceDataLength));
            NativeArgs.WriteInt(length, count, "the length");
            return data;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getDeliveryTime(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getDeliveryTime), library => Field(library, info, i => i.Definition.DeliverySeconds));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_isMultipleOwnershipAllowed(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_isMultipleOwnershipAllowed), library => Field(library, info, i => i.Definition.MultipleOwnership) ? 1 : 0);

    /// <summary>The definition with that id, or 0 when the catalogue has none (also for a null id).</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getVirtualItemInfoByID(nint id) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getVirtualItemInfoByID), library =>
            NativeArgs.Text(id) is { } text ? Read(library, items => items.Find(text)?.Handle ?? 0) : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getGroupCount() =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getGroupCount), library => Read(library, items => items.Groups.Count));

    /// <summary>Groups in the order the catalogue first names them; null past the end.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getGroupIDByIndex(int index) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getGroupIDByIndex), library =>
            Read(library, items => index >= 0 && index < items.Groups.Count ? items.Groups[index].Utf8Group : 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup(nint group) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup), library =>
            NativeArgs.Text(group) is { } text ? Read(library, items => items.InGroup(text).Count()) : 0);

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex(nint group, int index) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex), library =>
            NativeArgs.Text(group) is { } text && index >= 0 ? Read(library, items => items.InGroup(text).ElementAtOrDefault(index)?.Handle ?? 0) : 0);

    private static T Read<T>(KessumLibrary library, Func<EconomyItems, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(_ => read(economy.Items));
    }

    private static T Field<T>(KessumLibrary library, nint info, Func<EconomyItemInfo, T> field) => Read(library, items => field(items.Info(info)));

    private static int Grant(KessumLibrary library, nint newItem, Func<EconomyEngine, EconomyOwnedItem?> grant)
    {
        if (newItem == 0)
        {
            throw new KessumMisuseException("the out-address for the new item is a null pointer");
        }

        if (grant(library.Economy) is not { } item)
        {
            return 0;
        }

        *(nint*)newItem = item.Handle;
        return 1;
    }
}
