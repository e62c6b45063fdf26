namespace Corvane.Native.Economy;

/// <summary>Bindings of a currency store purchase; the currency handle is borrowed.</summary>
public static unsafe class CurrencyInAppPurchase
{
    private static readonly NativeEntry GetGivenCurrencyEntry = new("kxEconomyCurrencyIAP_getGivenCurrency");
    private static readonly NativeEntry GetGivenCurrencyAmountEntry = new("kxEconomyCurrencyIAP_getGivenCurrencyAmount");

    public static nint kxEconomyCurrencyIAP_getGivenCurrency(nint iap) =>
        ((delegate* unmanaged<nint, nint>)GetGivenCurrencyEntry.Address)(iap);

    public static int kxEconomyCurrencyIAP_getGivenCurrencyAmount(nint iap) =>
        ((delegate* unmanaged<nint, int>)GetGivenCurrencyAmountEntry.Address)(iap);
}
