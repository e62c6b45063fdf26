/*
 * Checks the survivor mode of the level controller: the difficulty ramps, the tuning that key
 * values can override, and the fixture built for each round. Most tests go through `Start`, which
 * sets up the event, tunes the controller's survivor info and only then starts the fixture,
 * because the start reads the tuning. The ramps then move once for each call of
 * `ObjectiveStrikerForNextBowl`. The run owns the one living controller, so a test that needs
 * another catalogue or template disposes the run before it creates the next.
 */
using Engine.Core;
using Engine.Maths;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

public sealed class LevelControllerSurvivorTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests swap the run. `Dispose` then cleans up whichever run is
    /// current.
    /// </summary>
    private LevelControllerRun _run = new();

    private LevelController Controller => _run.Controller;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_player_difficulty_rises_by_its_step_per_delivery_from_its_start_and_stops_at_1()
    {
        Start(info => (info.PlayerDiffStart, info.PlayerDiffStep) = (0.3f, 0.01f));

        var difficulty = new List<float>();
        for (int delivery = 1; delivery <= 80; delivery++)
        {
            // The hero is on strike for the even deliveries only, which gives 40 of the 80 balls,
            // yet the player's difficulty moves on each of them.
            Controller.ObjectiveStrikerForNextBowl(delivery % 2 == 0);
            difficulty.Add(Controller.GetPlayerDifficulty());
        }

        // The first delivery is played at the start value, so delivery n has n - 1 steps behind
        // it: 0.3 + 10 * 0.01 = 0.4 at index 10 and 0.99 at index 69. Index 70 reaches 1, and from
        // there the value has to be exactly 1.
        Assert.Equal(0.3f, difficulty[0], 5);
        Assert.Equal(0.4f, difficulty[10], 5);
        Assert.Equal(0.99f, difficulty[69], 5);
        Assert.All(difficulty.Skip(70), value => Assert.Equal(1f, value));
        Assert.Equal((80, 40), (Controller.AllBallsFaced, Controller.HeroBallsFaced));
    }

    [Fact]
    public void The_partner_and_fielder_difficulties_ramp_on_their_own_values_and_never_fall_below_0()
    {
        Start(info => (info.PartnerDiffStart, info.PartnerDiffStep, info.FielderDiffStart, info.FielderDiffStep) = (0.5f, 0.02f, 0.05f, -0.01f));

        for (int delivery = 1; delivery <= 8; delivery++)
        {
            Controller.ObjectiveStrikerForNextBowl(true);
        }

        // Eight deliveries make seven steps. The partner gets 0.5 + 7 * 0.02 = 0.64, while the
        // fielder would get 0.05 - 7 * 0.01 = -0.02 and is held at 0.
        Assert.Equal(0.64f, Controller.GetPartnerDifficulty(), 5);
        Assert.Equal(0f, Controller.GetFielderDifficulty());
    }

    [Fact]
    public void A_key_value_in_thousandths_sets_the_tuning_that_the_fixture_starts_and_ramps_from()
    {
        // The catalogue belongs to the run, so the restart has to come before `Start`; tuning set
        // earlier would be lost with the old controller.
        Restart(Catalogue(("t20PlayerDiffStep", 15), ("t20FielderDiffStart", 420)));

        // The fixture start applies the key values over the tuning, so the step of 0.01 given here
        // becomes 15 / 1000 = 0.015. The start of 0.3 has no key value and stays.
        Start(info => (info.PlayerDiffStart, info.PlayerDiffStep) = (0.3f, 0.01f));
        float fielderAtStart = Controller.GetFielderDifficulty();
        Controller.ObjectiveStrikerForNextBowl(true);
        Controller.ObjectiveStrikerForNextBowl(true);

        Assert.Equal((0.015f, 0.42f), (Controller.T20SurvivorInfo.PlayerDiffStep, Controller.T20SurvivorInfo.FielderDiffStart));
        Assert.Equal(0.42f, fielderAtStart);
        // Two deliveries make one step: 0.3 + 0.015 = 0.315.
        Assert.Equal(0.315f, Controller.GetPlayerDifficulty(), 5);
    }

    [Theory]
    [InlineData(0.015f)]
    [InlineData(0.005f)]
    [InlineData(0.29f)]
    [InlineData(0.3f)]
    public void Without_key_values_the_tuning_stays_the_same_over_many_fixtures(float value)
    {
        Start(info => (info.PlayerDiffStart, info.PartnerDiffStep, info.FielderDiffStep) = (value, value, value));

        // `Start` has played fixture 1, so 49 more starts follow. The final comparison has no
        // tolerance, so even a tiny rounding error on each start would show.
        for (int fixture = 2; fixture <= 50; fixture++)
        {
            _run.Profile.SetNextSurvivorRound();
            Controller.LevelSurvivorStart(LevelSetup.MatchType.T20Survivor, LevelSetup.OpponentType.T20PLSurvivor);
        }

        LevelController.SurvivorInfo info = Controller.T20SurvivorInfo;
        Assert.Equal((value, value, value), (info.PlayerDiffStart, info.PartnerDiffStep, info.FielderDiffStep));
    }

    [Fact]
    public void A_fixture_is_a_twenty_over_home_game_of_the_survivor_side_against_its_next_opponent()
    {
        // Fixture index 3 counts from 0 and appears as level 4 and "GAME 4". Opponent index 1
        // comes out as `league[2]`, since `league[0]` is the side being played.
        _run.SetUpSurvivorEvent(fixtureIndex: 3, opponentIndex: 1);
        // A leftover count from an earlier game, there to show that the start sets it back to 0.
        Controller.HeroSixsScored = 4;
        TeamConfiguration[] league = _run.Teams.T20PLSurvivorTeams.Teams;

        Controller.LevelSurvivorStart(LevelSetup.MatchType.T20Survivor, LevelSetup.OpponentType.T20PLSurvivor);

        Assert.True(Controller.IsSurvivorMode);
        Assert.Equal(4, Controller.selectedLevelCard!.getTotalLevelNumber());
        Assert.Equal((20, 0), (Controller.GetMaxNumberOfOvers(), Controller.GetStartingOvers()));
        Assert.Equal(LevelSetup.Locations.Home, Controller.selectedLevelManager!.LevelSetup!.location);
        Assert.Same(league[0], Controller.player);
        Assert.Same(league[2], Controller.opponent);
        Assert.Equal(LevelController.CountryEnum.India, Controller.country);
        Assert.Equal(0, Controller.HeroSixsScored);
        Assert.Empty(Controller.GetObjectiveStatus());
        Assert.Equal("T20 Survivor", Controller.MatchType!.Value);
        Assert.Equal("GAME 4", Controller.LevelNumber!.Value);
        Assert.Equal((league[0].Name.ToUpperInvariant(), league[2].Name), (Controller.HomeTeam!.Value, Controller.AwayTeam!.Value));
        Assert.Equal(league[0].Colour, Controller.TintImage!.Colour);
    }

    [Theory]
    [InlineData(new[] { LevelSetup.BowlerTypes.SpinBowl })]
    [InlineData(new[] { LevelSetup.BowlerTypes.FastBowl, LevelSetup.BowlerTypes.MediumBowl })]
    public void Every_over_draws_its_bowler_from_the_pool(LevelSetup.BowlerTypes[] pool)
    {
        // The seed has to come before `Start`, which draws the bowlers. The last check wants each
        // type of the pool among the 20 overs, which an unseeded draw could miss.
        SharedRandom.Seed(11);

        Start(info => info.BowlerTypeArray = pool);

        LevelSetup.BowlerTypes[] overs = Controller.selectedLevelManager!.LevelSetup!.OversToPlay;
        Assert.Equal(20, overs.Length);
        Assert.All(overs, type => Assert.Contains(type, pool));
        Assert.Equal(pool.Length, overs.Distinct().Count());
    }

    [Fact]
    public void The_survivor_level_is_a_copy_of_the_menu_templates_kept_by_the_controller()
    {
        LevelSetup template = null!;
        _run.Dispose();
        // The template has to be on the controller before its creation, hence the callback. The
        // old run is disposed first, because a second controller would give way to it.
        _run = new LevelControllerRun(beforeCreation: controller =>
        {
            var holder = new SceneObject("SurvivorTemplate");
            holder.SetActive(false);
            template = holder.AddComponent<LevelSetup>();
            template.OpponentScoreText = "template";
            controller.LevelSetup = template;
        });

        Start(_ => { });

        LevelSetup played = Controller.selectedLevelManager!.LevelSetup!;
        Assert.NotSame(template, played);
        Assert.Equal("template", played.OpponentScoreText);
        // The fixture start writes its match type to the copy. The template still being a `Trial`
        // shows that playing a fixture leaves it unchanged.
        Assert.Equal(LevelSetup.MatchType.Trial, template.matchType);
        Assert.Same(Controller.Transform, played.Transform.Parent);
    }

    [Fact]
    public void A_second_controller_gives_way_to_the_first()
    {
        var second = new SceneObject("SecondController").AddComponent<LevelController>();

        Assert.True(second.Owner.IsDestroyed);
        Assert.Same(Controller, LevelController.instance);
    }

    /// <summary>
    /// Turns ("t20PlayerDiffStep", 15) into { "key": "t20PlayerDiffStep", "value": 15 } and puts it
    /// into the empty list. The search text has to match the catalogue to the letter: without a
    /// match `Replace` returns the text unchanged, and the key values are missing without an error.
    /// </summary>
    private static string Catalogue(params (string Key, int Value)[] values) =>
        ShellEconomyRun.Catalogue.Replace(
            "\"keyValues\": []",
            "\"keyValues\": [" + string.Join(", ", values.Select(v => $$"""{ "key": "{{v.Key}}", "value": {{v.Value}} }""")) + "]",
            StringComparison.Ordinal);

    private void Restart(string catalogue)
    {
        _run.Dispose();
        _run = new LevelControllerRun(catalogue);
    }

    /// <summary>
    /// The order matters: the event is set up first, `tune` then has the last word on the tuning,
    /// and the fixture start reads it.
    /// </summary>
    private void Start(Action<LevelController.SurvivorInfo> tune)
    {
        _run.SetUpSurvivorEvent();
        tune(Controller.T20SurvivorInfo);
        Controller.LevelSurvivorStart(LevelSetup.MatchType.T20Survivor, LevelSetup.OpponentType.T20PLSurvivor);
    }
}
