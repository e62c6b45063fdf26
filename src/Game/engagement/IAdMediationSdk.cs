/// <summary>
/// The ad-mediation SDK as the game uses it, and all the game sees of it. The SDK answers fetches and shows
/// through the display listeners, with a state text and a tag, on the main thread.
/// </summary>
public interface IAdMediationSdk
{
    /// <summary>The start flag that leaves every fetch to the caller.</summary>
    public const int kDisableAutoFetching = 1;

    void Start(string publisherId, int startFlags);

    void ShowNetworkDebugLogs();

    void ShowDebugLogs();

    void ShowMediationTestSuite();

    void SetRewardedDisplayListener(Action<string, string> listener);

    bool IsRewardedAvailable();

    void FetchRewarded();

    void ShowRewarded();

    void SetInterstitialDisplayListener(Action<string, string> listener);

    bool IsInterstitialAvailable();

    void FetchInterstitial();

    void ShowInterstitial();

    void SetVideoDisplayListener(Action<string, string> listener);
}
