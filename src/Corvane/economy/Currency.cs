using Corvane.Helpers;
using Corvane.Types;
using NativeCurrency = Corvane.Native.Economy.Currency;

namespace Corvane.Economy;

/// <summary>
/// One currency of the native economy, which owns it (the wrapper only borrows the handle). The id, type
/// and regenerating flag are read once and kept; balances, escrow, multiplier and timings are asked on
/// every read. Its own events are raised by <see cref="Events"/>, whose native events the first subscription binds.
/// </summary>
public partial class Currency : KVObject
{
    private readonly ObjectListCache<CurrencyExchange> CurrencyExchangeCache = new();
    private readonly ObjectListCache<CurrencyInAppPurchase> InAppPurchaseCache = new();
    private string? _id;
    private CurrencyType? _type;
    private bool? _regenerates;
    private BalanceEventDelegate? _onBalanceChange;
    private RegenerateEventDelegate? _onRegenerate;

    public Currency(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public delegate void BalanceEventDelegate(long oldBalance, long newBalance);

    public delegate void RegenerateEventDelegate(long newBalance);

    public event BalanceEventDelegate? OnBalanceChange
    {
        add => Events.Subscribers.Binding.Add(ref _onBalanceChange, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBalanceChange, value);
    }

    public event RegenerateEventDelegate? OnRegenerate
    {
        add => Events.Subscribers.Binding.Add(ref _onRegenerate, value);
        remove => Events.Subscribers.Binding.Remove(ref _onRegenerate, value);
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeCurrency.kxEconomyCurrency_getID(Ptr), false));

    public CurrencyType Type => FieldCache.GetSetValue(ref _type, () => (CurrencyType)NativeCurrency.kxEconomyCurrency_getType(Ptr)).GetValueOrDefault();

    public long Balance => NativeCurrency.kxEconomyCurrency_getBalance(Ptr);

    public long DisplayBalance => NativeCurrency.kxEconomyCurrency_getDisplayBalance(Ptr);

    public long EscrowBalance => NativeCurrency.kxEconomyCurrency_getEscrowBalance(Ptr);

    public bool Regenerates => FieldCache.GetSetValue(ref _regenerates, () => NativeCurrency.kxEconomyCurrency_getRegenerates(Ptr) != 0).GetValueOrDefault();

    public TimeSpan RegenerationTime => TimeSpan.FromSeconds(NativeCurrency.kxEconomyCurrency_getRegenerationTime(Ptr));

    public int RegenerationMaximum => NativeCurrency.kxEconomyCurrency_getRegenerationMaximum(Ptr);

    public TimeSpan NextRegenerateTime => TimeSpan.FromSeconds(NativeCurrency.kxEconomyCurrency_getNextRegenerateTime(Ptr));

    public int RegenerationAmount => NativeCurrency.kxEconomyCurrency_getRegenerationAmount(Ptr);

    public bool WillRegenerate => NativeCurrency.kxEconomyCurrency_getWillRegenerate(Ptr) != 0;

    public float CurrentMultiplier => NativeCurrency.kxEconomyCurrency_getCurrentMultiplier(Ptr);

    /// <summary>The number of exchanges that give this currency; asked until it is not 0, then kept.</summary>
    public int CurrencyExchangeCount
    {
        get
        {
            if (CurrencyExchangeCache.Capacity == 0)
            {
                CurrencyExchangeCache.Reserve(NativeCurrency.kxEconomyCurrency_getCurrencyExchangeCount(Ptr));
            }

            return CurrencyExchangeCache.Capacity;
        }
    }

    /// <summary>The exchanges that give this currency, in the economy's order; the length is fixed when the walk starts.</summary>
    public IEnumerable<CurrencyExchange?> CurrencyExchanges
    {
        get
        {
            int count = CurrencyExchangeCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetCurrencyExchange(i);
            }
        }
    }

    /// <summary>The number of store purchases that sell this currency; asked until it is not 0, then kept.</summary>
    public int InAppPurchaseCount
    {
        get
        {
            if (InAppPurchaseCache.Capacity == 0)
            {
                InAppPurchaseCache.Reserve(NativeCurrency.kxEconomyCurrency_getIAPCount(Ptr));
            }

            return InAppPurchaseCache.Capacity;
        }
    }

    /// <summary>The store purchases that sell this currency, in the economy's order; the length is fixed when the walk starts.</summary>
    public IEnumerable<CurrencyInAppPurchase?> InAppPurchases
    {
        get
        {
            int count = InAppPurchaseCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetInAppPurchase(i);
            }
        }
    }

    public long AwardCurrency(long amount, bool applyMultiplier) => NativeCurrency.kxEconomyCurrency_awardCurrency(Ptr, amount, applyMultiplier ? 1 : 0);

    public long DeductCurrency(long amount) => NativeCurrency.kxEconomyCurrency_deductCurrency(Ptr, amount);

    public long AddCurrencyEscrow(long amount) => NativeCurrency.kxEconomyCurrency_addCurrencyEscrow(Ptr, amount);

    public long RemoveCurrencyEscrow(long amount) => NativeCurrency.kxEconomyCurrency_removeCurrencyEscrow(Ptr, amount);

    /// <summary>The price of skipping a wait; the duration goes across as whole seconds, truncated toward zero.</summary>
    public int GetRushPrice(TimeSpan duration) => NativeCurrency.kxEconomyCurrency_getRushPrice(Ptr, (int)duration.TotalSeconds);

    /// <summary>The exchange at an index of this currency's list: one object per index for the run; null for a zero handle.</summary>
    public CurrencyExchange? GetCurrencyExchange(int index)
    {
        int count = CurrencyExchangeCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));

        // With an empty list, index 0 is only asked: a slot made for it would read back as a count of 1.
        return count == 0 ? MakeExchange(index) : CurrencyExchangeCache.GetOrSetCachedObject(index, MakeExchange);
    }

    /// <summary>The store purchase at an index of this currency's list: one object per index for the run; null for a zero handle.</summary>
    public CurrencyInAppPurchase? GetInAppPurchase(int index)
    {
        int count = InAppPurchaseCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));
        return count == 0 ? MakePurchase(index) : InAppPurchaseCache.GetOrSetCachedObject(index, MakePurchase);
    }

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("Type", Type),
            new ParamPair("Balance", Balance),
            new ParamPair("DisplayBalance", DisplayBalance),
            new ParamPair("EscrowBalance", EscrowBalance),
            new ParamPair("Regenerates", Regenerates),
            new ParamPair("RegenerationTime", RegenerationTime),
            new ParamPair("RegenerationMaximum", RegenerationMaximum),
            new ParamPair("NextRegenerateTime", NextRegenerateTime),
            new ParamPair("WillRegenerate", WillRegenerate),
            new ParamPair("CurrentMultiplier", CurrentMultiplier));

    internal void RaiseBalanceChange(long oldBalance, long newBalance) => Volatile.Read(ref _onBalanceChange)?.Invoke(oldBalance, newBalance);

    internal void RaiseRegenerate(long newBalance) => Volatile.Read(ref _onRegenerate)?.Invoke(newBalance);

    private CurrencyInAppPurchase? MakePurchase(int index) => new CurrencyInAppPurchase(NativeCurrency.kxEconomyCurrency_getIAP(Ptr, index), this, false).SafeNull();

    private CurrencyExchange? MakeExchange(int index) => new CurrencyExchange(NativeCurrency.kxEconomyCurrency_getCurrencyExchange(Ptr, index), this, false).SafeNull();
}
