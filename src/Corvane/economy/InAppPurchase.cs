using Corvane.Helpers;
using Corvane.Types;
using NativeIAP = Corvane.Native.Economy.InAppPurchase;

namespace Corvane.Economy;

/// <summary>
/// One store purchase, owned by the native economy (the object only borrows the handle). <see cref="Buy"/>
/// only starts the store flow; the outcome arrives on a later frame as the events of <see cref="Events"/>.
/// Price texts are owned results: read only when the error code is 0, copied, then given back.
/// </summary>
public partial class InAppPurchase : KVObject
{
    private string? _id;
    private Action? _onBuySuccess;
    private BuyFailureEventDelegate? _onBuyFailure;

    // Only an object the registry took may leave it in the finaliser: touching the registry first
    // would run its set-up (the library's start) on the finaliser thread.
    private readonly bool _registered;

    public InAppPurchase(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        // A zero handle is no purchase: it is dropped by SafeNull and must not answer for handle 0.
        if (ptr != 0)
        {
            InAppPurchaseCollection.AddInAppPurchase(this);
            _registered = true;
        }
    }

    ~InAppPurchase()
    {
        if (_registered)
        {
            InAppPurchaseCollection.ForgetInAppPurchase(this);
        }
    }

    public delegate void BuyFailureEventDelegate(int errorCode);

    public event Action? OnBuySuccess
    {
        add => Events.Subscribers.Binding.Add(ref _onBuySuccess, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBuySuccess, value);
    }

    public event BuyFailureEventDelegate? OnBuyFailure
    {
        add => Events.Subscribers.Binding.Add(ref _onBuyFailure, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBuyFailure, value);
    }

    public static bool HasCompletedAnyPurchase => NativeIAP.kxEconomyIAP_hasCompletedAnyIAP() != 0;

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeIAP.kxEconomyIAP_getID(Ptr), false));

    public bool CanBuy => NativeIAP.kxEconomyIAP_canBuy(Ptr) != 0;

    public bool IsOnSale => NativeIAP.kxEconomyIAP_isOnSale(Ptr) != 0;

    public unsafe string? Price => OwnedText((nint ptr, int* error) => NativeIAP.kxEconomyIAP_getPriceR(ptr, error), Ptr);

    public unsafe string? PriceCurrency => OwnedText((nint ptr, int* error) => NativeIAP.kxEconomyIAP_getPriceCurrencyNameR(ptr, error), Ptr);

    public unsafe double PriceValue
    {
        get
        {
            int error = 0;
            double value = NativeIAP.kxEconomyIAP_getPriceCurrencyValue(Ptr, &error);
            return error == 0 ? value : 0;
        }
    }

    /// <summary>The purchase object of a handle a native event names: the registry's, else found by walking its owner's list.</summary>
    public static InAppPurchase? GetOrAddInAppPurchase(nint ptr)
    {
        if (InAppPurchaseCollection.GetInAppPurchase(ptr) is { } known)
        {
            return known;
        }

        IEnumerable<InAppPurchase?>? owned = NativeIAP.kxEconomyIAP_getIAPType(ptr) switch
        {
            1 => CurrencyCollection.GetOrSetCurrency(Native.Economy.CurrencyInAppPurchase.kxEconomyCurrencyIAP_getGivenCurrency(ptr))?.InAppPurchases,
            2 => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(Native.Economy.VirtualItemInAppPurchase.kxEconomyVirtualItemIAP_getGivenItem(ptr))?.InAppPurchases,
            3 => FeatureAccessCollection.GetOrSetFeatureAccess(Native.Economy.FeatureAccessInAppPurchase.kxEconomyFeatureAccessIAP_getGivenFeatureAccess(ptr))?.InAppPurchases,
            _ => null,
        };
        return owned?.FirstOrDefault(p => p is not null && p.Ptr == ptr);
    }

    public static bool RestoreAll() => NativeIAP.kxEconomyIAP_restoreAll() != 0;

    public static void EnableProcessDeferredIAPs(bool enable) => NativeIAP.kxEconomyIAP_enableProcessDeferredIAPs(enable ? 1 : 0);

    public static unsafe string? FormatNumberAsCurrencyPrice(double price) =>
        OwnedText((nint _, int* error) => NativeIAP.kxEconomyIAP_formatNumberAsCurrencyPriceR(price, error), 0);

    public bool Buy() => NativeIAP.kxEconomyIAP_buy(Ptr) != 0;

    public override string ToString() => this.ToStringParams(BaseParams());

    internal void RaiseOwnSuccess() => Volatile.Read(ref _onBuySuccess)?.Invoke();

    internal void RaiseOwnFailure(int errorCode) => Volatile.Read(ref _onBuyFailure)?.Invoke(errorCode);

    protected ParamPair[] BaseParams() =>
        [new ParamPair("ID", ID), new ParamPair("CanBuy", CanBuy), new ParamPair("IsOnSale", IsOnSale), new ParamPair("Price", Price)];

    private unsafe delegate nint OwnedTextEntry(nint ptr, int* error);

    // A non-zero code means the pointer is not to be read; a text is copied and its buffer given back.
    private static unsafe string? OwnedText(OwnedTextEntry entry, nint ptr)
    {
        int error = 0;
        nint text = entry(ptr, &error);
        return error == 0 ? NativeUTF8String.ConvertFromNativeUTF8(text, true) : null;
    }
}
