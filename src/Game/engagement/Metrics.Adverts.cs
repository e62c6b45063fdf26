using Corvane.Analytics;
using Corvane.Economy;

public static partial class Metrics
{
    private static readonly CustomEvent _cashRewardedAdWatched = new(EventName(CustomEventType.CashRewardedAdWatched));
    private static readonly CustomEvent _energyRewardedAdWatched = new(EventName(CustomEventType.EnergyRewardedAdWatched));
    private static readonly CustomEvent _dailyFreeBatRewardedAdWatched = new(EventName(CustomEventType.DailyFreeBatRewardedAdWatched));
    private static readonly CustomEvent _rewindRewardedAdWatched = new(EventName(CustomEventType.RewindRewardedAdWatched));

    public static void AdvertViewed(Beaconhall.AdvertType advertType, string? locationName, Currency? currency) =>
        SendIfAllowed(() => Beaconhall.LogMonetisationAdvertViewed(advertType, locationName, currency));

    public static void AdvertUnavailable(Beaconhall.AdvertType advertType, string? locationName, Currency? currency) =>
        SendIfAllowed(() => Beaconhall.LogMonetisationAdvertUnavailable(advertType, locationName, currency));

    /// <summary>A rewarded cash advert was watched to the end at that location.</summary>
    public static void CashRewardedAdWatched(string location) => SendRewardedAdWatched(_cashRewardedAdWatched, location);

    /// <summary>A rewarded energy advert was watched to the end at that location.</summary>
    public static void EnergyRewardedAdWatched(string location) => SendRewardedAdWatched(_energyRewardedAdWatched, location);

    /// <summary>A rewarded advert for the daily free bat was watched to the end at that location.</summary>
    public static void DailyFreeBatRewardedAdWatched(string location) => SendRewardedAdWatched(_dailyFreeBatRewardedAdWatched, location);

    /// <summary>A rewarded advert for a rewind of the last ball was watched to the end at that location.</summary>
    public static void RewindRewardedAdWatched(string location) => SendRewardedAdWatched(_rewindRewardedAdWatched, location);

    private static void SendRewardedAdWatched(CustomEvent customEvent, string location) =>
        SendCustomEvent(customEvent, CashBalance(), CurrentLevel(), EnergyBalance(), (StoreCustomEventAttribute.Location, location));
}
