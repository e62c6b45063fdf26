using Corvane.Analytics;

public static partial class Metrics
{
    private static readonly CustomEvent _batHireExpiredPopupClosed = new(EventName(CustomEventType.BatHireExpiredPopupClosed));
    private static readonly CustomEvent _batHireReminderPopupClosed = new(EventName(CustomEventType.BatHireReminderPopupClosed));

    /// <summary>The popup telling that the hired bat ran out was closed, through the store or not.</summary>
    public static void BatHireExpiredPopupClosed(bool didVisitStore) => SendBatHirePopupClosed(_batHireExpiredPopupClosed, didVisitStore);

    /// <summary>The reminder to hire a bat was closed, through the store or not.</summary>
    public static void BatHireReminderPopupClosed(bool didVisitStore) => SendBatHirePopupClosed(_batHireReminderPopupClosed, didVisitStore);

    private static void SendBatHirePopupClosed(CustomEvent customEvent, bool didVisitStore)
    {
        if (!IsSendingStats)
        {
            return;
        }

        customEvent.ClearAttributes();
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.CashBalance), GetCashBalance());
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.CurrentLevel), GetCurrentLevel());
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.DidVisitStore), didVisitStore.ToString());
        customEvent.SendEvent(Beaconhall.MessageUrgencyLevel.Low);
    }
}
