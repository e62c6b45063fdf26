using NativeEvents = Corvane.Native.Helpers.EventManager;

namespace Corvane.Helpers;

/// <summary>
/// Binds handlers to the library's numbered events for the life of the process. A raise on any thread
/// runs the handler later on the main thread, in the framework pump, in arrival order. A handler is
/// reached only when its shape matches the event's (the table in <see cref="EventID"/>).
/// </summary>
public static class EventManager
{
    static EventManager()
    {
        PluginInterface.EnsureSetup();
    }

    /// <summary>The library's events, with the values each carries (I int32, P pointer, B bool, L int64).</summary>
    public enum EventID
    {
        Cloud_OnSyncStateChange = 0, // I
        Cloud_OnStartupMessage = 1, // P, B
        Cloud_OnActivityFeedStringChange = 2, // P
        Cloud_OnAccountSwitchRequired = 3,
        Cloud_OnSaveRetrieved = 4,
        Cloud_OnSaveCompleted = 5,
        Cloud_OnUserIDChange = 6, // P
        Cloud_OnEmailRegistered = 7,
        Cloud_OnEmailRegisterFailed = 8,
        Cloud_OnEmailSent = 9,
        Cloud_OnEmailSendFailed = 10,
        Cloud_OnError = 11, // I, P
        Cloud_OnUserMessageReceived = 12, // P
        Cloud_OnLiveEventStart = 13, // P
        Cloud_OnLiveEventEnd = 14, // P
        Cloud_OnFriendRequestReceived = 15, // P
        Cloud_OnFriendRequestActioned = 16, // P
        Cloud_OnFriendRequestAccepted = 17, // P
        Cloud_OnFriendRequestDeclined = 18, // P
        Cloud_OnFriendRequestSent = 19, // P
        Cloud_OnGiftReceived = 20, // P
        Cloud_OnGiftActioned = 21, // P
        Cloud_OnGiftCollected = 22, // P
        Cloud_OnGiftSent = 23, // P
        Cloud_OnLeaderboardUpdated = 24, // P
        Economy_OnCurrencyBalanceChange = 25, // P, L, L
        Economy_OnCurrencyRegenerate = 26, // P, L
        Economy_OnVirtualItemGranted = 27, // P
        Economy_OnVirtualItemEquip = 28, // P
        Economy_OnVirtualItemUnequip = 29, // P
        Economy_OnVirtualItemBurn = 30, // P
        Economy_OnVirtualItemDelivered = 31, // P
        Economy_OnVirtualItemConsume = 32, // P
        Economy_OnInventoryConsume = 33, // P
        Economy_OnIAPBuySuccess = 34, // P
        Economy_OnIAPBuyFailure = 35, // P, I
        Economy_OnCurrencyIAPBuySuccess = 36, // P, I
        Economy_OnVirtualItemIAPBuySuccess = 37, // P, P
        Economy_OnFeatureAccessIAPBuySuccess = 38, // P, L
        Economy_OnXPChange = 39, // I, I
        Economy_OnLevelChange = 40, // I, I
        Notifications_OnNotificationResponse = 41, // P, P, P
        Social_OnSocialServiceAuthChange = 42, // I, I
        Social_OnAchievementProgress = 43, // I, P, I
        Social_OnAchievementComplete = 44, // I, P
        Social_OnFriendsListChange = 45,
    }

    public static void RegisterEvent(EventID eventID, Action action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    public static void RegisterEvent<T1>(EventID eventID, Action<T1> action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    public static void RegisterEvent<T1, T2>(EventID eventID, Action<T1, T2> action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    public static void RegisterEvent<T1, T2, T3>(EventID eventID, Action<T1, T2, T3> action) =>
        Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    private static void Register(EventID eventID, int callbackId) => NativeEvents.eventManager_registerEvent((int)eventID, callbackId);
}
