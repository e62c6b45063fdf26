/*
 * Checks what a rewarded AdvertisementPlacement pays when a show ends, and that it pays at most
 * once per show. Each test makes a placement worth 40, starts it against a provider that has a
 * rewarded advert loaded, and calls AdShowCompleted itself, so no frames need to be stepped.
 * Results are read from the economy's balances, where Cash starts at 5000, and from _rewards,
 * which OnRewardGiven fills from the static RewardGivenEvent.
 */
using Corvane.Economy;

namespace Game.Tests.Engagement;

public sealed class AdvertisementPlacementRewardTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: it starts the host and loads the economy before the provider's
    /// scene object is made.
    /// </summary>
    private readonly AdvertRun _run = new();
    private readonly List<string> _rewards = new();
    private readonly LoadedAdProvider _provider = AdvertRun.Create<LoadedAdProvider>(p => p.RewardedLoaded = true);

    public AdvertisementPlacementRewardTests() => AdvertisementPlacement.RewardGivenEvent += OnRewardGiven;

    public void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and keep collecting
        // rewards from later ones.
        AdvertisementPlacement.RewardGivenEvent -= OnRewardGiven;
        _run.Dispose();
    }

    /// <summary>
    /// The event is raised in all four cases, even where nothing is credited: GameCustom and the
    /// unknown currency leave Cash at 5000. EconomyItem adds one bat although the amount is 40,
    /// while EconomyCurrency adds the 40 to reach 5040.
    /// </summary>
    [Theory]
    [InlineData(AdvertisementPlacement.AdRewardType.EconomyCurrency, "Cash", 5040, 0)]
    [InlineData(AdvertisementPlacement.AdRewardType.EconomyItem, "ShortBat", 5000, 1)]
    [InlineData(AdvertisementPlacement.AdRewardType.GameCustom, "Cash", 5000, 0)]
    [InlineData(AdvertisementPlacement.AdRewardType.EconomyCurrency, "NoSuchCurrency", 5000, 0)]
    public void A_rewarded_advert_watched_to_the_end_pays_by_its_reward_type_and_says_so(
        AdvertisementPlacement.AdRewardType rewardType, string identifier, long cash, int bats)
    {
        AdvertisementPlacement placement = Placement(rewardType, identifier);

        ShowThenComplete(placement, true);

        Assert.Equal(cash, AdvertRun.Cash.Balance);
        Assert.Equal(bats, InventoryCollection.Root!.Items.GetVirtualItemCount("ShortBat"));
        Assert.Equal([$"{rewardType} {identifier} 40"], _rewards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_ends_once_so_a_repeated_completion_pays_nothing(bool firstSucceeded)
    {
        AdvertisementPlacement placement = Placement(AdvertisementPlacement.AdRewardType.EconomyCurrency, "Cash");

        ShowThenComplete(placement, firstSucceeded);
        // The first completion has already ended the show, so this success is ignored even when
        // the first one failed: Cash stays at 5040 or 5000.
        placement.AdShowCompleted(true);

        Assert.Equal(firstSucceeded ? 5040 : 5000, AdvertRun.Cash.Balance);
        Assert.Equal(firstSucceeded ? 1 : 0, _rewards.Count);
    }

    [Fact]
    public void A_completion_without_a_show_pays_nothing()
    {
        AdvertisementPlacement placement = Placement(AdvertisementPlacement.AdRewardType.EconomyCurrency, "Cash");

        // No ShowAdvert came before this, so there is no open show to pay for.
        placement.AdShowCompleted(true);

        Assert.Equal(5000, AdvertRun.Cash.Balance);
        Assert.Empty(_rewards);
    }

    [Fact]
    public void An_advert_not_watched_to_the_end_pays_nothing_and_spends_the_overrides()
    {
        AdvertisementPlacement placement = Placement(AdvertisementPlacement.AdRewardType.EconomyCurrency, "Energy");
        // The overrides name Cash and 300 on a placement that normally pays 40 Energy, so the two
        // rewards cannot be confused.
        placement.OverrideRewardIdentifierNextWatch("Cash");
        placement.OverrideRewardAmountNextWatch(300);
        long energy = Frontend.ShellEconomyRun.Energy.Balance;

        // The failed watch uses up the overrides without paying. The second watch then falls back
        // to the placement's own reward, so Energy rises by 40 and Cash does not move.
        ShowThenComplete(placement, false);
        ShowThenComplete(placement, true);

        Assert.Equal(5000, AdvertRun.Cash.Balance);
        Assert.Equal(energy + 40, Frontend.ShellEconomyRun.Energy.Balance);
        Assert.Equal(["EconomyCurrency Energy 40"], _rewards);
    }

    [Fact]
    public void The_overrides_replace_the_reward_of_the_next_completed_watch_only()
    {
        AdvertisementPlacement placement = Placement(AdvertisementPlacement.AdRewardType.EconomyCurrency, "Energy");
        placement.OverrideRewardIdentifierNextWatch("Cash");
        placement.OverrideRewardAmountNextWatch(300);

        ShowThenComplete(placement, true);
        ShowThenComplete(placement, true);

        // The first watch pays the override, 5000 + 300; the second pays 40 Energy, which leaves
        // Cash alone.
        Assert.Equal(5300, AdvertRun.Cash.Balance);
        Assert.Equal(["EconomyCurrency Cash 300", "EconomyCurrency Energy 40"], _rewards);
    }

    private static AdvertisementPlacement Placement(AdvertisementPlacement.AdRewardType rewardType, string identifier) =>
        AdvertRun.Create<AdvertisementPlacement>(p =>
        {
            p.IsRewarded = true;
            p.RewardType = rewardType;
            p.RewardIdentifier = identifier;
            p.RewardAmount = 40;
        });

    private void ShowThenComplete(AdvertisementPlacement placement, bool success)
    {
        // The show has to start, since a completion without one pays nothing and would let the
        // no-payment tests pass for the wrong reason.
        Assert.True(placement.ShowAdvert(_provider, "test"));
        placement.AdShowCompleted(success);
    }

    private void OnRewardGiven(AdvertisementPlacement placement, AdvertisementPlacement.AdRewardType rewardType, string rewardIdentifier, int rewardAmount) =>
        _rewards.Add($"{rewardType} {rewardIdentifier} {rewardAmount}");
}
