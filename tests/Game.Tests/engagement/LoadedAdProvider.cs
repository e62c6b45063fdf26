namespace Game.Tests.Engagement;

/// <summary>A provider whose network has an interstitial loaded or not, counting the fetches asked of it.</summary>
public sealed class LoadedAdProvider : AdProvider
{
    public bool InterstitialLoaded { get; set; }

    public List<bool> InterstitialFetches { get; } = new();

    public override bool IsInterstitialAdAvailable() => InterstitialLoaded && !IsAdShowing;

    public override void FetchInterstitialAdvert(bool forceFetch) => InterstitialFetches.Add(forceFetch);
}
