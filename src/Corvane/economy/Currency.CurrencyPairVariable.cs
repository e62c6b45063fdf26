using Corvane.Helpers;

namespace Corvane.Economy;

public partial class Currency
{
    /// <summary>A pair whose amount may be a range; <see cref="CurrencyPair.Amount"/> is then the range's maximum.</summary>
    public class CurrencyPairVariable : CurrencyPair
    {
        public bool IsVariable;
        public Range<int> VariableAmountRange;

        public CurrencyPairVariable(Currency? currency, int amount)
            : base(currency, amount)
        {
            IsVariable = false;
            VariableAmountRange = new Range<int>(amount, amount);
        }

        public CurrencyPairVariable(Currency? currency, Range<int> range)
            : base(currency, range.Maximum)
        {
            IsVariable = true;
            VariableAmountRange = range;
        }
    }
}
