using Corvane.Analytics;
using Corvane.Economy;
using Corvane.Networking;
using Engine.Platform;

/// <summary>
/// The game's single entry point for adverts: whether a rewarded cash, energy, rewind or daily-bat advert may be
/// offered and watching one, whether an interstitial is due between matches and showing it, and whether one is on
/// screen. It remembers what a rewarded watch was for and, once the advert is watched to the end, reports it, sets
/// the rewind offer's flag or gifts the daily bat; the placements pay the currencies. It quiets the game's sound
/// while an advert plays and hands back to the map's popup queue after an interstitial there. It lives on the
/// persistent object that carries the provider and the placements.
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

    /// <summary>The current rewarded watch unlocks the daily free bat.</summary>
    private bool _bat;

    /// <summary>Whether the current advert was started outside a match.</summary>
    private bool _onMapMenu;

    /// <summary>The economy item id of the daily free bat the current watch gifts.</summary>
    private string _watchedVirtualItemReward = "";

    public static AdvertisementController? Instance => _instance;

    public bool OnMapMenu => _onMapMenu;

    /// <summary>A fresh verdict of the cash limiter, for the offer check that follows.</summary>
    public void EvaluateCashAdAvailable() => EvaluateAdAvailable(kCashAdIdentifier, 0);

    /// <summary>The network is reachable and a cash advert may be offered.</summary>
    public bool ShouldShowCashAd() => IsReachableAndOffered(kCashAdIdentifier, 0, true);

    public bool HasReachedCashAdWatchLimit() => HasReachedAdWatchLimit(kCashAdIdentifier);

    /// <summary>The cash store's own advert row stays disabled: cash adverts are offered elsewhere.</summary>
    public bool ShouldShowCashAdInCashStore() => false;

    /// <summary>
    /// Shows a rewarded advert that pays <paramref name="amountRewardedForAd"/> cash once watched to the end.
    /// Without a location the watched report names the active menu.
    /// </summary>
    public void WatchCashAd(int amountRewardedForAd, string? location)
    {
        Currency? cash = EconomyController.instance?.GetCashCurrency();
        WatchForCurrency(kCashAdIdentifier, cash, amountRewardedForAd, location);
    }

    /// <summary>Whether a rewarded advert is loaded; asking may start a fetch.</summary>
    public bool IsRewardedAdAvailable() => Provider?.IsRewardedAdAvailable() == true;

    /// <summary>The network is reachable and the named rewarded placement may be offered.</summary>
    public bool ShouldShowRewardedAd(string watchLimiterIdentifier, bool gdprPromptAllowed) =>
        IsReachableAndOffered(watchLimiterIdentifier, 0, gdprPromptAllowed);

    /// <summary>A fresh verdict of the energy limiter, taken when the energy popup opens.</summary>
    public void EvaluateEnergyAdAvailable() => EvaluateAdAvailable(kEnergyAdIdentifier, 0);

    /// <summary>The network is reachable and an energy advert may be offered.</summary>
    public bool ShouldShowEnergyAd() => IsReachableAndOffered(kEnergyAdIdentifier, 0, true);

    /// <summary>
    /// Shows a rewarded advert that pays <paramref name="amountRewardedForAd"/> energy once watched to the end,
    /// stamping the profile's rewarded-advert time when it shows. Without a location the watched report names
    /// the active menu.
    /// </summary>
    public void WatchEnergyAd(int amountRewardedForAd, string? location)
    {
        Currency? energy = EconomyController.instance?.GetEnergyCurrency();
        if (WatchForCurrency(kEnergyAdIdentifier, energy, amountRewardedForAd, location))
        {
            UserSaveData.instance?.UpdateTimeRewardedAdvertShown();
        }
    }

    /// <summary>The network is reachable and a rewind advert may be offered.</summary>
    public bool ShouldShowRewindAd() => IsReachableAndOffered(kRewindAdIdentifier, 0, true);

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
        SetPurpose(currency: false, rewind: true, bat: false);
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

        if (ShowAd(kRewindAdIdentifier, location))
        {
            Metrics.AdvertViewed(Beaconhall.AdvertType.Rewarded, location, cash);
            UserSaveData.instance?.UpdateTimeRewardedAdvertShown();
        }
    }

    /// <summary>The network is reachable and an advert for the daily free bat may be offered.</summary>
    public bool ShouldShowVirtualItemAd() => IsReachableAndOffered(kVItemAdIdentifier, 0, true);

    /// <summary>Shows a rewarded advert that gifts the bat <paramref name="itemName"/> once watched to the end; the daily-bat popup sits on the map.</summary>
    public void WatchVirtualItemAd(string itemName, string location)
    {
        SetPurpose(currency: false, rewind: false, bat: true);
        _onMapMenu = true;
        watchedAdLocation = location;
        _watchedVirtualItemReward = itemName;
        if (ShowAd(kVItemAdIdentifier, location))
        {
            Metrics.AdvertViewed(Beaconhall.AdvertType.Rewarded, location, EconomyController.instance?.GetCashCurrency());
            UserSaveData.instance?.UpdateTimeRewardedAdvertShown();
        }
    }

    /// <summary>The network is reachable and an interstitial is due; the match passes the overall level number as progress.</summary>
    public bool ShouldShowInterstitial(float progressMeasure) => IsReachableAndOffered(kInterstitialAdIdentifier, progressMeasure, false);

    /// <summary>Shows a loaded interstitial and answers true; otherwise reports it unavailable, asks for one and answers false.</summary>
    public bool ShowInterstitialAd(bool onMapMenu, string location)
    {
        _onMapMenu = onMapMenu;
        if (Provider?.IsInterstitialAdAvailable() == true && ShowAd(kInterstitialAdIdentifier, location))
        {
            Metrics.AdvertViewed(Beaconhall.AdvertType.Interstitial, location, null);
            UserSaveData.instance?.UpdateTimeInterstitialAdvertShown();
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

    /// <summary>
    /// A rewarded advert watched to the end restarts the profile's interstitial clock and is rewarded and reported
    /// by what it was for. The purpose is spent on the first completion, so a repeated one does nothing.
    /// </summary>
    private void OnRewardedAdShowCompleted(bool adShowSucceeded)
    {
        if (!adShowSucceeded)
        {
            Log.Info(kRewardedAdIncompleteMessage);
            return;
        }

        UserSaveData.instance?.UpdateTimeInterstitialAdvertShown();
        bool currency = _currency;
        bool rewind = _rewind;
        bool bat = _bat;
        SetPurpose(currency: false, rewind: false, bat: false);
        if (currency)
        {
            ReportCurrencyWatched();
        }
        else if (rewind)
        {
            ReplayBowlMenu.RewindAdvertWatched = true;
            Metrics.RewindRewardedAdWatched(watchedAdLocation);
        }
        else if (bat)
        {
            GiftDailyBat();
        }
    }

    // The placement has paid the currency; cash and energy watches are told apart by the currency's type.
    private void ReportCurrencyWatched()
    {
        if (watchedAdCurrency is { Type: Currency.CurrencyType.Energy })
        {
            Metrics.EnergyRewardedAdWatched(watchedAdLocation);
        }
        else
        {
            Metrics.CashRewardedAdWatched(watchedAdLocation);
        }
    }

    private void GiftDailyBat()
    {
        VirtualItemInfo? bat;
        try
        {
            bat = VirtualItemInfoCollection.GetVirtualItemInfo(_watchedVirtualItemReward);
        }
        catch (ArgumentException)
        {
            return;
        }

        if (bat is null || InventoryCollection.Root is not { } root)
        {
            return;
        }

        bat.Gift(root, true, true, false);
        Metrics.DailyFreeBatRewardedAdWatched(watchedAdLocation);
    }

    /// <summary>
    /// A cash or energy watch: remembers it, shows it through the placement, which pays the offered amount, and
    /// reports it viewed only when it showed. Without a location the watched report names the active menu.
    /// </summary>
    private bool WatchForCurrency(string placementName, Currency? currency, int amountRewardedForAd, string? location)
    {
        SetPurpose(currency: true, rewind: false, bat: false);
        _onMapMenu = GameManager.Instance is null;
        watchedAdCurrency = currency;
        watchedAdLocation = location ?? MenuNavigation.instance?.GetActiveMenuName() ?? AdvertisementPlacement.kUnknownLocation;

        // The player is paid what the offer showed, whatever the placement would pay.
        OverrideRewardAmountNextWatch(placementName, amountRewardedForAd);
        if (!ShowAd(placementName, location))
        {
            return false;
        }

        Metrics.AdvertViewed(Beaconhall.AdvertType.Rewarded, location, currency);
        return true;
    }

    private void SetPurpose(bool currency, bool rewind, bool bat)
    {
        _currency = currency;
        _rewind = rewind;
        _bat = bat;
    }

    // The placement is asked whatever the network says: the check may start a fetch.
    private bool IsReachableAndOffered(string placementName, float progressMeasure, bool gdprPromptAllowed)
    {
        bool offered = ShouldShowAd(placementName, progressMeasure, gdprPromptAllowed);
        return Reachability.IsReachable && offered;
    }
}
