using Corvane.Helpers;
using Corvane.Types;
using NativeItemIAP = Corvane.Native.Economy.VirtualItemInAppPurchase;

namespace Corvane.Economy;

/// <summary>A store purchase that gives an item of the definition that lists it.</summary>
public class VirtualItemInAppPurchase : InAppPurchase
{
    private VirtualItemInfo? _givenItem;
    private BuySuccessEventDelegate? _onBuySuccess;

    public VirtualItemInAppPurchase(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public delegate void BuySuccessEventDelegate(VirtualItem? givenItem);

    public new event BuySuccessEventDelegate? OnBuySuccess
    {
        add => Events.Subscribers.Binding.Add(ref _onBuySuccess, value);
        remove => Events.Subscribers.Binding.Remove(ref _onBuySuccess, value);
    }

    public VirtualItemInfo? GivenItem => _givenItem ??= VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeItemIAP.kxEconomyVirtualItemIAP_getGivenItem(Ptr));

    public override string ToString() => this.ToStringParams([.. BaseParams(), new ParamPair("GivenItem", GivenItem?.ID)]);

    internal void RaiseOwnSuccess(VirtualItem? givenItem) => Volatile.Read(ref _onBuySuccess)?.Invoke(givenItem);

    /// <summary>Success of every purchase of this kind, fed by native event 37 on the main thread; a built-in subscriber raises the purchase's own event first.</summary>
    public static new class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            Subscribers.Binding.Ensure();
        }

        public delegate void VirtualItemInAppPurchaseBuySuccessEventDelegate(VirtualItemInAppPurchase? iap, VirtualItem? givenItem);

        public static event VirtualItemInAppPurchaseBuySuccessEventDelegate? OnBuySuccess
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBuySuccess, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBuySuccess, value);
        }

        private static void Register()
        {
            EventManager.RegisterEvent<nint, nint>(EventManager.EventID.Economy_OnVirtualItemIAPBuySuccess, OnNativeSuccess);
        }

        // A handle of a purchase of another kind passes null, with what was given still passed on.
        private static void OnNativeSuccess(nint iap, nint given)
        {
            if (Volatile.Read(ref Subscribers.OnBuySuccess) is { } handlers)
            {
                handlers(GetOrAddInAppPurchase(iap) as VirtualItemInAppPurchase, VirtualItem.GetOrAddVirtualItem(given));
            }
        }

        internal static void RaiseOwn(VirtualItemInAppPurchase? iap, VirtualItem? givenItem) => iap?.RaiseOwnSuccess(givenItem);

        /// <summary>The subscriber list and whether the library's event is bound, resettable without running the set-up.</summary>
        internal static class Subscribers
        {
            public static readonly NativeEventBinding Binding = new(Register);
            public static VirtualItemInAppPurchaseBuySuccessEventDelegate? OnBuySuccess = RaiseOwn;

            public static void ResetForTests()
            {
                Binding.Reset();
                OnBuySuccess = RaiseOwn;
            }
        }
    }
}
