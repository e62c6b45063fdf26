using Engine.Core;

namespace Game;

/// <summary>
/// The menu scene's advert object: the local advert provider, the rewarded cash placement with its watch limiter
/// and the interstitial placement with its limiter, routed by the advert controller on the same object.
/// </summary>
public static class MenuAdverts
{
    public static AdvertisementController Build(int cashReward)
    {
        var owner = new SceneObject("Adverts");
        owner.SetActive(false);
        owner.AddComponent<LocalAdProvider>();
        AdWatchLimiterRewarded cashLimiter = owner.AddComponent<AdWatchLimiterRewarded>();
        cashLimiter.Identifier = AdvertisementController.kCashAdIdentifier;
        AdvertisementPlacement cash = owner.AddComponent<AdvertisementPlacement>();
        cash.PlacementName = AdvertisementController.kCashAdIdentifier;
        cash.IsRewarded = true;
        cash.RewardType = AdvertisementPlacement.AdRewardType.EconomyCurrency;
        cash.RewardIdentifier = "Cash";
        cash.RewardAmount = cashReward;
        cash.RewardedAdWatchLimiter = cashLimiter;
        AdvertisementPlacement interstitial = owner.AddComponent<AdvertisementPlacement>();
        interstitial.PlacementName = AdvertisementController.kInterstitialAdIdentifier;
        interstitial.InterstitialAdWatchLimiter = owner.AddComponent<AdWatchLimiterInterstitial>();
        AdvertisementController controller = owner.AddComponent<AdvertisementController>();
        owner.SetActive(true);
        return controller;
    }
}
