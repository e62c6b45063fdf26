using Corvane.Helpers;
using Corvane.Types;
using NativeCurrencyIAP = Corvane.Native.Economy.CurrencyInAppPurchase;

namespace Corvane.Economy;

/// <summary>A store purchase that gives an amount of the currency that lists it.</summary>
public class CurrencyInAppPurchase : InAppPurchase
{
    public CurrencyInAppPurchase(nint ptr, Currency? givenCurrency, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        GivenCurrencyObject = givenCurrency;
    }

    public delegate void BuySuccessEventDelegate(int amount);

    public new event BuySuccessEventDelegate? OnBuySuccess;

    public Currency? GivenCurrencyObject { get; }

    /// <summary>A new pair on every read, with the amount asked afresh.</summary>
    public Currency.CurrencyPair GivenCurrency => new(GivenCurrencyObject, NativeCurrencyIAP.kxEconomyCurrencyIAP_getGivenCurrencyAmount(Ptr));

    public override string ToString() => this.ToStringParams([.. BaseParams(), new ParamPair("GivenCurrency", GivenCurrency)]);

    internal void RaiseOwnSuccess(int amount) => OnBuySuccess?.Invoke(amount);

    /// <summary>Success of every purchase of this kind, fed by native event 36 on the main thread; a built-in subscriber raises the purchase's own event first.</summary>
    public static new class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            EnsureRegistered();
        }

        public delegate void CurrencyInAppPurchaseBuySuccessEventDelegate(CurrencyInAppPurchase? iap, int amount);

        public static event CurrencyInAppPurchaseBuySuccessEventDelegate? OnBuySuccess
        {
            add => Swap(ref Subscribers.OnBuySuccess, v => (CurrencyInAppPurchaseBuySuccessEventDelegate?)Delegate.Combine(v, value));
            remove => Swap(ref Subscribers.OnBuySuccess, v => (CurrencyInAppPurchaseBuySuccessEventDelegate?)Delegate.Remove(v, value));
        }

        // Binding again after a fresh library, then replacing the list in one atomic step.
        private static void Swap<T>(ref T? field, Func<T?, T?> change)
            where T : Delegate
        {
            EnsureRegistered();
            EventList.Swap(ref field, change);
        }

        private static void EnsureRegistered()
        {
            lock (Subscribers.RegisterLock)
            {
                if (Subscribers.Registered)
                {
                    return;
                }

                Subscribers.Registered = true;
                EventManager.RegisterEvent<nint, int>(EventManager.EventID.Economy_OnCurrencyIAPBuySuccess, OnNativeSuccess);
            }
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
            public static readonly object RegisterLock = new();
            public static bool Registered;
            public static CurrencyInAppPurchaseBuySuccessEventDelegate? OnBuySuccess = RaiseOwn;

            public static void ResetForTests()
            {
                lock (RegisterLock)
                {
                    Registered = false;
                    OnBuySuccess = RaiseOwn;
                }
            }
        }
    }
}
