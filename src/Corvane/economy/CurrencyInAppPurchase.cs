using Corvane.Helpers;
using Corvane.Types;
using NativeCurrencyIAP = Corvane.Native.Economy.CurrencyInAppPurchase;

namespace Corvane.Economy;

/// <summary>A store purchase that gives an amount of the currency that lists it.</summary>
public class CurrencyInAppPurchase : InAppPurchase
{
    private BuySuccessEventDelegate? _onBuySuccess;

    public CurrencyInAppPurchase(nint ptr, Currency? givenCurrency, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        GivenCurrencyObject = givenCurrency;
    }

    public delegate void BuySuccessEventDelegate(int amount);

    public new event BuySuccessEventDelegate? OnBuySuccess
    {
        add => Events.Subscribers.Binding.Add(ref _onBuySuccess, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBuySuccess, value);
    }

    public Currency? GivenCurrencyObject { get; }

    /// <summary>A new pair on every read, with the amount asked afresh.</summary>
    public Currency.CurrencyPair GivenCurrency => new(GivenCurrencyObject, NativeCurrencyIAP.kxEconomyCurrencyIAP_getGivenCurrencyAmount(Ptr));

    public override string ToString() => this.ToStringParams([.. BaseParams(), new ParamPair("GivenCurrency", GivenCurrency)]);

    internal void RaiseOwnSuccess(int amount) => Volatile.Read(ref _onBuySuccess)?.Invoke(amount);

    /// <summary>Success of every purchase of this kind, fed by native event 36 on the main thread; a built-in subscriber raises the purchase's own event first.</summary>
    public static new class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            Subscribers.Binding.Ensure();
        }

        public delegate void CurrencyInAppPurchaseBuySuccessEventDelegate(CurrencyInAppPurchase? iap, int amount);

        public static event CurrencyInAppPurchaseBuySuccessEventDelegate? OnBuySuccess
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBuySuccess, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBuySuccess, value);
        }

        private static void Register()
        {
            EventManager.RegisterEvent<nint, int>(EventManager.EventID.Economy_OnCurrencyIAPBuySuccess, OnNativeSuccess);
        }

        // A handle of a purchase of another kind passes null, with what was given still passed on.
        private static void OnNativeSuccess(nint iap, int given)
        {
            if (Volatile.Read(ref Subscribers.OnBuySuccess) is { } handlers)
            {
                handlers(GetOrAddInAppPurchase(iap) as CurrencyInAppPurchase, given);
            }
        }

        internal static void RaiseOwn(CurrencyInAppPurchase? iap, int amount) => iap?.RaiseOwnSuccess(amount);

        /// <summary>The subscriber list and whether the library's event is bound, resettable without running the set-up.</summary>
        internal static class Subscribers
        {
            public static readonly NativeEventBinding Binding = new(Register);
            public static CurrencyInAppPurchaseBuySuccessEventDelegate? OnBuySuccess = RaiseOwn;

            public static void ResetForTests()
            {
                Binding.Reset();
                OnBuySuccess = RaiseOwn;
            }
        }
    }
}
