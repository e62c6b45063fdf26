/*
 * Connects item events to their subscribers along two paths. Native events enter through the
 * lambdas in Register, and Dispatch turns the raw handle into the shared VirtualItem before
 * calling the handlers; a successful buy or gift on VirtualItemInfo calls RaiseOnBuy or
 * RaiseOnGift with an item already mapped. The handler lists and the binding sit in the nested
 * Subscribers class, and the event accessors pass the matching list to the binding by reference.
 * The first use of a static member here runs the set-up, then the binding.
 */
using Corvane.Helpers;

namespace Corvane.Economy;

public partial class VirtualItem
{
    /// <summary>
    /// The owned-item events: six fed by native events 27 to 32 on the main thread, and the buy and gift
    /// events raised inside a successful buy or gift. The five that an item has of its own start with a
    /// built-in subscriber that raises the item's event first.
    /// </summary>
    public static partial class Events
    {
        /// <summary>
        /// Runs once, before the first subscription or raise made through this class. If it throws,
        /// .NET does not retry, and later uses fail with TypeInitializationException.
        /// </summary>
        static Events()
        {
            PluginInterface.EnsureSetup();
            Subscribers.Binding.Ensure();
        }

        public delegate void VirtualItemEventDelegate(VirtualItem? item);

        public static event VirtualItemEventDelegate? OnGranted
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnGranted, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnGranted, value);
        }

        public static event VirtualItemEventDelegate? OnBuy
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBuy, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBuy, value);
        }

        public static event VirtualItemEventDelegate? OnGift
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnGift, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnGift, value);
        }

        public static event VirtualItemEventDelegate? OnEquip
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnEquip, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnEquip, value);
        }

        public static event VirtualItemEventDelegate? OnUnequip
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnUnequip, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnUnequip, value);
        }

        public static event VirtualItemEventDelegate? OnBurn
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBurn, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBurn, value);
        }

        public static event VirtualItemEventDelegate? OnDelivered
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnDelivered, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnDelivered, value);
        }

        public static event VirtualItemEventDelegate? OnConsume
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnConsume, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnConsume, value);
        }

        /// <summary>Raised by a successful buy, before it returns.</summary>
        public static void RaiseOnBuy(VirtualItem? item)
        {
            // The static constructor does not run a second time, so this call covers a binding
            // that was reset since.
            Subscribers.Binding.Ensure();
            // The list is read once, so a subscriber removed meanwhile can still get this call. A
            // success that left the native handle at 0 arrives here with item null.
            Volatile.Read(ref Subscribers.OnBuy)?.Invoke(item);
        }

        /// <summary>Raised by a successful gift, before it returns.</summary>
        public static void RaiseOnGift(VirtualItem? item)
        {
            Subscribers.Binding.Ensure();
            Volatile.Read(ref Subscribers.OnGift)?.Invoke(item);
        }

        /// <summary>
        /// Has the shape of the event delegate, so it can stand in a handler list. A zero handle
        /// gives a null item, which is skipped here.
        /// </summary>
        internal static void RaiseOwnEquip(VirtualItem? item) => item?.RaiseEquip();

        internal static void RaiseOwnUnequip(VirtualItem? item) => item?.RaiseUnequip();

        internal static void RaiseOwnBurn(VirtualItem? item) => item?.RaiseBurn();

        internal static void RaiseOwnDelivered(VirtualItem? item) => item?.RaiseDelivered();

        internal static void RaiseOwnConsume(VirtualItem? item) => item?.RaiseConsume();

        private static void Register()
        {
            // Each lambda names its static field afresh when the event fires, so handlers added
            // after registration are seen.
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemGranted, ptr => Dispatch(ref Subscribers.OnGranted, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemEquip, ptr => Dispatch(ref Subscribers.OnEquip, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemUnequip, ptr => Dispatch(ref Subscribers.OnUnequip, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemBurn, ptr => Dispatch(ref Subscribers.OnBurn, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemDelivered, ptr => Dispatch(ref Subscribers.OnDelivered, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemConsume, ptr => Dispatch(ref Subscribers.OnConsume, ptr));
        }

        // With nobody listening the handle is not mapped, so no item object is made for it.
        private static void Dispatch(ref VirtualItemEventDelegate? field, nint ptr)
        {
            // Testing and calling the same snapshot means a removal in between cannot leave a null
            // to call.
            if (Volatile.Read(ref field) is { } handlers)
            {
                // Mapped once per event, so the handlers share one object; one that throws stops
                // those after it.
                handlers(GetOrAddVirtualItem(ptr));
            }
        }
    }
}
