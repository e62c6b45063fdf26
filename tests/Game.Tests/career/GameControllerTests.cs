/*
 * Covers what GameController charges and remembers around a match: energy, the hired bat and the
 * quiet-stadium check. Each test opens a ShellEconomyRun first, then builds the controller through
 * its static helpers and reads the outcome from the controller, the energy balance or BatBoost.
 */
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public class GameControllerTests
{
    /// <summary>
    /// The expected balances imply a start of 5: a cost of 1 leaves 4 and a cost of 2 leaves 3,
    /// while the equipped energy item keeps all 5.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 4)]
    [InlineData(false, 2, 3)]
    [InlineData(true, 1, 5)]
    public void ConsumeEnergy_deducts_the_cost_of_a_match_unless_energy_is_unlimited(bool unlimited, int cost, long expectedBalance)
    {
        using var run = new ShellEconomyRun();
        ShellEconomyRun.CreateEconomy();
        GameController controller = ShellEconomyRun.CreateGameController();
        controller.EnergyLostPerFail = cost;
        if (unlimited)
        {
            ShellEconomyRun.Equip(EconomyController.ENERGY_ITEM);
        }

        controller.ConsumeEnergy();

        Assert.Equal(expectedBalance, ShellEconomyRun.Energy.Balance);
    }

    [Fact]
    public void ConsumeBat_flags_the_expired_popup_exactly_when_the_last_game_of_the_bat_is_used()
    {
        using var run = new ShellEconomyRun();
        GameController controller = ShellEconomyRun.CreateGameController();
        ShellEconomyRun.Equip("ShortBat");

        var flags = new List<(bool Flag, bool Owned)>();
        for (int play = 0; play < 3; play++)
        {
            controller.ConsumeBat();
            flags.Add((controller.showBatHireExpiredPopup, BatBoost.IsBatBoostOwned()));
        }

        // ShortBat covers two games: the first leaves it owned, the second uses it up and raises
        // the flag, and the third, with no bat left, clears the flag again.
        Assert.Equal([(false, true), (true, false), (false, false)], flags);
    }

    [Fact]
    public void ConsumeBat_without_a_bat_leaves_the_flag_clear()
    {
        using var run = new ShellEconomyRun();
        GameController controller = ShellEconomyRun.CreateGameController();

        controller.ConsumeBat();

        Assert.False(controller.showBatHireExpiredPopup);
    }

    [Theory]
    [InlineData("QuietGround", true)]
    [InlineData("LoudGround", false)]
    [InlineData(null, false)]
    public void A_stadium_is_quiet_when_one_of_the_quiet_scene_fields_names_it(string? stadium, bool quiet)
    {
        using var run = new ShellEconomyRun();
        GameController controller = ShellEconomyRun.CreateGameController();
        // The matching name sits in the second entry, so the lookup has to go past the first one;
        // a null stadium name must match neither.
        controller.QuietStadiumSceneFields = [new KXSceneField { sceneName = "Nets" }, new KXSceneField { sceneName = "QuietGround" }];
        controller.StadiumSceneName = stadium;

        Assert.Equal(quiet, controller.IsQuietStadium());
    }
}
