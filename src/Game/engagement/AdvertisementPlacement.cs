using Corvane.Analytics;
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// One named advert placement: rewarded or interstitial, what a rewarded watch pays and which limiter paces
/// it. It asks the provider whether its kind of advert is loaded, plays it, reports the watch or the missing
/// advert, and pays the reward when the provider reports a rewarded advert watched to the end. Its reports go
/// through the player's statistics switch like every other.
/// </summary>
public partial class AdvertisementPlacement : Component
{
    public delegate void AttemptedStartAdvert(AdvertisementPlacement placement, string location, bool started);

    public delegate void RewardGiven(AdvertisementPlacement placement, AdRewardType rewardType, string rewardIdentifier, int rewardAmount);

    public const string kUnknownLocation = "unknown";
    public const string kMetricsMissingMessage = "ERROR: Client Side Metrics are not initialised!";

    public string PlacementName = "";
    public bool IsRewarded;
    public AdRewardType RewardType;
    public string RewardIdentifier = "";
    public int RewardAmount;
    public AdWatchLimiterInterstitial? InterstitialAdWatchLimiter;
    public AdWatchLimiterRewarded? RewardedAdWatchLimiter;

    private bool _overrideRewardIdentifier;
    private string _overriddenRewardIdentifier = "";
    private bool _overrideRewardAmount;
    private int _overriddenRewardAmount;

    /// <summary>A show was started and its end has not been reported yet.</summary>
    private bool _showOpen;

    /// <summary>Raised after every attempt to show the placement's advert.</summary>
    public static event AttemptedStartAdvert? AttemptedStartAdvertEvent;

    /// <summary>Raised after a rewarded advert watched to the end was paid, whatever the reward type.</summary>
    public static event RewardGiven? RewardGivenEvent;

    public bool IsRewardedAd => IsRewarded;

    public bool IsInterstitialAd => !IsRewarded;

    public Beaconhall.AdvertType AdvertType => IsRewarded ? Beaconhall.AdvertType.Rewarded : Beaconhall.AdvertType.Interstitial;

    public string CurrentRewardIdentifier => _overrideRewardIdentifier ? _overriddenRewardIdentifier : RewardIdentifier;

    public int CurrentRewardAmount => _overrideRewardAmount ? _overriddenRewardAmount : RewardAmount;

    /// <summary>The currency a rewarded currency placement pays; none for every other placement, or when the economy has no such currency.</summary>
    public Currency? GetCurrencyGiven()
    {
        if (!IsRewarded || RewardType != AdRewardType.EconomyCurrency)
        {
            return null;
        }

        try
        {
            return CurrencyCollection.GetCurrency(CurrentRewardIdentifier);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The item a rewarded item placement gifts; none for every other placement, or when the catalogue has no such item.</summary>
    public VirtualItemInfo? GetItemGiven()
    {
        if (!IsRewarded || RewardType != AdRewardType.EconomyItem)
        {
            return null;
        }

        try
        {
            return VirtualItemInfoCollection.GetVirtualItemInfo(CurrentRewardIdentifier);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Replaces the reward identifier for the next completed watch only.</summary>
    public void OverrideRewardIdentifierNextWatch(string newRewardIdentifier)
    {
        _overrideRewardIdentifier = true;
        _overriddenRewardIdentifier = newRewardIdentifier;
    }

    /// <summary>Replaces the reward amount for the next completed watch only.</summary>
    public void OverrideRewardAmountNextWatch(int newRewardAmount)
    {
        _overrideRewardAmount = true;
        _overriddenRewardAmount = newRewardAmount;
    }

    /// <summary>Whether this placement's kind of advert is loaded and its limiter lets it be offered; asking may start a fetch.</summary>
    public bool ShouldShowAd(AdProvider? provider, float progressMeasure)
    {
        if (!IsLoaded(provider))
        {
            return false;
        }

        if (IsRewarded)
        {
            return RewardedAdWatchLimiter is not { } rewardedLimiter || rewardedLimiter.ShouldShowAd();
        }

        return InterstitialAdWatchLimiter is not { } interstitialLimiter || interstitialLimiter.ShouldShowAd(progressMeasure);
    }

    /// <summary>A fresh verdict of the limiter: a rewarded limiter keeps it, the interstitial rules only log theirs.</summary>
    public void EvaluateAdAvailability(float progressMeasure)
    {
        if (IsRewarded)
        {
            RewardedAdWatchLimiter?.EvaluateAvailability();
        }
        else
        {
            InterstitialAdWatchLimiter?.ShouldShowAd(progressMeasure);
        }
    }

    public bool HasReachedAdWatchLimit() => IsRewarded && RewardedAdWatchLimiter is { } limiter && limiter.HasReachedWatchLimit();

    /// <summary>
    /// Shows the placement's advert when one is loaded, counting the watch as it starts; otherwise reports it
    /// unavailable and asks for one.
    /// </summary>
    public bool ShowAdvert(AdProvider? provider, string? location)
    {
        string where = location ?? kUnknownLocation;
        if (!IsLoaded(provider))
        {
            Metrics.AdvertUnavailable(AdvertType, where, GetCurrencyGiven());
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
            RewardedAdWatchLimiter?.AdWatched();
        }
        else
        {
            provider!.ShowInterstitialAd(this);
        }

        _showOpen = true;
        CountWatchInUsageMetrics();
        Metrics.AdvertViewed(AdvertType, where, GetCurrencyGiven());
        TriggerAttemptedShowAdvert(where, true);
        return true;
    }

    /// <summary>
    /// The provider's word that the advert ended: a rewarded advert watched to the end pays the current reward.
    /// The one-shot overrides are spent whatever the outcome. A show ends once: a repeated word, or one without a
    /// show, pays nothing.
    /// </summary>
    public void AdShowCompleted(bool success)
    {
        if (!_showOpen)
        {
            return;
        }

        _showOpen = false;
        if (success && IsRewarded)
        {
            PayReward();
            RewardGivenEvent?.Invoke(this, RewardType, CurrentRewardIdentifier, CurrentRewardAmount);
        }

        _overrideRewardIdentifier = false;
        _overrideRewardAmount = false;
    }

    public void TriggerAttemptedShowAdvert(string location, bool startedAd) => AttemptedStartAdvertEvent?.Invoke(this, location, startedAd);

    private void PayReward()
    {
        int amount = CurrentRewardAmount;
        switch (RewardType)
        {
            case AdRewardType.EconomyItem when GetItemGiven() is { } item && amount > 0 && InventoryCollection.Root is { } root:
                for (int gift = 0; gift < (item.IsMultipleOwnershipAllowed ? amount : 1); gift++)
                {
                    item.Gift(root, true, true, false);
                }

                break;
            case AdRewardType.EconomyCurrency when GetCurrencyGiven() is { } currency:
                currency.AwardCurrency(amount, false);
                break;
        }
    }

    // The watch counts when its advert starts, not when it completes.
    private void CountWatchInUsageMetrics()
    {
        if (ClientSideMetricsController.instance is not { } metrics)
        {
            Log.Info(kMetricsMissingMessage);
        }
        else if (IsRewarded)
        {
            metrics.RewardedAdWatched();
        }
        else
        {
            metrics.InterstitialAdWatched();
        }
    }

    private bool IsLoaded(AdProvider? provider) =>
        provider is not null && (IsRewarded ? provider.IsRewardedAdAvailable() : provider.IsInterstitialAdAvailable());
}
