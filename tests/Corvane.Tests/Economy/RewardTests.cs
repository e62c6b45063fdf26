/*
 * Checks that rewards looked up in RewardCollection hand out their currency or item when Award is
 * called. The lookup returns the subclass that fits the catalogue entry, so callers can test the
 * type to learn what is given. The effect shows in the balance or the root inventory as soon as
 * Award returns, without a Step.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class RewardTests
{
    [Fact]
    public void A_currency_reward_awarded_through_the_framework_raises_the_balance()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        Currency gold = CurrencyCollection.GetCurrency("Gold")!;

        var reward = Assert.IsType<CurrencyReward>(RewardCollection.GetReward("Starter_Gold"));

        Assert.Equal(25, reward.RewardCurrency.Amount);
        Assert.Same(gold, reward.RewardCurrency.Currency);
        Assert.True(reward.Award());
        // Gold starts at 100 in this catalogue, and the reward adds 25.
        Assert.Equal(125, gold.Balance);
    }

    [Fact]
    public void An_item_reward_puts_the_item_in_the_root_inventory_past_its_level_gate_once()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        var reward = Assert.IsType<VirtualItemReward>(RewardCollection.GetReward(1));

        Assert.Equal("Bat", reward.RewardItem!.ID);
        Assert.True(reward.Award());
        Assert.True(InventoryCollection.Root!.HasItem("Bat"));
        // The bat is already held, so the second award is refused with false and not with an
        // exception.
        Assert.False(reward.Award());
    }

    [Fact]
    public void A_reward_by_index_and_by_id_is_one_object_and_an_unknown_id_raises_naming_id()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        Reward? byIndex = RewardCollection.GetReward(0);

        Assert.Same(byIndex, RewardCollection.GetReward("Starter_Gold"));
        // The lookup by index also made the object known under its id, so no native call was
        // needed. Unknown ids are not remembered: the two failed lookups below cost one call each.
        Assert.Equal(0, economy.Calls("kxEconomyReward_getRewardByID"));
        Assert.Equal("id", Assert.Throws<ArgumentException>(() => RewardCollection.GetReward("Nope")).ParamName);
        Assert.Throws<ArgumentException>(() => RewardCollection.GetReward("Nope"));
        Assert.Equal(2, economy.Calls("kxEconomyReward_getRewardByID"));
        Assert.Equal(["Starter_Gold", "Starter_Bat"], RewardCollection.Rewards.Select(r => r!.ID));
    }

    [Fact]
    public void With_no_rewards_index_zero_gives_null_and_one_is_out_of_range()
    {
        using var economy = new EconomyHarness(Catalogues.Empty);

        Assert.Equal(0, RewardCollection.RewardCount);
        // Index zero of an empty collection gives null, whereas index 1 throws. A caller therefore
        // needs the null check even for the first reward.
        Assert.Null(RewardCollection.GetReward(0));
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => RewardCollection.GetReward(1)).ParamName);
    }
}
