/*
 * Checks the rules by which BatterManager runs the two batsmen: who is on strike, how many runs
 * they try, who starts and stops them, and which shot a swipe means. Most tests build a
 * MatchField, set a state or a value on its Batter and read the result from the manager, the
 * animators or the hub. State changes do much of the work: Initialise starts a level, Idle carries
 * out a pending change of ends and BattingStance readies both men. Runs are counted by
 * CalculateRunsToAttempt and used up by MakeAttemptRunDecision, which the striker's clip events
 * also trigger.
 */
using System.Numerics;
using Engine.Animation;
using Engine.UI;

namespace Game.Tests.Field;

public class BatterManagerTests
{
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void The_strike_changes_at_the_next_ball_only_when_the_batsmen_swapped_ends(bool? levelUserOnStrike, bool swappedEnds, bool heroOnStrikeAfter)
    {
        // Null stands for a match without a level, where the hero has the strike, the same as a
        // level with the user on strike.
        using var field = new MatchField(levelUserOnStrike is not null, levelUserOnStrike ?? true);
        AssertStrike(field, levelUserOnStrike ?? true);

        field.Batter.BatsmenSwappedEnds = swappedEnds;
        // Idle, the start of the next ball, is where the swap is carried out; setting the flag
        // alone changes nothing yet.
        field.Batter.SetState(BatterConstants.State.Idle);

        AssertStrike(field, heroOnStrikeAfter);
        Assert.False(field.Batter.BatsmenSwappedEnds);

        // The first Idle cleared the flag, so a second one must not move the strike back.
        field.Batter.SetState(BatterConstants.State.Idle);

        AssertStrike(field, heroOnStrikeAfter);
    }

    [Fact]
    public void A_new_level_forgets_a_swap_and_gives_the_strike_back_to_the_levels_batsman()
    {
        using var field = new MatchField(withLevel: true, userOnStrike: false);
        field.Batter.BatsmenSwappedEnds = true;
        // The level starts with the partner on strike, so this swap gives the strike to the hero.
        field.Batter.SetState(BatterConstants.State.Idle);
        // A second swap is left waiting when the new level begins. If Initialise restored the
        // strike but kept this flag, the next Idle would put the hero on strike.
        field.Batter.BatsmenSwappedEnds = true;

        field.Batter.SetState(BatterConstants.State.Initialise);
        field.Batter.SetState(BatterConstants.State.Idle);

        AssertStrike(field, heroOnStrike: false);
    }

    [Theory]
    [InlineData(0f, true, 0)]
    [InlineData(3.99f, true, 0)]
    [InlineData(4f, true, 1)]
    [InlineData(7.99f, false, 1)]
    [InlineData(8f, false, 2)]
    [InlineData(12.5f, true, 3)]
    public void Each_decision_consumes_one_run_and_the_non_striker_runs_while_runs_remain(float interceptionTime, bool heroOnStrike, int runs)
    {
        using var field = new MatchField(withLevel: true, userOnStrike: heroOnStrike);
        var (striker, nonStriker) = heroOnStrike ? (field.Hero, field.Partner) : (field.Partner, field.Hero);
        WicketManager wickets = BattingRig.GiveWickets(field);
        field.Batter.SetBatsmenRunningSpeed(1.4f);

        // Taken at the stumps, the ball needs no throw.
        field.Batter.CalculateRunsToAttempt(wickets.Wickets[0]!.Transform.Position, interceptionTime);
        // With no throw to add, a run takes 4 seconds and a part of one does not count: 3.99 gives
        // 0, 7.99 gives 1, 12.5 gives 3.
        Assert.Equal(runs, field.Batter.GetRunsToAttempt());

        for (var run = 1; run <= runs; run++)
        {
            // Each call takes one run off the count and answers true, keeping the non-striker
            // running at the set speed with the run camera shown.
            Assert.True(field.Batter.MakeAttemptRunDecision());
            Assert.True(Running(nonStriker));
            Assert.Equal(1.4f, MatchField.AnimatorOf(nonStriker).Speed);
            Assert.True(field.RunCameraShown);
        }

        // With the count used up the answer is false, and the same call stops the non-striker,
        // puts his speed back to 1 and hides the run camera.
        Assert.False(field.Batter.MakeAttemptRunDecision());
        Assert.False(Running(nonStriker));
        Assert.Equal(1f, MatchField.AnimatorOf(nonStriker).Speed);
        Assert.False(field.RunCameraShown);
        // The decision does not start the striker; he sets off when his own shot clip ends.
        Assert.False(Running(striker));
    }

    [Theory]
    [InlineData(0f, 50f, 2.5f, 1)] // 39.9 m to the striker's stumps at 24.3 m/s: 1.65 s of throw, 4.15 s in all
    [InlineData(0f, -30f, 2.5f, 0)] // 19.9 m to the far stumps at 17.1 m/s: 1.16 s, 3.66 s in all
    [InlineData(0f, 80f, 6.1f, 2)] // the longest throw, at 35 m/s: 2 s
    [InlineData(30f, 0f, 2.6f, 1)] // square, as far from both: 31.6 m at 21.3 m/s, 1.49 s
    public void The_runs_count_the_throw_from_where_the_ball_is_taken_to_the_nearer_stumps(float x, float z, float interceptionTime, int runs)
    {
        using var field = new MatchField();
        BattingRig.GiveWickets(field);

        // The time of the throw is added to the interception time, and the sum is divided by 4
        // seconds and rounded down. The first row gives 2.5 + 1.65 = 4.15 and one run, the second
        // 2.5 + 1.16 = 3.66 and none, the third 6.1 + 2 = 8.1 and two.
        field.Batter.CalculateRunsToAttempt(new Vector3(x, 0f, z), interceptionTime);

        Assert.Equal(runs, field.Batter.GetRunsToAttempt());
    }

    [Fact]
    public void The_end_of_the_shot_and_of_each_run_drive_both_batsmen_from_the_strikers_clips()
    {
        using var field = new MatchField();
        BattingRig.GiveWickets(field);
        field.Batter.CalculateRunsToAttempt(new Vector3(0f, 0f, WicketConstants.kStumpZ), 4f);

        // The event is handed in directly, so no clip has to play. It makes the first decision,
        // which uses the single run and sets both men off.
        field.Hero.OnAnimationEvent(new AnimationEvent(1f, "ShotComplete"));

        Assert.True(Running(field.Hero) && Running(field.Partner));
        // The partner is not on strike, so the end of his clip changes nothing. Were it counted
        // too, each run would be decided twice.
        field.Partner.OnAnimationEvent(new AnimationEvent(1f, "RunComplete"));
        Assert.Equal(0, field.Batter.GetRunsToAttempt());
        Assert.True(Running(field.Hero) && Running(field.Partner));

        // The striker's event asks for the next decision; with the count at 0 it is refused, and
        // both men stop together.
        field.Hero.OnAnimationEvent(new AnimationEvent(1f, "RunComplete"));

        Assert.False(Running(field.Hero) || Running(field.Partner));
        Assert.False(field.RunCameraShown);
    }

    [Fact]
    public void A_forced_reset_leaves_no_run_to_attempt()
    {
        using var field = new MatchField();
        BattingRig.GiveWickets(field);
        // Nine seconds is enough for two runs even before the throw is added, so the 0 below must
        // come from the reset.
        field.Batter.CalculateRunsToAttempt(Vector3.Zero, 9f);

        field.Batter.ForceResetRunsToAttempt();

        Assert.Equal(0, field.Batter.GetRunsToAttempt());
        Assert.False(field.Batter.MakeAttemptRunDecision());
    }

    [Fact]
    public void Only_the_striker_reacts_to_his_dismissal_and_only_once()
    {
        using var field = new MatchField();
        field.Batter.SetState(BatterConstants.State.BattingStance);

        field.Batter.SetDisappointed();
        // The repeated call must be ignored: entering the state again would make Disappointed the
        // previous state too, and the BattingStance checked below would be lost.
        field.Batter.SetDisappointed();

        Assert.Equal(BatterConstants.State.Disappointed, field.Batter.StateCurrent);
        Assert.Equal(BatterConstants.State.BattingStance, field.Batter.StatePrevious);
        Assert.True(MatchField.AnimatorOf(field.Hero).GetBool("BatsmanDismissed"));
        Assert.False(MatchField.AnimatorOf(field.Partner).GetBool("BatsmanDismissed"));
    }

    [Fact]
    public void The_stance_readies_both_batsmen_and_forgets_the_last_swipe()
    {
        using var field = new MatchField();
        // Given before the state is set, so that the change of state has a label to write to.
        field.Batter.DebugStateLabel = new Engine.Core.SceneObject("label").AddComponent<Text>();

        field.Batter.SetState(BatterConstants.State.BattingStance);

        Assert.True(MatchField.AnimatorOf(field.Hero).GetBool("PrepareForBowl"));
        Assert.True(MatchField.AnimatorOf(field.Partner).GetBool("PrepareForBowl"));
        Assert.Equal(BatterConstants.SwipeCollisionOutcomeType.NoSwipe, field.Batter.SwipeCollisionOutcomeType);
        Assert.Equal("Batter State: BattingStance", field.Batter.DebugStateLabel.Value);
    }

    [Fact]
    public void The_bat_plane_lies_at_its_offset_from_the_strikers_start()
    {
        using var field = new MatchField();
        field.Batter.BatHitZOffset = -0.35f;

        // The offset is negative, which puts the plane 0.35 below the striker's starting Z.
        Assert.Equal(MatchField.StrikerStart.Z - 0.35f, field.Batter.GetBatHitZ(), 5);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(4f, 0.4f)]
    [InlineData(10f, 1f)]
    [InlineData(25f, 1f)]
    public void The_raw_swipe_speed_is_a_share_of_the_fastest_that_counts(float raw, float share)
    {
        using var field = new MatchField();
        field.Batter.HitAverageSwipeSpeedRaw = raw;

        // A raw speed of 10 counts as full: 4 gives 0.4, while 25 is held at 1.
        Assert.Equal(share, field.Batter.GetRawSwipeSpeedNormalised(), 5);
    }

    [Theory]
    [InlineData(90f, BatterConstants.BattingShots.StraightDrive, false)] // straight up the screen
    [InlineData(45f, BatterConstants.BattingShots.CoverDrive, true)]
    [InlineData(-90f, BatterConstants.BattingShots.CutShot, true)] // 180 degrees round
    [InlineData(135f, BatterConstants.BattingShots.LegGlance, false)] // past every boundary
    public void The_shot_is_the_first_row_whose_angle_boundary_the_swipe_does_not_pass_and_its_mishit_flies_as_the_row_says(float swipe, BatterConstants.BattingShots shot, bool high)
    {
        using var field = new MatchField();
        // The rows are tried in order, so the boundaries must rise. The swipe is measured as a
        // turn away from straight up: 90 becomes 0 and takes the first row, 45 stays 45 and takes
        // the second, -90 becomes 180 and takes the third. 135 becomes 315, which is past the last
        // boundary of 300, and falls to the last row.
        field.Batter.BattingShots =
        [
            new BattingShotDefines { BattingShot = BatterConstants.BattingShots.StraightDrive, TriggerAngleBoundary = 10f },
            new BattingShotDefines { BattingShot = BatterConstants.BattingShots.CoverDrive, TriggerAngleBoundary = 60f, MishitHigh = true },
            new BattingShotDefines { BattingShot = BatterConstants.BattingShots.CutShot, TriggerAngleBoundary = 200f, MishitHigh = true },
            new BattingShotDefines { BattingShot = BatterConstants.BattingShots.LegGlance, TriggerAngleBoundary = 300f },
        ];
        BallFlight.GiveSwipeDirection(field.Batter, swipe);

        Assert.Equal((shot, high), (field.Batter.GetBattingShot(), field.Batter.IsMishitHigh()));
    }

    [Fact]
    public void A_shot_missing_from_the_table_is_logged_and_takes_the_first_row()
    {
        using var field = new MatchField();
        field.Batter.BattingShots = [new BattingShotDefines { BattingShot = BatterConstants.BattingShots.PullShot, TriggerAngleBoundary = 10f, MishitHigh = true }];
        var errors = new List<string>();
        // Takes messages of every level, so another message logged during the call would also fail
        // the exact comparison below.
        void Heard(Engine.Platform.LogLevel level, string message) => errors.Add(message);
        Engine.Platform.Log.Written += Heard;
        try
        {
            // 0 is also what a shot found in the first row would give, so it is the logged message
            // that shows the search failed.
            Assert.Equal(0, field.Batter.GetBattingShotIndex(BatterConstants.BattingShots.LateCut));
        }
        finally
        {
            // The event is static and outlives the test; without this the handler would go on
            // collecting messages from later tests.
            Engine.Platform.Log.Written -= Heard;
        }

        Assert.Equal(["Batting shot not found!"], errors);
    }

    private static bool Running(BatsmanAnimator batsman) => MatchField.AnimatorOf(batsman).GetBool("Running");

    /// <summary>
    /// Checks a strike from all sides: the hub's flag, both batsmen's own flags, their animation
    /// controllers and their places, which go with the role and not with the man. It also steps the
    /// field by one frame, so each call moves the match on a little.
    /// </summary>
    private static void AssertStrike(MatchField field, bool heroOnStrike)
    {
        var (striker, nonStriker) = heroOnStrike ? (field.Hero, field.Partner) : (field.Partner, field.Hero);
        Assert.Equal(heroOnStrike, field.Hub.IsHeroOnStrike);
        Assert.True(striker.OnStrike);
        Assert.False(nonStriker.OnStrike);
        Assert.Same(striker.OnStrikeBatsmanAnimationController, MatchField.AnimatorOf(striker).Controller);
        Assert.Same(nonStriker.OffStrikeBatsmanAnimationController, MatchField.AnimatorOf(nonStriker).Controller);
        Assert.Equal(MatchField.StrikerStart, striker.Transform.Position);
        Assert.Equal(MatchField.NonStrikerStart, nonStriker.Transform.Position);
        // The clips' states are read after a frame, once the animators have run with the
        // controllers they were given.
        field.Step();
        Assert.True(MatchField.AnimatorOf(striker).GetCurrentStateInfo().IsName("Tapping_Ground_Idle"));
        Assert.True(MatchField.AnimatorOf(nonStriker).GetCurrentStateInfo().IsName("PreBallIdle"));
    }
}
