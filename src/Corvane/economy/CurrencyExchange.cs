using Corvane.Helpers;
using Corvane.Types;
using NativeExchange = Corvane.Native.Economy.CurrencyExchange;

namespace Corvane.Economy;

/// <summary>
/// An offer of the native economy to give an amount of one currency for an amount of another. Made by
/// the currency it gives (one object per index of its list), which it knows without asking; the id and
/// the currency it costs are read once, amounts and availability on every read.
/// </summary>
public class CurrencyExchange : KVObject
{
    public readonly Currency GivenCurrencyObject;
    private string? _id;
    private Currency? _takenCurrencyObject;

    public CurrencyExchange(nint ptr, Currency givenCurrency, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        GivenCurrencyObject = givenCurrency;
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeExchange.kxEconomyCurrencyExchange_getID(Ptr), false));

    public bool CanBuy => NativeExchange.kxEconomyCurrencyExchange_canBuy(Ptr) != 0;

    public Currency.CurrencyPair GivenCurrency => new(GivenCurrencyObject, NativeExchange.kxEconomyCurrencyExchange_getGivenCurrencyAmount(Ptr));

    public Currency.CurrencyPair TakenCurrency =>
        new(
            FieldCache.GetSetValue(ref _takenCurrencyObject, () => CurrencyCollection.GetOrSetCurrency(NativeExchange.kxEconomyCurrencyExchange_getTakenCurrency(Ptr))),
            NativeExchange.kxEconomyCurrencyExchange_getTakenCurrencyAmount(Ptr));

    /// <summary>True when the exchange took place; false when the economy refused it, and then nothing changed.</summary>
    public bool Buy() => NativeExchange.kxEconomyCurrencyExchange_buy(Ptr) != 0;

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("CanBuy", CanBuy),
            new ParamPair("GivenCurrency", GivenCurrency),
            new ParamPair("TakenCurrency", TakenCurrency));
}
