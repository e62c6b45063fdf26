namespace Game.Tests.Frontend;

/// <summary>A provider with a rewarded advert loaded until the test takes it away, whose show never starts.</summary>
public sealed class StalledAdProvider : AdProvider
{
    public bool Loaded { get; set; } = true;

    public int RewardedFetches { get; private set; }

    public override bool IsRewardedAdAvailable() => Loaded;

    public override void FetchRewardedAdvert(bool forceFetch) => RewardedFetches++;

    public override void ShowRewardedAd(AdvertisementPlacement placement)
    {
    }
}
