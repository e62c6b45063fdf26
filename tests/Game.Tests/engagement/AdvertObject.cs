using Engine.Core;

namespace Game.Tests.Engagement;

/// <summary>
/// The persistent advert object as the menu scene makes it: the mediation provider over the offline SDK (which
/// starts without waiting for a consent answer, as no consent controller is made here), a rewarded cash placement
/// with its limiter, an interstitial placement with its limiter, and the controller.
/// </summary>
internal sealed class AdvertObject
{
    public const int CashRewardAmount = 25;

    private AdvertObject(SceneObject owner)
    {
        Owner = owner;
        Sdk = owner.AddComponent<OfflineAdMediationSdk>();
        Provider = owner.AddComponent<AdProviderMediation>();
        Provider.Sdk = Sdk;
        Provider.WaitForGdprBeforeInitialising = false;
        CashLimiter = owner.AddComponent<AdWatchLimiterRewarded>();
        CashLimiter.Identifier = AdvertisementController.kCashAdIdentifier;
        CashPlacement = owner.AddComponent<AdvertisementPlacement>();
        CashPlacement.PlacementName = AdvertisementController.kCashAdIdentifier;
        CashPlacement.IsRewarded = true;
        CashPlacement.RewardType = AdvertisementPlacement.AdRewardType.EconomyCurrency;
        CashPlacement.RewardIdentifier = "Cash";
        CashPlacement.RewardAmount = CashRewardAmount;
        CashPlacement.RewardedAdWatchLimiter = CashLimiter;
        InterstitialLimiter = owner.AddComponent<AdWatchLimiterInterstitial>();
        InterstitialPlacement = owner.AddComponent<AdvertisementPlacement>();
        InterstitialPlacement.PlacementName = AdvertisementController.kInterstitialAdIdentifier;
        InterstitialPlacement.InterstitialAdWatchLimiter = InterstitialLimiter;
        Controller = owner.AddComponent<AdvertisementController>();
    }

    public SceneObject Owner { get; }

    public OfflineAdMediationSdk Sdk { get; }

    public AdProviderMediation Provider { get; }

    public AdWatchLimiterRewarded CashLimiter { get; }

    public AdvertisementPlacement CashPlacement { get; }

    public AdWatchLimiterInterstitial InterstitialLimiter { get; }

    public AdvertisementPlacement InterstitialPlacement { get; }

    public AdvertisementController Controller { get; }

    /// <summary>Builds the object inactive, lets the test set its values, then activates it.</summary>
    public static AdvertObject Build(Action<AdvertObject>? setUp = null)
    {
        var owner = new SceneObject("Adverts");
        owner.SetActive(false);
        var adverts = new AdvertObject(owner);
        setUp?.Invoke(adverts);
        owner.SetActive(true);
        return adverts;
    }
}
