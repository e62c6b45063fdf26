using Corvane.Analytics;
using Corvane.Economy;

public static partial class Metrics
{
    public static void AdvertViewed(Beaconhall.AdvertType advertType, string? locationName, Currency? currency)
    {
        if (IsSendingStats)
        {
            Beaconhall.LogMonetisationAdvertViewed(advertType, locationName, currency);
        }
    }

    public static void AdvertUnavailable(Beaconhall.AdvertType advertType, string? locationName, Currency? currency)
    {
        if (IsSendingStats)
        {
            Beaconhall.LogMonetisationAdvertUnavailable(advertType, locationName, currency);
        }
    }
}
