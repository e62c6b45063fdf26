using Corvane.Analytics;
using Corvane.Networking;

/// <summary>
/// The game's single entry point for adverts: whether an interstitial is due between matches, showing it,
/// and whether one is on screen. It lives on the persistent object that carries the provider and the placements.
/// </summary>
public class AdvertisementController : AdvertisementControllerBase
{
    public const string kCashAdIdentifier = "Cash";
    public const string kEnergyAdIdentifier = "Energy";
    public const string kRewindAdIdentifier = "Rewind";
    public const string kVItemAdIdentifier = "VItem";
    public const string kInterstitialAdIdentifier = "Interstitial";

    private static AdvertisementController? _instance;

    /// <summary>Whether the current advert was started outside a match.</summary>
    private bool _onMapMenu;

    public static AdvertisementController? Instance => _instance;

    public bool OnMapMenu => _onMapMenu;

    /// <summary>The network is reachable and an interstitial is loaded; the match passes the overall level number as progress.</summary>
    public bool ShouldShowInterstitial(float progressMeasure)
    {
        // Asked whatever the network says: the check may start a fetch.
        bool available = ShouldShowAd(kInterstitialAdIdentifier);
        return Reachability.IsReachable && available;
    }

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
    }

    protected override void OnDestroyed() => PersistentSingleton.Release(ref _instance, this);
}
