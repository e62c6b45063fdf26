using Corvane.Helpers;

namespace Corvane.Economy;

public partial class Inventory
{
    /// <summary>
    /// The consumption event of every inventory, fed by native event 33 on the main thread. It reaches only
    /// the collection's objects (<see cref="InventoryCollection.Root"/> or an additional inventory), and starts
    /// with a built-in subscriber that raises that object's own event first.
    /// </summary>
    public static partial class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            EnsureRegistered();
        }

        public delegate void InventoryEventDelegate(Inventory? inventory);

        public static event InventoryEventDelegate? OnConsume
        {
            add => Swap(v => (InventoryEventDelegate?)Delegate.Combine(v, value));
            remove => Swap(v => (InventoryEventDelegate?)Delegate.Remove(v, value));
        }

        internal static void RaiseOwnConsume(Inventory? inventory) => inventory?.RaiseConsume();

        private static void EnsureRegistered()
        {
            lock (Subscribers.RegisterLock)
            {
                if (Subscribers.Registered)
                {
                    return;
                }

                Subscribers.Registered = true;
                EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnInventoryConsume, OnNativeConsume);
            }
        }

        private static void OnNativeConsume(nint ptr)
        {
            Inventory? target = InventoryCollection.Root is { } root && root.Ptr == ptr
                ? root
                : InventoryCollection.AdditionalInventories.FirstOrDefault(i => i is not null && i.Ptr == ptr);
            if (target is not null)
            {
                Volatile.Read(ref Subscribers.OnConsume)?.Invoke(target);
            }
        }

        // Subscribing replaces the list in one atomic step; a raise uses the list as it was when it began.
        private static void Swap(Func<InventoryEventDelegate?, InventoryEventDelegate?> change)
        {
            EnsureRegistered();
            InventoryEventDelegate? seen;
            do
            {
                seen = Volatile.Read(ref Subscribers.OnConsume);
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref Subscribers.OnConsume, change(seen), seen), seen));
        }
    }
}
