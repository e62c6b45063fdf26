using Corvane.Helpers;

namespace Corvane.Economy;

public partial class Currency
{
    /// <summary>
    /// The balance and regeneration events of every currency, fed by native events 25 and 26 on the main
    /// thread. Each starts with a built-in subscriber that raises the currency's own event first.
    /// </summary>
    public static partial class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            Subscribers.Binding.Ensure();
        }

        public delegate void CurrencyBalanceEventDelegate(Currency? currency, long oldBalance, long newBalance);

        public delegate void CurrencyRegenerateEventDelegate(Currency? currency, long newBalance);

        public static event CurrencyBalanceEventDelegate? OnBalanceChange
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnBalanceChange, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnBalanceChange, value);
        }

        public static event CurrencyRegenerateEventDelegate? OnRegenerate
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnRegenerate, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnRegenerate, value);
        }

        private static void Register()
        {
            EventManager.RegisterEvent<nint, long, long>(EventManager.EventID.Economy_OnCurrencyBalanceChange, OnNativeBalanceChange);
            EventManager.RegisterEvent<nint, long>(EventManager.EventID.Economy_OnCurrencyRegenerate, OnNativeRegenerate);
        }

        private static void OnNativeBalanceChange(nint currency, long oldBalance, long newBalance)
        {
            if (Volatile.Read(ref Subscribers.OnBalanceChange) is { } handlers)
            {
                handlers(CurrencyCollection.GetOrSetCurrency(currency), oldBalance, newBalance);
            }
        }

        private static void OnNativeRegenerate(nint currency, long newBalance)
        {
            if (Volatile.Read(ref Subscribers.OnRegenerate) is { } handlers)
            {
                handlers(CurrencyCollection.GetOrSetCurrency(currency), newBalance);
            }
        }

        internal static void RaiseOwnBalanceChange(Currency? currency, long oldBalance, long newBalance) => currency?.RaiseBalanceChange(oldBalance, newBalance);

        internal static void RaiseOwnRegenerate(Currency? currency, long newBalance) => currency?.RaiseRegenerate(newBalance);
    }
}
