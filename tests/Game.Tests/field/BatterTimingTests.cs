using System.Numerics;
using Engine.Core;
using Game.Tests.Match;
using Outcome = BatterConstants.SwipeCollisionOutcomeType;
using Reported = MetricsSnapshotBowlData.SwipeOutcome;
using State = BallConstants.State;

namespace Game.Tests.Field;

/// <summary>
/// Swipes timed against the scene's medium-pace delivery outside off, at difficulty 0.5 (no level, no bat): the
/// early miss limit 0.25 s with a clean window to 0.15 s, the late one 0.12 s with a clean window to 0.07 s.
/// </summary>
public class BatterTimingTests
{
    [Theory]
    [InlineData(-0.30f, -0.25f, Outcome.Miss, Reported.LateMiss)] // an early miss is reported as late, as the HUD words it
    [InlineData(-0.21f, -0.15f, Outcome.Mishit, Reported.EarlyMishit)]
    [InlineData(0f, 0.02f, Outcome.Hit, Reported.PerfectHit)]
    [InlineData(0.08f, 0.12f, Outcome.Mishit, Reported.LateMishit)]
    [InlineData(0.13f, 0.15f, Outcome.Miss, Reported.LateMiss)]
    public void A_swipe_is_a_miss_a_mishit_or_a_clean_stroke_by_how_far_its_bat_time_is_from_the_balls(float from, float below, Outcome outcome, Reported reported)
    {
        using var scene = new MatchScene();
        scene.Hub.FielderManager!.FielderPositions = [new SceneObject("Cover") { Transform = { Position = new Vector3(-25f, 0f, 5f) } }.Transform];

        float offset = BattingRig.SwingAt(scene, from);
        Assert.InRange(offset, from, below);
        Assert.Equal(outcome, scene.Batter.SwipeCollisionOutcomeType);
        Assert.Equal((outcome, offset), (BattingRig.CurrentBallMetrics().SwipeCollisionOutcomeType, BattingRig.CurrentBallMetrics().SwipeCollisionTimeOffsetFromIdeal));
        BattingRig.PlayOn(scene);

        BallManager ball = scene.Hub.BallManager!;
        State expected = outcome switch { Outcome.Hit => State.Hit, Outcome.Mishit => State.Mishit, _ => State.Free };
        Assert.Equal(expected, ball.StateCurrent);
        Assert.Equal(outcome != Outcome.Miss, ball.WasHit);
        Assert.Equal(reported, BattingRig.CurrentBallMetrics().SwipeOutcomeType);
        Assert.Equal(outcome == Outcome.Miss ? 0 : 1, scene.Hub.BattingTeam.GetPlayerOnStrike()!.BattingStats.BallsHitCount);
    }

    [Theory]
    [InlineData(-0.13f, 1f, Reported.EarlyHit)] // early: turned anticlockwise, towards the leg side of a drive
    [InlineData(0.045f, -1f, Reported.LateHit)] // late: clockwise, towards the off side
    public void A_stroke_outside_the_perfect_part_of_the_window_is_weaker_and_turned_by_its_timing(float from, float turn, Reported reported)
    {
        using var scene = new MatchScene();
        BattingRig.SwingAt(scene, from, direction: -90f);
        scene.Batter.HitAverageSwipeSpeedRaw = 10f;

        BattingRig.PlayOn(scene);

        BatterManager batter = scene.Batter;
        float accuracy = batter.GetCurveY();
        Assert.Equal(Outcome.Hit, batter.SwipeCollisionOutcomeType);
        Assert.InRange(accuracy, 0.5f, 0.95f);
        Assert.Equal(-90f + (turn * (1f - accuracy) * 30f), batter.HitDirectionAdjusted, 3);
        Assert.Equal(accuracy * 10f, batter.HitForceAdjusted, 3);
        Assert.Equal(reported, BattingRig.CurrentBallMetrics().SwipeOutcomeType);
    }

    [Theory]
    [InlineData(25f, 10f)] // beyond the fastest swipe that counts: the strongest stroke
    [InlineData(5f, 9.2f)] // half the fastest buys most of the force
    [InlineData(0.01f, 2.5f)] // a swipe barely moving still pushes the ball away at the weakest stroke
    public void A_clean_strokes_force_follows_the_swipes_speed_and_never_falls_below_the_weakest(float rawSpeed, float force)
    {
        using var scene = new MatchScene();
        BattingRig.SwingAt(scene, 0f);
        scene.Batter.HitAverageSwipeSpeedRaw = rawSpeed;

        BattingRig.PlayOn(scene);

        Assert.Equal(1f, scene.Batter.GetCurveY());
        Assert.Equal(-90f, scene.Batter.HitDirectionAdjusted);
        Assert.Equal(force, scene.Batter.HitForceAdjusted, 3);
    }

    [Fact]
    public void A_swipe_while_the_batter_is_already_swinging_changes_nothing()
    {
        using var scene = new MatchScene();
        float offset = BattingRig.SwingAt(scene, -0.05f, direction: -60f);
        scene.Host.Step();

        scene.Batter.StartBatting(120f);

        Assert.Equal((-60f, offset), (scene.Batter.HitDirectionPure, scene.Batter.SwipeCollisionTimeOffsetFromIdeal));
    }

    [Theory]
    [InlineData(0.25f)] // the mishits fill the whole early limit
    [InlineData(0.3f)] // and spill beyond it
    public void A_mishit_band_that_closes_the_window_gives_the_edge_of_the_accuracy_curve_not_a_perfect_one(float band)
    {
        using var scene = new MatchScene();
        scene.Batter.SwipeEarlyMishitCollisionTimeRangeEasiest = band;
        scene.Batter.SwipeEarlyMishitCollisionTimeRangeHardest = band;

        BattingRig.SwingAt(scene, -0.1f);

        Assert.Equal(Outcome.Mishit, scene.Batter.SwipeCollisionOutcomeType);
        Assert.Equal(0.5f, scene.Batter.GetCurveY());
    }

    [Theory]
    [InlineData(0.2f, 0.8f)]
    [InlineData(0.7f, 0.3f)]
    [InlineData(1.4f, 0f)] // held at its neighbour: the keys stay in order
    public void The_difficulty_moves_the_accuracy_curves_difficulty_key_to_one_minus_the_difficulty(float difficulty, float keyTime)
    {
        using var scene = new MatchScene();
        scene.Host.Step();
        BatterManager batter = scene.Batter;
        batter.SetDifficultyCurve(0.9f);

        batter.SetDifficultyCurve(difficulty);

        Assert.Equal([0f, keyTime, 1f], batter.SwipeTimingAccuracyCurve.Keys.Select(key => key.Time));
        Assert.Equal(1f, batter.SwipeTimingAccuracyCurve.Evaluate(keyTime));
        Assert.Equal(0.75f, batter.SwipeTimingAccuracyCurve.Evaluate((keyTime + 1f) / 2f), 4);
    }

    [Theory]
    [InlineData(true, 0.3f)] // the level's difficulty for the player's batsman
    [InlineData(false, 0.6f)] // and its partner's for the partner
    public void The_stance_sets_the_difficulty_of_the_batsman_on_strike(bool userOnStrike, float difficulty)
    {
        using var field = new MatchField(withLevel: true, userOnStrike: userOnStrike);
        LevelSetup setup = LevelController.instance!.selectedLevelManager!.LevelSetup!;
        setup.PlayerDifficulty = 0.3f;
        setup.PartnerDifficulty = 0.6f;

        field.Batter.SetState(BatterConstants.State.BattingStance);

        Assert.Equal(1f - difficulty, field.Batter.SwipeTimingAccuracyCurve[1].Time, 5);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.7f)]
    public void Without_a_level_the_player_bats_at_half_difficulty_and_the_partner_harder(bool heroOnStrike, float difficulty)
    {
        using var field = new MatchField();
        field.Hub.StrikeChange(heroOnStrike ? GameConstants.BattingTeam.Character : GameConstants.BattingTeam.Partner);

        field.Batter.SetState(BatterConstants.State.BattingStance);

        Assert.Equal(1f - difficulty, field.Batter.SwipeTimingAccuracyCurve[1].Time, 5);
    }
}
