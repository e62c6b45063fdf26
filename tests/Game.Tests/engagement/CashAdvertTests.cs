/*
 * Follows cash adverts from offer to payment through the real controller, placement, limiter and
 * offline SDK that AdvertObject assembles. LoadedAdverts builds that object and steps frames until
 * an advert has been fetched; a test then calls WatchCashAd and steps the host at 60 frames a
 * second until the advert ends. The outcome is read from the Cash balance, the reports since
 * _mark, the profile's time stamps and the limiter's daily count. The frame counts depend on the
 * fetch and advert lengths set in LoadedAdverts, so they must change together.
 */
using Corvane.Economy;
using Engine.Core;
using Game.Tests.Frontend;
using Game.Tests.Match;
using Kessum.Testing;

namespace Game.Tests.Engagement;

public sealed class CashAdvertTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: true);
    private readonly int _mark = FrontEndRun.CloseEarlierGame();

    public CashAdvertTests()
    {
        _profile.Load();
        // Set after Load so that this value stands whatever was loaded; it is the 7 expected in
        // the cashrewardedadwatched reports.
        _profile.currentLevel = 7;
        ShellEconomyRun.CreateEconomy();
    }

    private static Currency Cash => CurrencyCollection.GetCurrency("Cash");

    public void Dispose()
    {
        // The match objects are cleared while the run still exists, as disposing it ends the host.
        MatchSingletons.Clear();
        _run.Dispose();
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_cash_advert_is_offered_when_the_network_is_reachable_and_one_is_loaded(bool reachable, bool adverts, bool offered)
    {
        AdvertisementController controller = LoadedAdverts(a => a.Sdk.RewardedAdvertsAvailable = adverts).Controller;
        // Reachability changes after the advert has loaded, so the unreachable case refuses an
        // advert that is ready. EvaluateCashAdAvailable is then called to bring the controller's
        // answer up to date.
        KessumTestApi.SetReachability(reachable, false);

        controller.EvaluateCashAdAvailable();

        Assert.Equal(offered, controller.ShouldShowCashAd());
        Assert.False(controller.ShouldShowCashAdInCashStore());
    }

    [Fact]
    public void After_the_days_watches_no_cash_advert_is_offered_until_the_next_day()
    {
        // A limit of two makes the two watches below use up the day.
        AdvertObject adverts = LoadedAdverts(a => a.CashLimiter.DailyWatchLimit = 2);

        WatchToTheEnd(adverts, 10, "GameOverMenu");
        WatchToTheEnd(adverts, 10, "GameOverMenu");
        bool offeredWhenCapped = adverts.Controller.ShouldShowCashAd();
        bool cappedBeforeTheDayEnds = adverts.Controller.HasReachedCashAdWatchLimit();
        // Moves the framework clock on by one whole day, 24 × 3600 seconds; the single frame after
        // it lets the components see the new time.
        KessumTestApi.ShiftClock(86_400);
        _run.Host.Step();

        Assert.False(offeredWhenCapped);
        Assert.True(cappedBeforeTheDayEnds);
        Assert.False(adverts.Controller.HasReachedCashAdWatchLimit());
        Assert.True(adverts.Controller.ShouldShowCashAd());
    }

    [Fact]
    public void A_cash_advert_watched_to_the_end_pays_the_offered_amount_once_and_reports_the_watch()
    {
        AdvertObject adverts = LoadedAdverts();
        long before = Cash.Balance;
        KessumTestApi.SetClock(700_003_000);

        // The 30 passed here is what gets paid, in place of the 25 set on the placement.
        adverts.Controller.WatchCashAd(30, "GameOverMenu");
        // The advert lasts two seconds. One second in, nothing has been paid; 90 more frames reach
        // 2.5 seconds, past its end, and the last 600 give a second payment time to show itself.
        _run.Host.Step(60);
        long duringTheAdvert = Cash.Balance;
        _run.Host.Step(90);
        _run.Host.Step(600);

        Assert.Equal(before, duringTheAdvert);
        Assert.Equal(before + 30, Cash.Balance);
        List<string> reports = FrontEndRun.ReportsSince(_mark);
        Assert.Equal(2, reports.Count(r => r.StartsWith("monetisationAdvertViewed(Rewarded, GameOverMenu, Cash", StringComparison.Ordinal)));
        // The balance in the report already includes the 30, so the report goes out after the
        // payment.
        Assert.Equal([$"cashrewardedadwatched({before + 30}, 7, {ShellEconomyRun.Energy.Balance}, GameOverMenu)"], reports.Where(r => r.StartsWith("cash", StringComparison.Ordinal)));
        Assert.Equal(_profile.GetSecondsSince2001(), _profile.TimeLastInterstitialAdvertShown);
        Assert.Equal(0f, _profile.TimeLastRewardedAdvertShown);
        Assert.Equal(1, adverts.CashLimiter.PersistentData!.TodaysAdWatchCount);
    }

    [Fact]
    public void A_skipped_cash_advert_pays_nothing_and_reports_no_watch_but_still_counts_against_the_limit()
    {
        // Replaces the AutoComplete mode that LoadedAdverts sets, so that the back press half a
        // second in can cut the advert short.
        AdvertObject adverts = LoadedAdverts(a => a.Sdk.Mode = OfflineAdMediationMode.Normal);
        long before = Cash.Balance;

        adverts.Controller.WatchCashAd(30, "GameOverMenu");
        _run.Host.Step(30);
        _run.Host.Pointer.PressBack();
        _run.Host.Step(200);

        Assert.Equal(before, Cash.Balance);
        Assert.Contains(AdvertisementController.kRewardedAdIncompleteMessage, _run.LogLines);
        Assert.DoesNotContain(FrontEndRun.ReportsSince(_mark), r => r.StartsWith("cashrewardedadwatched", StringComparison.Ordinal));
        Assert.Equal(0f, _profile.TimeLastInterstitialAdvertShown);
        // The limiter counts the watch even though it was skipped and paid nothing.
        Assert.Equal(1, adverts.CashLimiter.PersistentData!.TodaysAdWatchCount);
    }

    [Fact]
    public void Without_a_loaded_advert_the_watch_reports_it_unavailable_asks_for_one_and_pays_nothing()
    {
        AdvertObject adverts = LoadedAdverts(a => a.Sdk.RewardedAdvertsAvailable = false);
        var attempts = new List<bool>();
        AdvertisementPlacement.AttemptedStartAdvert record = (_, _, started) => attempts.Add(started);
        // A static event, so the handler is taken off in the finally block even if the watch
        // throws.
        AdvertisementPlacement.AttemptedStartAdvertEvent += record;
        long before = Cash.Balance;

        try
        {
            adverts.Controller.WatchCashAd(30, "cash_map");
            _run.Host.Step(600);
        }
        finally
        {
            AdvertisementPlacement.AttemptedStartAdvertEvent -= record;
        }

        Assert.Equal(before, Cash.Balance);
        // The attempt is still announced, once, with started false, and the limiter's count below
        // stays at zero.
        Assert.Equal([false], attempts);
        List<string> reports = FrontEndRun.ReportsSince(_mark);
        Assert.DoesNotContain(reports, r => r.StartsWith("monetisationAdvertViewed", StringComparison.Ordinal));
        Assert.Single(reports, r => r.StartsWith("monetisationAdvertUnavailable(Rewarded, cash_map, Cash", StringComparison.Ordinal));
        Assert.Equal(0, adverts.CashLimiter.PersistentData!.TodaysAdWatchCount);
    }

    [Fact]
    public void A_watch_without_a_location_is_reported_at_the_active_menu()
    {
        AdvertObject adverts = LoadedAdverts();

        WatchToTheEnd(adverts, 30, null);

        Assert.Equal("StartMenu", adverts.Controller.watchedAdLocation);
        // A null location appears as "unknown" in the first report, is absent from the second, and
        // is filled in from the active menu in the third. The cash figure goes from 5000 before
        // payment to 5030 after it; 7 is the level and 5 the Energy balance.
        Assert.Equal(
            ["monetisationAdvertViewed(Rewarded, unknown, Cash, 5000)", "monetisationAdvertViewed(Rewarded, Cash, 5000)", "cashrewardedadwatched(5030, 7, 5, StartMenu)"],
            FrontEndRun.ReportsSince(_mark));
    }

    [Fact]
    public void With_statistics_off_the_cash_advert_still_pays_but_nothing_is_reported()
    {
        // Turning statistics off silences the reports alone; the payment below is still made.
        _profile.sendStats = false;
        AdvertObject adverts = LoadedAdverts();
        long before = Cash.Balance;

        WatchToTheEnd(adverts, 30, "GameOverSurvivorPopup");

        Assert.Equal(before + 30, Cash.Balance);
        Assert.Empty(FrontEndRun.ReportsSince(_mark));
    }

    [Theory]
    [InlineData(false, SoundController.SampleType.MenuMusic)]
    [InlineData(true, SoundController.SampleType.CrowdAmbientLoudest)]
    public void The_game_falls_silent_while_the_advert_plays_and_the_sound_of_where_it_started_resumes(bool inAMatch, SoundController.SampleType resumed)
    {
        SoundController player = SoundPlayerObject.Create();
        if (inAMatch)
        {
            // The match hub has to exist before the advert starts, because the controller's
            // OnMapMenu flag and the sound that resumes both depend on it.
            FrontEndRun.CreateMatchHub();
        }

        AdvertObject adverts = LoadedAdverts();
        SoundController.Play(SoundController.SampleType.BatSwing);
        adverts.Controller.WatchCashAd(30, "GameOverMenu");
        // Read before any frame is stepped, so the swing must stop within the WatchCashAd call
        // itself. The 150 frames after it run past the two-second advert, by when the resumed
        // sound should be playing.
        bool swingSilenced = !player.Source(SoundController.SampleType.BatSwing).IsPlaying;
        _run.Host.Step(150);

        Assert.True(swingSilenced);
        Assert.Equal(!inAMatch, adverts.Controller.OnMapMenu);
        Assert.True(player.Source(resumed).IsPlaying);
    }

    [Fact]
    public void An_interstitial_is_not_due_below_the_progress_at_which_interstitials_begin()
    {
        AdvertObject adverts = LoadedAdverts(a => a.Sdk.InterstitialAdvertsAvailable = true);

        // The limiter keeps its default settings here, and the boundary is inclusive: 13 is
        // refused and 14 accepted.
        Assert.False(adverts.Controller.ShouldShowInterstitial(13));
        Assert.True(adverts.Controller.ShouldShowInterstitial(14));
    }

    /// <summary>The advert object with cash adverts on, fetching in half a second and ending by themselves after two, stepped until one is loaded.</summary>
    private AdvertObject LoadedAdverts(Action<AdvertObject>? setUp = null)
    {
        AdvertObject adverts = AdvertObject.Build(a =>
        {
            a.Sdk.RewardedAdvertsAvailable = true;
            a.Sdk.SecondsToFetch = 0.5f;
            (a.Sdk.RewardedSeconds, a.Sdk.InterstitialSeconds, a.Sdk.Mode) = (2f, 2f, OfflineAdMediationMode.AutoComplete);
            // Runs last, so a test's own values win over the defaults above, and still before the
            // object is activated.
            setUp?.Invoke(a);
        });
        // Forty frames are about 0.67 seconds, enough for the half-second fetch.
        _run.Host.Step(40);
        return adverts;
    }

    private void WatchToTheEnd(AdvertObject adverts, int amount, string? location)
    {
        adverts.Controller.WatchCashAd(amount, location);
        // The 200 frames, about 3.3 seconds, cover the two-second advert and the half-second fetch
        // of the next, so another watch can follow at once.
        _run.Host.Step(200);
    }
}
