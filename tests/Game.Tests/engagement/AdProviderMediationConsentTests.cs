/*
 * Checks that the mediation provider holds its SDK back until the GDPR consent controller has an
 * answer. A test stores a consent record, adds the controller, then creates the provider and reads
 * its state and the offline SDK's start count. That order matters, because the provider looks for
 * an answer at creation. The provider and the controller are reached through static instances, so
 * Dispose destroys both before it closes the run.
 */
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

public sealed class AdProviderMediationConsentTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly SavedRecordStore _store = new(GDPRConsentController.kPersistentFileName, GDPRConsentController.RecordTypes);

    public void Dispose()
    {
        // Either singleton may be null here: one test creates no controller.
        foreach (Component? singleton in new Component?[] { AdProviderMediation.Instance, GDPRConsentController.instance })
        {
            if (singleton is not null)
            {
                SceneObject.DestroyImmediate(singleton.Owner);
            }
        }

        _run.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_consent_answer_nothing_starts_until_one_comes_and_a_refusal_starts_the_sdk_too(bool consentGiven)
    {
        StoreConsent(GDPRData.GDPRConsentStatus.kConsentUnknown);
        GDPRConsentController consent = new SceneObject("GDPRConsentController").AddComponent<GDPRConsentController>();
        AdProviderMediation provider = CreateProvider();
        _run.Host.Step(120);
        // Read before the answer is given, since the same properties change once the SDK has
        // started.
        bool waited = provider.IsWaitingForGDPRConsent && !provider.IsRewardedAdAvailable() && !provider.IsRewardedAdBeingFetched;
        int startsBeforeTheAnswer = Sdk(provider).StartCount;

        consent.HidePromptForConsent(consentGiven, true);
        // The opposite answer follows at once, and the start count must still be 1, so a repeated
        // answer cannot start the SDK twice.
        consent.HidePromptForConsent(!consentGiven, true);
        _run.Host.Step(120);

        Assert.True(waited);
        Assert.Equal(0, startsBeforeTheAnswer);
        Assert.Equal(1, Sdk(provider).StartCount);
        Assert.Equal(AdProvider.AdInitialiseState.kFullyInitialised, provider.InitialiseState);
        Assert.True(provider.IsRewardedAdAvailable() && provider.IsInterstitialAdAvailable());
    }

    [Theory]
    [InlineData(GDPRData.GDPRConsentStatus.kConsentGiven)]
    [InlineData(GDPRData.GDPRConsentStatus.kConsentNotGiven)]
    public void A_consent_answer_already_known_starts_the_sdk_at_creation(GDPRData.GDPRConsentStatus stored)
    {
        StoreConsent(stored);
        new SceneObject("GDPRConsentController").AddComponent<GDPRConsentController>();

        AdProviderMediation provider = CreateProvider();

        Assert.Equal((1, AdProvider.AdInitialiseState.kFullyInitialised), (Sdk(provider).StartCount, provider.InitialiseState));
        // The fetch takes half a second and no frame has been stepped, so the initial fetch must
        // still be open.
        Assert.True(provider.IsPerformingInitialFetch);
    }

    [Fact]
    public void Without_a_consent_controller_a_provider_that_waits_stays_waiting()
    {
        AdProviderMediation provider = CreateProvider();
        _run.Host.Step(120);

        Assert.True(provider.IsWaitingForGDPRConsent);
        Assert.Equal(0, Sdk(provider).StartCount);
    }

    private static OfflineAdMediationSdk Sdk(AdProviderMediation provider) => (OfflineAdMediationSdk)provider.Sdk!;

    private static AdProviderMediation CreateProvider() =>
        AdvertRun.Create<AdProviderMediation>(p => p.Owner.AddComponent<OfflineAdMediationSdk>().SecondsToFetch = 0.5f);

    /// <summary>
    /// Has to run before the controller is added, so that the controller finds this record when it
    /// starts.
    /// </summary>
    private void StoreConsent(GDPRData.GDPRConsentStatus status) =>
        _store.Write(new GDPRData { LastInEU = GDPRData.GDPRInEUStatus.kInEU, EverInEU = GDPRData.GDPRInEUStatus.kInEU, ConsentStatus = status });
}
