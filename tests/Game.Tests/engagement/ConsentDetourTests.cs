/*
 * Covers the case where the advert provider is still waiting for privacy consent: a rewarded
 * advert may then be offered, because accepting it leads to the consent prompt first. Adverts()
 * stores a consent status, creates the consent controller and then an advert controller whose
 * provider has nothing loaded, so a positive answer can only come from that detour. Dispose
 * destroys both controllers before the run.
 */
using Engine.Core;
using Game.Tests.Frontend;
using Kessum.Testing;

namespace Game.Tests.Engagement;

public sealed class ConsentDetourTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly SavedRecordStore _store = new(GDPRConsentController.kPersistentFileName, GDPRConsentController.RecordTypes);
    private AdvertisementController? _controller;

    public void Dispose()
    {
        if (GDPRConsentController.instance is { } consent)
        {
            SceneObject.DestroyImmediate(consent.Owner);
        }

        if (_controller is { IsDestroyed: false })
        {
            SceneObject.DestroyImmediate(_controller.Owner);
        }

        _run.Dispose();
    }

    /// <summary>
    /// The offer needs both an undecided status and a caller that allows the prompt; a decision
    /// either way closes the detour.
    /// </summary>
    [Theory]
    [InlineData(GDPRData.GDPRConsentStatus.kConsentUnknown, true, true)]
    [InlineData(GDPRData.GDPRConsentStatus.kConsentUnknown, false, false)]
    [InlineData(GDPRData.GDPRConsentStatus.kConsentGiven, true, false)]
    [InlineData(GDPRData.GDPRConsentStatus.kConsentNotGiven, true, false)]
    public void While_the_player_is_still_to_be_asked_a_rewarded_advert_is_offered_through_the_consent_prompt(
        GDPRData.GDPRConsentStatus status, bool promptAllowed, bool offered)
    {
        AdvertisementController controller = Adverts(status);

        Assert.Equal(offered, controller.ShouldShowRewardedAd(AdvertisementController.kCashAdIdentifier, promptAllowed));
    }

    [Fact]
    public void The_consent_prompt_never_brings_an_interstitial_or_an_unknown_placement()
    {
        AdvertisementController controller = Adverts(GDPRData.GDPRConsentStatus.kConsentUnknown);

        // The cash advert is the control: it shows that the detour is open in this setup, so the
        // two refusals below come from the kind of placement and its name.
        Assert.True(controller.ShouldShowCashAd());
        Assert.False(controller.ShouldShowInterstitial(20));
        Assert.False(controller.ShouldShowRewardedAd("NoSuchPlacement", true));
    }

    private AdvertisementController Adverts(GDPRData.GDPRConsentStatus status)
    {
        // Stored before the consent controller is created, so that it starts from this status.
        _store.Write(new GDPRData { LastInEU = GDPRData.GDPRInEUStatus.kInEU, EverInEU = GDPRData.GDPRInEUStatus.kInEU, ConsentStatus = status });
        new SceneObject("GDPRConsentController").AddComponent<GDPRConsentController>();
        KessumTestApi.SetReachability(true, false);
        var owner = new SceneObject("Adverts");
        // The owner stays inactive while it is put together, so the provider and both placements,
        // with names and flags set, are in place when the advert controller becomes active.
        owner.SetActive(false);
        owner.AddComponent<ConsentWaitingAdProvider>();
        AdvertisementPlacement cash = owner.AddComponent<AdvertisementPlacement>();
        cash.PlacementName = AdvertisementController.kCashAdIdentifier;
        cash.IsRewarded = true;
        AdvertisementPlacement interstitial = owner.AddComponent<AdvertisementPlacement>();
        interstitial.PlacementName = AdvertisementController.kInterstitialAdIdentifier;
        _controller = owner.AddComponent<AdvertisementController>();
        owner.SetActive(true);
        return _controller;
    }
}
