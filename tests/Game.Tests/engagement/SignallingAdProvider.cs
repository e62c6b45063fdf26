namespace Game.Tests.Engagement;

/// <summary>A provider whose fetches open their flags and end only when the test says how.</summary>
public sealed class SignallingAdProvider : AdProvider
{
    public override void FetchRewardedAdvert(bool forceFetch) => TriggerRewardedFetchStarted();

    public override void FetchInterstitialAdvert(bool forceFetch) => TriggerInterstitialFetchStarted();

    public void EndRewardedFetch(FetchReason reason) => TriggerRewardedFetchCompleted(reason);
}
