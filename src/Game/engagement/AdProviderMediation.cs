using Engine.Core;

/// <summary>
/// The advert provider that drives an ad-mediation SDK. It starts the SDK once the player's consent status is
/// known (a refusal included), with automatic fetching off, and paces its own fetches: an unforced fetch of a
/// kind waits for that kind's gap, which widens after a failed fetch and narrows again once one fills. The SDK's
/// display states become the base class's completion, fetch and audio signals. Without an SDK set before
/// creation it plays the offline simulated adverts of <see cref="OfflineAdMediationSdk"/>.
/// </summary>
public class AdProviderMediation : AdProvider
{
    public const string kStateRewardedComplete = "incentivized_result_complete";
    public const string kStateRewardedIncomplete = "incentivized_result_incomplete";
    public const string kStateAvailable = "available";
    public const string kStateFetchFailed = "fetch_failed";
    public const string kStateHide = "hide";
    public const string kStateAudioStarting = "audio_starting";
    public const string kStateAudioFinished = "audio_finished";

    private static AdProviderMediation? _instance;

    public string PublisherID = "";
    public int MinSecondsBetweenFetches = 2;
    public int MaxSecondsBetweenFetches = 15;
    public bool WaitForGdprBeforeInitialising = true;
    public bool showDebugMenu;
    public bool OutputDebugLogs;

    /// <summary>The SDK to drive; when none is set before creation the offline one is added beside the provider.</summary>
    public IAdMediationSdk? Sdk;

    private float _timeLastRewardedFetchRequested;
    private float _timeLastInterstitialFetchRequested;
    private float _currentSecondsBetweenInterstitialFetches;
    private float _currentSecondsBetweenRewardedFetches;

    public static AdProviderMediation? Instance =>
        _instance is { IsDestroyed: false } && EngineRuntime.HasCurrent && _instance.Runtime == EngineRuntime.Current ? _instance : null;

    /// <summary>Real time since start-up when a rewarded fetch was last sent to the SDK.</summary>
    public float TimeLastRewardedFetchRequested => _timeLastRewardedFetchRequested;

    public float TimeLastInterstitialFetchRequested => _timeLastInterstitialFetchRequested;

    public float CurrentSecondsBetweenRewardedFetches => _currentSecondsBetweenRewardedFetches;

    public float CurrentSecondsBetweenInterstitialFetches => _currentSecondsBetweenInterstitialFetches;

    private bool IsInitialised => InitialiseState == AdInitialiseState.kFullyInitialised;

    // With the test suite open instead, no listener hears the SDK, so nothing it fetched could be shown.
    private bool ServesAdverts => IsInitialised && !showDebugMenu;

    private static float Now => (float)Time.RealTimeSinceStartup;

    private float FailedFetchGap => Math.Min(2 * MinSecondsBetweenFetches, MaxSecondsBetweenFetches);

    public override bool IsRewardedAdAvailable()
    {
        if (!ServesAdverts || IsAdShowing)
        {
            return false;
        }

        if (Sdk!.IsRewardedAvailable())
        {
            return true;
        }

        FetchRewardedAdvert(false);
        return false;
    }

    public override bool IsInterstitialAdAvailable()
    {
        if (!ServesAdverts || IsAdShowing)
        {
            return false;
        }

        if (Sdk!.IsInterstitialAvailable())
        {
            return true;
        }

        FetchInterstitialAdvert(false);
        return false;
    }

    public override void FetchRewardedAdvert(bool forceFetch)
    {
        if (!IsInitialised
            || (!forceFetch && Now - _timeLastRewardedFetchRequested <= _currentSecondsBetweenRewardedFetches)
            || IsAdShowing || IsRewardedAdBeingFetched)
        {
            return;
        }

        _timeLastRewardedFetchRequested = Now;
        TriggerRewardedFetchStarted();
        Sdk!.FetchRewarded();
    }

    public override void FetchInterstitialAdvert(bool forceFetch)
    {
        if (!IsInitialised
            || (!forceFetch && Now - _timeLastInterstitialFetchRequested <= _currentSecondsBetweenInterstitialFetches)
            || IsAdShowing || IsInterstitialAdBeingFetched)
        {
            return;
        }

        _timeLastInterstitialFetchRequested = Now;
        TriggerInterstitialFetchStarted();
        Sdk!.FetchInterstitial();
    }

    // A show refused here has still been counted and reported by its placement.
    public override void ShowRewardedAd(AdvertisementPlacement placement)
    {
        if (IsInitialised && !IsAdShowing)
        {
            base.ShowRewardedAd(placement);
            Sdk!.ShowRewarded();
        }
    }

    public override void ShowInterstitialAd(AdvertisementPlacement placement)
    {
        if (IsInitialised && !IsAdShowing)
        {
            base.ShowInterstitialAd(placement);
            Sdk!.ShowInterstitial();
        }
    }

    public void Initialse()
    {
        if (IsInitialised)
        {
            return;
        }

        Sdk!.Start(PublisherID, IAdMediationSdk.kDisableAutoFetching);
        if (OutputDebugLogs)
        {
            Sdk.ShowNetworkDebugLogs();
            Sdk.ShowDebugLogs();
        }

        InitialiseState = AdInitialiseState.kFullyInitialised;
        if (showDebugMenu)
        {
            Sdk.ShowMediationTestSuite();
            return;
        }

        Sdk.SetRewardedDisplayListener(OnRewardedDisplayState);
        Sdk.SetInterstitialDisplayListener(OnInterstitialDisplayState);
        Sdk.SetVideoDisplayListener(OnVideoDisplayState);
        TriggerInitialFetchStarted();
        FetchRewardedAdvert(true);
        FetchInterstitialAdvert(true);
    }

    public void OnRewardedDisplayState(string state, string tag)
    {
        if (state == kStateRewardedComplete)
        {
            TriggerRewardedAdShownCompleted(PlacementBeingWatched, true);
            FetchRewardedAdvert(true);
        }

        if (state == kStateRewardedIncomplete)
        {
            TriggerRewardedAdShownCompleted(PlacementBeingWatched, false);
            FetchRewardedAdvert(true);
        }

        if (state == kStateAvailable)
        {
            _currentSecondsBetweenRewardedFetches = MinSecondsBetweenFetches;
            TriggerRewardedFetchCompleted(FetchReason.Success);
        }

        if (state == kStateFetchFailed)
        {
            _currentSecondsBetweenRewardedFetches = FailedFetchGap;
            TriggerRewardedFetchCompleted(FetchReason.Unknown);
        }

        OnAudioState(state);
    }

    public void OnInterstitialDisplayState(string state, string tag) => OnInterstitialOrVideoState(state);

    public void OnVideoDisplayState(string state, string tag) => OnInterstitialOrVideoState(state);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy(Owner);
            return;
        }

        _instance = this;
        Owner.KeepAcrossScenes();
        Sdk ??= Owner.GetComponent<OfflineAdMediationSdk>() ?? Owner.AddComponent<OfflineAdMediationSdk>();
        _currentSecondsBetweenRewardedFetches = MinSecondsBetweenFetches;
        _currentSecondsBetweenInterstitialFetches = MinSecondsBetweenFetches;
        InitialiseState = AdInitialiseState.kWaitingForGDPRConsent;
        if (WaitForGdprBeforeInitialising && GDPRConsentController.instance?.CurrentConsentStatus is not null)
        {
            Initialse();
        }

        GDPRConsentController.ConsentChangedEvent += OnConsentChanged;
    }

    protected override void OnFirstFrame()
    {
        if (!WaitForGdprBeforeInitialising)
        {
            Initialse();
        }
    }

    protected override void OnDestroyed()
    {
        GDPRConsentController.ConsentChangedEvent -= OnConsentChanged;

        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void OnConsentChanged(GDPRConsentController.ConsentStatus status) => Initialse();

    // A failed interstitial fetch also ends the interstitial on screen as failed; the base class ignores the end
    // when what is showing is a rewarded advert or nothing.
    private void OnInterstitialOrVideoState(string state)
    {
        if (state == kStateHide)
        {
            TriggerIntersitialAdShownCompleted(PlacementBeingWatched, true);
            FetchInterstitialAdvert(true);
        }

        if (state == kStateAvailable)
        {
            _currentSecondsBetweenInterstitialFetches = MinSecondsBetweenFetches;
            TriggerInterstitialFetchCompleted(FetchReason.Success);
        }

        if (state == kStateFetchFailed)
        {
            _currentSecondsBetweenInterstitialFetches = FailedFetchGap;
            TriggerInterstitialFetchCompleted(FetchReason.Unknown);
            TriggerIntersitialAdShownCompleted(PlacementBeingWatched, false);
        }

        OnAudioState(state);
    }

    private static void OnAudioState(string state)
    {
        if (state == kStateAudioStarting)
        {
            TriggerAdAudioStarting();
        }

        if (state == kStateAudioFinished)
        {
            TriggerAdAudioFinishing();
        }
    }
}
