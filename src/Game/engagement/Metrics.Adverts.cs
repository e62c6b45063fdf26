using Corvane.Analytics;
using Corvane.Economy;

public static partial class Metrics
{
    private static readonly CustomEvent _cashRewardedAdWatched = new(EventName(CustomEventType.CashRewardedAdWatched));
    private static readonly CustomEvent _rewindRewardedAdWatched = new(EventName(CustomEventType.RewindRewardedAdWatched));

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

    /// <summary>A rewarded cash advert was watched to the end at that location.</summary>
    public static void CashRewardedAdWatched(string location) => SendRewardedAdWatched(_cashRewardedAdWatched, location);

    /// <summary>A rewarded advert for a rewind of the last ball was watched to the end at that location.</summary>
    public static void RewindRewardedAdWatched(string location) => SendRewardedAdWatched(_rewindRewardedAdWatched, location);

    private static void SendRewardedAdWatched(CustomEvent customEvent, string location)
    {
        if (!IsSendingStats)
        {
            return;
        }

        customEvent.ClearAttributes();
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.CashBalance), GetCashBalance());
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.CurrentLevel), GetCurrentLevel());
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.EnergyBalance), GetEnergyBalance());
        customEvent.AddAttribute(AttributeName(StoreCustomEventAttribute.Location), location);
        customEvent.SendEvent(Beaconhall.MessageUrgencyLevel.Low);
    }

    private static string EventName(CustomEventType type) => type.ToString().ToLowerInvariant();

    private static string AttributeName(StoreCustomEventAttribute attribute) => attribute.ToString().ToLowerInvariant();
}
