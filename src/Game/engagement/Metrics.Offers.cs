using Corvane.Analytics;

public static partial class Metrics
{
    /// <summary>A client-side offer was shown for the first time at that location.</summary>
    public static void ClientSideOfferViewed(int offerID, string? locationShown) =>
        SendIfAllowed(() => Beaconhall.LogClientSideOfferViewed(offerID, locationShown));

    /// <summary>A client-side offer that had been shown was bought.</summary>
    public static void ClientSideOfferAccepted(int offerID, string? locationShown) =>
        SendIfAllowed(() => Beaconhall.LogClientSideOfferAccepted(offerID, locationShown));
}
