namespace Kessum.Economy.Catalogue;

/// <summary>The currency type codes that kxEconomyCurrency_getType reports.</summary>
public enum CurrencyType
{
    Unknown = 0,
    GameCurrency = 1,
    RealCurrency = 2,
    Energy = 3,
}
