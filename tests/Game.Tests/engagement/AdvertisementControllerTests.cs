/*
 * Checks when AdvertisementController calls an interstitial due and what a show leaves behind:
 * usage reports, the profile's time stamp, the watching flag and the advert queued after a match.
 * The constructor puts a LoadedAdProvider, one interstitial placement and the controller on a
 * single object. Tests steer the outcome through the provider's InterstitialLoaded flag, then read
 * the controller, the profile and the reports made since _mark.
 */
using Engine.Core;
using Game.Tests.Frontend;
using Kessum.Testing;

namespace Game.Tests.Engagement;

public sealed class AdvertisementControllerTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: true);
    /// <summary>
    /// Field initialisers run top to bottom before the constructor body, so the mark is taken once
    /// the run and profile exist, and ReportsSince(_mark) leaves out whatever was reported before
    /// it.
    /// </summary>
    private readonly int _mark = FrontEndRun.CloseEarlierGame();
    private readonly LoadedAdProvider _provider;
    private readonly AdvertisementController _controller;

    public AdvertisementControllerTests()
    {
        var owner = new SceneObject("Adverts");
        // The object stays inactive while it is put together, so the placement already has its
        // name when activation starts the components.
        owner.SetActive(false);
        _provider = owner.AddComponent<LoadedAdProvider>();
        AdvertisementPlacement placement = owner.AddComponent<AdvertisementPlacement>();
        placement.PlacementName = AdvertisementController.kInterstitialAdIdentifier;
        _controller = owner.AddComponent<AdvertisementController>();
        owner.SetActive(true);
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_interstitial_is_due_when_the_network_is_reachable_and_one_is_loaded(bool reachable, bool loaded, bool due)
    {
        KessumTestApi.SetReachability(reachable, false);
        _provider.InterstitialLoaded = loaded;

        Assert.Equal(due, _controller.ShouldShowInterstitial(12));
    }

    /// <summary>
    /// The object bears just the interstitial placement, so the cash identifier matches nothing.
    /// Loading an interstitial first shows that the refusal comes from the name.
    /// </summary>
    [Fact]
    public void A_placement_name_that_no_placement_bears_is_never_shown()
    {
        _provider.InterstitialLoaded = true;

        Assert.False(_controller.ShouldShowAd(AdvertisementController.kCashAdIdentifier, 0, false));
        Assert.False(_controller.ShowAd(AdvertisementController.kCashAdIdentifier, "MapMenu"));
    }

    [Fact]
    public void A_loaded_interstitial_is_shown_reported_twice_and_stamped_in_the_profile()
    {
        _provider.InterstitialLoaded = true;
        KessumTestApi.SetClock(700_000_500);

        bool shown = _controller.ShowInterstitialAd(false, "GameOverMenu");

        Assert.True(shown);
        Assert.True(_controller.WatchingInterstitialAd);
        Assert.False(_controller.OnMapMenu);
        // One show sends this same line twice, so a count of one would mean a report was lost.
        Assert.Equal(2, FrontEndRun.ReportsSince(_mark).Count(r => r == "monetisationAdvertViewed(Interstitial, GameOverMenu, 0)"));
        Assert.Equal(_profile.GetSecondsSince2001(), _profile.TimeLastInterstitialAdvertShown);
        Assert.Contains(AdvertisementPlacement.kMetricsMissingMessage, _run.LogLines);
    }

    [Fact]
    public void Without_an_interstitial_the_show_reports_it_unavailable_and_asks_for_one()
    {
        bool shown = _controller.ShowInterstitialAd(true, "MapMenu");

        Assert.False(shown);
        Assert.True(_controller.OnMapMenu);
        Assert.Equal(["monetisationAdvertUnavailable(Interstitial, MapMenu, 0)"], FrontEndRun.ReportsSince(_mark));
        // A refused show makes exactly one fetch request, passing false, and still records the map
        // flag it was given.
        Assert.Equal([false], _provider.InterstitialFetches);
        Assert.False(_controller.WatchingInterstitialAd);
    }

    [Fact]
    public void With_statistics_off_the_interstitial_shows_but_no_report_goes_out()
    {
        _profile.sendStats = false;
        _provider.InterstitialLoaded = true;

        bool shown = _controller.ShowInterstitialAd(false, "GameOverSurvivorPopup");

        Assert.True(shown);
        Assert.Empty(FrontEndRun.ReportsSince(_mark));
    }

    [Fact]
    public void A_show_that_nothing_ends_is_dropped_after_a_minute_of_real_time()
    {
        _provider.InterstitialLoaded = true;
        _controller.ShowInterstitialAd(false, "GameOverMenu");

        // At 60 frames a second this is 3540 frames, or 59 seconds; the 90 frames after it bring
        // the total to 60.5 seconds, just past the limit.
        _run.Host.Step((int)(59 * 60));
        bool watchingBeforeTheMinute = _controller.WatchingInterstitialAd;
        _run.Host.Step(90);

        Assert.True(watchingBeforeTheMinute);
        Assert.False(_controller.WatchingInterstitialAd);
    }

    [Fact]
    public void Leaving_a_match_queues_a_due_interstitial_for_the_map()
    {
        _provider.InterstitialLoaded = true;
        GameController controller = FrontEndRun.CreateGameController();
        controller.StadiumSceneName = FrontEndRun.StadiumScene;
        controller.GameSceneName = FrontEndRun.MatchScene;
        _run.Navigation.LoadGameScene(FrontEndRun.StadiumScene, FrontEndRun.MatchScene);
        _run.Host.Step(40);

        controller.ReturnToMenu();

        // Read straight after ReturnToMenu with no frame stepped: the advert is queued and has not
        // begun to show.
        Assert.True(controller.IsAdvertQueued);
        Assert.False(_controller.WatchingInterstitialAd);
    }
}
