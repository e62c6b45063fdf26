/*
 * Checks the experience track in XPManager: the level ranges, the bonuses granted on the way up,
 * the events and what a restart keeps. AwardXP adds points, moves the current level and grants the
 * bonuses of the level reached. The Rewards catalogue has levels that start at 100 and 250 XP, and
 * the numbers in the tests follow from those two thresholds.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class XPManagerTests
{
    [Fact]
    public void A_level_from_100_to_250_reports_the_range_100_to_249_and_the_top_level_runs_open()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        Level regular = XPManager.GetLevel(1)!;

        // The maximum is inclusive, one below the next level's start: 250 - 1 = 249. GetLevel
        // takes an index from zero while Number counts from one, so index 1 is level number 2.
        Assert.Equal((100, 249), (regular.XPRange.Minimum, regular.XPRange.Maximum));
        Assert.Equal((2, "Regular"), (regular.Number, regular.ID));
        Assert.Same(regular, XPManager.GetLevel(1));
        Assert.Equal(1, economy.Calls("kxEconomyLevel_getLevelByIndex"));
        // The top level has no next start to stop at, so its range runs to one below int.MaxValue.
        Assert.Equal(int.MaxValue - 1, XPManager.GetLevel(2)!.XPRange.Maximum);
    }

    [Fact]
    public void Reaching_a_level_grants_its_bonuses_and_raises_xp_and_level_events_in_order()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        Currency gold = CurrencyCollection.GetCurrency("Gold")!;
        var seen = new List<string>();
        XPManager.Events.OnXPChange += (o, n) => seen.Add($"xp {o}->{n}");
        XPManager.Events.OnLevelChange += (o, n) => seen.Add($"level {o}->{n}");

        // 120 points pass the 100 threshold but not 250, so the level goes from 0 to 1. Its
        // bonuses give 50 Gold on top of the first 100, and the bat.
        Assert.Equal(120, XPManager.AwardXP(120, applyMultiplier: true));
        economy.Step();

        Assert.Equal(["xp 0->120", "level 0->1"], seen);
        Assert.Equal(1, XPManager.CurrentLevel);
        Assert.Equal(150, gold.Balance);
        Assert.True(InventoryCollection.Root!.HasItem("Bat"));
        LevelBonus?[] bonuses = [.. XPManager.GetLevel(1)!.Bonuses];
        Assert.Equal(50, Assert.IsType<CurrencyLevelBonus>(bonuses[0]).GivenCurrency.Amount);
        Assert.Equal("Bat", Assert.IsType<VirtualItemLevelBonus>(bonuses[1]).GivenItemInfo!.ID);
    }

    [Fact]
    public void An_xp_bonus_adds_to_the_award_that_reached_its_level()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        XPManager.AwardXP(250, applyMultiplier: false);

        // The 250 points reach level index 2, whose own bonus adds 10 more. AwardXP thus leaves
        // CurrentXP above the sum of the awards.
        Assert.Equal(260, XPManager.CurrentXP);
        Assert.Equal(2, XPManager.CurrentLevel);
        Assert.Equal(10, Assert.IsType<XPLevelBonus>(XPManager.GetLevel(2)!.GetBonus(0)).GivenXP);
    }

    [Fact]
    public void The_level_gate_of_an_item_opens_at_its_level_number()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        VirtualItemInfo bat = VirtualItemInfoCollection.GetVirtualItemInfo("Bat")!;

        // Read before the award, because 100 is the first value inside level index 1 and changes
        // the result. That level's bonus then puts the bat in the inventory.
        bool before = bat.CanBuy(InventoryCollection.Root!);
        XPManager.AwardXP(100, applyMultiplier: false);

        Assert.False(before);
        Assert.True(InventoryCollection.Root!.HasItem("Bat"));
    }

    [Fact]
    public void With_no_levels_the_track_is_at_zero_and_index_zero_gives_null()
    {
        using var economy = new EconomyHarness(Catalogues.Empty);

        Assert.Equal(0, XPManager.LevelCount);
        Assert.Null(XPManager.GetLevel(0));
        Assert.Empty(XPManager.Levels);
        // Points still add up without levels, and the multiplier of 1 leaves the 30 unchanged.
        Assert.Equal(30, XPManager.AwardXP(30, applyMultiplier: true));
        Assert.Equal((30, 0, 1f), (XPManager.CurrentXP, XPManager.CurrentLevel, XPManager.CurrentXPMultiplier));
        Assert.Equal("levelIndex", Assert.Throws<ArgumentOutOfRangeException>(() => XPManager.GetLevel(1)).ParamName);
    }

    [Fact]
    public void Xp_survives_a_restart()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        XPManager.AwardXP(120, applyMultiplier: false);

        economy.RunAgain(EconomyHarness.T0 + 60);

        // The level must match the restored points, since nothing is awarded after the restart.
        Assert.Equal((120, 1), (XPManager.CurrentXP, XPManager.CurrentLevel));
    }
}
