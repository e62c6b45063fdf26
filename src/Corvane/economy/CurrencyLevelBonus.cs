/*
 * Reads a level bonus's currency and amount from the native economy in one call, made by
 * ReadGivenCurrency on the first read of GivenCurrency, which ToString also goes through.
 */
using Corvane.Helpers;
using NativeXP = Corvane.Native.Economy.XPManager;

namespace Corvane.Economy;

/// <summary>An amount of a currency given on reaching the level; read once, then kept.</summary>
public class CurrencyLevelBonus : LevelBonus
{
    private Currency.CurrencyPair? _givenCurrency;

    public CurrencyLevelBonus(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public Currency.CurrencyPair GivenCurrency => FieldCache.GetSetValue(ref _givenCurrency, ReadGivenCurrency)!;

    public override string ToString() => this.ToStringParams(new ParamPair("GivenCurrency", GivenCurrency));

    private unsafe Currency.CurrencyPair ReadGivenCurrency()
    {
        int amount = 0;
        // Returns the currency handle and writes the amount through the pointer, so amount holds
        // its value only after this call.
        nint currency = NativeXP.kxEconomyCurrencyLevelBonus_getGivenCurrency(Ptr, (nint)(&amount));
        return new Currency.CurrencyPair(CurrencyCollection.GetOrSetCurrency(currency), amount);
    }
}
