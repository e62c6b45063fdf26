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
            Subscribers.Binding.Ensure();
        }

        public delegate void InventoryEventDelegate(Inventory? inventory);

        public static event InventoryEventDelegate? OnConsume
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnConsume, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnConsume, value);
        }

        internal static void RaiseOwnConsume(Inventory? inventory) => inventory?.RaiseConsume();

        private static void Register()
        {
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnInventoryConsume, OnNativeConsume);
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
    }
}
