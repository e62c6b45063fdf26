using Engine.Core;
using Engine.Storage;

/// <summary>
/// Our own advert provider for builds without an advert network. Adverts of a kind exist only when the scene or
/// the remote settings switch that kind on: a fetch then fills after a short real-time delay, and a shown advert
/// plays for a few real seconds before it ends, a rewarded one as watched to the end unless set to be skipped.
/// Both kinds are off by default, so the default build never has an advert to show.
/// </summary>
public class LocalAdProvider : AdProvider
{
    public const string kRewardedAvailableSetting = "localAdsRewardedAvailable";
    public const string kInterstitialAvailableSetting = "localAdsInterstitialAvailable";
    public const string kSecondsToFetchSetting = "localAdsSecondsToFetch";
    public const string kSecondsToShowSetting = "localAdsSecondsToShow";
    public const string kRewardedWatchedToEndSetting = "localAdsRewardedWatchedToEnd";

    public bool RewardedAdvertsAvailable;
    public bool InterstitialAdvertsAvailable;

    /// <summary>Real seconds from a fetch request to a loaded advert.</summary>
    public float SecondsToFetch = 1f;

    /// <summary>Real seconds an advert stays on screen.</summary>
    public float SecondsToShow = 5f;

    /// <summary>False plays every rewarded advert as closed before its end.</summary>
    public bool RewardedWatchedToEnd = true;

    private readonly LocalAdvertStock _rewarded = new();
    private readonly LocalAdvertStock _interstitial = new();
    private double _showEndsAt;

    private static double Now => Time.RealTimeSinceStartup;

    private bool IsInitialised => InitialiseState == AdInitialiseState.kFullyInitialised;

    public override bool IsRewardedAdAvailable() => IsAvailable(_rewarded, FetchRewardedAdvert);

    public override bool IsInterstitialAdAvailable() => IsAvailable(_interstitial, FetchInterstitialAdvert);

    // Nothing paces the requests: a fetch always fills, and one loaded or under way stops another.
    public override void FetchRewardedAdvert(bool forceFetch)
    {
        if (CanFetch(RewardedAdvertsAvailable) && _rewarded.Request(Now, SecondsToFetch))
        {
            TriggerRewardedFetchStarted();
        }
    }

    public override void FetchInterstitialAdvert(bool forceFetch)
    {
        if (CanFetch(InterstitialAdvertsAvailable) && _interstitial.Request(Now, SecondsToFetch))
        {
            TriggerInterstitialFetchStarted();
        }
    }

    public override void ShowRewardedAd(AdvertisementPlacement placement)
    {
        if (CanShow() && _rewarded.Take())
        {
            base.ShowRewardedAd(placement);
            StartPlaying();
        }
    }

    public override void ShowInterstitialAd(AdvertisementPlacement placement)
    {
        if (CanShow() && _interstitial.Take())
        {
            base.ShowInterstitialAd(placement);
            StartPlaying();
        }
    }

    protected override void OnCreated()
    {
        InitialiseState = AdInitialiseState.kWaitingForGDPRConsent;
        RemoteSettings settings = Runtime.RemoteSettings;
        RewardedAdvertsAvailable = settings.GetBool(kRewardedAvailableSetting, RewardedAdvertsAvailable);
        InterstitialAdvertsAvailable = settings.GetBool(kInterstitialAvailableSetting, InterstitialAdvertsAvailable);
        SecondsToFetch = settings.GetFloat(kSecondsToFetchSetting, SecondsToFetch);
        SecondsToShow = settings.GetFloat(kSecondsToShowSetting, SecondsToShow);
        RewardedWatchedToEnd = settings.GetBool(kRewardedWatchedToEndSetting, RewardedWatchedToEnd);
    }

    // No consent prompt exists in this build, so nothing waits for one.
    protected override void OnFirstFrame()
    {
        InitialiseState = AdInitialiseState.kFullyInitialised;
        TriggerInitialFetchStarted();
        FetchRewardedAdvert(true);
        FetchInterstitialAdvert(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        double now = Now;
        if (_rewarded.Advance(now))
        {
            TriggerRewardedFetchCompleted(FetchReason.Success);
        }

        if (_interstitial.Advance(now))
        {
            TriggerInterstitialFetchCompleted(FetchReason.Success);
        }

        if (IsAdShowing && now >= _showEndsAt)
        {
            EndShow();
        }
    }

    private bool IsAvailable(LocalAdvertStock stock, Action<bool> fetch)
    {
        if (!IsInitialised || IsAdShowing)
        {
            return false;
        }

        if (stock.IsLoaded)
        {
            return true;
        }

        fetch(false);
        return false;
    }

    private bool CanFetch(bool kindAvailable) => IsInitialised && kindAvailable && !IsAdShowing;

    private bool CanShow() => IsInitialised && !IsAdShowing;

    private void StartPlaying()
    {
        _showEndsAt = Now + SecondsToShow;
        TriggerAdAudioStarting();
    }

    // The next advert of the kind is asked for as soon as this one is off screen.
    private void EndShow()
    {
        TriggerAdAudioFinishing();
        if (IsRewardedAdShowing)
        {
            TriggerRewardedAdShownCompleted(PlacementBeingWatched, RewardedWatchedToEnd);
            FetchRewardedAdvert(true);
        }
        else
        {
            TriggerIntersitialAdShownCompleted(PlacementBeingWatched, true);
            FetchInterstitialAdvert(true);
        }
    }
}
