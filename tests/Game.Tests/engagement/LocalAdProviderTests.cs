/*
 * Checks how LocalAdProvider initialises, fetches, shows and ends its simulated adverts as
 * simulated time passes. Each test calls Start to make an AdvertRun, creates a provider with
 * chosen settings, then steps the run to just before or just after a delay and looks at the
 * provider's state. The constructor subscribes to the static AdProvider events, and the handlers
 * write into one shared list, so a test can check which events came and in what order.
 */
using Kessum.Testing;

namespace Game.Tests.Engagement;

public sealed class LocalAdProviderTests : IDisposable
{
    /// <summary>
    /// Holds one entry per event received, in the order raised; comparing the whole list also
    /// catches extra or repeated events.
    /// </summary>
    private readonly List<string> _signals = new();
    private AdvertRun? _run;

    public LocalAdProviderTests()
    {
        // These events are static and outlive the test instance, so Dispose must remove each
        // handler added here, or later tests would keep calling into this one.
        AdProvider.AdAudioStarting += OnAudioStarting;
        AdProvider.AdAudioFinishing += OnAudioFinishing;
        AdProvider.RewardedAdShowCompleted += OnRewardedCompleted;
        AdProvider.InterstitialAdShowCompleted += OnInterstitialCompleted;
        AdProvider.AdShowCompleted += OnAnyCompleted;
    }

    /// <summary>
    /// Null until Start has run, so a test must call Start before it uses this or LoadedProvider.
    /// </summary>
    private AdvertRun Run => _run!;

    public void Dispose()
    {
        AdProvider.AdAudioStarting -= OnAudioStarting;
        AdProvider.AdAudioFinishing -= OnAudioFinishing;
        AdProvider.RewardedAdShowCompleted -= OnRewardedCompleted;
        AdProvider.InterstitialAdShowCompleted -= OnInterstitialCompleted;
        AdProvider.AdShowCompleted -= OnAnyCompleted;
        _run?.Dispose();
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData("""{ "localAdsRewardedAvailable": true }""", true, false)]
    [InlineData("""{ "localAdsInterstitialAvailable": true, "localAdsSecondsToFetch": 3 }""", false, true)]
    public void The_remote_settings_decide_which_kinds_of_advert_exist(string? settings, bool rewarded, bool interstitial)
    {
        Start(settings);
        // Taken before the provider exists, so the last assertion proves that neither its
        // initialisation nor its fetches wrote to the analytics journal.
        int mark = KessumTestApi.Library.Analytics.Journal.Count;
        LocalAdProvider provider = AdvertRun.Create<LocalAdProvider>(_ => { });

        // Just past the three seconds to fetch set in the last case, so a fetch that was started
        // has had time to fill.
        Run.StepSeconds(3.1);

        Assert.Equal(AdProvider.AdInitialiseState.kFullyInitialised, provider.InitialiseState);
        Assert.Equal(rewarded, provider.IsRewardedAdAvailable());
        Assert.Equal(interstitial, provider.IsInterstitialAdAvailable());
        Assert.False(provider.IsRewardedAdBeingFetched || provider.IsInterstitialAdBeingFetched);
        Assert.Equal(mark, KessumTestApi.Library.Analytics.Journal.Count);
    }

    [Fact]
    public void A_fetch_fills_after_its_delay_and_closes_its_flag()
    {
        Start();
        LocalAdProvider provider = AdvertRun.Create<LocalAdProvider>(p =>
        {
            p.RewardedAdvertsAvailable = true;
            p.SecondsToFetch = 1f;
        });

        // The two waits straddle the one-second fetch: 0.9 s is too early and 1.1 s in total is
        // late enough.
        Run.StepSeconds(0.9);
        bool availableEarly = provider.IsRewardedAdAvailable();
        bool fetchingEarly = provider.IsRewardedAdBeingFetched && provider.IsPerformingInitialFetch;
        Run.StepSeconds(0.2);

        Assert.False(availableEarly);
        Assert.True(fetchingEarly);
        Assert.True(provider.IsRewardedAdAvailable());
        Assert.False(provider.IsRewardedAdBeingFetched);
        Assert.False(provider.IsPerformingInitialFetch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_advert_plays_for_its_seconds_then_ends_and_the_next_one_is_fetched(bool watchedToEnd)
    {
        Start();
        LocalAdProvider provider = LoadedProvider(p =>
        {
            p.RewardedAdvertsAvailable = true;
            p.RewardedWatchedToEnd = watchedToEnd;
        });
        AdvertisementPlacement placement = AdvertRun.Create<AdvertisementPlacement>(p => p.IsRewarded = true);

        provider.ShowRewardedAd(placement);
        bool availableWhileShowing = provider.IsRewardedAdAvailable();
        // LoadedProvider sets a two-second show, so at 1.9 s only the start of the audio may have
        // been signalled, and at 2.1 s the advert has ended.
        Run.StepSeconds(1.9);
        List<string> beforeTheEnd = [.. _signals];
        Run.StepSeconds(0.2);

        Assert.False(availableWhileShowing);
        Assert.Equal(["audio starting"], beforeTheEnd);
        Assert.Equal(["audio starting", "audio finishing", $"rewarded {watchedToEnd}", $"any {watchedToEnd}"], _signals);
        Assert.Equal(AdProvider.AdShowingState.kNoAdShowing, provider.CurrentShowingState);
        Assert.Same(placement, provider.PlacementBeingWatched);
        // The advert ended about 0.1 s ago and a fetch takes 0.5 s, so the follow-up fetch is
        // still under way here.
        Assert.True(provider.IsRewardedAdBeingFetched);
    }

    [Fact]
    public void An_interstitial_ends_as_shown_and_a_second_show_while_one_plays_is_ignored()
    {
        Start();
        LocalAdProvider provider = LoadedProvider(p => p.InterstitialAdvertsAvailable = true);
        AdvertisementPlacement first = AdvertRun.Create<AdvertisementPlacement>(_ => { });
        AdvertisementPlacement second = AdvertRun.Create<AdvertisementPlacement>(_ => { });

        provider.ShowInterstitialAd(first);
        // No step lies between the two calls, so the first advert is still playing when this one
        // is asked for.
        provider.ShowRewardedAd(second);
        Run.StepSeconds(2.1);

        Assert.Same(first, provider.PlacementBeingWatched);
        Assert.Equal(["audio starting", "audio finishing", "interstitial True", "any True"], _signals);
    }

    [Fact]
    public void Nothing_is_shown_without_a_loaded_advert()
    {
        Start();
        LocalAdProvider provider = AdvertRun.Create<LocalAdProvider>(p => p.RewardedAdvertsAvailable = true);
        AdvertisementPlacement placement = AdvertRun.Create<AdvertisementPlacement>(p => p.IsRewarded = true);
        // A single step, without the wait for a fetch that LoadedProvider makes, so the show call
        // below comes before any advert has loaded.
        Run.Host.Step();

        provider.ShowRewardedAd(placement);

        Assert.False(provider.IsAdShowing);
        Assert.Empty(_signals);
    }

    private void Start(string? remoteSettingsJson = null) => _run = new AdvertRun(remoteSettingsJson: remoteSettingsJson);

    /// <summary>
    /// Returns a provider that already has an advert to show. The caller's setUp runs after the
    /// short times are set, so it may override them, and it must switch on at least one kind of
    /// advert or the assertion below fails. Stepping 0.6 s carries the run past the 0.5 s fetch.
    /// </summary>
    private LocalAdProvider LoadedProvider(Action<LocalAdProvider> setUp)
    {
        LocalAdProvider provider = AdvertRun.Create<LocalAdProvider>(p =>
        {
            p.SecondsToFetch = 0.5f;
            p.SecondsToShow = 2f;
            setUp(p);
        });
        Run.StepSeconds(0.6);
        Assert.True(provider.IsRewardedAdAvailable() || provider.IsInterstitialAdAvailable());
        return provider;
    }

    private void OnAudioStarting() => _signals.Add("audio starting");

    private void OnAudioFinishing() => _signals.Add("audio finishing");

    private void OnRewardedCompleted(bool success) => _signals.Add($"rewarded {success}");

    private void OnInterstitialCompleted(bool success) => _signals.Add($"interstitial {success}");

    private void OnAnyCompleted(bool success) => _signals.Add($"any {success}");
}
