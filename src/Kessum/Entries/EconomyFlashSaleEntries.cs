/*
 * Presents flash sales to native callers: their facts, whether they can be offered, and buying
 * them. A caller usually starts with kxEconomyFlashSaleInfo_getPreferredFlashSale, which picks a
 * sale from a group, then queries or buys through its handle. Getters share the Read helper, while
 * buying goes to the economy with the raw handles. The overrideDependency flag is taken by the
 * choice, the offer check and the purchase alike, so pass the same value to all three.
 */
using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>Flash sales. Sale handles, their id and group texts and the offered item's handle are borrowed for the run.</summary>
internal static class EconomyFlashSaleEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyFlashSaleInfo_getID(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getID), library => Read(library, sale, s => s.Utf8Id));

    /// <summary>
    /// The group text read here is of the kind that kxEconomyFlashSaleInfo_getPreferredFlashSale
    /// takes to pick a sale.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyFlashSaleInfo_getGroupID(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getGroupID), library => Read(library, sale, s => s.Utf8Group));

    [UnmanagedCallersOnly]
    public static nint kxEconomyFlashSaleInfo_getOfferItem(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getOfferItem), library => Read(library, sale, s => s.Item.Handle));

    [UnmanagedCallersOnly]
    public static int kxEconomyFlashSaleInfo_getOfferPrice(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getOfferPrice), library => Read(library, sale, s => s.Definition.OfferPrice));

    /// <summary>
    /// Affordability alone. Whether the sale may be offered is a separate question for
    /// kxEconomyFlashSaleInfo_canBeOffered.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyFlashSaleInfo_canAfford(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_canAfford), library => Read(library, sale, s => s.CanAfford ? 1 : 0));

    [UnmanagedCallersOnly]
    public static float kxEconomyFlashSaleInfo_getDiscountPercentage(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getDiscountPercentage), library => Read(library, sale, s => s.DiscountPercentage));

    [UnmanagedCallersOnly]
    public static int kxEconomyFlashSaleInfo_getPriority(nint sale) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getPriority), library => Read(library, sale, s => s.Definition.Priority));

    /// <summary>
    /// The sale list decides this, not the sale itself, which is why the lambda reaches back to
    /// FlashSales with the resolved sale.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyFlashSaleInfo_canBeOffered(nint sale, int overrideDependency) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_canBeOffered), library =>
            Read(library, sale, s => library.Economy.FlashSales.CanBeOffered(s, overrideDependency != 0) ? 1 : 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyFlashSaleInfo_buy(nint sale, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint newItem) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_buy), library =>
        {
            // Sale and inventory are passed on as handles for BuyFlashSale to resolve. The three
            // int flags become bools here, with any nonzero value counting as true.
            EconomyOwnedItem? item = library.Economy.BuyFlashSale(sale, inventory, overwrite != 0, autoEquip != 0, overrideDependency != 0);
            if (item is not null)
            {
                // Written on success only. After a result of 0 the caller's variable keeps its old
                // content and must not be used as a handle.
                NativeArgs.Write(newItem, item.Handle, "the new item");
            }

            return item is null ? 0 : 1;
        });

    [UnmanagedCallersOnly]
    public static nint kxEconomyFlashSaleInfo_getPreferredFlashSale(nint groupId, int overrideDependency) =>
        EntryGuard.Run(nameof(kxEconomyFlashSaleInfo_getPreferredFlashSale), library =>
        {
            // The group is read before the economy's Read begins, so a missing text fails without
            // starting one.
            string group = NativeArgs.RequireText(groupId, "the flash sale group id");
            EconomyEngine economy = library.Economy;
            // A group with no preferred sale gives 0, so callers must test the handle before using
            // it.
            return economy.Read(_ => economy.FlashSales.Preferred(group, overrideDependency != 0)?.Handle ?? 0);
        });

    /// <summary>
    /// Resolves the sale inside the economy's Read and drops the time, which none of these getters
    /// takes.
    /// </summary>
    private static T Read<T>(KessumLibrary library, nint sale, Func<EconomyFlashSale, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(_ => read(economy.FlashSales.Sale(sale)));
    }
}
