using Corvane.Helpers;

namespace Corvane.Economy;

public partial class Currency
{
    /// <summary>
    /// The balance and regeneration events of every currency, fed by native events 25 and 26 on the main
    /// thread. Each starts with a built-in subscriber that raises the currency's own event first.
    /// </summary>
    public static class Events
    {
        private static readonly object _registerLock = new();
        private static bool _registered;

        static Events()
        {
            PluginInterface.EnsureSetup();
            EnsureRegistered();
        }

        public delegate void CurrencyBalanceEventDelegate(Currency? currency, long oldBalance, long newBalance);

        public delegate void CurrencyRegenerateEventDelegate(Currency? currency, long newBalance);

        private static CurrencyBalanceEventDelegate? _onBalanceChange = RaiseOwnBalanceChange;
        private static CurrencyRegenerateEventDelegate? _onRegenerate = RaiseOwnRegenerate;

        public static event CurrencyBalanceEventDelegate? OnBalanceChange
        {
            add => Swap(ref _onBalanceChange, v => (CurrencyBalanceEventDelegate?)Delegate.Combine(v, value));
            remove => Swap(ref _onBalanceChange, v => (CurrencyBalanceEventDelegate?)Delegate.Remove(v, value));
        }

        public static event CurrencyRegenerateEventDelegate? OnRegenerate
        {
            add => Swap(ref _onRegenerate, v => (CurrencyRegenerateEventDelegate?)Delegate.Combine(v, value));
            remove => Swap(ref _onRegenerate, v => (CurrencyRegenerateEventDelegate?)Delegate.Remove(v, value));
        }

        /// <summary>Back to the built-in subscribers and not yet registered with the library, for tests that start a fresh library.</summary>
        internal static void ResetForTests()
        {
            lock (_registerLock)
            {
                _registered = false;
                _onBalanceChange = RaiseOwnBalanceChange;
                _onRegenerate = RaiseOwnRegenerate;
            }
        }

        private static void EnsureRegistered()
        {
            lock (_registerLock)
            {
                if (_registered)
                {
                    return;
                }

                _registered = true;
                EventManager.RegisterEvent<nint, long, long>(EventManager.EventID.Economy_OnCurrencyBalanceChange, OnNativeBalanceChange);
                EventManager.RegisterEvent<nint, long>(EventManager.EventID.Economy_OnCurrencyRegenerate, OnNativeRegenerate);
            }
        }

        // Subscribing replaces the list in one atomic step; a raise uses the list as it was when it began.
        private static void Swap<T>(ref T? field, Func<T?, T?> change)
            where T : Delegate
        {
            EnsureRegistered();
            T? seen;
            do
            {
                seen = Volatile.Read(ref field);
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref field, change(seen), seen), seen));
        }

        private static void OnNativeBalanceChange(nint currency, long oldBalance, long newBalance)
        {
            if (Volatile.Read(ref _onBalanceChange) is { } handlers)
            {
                handlers(CurrencyCollection.GetOrSetCurrency(currency), oldBalance, newBalance);
            }
        }

        private static void OnNativeRegenerate(nint currency, long newBalance)
        {
            if (Volatile.Read(ref _onRegenerate) is { } handlers)
            {
                handlers(CurrencyCollection.GetOrSetCurrency(currency), newBalance);
            }
        }

        private static void RaiseOwnBalanceChange(Currency? currency, long oldBalance, long newBalance) => currency?.RaiseBalanceChange(oldBalance, newBalance);

        private static void RaiseOwnRegenerate(Currency? currency, long newBalance) => currency?.RaiseRegenerate(newBalance);
    }
}
