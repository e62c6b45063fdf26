using Corvane.Analytics;

public static partial class Metrics
{
    private static readonly CustomEvent _menuCashStoreCustomEvent = new(EventName(CustomEventType.MenuCashStore));
    private static readonly CustomEvent _menuEnergyStoreCustomEvent = new(EventName(CustomEventType.MenuEnergyStore));
    private static readonly CustomEvent _inGameCashStoreCustomEvent = new(EventName(CustomEventType.InGameCashStore));
    private static readonly CustomEvent _inGameEnergyStoreCustomEvent = new(EventName(CustomEventType.InGameEnergyStore));

    /// <summary>The menus' cash store popup was opened.</summary>
    public static void VisitStoreMenuCash() => SendCustomEvent(_menuCashStoreCustomEvent, CurrentLevel(), CashBalance());

    /// <summary>The menus' energy store popup was opened.</summary>
    public static void VisitStoreMenuEnergy() => SendCustomEvent(_menuEnergyStoreCustomEvent, CurrentLevel(), EnergyBalance());

    /// <summary>The match's cash store popup was opened.</summary>
    public static void VisitStoreInGameCash() => SendCustomEvent(_inGameCashStoreCustomEvent, CurrentLevel(), CashBalance());

    /// <summary>The match's energy store popup was opened.</summary>
    public static void VisitStoreInGameEnergy() => SendCustomEvent(_inGameEnergyStoreCustomEvent, CurrentLevel(), EnergyBalance());
}
