/*
 * Checks how the equipped bat's performance data turns into multipliers for the stroke's force and
 * difficulty, and how they reach the launched ball. InitialiseValuesFromEconomy loads the data of
 * the equipped bat, then Setup picks one horizontal and vertical pair by where the unboosted path
 * would go, so the calls must come in that order. The first tests drive a BatBoost of their own
 * over the shell's economy; the later ones play a stroke or dress the bat in a whole match scene
 * with the same catalogue.
 */
using System.Numerics;
using Game.Tests.Frontend;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>
/// The catalogue is built by putting two bats in front of the UnlimitedEnergy entry. If the opening
/// text of that entry changes in ShellEconomyRun, Replace finds no match and returns the text as it
/// was, and the tests that equip BoostBat or ShortDataBat lose their bats.
/// </summary>
public class BatBoostTests
{
    /// <summary>The shell's small economy with two more bats: one boosting every stroke, one whose data stops short.</summary>
    public static readonly string Catalogue = ShellEconomyRun.Catalogue.Replace(
        """{ "id": "UnlimitedEnergy", "group": "UnlimitedEnergy",""",
        """
        { "id": "BoostBat", "group": "Bats", "price": { "currency": "Cash", "amount": 100 }, "consumableLife": 3, "consumptionUnit": "Games",
          "performanceData": [1500, 1400, 1300, 1200, 1100, 1050, 800, 9000] },
        { "id": "ShortDataBat", "group": "Bats", "price": { "currency": "Cash", "amount": 100 }, "consumableLife": 3, "consumptionUnit": "Games",
          "performanceData": [1500, 1250] },
        { "id": "UnlimitedEnergy", "group": "UnlimitedEnergy",
        """,
        StringComparison.Ordinal);

    [Fact]
    public void Without_a_bat_nothing_is_owned_the_name_is_None_every_multiplier_stays_1_and_nothing_is_reported()
    {
        using var run = new ShellEconomyRun();
        // An older name is put in first, so finding it unchanged at the end proves that nothing
        // was reported; an empty value could not show that.
        Metrics.BatUpgradeUsed("earlier game's bat");
        var boost = new BatBoost();

        boost.InitialiseValuesFromEconomy();
        boost.Setup(Path(six: true, four: true));

        Assert.False(BatBoost.IsBatBoostOwned());
        Assert.Equal("None", BatBoost.GetEquippedBatBoostName());
        Assert.Equal((1f, 1f, 1f), (boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier, boost.DifficultyMultiplier));
        Assert.Equal("earlier game's bat", SnapshotBatUsed());
    }

    [Theory]
    [InlineData(true, true, 1.5f, 1.2f)] // over the rope on the full: the six pair
    [InlineData(false, true, 1.4f, 1.1f)] // to the rope: the four pair
    [InlineData(false, false, 1.3f, 1.05f)] // inside it
    public void An_equipped_bats_pair_is_picked_by_where_the_unboosted_stroke_would_go(bool six, bool four, float horizontal, float vertical)
    {
        using var run = new ShellEconomyRun(Catalogue);
        ShellEconomyRun.Equip("BoostBat");
        var boost = new BatBoost();

        boost.InitialiseValuesFromEconomy();
        // The entries are thousandths: three horizontal, three vertical, then the difficulty. A
        // six takes entries 0 and 3 (1500 and 1200, so 1.5 and 1.2), a four entries 1 and 4, a
        // stroke inside the rope entries 2 and 5. Entry 6 gives 0.8 in all three cases. When both
        // flags are true, the six wins.
        boost.Setup(Path(six, four));

        Assert.True(BatBoost.IsBatBoostOwned());
        Assert.Equal("BoostBat", BatBoost.GetEquippedBatBoostName());
        Assert.Equal((horizontal, vertical, 0.8f), (boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier, boost.DifficultyMultiplier));
        Assert.Equal("BoostBat", SnapshotBatUsed());
    }

    [Fact]
    public void Entries_a_bats_data_lacks_count_as_no_boost()
    {
        using var run = new ShellEconomyRun(Catalogue);
        ShellEconomyRun.Equip("ShortDataBat");
        var boost = new BatBoost();

        boost.InitialiseValuesFromEconomy();
        // The data ends after 1500 and 1250. The six pair finds its horizontal entry, 1.5, but not
        // its vertical one or the difficulty, so both of those stay at 1.
        boost.Setup(Path(six: true, four: true));

        Assert.Equal((1.5f, 1f, 1f), (boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier, boost.DifficultyMultiplier));
        // Setup can be called again on the values already loaded; the four pair now finds 1250 and
        // again no vertical entry.
        boost.Setup(Path(six: false, four: true));
        Assert.Equal((1.25f, 1f), (boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier));
    }

    [Fact]
    public void A_reset_puts_every_multiplier_back_to_1()
    {
        using var run = new ShellEconomyRun(Catalogue);
        ShellEconomyRun.Equip("BoostBat");
        var boost = new BatBoost();
        boost.InitialiseValuesFromEconomy();
        boost.Setup(Path(six: true, four: true));

        boost.Reset();

        Assert.Equal((1f, 1f, 1f), (boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier, boost.DifficultyMultiplier));
        // A new Setup after Reset still gives 1, so Reset drops the loaded bat data and not just
        // the pair picked from it.
        boost.Setup(Path(six: false, four: false));
        Assert.Equal((1f, 1f), (boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier));
    }

    [Theory]
    [InlineData(true, 1.3f, 1.05f)] // the player's own stroke, which stays inside the rope, gets the bat's below-four pair
    [InlineData(false, 1f, 1f)] // the partner's is never boosted
    public void Only_the_players_own_stroke_is_launched_again_with_his_bats_pair(bool heroOnStrike, float horizontal, float vertical)
    {
        using var scene = new MatchScene(withShell: true, catalogue: Catalogue);
        ShellEconomyRun.Equip("BoostBat");
        BallManager ball = BallFlight.BowlToTheBat(scene);
        // The strike is changed once the ball is on its way and before the stroke, as it is the
        // batsman on strike at the hit who decides whether the bat's boost counts.
        scene.Hub.StrikeChange(heroOnStrike ? GameConstants.BattingTeam.Character : GameConstants.BattingTeam.Partner);
        BallFlight.GiveStroke(scene.Batter, -90f, 4f);

        // Entering Hit launches the ball, so the path data read below exists from here on.
        ball.SetState(BallConstants.State.Hit);

        float speed = 4f * ball.ForceMaximum;
        // The first element of the path holds the launch velocity; its X and Z parts together give
        // the horizontal speed.
        Vector3 launch = ball.BallMotionFreePathData.ElementData![0].Velocity;
        Assert.Equal(speed * horizontal, new Vector2(launch.X, launch.Z).Length(), 3);
        // The lift is worked out from the unboosted speed, so the horizontal multiplier must not
        // leak into it. The curve is read at 0.4 because a swipe of 4 is four tenths of the
        // fastest that counts, 10.
        Assert.Equal(ball.ForceYMultiplierCurve.Evaluate(0.4f) * speed * vertical, launch.Y, 3);
    }

    [Fact]
    public void A_bat_with_a_texture_of_its_own_dresses_the_players_bat_and_none_leaves_the_default()
    {
        using var scene = new MatchScene(withShell: true, catalogue: Catalogue);
        ShellEconomyRun.Equip("BoostBat");
        var willow = new Engine.Rendering.Texture(1, 1, [255, 255, 255, 255], "bats/boost");
        // Registered under the name in the bat's Texture entry; its Sprite entry has a different
        // name, so taking the texture from there would not find this one.
        Engine.Core.EngineRuntime.Current.Textures.Register("bats/boost", willow);
        var plain = new Engine.Rendering.Texture(1, 1, [0, 0, 0, 255], "bats/plain");
        scene.Batter.DefaultBat = plain;
        scene.Batter.PlayerBat = new Engine.Rendering.Material(Engine.Rendering.Shader.Find(Engine.Rendering.Shader.Unlit)!);
        scene.Batter.BatDatabase = new BatDatabase { Bats = [new BatConfiguration { EconomyName = "BoostBat", Sprite = "bats/boost-picture", Texture = "bats/boost" }] };
        scene.Host.Step();
        Assert.Same(willow, scene.Batter.PlayerBat.MainTexture);

        Assert.True(ShellEconomyRun.Root["Bats"].Slots[0]!.UnequipItem());
        // Initialise looks at the equipped bat again. With none left, the default texture returns
        // and the difficulty goes from 0.8 back to 1.
        scene.Batter.SetState(BatterConstants.State.Initialise);

        Assert.Same(plain, scene.Batter.PlayerBat.MainTexture);
        Assert.Equal(1f, scene.Batter.BatBoost.DifficultyMultiplier);
    }

    /// <summary>
    /// Setup's choice rests on these two flags, so the rest of the path data is left at its
    /// defaults.
    /// </summary>
    private static BallMotionFreePath.Data Path(bool six, bool four) => new() { DoesCrossBoundaryBeforeFirstBounce = six, DoesCrossBoundary = four };

    /// <summary>
    /// Reads a private static field by its name. Renaming the field still compiles, but GetField
    /// then returns null and the tests that use this helper fail at run time.
    /// </summary>
    private static string SnapshotBatUsed() =>
        ((MetricsSnapshotData)typeof(Metrics).GetField("_metricsSnapshotData", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.GetValue(null)!).BatUpgradeUsed;
}
