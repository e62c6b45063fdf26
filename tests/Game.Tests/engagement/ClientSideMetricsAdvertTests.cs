/*
 * Checks that starting an advert is counted by ClientSideMetricsController when one exists, and
 * logged as missing metrics when none does. Tests call ShowAdvert on a placement directly, passing
 * the provider, so the advert controller's own checks play no part. The metrics object is reached
 * through a static instance, which is why Dispose removes it.
 */
using Engine.Core;
using Game.Tests.Frontend;
using Game.Tests.Match;

namespace Game.Tests.Engagement;

public sealed class ClientSideMetricsAdvertTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: true);

    public ClientSideMetricsAdvertTests()
    {
        _profile.Load();
        ShellEconomyRun.CreateEconomy();
    }

    public void Dispose()
    {
        if (ClientSideMetricsController.instance is { } metrics)
        {
            // Left alive, the instance would be found by the next test and break the one that
            // needs the metrics to be missing.
            SceneObject.DestroyImmediate(metrics.Owner);
        }

        MatchSingletons.Clear();
        _run.Dispose();
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_started_advert_is_counted_by_the_usage_metrics_instead_of_logging_them_missing(bool rewarded, int rewardedWatches, int interstitials)
    {
        // Made before the show, because the count is taken as the advert starts; no frame is
        // stepped between ShowAdvert and the checks.
        ClientSideMetricsController metrics = new SceneObject("ClientSideMetricsController").AddComponent<ClientSideMetricsController>();
        AdvertObject adverts = LoadedAdverts();
        AdvertisementPlacement placement = rewarded ? adverts.CashPlacement : adverts.InterstitialPlacement;

        bool shown = placement.ShowAdvert(adverts.Provider, "GameOverMenu");

        Assert.True(shown);
        Assert.Equal((rewardedWatches, interstitials), (metrics.RewardedAdWatchesInTotal(), metrics.InterstitialAdWatchesInTotal()));
        Assert.Equal((rewardedWatches, interstitials), (metrics.RewardedAdWatchesInLast24Hours(), metrics.InterstitialAdWatchesInLast24Hours()));
        Assert.DoesNotContain(AdvertisementPlacement.kMetricsMissingMessage, _run.LogLines);
    }

    [Fact]
    public void Without_the_usage_metrics_a_started_advert_logs_them_missing()
    {
        AdvertObject adverts = LoadedAdverts();

        Assert.True(adverts.CashPlacement.ShowAdvert(adverts.Provider, "GameOverMenu"));
        Assert.Contains(AdvertisementPlacement.kMetricsMissingMessage, _run.LogLines);
    }

    private AdvertObject LoadedAdverts()
    {
        AdvertObject adverts = AdvertObject.Build(a =>
        {
            a.Sdk.RewardedAdvertsAvailable = true;
            a.Sdk.InterstitialAdvertsAvailable = true;
            a.Sdk.SecondsToFetch = 0.5f;
        });
        adverts.Provider.IsRewardedAdAvailable();
        adverts.Provider.IsInterstitialAdAvailable();
        // One second of frames, twice the half-second fetch time, so both kinds can be loaded
        // before a test shows one.
        _run.Host.Step(60);
        return adverts;
    }
}
