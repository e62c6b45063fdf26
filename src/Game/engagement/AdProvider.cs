using Engine.Core;

/// <summary>
/// The face of the advert provider that placements play their adverts through: what is showing and for
/// which placement, and how far the SDK has started. Without an advert network behind it nothing is ever
/// available and fetches do nothing. A showing state that nothing ends is dropped after a time-out in real time.
/// </summary>
public abstract partial class AdProvider : Component
{
    public const float kAdvertShowStateTimeout = 60.0f;

    private AdvertisementPlacement? _placementBeingWatched;
    private AdShowingState _currentShowingState;
    private float _timeSetAdShowing;

    public AdShowingState CurrentShowingState => _currentShowingState;

    public bool IsAdShowing => _currentShowingState != AdShowingState.kNoAdShowing;

    public bool IsRewardedAdShowing => _currentShowingState == AdShowingState.kRewardedAdShowing;

    public bool IsInterstitialAdShowing => _currentShowingState == AdShowingState.kInterstitialAdShowing;

    public AdInitialiseState InitialiseState { get; protected set; }

    public bool IsWaitingForGDPRConsent => InitialiseState == AdInitialiseState.kWaitingForGDPRConsent;

    public AdvertisementPlacement? PlacementBeingWatched => _placementBeingWatched;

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
        if (IsAdShowing && (float)Time.RealTimeSinceStartup - _timeSetAdShowing >= kAdvertShowStateTimeout)
        {
            _currentShowingState = AdShowingState.kNoAdShowing;
        }
    }

    private void SetShowing(AdShowingState state, AdvertisementPlacement placement)
    {
        _currentShowingState = state;
        _timeSetAdShowing = (float)Time.RealTimeSinceStartup;
        _placementBeingWatched = placement;
    }
}
