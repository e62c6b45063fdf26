namespace Corvane.Native.Economy;

/// <summary>Bindings of one currency; a bool crosses as an int, and the id text and exchange handles are borrowed.</summary>
public static unsafe class Currency
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyCurrency_getID");
    private static readonly NativeEntry GetTypeEntry = new("kxEconomyCurrency_getType");
    private static readonly NativeEntry GetBalanceEntry = new("kxEconomyCurrency_getBalance");
    private static readonly NativeEntry GetDisplayBalanceEntry = new("kxEconomyCurrency_getDisplayBalance");
    private static readonly NativeEntry GetEscrowBalanceEntry = new("kxEconomyCurrency_getEscrowBalance");
    private static readonly NativeEntry GetRegeneratesEntry = new("kxEconomyCurrency_getRegenerates");
    private static readonly NativeEntry GetRegenerationTimeEntry = new("kxEconomyCurrency_getRegenerationTime");
    private static readonly NativeEntry GetRegenerationMaximumEntry = new("kxEconomyCurrency_getRegenerationMaximum");
    private static readonly NativeEntry GetNextRegenerateTimeEntry = new("kxEconomyCurrency_getNextRegenerateTime");
    private static readonly NativeEntry GetRegenerationAmountEntry = new("kxEconomyCurrency_getRegenerationAmount");
    private static readonly NativeEntry GetWillRegenerateEntry = new("kxEconomyCurrency_getWillRegenerate");
    private static readonly NativeEntry GetCurrentMultiplierEntry = new("kxEconomyCurrency_getCurrentMultiplier");
    private static readonly NativeEntry AwardCurrencyEntry = new("kxEconomyCurrency_awardCurrency");
    private static readonly NativeEntry DeductCurrencyEntry = new("kxEconomyCurrency_deductCurrency");
    private static readonly NativeEntry AddCurrencyEscrowEntry = new("kxEconomyCurrency_addCurrencyEscrow");
    private static readonly NativeEntry RemoveCurrencyEscrowEntry = new("kxEconomyCurrency_removeCurrencyEscrow");
    private static readonly NativeEntry GetRushPriceEntry = new("kxEconomyCurrency_getRushPrice");
    private static readonly NativeEntry GetCurrencyExchangeCountEntry = new("kxEconomyCurrency_getCurrencyExchangeCount");
    private static readonly NativeEntry GetCurrencyExchangeEntry = new("kxEconomyCurrency_getCurrencyExchange");
    private static readonly NativeEntry GetIAPCountEntry = new("kxEconomyCurrency_getIAPCount");
    private static readonly NativeEntry GetIAPEntry = new("kxEconomyCurrency_getIAP");

    public static nint kxEconomyCurrency_getID(nint currency) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(currency);

    public static int kxEconomyCurrency_getType(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetTypeEntry.Address)(currency);

    public static long kxEconomyCurrency_getBalance(nint currency) =>
        ((delegate* unmanaged<nint, long>)GetBalanceEntry.Address)(currency);

    public static long kxEconomyCurrency_getDisplayBalance(nint currency) =>
        ((delegate* unmanaged<nint, long>)GetDisplayBalanceEntry.Address)(currency);

    public static long kxEconomyCurrency_getEscrowBalance(nint currency) =>
        ((delegate* unmanaged<nint, long>)GetEscrowBalanceEntry.Address)(currency);

    public static int kxEconomyCurrency_getRegenerates(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetRegeneratesEntry.Address)(currency);

    public static int kxEconomyCurrency_getRegenerationTime(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetRegenerationTimeEntry.Address)(currency);

    public static int kxEconomyCurrency_getRegenerationMaximum(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetRegenerationMaximumEntry.Address)(currency);

    public static int kxEconomyCurrency_getNextRegenerateTime(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetNextRegenerateTimeEntry.Address)(currency);

    public static int kxEconomyCurrency_getRegenerationAmount(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetRegenerationAmountEntry.Address)(currency);

    public static int kxEconomyCurrency_getWillRegenerate(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetWillRegenerateEntry.Address)(currency);

    public static float kxEconomyCurrency_getCurrentMultiplier(nint currency) =>
        ((delegate* unmanaged<nint, float>)GetCurrentMultiplierEntry.Address)(currency);

    public static long kxEconomyCurrency_awardCurrency(nint currency, long amount, int applyMultiplier) =>
        ((delegate* unmanaged<nint, long, int, long>)AwardCurrencyEntry.Address)(currency, amount, applyMultiplier);

    public static long kxEconomyCurrency_deductCurrency(nint currency, long amount) =>
        ((delegate* unmanaged<nint, long, long>)DeductCurrencyEntry.Address)(currency, amount);

    public static long kxEconomyCurrency_addCurrencyEscrow(nint currency, long amount) =>
        ((delegate* unmanaged<nint, long, long>)AddCurrencyEscrowEntry.Address)(currency, amount);

    public static long kxEconomyCurrency_removeCurrencyEscrow(nint currency, long amount) =>
        ((delegate* unmanaged<nint, long, long>)RemoveCurrencyEscrowEntry.Address)(currency, amount);

    public static int kxEconomyCurrency_getRushPrice(nint currency, int seconds) =>
        ((delegate* unmanaged<nint, int, int>)GetRushPriceEntry.Address)(currency, seconds);

    public static int kxEconomyCurrency_getCurrencyExchangeCount(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetCurrencyExchangeCountEntry.Address)(currency);

    public static nint kxEconomyCurrency_getCurrencyExchange(nint currency, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetCurrencyExchangeEntry.Address)(currency, index);

    public static int kxEconomyCurrency_getIAPCount(nint currency) =>
        ((delegate* unmanaged<nint, int>)GetIAPCountEntry.Address)(currency);

    public static nint kxEconomyCurrency_getIAP(nint currency, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetIAPEntry.Address)(currency, index);
}
