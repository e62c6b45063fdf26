namespace Corvane.Economy;

public partial class Currency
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
            public static CurrencyBalanceEventDelegate? OnBalanceChange = RaiseOwnBalanceChange;
            public static CurrencyRegenerateEventDelegate? OnRegenerate = RaiseOwnRegenerate;

            /// <summary>Back to the built-in subscribers and unbound, as a fresh process starts with a fresh library.</summary>
            public static void ResetForTests()
            {
                Binding.Reset();
                OnBalanceChange = RaiseOwnBalanceChange;
                OnRegenerate = RaiseOwnRegenerate;
            }
        }
    }
}
