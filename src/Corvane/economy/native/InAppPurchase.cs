namespace Corvane.Native.Economy;

/// <summary>Bindings of store purchases; a bool crosses as an int, the id text is borrowed, and texts of entries ending in R are the caller's to give back.</summary>
public static unsafe class InAppPurchase
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyIAP_getID");
    private static readonly NativeEntry GetIAPTypeEntry = new("kxEconomyIAP_getIAPType");
    private static readonly NativeEntry CanBuyEntry = new("kxEconomyIAP_canBuy");
    private static readonly NativeEntry IsOnSaleEntry = new("kxEconomyIAP_isOnSale");
    private static readonly NativeEntry GetPriceREntry = new("kxEconomyIAP_getPriceR");
    private static readonly NativeEntry GetPriceCurrencyNameREntry = new("kxEconomyIAP_getPriceCurrencyNameR");
    private static readonly NativeEntry GetPriceCurrencyValueEntry = new("kxEconomyIAP_getPriceCurrencyValue");
    private static readonly NativeEntry BuyEntry = new("kxEconomyIAP_buy");
    private static readonly NativeEntry RestoreAllEntry = new("kxEconomyIAP_restoreAll");
    private static readonly NativeEntry EnableProcessDeferredIAPsEntry = new("kxEconomyIAP_enableProcessDeferredIAPs");
    private static readonly NativeEntry FormatNumberAsCurrencyPriceREntry = new("kxEconomyIAP_formatNumberAsCurrencyPriceR");
    private static readonly NativeEntry HasCompletedAnyIAPEntry = new("kxEconomyIAP_hasCompletedAnyIAP");

    public static nint kxEconomyIAP_getID(nint iap) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(iap);

    public static int kxEconomyIAP_getIAPType(nint iap) =>
        ((delegate* unmanaged<nint, int>)GetIAPTypeEntry.Address)(iap);

    public static int kxEconomyIAP_canBuy(nint iap) =>
        ((delegate* unmanaged<nint, int>)CanBuyEntry.Address)(iap);

    public static int kxEconomyIAP_isOnSale(nint iap) =>
        ((delegate* unmanaged<nint, int>)IsOnSaleEntry.Address)(iap);

    public static nint kxEconomyIAP_getPriceR(nint iap, int* errorCode) =>
        ((delegate* unmanaged<nint, int*, nint>)GetPriceREntry.Address)(iap, errorCode);

    public static nint kxEconomyIAP_getPriceCurrencyNameR(nint iap, int* errorCode) =>
        ((delegate* unmanaged<nint, int*, nint>)GetPriceCurrencyNameREntry.Address)(iap, errorCode);

    public static double kxEconomyIAP_getPriceCurrencyValue(nint iap, int* errorCode) =>
        ((delegate* unmanaged<nint, int*, double>)GetPriceCurrencyValueEntry.Address)(iap, errorCode);

    public static int kxEconomyIAP_buy(nint iap) =>
        ((delegate* unmanaged<nint, int>)BuyEntry.Address)(iap);

    public static int kxEconomyIAP_restoreAll() =>
        ((delegate* unmanaged<int>)RestoreAllEntry.Address)();

    public static void kxEconomyIAP_enableProcessDeferredIAPs(int enable) =>
        ((delegate* unmanaged<int, void>)EnableProcessDeferredIAPsEntry.Address)(enable);

    public static nint kxEconomyIAP_formatNumberAsCurrencyPriceR(double price, int* errorCode) =>
        ((delegate* unmanaged<double, int*, nint>)FormatNumberAsCurrencyPriceREntry.Address)(price, errorCode);

    public static int kxEconomyIAP_hasCompletedAnyIAP() =>
        ((delegate* unmanaged<int>)HasCompletedAnyIAPEntry.Address)();
}
