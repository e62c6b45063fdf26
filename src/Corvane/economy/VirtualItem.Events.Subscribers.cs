namespace Corvane.Economy;

public partial class VirtualItem
{
    public static partial class Events
    {
        /// <summary>
        /// The subscriber lists and whether the library's events are bound, kept apart from
        /// <see cref="Events"/> so that tests can reset them without running its set-up.
        /// </summary>
        internal static class Subscribers
        {
            public static readonly NativeEventBinding Binding = new(Register);
            public static VirtualItemEventDelegate? OnGranted;
            public static VirtualItemEventDelegate? OnBuy;
            public static VirtualItemEventDelegate? OnGift;
            public static VirtualItemEventDelegate? OnEquip = RaiseOwnEquip;
            public static VirtualItemEventDelegate? OnUnequip = RaiseOwnUnequip;
            public static VirtualItemEventDelegate? OnBurn = RaiseOwnBurn;
            public static VirtualItemEventDelegate? OnDelivered = RaiseOwnDelivered;
            public static VirtualItemEventDelegate? OnConsume = RaiseOwnConsume;

            /// <summary>Back to the built-in subscribers and unbound, as a fresh process starts with a fresh library.</summary>
            public static void ResetForTests()
            {
                Binding.Reset();
                OnGranted = OnBuy = OnGift = null;
                OnEquip = RaiseOwnEquip;
                OnUnequip = RaiseOwnUnequip;
                OnBurn = RaiseOwnBurn;
                OnDelivered = RaiseOwnDelivered;
                OnConsume = RaiseOwnConsume;
            }
        }
    }
}
