public static partial class Metrics
{
    /// <summary>Attributes of the store, popup and advert events; each is sent under its member name in lower case.</summary>
    public enum StoreCustomEventAttribute
    {
        CurrentLevel = 0,
        CashBalance = 1,
        EnergyBalance = 2,
        Location = 3,
        DidPurchase = 4,
        PurchasedItemName = 5,
        OfferItemName = 6,
        DidWatchAd = 7,
        DidVisitStore = 8,
        CurrentBatEquipped = 9,
    }
}
