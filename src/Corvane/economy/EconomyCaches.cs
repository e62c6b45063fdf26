namespace Corvane.Economy;

/// <summary>
/// Every static cache and event binding of the economy, for tests that start a fresh library in one
/// process: a new library must see none of the last one's wrappers.
/// </summary>
internal static class EconomyCaches
{
    internal static void ResetForTests()
    {
        CurrencyCollection.ResetForTests();
        Currency.Events.Subscribers.ResetForTests();
        VirtualItemInfoCollection.ResetForTests();
        VirtualItem.ResetForTests();
        VirtualItem.Events.Subscribers.ResetForTests();
        InventoryCollection.ResetForTests();
        Inventory.Events.Subscribers.ResetForTests();
        InAppPurchaseCollection.ResetForTests();
        InAppPurchase.Events.Subscribers.ResetForTests();
        CurrencyInAppPurchase.Events.Subscribers.ResetForTests();
        VirtualItemInAppPurchase.Events.Subscribers.ResetForTests();
        FeatureAccessInAppPurchase.Events.Subscribers.ResetForTests();
        FeatureAccessCollection.ResetForTests();
        RewardCollection.ResetForTests();
        XPManager.ResetForTests();
        XPManager.Events.Subscribers.ResetForTests();
        FlashSaleInfoCollection.ResetForTests();
    }
}
