namespace Game.Tests.Engagement;

/// <summary>A provider that ends a show when the test says, as a provider would that reports one end twice.</summary>
public sealed class CompletingAdProvider : AdProvider
{
    public void EndRewarded(AdvertisementPlacement? placement, bool success) => TriggerRewardedAdShownCompleted(placement, success);
}
