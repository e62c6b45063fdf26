/*
 * Checks when the advert controller allows a rewind advert, and what watching one reports, stamps
 * and fetches. The constructor gives each case a loaded profile and an economy, and notes a mark
 * from which the reports are read. The adverts come from a stalled provider, whose advert a test
 * switches off by hand.
 */
using Kessum.Testing;

namespace Game.Tests.Frontend;

public sealed class RewindAdvertTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: true);
    private readonly int _mark;

    public RewindAdvertTests()
    {
        _profile.Load();
        _mark = FrontEndRun.CloseEarlierGame();
        ShellEconomyRun.CreateEconomy();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(3, true, false, false)]
    [InlineData(3, true, true, true)]
    [InlineData(1, false, true, false)]
    public void Below_level_two_a_loaded_advert_is_always_allowed_and_above_it_the_network_must_be_reachable(int level, bool loaded, bool reachable, bool allowed)
    {
        AdvertisementController adverts = RewindMatch.CreateAdverts<StalledAdProvider>(provider => provider.Loaded = loaded);
        _profile.currentLevel = level;
        KessumTestApi.SetReachability(reachable, false);

        Assert.Equal(allowed, adverts.ShouldAllowRewindAdvert(true));
    }

    [Fact]
    public void A_rewind_watch_is_reported_stamped_and_shown_and_without_an_advert_asks_for_one_instead()
    {
        StalledAdProvider provider = null!;
        // CreateAdverts runs this callback before it returns, so the null above is replaced by the
        // time provider is used.
        AdvertisementController adverts = RewindMatch.CreateAdverts<StalledAdProvider>(p => provider = p);
        KessumTestApi.SetClock(700_004_000);

        adverts.WatchRewindAd("ReplayBowlMenu");
        // With the advert gone, the second watch must end in a fetch. The provider only counts
        // fetches, and its show does nothing, so the count of 1 below comes from this watch.
        provider.Loaded = false;
        adverts.WatchRewindAd("ReplayBowlMenu");

        // The placement itself pays nothing, so its own report names no currency.
        Assert.Equal(
            ["monetisationAdvertViewed(Rewarded, ReplayBowlMenu, 0)", "monetisationAdvertViewed(Rewarded, ReplayBowlMenu, Cash, 5000)", "monetisationAdvertUnavailable(Rewarded, ReplayBowlMenu, Cash, 5000)"],
            FrontEndRun.ReportsSince(_mark));
        Assert.Equal(_profile.GetSecondsSince2001(), _profile.TimeLastRewardedAdvertShown);
        Assert.Equal((1, "ReplayBowlMenu", false), (provider.RewardedFetches, adverts.watchedAdLocation, adverts.OnMapMenu));
    }
}
