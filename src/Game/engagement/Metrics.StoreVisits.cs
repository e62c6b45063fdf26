using Corvane.Analytics;

public static partial class Metrics
{
    private static readonly CustomEvent _menuCashStore = new(EventName(CustomEventType.MenuCashStore));
    private static readonly CustomEvent _inGameCashStore = new(EventName(CustomEventType.InGameCashStore));

    /// <summary>The menus' cash store popup was opened.</summary>
    public static void VisitStoreMenuCash() => SendCashStoreVisit(_menuCashStore);

    /// <summary>The match's cash store popup was opened over the rewind offer.</summary>
    public static void VisitStoreInGameCash() => SendCashStoreVisit(_inGameCashStore);

    private static void SendCashStoreVisit(CustomEvent customEvent)
    {
        if (!IsSendingStats)
        {
            return;
        }

        customEvent.ClearAttributes();
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.CurrentLevel), GetCurrentLevel());
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.CashBalance), GetCashBalance());
        customEvent.SendEvent(Beaconhall.MessageUrgencyLevel.Low);
    }
}
