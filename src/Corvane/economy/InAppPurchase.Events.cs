/*
 * Carries native purchase outcomes to managed subscribers. Register binds one native handler per
 * outcome; each handler turns the handle into a purchase object and calls the matching list in
 * Subscribers. The built-in entry of that list forwards to the purchase's own event, so a failure
 * with code 7 reaches the purchase's OnBuyFailure as 7 and then the static subscribers. The events
 * on single purchases use the same Binding.
 */
using Corvane.Helpers;

namespace Corvane.Economy;

public partial class InAppPurchase
{
    /// <summary>
    /// Success and failure of every store purchase, fed by native events 34 and 35 on the main thread. Each
    /// starts with a built-in subscriber that raises the purchase's own event first.
    /// </summary>
    public static class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            Subscribers.Binding.Ensure();
        }

        public delegate void InAppPurchaseBuySuccessEventDelegate(InAppPurchase? iap);

        public delegate void InAppPurchaseBuyFailureEventDelegate(InAppPurchase? iap, int errorCode);

        public static event InAppPurchaseBuySuccessEventDelegate? OnBuySuccess
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBuySuccess, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBuySuccess, value);
        }

        public static event InAppPurchaseBuyFailureEventDelegate? OnBuyFailure
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBuyFailure, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBuyFailure, value);
        }

        private static void Register()
        {
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnIAPBuySuccess, OnNativeSuccess);
            EventManager.RegisterEvent<nint, int>(EventManager.EventID.Economy_OnIAPBuyFailure, OnNativeFailure);
        }

        private static void OnNativeSuccess(nint iap)
        {
            // One read fixes the list for this raise, and with no handlers the handle is not
            // looked up.
            if (Volatile.Read(ref Subscribers.OnBuySuccess) is { } handlers)
            {
                // The lookup gives null when the handle is neither registered nor found in its
                // owner's list, so handlers must accept null.
                handlers(GetOrAddInAppPurchase(iap));
            }
        }

        private static void OnNativeFailure(nint iap, int errorCode)
        {
            if (Volatile.Read(ref Subscribers.OnBuyFailure) is { } handlers)
            {
                handlers(GetOrAddInAppPurchase(iap), errorCode);
            }
        }

        /// <summary>
        /// Without a purchase object there is no own event to raise, and the remaining subscribers
        /// still run.
        /// </summary>
        internal static void RaiseOwnSuccess(InAppPurchase? iap) => iap?.RaiseOwnSuccess();

        internal static void RaiseOwnFailure(InAppPurchase? iap, int errorCode) => iap?.RaiseOwnFailure(errorCode);

        /// <summary>The subscriber lists and whether the library's events are bound, resettable without running the set-up.</summary>
        internal static class Subscribers
        {
            public static readonly NativeEventBinding Binding = new(Register);
            /// <summary>
            /// The list must keep this entry: without it, handlers added to a single purchase would
            /// not be called.
            /// </summary>
            public static InAppPurchaseBuySuccessEventDelegate? OnBuySuccess = RaiseOwnSuccess;
            public static InAppPurchaseBuyFailureEventDelegate? OnBuyFailure = RaiseOwnFailure;

            public static void ResetForTests()
            {
                Binding.Reset();
                // Assigning the built-in entry, not null, drops test subscribers and keeps the
                // forwarding to single purchases.
                OnBuySuccess = RaiseOwnSuccess;
                OnBuyFailure = RaiseOwnFailure;
            }
        }
    }
}
