public static partial class Metrics
{
    /// <summary>The game's custom analytics events; each is sent under its member name in lower case.</summary>
    public enum CustomEventType
    {
        MenuCashStore = 0,
        MenuEnergyStore = 1,
        InGameCashStore = 2,
        InGameEnergyStore = 3,
        Gameplay = 4,
        CashRewardedAdWatched = 5,
        EnergyRewardedAdWatched = 6,
        DailyFreeBatRewardedAdWatched = 7,
        RewindRewardedAdWatched = 8,
        BatUpgradeStoreClosed = 9,
        LimitedTimeOfferPopupClosed = 10,
        BatHireExpiredPopupClosed = 11,
        BatHireReminderPopupClosed = 12,
        DailyFreeBatPopupClosed = 13,
    }
}
