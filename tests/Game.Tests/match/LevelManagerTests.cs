/*
 * Checks the level manager, which hands out the bowler for each delivery, keeps the level's
 * objectives and decides when a rewind may be offered. Tests build a manager around a bare level
 * setup, change the setup's fields and then query it; the manager reads overs and match type from
 * that setup at the time of the query. It also keeps state between calls, namely the current over
 * and the objective texts, so the order of calls matters. The rewind tests add an economy
 * catalogue, whose key value can replace the default percentage.
 */
using Game.Tests.Frontend;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class LevelManagerTests : IDisposable
{
    private readonly EngineRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_over_takes_its_bowler_and_past_the_end_the_first()
    {
        LevelManager manager = Manager();
        manager.LevelSetup!.OversToPlay = [LevelSetup.BowlerTypes.FastBowl, LevelSetup.BowlerTypes.SpinBowl];

        // The manager is told only the ball within the over, 1 to 6, and works out the over
        // itself. Delivery 7 is ball 1 again and moves on to the spin bowler; deliveries 13 and 14
        // are in a third over the array lacks and get the first entry.
        var bowlers = Enumerable.Range(1, 14).Select(delivery => manager.GetNextBowlType((delivery - 1) % 6 + 1)).ToList();

        Assert.Equal(Enumerable.Repeat(BowlerConstants.BowlType.Fast, 6), bowlers.Take(6));
        Assert.Equal(Enumerable.Repeat(BowlerConstants.BowlType.Spin, 6), bowlers.Skip(6).Take(6));
        Assert.Equal([BowlerConstants.BowlType.Fast, BowlerConstants.BowlType.Fast], bowlers.Skip(12));
        Assert.Equal(2, manager.GetNumberOfOvers());
    }

    [Fact]
    public void A_reset_level_starts_again_from_the_first_over()
    {
        LevelManager manager = Manager();
        manager.LevelSetup!.OversToPlay = [LevelSetup.BowlerTypes.SpinBowl, LevelSetup.BowlerTypes.MediumBowl];
        // A whole over is bowled, so without the reset the next ball 1 would belong to the medium
        // bowler.
        for (int ball = 1; ball <= 6; ball++)
        {
            manager.GetNextBowlType(ball);
        }

        manager.ResetLevel();

        Assert.Equal(BowlerConstants.BowlType.Spin, manager.GetNextBowlType(1));
    }

    [Theory]
    [InlineData(LevelSetup.BowlerTypes.MediumBowl, BowlerConstants.BowlType.Medium)]
    [InlineData(LevelSetup.BowlerTypes.FastBowl, BowlerConstants.BowlType.Fast)]
    [InlineData(LevelSetup.BowlerTypes.SpinBowl, BowlerConstants.BowlType.Spin)]
    public void The_level_bowler_turns_into_the_same_kind_of_delivery(LevelSetup.BowlerTypes type, BowlerConstants.BowlType bowlType)
    {
        LevelManager manager = Manager();
        manager.LevelSetup!.OversToPlay = [type];

        Assert.Equal(bowlType, manager.GetNextBowlType(1));
    }

    [Fact]
    public void The_innings_starts_at_the_overs_before_the_player_came_in()
    {
        LevelManager manager = Manager();
        manager.LevelSetup!.totalOvers = 20;
        manager.LevelSetup.OversToPlay = [LevelSetup.BowlerTypes.MediumBowl, LevelSetup.BowlerTypes.FastBowl, LevelSetup.BowlerTypes.SpinBowl];

        // The overs to play are the last ones of the innings: 20 in total less 3 to play leaves 17
        // already bowled.
        Assert.Equal(17, manager.GetStartingOvers());
    }

    [Theory]
    [InlineData(LevelSetup.MatchType.DomesticFirstT20, true, false, false)]
    [InlineData(LevelSetup.MatchType.InternationalT20, true, false, false)]
    [InlineData(LevelSetup.MatchType.InternationalODI, false, true, false)]
    [InlineData(LevelSetup.MatchType.T20Survivor, false, false, true)]
    [InlineData(LevelSetup.MatchType.InternationalTest, false, false, false)]
    public void The_match_type_tells_its_format(LevelSetup.MatchType type, bool t20, bool odi, bool survivor)
    {
        LevelSetup setup = Manager().LevelSetup!;
        setup.matchType = type;

        // At most one of the flags is set. A survivor game is not counted as T20 despite its name,
        // and a test match has none of them.
        Assert.Equal((t20, odi, survivor), (setup.IsT20, setup.IsODI, setup.IsSurvivor));
    }

    [Fact]
    public void A_manager_without_objectives_reports_none_and_ignores_scoring()
    {
        LevelManager manager = Manager();
        manager.Setup(manager.LevelSetup!, null);

        Play(manager, "h6S h4F h0*12");

        // Without objectives the texts are null but the status is an empty dictionary, so callers
        // have to treat the two differently. Having nothing to complete does not count as having
        // completed everything.
        Assert.Null(manager.GetObjectiveStrings());
        Assert.Empty(manager.GetObjectiveStatus());
        Assert.Null(manager.GetObjective(1));
        Assert.False(manager.UserCompletedAllObjectives());
    }

    [Fact]
    public void Objectives_are_found_by_their_own_ids()
    {
        Objectives five = Objective("objectiveID=5 category=Avoid avoidance=Boundaries");
        Objectives two = Objective("objectiveID=2 category=Goal target=100");
        LevelManager manager = Manager(five, two);

        // The keys are the objectives' own IDs, not their positions. Before a ball is bowled an
        // avoid objective already counts as completed, because nothing has broken it, while a goal
        // does not.
        Assert.Equal(new Dictionary<int, bool> { [5] = true, [2] = false }, manager.GetObjectiveStatus());
        Assert.Same(two, manager.GetObjective(2));
    }

    [Fact]
    public void The_objective_texts_are_built_once_for_the_managers_life()
    {
        Objectives objective = Objective("category=Goal target=10");
        LevelManager manager = Manager(objective);
        string[]? first = manager.GetObjectiveStrings();
        // The target changes after the texts were first read, and neither that nor the reset
        // builds them again. A target changed this late would not show in the texts.
        objective.target = 20;

        manager.ResetLevel();

        Assert.Same(first, manager.GetObjectiveStrings());
        Assert.Single(first!);
    }

    [Fact]
    public void A_level_template_finds_its_definition_and_objectives_and_resets_them()
    {
        var level = new Engine.Core.SceneObject("Level 3");
        var definition = new Engine.Core.SceneObject("LevelSetup").AddComponent<LevelSetup>();
        definition.Transform.SetParent(level.Transform);
        Objectives avoid = Objective("category=Avoid avoidance=DotBalls");
        avoid.Completed = false;
        avoid.Transform.SetParent(level.Transform);

        // The definition and the objective have to be children of the level before this line,
        // because the manager looks for them when it is added. The same step resets the objective,
        // which turns the avoid objective's `Completed` from false back to true.
        LevelManager manager = level.AddComponent<LevelManager>();

        Assert.Same(definition, manager.LevelSetup);
        Assert.Equal([avoid], manager.objectives!);
        Assert.True(manager.UserCompletedAllObjectives());
    }
}

/// <summary>The rewind rule reads its percentage from the economy's key/values.</summary>
public sealed class LevelManagerRewindTests
{
    /// <summary>
    /// Without a key value the threshold is 51 percent, so 51 of 100 runs reach it and 50 do not.
    /// With the key value 60, exactly 60 is enough.
    /// </summary>
    [Theory]
    [InlineData(null, 51, true)]
    [InlineData(null, 50, false)]
    [InlineData(60, 59, false)]
    [InlineData(60, 60, true)]
    public void A_career_level_judges_its_first_objective(int? percentage, int runs, bool reached)
    {
        using var economy = new ShellEconomyRun(Catalogue(percentage));
        // The second objective is met by the first run, so the rows that expect false would fail
        // if it were judged too.
        LevelManager manager = Manager(Objective("category=Goal target=100"), Objective("category=Goal target=1"));
        for (int i = 0; i < runs; i++)
        {
            manager.ObjectiveRunsScored(1, true, false, 1, 0);
        }

        Assert.Equal(reached, manager.RewindThresholdReached(1));
    }

    /// <summary>
    /// A game of 20 overs has 120 balls. At 51 percent the threshold is 61.2, so 61 balls fall
    /// short and 62 reach it; at 25 percent it is exactly 30.
    /// </summary>
    [Theory]
    [InlineData(null, 62, true)]
    [InlineData(null, 61, false)]
    [InlineData(25, 30, true)]
    [InlineData(25, 29, false)]
    public void A_survivor_game_judges_the_balls_of_its_overs(int? percentage, int balls, bool reached)
    {
        using var economy = new ShellEconomyRun(Catalogue(percentage));
        LevelManager manager = Manager();
        manager.LevelSetup!.matchType = LevelSetup.MatchType.T20Survivor;
        manager.LevelSetup.totalOvers = 20;
        // No objectives are given, so the answer can come only from the number of balls.
        manager.Setup(manager.LevelSetup, null);

        Assert.Equal(reached, manager.RewindThresholdReached(balls));
    }

    /// <summary>
    /// Null leaves the catalogue without the key, which tests the default. For a number, the empty
    /// list has to be found literally, or the catalogue comes back unchanged and the default
    /// applies after all.
    /// </summary>
    private static string Catalogue(int? percentage) => percentage is { } p
        ? ShellEconomyRun.Catalogue.Replace("\"keyValues\": []", $$"""
            "keyValues": [ { "key": "rewindPercentage", "value": {{p}} } ]
            """, StringComparison.Ordinal)
        : ShellEconomyRun.Catalogue;
}
