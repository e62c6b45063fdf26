namespace Game.Tests.Engagement;

/// <summary>A provider whose network has a rewarded advert or an interstitial loaded or not, counting the interstitial fetches asked of it.</summary>
public sealed class LoadedAdProvider : AdProvider
{
    public bool RewardedLoaded { get; set; }

    public bool InterstitialLoaded { get; set; }

    public List<bool> InterstitialFetches { get; } = new();

    public override bool IsRewardedAdAvailable() => RewardedLoaded;

    public override bool IsInterstitialAdAvailable() => InterstitialLoaded && !IsAdShowing;

    public override void FetchInterstitialAdvert(bool forceFetch) => InterstitialFetches.Add(forceFetch);
}
