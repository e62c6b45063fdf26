using Engine.Core;

namespace Game;

/// <summary>
/// The menu scene's advert object: the advert provider over the offline advert stand-in; the rewarded cash and energy placements, which pay
/// their currencies, and the rewind and daily-bat placements, which the controller rewards, each paced by a
/// limiter named after it except the daily bat, whose popup comes once a day; the interstitial placement with its
/// rules; and the advert controller that routes them, all on one object.
/// </summary>
public static class MenuAdverts
{
    public const string kCashCurrency = "Cash";
    public const string kEnergyCurrency = "Energy";

    /// <summary>The cash and energy placements pay the economy facade's advert amounts.</summary>
    public static AdvertisementController Build(EconomyController economy)
    {
        var owner = new SceneObject("Adverts");
        owner.SetActive(false);
        // No location check exists yet to settle the player's consent, so the provider does not wait for it.
        owner.AddComponent<AdProviderMediation>().WaitForGdprBeforeInitialising = false;
        AddCurrencyPlacement(owner, AdvertisementController.kCashAdIdentifier, kCashCurrency, economy.cashForAds);
        AddCurrencyPlacement(owner, AdvertisementController.kEnergyAdIdentifier, kEnergyCurrency, economy.energyForAds);
        AdvertisementPlacement rewind = AddRewardedPlacement(owner, AdvertisementController.kRewindAdIdentifier, AdvertisementPlacement.AdRewardType.GameCustom);
        rewind.RewardedAdWatchLimiter = AddLimiter(owner, AdvertisementController.kRewindAdIdentifier);
        AddRewardedPlacement(owner, AdvertisementController.kVItemAdIdentifier, AdvertisementPlacement.AdRewardType.GameCustom);
        AdvertisementPlacement interstitial = owner.AddComponent<AdvertisementPlacement>();
        interstitial.PlacementName = AdvertisementController.kInterstitialAdIdentifier;
        interstitial.InterstitialAdWatchLimiter = owner.AddComponent<AdWatchLimiterInterstitial>();
        AdvertisementController controller = owner.AddComponent<AdvertisementController>();
        owner.SetActive(true);
        return controller;
    }

    private static void AddCurrencyPlacement(SceneObject owner, string placementName, string currency, int amount)
    {
        AdvertisementPlacement placement = AddRewardedPlacement(owner, placementName, AdvertisementPlacement.AdRewardType.EconomyCurrency);
        placement.RewardIdentifier = currency;
        placement.RewardAmount = amount;
        placement.RewardedAdWatchLimiter = AddLimiter(owner, placementName);
    }

    private static AdvertisementPlacement AddRewardedPlacement(SceneObject owner, string placementName, AdvertisementPlacement.AdRewardType rewardType)
    {
        AdvertisementPlacement placement = owner.AddComponent<AdvertisementPlacement>();
        placement.PlacementName = placementName;
        placement.IsRewarded = true;
        placement.RewardType = rewardType;
        return placement;
    }

    private static AdWatchLimiterRewarded AddLimiter(SceneObject owner, string identifier)
    {
        AdWatchLimiterRewarded limiter = owner.AddComponent<AdWatchLimiterRewarded>();
        limiter.Identifier = identifier;
        return limiter;
    }
}
