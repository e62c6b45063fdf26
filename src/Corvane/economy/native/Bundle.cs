namespace Corvane.Native.Economy;

/// <summary>Bindings of a reward bundle and its entries; every handle is borrowed from the bundle.</summary>
public static unsafe class Bundle
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyBundle_getID");
    private static readonly NativeEntry GetBundleEntryCountEntry = new("kxEconomyBundle_getBundleEntryCount");
    private static readonly NativeEntry GetBundleEntryByIndexEntry = new("kxEconomyBundle_getBundleEntryByIndex");
    private static readonly NativeEntry GetGivenCurrencyEntry = new("kxEconomyBundleCurrencyEntry_getGivenCurrency");
    private static readonly NativeEntry GetGivenFeatureAccessEntry = new("kxEconomyBundleFeatureAccessEntry_getGivenFeatureAccess");
    private static readonly NativeEntry GetGivenDurationEntry = new("kxEconomyBundleFeatureAccessEntry_getGivenDuration");
    private static readonly NativeEntry GetGivenIsPermanentEntry = new("kxEconomyBundleFeatureAccessEntry_getGivenIsPermanent");
    private static readonly NativeEntry GetGivenVItemEntry = new("kxEconomyBundleVItemEntry_getGivenVItem");
    private static readonly NativeEntry GetGivenAmountEntry = new("kxEconomyBundleXPEntry_getGivenAmount");

    public static nint kxEconomyBundle_getID(nint bundle) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(bundle);

    public static int kxEconomyBundle_getBundleEntryCount(nint bundle) =>
        ((delegate* unmanaged<nint, int>)GetBundleEntryCountEntry.Address)(bundle);

    public static nint kxEconomyBundle_getBundleEntryByIndex(nint bundle, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetBundleEntryByIndexEntry.Address)(bundle, index);

    public static nint kxEconomyBundleCurrencyEntry_getGivenCurrency(nint entry, nint amount) =>
        ((delegate* unmanaged<nint, nint, nint>)GetGivenCurrencyEntry.Address)(entry, amount);

    public static nint kxEconomyBundleFeatureAccessEntry_getGivenFeatureAccess(nint entry) =>
        ((delegate* unmanaged<nint, nint>)GetGivenFeatureAccessEntry.Address)(entry);

    public static long kxEconomyBundleFeatureAccessEntry_getGivenDuration(nint entry) =>
        ((delegate* unmanaged<nint, long>)GetGivenDurationEntry.Address)(entry);

    public static int kxEconomyBundleFeatureAccessEntry_getGivenIsPermanent(nint entry) =>
        ((delegate* unmanaged<nint, int>)GetGivenIsPermanentEntry.Address)(entry);

    public static nint kxEconomyBundleVItemEntry_getGivenVItem(nint entry, nint amount, nint inventory) =>
        ((delegate* unmanaged<nint, nint, nint, nint>)GetGivenVItemEntry.Address)(entry, amount, inventory);

    public static int kxEconomyBundleXPEntry_getGivenAmount(nint entry) =>
        ((delegate* unmanaged<nint, int>)GetGivenAmountEntry.Address)(entry);
}
