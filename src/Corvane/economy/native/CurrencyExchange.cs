namespace Corvane.Native.Economy;

/// <summary>Bindings of one currency exchange; a bool crosses as an int, the id text and the currency handle are borrowed.</summary>
public static unsafe class CurrencyExchange
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyCurrencyExchange_getID");
    private static readonly NativeEntry CanBuyEntry = new("kxEconomyCurrencyExchange_canBuy");
    private static readonly NativeEntry BuyEntry = new("kxEconomyCurrencyExchange_buy");
    private static readonly NativeEntry GetGivenCurrencyAmountEntry = new("kxEconomyCurrencyExchange_getGivenCurrencyAmount");
    private static readonly NativeEntry GetTakenCurrencyEntry = new("kxEconomyCurrencyExchange_getTakenCurrency");
    private static readonly NativeEntry GetTakenCurrencyAmountEntry = new("kxEconomyCurrencyExchange_getTakenCurrencyAmount");

    public static nint kxEconomyCurrencyExchange_getID(nint exchange) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(exchange);

    public static int kxEconomyCurrencyExchange_canBuy(nint exchange) =>
        ((delegate* unmanaged<nint, int>)CanBuyEntry.Address)(exchange);

    public static int kxEconomyCurrencyExchange_buy(nint exchange) =>
        ((delegate* unmanaged<nint, int>)BuyEntry.Address)(exchange);

    public static int kxEconomyCurrencyExchange_getGivenCurrencyAmount(nint exchange) =>
        ((delegate* unmanaged<nint, int>)GetGivenCurrencyAmountEntry.Address)(exchange);

    public static nint kxEconomyCurrencyExchange_getTakenCurrency(nint exchange) =>
        ((delegate* unmanaged<nint, nint>)GetTakenCurrencyEntry.Address)(exchange);

    public static int kxEconomyCurrencyExchange_getTakenCurrencyAmount(nint exchange) =>
        ((delegate* unmanaged<nint, int>)GetTakenCurrencyAmountEntry.Address)(exchange);
}
