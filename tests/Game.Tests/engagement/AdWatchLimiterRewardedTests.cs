/*
 * Checks how the rewarded limiter rations adverts by a daily budget of points, a gap between
 * watches, days played, payments, chance and core loops. Limiter creates one in the current run,
 * AdWatched records a watch and EvaluateAvailability decides whether another is allowed. The
 * counters live in PersistentData and are stored under the limiter's identifier, so a second
 * limiter with the same name carries on from the first. Time is moved by the run or by shifting
 * the test clock, and results depend on that order.
 */
using Corvane.Cloud;
using Corvane.Types;
using Engine.Maths;
using Kessum.Testing;

namespace Game.Tests.Engagement;

public sealed class AdWatchLimiterRewardedTests : IDisposable
{
    private AdvertRun? _run;

    /// <summary>
    /// Created on first use with default settings. A test that needs its own economy or remote
    /// values must assign the field before it touches this property or calls Limiter.
    /// </summary>
    private AdvertRun Run => _run ??= new AdvertRun();

    /// <summary>
    /// Uses the field, so disposing does not create a run just to close it.
    /// </summary>
    public void Dispose() => _run?.Dispose();

    /// <summary>
    /// A watch costs 10000 divided by the limit, in whole points, and the day closes once 10000 is
    /// reached. A limit of 3 costs 3333, so three watches reach only 9999 and a fourth is still
    /// allowed, ending at 13332.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 2500)]
    [InlineData(3, 4, 3333)]
    [InlineData(1, 1, 10000)]
    public void A_day_allows_as_many_watches_as_its_points_last(int dailyLimit, int watchesAllowed, int pointsPerWatch)
    {
        AdWatchLimiterRewarded limiter = Limiter(l => l.DailyWatchLimit = dailyLimit);

        int watches = WatchWhileAvailable(limiter);

        Assert.Equal(watchesAllowed, watches);
        Assert.Equal(pointsPerWatch * watches, limiter.PersistentData!.WatchAccumulator);
        Assert.True(limiter.HasReachedWatchLimit());
    }

    [Fact]
    public void A_new_install_day_clears_the_days_points_but_keeps_the_totals()
    {
        AdWatchLimiterRewarded limiter = Limiter(_ => { });
        WatchWhileAvailable(limiter);

        // One whole day later the day number goes from 0 to 1. The four earlier watches stay in
        // the total only.
        Run.Wait(86_400);

        AdvertisementWatchLimiterData data = limiter.PersistentData!;
        Assert.True(limiter.EvaluateAvailability());
        Assert.False(limiter.HasReachedWatchLimit());
        Assert.Equal((1, 0, 0, 4), (data.CurrentDayNumber, data.WatchAccumulator, data.TodaysAdWatchCount, data.TotalAdWatchCount));
        Assert.Equal(2, data.RetainedDays);
    }

    /// <summary>
    /// The wait must be longer than the gap: at exactly 120 seconds the time left is already 0, but
    /// the advert is not available until 121.
    /// </summary>
    [Theory]
    [InlineData(60, false, 60f)]
    [InlineData(120, false, 0f)]
    [InlineData(121, true, 0f)]
    public void A_watch_must_wait_out_the_gap_after_the_last_one(int secondsLater, bool available, float secondsLeft)
    {
        AdWatchLimiterRewarded limiter = Limiter(l => l.MinSecondsBetweenWatches = 120);
        limiter.AdWatched();

        Run.Wait(secondsLater);

        Assert.Equal(available, limiter.EvaluateAvailability());
        Assert.Equal(secondsLeft, limiter.SecondsUntilAdCanBeShown());
    }

    [Fact]
    public void A_capped_limiter_gives_back_one_watch_an_hour_after_the_last()
    {
        AdWatchLimiterRewarded limiter = Limiter(l => l.ReallowAfterSeconds = 3600);
        WatchWhileAvailable(limiter);
        AdvertisementWatchLimiterData data = limiter.PersistentData!;
        // The watch loop leaves the clock a little past the last watch, so the shift adds only the
        // remainder and lands exactly 3600 seconds after it.
        KessumTestApi.ShiftClock(3600 - (AdWatchLimiterRewarded.ClockTime - data.TimeLastAdWatched));

        Run.Host.Step();
        // On the hour itself nothing is given back; one second later 2500 points are, taking 10000
        // down to 7500.
        int pointsOnTheHour = data.WatchAccumulator;
        Run.Wait(1);
        int pointsAfterTheHour = data.WatchAccumulator;
        KessumTestApi.ShiftClock(1);
        bool availableAgain = limiter.EvaluateAvailability();
        // Uses up the returned watch and brings the points to 10000 again. Half an hour is then
        // too short for another to be returned.
        limiter.AdWatched();
        Run.Wait(1800);

        Assert.Equal((10000, 7500, true), (pointsOnTheHour, pointsAfterTheHour, availableAgain));
        Assert.Equal(10000, data.WatchAccumulator);
        Assert.False(limiter.EvaluateAvailability());
    }

    /// <summary>
    /// The limit of 4 loses 0.5 for each day after the first. Day 4 gives 4 - 1.5 = 2.5, which
    /// counts as 3; day 10 gives -0.5, which is lifted to the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 3)]
    [InlineData(10, 1)]
    public void The_daily_limit_shrinks_with_the_days_played_down_to_its_minimum(int daysPlayed, int limit)
    {
        AdWatchLimiterRewarded limiter = Limiter(l =>
        {
            l.DiminishLimitOverTime = true;
            l.DiminishAmountPerRetainedDay = 0.5f;
            l.MinDiminishedLimit = 1;
        });

        // Starts at 1 because the day of creation already counts as played.
        for (int day = 1; day < daysPlayed; day++)
        {
            Run.Wait(86_400);
        }

        Run.Host.Step();
        Assert.Equal(daysPlayed, limiter.PersistentData!.RetainedDays);
        Assert.Equal(limit, limiter.ActualDailyWatchLimit);
    }

    [Fact]
    public void A_purchase_switches_to_the_payers_limit_and_later_watches_cost_its_points()
    {
        AdWatchLimiterRewarded limiter = Limiter(l => l.DailyWatchLimitForPayers = 2);
        limiter.AdWatched();

        Run.CompleteAPurchase();
        limiter.AdWatched();

        Assert.Equal(2, limiter.ActualDailyWatchLimit);
        // The first watch cost 10000 / 4 = 2500 and keeps that price; the one after the purchase
        // costs 10000 / 2 = 5000.
        Assert.Equal(2500 + 5000, limiter.PersistentData!.WatchAccumulator);
    }

    /// <summary>
    /// With the economy key present its 30 seconds replace the remote 90; with no key the remote
    /// value stands. The other limits come from the remote settings in both rows.
    /// </summary>
    [Theory]
    [InlineData("""[ { "key": "Cash-SecsBtwnWatch", "value": 30 } ]""", 30f)]
    [InlineData("[]", 90f)]
    public void The_economy_gap_key_wins_over_the_remote_setting(string keyValues, float gap)
    {
        _run = new AdvertRun(keyValues, """{ "cashAdSecondsBetweenWatches": 90, "cashAdDailyWatchCap": 2, "cashAdReallowTimeSeconds": 600, "cashAvailProbability": 0.25 }""");
        AdWatchLimiterRewarded limiter = Limiter(_ => { });

        Run.Host.Step();

        Assert.Equal(gap, limiter.MinSecondsBetweenWatches);
        Assert.Equal((2, 600, 0.25f), (limiter.DailyWatchLimit, limiter.ReallowAfterSeconds, limiter.AvailabilityProbability));
        Assert.Equal(2, limiter.ActualDailyWatchLimit);
    }

    [Fact]
    public void The_counters_survive_a_restart_in_the_limiters_own_store()
    {
        AdWatchLimiterRewarded first = Limiter(_ => { });
        first.AdWatched();
        first.AdWatched();

        // The first limiter is still alive, so the second can only get these counts if each watch
        // was saved as it happened.
        AdWatchLimiterRewarded second = Limiter(_ => { });

        Assert.Equal("AdLimiterSave_Cash", second.SaveDataFilename);
        Assert.Equal((5000, 2, 2), (second.PersistentData!.WatchAccumulator, second.PersistentData.TodaysAdWatchCount, second.PersistentData.TotalAdWatchCount));
    }

    [Fact]
    public void An_unreadable_record_is_reported_and_the_limiter_starts_afresh()
    {
        // Starts the run first, so that the blob is written into the store that the limiter will
        // read.
        _ = Run;
        KVKeyedDataBlob blob = CloudServices.AccessGameStateData("AdLimiterSave_Cash");
        blob.EnableModify();
        // Four bytes that do not form a valid record, put under the name the limiter derives from
        // its identifier. They must be in place before the limiter is created.
        blob.PutItem("AdLimiterSave_Cash", [1, 2, 3, 4]);
        blob.DisableModify();

        AdWatchLimiterRewarded limiter = Limiter(_ => { });

        Assert.Contains(AdWatchLimiterRewarded.kDeserializeFailedMessage, Run.LogLines);
        Assert.Equal(0, limiter.PersistentData!.TotalAdWatchCount);
        Assert.True(limiter.EvaluateAvailability());
    }

    [Fact]
    public void With_chance_in_play_the_offer_reads_the_kept_verdict_which_a_watch_clears()
    {
        AdWatchLimiterRewarded limiter = Limiter(l => l.RandomAvailability = true);
        // ShouldShowAd does not evaluate anything here; it reads the last verdict, so it is false
        // until EvaluateAvailability has run.
        bool beforeAnyEvaluation = limiter.ShouldShowAd();

        limiter.EvaluateAvailability();
        bool afterEvaluation = limiter.ShouldShowAd();
        limiter.AdWatched();
        bool afterTheWatch = limiter.ShouldShowAd();
        limiter.AvailabilityProbability = 0f;
        // A fixed seed makes the random draw the same on each run.
        SharedRandom.Seed(7);
        bool unlikely = limiter.EvaluateAvailability();

        Assert.Equal((false, true, false), (beforeAnyEvaluation, afterEvaluation, afterTheWatch));
        Assert.False(unlikely);
        Assert.Equal(AdWatchLimiterRewarded.EvaluatedAvailability.kEvaluatedNotAvailable, limiter.LastEvaluatedAvailability);
    }

    [Fact]
    public void A_daily_limit_of_zero_offers_nothing()
    {
        AdWatchLimiterRewarded limiter = Limiter(l => l.DailyWatchLimit = 0);

        Assert.False(limiter.EvaluateAvailability());
        // A watch recorded despite the zero limit must not open the day or fail on a division by
        // zero.
        limiter.AdWatched();
        Assert.True(limiter.HasReachedWatchLimit());
    }

    /// <summary>
    /// A remote cap of 0 or below allows nothing. Otherwise the cap loses the daily amount for each
    /// day after the first: 4 - 2 x 1 = 2 on day 3, 4 - 4 x 1 = 0 on day 5, and 4 - 3 x 2 = -2 on
    /// day 4, which also counts as 0. No minimum is set here to hold the limit up.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, 1, 2)]
    [InlineData(0, 0f, 1, 0)]
    [InlineData(-1, 0f, 1, 0)]
    [InlineData(4, 1f, 3, 2)]
    [InlineData(4, 1f, 5, 0)]
    [InlineData(4, 2f, 4, 0)]
    public void The_remote_cap_shrunk_by_the_days_played_sets_the_days_watches(int remoteCap, float diminishPerDay, int daysPlayed, int watchesAllowed)
    {
        _run = new AdvertRun(remoteSettingsJson: $$"""{ "cashAdDailyWatchCap": {{remoteCap}} }""");
        AdWatchLimiterRewarded limiter = Limiter(l =>
        {
            l.DiminishLimitOverTime = diminishPerDay > 0;
            l.DiminishAmountPerRetainedDay = diminishPerDay;
        });
        for (int day = 1; day < daysPlayed; day++)
        {
            Run.Wait(86_400);
        }

        // The loop ends at its first refusal, so a limit of 0 gives a count of 0.
        int watches = WatchWhileAvailable(limiter);

        Assert.Equal(watchesAllowed, watches);
        Assert.True(limiter.HasReachedWatchLimit());
    }

    [Fact]
    public void The_whole_record_comes_back_in_the_next_run_of_the_limiter()
    {
        AdWatchLimiterRewarded first = Limiter(_ => { });
        first.AdWatched();
        Run.Wait(86_400);
        // Moves the clock off the exact day boundary, so the saved watch time is not a round
        // number of days after the first.
        KessumTestApi.ShiftClock(30);
        first.AdWatched();
        first.AdWatched();

        AdWatchLimiterRewarded second = Limiter(_ => { });

        Assert.Equal(Describe(first.PersistentData!), Describe(second.PersistentData!));
        // Day 1 holds two watches at 2500 points each, while the total of 3 includes the one from
        // the day before.
        Assert.Equal((1, 5000, 3, 2, 2), (second.PersistentData!.CurrentDayNumber, second.PersistentData.WatchAccumulator, second.PersistentData.TotalAdWatchCount,
            second.PersistentData.TodaysAdWatchCount, second.PersistentData.RetainedDays));
        // The clock has not been moved since the last watch, so its saved time must equal the
        // present.
        Assert.Equal(AdWatchLimiterRewarded.ClockTime, second.PersistentData.TimeLastAdWatched);
    }

    [Fact]
    public void The_per_loop_cap_opens_again_when_the_usage_metrics_count_a_new_core_loop()
    {
        _ = Run;
        ClientSideMetricsController metrics = new Engine.Core.SceneObject("ClientSideMetricsController").AddComponent<ClientSideMetricsController>();
        AdWatchLimiterRewarded limiter = Limiter(l => l.WatchLimitPerCoreLoop = true);
        limiter.AdWatched();

        // Ten seconds clears the gap between watches, so a refusal here can only come from the
        // per-loop cap.
        Run.Wait(10);
        bool availableInTheSameLoop = limiter.EvaluateAvailability();
        metrics.CoreLoopPlayed();
        Run.Wait(10);
        bool availableInTheNextLoop = limiter.EvaluateAvailability();

        Assert.Equal((false, true), (availableInTheSameLoop, availableInTheNextLoop));
        Engine.Core.SceneObject.DestroyImmediate(metrics.Owner);
    }

    /// <summary>
    /// Puts the record's values into one text, so a single comparison covers them and a failure
    /// shows both records whole.
    /// </summary>
    private static string Describe(AdvertisementWatchLimiterData data) =>
        $"{data.CurrentDayNumber} {data.WatchAccumulator} {data.TimeLastAdWatched} {data.TotalAdWatchCount} {data.TodaysAdWatchCount} {data.RetainedDays}";

    /// <summary>Watches a second apart while the limiter allows, since a gap of 0 still needs the clock to move on.</summary>
    private static int WatchWhileAvailable(AdWatchLimiterRewarded limiter)
    {
        int watches = 0;
        KessumTestApi.ShiftClock(1);
        // The bound of 100 stops a limiter that never refuses from hanging the test; the count
        // then fails the caller's check.
        while (limiter.EvaluateAvailability() && watches < 100)
        {
            limiter.AdWatched();
            watches++;
            KessumTestApi.ShiftClock(1);
        }

        return watches;
    }

    /// <summary>
    /// Creates a limiter named Cash, the name behind its store and its setting keys. The identifier
    /// is set before setUp runs, so a test could replace it, and one frame passes before the
    /// limiter is returned.
    /// </summary>
    private AdWatchLimiterRewarded Limiter(Action<AdWatchLimiterRewarded> setUp)
    {
        _ = Run;
        AdWatchLimiterRewarded limiter = AdvertRun.Create<AdWatchLimiterRewarded>(l =>
        {
            l.Identifier = "Cash";
            setUp(l);
        });
        Run.Host.Step();
        return limiter;
    }
}
