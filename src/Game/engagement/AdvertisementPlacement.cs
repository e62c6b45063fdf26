using Corvane.Analytics;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// One named advert placement: rewarded or interstitial, and what a rewarded watch pays. It asks the
/// provider whether its kind of advert is loaded, plays it, and reports the watch or the missing advert.
/// </summary>
public partial class AdvertisementPlacement : Component
{
    public delegate void AttemptedStartAdvert(AdvertisementPlacement placement, string location, bool started);

    public const string kUnknownLocation = "unknown";
    public const string kMetricsMissingMessage = "ERROR: Client Side Metrics are not initialised!";

    public string PlacementName = "";
    public bool IsRewarded;
    public AdRewardType RewardType;
    public string RewardIdentifier = "";
    public int RewardAmount;

    /// <summary>Raised after every attempt to show the placement's advert.</summary>
    public static event AttemptedStartAdvert? AttemptedStartAdvertEvent;

    public bool IsRewardedAd => IsRewarded;

    public bool IsInterstitialAd => !IsRewarded;

    public Beaconhall.AdvertType AdvertType => IsRewarded ? Beaconhall.AdvertType.Rewarded : Beaconhall.AdvertType.Interstitial;

    /// <summary>The currency a rewarded currency placement pays; none for every other placement.</summary>
    public Currency? GetCurrencyGiven() =>
        IsRewarded && RewardType == AdRewardType.EconomyCurrency ? CurrencyCollection.GetCurrency(RewardIdentifier) : null;

    /// <summary>Whether this placement's kind of advert is loaded; asking may start a fetch.</summary>
    public bool ShouldShowAd(AdProvider? provider) => IsLoaded(provider);

    /// <summary>Shows the placement's advert when one is loaded; otherwise reports it unavailable and asks for one.</summary>
    public bool ShowAdvert(AdProvider? provider, string? location)
    {
        string where = location ?? kUnknownLocation;
        if (!IsLoaded(provider))
        {
            Beaconhall.LogMonetisationAdvertUnavailable(AdvertType, where, GetCurrencyGiven());
            TriggerAttemptedShowAdvert(where, false);
            if (IsRewarded)
            {
                provider?.FetchRewardedAdvert(false);
            }
            else
            {
                provider?.FetchInterstitialAdvert(false);
            }

            return false;
        }

        if (IsRewarded)
        {
            provider!.ShowRewardedAd(this);
        }
        else
        {
            provider!.ShowInterstitialAd(this);
        }

        // No usage-metrics singleton exists to count the started watch.
        Log.Info(kMetricsMissingMessage);
        Beaconhall.LogMonetisationAdvertViewed(AdvertType, where, GetCurrencyGiven());
        TriggerAttemptedShowAdvert(where, true);
        return true;
    }

    public void TriggerAttemptedShowAdvert(string location, bool startedAd) => AttemptedStartAdvertEvent?.Invoke(this, location, startedAd);

    private bool IsLoaded(AdProvider? provider) =>
        provider is not null && (IsRewarded ? provider.IsRewardedAdAvailable() : provider.IsInterstitialAdAvailable());
}
