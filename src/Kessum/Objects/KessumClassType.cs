namespace Kessum.Objects;

/// <summary>The class numbers that kvObject_getClassType reports.</summary>
public enum KessumClassType
{
    Unknown = 0,
    String = 1,
    ByteArray = 2,
    IntArray = 3,
    Image = 4,
    KeyedDataBlob = 7,
    EventDictionary = 20,
    NotificationResponse = 21,
    Currency = 22,
    CurrencyExchange = 23,
    CloudAccountInfo = 24,
    VirtualItemInfo = 25,
    VirtualItem = 26,
    Inventory = 27,

    // The framework tells a bundle's entries apart by these numbers, so they are fixed.
    BundleCurrencyEntry = 28,
    BundleFeatureAccessEntry = 29,
    BundleItemEntry = 30,
    BundleXPEntry = 31,

    InventorySlot = 32,
    StorePurchase = 33,
    FeatureAccess = 34,
    Bundle = 35,
    Reward = 36,
    XpLevel = 37,
    LevelBonus = 38,
    FlashSale = 39,
    SocialScores = 40,
    LiveEventType = 41,
    LiveEvent = 42,
    Leaderboard = 43,
    LeaderboardScore = 44,
    UserMessage = 45,
    SocialScoreTable = 46,
}
