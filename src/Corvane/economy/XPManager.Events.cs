using Corvane.Helpers;

namespace Corvane.Economy;

public static partial class XPManager
{
    /// <summary>XP and level changes, fed by native events 39 and 40 on the main thread; a change before the first subscriber is not raised.</summary>
    public static class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            EnsureRegistered();
        }

        public delegate void XPChangeEventDelegate(int oldXP, int newXP);

        public delegate void LevelChangeEventDelegate(int oldLevelIndex, int newLevelIndex);

        public static event XPChangeEventDelegate? OnXPChange
        {
            add => Swap(ref Subscribers.OnXPChange, v => (XPChangeEventDelegate?)Delegate.Combine(v, value));
            remove => Swap(ref Subscribers.OnXPChange, v => (XPChangeEventDelegate?)Delegate.Remove(v, value));
        }

        public static event LevelChangeEventDelegate? OnLevelChange
        {
            add => Swap(ref Subscribers.OnLevelChange, v => (LevelChangeEventDelegate?)Delegate.Combine(v, value));
            remove => Swap(ref Subscribers.OnLevelChange, v => (LevelChangeEventDelegate?)Delegate.Remove(v, value));
        }

        // Binding again after a fresh library, then replacing the list in one atomic step.
        private static void Swap<T>(ref T? field, Func<T?, T?> change)
            where T : Delegate
        {
            EnsureRegistered();
            EventList.Swap(ref field, change);
        }

        private static void EnsureRegistered()
        {
            lock (Subscribers.RegisterLock)
            {
                if (Subscribers.Registered)
                {
                    return;
                }

                Subscribers.Registered = true;
                EventManager.RegisterEvent<int, int>(EventManager.EventID.Economy_OnXPChange, OnNativeXPChange);
                EventManager.RegisterEvent<int, int>(EventManager.EventID.Economy_OnLevelChange, OnNativeLevelChange);
            }
        }

        private static void OnNativeXPChange(int oldXP, int newXP) => Volatile.Read(ref Subscribers.OnXPChange)?.Invoke(oldXP, newXP);

        private static void OnNativeLevelChange(int oldLevelIndex, int newLevelIndex) => Volatile.Read(ref Subscribers.OnLevelChange)?.Invoke(oldLevelIndex, newLevelIndex);

        /// <summary>The subscriber lists and whether the library's events are bound, resettable without running the set-up.</summary>
        internal static class Subscribers
        {
            public static readonly object RegisterLock = new();
            public static bool Registered;
            public static XPChangeEventDelegate? OnXPChange;
            public static LevelChangeEventDelegate? OnLevelChange;

            public static void ResetForTests()
            {
                lock (RegisterLock)
                {
                    Registered = false;
                    OnXPChange = null;
                    OnLevelChange = null;
                }
            }
        }
    }
}
