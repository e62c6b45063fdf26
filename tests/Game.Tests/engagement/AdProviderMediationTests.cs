/*
 * Drives the mediation provider through its start, fetches, shows and time-outs, and checks its
 * state, the events it raises and the reports it sends. CreateProvider builds one on a silent
 * offline SDK, and ShowingProvider goes on to a running show. Tests then pass SDK states in
 * through Tell or the display listeners and move time with the run. AdProviderSignals and the
 * reward list record what comes out. Both hang on static events, so Dispose must unsubscribe them,
 * or a later test would leave its events in lists that no longer matter.
 */
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Engagement;

/// <summary>
/// The mediation provider against the offline SDK set never to answer, so each test plays the SDK's answers
/// itself through the display listeners, at the moments it chooses.
/// </summary>
public sealed class AdProviderMediationTests : IDisposable
{
    private const string RewardedListener = "rewarded";
    private const string InterstitialListener = "interstitial";
    private const string VideoListener = "video";

    private readonly AdvertRun _run = new();
    private readonly AdProviderSignals _signals = new();
    /// <summary>
    /// Kept apart from the signals, so the tests that join the two lists put rewards first and do
    /// not check whether the reward came before the completion events.
    /// </summary>
    private readonly List<string> _rewards = new();

    public AdProviderMediationTests() => AdvertisementPlacement.RewardGivenEvent += OnRewardGiven;

    public void Dispose()
    {
        // Unsubscribing comes before the provider is destroyed, so nothing raised during teardown
        // is recorded.
        AdvertisementPlacement.RewardGivenEvent -= OnRewardGiven;
        _signals.Dispose();
        if (AdProviderMediation.Instance is { } provider)
        {
            SceneObject.DestroyImmediate(provider.Owner);
        }

        _run.Dispose();
    }

    [Fact]
    public void Started_without_waiting_it_starts_the_sdk_once_with_automatic_fetching_off_and_fetches_both_kinds()
    {
        AdProviderMediation provider = CreateProvider(p => (p.PublisherID, p.OutputDebugLogs) = ("pub-123", true));
        OfflineAdMediationSdk sdk = Sdk(provider);

        // The provider has already started by now; this extra call must leave the start count at
        // 1.
        provider.Initialse();

        Assert.Equal((1, "pub-123", IAdMediationSdk.kDisableAutoFetching), (sdk.StartCount, sdk.PublisherId, sdk.StartFlags));
        Assert.True(sdk.DebugLogsShown && sdk.NetworkDebugLogsShown);
        Assert.Equal(AdProvider.AdInitialiseState.kFullyInitialised, provider.InitialiseState);
        Assert.True(provider.IsPerformingInitialFetch && provider.IsRewardedAdBeingFetched && provider.IsInterstitialAdBeingFetched);
    }

    [Fact]
    public void With_the_debug_menu_the_test_suite_opens_and_no_advert_is_ever_available()
    {
        // Normal mode with a fetch time of 0 would fill adverts well within the five seconds, so
        // their absence comes from the debug menu and not from a silent SDK.
        AdProviderMediation provider = CreateProvider(p => p.showDebugMenu = true, OfflineAdMediationMode.Normal);
        _run.StepSeconds(5);

        Assert.True(Sdk(provider).TestSuiteShown);
        Assert.False(provider.IsRewardedAdAvailable() || provider.IsInterstitialAdAvailable());
        Assert.False(provider.IsRewardedAdBeingFetched || provider.IsInterstitialAdBeingFetched || provider.IsPerformingInitialFetch);
    }

    [Fact]
    public void A_second_provider_destroys_its_own_object()
    {
        AdProviderMediation first = CreateProvider();
        // Created without the helper, so it gets no SDK of its own; the first provider must remain
        // the instance, with its SDK started once.
        AdProviderMediation second = AdvertRun.Create<AdProviderMediation>(_ => { });
        _run.Host.Step();

        Assert.True(second.Owner.IsDestroyed);
        Assert.Same(first, AdProviderMediation.Instance);
        Assert.Equal(1, Sdk(first).StartCount);
    }

    [Fact]
    public void Unforced_fetches_wait_for_the_gap_which_doubles_the_minimum_after_a_failure_and_narrows_after_a_fill()
    {
        AdProviderMediation provider = CreateProvider();
        float initial = provider.TimeLastRewardedFetchRequested;

        // The fetch sent at creation is still open, and the failure closes it. With the default
        // minimum of 2 seconds the gap becomes 4, so the next poll that sends a request comes
        // about 4 seconds after the initial one.
        provider.OnRewardedDisplayState(AdProviderMediation.kStateFetchFailed, "");
        float afterFailure = PollUntilTheNextRequest(provider);
        // A second failure keeps the gap at 4 rather than growing it to 8, because the doubling
        // starts from the minimum each time.
        provider.OnRewardedDisplayState(AdProviderMediation.kStateFetchFailed, "");
        float afterSecondFailure = PollUntilTheNextRequest(provider);
        // A fill brings the gap back down to the minimum of 2.
        provider.OnRewardedDisplayState(AdProviderMediation.kStateAvailable, "");
        float afterFill = PollUntilTheNextRequest(provider);

        // Gaps run from request to request. The extra 0.1 second allows for polling once a frame,
        // which can only notice the elapsed gap on the next frame.
        Assert.InRange(afterFailure - initial, 4f, 4.1f);
        Assert.InRange(afterSecondFailure - afterFailure, 4f, 4.1f);
        Assert.InRange(afterFill - afterSecondFailure, 2f, 2.1f);
        Assert.Equal(2f, provider.CurrentSecondsBetweenRewardedFetches);
    }

    /// <summary>
    /// Twice 2 is 4, which is under 15 and stands; twice 5 is 10, which is cut to the maximum of 8.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 4)]
    [InlineData(5, 8, 8)]
    public void The_gap_after_a_failed_fetch_is_twice_the_minimum_but_never_above_the_maximum(int min, int max, float gap)
    {
        AdProviderMediation provider = CreateProvider(p => (p.MinSecondsBetweenFetches, p.MaxSecondsBetweenFetches) = (min, max));

        provider.OnInterstitialDisplayState(AdProviderMediation.kStateFetchFailed, "");

        Assert.Equal(gap, provider.CurrentSecondsBetweenInterstitialFetches);
        // The two kinds keep separate gaps, so a failed interstitial leaves the rewarded gap at
        // the minimum.
        Assert.Equal(min, provider.CurrentSecondsBetweenRewardedFetches);
    }

    [Fact]
    public void No_fetch_is_sent_while_one_is_open_or_while_an_advert_shows_even_when_forced()
    {
        AdProviderMediation provider = CreateProvider();
        float initial = provider.TimeLastRewardedFetchRequested;
        // Three seconds is past the default gap of 2, so only the open fetch can hold back the
        // poll and the forced request below.
        _run.StepSeconds(3);
        provider.IsRewardedAdAvailable();
        provider.FetchRewardedAdvert(true);
        bool stillTheInitialWhileOpen = provider.TimeLastRewardedFetchRequested == initial;

        // Closes the open rewarded fetch first, so that from here only the running show can block
        // a new one.
        provider.OnRewardedDisplayState(AdProviderMediation.kStateFetchFailed, "");
        provider.ShowInterstitialAd(Placement(rewarded: false));
        // Five seconds is longer than the 4-second gap that follows a failure, but shorter than
        // the show's 60-second time-out, so neither one decides the result.
        _run.StepSeconds(5);
        bool availableWhileShowing = provider.IsRewardedAdAvailable();
        provider.FetchRewardedAdvert(true);

        Assert.True(stillTheInitialWhileOpen);
        Assert.False(availableWhileShowing);
        Assert.Equal(initial, provider.TimeLastRewardedFetchRequested);
        Assert.False(provider.IsRewardedAdBeingFetched);
    }

    /// <summary>
    /// Each row gives the listener told, the state, the kind of advert showing, the expected
    /// signals in order and whether the show ends. An interstitial can end through its own listener
    /// or the video one, and a failed fetch state ends it with False. Audio states signal without
    /// ending the show. A state that does not belong to the listener, such as hide on the rewarded
    /// one, or an unknown state, does nothing.
    /// </summary>
    [Theory]
    [InlineData(RewardedListener, AdProviderMediation.kStateRewardedComplete, true, "reward,rewarded True,any True", true)]
    [InlineData(RewardedListener, AdProviderMediation.kStateRewardedIncomplete, true, "rewarded False,any False", true)]
    [InlineData(InterstitialListener, AdProviderMediation.kStateHide, false, "interstitial True,any True", true)]
    [InlineData(VideoListener, AdProviderMediation.kStateHide, false, "interstitial True,any True", true)]
    [InlineData(InterstitialListener, AdProviderMediation.kStateFetchFailed, false, "interstitial False,any False", true)]
    [InlineData(VideoListener, AdProviderMediation.kStateFetchFailed, false, "interstitial False,any False", true)]
    [InlineData(RewardedListener, AdProviderMediation.kStateAudioStarting, true, "audio starting", false)]
    [InlineData(InterstitialListener, AdProviderMediation.kStateAudioFinished, false, "audio finishing", false)]
    [InlineData(VideoListener, AdProviderMediation.kStateAudioStarting, false, "audio starting", false)]
    [InlineData(RewardedListener, AdProviderMediation.kStateHide, true, "", false)]
    [InlineData(InterstitialListener, AdProviderMediation.kStateRewardedComplete, false, "", false)]
    [InlineData(RewardedListener, "opened", true, "", false)]
    public void Each_display_state_of_a_showing_advert_gives_its_signals(string listener, string state, bool rewarded, string signals, bool ends)
    {
        AdProviderMediation provider = ShowingProvider(rewarded);

        Tell(provider, listener, state);

        // Removing empty entries turns the empty string into an empty array; a plain split would
        // give one empty signal and fail the rows that expect silence.
        Assert.Equal(signals.Split(',', StringSplitOptions.RemoveEmptyEntries), _rewards.Concat(_signals.Heard).ToArray());
        Assert.Equal(!ends, provider.IsAdShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ended_advert_is_fetched_again_at_once_whatever_the_gap(bool rewarded)
    {
        AdProviderMediation provider = ShowingProvider(rewarded);

        // Only a few frames have passed since the first fetch, far less than the 2-second gap, so
        // an ordinary poll would still be held back. The rewarded case uses the incomplete state
        // to show that the new fetch does not depend on a reward.
        Tell(provider, rewarded ? RewardedListener : InterstitialListener, rewarded ? AdProviderMediation.kStateRewardedIncomplete : AdProviderMediation.kStateHide);

        Assert.True(rewarded ? provider.IsRewardedAdBeingFetched : provider.IsInterstitialAdBeingFetched);
    }

    [Theory]
    [InlineData(RewardedListener, AdProviderMediation.kStateRewardedComplete)]
    [InlineData(InterstitialListener, AdProviderMediation.kStateHide)]
    [InlineData(VideoListener, AdProviderMediation.kStateFetchFailed)]
    public void A_show_ends_once_and_a_second_end_of_it_pays_and_raises_nothing(string listener, string state)
    {
        AdProviderMediation provider = ShowingProvider(listener == RewardedListener);
        Tell(provider, listener, state);
        // Counted after the first end, so the comparison below covers only what the second one
        // adds.
        int heard = _signals.Heard.Count + _rewards.Count;

        Tell(provider, listener, state);

        Assert.Equal(heard, _signals.Heard.Count + _rewards.Count);
        Assert.False(provider.IsAdShowing);
    }

    [Theory]
    [InlineData(InterstitialListener)]
    [InlineData(VideoListener)]
    public void A_failed_interstitial_fetch_leaves_a_rewarded_advert_showing_and_its_reward_to_come(string listener)
    {
        AdProviderMediation provider = ShowingProvider(rewarded: true);

        // The same state ends a showing interstitial, so the provider has to go by the kind on
        // screen. If it ended the rewarded show here, the player's reward would be lost.
        Tell(provider, listener, AdProviderMediation.kStateFetchFailed);
        bool stillShowing = provider.IsRewardedAdShowing;
        provider.OnRewardedDisplayState(AdProviderMediation.kStateRewardedComplete, "");

        Assert.True(stillShowing);
        Assert.Equal(["reward", "rewarded True", "any True"], _rewards.Concat(_signals.Heard).ToArray());
    }

    [Fact]
    public void A_failed_interstitial_fetch_with_nothing_showing_raises_no_end_but_is_reported_unavailable()
    {
        AdProviderMediation provider = CreateProvider();
        // The journal is static and may hold earlier entries, so only reports after this mark are
        // compared.
        int mark = FrontEndRun.Journal.Count;

        provider.OnInterstitialDisplayState(AdProviderMediation.kStateFetchFailed, "");

        Assert.Empty(_signals.Heard);
        // The display state carries no reason, so the report names Unknown after the provider's
        // type name.
        Assert.Equal(["monetisationAdvertUnavailable(Interstitial, AdProviderMediation_Unknown, 0)"], FrontEndRun.ReportsSince(mark));
        // This one failure is enough to end the initial fetch, although nothing has answered the
        // rewarded request.
        Assert.False(provider.IsInterstitialAdBeingFetched || provider.IsPerformingInitialFetch);
    }

    [Fact]
    public void A_show_the_sdk_never_answers_is_dropped_after_sixty_seconds_without_an_end_or_a_reward()
    {
        AdProviderMediation provider = ShowingProvider(rewarded: true);

        // The two steps bracket the limit: at 59.9 seconds the show is still up, and at 60.1 it
        // has been dropped.
        _run.StepSeconds(59.9);
        bool showingBeforeTheTimeOut = provider.IsRewardedAdShowing;
        _run.StepSeconds(0.2);

        Assert.True(showingBeforeTheTimeOut);
        Assert.False(provider.IsAdShowing);
        // A timed-out show is dropped silently: not even a completion with False is raised, so
        // code that waits for the completion event hears nothing.
        Assert.Empty(_signals.Heard);
        Assert.Empty(_rewards);
    }

    [Fact]
    public void Fetches_the_sdk_never_answers_are_dropped_after_ten_seconds_and_the_next_poll_fetches_again()
    {
        AdProviderMediation provider = CreateProvider();
        float initial = provider.TimeLastInterstitialFetchRequested;

        // Brackets the 10-second limit in the same way, at 9.9 and 10.1 seconds.
        _run.StepSeconds(9.9);
        bool openBeforeTheTimeOut = provider.IsPerformingInitialFetch && provider.IsRewardedAdBeingFetched && provider.IsInterstitialAdBeingFetched;
        _run.StepSeconds(0.2);
        bool anyOpenAfter = provider.IsPerformingInitialFetch || provider.IsRewardedAdBeingFetched || provider.IsInterstitialAdBeingFetched;
        // Called for its side effect: asking for availability is what sends the next fetch. The
        // time-out alone only closes the old ones, which is why nothing is open just before this
        // call.
        provider.IsInterstitialAdAvailable();

        Assert.True(openBeforeTheTimeOut);
        Assert.False(anyOpenAfter);
        Assert.True(provider.IsInterstitialAdBeingFetched);
        Assert.True(provider.TimeLastInterstitialFetchRequested > initial + 10f);
    }

    private static OfflineAdMediationSdk Sdk(AdProviderMediation provider) => (OfflineAdMediationSdk)provider.Sdk!;

    /// <summary>
    /// Sends a state to the provider as the SDK would. A listener name other than the first two
    /// goes to the video listener, so a mistyped name would not be caught here.
    /// </summary>
    private static void Tell(AdProviderMediation provider, string listener, string state)
    {
        switch (listener)
        {
            case RewardedListener:
                provider.OnRewardedDisplayState(state, "");
                break;
            case InterstitialListener:
                provider.OnInterstitialDisplayState(state, "");
                break;
            default:
                provider.OnVideoDisplayState(state, "");
                break;
        }
    }

    /// <summary>
    /// The reward type and amount are set for interstitial placements too; only IsRewarded differs
    /// between the kinds.
    /// </summary>
    private static AdvertisementPlacement Placement(bool rewarded) => AdvertRun.Create<AdvertisementPlacement>(p =>
    {
        (p.IsRewarded, p.RewardType, p.RewardAmount) = (rewarded, AdvertisementPlacement.AdRewardType.GameCustom, 1);
    });

    /// <summary>
    /// Builds a provider that starts without consent, on an SDK that by default leaves requests
    /// unanswered. An SDK in Normal mode fills a fetch with no added delay.
    /// </summary>
    private AdProviderMediation CreateProvider(Action<AdProviderMediation>? setUp = null, OfflineAdMediationMode mode = OfflineAdMediationMode.NeverAnswers)
    {
        AdProviderMediation provider = AdvertRun.Create<AdProviderMediation>(p =>
        {
            OfflineAdMediationSdk sdk = p.Owner.AddComponent<OfflineAdMediationSdk>();
            (sdk.Mode, sdk.SecondsToFetch) = (mode, 0f);
            p.Sdk = sdk;
            p.WaitForGdprBeforeInitialising = false;
            // Runs last, so a test can override the values set above, yet still before the
            // provider starts, so settings such as the publisher ID reach the SDK.
            setUp?.Invoke(p);
        });
        _run.Host.Step();
        return provider;
    }

    /// <summary>
    /// A provider whose first fetches the offline network has filled, showing an advert of the kind through the placement,
    /// as the game shows one, so that the placement has a show to complete; what the show itself raised is cleared.
    /// </summary>
    private AdProviderMediation ShowingProvider(bool rewarded)
    {
        AdProviderMediation provider = CreateProvider(mode: OfflineAdMediationMode.Normal);
        // Gives the offline SDK another frame to fill the fetches; without a filled advert the
        // show below would be refused.
        _run.Host.Step();
        AdvertisementPlacement placement = Placement(rewarded);

        // These asserts guard the set-up, so a show that never began fails here and not as a
        // puzzling result in the calling test.
        Assert.True(placement.ShowAdvert(provider, "test"));
        Assert.Same(placement, provider.PlacementBeingWatched);
        Assert.True(provider.IsAdShowing);
        _signals.Heard.Clear();
        _rewards.Clear();
        return provider;
    }

    // Polls availability every frame, as the game's menus do, until a rewarded fetch goes to the SDK.
    private float PollUntilTheNextRequest(AdProviderMediation provider)
    {
        float last = provider.TimeLastRewardedFetchRequested;
        // The availability call must come first, because it is the call that sends the fetch; the
        // time compared after it then shows the new request in the same frame. If none comes
        // within 600 frames the assert fails.
        Assert.True(_run.Host.StepUntil(() => !provider.IsRewardedAdAvailable() && provider.TimeLastRewardedFetchRequested != last, 600));
        return provider.TimeLastRewardedFetchRequested;
    }

    /// <summary>
    /// Ignores the details of the reward, so the list shows only how many times one was given.
    /// </summary>
    private void OnRewardGiven(AdvertisementPlacement placement, AdvertisementPlacement.AdRewardType type, string identifier, int amount) => _rewards.Add("reward");
}
