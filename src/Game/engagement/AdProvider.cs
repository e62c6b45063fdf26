using System.Globalization;
using Corvane.Analytics;
using Engine.Core;

/// <summary>
/// The face of the advert provider that placements play their adverts through: what is showing and for
/// which placement, which fetches are open, and how far the SDK has started. Without an advert network behind
/// it nothing is ever available and fetches do nothing. A showing state or an open fetch that nothing ends is
/// dropped after a time-out in real time. A show ends once: a completion of the kind that is not showing, a
/// second one for the same show included, changes nothing.
/// </summary>
public abstract partial class AdProvider : Component
{
    public const float kAdvertShowStateTimeout = 60.0f;
    public const float kAdvertFetchStateTimeout = 10.0f;
    public const string kFetchFailedLocationFormat = "{0}_{1}";

    private AdvertisementPlacement? _placementBeingWatched;
    private AdShowingState _currentShowingState;
    private float _timeSetAdShowing;
    private bool _isPerformingInitialFetch;
    private float _timeInitialFetchStarted;
    private bool _isFetchingRewardedAd;
    private float _timeFetchRewardedStarted;
    private bool _isFetchingInterstitialAd;
    private float _timeFetchInterstitialStarted;

    public static event Action? AdAudioStarting;

    public static event Action? AdAudioFinishing;

    /// <summary>A rewarded advert ended: true when it was watched to the end.</summary>
    public static event Action<bool>? RewardedAdShowCompleted;

    /// <summary>An interstitial advert ended (true) or failed (false).</summary>
    public static event Action<bool>? InterstitialAdShowCompleted;

    /// <summary>Raised after either of the two completions.</summary>
    public static event Action<bool>? AdShowCompleted;

    public AdShowingState CurrentShowingState => _currentShowingState;

    public bool IsAdShowing => _currentShowingState != AdShowingState.kNoAdShowing;

    public bool IsRewardedAdShowing => _currentShowingState == AdShowingState.kRewardedAdShowing;

    public bool IsInterstitialAdShowing => _currentShowingState == AdShowingState.kInterstitialAdShowing;

    public bool IsPerformingInitialFetch => _isPerformingInitialFetch;

    public bool IsRewardedAdBeingFetched => _isFetchingRewardedAd;

    public bool IsInterstitialAdBeingFetched => _isFetchingInterstitialAd;

    public AdInitialiseState InitialiseState { get; protected set; }

    public bool IsWaitingForGDPRConsent => InitialiseState == AdInitialiseState.kWaitingForGDPRConsent;

    public AdvertisementPlacement? PlacementBeingWatched => _placementBeingWatched;

    private static float Now => (float)Time.RealTimeSinceStartup;

    public virtual bool IsRewardedAdAvailable() => false;

    public virtual bool IsInterstitialAdAvailable() => false;

    public virtual void FetchRewardedAdvert(bool forceFetch)
    {
    }

    public virtual void FetchInterstitialAdvert(bool forceFetch)
    {
    }

    public virtual void ShowRewardedAd(AdvertisementPlacement placement) => SetShowing(AdShowingState.kRewardedAdShowing, placement);

    public virtual void ShowInterstitialAd(AdvertisementPlacement placement) => SetShowing(AdShowingState.kInterstitialAdShowing, placement);

    // No completion is raised and no reward paid for a show that timed out.
    protected override void OnFrame()
    {
        float now = Now;
        if (IsAdShowing && now - _timeSetAdShowing >= kAdvertShowStateTimeout)
        {
            _currentShowingState = AdShowingState.kNoAdShowing;
        }

        _isPerformingInitialFetch &= now - _timeInitialFetchStarted < kAdvertFetchStateTimeout;
        _isFetchingRewardedAd &= now - _timeFetchRewardedStarted < kAdvertFetchStateTimeout;
        _isFetchingInterstitialAd &= now - _timeFetchInterstitialStarted < kAdvertFetchStateTimeout;
    }

    protected void TriggerInitialFetchStarted() => Open(ref _isPerformingInitialFetch, ref _timeInitialFetchStarted);

    protected void TriggerRewardedFetchStarted() => Open(ref _isFetchingRewardedAd, ref _timeFetchRewardedStarted);

    protected void TriggerInterstitialFetchStarted() => Open(ref _isFetchingInterstitialAd, ref _timeFetchInterstitialStarted);

    protected void TriggerRewardedFetchCompleted(FetchReason fetchReason)
    {
        _isFetchingRewardedAd = false;
        _isPerformingInitialFetch = false;
        ReportFailedFetch(Beaconhall.AdvertType.Rewarded, fetchReason);
    }

    protected void TriggerInterstitialFetchCompleted(FetchReason fetchReason)
    {
        _isFetchingInterstitialAd = false;
        _isPerformingInitialFetch = false;
        ReportFailedFetch(Beaconhall.AdvertType.Interstitial, fetchReason);
    }

    protected static void TriggerAdAudioStarting() => AdAudioStarting?.Invoke();

    protected static void TriggerAdAudioFinishing() => AdAudioFinishing?.Invoke();

    /// <summary>The placement pays its reward first, then the listeners hear of the end; the advert is off screen after both.</summary>
    protected void TriggerRewardedAdShownCompleted(AdvertisementPlacement? placement, bool success)
    {
        if (_currentShowingState != AdShowingState.kRewardedAdShowing)
        {
            return;
        }

        placement?.AdShowCompleted(success);
        RewardedAdShowCompleted?.Invoke(success);
        AdShowCompleted?.Invoke(success);
        _currentShowingState = AdShowingState.kNoAdShowing;
    }

    protected void TriggerIntersitialAdShownCompleted(AdvertisementPlacement? placement, bool success)
    {
        if (_currentShowingState != AdShowingState.kInterstitialAdShowing)
        {
            return;
        }

        placement?.AdShowCompleted(success);
        InterstitialAdShowCompleted?.Invoke(success);
        AdShowCompleted?.Invoke(success);
        _currentShowingState = AdShowingState.kNoAdShowing;
    }

    // An open flag keeps the time it was opened, so repeated requests cannot hold it open.
    private static void Open(ref bool flag, ref float timeStarted)
    {
        if (!flag)
        {
            flag = true;
            timeStarted = Now;
        }
    }

    // A network error or a success says nothing about the advert supply.
    private void ReportFailedFetch(Beaconhall.AdvertType advertType, FetchReason fetchReason)
    {
        if (fetchReason is FetchReason.Success or FetchReason.NetworkError)
        {
            return;
        }

        Beaconhall.LogMonetisationAdvertUnavailable(advertType, string.Format(CultureInfo.InvariantCulture, kFetchFailedLocationFormat, GetType().Name, fetchReason), null);
    }

    private void SetShowing(AdShowingState state, AdvertisementPlacement placement)
    {
        _currentShowingState = state;
        _timeSetAdShowing = Now;
        _placementBeingWatched = placement;
    }
}
