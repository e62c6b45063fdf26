/*
 * Checks how the offline advert SDK fetches, fills, shows and ends adverts, seen through the
 * AdProviderMediation that drives it. A test calls Start, with remote settings if it needs them,
 * then CreateProvider to attach and adjust the SDK, and steps time until the fetch has answered.
 * Show then opens an advert, and the signals heard, the provider's flags and the overlay tell how
 * it ended. Start must come before anything that uses Run.
 */
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

public sealed class OfflineAdMediationSdkTests : IDisposable
{
    private readonly AdProviderSignals _signals = new();
    /// <summary>
    /// Left empty until Start, because the remote settings have to be given when the run is
    /// created. Dispose therefore allows for a test that failed before that.
    /// </summary>
    private AdvertRun? _run;

    private AdvertRun Run => _run!;

    public void Dispose()
    {
        _signals.Dispose();
        if (AdProviderMediation.Instance is { } provider)
        {
            // The provider's object is kept across scenes, so it is destroyed here by hand, before
            // the run it belongs to.
            SceneObject.DestroyImmediate(provider.Owner);
        }

        _run?.Dispose();
    }

    [Fact]
    public void A_provider_added_on_its_own_plays_the_offline_adverts_and_keeps_its_object_across_scenes()
    {
        Start();
        var owner = new SceneObject("Adverts");
        AdProviderMediation provider = owner.AddComponent<AdProviderMediation>();
        // Set before the first step, so that the provider's start does not wait for an answer on
        // consent.
        provider.WaitForGdprBeforeInitialising = false;
        Run.Host.Step();

        // No SDK was added by the test, so finding one on the same object shows that the provider
        // supplies its own; the count shows it was started once.
        Assert.Same(owner.GetComponent<OfflineAdMediationSdk>(), provider.Sdk);
        Assert.Equal(1, ((OfflineAdMediationSdk)provider.Sdk!).StartCount);
        Assert.NotSame(Run.Host.Runtime.Scenes.ActiveScene, owner.Scene);
    }

    [Fact]
    public void A_fetch_answers_after_its_delay_and_the_advert_stays_available_until_shown()
    {
        Start();
        AdProviderMediation provider = CreateProvider(sdk => sdk.SecondsToFetch = 1f);

        // With a 1 s delay, 0.9 s is still too early and a further 0.2 s is past it. The 5 s after
        // that show that a filled advert does not run out.
        Run.StepSeconds(0.9);
        bool availableEarly = provider.IsRewardedAdAvailable();
        bool fetchingEarly = provider.IsRewardedAdBeingFetched && provider.IsPerformingInitialFetch;
        Run.StepSeconds(0.2);
        bool available = provider.IsRewardedAdAvailable();
        Run.StepSeconds(5);
        bool stillAvailable = provider.IsRewardedAdAvailable();
        provider.ShowRewardedAd(Placement());

        Assert.False(availableEarly);
        Assert.True(fetchingEarly);
        Assert.True(available && stillAvailable);
        // Read after the show: the advert has been used up, yet no new fetch has begun while it is
        // still on screen.
        Assert.False(provider.IsRewardedAdBeingFetched || provider.IsPerformingInitialFetch);
        Assert.False(Sdk(provider).IsRewardedAvailable());
        Assert.NotNull(Sdk(provider).Overlay);
    }

    /// <summary>
    /// Fail and NeverAnswers both leave nothing to show, but only Fail reports the kinds as
    /// unavailable, since the other gives no answer to report. The mode is matched without regard
    /// to case, and an unknown one such as "Sometimes" leaves adverts working.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, "")]
    [InlineData("""{ "localAdsRewardedAvailable": false }""", false, true, "Rewarded")]
    [InlineData("""{ "localAdsInterstitialAvailable": false, "localAdsSecondsToFetch": 3 }""", true, false, "Interstitial")]
    [InlineData("""{ "localAdsMode": "Fail" }""", false, false, "Rewarded,Interstitial")]
    [InlineData("""{ "localAdsMode": "neveranswers" }""", false, false, "")]
    [InlineData("""{ "localAdsMode": "Sometimes" }""", true, true, "")]
    public void The_remote_settings_turn_kinds_off_and_choose_the_mode(string? settings, bool rewarded, bool interstitial, string unavailable)
    {
        Start(settings);
        int mark = FrontEndRun.Journal.Count;
        // The set-up changes nothing on the SDK, so the remote settings alone decide the outcome.
        AdProviderMediation provider = CreateProvider(_ => { });

        // Long enough for the row that sets the fetch to 3 s.
        Run.StepSeconds(3.1);

        Assert.Equal(rewarded, provider.IsRewardedAdAvailable());
        Assert.Equal(interstitial, provider.IsInterstitialAdAvailable());
        // An empty string yields no entries and so no expected report, while
        // "Rewarded,Interstitial" yields two, in that order.
        string[] expected = unavailable.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(kind => $"monetisationAdvertUnavailable({kind}, AdProviderMediation_Unknown, 0)").ToArray();
        Assert.Equal(expected, FrontEndRun.ReportsSince(mark).ToArray());
    }

    [Theory]
    [InlineData(true, 5f, "rewarded True")]
    [InlineData(false, 3f, "interstitial True")]
    public void In_auto_complete_mode_an_advert_ends_as_watched_once_its_countdown_is_over(bool rewarded, float seconds, string end)
    {
        Start();
        AdProviderMediation provider = CreateProvider(sdk => sdk.Mode = OfflineAdMediationMode.AutoComplete);
        Run.StepSeconds(1.1);

        Show(provider, rewarded);
        Run.StepSeconds(seconds - 0.1);
        // Copied, because the list of signals goes on growing and the later ones must not show up
        // in this comparison.
        List<string> beforeTheEnd = [.. _signals.Heard];
        Run.StepSeconds(0.2);

        Assert.Equal(["audio starting"], beforeTheEnd);
        Assert.Equal(["audio starting", "audio finishing", end, "any True"], _signals.Heard);
        Assert.False(provider.IsAdShowing);
        Assert.Null(Sdk(provider).Overlay);
    }

    [Theory]
    [InlineData(true, "rewarded False")]
    [InlineData(false, "interstitial False")]
    public void A_show_with_nothing_filled_fails_at_once_without_an_overlay(bool rewarded, string end)
    {
        Start();
        AdProviderMediation provider = CreateProvider(sdk => sdk.Mode = OfflineAdMediationMode.Fail);
        Run.StepSeconds(1.1);

        Show(provider, rewarded);

        // No step follows the show, so the failure has to be signalled within the call itself.
        // There is no audio signal, because no advert was opened.
        Assert.Equal([end, "any False"], _signals.Heard);
        Assert.False(provider.IsAdShowing);
        Assert.Null(Sdk(provider).Overlay);
    }

    [Fact]
    public void In_never_answers_mode_a_show_opens_nothing_and_ends_only_by_the_time_out()
    {
        Start();
        AdProviderMediation provider = CreateProvider(sdk => sdk.Mode = OfflineAdMediationMode.NeverAnswers);
        Run.StepSeconds(1.1);

        Show(provider, rewarded: true);
        // The show still stands after 30 s and is over after 60.1 s, so the time-out lies between
        // the two. It clears the showing flag without sending any signal, neither audio nor
        // result.
        Run.StepSeconds(30);
        bool showingMidway = provider.IsRewardedAdShowing;
        Run.StepSeconds(30.1);

        Assert.True(showingMidway);
        Assert.False(provider.IsAdShowing);
        Assert.Null(Sdk(provider).Overlay);
        Assert.Empty(_signals.Heard);
    }

    private static OfflineAdMediationSdk Sdk(AdProviderMediation provider) => (OfflineAdMediationSdk)provider.Sdk!;

    private static AdvertisementPlacement Placement(bool rewarded = true) => AdvertRun.Create<AdvertisementPlacement>(p => p.IsRewarded = rewarded);

    private static void Show(AdProviderMediation provider, bool rewarded)
    {
        if (rewarded)
        {
            provider.ShowRewardedAd(Placement());
        }
        else
        {
            provider.ShowInterstitialAd(Placement(rewarded: false));
        }
    }

    /// <summary>
    /// Gives the SDK its settings before the provider is first stepped. A value set here replaces
    /// the SDK's default, such as Mode or SecondsToFetch.
    /// </summary>
    private static AdProviderMediation CreateProvider(Action<OfflineAdMediationSdk> setUp) => AdvertRun.Create<AdProviderMediation>(p =>
    {
        OfflineAdMediationSdk sdk = p.Owner.AddComponent<OfflineAdMediationSdk>();
        setUp(sdk);
        p.WaitForGdprBeforeInitialising = false;
    });

    private void Start(string? remoteSettingsJson = null) => _run = new AdvertRun(remoteSettingsJson: remoteSettingsJson);
}
