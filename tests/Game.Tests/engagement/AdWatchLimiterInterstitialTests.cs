/*
 * Checks when the interstitial limiter lets an advert show: player progress, economy switches,
 * purchases, play time since earlier adverts, the day's watches and core loops. Each test starts
 * its own run, with economy values where it needs them, then adds usage metrics if the rule
 * depends on them, creates the limiter and calls ShouldShowAd. The limiter is handed no metrics,
 * so they must exist before it evaluates. Without them it logs a message and skips the pacing
 * rules.
 */
namespace Game.Tests.Engagement;

public sealed class AdWatchLimiterInterstitialTests : IDisposable
{
    /// <summary>
    /// Stays null until a test starts its run, since the economy values differ from test to test
    /// and must be given at construction. Reading Run earlier yields null.
    /// </summary>
    private AdvertRun? _run;

    private AdvertRun Run => _run!;

    public void Dispose() => _run?.Dispose();

    /// <summary>
    /// Progress of 14 is just enough and 13 is not. Only a switch value of 1 turns adverts on: both
    /// 0 and 2 block them. A purchase blocks them even with the switch on.
    /// </summary>
    [Theory]
    [InlineData(14f, 1, false, true)]
    [InlineData(13f, 1, false, false)]
    [InlineData(20f, 0, false, false)]
    [InlineData(20f, 2, false, false)]
    [InlineData(20f, 1, true, false)]
    public void An_interstitial_needs_the_economy_switch_no_purchase_and_enough_progress(float progress, int switchValue, bool bought, bool shown)
    {
        _run = new AdvertRun($$"""[ { "key": "showInterstitialAdsGoogle", "value": {{switchValue}} } ]""");
        if (bought)
        {
            Run.CompleteAPurchase();
        }

        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(_ => { });

        Assert.Equal(shown, limiter.ShouldShowAd(progress));
        // No metrics exist here, so the missing-metrics message appears only when the other rules
        // have passed; a blocked call never gets that far.
        Assert.Equal(shown, Run.LogLines.Contains(AdvertisementPlacement.kMetricsMissingMessage));
    }

    /// <summary>
    /// The switch is 0 and the player has paid in each row, so either rule alone is enough to
    /// block. Only with both off is the advert shown.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_payer_with_the_economy_switch_off_sees_interstitials_only_when_both_rules_are_off(bool iapDisables, bool remoteDisables, bool shown)
    {
        _run = new AdvertRun("""[ { "key": "showInterstitialAdsGoogle", "value": 0 } ]""");
        Run.CompleteAPurchase();
        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(l =>
        {
            l.IapDisablesInterstitial = iapDisables;
            l.RemoteSettingsDisableInterstitials = remoteDisables;
        });

        Assert.Equal(shown, limiter.ShouldShowAd(20));
    }

    [Fact]
    public void The_economy_keys_retune_the_limiter_at_every_evaluation()
    {
        // The keys hold seconds but the limiter keeps whole minutes: 90 seconds becomes 1 and 600
        // becomes 10.
        _run = new AdvertRun("""
            [
              { "key": "minSecsInterstitals", "value": 90 },
              { "key": "minSecsRewardNInterstitals", "value": 600 },
              { "key": "showInterstitialLevel", "value": 5 }
            ]
            """);
        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(_ => { });

        // Progress 5 would fail the default minimum of 14, so a true result shows that the new
        // level was read before the check. The fields are compared after this call because the
        // evaluation fills them.
        bool shown = limiter.ShouldShowAd(5);

        Assert.True(shown);
        Assert.Equal((1, 10, 5f), (limiter.MinMinutesBetweenInterstitials, limiter.MinMinutesBetweenRewardedAndInterstitial, limiter.MinProgressBeforeEnabling));
    }

    /// <summary>
    /// Limits are strict and count seconds of play. With no watches, 200 is too early and 301 is
    /// enough. After an interstitial at 400, 500 is only 100 later and blocked, while 581 is 181
    /// later and past the 180 minimum. After a rewarded advert at 400, 700 is exactly 300 later and
    /// still blocked, and 701 passes. The rows checked at 1000 are clear of these gaps, so the
    /// day's count decides: two rewarded or three interstitials block, one of each does not.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 0, 0, false)]
    [InlineData(301, 0, 0, 0, true)]
    [InlineData(400, 0, 1, 500, false)]
    [InlineData(400, 0, 1, 581, true)]
    [InlineData(400, 1, 0, 700, false)]
    [InlineData(400, 1, 0, 701, true)]
    [InlineData(400, 2, 0, 1000, false)]
    [InlineData(400, 1, 1, 1000, true)]
    [InlineData(400, 0, 3, 1000, false)]
    public void The_usage_metrics_pace_interstitials_by_play_time_and_the_days_weighted_adverts(
        int playedAtWatches, int rewarded, int interstitials, int playedAtCheck, bool shown)
    {
        _run = new AdvertRun();
        ClientSideMetricsController metrics = UsageMetrics();
        // Set before the watches, because each watch is stamped with the current usage time.
        metrics.DebugSetGameUsageTime(playedAtWatches);
        for (int i = 0; i < rewarded; i++)
        {
            metrics.RewardedAdWatched();
        }

        for (int i = 0; i < interstitials; i++)
        {
            metrics.InterstitialAdWatched();
        }

        // Rows without watches give 0 as the check time; the larger value keeps the clock from
        // running backwards.
        metrics.DebugSetGameUsageTime(Math.Max(playedAtCheck, playedAtWatches));
        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(_ => { });

        Assert.Equal(shown, limiter.ShouldShowAd(20));
        Assert.DoesNotContain(AdvertisementPlacement.kMetricsMissingMessage, Run.LogLines);
    }

    /// <summary>
    /// With the rule off, no loops are needed. With it on and a minimum of 2, one loop blocks and
    /// two pass, while a minimum of 0 is met at once.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, true)]
    [InlineData(true, 2, 1, false)]
    [InlineData(true, 2, 2, true)]
    [InlineData(true, 0, 0, true)]
    public void With_the_core_loop_rule_on_enough_loops_must_be_played_since_the_last_interstitial(bool apply, int minimum, int loopsPlayed, bool shown)
    {
        _run = new AdvertRun();
        ClientSideMetricsController metrics = UsageMetrics();
        // Far enough into play that the time gaps cannot block, which leaves the loop rule to
        // decide.
        metrics.DebugSetGameUsageTime(1000);
        for (int i = 0; i < loopsPlayed; i++)
        {
            metrics.CoreLoopPlayed();
        }

        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(l =>
        {
            l.ApplyMinCoreLoopsBetweenInterstitials = apply;
            l.MinCoreLoopsBetweenInterstitials = minimum;
        });

        Assert.Equal(shown, limiter.ShouldShowAd(20));
    }

    [Fact]
    public void Debug_output_gives_the_days_counts_and_the_rules_that_block_with_the_usage_metrics()
    {
        _run = new AdvertRun();
        ClientSideMetricsController metrics = UsageMetrics();
        metrics.DebugSetGameUsageTime(400);
        metrics.RewardedAdWatched();
        metrics.RewardedAdWatched();
        metrics.InterstitialAdWatched();
        metrics.DebugSetGameUsageTime(500);
        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(l => l.DebugOutputEnabled = true);
        // Drops what creation logged, so the comparison holds only the lines of one evaluation.
        Run.LogLines.Clear();

        limiter.ShouldShowAd(20);

        // Evaluation does not stop at the first failing rule: three reasons are listed. Time=100
        // is 500 minus the 400 at which the adverts were watched. The texts must match the
        // limiter's output letter for letter, spelling included.
        Assert.Equal(
            [
                "Evaluating Whether to show Interstitial (GT:500)",
                "Rewarded Watched last 24 hours: 2",
                "Interstitials Watched last 24 hours: 1",
                "Core Loops since at Last Interstitial Watch: 0",
                "No Interstitials: Not enought time between interstitials. Time=100, Min=180",
                "No Interstitials: Not enought time between rewarded and interstitials. Min=5",
                "No Interstitials: Watched sufficient ads in last 24 hours. Rewarded Impressions=2, Interstitial Impression=1",
            ],
            Run.LogLines);
    }

    /// <summary>
    /// Adding the component is enough for the limiter to find it; the tests never pass it on.
    /// </summary>
    private static ClientSideMetricsController UsageMetrics() =>
        new Engine.Core.SceneObject("ClientSideMetricsController").AddComponent<ClientSideMetricsController>();

    /// <summary>
    /// Missing metrics are logged as a reason but do not block by themselves: at progress 14 the
    /// output still ends by saying the interstitial should show. At 13 the progress line is added
    /// and that ending is gone.
    /// </summary>
    [Theory]
    [InlineData(13f, new[] { "Evaluating Whether to show Interstitial (GT:0)", "No Interstitials: Progress 13 is below the minimum 14", "No Interstitials: Client side metrics instance is NULL" })]
    [InlineData(14f, new[] { "Evaluating Whether to show Interstitial (GT:0)", "No Interstitials: Client side metrics instance is NULL", "ERROR: Client Side Metrics are not initialised!", "Should show interstitial" })]
    public void Debug_output_names_the_rules_that_block(float progress, string[] lines)
    {
        _run = new AdvertRun();
        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(l => l.DebugOutputEnabled = true);
        Run.LogLines.Clear();

        limiter.ShouldShowAd(progress);

        Assert.Equal(lines, Run.LogLines);
    }
}
