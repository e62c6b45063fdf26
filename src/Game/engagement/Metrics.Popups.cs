using Corvane.Analytics;

public static partial class Metrics
{
    private static readonly CustomEvent _batUpgradeStoreClosed = new(EventName(CustomEventType.BatUpgradeStoreClosed));
    private static readonly CustomEvent _limitedTimeOfferPopupClosed = new(EventName(CustomEventType.LimitedTimeOfferPopupClosed));
    private static readonly CustomEvent _batHireExpiredPopupClosed = new(EventName(CustomEventType.BatHireExpiredPopupClosed));
    private static readonly CustomEvent _batHireReminderPopupClosed = new(EventName(CustomEventType.BatHireReminderPopupClosed));
    private static readonly CustomEvent _dailyFreeBatPopupClosed = new(EventName(CustomEventType.DailyFreeBatPopupClosed));

    /// <summary>The bat store was closed, with or without a purchase.</summary>
    public static void BatUpgradeStoreClosed(bool didPurchase, string purchasedItemName) =>
        SendCustomEvent(_batUpgradeStoreClosed, CashBalance(), CurrentLevel(), Flag(StoreCustomEventAttribute.DidPurchase, didPurchase), (StoreCustomEventAttribute.PurchasedItemName, purchasedItemName));

    /// <summary>A level offer was bought or turned down.</summary>
    public static void LimitedTimeOfferPopupClosed(bool didPurchase, string offerItemName) =>
        SendCustomEvent(_limitedTimeOfferPopupClosed, CashBalance(), CurrentLevel(), Flag(StoreCustomEventAttribute.DidPurchase, didPurchase), (StoreCustomEventAttribute.OfferItemName, offerItemName));

    /// <summary>The popup telling that the hired bat ran out was closed, through the store or not.</summary>
    public static void BatHireExpiredPopupClosed(bool didVisitStore) =>
        SendCustomEvent(_batHireExpiredPopupClosed, CashBalance(), CurrentLevel(), Flag(StoreCustomEventAttribute.DidVisitStore, didVisitStore));

    /// <summary>The reminder to hire a bat was closed, through the store or not.</summary>
    public static void BatHireReminderPopupClosed(bool didVisitStore) =>
        SendCustomEvent(_batHireReminderPopupClosed, CashBalance(), CurrentLevel(), Flag(StoreCustomEventAttribute.DidVisitStore, didVisitStore));

    /// <summary>The daily free bat popup was closed, after its advert or not.</summary>
    public static void DailyFreeBatPopupClosed(bool didWatchAd) =>
        SendCustomEvent(_dailyFreeBatPopupClosed, (StoreCustomEventAttribute.CurrentBatEquipped, BatBoost.GetEquippedBatBoostName()), CashBalance(), CurrentLevel(), Flag(StoreCustomEventAttribute.DidWatchAd, didWatchAd));
}
