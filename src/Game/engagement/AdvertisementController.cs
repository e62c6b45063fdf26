using Corvane.Analytics;
using Corvane.Economy;
using Corvane.Networking;
using Engine.Platform;

/// <summary>
/// The game's single entry point for adverts: whether a rewarded cash or rewind advert may be offered and watching
/// one, whether an interstitial is due between matches and showing it, and whether one is on screen. It remembers
/// what a rewarded watch was for, reports it once watched to the end (a rewind by the rewind offer's flag), and
/// quiets the game's sound while an advert plays. It lives on the persistent object that carries the provider and
/// the placements.
/// </summary>
public class AdvertisementController : AdvertisementControllerBase
{
    public const string kCashAdIdentifier = "Cash";
    public const string kEnergyAdIdentifier = "Energy";
    public const string kRewindAdIdentifier = "Rewind";
    public const string kVItemAdIdentifier = "VItem";
    public const string kInterstitialAdIdentifier = "Interstitial";
    public const string kRewardedAdIncompleteMessage = "Rewarded Ad incomplete.";

    private static AdvertisementController? _instance;

    /// <summary>Where the current rewarded watch was started, for its watched report.</summary>
    public string watchedAdLocation = AdvertisementPlacement.kUnknownLocation;

    /// <summary>The currency the current rewarded watch pays.</summary>
    public Currency? watchedAdCurrency;

    /// <summary>The current rewarded watch pays a currency.</summary>
    private bool _currency;

    /// <summary>The current rewarded watch buys a rewind of the last ball.</summary>
    private bool _rewind;

    /// <summary>Whether the current advert was started outside a match.</summary>
    private bool _onMapMenu;

    public static AdvertisementController? Instance => _instance;

    public bool OnMapMenu => _onMapMenu;

    /// <summary>A fresh verdict of the cash limiter, for the offer check that follows.</summary>
    public void EvaluateCashAdAvailable() => EvaluateAdAvailable(kCashAdIdentifier, 0);

    /// <summary>The network is reachable and a cash advert may be offered.</summary>
    public bool ShouldShowCashAd() => IsReachableAndOffered(kCashAdIdentifier, 0);

    public bool HasReachedCashAdWatchLimit() => HasReachedAdWatchLimit(kCashAdIdentifier);

    /// <summary>The cash store's own advert row stays disabled: cash adverts are offered elsewhere.</summary>
    public bool ShouldShowCashAdInCashStore() => false;

    /// <summary>
    /// Shows a rewarded advert that pays <paramref name="amountRewardedForAd"/> cash once watched to the end.
    /// Without a location the watched report names the active menu.
    /// </summary>
    public void WatchCashAd(int amountRewardedForAd, string? location)
    {
        _currency = true;
        _rewind = false;
        _onMapMenu = GameManager.Instance is null;
        watchedAdCurrency = EconomyController.instance?.GetCashCurrency();
        watchedAdLocation = location ?? MenuNavigation.instance?.GetActiveMenuName() ?? AdvertisementPlacement.kUnknownLocation;
        Metrics.AdvertViewed(Beaconhall.AdvertType.Rewarded, location, watchedAdCurrency);

        // The player is paid what the offer showed, whatever the placement would pay.
        OverrideRewardAmountNextWatch(kCashAdIdentifier, amountRewardedForAd);
        ShowAd(kCashAdIdentifier, location);
    }

    /// <summary>The network is reachable and a rewind advert may be offered.</summary>
    public bool ShouldShowRewindAd() => IsReachableAndOffered(kRewindAdIdentifier, 0);

    /// <summary>
    /// Whether the rewind offer may take an advert: never without the profile, the economy facade or a loaded
    /// rewarded advert; always below career level 2; otherwise as the rewind placement allows, counting the offer
    /// when <paramref name="incrementOfferCount"/> is set.
    /// </summary>
    public bool ShouldAllowRewindAdvert(bool incrementOfferCount)
    {
        if (UserSaveData.instance is not { } profile || EconomyController.instance is null || Provider?.IsRewardedAdAvailable() != true)
        {
            return false;
        }

        if (profile.currentLevel < 2)
        {
            return true;
        }

        if (incrementOfferCount)
        {
            EvaluateAdAvailable(kRewindAdIdentifier, 0);
        }

        return ShouldShowRewindAd();
    }

    /// <summary>
    /// Shows a rewarded advert that buys a rewind of the last ball, watched in the match. Without a loaded advert
    /// it is reported unavailable and another is asked for; nothing is shown.
    /// </summary>
    public void WatchRewindAd(string location)
    {
        _currency = false;
        _rewind = true;
        _onMapMenu = false;
        watchedAdLocation = location;
        Currency? cash = EconomyController.instance?.GetCashCurrency();
        if (Provider?.IsRewardedAdAvailable() != true)
        {
            Metrics.AdvertUnavailable(Beaconhall.AdvertType.Rewarded, location, cash);
            GameController.instance?.ErrorNoAdsLeft();
            Provider?.FetchRewardedAdvert(false);
            return;
        }

        Metrics.AdvertViewed(Beaconhall.AdvertType.Rewarded, location, cash);
        UserSaveData.instance?.UpdateTimeRewardedAdvertShown();
        ShowAd(kRewindAdIdentifier, location);
    }

    /// <summary>The network is reachable and an interstitial is due; the match passes the overall level number as progress.</summary>
    public bool ShouldShowInterstitial(float progressMeasure) => IsReachableAndOffered(kInterstitialAdIdentifier, progressMeasure);

    /// <summary>Shows a loaded interstitial and answers true; otherwise reports it unavailable, asks for one and answers false.</summary>
    public bool ShowInterstitialAd(bool onMapMenu, string location)
    {
        _onMapMenu = onMapMenu;
        if (Provider?.IsInterstitialAdAvailable() == true)
        {
            Metrics.AdvertViewed(Beaconhall.AdvertType.Interstitial, location, null);
            UserSaveData.instance?.UpdateTimeInterstitialAdvertShown();
            ShowAd(kInterstitialAdIdentifier, location);
            return true;
        }

        Metrics.AdvertUnavailable(Beaconhall.AdvertType.Interstitial, location, null);
        Provider?.FetchInterstitialAdvert(false);
        if (onMapMenu)
        {
            // The map's popup queue goes on behind the advert that did not show.
            GameController.instance?.UpdateMapDisplay();
        }

        return false;
    }

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref _instance, this))
        {
            return;
        }

        FindAttachedComponents();
        _onMapMenu = false;
        AdProvider.AdAudioStarting += OnAdAudioStarting;
        AdProvider.AdAudioFinishing += OnAdAudioFinished;
        AdProvider.RewardedAdShowCompleted += OnRewardedAdShowCompleted;
        AdProvider.InterstitialAdShowCompleted += OnInterstitialAdShowCompleted;
    }

    protected override void OnDestroyed()
    {
        if (_instance != this)
        {
            return;
        }

        AdProvider.AdAudioStarting -= OnAdAudioStarting;
        AdProvider.AdAudioFinishing -= OnAdAudioFinished;
        AdProvider.RewardedAdShowCompleted -= OnRewardedAdShowCompleted;
        AdProvider.InterstitialAdShowCompleted -= OnInterstitialAdShowCompleted;
        PersistentSingleton.Release(ref _instance, this);
    }

    private static void OnAdAudioStarting() => SoundController.StopAll();

    private void OnAdAudioFinished() => SoundController.Play(_onMapMenu ? SoundController.SampleType.MenuMusic : SoundController.SampleType.CrowdAmbientLoudest);

    /// <summary>An interstitial on the map, shown or not, hands back to the map's popup queue.</summary>
    private void OnInterstitialAdShowCompleted(bool success)
    {
        if (_onMapMenu)
        {
            GameController.instance?.UpdateMapDisplay();
        }
    }

    /// <summary>A rewarded advert watched to the end restarts the profile's interstitial clock and is reported by what it was for.</summary>
    private void OnRewardedAdShowCompleted(bool adShowSucceeded)
    {
        if (!adShowSucceeded)
        {
            Log.Info(kRewardedAdIncompleteMessage);
            return;
        }

        UserSaveData.instance?.UpdateTimeInterstitialAdvertShown();
        if (_currency)
        {
            Metrics.CashRewardedAdWatched(watchedAdLocation);
        }
        else if (_rewind)
        {
            ReplayBowlMenu.RewindAdvertWatched = true;
            Metrics.RewindRewardedAdWatched(watchedAdLocation);
        }
    }

    // The placement is asked whatever the network says: the check may start a fetch.
    private bool IsReachableAndOffered(string placementName, float progressMeasure)
    {
        bool offered = ShouldShowAd(placementName, progressMeasure);
        return Reachability.IsReachable && offered;
    }
}
