namespace Kessum.Economy;

/// <summary>The simulated store's error codes, for failed purchases (event 35) and for prices it cannot give.</summary>
public static class StoreErrorCodes
{
    public const int None = 0;
    public const int Cancelled = 1;
    public const int Unavailable = 2;
    public const int Unreachable = 3;
    public const int Failed = 4;
    public const int PricesNotLoaded = 5;
}
