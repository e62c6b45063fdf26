namespace Game.Tests.Engagement;

public sealed class AdWatchLimiterInterstitialTests : IDisposable
{
    private AdvertRun? _run;

    private AdvertRun Run => _run!;

    public void Dispose() => _run?.Dispose();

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
        Assert.Equal(shown, Run.LogLines.Contains(AdvertisementPlacement.kMetricsMissingMessage));
    }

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
        _run = new AdvertRun("""
            [
              { "key": "minSecsInterstitals", "value": 90 },
              { "key": "minSecsRewardNInterstitals", "value": 600 },
              { "key": "showInterstitialLevel", "value": 5 }
            ]
            """);
        AdWatchLimiterInterstitial limiter = AdvertRun.Create<AdWatchLimiterInterstitial>(_ => { });

        bool shown = limiter.ShouldShowAd(5);

        Assert.True(shown);
        Assert.Equal((1, 10, 5f), (limiter.MinMinutesBetweenInterstitials, limiter.MinMinutesBetweenRewardedAndInterstitial, limiter.MinProgressBeforeEnabling));
    }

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
