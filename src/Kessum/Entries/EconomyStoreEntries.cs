using System.Runtime.InteropServices;
using Kessum.Economy;
using Kessum.Memory;

namespace Kessum.Entries;

/// <summary>
/// Store purchases of the simulated store. Handles and id texts are the economy's, borrowed for the run;
/// the price texts (entries ending in R) are the caller's, given back through freeUnmanagedArray, and are
/// only made when the error code written is 0.
/// </summary>
internal static class EconomyStoreEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyIAP_getID(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyIAP_getID), library => Read(library, purchase, (_, p) => p.Utf8Id));

    [UnmanagedCallersOnly]
    public static int kxEconomyIAP_getIAPType(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyIAP_getIAPType), library => Read(library, purchase, (_, p) => p.NativeType));

    [UnmanagedCallersOnly]
    public static int kxEconomyIAP_canBuy(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyIAP_canBuy), library => Read(library, purchase, (store, p) => store.CanBuy(p)) ? 1 : 0);

    /// <summary>The simulated store runs no sales of its own.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyIAP_isOnSale(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyIAP_isOnSale), library => Read(library, purchase, (_, _) => 0));

    [UnmanagedCallersOnly]
    public static nint kxEconomyIAP_getPriceR(nint purchase, nint errorCode) =>
        EntryGuard.Run(nameof(kxEconomyIAP_getPriceR), library => Owned(Read(library, purchase, (store, p) => store.Price(p)), errorCode, "price"));

    [UnmanagedCallersOnly]
    public static nint kxEconomyIAP_getPriceCurrencyNameR(nint purchase, nint errorCode) =>
        EntryGuard.Run(nameof(kxEconomyIAP_getPriceCurrencyNameR), library => Owned(Read(library, purchase, (store, _) => store.PriceCurrencyName()), errorCode, "price currency"));

    [UnmanagedCallersOnly]
    public static double kxEconomyIAP_getPriceCurrencyValue(nint purchase, nint errorCode) =>
        EntryGuard.Run(nameof(kxEconomyIAP_getPriceCurrencyValue), library =>
        {
            (double value, int error) = Read(library, purchase, (store, p) => store.PriceValue(p));
            NativeArgs.WriteInt(errorCode, error, "the price's error code");
            return value;
        });

    /// <summary>1 when the purchase was queued: its outcome comes as event 34 or 35 on a later frame, in this run or the next.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyIAP_buy(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyIAP_buy), library => library.Economy.StartPurchase(purchase) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyIAP_restoreAll() =>
        EntryGuard.Run(nameof(kxEconomyIAP_restoreAll), library => library.Economy.Read(_ => library.Economy.Store.RestoreAll()) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static void kxEconomyIAP_enableProcessDeferredIAPs(int enable) =>
        EntryGuard.Run(nameof(kxEconomyIAP_enableProcessDeferredIAPs), library => library.Economy.Read(_ => library.Economy.Store.Settings.ProcessDeferred = enable != 0));

    [UnmanagedCallersOnly]
    public static nint kxEconomyIAP_formatNumberAsCurrencyPriceR(double price, nint errorCode) =>
        EntryGuard.Run(nameof(kxEconomyIAP_formatNumberAsCurrencyPriceR), library => Owned(library.Economy.Read(_ => library.Economy.Store.Format(price)), errorCode, "formatted price"));

    [UnmanagedCallersOnly]
    public static int kxEconomyIAP_hasCompletedAnyIAP() =>
        EntryGuard.Run(nameof(kxEconomyIAP_hasCompletedAnyIAP), library => library.Economy.Read(_ => library.Economy.Store.HasCompletedAnyPurchase) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrencyIAP_getGivenCurrency(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyIAP_getGivenCurrency), library => Read(library, purchase, (_, p) => p.Currency?.Handle ?? 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyCurrencyIAP_getGivenCurrencyAmount(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyCurrencyIAP_getGivenCurrencyAmount), library => Read(library, purchase, (_, p) => p.Definition.Currency?.Amount ?? 0));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemIAP_getGivenItem(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemIAP_getGivenItem), library => Read(library, purchase, (_, p) => p.Item?.Handle ?? 0));

    [UnmanagedCallersOnly]
    public static nint kxEconomyFeatureAccessIAP_getGivenFeatureAccess(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccessIAP_getGivenFeatureAccess), library => Read(library, purchase, (_, p) => p.Feature?.Handle ?? 0));

    [UnmanagedCallersOnly]
    public static long kxEconomyFeatureAccessIAP_getGivenDuration(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccessIAP_getGivenDuration), library => Read(library, purchase, (_, p) => p.Feature is null ? 0 : p.Definition.DurationSeconds));

    [UnmanagedCallersOnly]
    public static int kxEconomyFeatureAccessIAP_isPermanent(nint purchase) =>
        EntryGuard.Run(nameof(kxEconomyFeatureAccessIAP_isPermanent), library => Read(library, purchase, (_, p) => p.Feature is not null && p.Definition.Permanent) ? 1 : 0);

    [UnmanagedCallersOnly]
    public static int kxEconomyCurrency_getIAPCount(nint currency) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getIAPCount), library => library.Economy.Read(_ => library.Economy.Store.Selling(library.Economy.Currency(currency)).Count));

    [UnmanagedCallersOnly]
    public static nint kxEconomyCurrency_getIAP(nint currency, int index) =>
        EntryGuard.Run(nameof(kxEconomyCurrency_getIAP), library => library.Economy.Read(_ => At(library.Economy.Store.Selling(library.Economy.Currency(currency)), index)));

    [UnmanagedCallersOnly]
    public static int kxEconomyVirtualItemInfo_getIAPCount(nint info) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getIAPCount), library => library.Economy.Read(_ => library.Economy.Store.Selling(library.Economy.Items.Info(info)).Count));

    [UnmanagedCallersOnly]
    public static nint kxEconomyVirtualItemInfo_getIAPByIndex(nint info, int index) =>
        EntryGuard.Run(nameof(kxEconomyVirtualItemInfo_getIAPByIndex), library => library.Economy.Read(_ => At(library.Economy.Store.Selling(library.Economy.Items.Info(info)), index)));

    private static T Read<T>(KessumLibrary library, nint purchase, Func<EconomyStore, EconomyStorePurchase, T> read)
    {
        EconomyStore store = library.Economy.Store;
        return library.Economy.Read(_ => read(store, store.Purchase(purchase)));
    }

    private static nint At(IReadOnlyList<EconomyStorePurchase> list, int index) => index >= 0 && index < list.Count ? list[index].Handle : 0;

    private static nint Owned((string? Text, int Error) result, nint errorCode, string what)
    {
        NativeArgs.WriteInt(errorCode, result.Error, $"the {what}'s error code");
        return result.Error == 0 && result.Text is { } text ? KessumHeap.CopyInUtf8(text, $"{what} text") : 0;
    }
}
