using Game.Tests.Frontend;

namespace Game.Tests.Field;

public class BatBoostTests
{
    [Fact]
    public void Without_a_bat_nothing_is_owned_and_the_name_is_None()
    {
        using var run = new ShellEconomyRun();

        Assert.False(BatBoost.IsBatBoostOwned());
        Assert.Equal("None", BatBoost.GetEquippedBatBoostName());
    }

    [Fact]
    public void An_equipped_bat_is_owned_under_its_item_id()
    {
        using var run = new ShellEconomyRun();
        ShellEconomyRun.Equip("LongBat");

        Assert.True(BatBoost.IsBatBoostOwned());
        Assert.Equal("LongBat", BatBoost.GetEquippedBatBoostName());
    }
}
