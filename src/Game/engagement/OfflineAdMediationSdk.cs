using Engine.Core;
using Engine.Platform;
using Engine.Storage;

/// <summary>
/// The ad-mediation SDK of builds without an advert network: a fetch answers "available" (or "fetch_failed")
/// after a real-time delay, and a show opens <see cref="OfflineAdMediationOverlay"/>, a simulated advert the
/// player closes. Both kinds are on by default, so a player sees the simulated advert wherever the game offers one.
/// The fields can be set on the component, or in the remote settings, read once at creation:
/// <list type="bullet">
/// <item><c>localAdsRewardedAvailable</c>, <c>localAdsInterstitialAvailable</c> (bool, true): false makes every fetch of that kind fail;</item>
/// <item><c>localAdsSecondsToFetch</c> (float, 1): real seconds from a fetch to its answer;</item>
/// <item><c>localAdsRewardedSeconds</c> (float, 5), <c>localAdsInterstitialSeconds</c> (float, 3): the countdowns;</item>
/// <item><c>localAdsMode</c> (text, "Normal"): "Normal", "AutoComplete", "Fail" or "NeverAnswers", see <see cref="OfflineAdMediationMode"/>.</item>
/// </list>
/// </summary>
public sealed class OfflineAdMediationSdk : Component, IAdMediationSdk
{
    public const string kRewardedAvailableSetting = "localAdsRewardedAvailable";
    public const string kInterstitialAvailableSetting = "localAdsInterstitialAvailable";
    public const string kSecondsToFetchSetting = "localAdsSecondsToFetch";
    public const string kRewardedSecondsSetting = "localAdsRewardedSeconds";
    public const string kInterstitialSecondsSetting = "localAdsInterstitialSeconds";
    public const string kModeSetting = "localAdsMode";
    public const string kTag = "offline";

    public bool RewardedAdvertsAvailable = true;
    public bool InterstitialAdvertsAvailable = true;

    /// <summary>Real seconds from a fetch request to its answer.</summary>
    public float SecondsToFetch = 1f;

    public float RewardedSeconds = 5f;
    public float InterstitialSeconds = 3f;
    public OfflineAdMediationMode Mode = OfflineAdMediationMode.Normal;

    private readonly OfflineAdMediationStock _rewarded = new();
    private readonly OfflineAdMediationStock _interstitial = new();
    private Action<string, string>? _rewardedListener;
    private Action<string, string>? _interstitialListener;

    public int StartCount { get; private set; }

    public string? PublisherId { get; private set; }

    public int StartFlags { get; private set; }

    public bool DebugLogsShown { get; private set; }

    public bool NetworkDebugLogsShown { get; private set; }

    public bool TestSuiteShown { get; private set; }

    /// <summary>The simulated advert on screen, or null.</summary>
    public OfflineAdMediationOverlay? Overlay { get; private set; }

    private static double Now => Time.RealTimeSinceStartup;

    public void Start(string publisherId, int startFlags)
    {
        StartCount++;
        PublisherId = publisherId;
        StartFlags = startFlags;
    }

    public void ShowNetworkDebugLogs() => NetworkDebugLogsShown = true;

    public void ShowDebugLogs() => DebugLogsShown = true;

    // There are no networks to test offline; the log says the suite was asked for.
    public void ShowMediationTestSuite()
    {
        TestSuiteShown = true;
        Log.Info("Offline advert SDK: the mediation test suite has no networks to test.");
    }

    public void SetRewardedDisplayListener(Action<string, string> listener) => _rewardedListener = listener;

    public void SetInterstitialDisplayListener(Action<string, string> listener) => _interstitialListener = listener;

    // Offline there are no video adverts apart from the interstitials, which answer on their own listener.
    public void SetVideoDisplayListener(Action<string, string> listener)
    {
    }

    public bool IsRewardedAvailable() => _rewarded.IsFilled;

    public bool IsInterstitialAvailable() => _interstitial.IsFilled;

    public void FetchRewarded() => Fetch(_rewarded);

    public void FetchInterstitial() => Fetch(_interstitial);

    public void ShowRewarded() => Show(_rewarded, RewardedSeconds, _rewardedListener, AdProviderMediation.kStateRewardedIncomplete);

    public void ShowInterstitial() => Show(_interstitial, InterstitialSeconds, _interstitialListener, AdProviderMediation.kStateFetchFailed);

    protected override void OnCreated()
    {
        RemoteSettings settings = Runtime.RemoteSettings;
        RewardedAdvertsAvailable = settings.GetBool(kRewardedAvailableSetting, RewardedAdvertsAvailable);
        InterstitialAdvertsAvailable = settings.GetBool(kInterstitialAvailableSetting, InterstitialAdvertsAvailable);
        SecondsToFetch = settings.GetFloat(kSecondsToFetchSetting, SecondsToFetch);
        RewardedSeconds = settings.GetFloat(kRewardedSecondsSetting, RewardedSeconds);
        InterstitialSeconds = settings.GetFloat(kInterstitialSecondsSetting, InterstitialSeconds);
        string modeName = settings.GetString(kModeSetting, Mode.ToString());
        if (Enum.TryParse(modeName, ignoreCase: true, out OfflineAdMediationMode mode) && Enum.IsDefined(mode))
        {
            Mode = mode;
        }
        else
        {
            Log.Warning($"Offline advert SDK: remote setting {kModeSetting} \"{modeName}\" is not a mode; staying {Mode}.");
        }
    }

    protected override void OnFrame()
    {
        double now = Now;
        if (_rewarded.Advance(now))
        {
            Answer(_rewarded, RewardedAdvertsAvailable, _rewardedListener);
        }

        if (_interstitial.Advance(now))
        {
            Answer(_interstitial, InterstitialAdvertsAvailable, _interstitialListener);
        }
    }

    // An advert left open would hold the input with nothing to answer to.
    protected override void OnDestroyed()
    {
        if (Overlay is not null)
        {
            SceneObject.Destroy(Overlay.Owner);
        }
    }

    private void Fetch(OfflineAdMediationStock stock)
    {
        if (Mode != OfflineAdMediationMode.NeverAnswers)
        {
            stock.Request(Now, SecondsToFetch);
        }
    }

    private void Answer(OfflineAdMediationStock stock, bool kindAvailable, Action<string, string>? listener)
    {
        if (Mode == OfflineAdMediationMode.Fail || !kindAvailable)
        {
            listener?.Invoke(AdProviderMediation.kStateFetchFailed, kTag);
            return;
        }

        stock.Fill();
        listener?.Invoke(AdProviderMediation.kStateAvailable, kTag);
    }

    // A show with nothing filled ends at once as a failure of its kind.
    private void Show(OfflineAdMediationStock stock, float seconds, Action<string, string>? listener, string nothingToShow)
    {
        if (Mode == OfflineAdMediationMode.NeverAnswers || Overlay is { IsOpen: true })
        {
            return;
        }

        if (!stock.Take())
        {
            listener?.Invoke(nothingToShow, kTag);
            return;
        }

        bool rewarded = stock == _rewarded;
        listener?.Invoke(AdProviderMediation.kStateAudioStarting, kTag);
        Overlay = OfflineAdMediationOverlay.Open(rewarded, seconds, Mode == OfflineAdMediationMode.AutoComplete, watchedToEnd =>
        {
            Overlay = null;
            listener?.Invoke(AdProviderMediation.kStateAudioFinished, kTag);
            string result = !rewarded ? AdProviderMediation.kStateHide
                : watchedToEnd ? AdProviderMediation.kStateRewardedComplete
                : AdProviderMediation.kStateRewardedIncomplete;
            listener?.Invoke(result, kTag);
        });
    }
}
