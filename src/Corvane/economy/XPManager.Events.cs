/*
 * Passes native XP and level changes on to managed subscribers. Register ties each native event to
 * a small forwarding method, which reads the current handler list from Subscribers and calls it
 * with the old and new values unchanged. Using an event of the outer class first runs its static
 * constructor, which does the set-up and then the binding.
 */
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
            Subscribers.Binding.Ensure();
        }

        public delegate void XPChangeEventDelegate(int oldXP, int newXP);

        public delegate void LevelChangeEventDelegate(int oldLevelIndex, int newLevelIndex);

        public static event XPChangeEventDelegate? OnXPChange
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnXPChange, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnXPChange, value);
        }

        public static event LevelChangeEventDelegate? OnLevelChange
        {
            add => Subscribers.Binding.Add(ref Subscribers.OnLevelChange, value);
            remove => Subscribers.Binding.Remove(ref Subscribers.OnLevelChange, value);
        }

        private static void Register()
        {
            EventManager.RegisterEvent<int, int>(EventManager.EventID.Economy_OnXPChange, OnNativeXPChange);
            EventManager.RegisterEvent<int, int>(EventManager.EventID.Economy_OnLevelChange, OnNativeLevelChange);
        }

        /// <summary>
        /// Reads the list once, so a concurrent removal cannot turn it null between test and call;
        /// with no subscriber the change is dropped.
        /// </summary>
        private static void OnNativeXPChange(int oldXP, int newXP) => Volatile.Read(ref Subscribers.OnXPChange)?.Invoke(oldXP, newXP);

        private static void OnNativeLevelChange(int oldLevelIndex, int newLevelIndex) => Volatile.Read(ref Subscribers.OnLevelChange)?.Invoke(oldLevelIndex, newLevelIndex);

        /// <summary>The subscriber lists and whether the library's events are bound, resettable without running the set-up.</summary>
        internal static class Subscribers
        {
            /// <summary>
            /// Creating this delegate does not run the static constructor of Events; calling
            /// Register does.
            /// </summary>
            public static readonly NativeEventBinding Binding = new(Register);
            public static XPChangeEventDelegate? OnXPChange;
            public static LevelChangeEventDelegate? OnLevelChange;

            /// <summary>
            /// Clears the binding along with both lists, which start out null. The static
            /// constructor will not run again afterwards, so binding anew depends on a later call
            /// to Binding.
            /// </summary>
            public static void ResetForTests()
            {
                Binding.Reset();
                OnXPChange = null;
                OnLevelChange = null;
            }
        }
    }
}
