namespace Corvane.Economy;

public partial class Currency
{
    /// <summary>The native type code of a currency.</summary>
    public enum CurrencyType
    {
        Unknown = 0,
        GameCurrency = 1,
        RealCurrency = 2,
        Energy = 3,
    }
}
