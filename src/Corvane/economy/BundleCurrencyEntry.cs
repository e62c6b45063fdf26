using Corvane.Helpers;
using NativeBundle = Corvane.Native.Economy.Bundle;

namespace Corvane.Economy;

/// <summary>An amount of a currency, read when the entry is made.</summary>
public class BundleCurrencyEntry : BundleEntry
{
    public unsafe BundleCurrencyEntry(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        long amount = 0;
        nint currency = NativeBundle.kxEconomyBundleCurrencyEntry_getGivenCurrency(ptr, (nint)(&amount));
        GivenCurrency = new Currency.CurrencyPair(CurrencyCollection.GetOrSetCurrency(currency), amount);
    }

    public Currency.CurrencyPair GivenCurrency { get; }

    public override string ToString() => this.ToStringParams(new ParamPair("GivenCurrency", GivenCurrency));
}
