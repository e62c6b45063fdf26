/*
 * Covers the data assets behind the level controller: survivor tuning, tournament pictures and
 * bats. One test loads the shipped assets and another checks that a controller's changes do not
 * reach the loaded survivor asset. The rest build faulty data in memory and compare the field
 * names from Validate, in order, so a missing, extra or reordered problem fails them.
 */
using Engine.Core;
using Engine.Resources;

namespace Game.Tests.Match;

public sealed class LevelControllerDataTests : IDisposable
{
    private readonly EngineRun _run = new();

    /// <summary>
    /// Looked up on each use, so it reads the runtime current at that moment and needs _run to be
    /// alive.
    /// </summary>
    private static DataAssets Assets => EngineRuntime.Current.Assets;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_shipped_survivor_tuning_tournament_pictures_and_bats_load_and_are_sound()
    {
        LevelController.SurvivorInfo survivor = Assets.Load<LevelController.SurvivorInfo>(LevelController.SurvivorInfoAssetName);
        TournamentImageList tournaments = Assets.Load<TournamentImageList>(TournamentImageList.AssetName);
        BatDatabase bats = Assets.Load<BatDatabase>(BatDatabase.AssetName);

        Assert.NotEmpty(survivor.BowlerTypeArray);
        Assert.Equal(Enum.GetValues<LevelSetup.MatchType>().Length, tournaments.InMatchTypeOrder().Length);
        Assert.NotEmpty(bats.Bats);
    }

    [Fact]
    public void The_controller_tunes_a_copy_of_the_survivor_asset()
    {
        var controller = new SceneObject("LevelController").AddComponent<LevelController>();
        LevelController.SurvivorInfo asset = Assets.Load<LevelController.SurvivorInfo>(LevelController.SurvivorInfoAssetName);
        (float step, LevelSetup.BowlerTypes first) = (asset.PlayerDiffStep, asset.BowlerTypeArray[0]);

        // Both a plain value and an array element are changed, because a copy that still shared
        // the array would pass on the step alone. The bowler type is picked to differ from the
        // first one, so the write is a real change whatever the asset holds.
        controller.T20SurvivorInfo.PlayerDiffStep = step + 0.5f;
        controller.T20SurvivorInfo.BowlerTypeArray[0] = first == LevelSetup.BowlerTypes.SpinBowl ? LevelSetup.BowlerTypes.FastBowl : LevelSetup.BowlerTypes.SpinBowl;

        Assert.Equal((step, first), (asset.PlayerDiffStep, asset.BowlerTypeArray[0]));
        SceneObject.DestroyImmediate(controller.Owner);
    }

    [Fact]
    public void Survivor_tuning_needs_starts_from_0_to_1_finite_steps_and_a_pool_of_bowler_types()
    {
        var info = new LevelController.SurvivorInfo { PlayerDiffStart = 1.5f, FielderDiffStep = float.NaN, BowlerTypeArray = [] };

        // Fields left at their defaults must pass, so only the three set here are reported.
        Assert.Equal(["PlayerDiffStart", "FielderDiffStep", "BowlerTypeArray"], info.Validate().Select(problem => problem.Field));
        // A filled pool is checked entry by entry: 9 is no defined bowler type, so index 1 is
        // named and index 0 is not.
        Assert.Equal(["BowlerTypeArray[1]"], new LevelController.SurvivorInfo { BowlerTypeArray = [LevelSetup.BowlerTypes.FastBowl, (LevelSetup.BowlerTypes)9] }.Validate().Select(problem => problem.Field));
    }

    [Fact]
    public void Every_match_type_needs_a_tournament_picture()
    {
        var list = new TournamentImageList();
        foreach (LevelSetup.MatchType type in Enum.GetValues<LevelSetup.MatchType>())
        {
            list.Images[type] = "textures/" + type;
        }

        // Three faults: a missing key, a blank path, which counts as no picture, and a key outside
        // the enum. Trial is expected before IndianT20 although it is spoilt second, so the order
        // is the validator's and not that of these edits.
        list.Images.Remove(LevelSetup.MatchType.IndianT20);
        list.Images[LevelSetup.MatchType.Trial] = " ";
        list.Images[(LevelSetup.MatchType)30] = "textures/none";

        Assert.Equal(["Images.Trial", "Images.IndianT20", "Images.30"], list.Validate().Select(problem => problem.Field));
    }

    [Fact]
    public void Each_bat_needs_its_own_economy_name_and_a_picture()
    {
        var bats = new BatDatabase
        {
            Bats = [new BatConfiguration { EconomyName = "Bat1", Sprite = "a" }, new BatConfiguration { EconomyName = "Bat1", Sprite = "" }, new BatConfiguration { Sprite = "c" }],
        };

        // Of two bats sharing a name only the later is reported, so Bats[0] passes; the unnamed
        // third bat fails on its name alone.
        Assert.Equal(["Bats[1].EconomyName", "Bats[1].Sprite", "Bats[2].EconomyName"], bats.Validate().Select(problem => problem.Field));
    }
}
