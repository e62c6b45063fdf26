namespace Corvane.Economy;

public partial class Inventory
{
    public static partial class Events
    {
        /// <summary>
        /// The subscriber list and whether the library's event is bound, kept apart from
        /// <see cref="Events"/> so that tests can reset them without running its set-up.
        /// </summary>
        internal static class Subscribers
        {
            public static readonly NativeEventBinding Binding = new(Register);
            public static InventoryEventDelegate? OnConsume = RaiseOwnConsume;

            /// <summary>Back to the built-in subscriber and unbound, as a fresh process starts with a fresh library.</summary>
            public static void ResetForTests()
            {
                Binding.Reset();
                OnConsume = RaiseOwnConsume;
            }
        }
    }
}
