using Corvane.Helpers;
using Corvane.Types;
using NativeFeatureIAP = Corvane.Native.Economy.FeatureAccessInAppPurchase;

namespace Corvane.Economy;

/// <summary>A store purchase that unlocks the feature that lists it, for a duration or for good.</summary>
public class FeatureAccessInAppPurchase : InAppPurchase
{
    private BuySuccessEventDelegate? _onBuySuccess;

    public FeatureAccessInAppPurchase(nint ptr, FeatureAccess? givenFeatureAccess, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        GivenFeatureAccess = givenFeatureAccess;
    }

    public delegate void BuySuccessEventDelegate(TimeSpan givenDuration);

    public new event BuySuccessEventDelegate? OnBuySuccess
    {
        add => Events.Subscribers.Binding.Add(ref _onBuySuccess, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBuySuccess, value);
    }

    public FeatureAccess? GivenFeatureAccess { get; }

    public TimeSpan GivenDuration => TimeSpan.FromSeconds(NativeFeatureIAP.kxEconomyFeatureAccessIAP_getGivenDuration(Ptr));

    public bool IsPermanent => NativeFeatureIAP.kxEconomyFeatureAccessIAP_isPermanent(Ptr) != 0;

    public override string ToString() => this.ToStringParams([.. BaseParams(), new ParamPair("GivenFeatureAccess", GivenFeatureAccess?.ID), new ParamPair("GivenDuration", GivenDuration)]);

    internal void RaiseOwnSuccess(TimeSpan givenDuration) => Volatile.Read(ref _onBuySuccess)?.Invoke(givenDuration);

    /// <summary>Success of every purchase of this kind, fed by native event 38 on the main thread; a built-in subscriber raises the purchase's own event first.</summary>
    public static new class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            Subscribers.Binding.Ensure();
        }

        public delegate void FeatureAccessInAppPurchaseBuySuccessEventDelegate(FeatureAccessInAppPurchase? iap, TimeSpan givenDuration);

        public static event FeatureAccessInAppPurchaseBuySuccessEventDelegate? OnBuySuccess
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBuySuccess, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBuySuccess, value);
        }

        private static void Register()
        {
            EventManager.RegisterEvent<nint, long>(EventManager.EventID.Economy_OnFeatureAccessIAPBuySuccess, OnNativeSuccess);
        }

        // A handle of a purchase of another kind passes null, with what was given still passed on.
        private static void OnNativeSuccess(nint iap, long given)
        {
            if (Volatile.Read(ref Subscribers.OnBuySuccess) is { } handlers)
            {
                handlers(GetOrAddInAppPurchase(iap) as FeatureAccessInAppPurchase, TimeSpan.FromSeconds(given));
            }
        }

        internal static void RaiseOwn(FeatureAccessInAppPurchase? iap, TimeSpan givenDuration) => iap?.RaiseOwnSuccess(givenDuration);

        /// <summary>The subscriber list and whether the library's event is bound, resettable without running the set-up.</summary>
        internal static class Subscribers
        {
            public static readonly NativeEventBinding Binding = new(Register);
            public static FeatureAccessInAppPurchaseBuySuccessEventDelegate? OnBuySuccess = RaiseOwn;

            public static void ResetForTests()
            {
                Binding.Reset();
                OnBuySuccess = RaiseOwn;
            }
        }
    }
}
