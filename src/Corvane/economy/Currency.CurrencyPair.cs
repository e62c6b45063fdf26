using System.Globalization;

namespace Corvane.Economy;

public partial class Currency
{
    /// <summary>An amount of a currency: a price, a cost, what something gives. A new pair on every read.</summary>
    public class CurrencyPair
    {
        public Currency? Currency;
        public long Amount;

        public CurrencyPair(Currency? currency, long amount)
        {
            Currency = currency;
            Amount = amount;
        }

        public override string ToString() =>
            Currency?.ID is { } id
                ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", Amount, id)
                : string.Format(CultureInfo.InvariantCulture, "{0} <Null Currency>", Amount);
    }
}
