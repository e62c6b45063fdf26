/*
 * Checks which named field setting is in use for each delivery and where it puts the outfielders.
 * PlacementMatch builds a match scene, then gives it a container of small invented settings, at
 * most one level rule, and its own fielders and markers. StartBowling then places the first ball,
 * and NextBall plays one out and waits for the next. Tests mostly read the container's
 * PositionIdentifier after each ball, so container, rule and fielders must be in place before
 * StartBowling.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Platform;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>Where the fielding side stands each delivery, ball after ball through the match state machine.</summary>
public class FielderPlacementTests
{
    /// <summary>
    /// Place works from a name's length and first letter only, so a test that compares positions
    /// needs settings that differ in one of them. "A" puts the first player at (-19, 0, -85) and
    /// "Trials01" puts him at (-12, 0, -104).
    /// </summary>
    private static readonly string[] Settings = ["Trials01", "A", "B", "C", "D", "Plug"];

    [Fact]
    public void Without_a_level_every_delivery_has_the_trial_field_facing_the_striker()
    {
        using var placed = new PlacementMatch(level: null, rule: null);

        placed.Scene.StartBowling();

        Assert.Equal("Trials01", placed.Container.PositionIdentifier);
        for (int i = 0; i < placed.Fielders.Length; i++)
        {
            FielderAnimator fielder = placed.Fielders[i];
            // Settings hold positions negated, so the sign is turned back here to get the spot
            // where the player stands. His marker must have moved to the same spot.
            Vector3 place = -PlacementMatch.Place("Trials01", i);
            Assert.Equal(place, fielder.Transform.Position);
            Assert.Equal(place, placed.Scene.Hub.FielderManager!.FielderPositions[i]!.Position);
            Assert.Equal(Rotation.Yaw(MatchScene.StrikerStart - place), Signed(fielder.Transform.EulerAngles.Y), 3);
        }
    }

    [Fact]
    public void A_rule_that_changes_after_three_balls_uses_its_first_setting_to_the_third_ball_and_its_second_after()
    {
        // Start and end level both equal the match's level 5, so the rule applies only if both
        // ends of the range count as inside it.
        var rule = new FielderLevelSetupData { Identifier = "Change", StartLevel = 5, EndLevel = 5, ChangeAfterNBalls = true, Balls = 3, PossibleFielderPositions = ["A", "B"] };
        using var placed = new PlacementMatch(new MatchLevel(Overs: 2, LevelNumber: 5), rule);
        placed.Scene.StartBowling();

        var used = new List<string> { placed.Container.PositionIdentifier };
        for (int ball = 2; ball <= 7; ball++)
        {
            placed.NextBall();
            used.Add(placed.Container.PositionIdentifier);
        }

        // Balls 1 to 3 use A and 4 to 6 use B. Ball 7 opens the second over and is back on A.
        Assert.Equal(["A", "A", "A", "B", "B", "B", "A"], used);
    }

    [Theory]
    [InlineData(16, "P12")] // the thirteenth over of the innings
    [InlineData(5, "P4")] // a list shorter than the innings keeps to its last setting
    public void A_T20_level_that_starts_after_twelve_overs_takes_the_setting_of_the_innings_over(int settings, string first)
    {
        string[] names = Enumerable.Range(0, settings).Select(i => $"P{i}").ToArray();
        var rule = new FielderLevelSetupData { Identifier = "T20", StartLevel = 1, EndLevel = 99, IsT20Setup = true, PossibleFielderPositions = [.. names] };
        // The innings has 14 overs and the level plays 2, so 12 are already gone and the first
        // ball takes index 12. With only five settings the index stops at 4, the last one.
        using var placed = new PlacementMatch(new MatchLevel(Overs: 2, LevelNumber: 44), rule, names, setup =>
        {
            setup.matchType = LevelSetup.MatchType.DomesticSecondT20;
            setup.totalOvers = 14;
        });

        placed.Scene.StartBowling();

        Assert.Equal(first, placed.Container.PositionIdentifier);
    }

    [Fact]
    public void The_setting_of_each_over_is_drawn_once_at_the_start_and_the_same_seed_draws_the_same()
    {
        var rule = new FielderLevelSetupData { Identifier = "Random", StartLevel = 1, EndLevel = 9, PossibleFielderPositions = ["A", "B", "C", "D"] };
        // Plays a whole new match from the same seed and notes the setting at ball 1 and at ball
        // 7, the first balls of the two overs.
        IReadOnlyList<int> Draw(out string[] used)
        {
            using var placed = new PlacementMatch(new MatchLevel(Overs: 2), rule, seed: 99);
            placed.Scene.StartBowling();
            var overs = new List<string> { placed.Container.PositionIdentifier };
            for (int ball = 2; ball <= 7; ball++)
            {
                placed.NextBall();
            }

            overs.Add(placed.Container.PositionIdentifier);
            used = [.. overs];
            // Copied to an array here because the match is disposed as the function returns.
            return placed.Scene.Hub.FielderManager!.FielderPositionIndex.ToArray();
        }

        IReadOnlyList<int> first = Draw(out string[] firstUsed);
        IReadOnlyList<int> second = Draw(out string[] secondUsed);

        Assert.Equal(2, first.Count);
        Assert.Equal(first, second);
        // The indexes are read after seven balls yet still match the setting seen at ball 1, so
        // the draw for the first over was not repeated later.
        Assert.Equal(first.Select(i => rule.PossibleFielderPositions[i]), firstUsed);
        Assert.Equal(firstUsed, secondUsed);
    }

    [Fact]
    public void After_two_fours_in_one_segment_its_override_replaces_the_overs_setting()
    {
        var rule = new FielderLevelSetupData { Identifier = "Fours", StartLevel = 1, EndLevel = 9, PossibleFielderPositions = ["A"] };
        // The flag and the setting name sit in separate collections under the same direction
        // index, and this rule fills in both.
        rule.ConsecutiveFoursPositionEnabled[(int)FielderLevelSetupData.ConsecutiveDirection.DOWN] = true;
        rule.ConsecutiveFoursPositions[(int)FielderLevelSetupData.ConsecutiveDirection.DOWN] = "Plug";
        using var placed = new PlacementMatch(new MatchLevel(Overs: 2), rule);
        placed.Scene.StartBowling();
        GameManager hub = placed.Scene.Hub;

        // A four straight down the ground, then one to cover: no pair in one segment.
        BallFlight.GiveStroke(placed.Scene.Batter, -90f, 1f);
        hub.UpdateBattingAngleBuffer();
        BallFlight.GiveStroke(placed.Scene.Batter, 180f, 1f);
        hub.UpdateBattingAngleBuffer();
        placed.NextBall();
        Assert.Equal("A", placed.Container.PositionIdentifier);

        // Both -100 and -85 count as down the ground, so these two strokes make the pair that the
        // -90 and 180 before them did not.
        BallFlight.GiveStroke(placed.Scene.Batter, -100f, 1f);
        hub.UpdateBattingAngleBuffer();
        BallFlight.GiveStroke(placed.Scene.Batter, -85f, 1f);
        hub.UpdateBattingAngleBuffer();
        placed.NextBall();
        Assert.Equal("Plug", placed.Container.PositionIdentifier);
        // No further stroke is recorded before this ball, and the override still holds.
        placed.NextBall();
        Assert.Equal("Plug", placed.Container.PositionIdentifier);
        Assert.Equal(-PlacementMatch.Place("Plug", 1), placed.Fielders[1].Transform.Position);
    }

    [Fact]
    public void An_outfielder_the_settings_do_not_place_is_an_error_not_a_fielder_at_the_pitch_centre()
    {
        var errors = new List<string>();
        void Heard(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        // Subscribed before the match is built, so an error logged during construction is caught
        // as well as one from the first step.
        Log.Written += Heard;
        try
        {
            using var placed = new PlacementMatch(level: null, rule: null, names: ["Slip", "Gully"]);
            placed.Scene.Host.Step();
        }
        finally
        {
            // The event belongs to the Log type and outlives this test, so a handler left on it
            // would go on collecting messages from later ones.
            Log.Written -= Heard;
        }

        Assert.Contains(errors, e => e.Contains("place no outfielder 'Gully'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Brings an angle from the 0 to 360 range to the signed form used for the expected yaw: 350
    /// becomes -10, while 180 stays 180.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>The headless match with two outfielders placed from a small set of settings, and a level rule when there is a level.</summary>
    private sealed class PlacementMatch : IDisposable
    {
        /// <summary>
        /// Order matters: Place puts index 0 on the negative side and any other index on the
        /// positive side, and Fielders follows the same order by default.
        /// </summary>
        private static readonly string[] Roster = ["Slip", "Cover"];

        public PlacementMatch(MatchLevel? level, FielderLevelSetupData? rule, string[]? settings = null, Action<LevelSetup>? setUp = null, int seed = 7, string[]? names = null)
        {
            Scene = new MatchScene(level: level);
            // Seeded after the scene is built, so random draws made while building it cannot shift
            // the sequence the test depends on.
            SharedRandom.Seed(seed);
            if (Scene.Level is { } controller)
            {
                setUp?.Invoke(controller.selectedLevelManager!.LevelSetup!);
            }

            Container = new SceneObject("Fielder Positions").AddComponent<FielderPositionContainer>();
            Container.FielderData = new FielderPositionData
            {
                FielderSetupsList = Settings.Concat(settings ?? []).Select(Setting).ToList(),
                FielderLevelList = rule is null ? [] : [rule],
            };
            if (Scene.Level is { } levels)
            {
                // The level controller and the fielding manager must share one container, or the
                // setting chosen for the level would not be the one the players are placed from.
                levels.FielderPositionContainer = Container;
            }

            // Everyone starts at (50, 0, 50), which no setting uses, so a correct position later
            // can only come from placement.
            Fielders = (names ?? Roster).Select((name, i) => MatchField.NewFielder(name, new Vector3(50f, 0f, 50f))).ToArray();
            FielderManager fielding = Scene.Hub.FielderManager!;
            fielding.PositionsContainer = Container;
            fielding.Fielders = [.. Fielders];
            fielding.FielderPositions = Fielders.Select(f => new SceneObject($"{f.Name} Position").Transform).ToArray<Transform?>();
        }

        public MatchScene Scene { get; }

        public FielderPositionContainer Container { get; }

        public FielderAnimator[] Fielders { get; }

        /// <summary>A distinct place per setting and player, in front of the striker, stored negated.</summary>
        public static Vector3 Place(string setting, int player) => -new Vector3((player == 0 ? -20f : 20f) + setting.Length, 0f, -20f - setting[0]);

        /// <summary>The delivery in progress passes the bat and is fielded for no runs; the next one is placed.</summary>
        public void NextBall()
        {
            Scene.PlayBall(0);
            // The limit makes a match that never returns to the Bowl state fail here instead of
            // stepping for ever.
            Assert.True(Scene.Host.StepUntil(() => Scene.States.StateCurrent == GameConstants.State.Bowl, 30));
        }

        public void Dispose() => Scene.Dispose();

        private static FielderPositionTeamData Setting(string name) => new()
        {
            SetupIdentifier = name,
            PlayerPositions = Roster.Select((player, i) => new FielderPositionTeamPlayerData { PlayerIdentifier = player, PlayerPosition = Place(name, i) }).ToList(),
        };
    }
}
