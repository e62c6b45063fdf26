using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Game.Tests.Match;
using Shot = BatterConstants.BattingShots;

namespace Game.Tests.Field;

/// <summary>
/// A mouse drag through the headless host's scripted pointer, across the arrival of the scene's delivery, with the
/// two batsmen on the rig: the drag's first direction times the stroke and its speed sets the force.
/// </summary>
public class ScriptedStrokeTests
{
    [Theory]
    [InlineData(0f, -90f, Shot.StraightDrive)] // down the screen at 5 screens a second: back past the bowler
    [InlineData(-120f, -160f, Shot.CoverDrive)] // down and left: the off side in front of square
    [InlineData(150f, 0f, Shot.PullShot)] // right: the leg side square
    public void A_drag_on_time_is_a_clean_stroke_played_and_struck_the_way_the_drag_went(float dx, float dy, Shot shot)
    {
        using var swipe = new SwipeMatch();
        (BatsmanAnimator hero, _) = BattingRig.GiveBatsmen(swipe.Match);
        BallManager ball = DragOnTime(swipe, dx, dy);

        BattingRig.PlayOn(swipe.Match);

        float angle = MathF.Atan2(dy / SwipeMatch.Height, dx / 540f) * 180f / MathF.PI;
        Assert.Equal(BatterConstants.SwipeCollisionOutcomeType.Hit, swipe.Batter.SwipeCollisionOutcomeType);
        Assert.Equal(BallConstants.State.Hit, ball.StateCurrent);
        Assert.Equal(MetricsSnapshotBowlData.SwipeOutcome.PerfectHit, BattingRig.CurrentBallMetrics().SwipeOutcomeType);
        Assert.True(Vector3.Distance(BattingRig.GroundDirection(angle), ball.HitBallDirection) < 1e-4f, $"struck along {ball.HitBallDirection}, dragged at {angle} degrees");
        Assert.True(MatchField.AnimatorOf(hero).GetCurrentStateInfo().IsName(BatsmanClips.ShotState(shot)));
        Assert.True(hero.ShotBeingPlayed);
    }

    [Theory]
    [InlineData(-90f, Shot.StraightDrive)] // 5 screens a second
    [InlineData(-288f, Shot.StraightSmash)] // 16: past the smash's 7
    public void A_straight_drive_swiped_fast_becomes_the_smash(float dy, Shot shot)
    {
        using var swipe = new SwipeMatch();
        (BatsmanAnimator hero, _) = BattingRig.GiveBatsmen(swipe.Match);
        DragOnTime(swipe, 0f, dy);

        BattingRig.PlayOn(swipe.Match);

        Assert.True(MatchField.AnimatorOf(hero).GetCurrentStateInfo().IsName(BatsmanClips.ShotState(shot)));
    }

    [Fact]
    public void The_bat_meets_the_ball_when_it_reaches_the_bat_plane()
    {
        using var swipe = new SwipeMatch();
        (BatsmanAnimator hero, _) = BattingRig.GiveBatsmen(swipe.Match);
        BallManager ball = DragOnTime(swipe, 0f, -90f);
        Animator animator = MatchField.AnimatorOf(hero);

        // The clips meet the ball 0.1875 s in: the 0.15 s swing at the shots' playback speed.
        float contact = BatterConstants.kBatHitTime * hero.BattingAnimationPlaybackSpeed;
        Assert.True(swipe.Match.Host.StepUntil(() => animator.GetCurrentStateInfo() is { } state && state.IsName(BatsmanClips.ShotState(Shot.StraightDrive)) && state.Length * state.NormalisedTime >= contact, 30));

        Assert.InRange(Time.GameTime - ball.TimeAtBatCollisionZ, -swipe.Match.Host.FrameTime, swipe.Match.Host.FrameTime);
    }

    [Fact]
    public void A_drag_held_past_the_balls_arrival_is_ended_there_so_the_stroke_has_its_speed()
    {
        using var swipe = new SwipeMatch();
        BallManager ball = WaitToPress(swipe);
        Engine.Input.ScriptedPointer pointer = swipe.Match.Host.Pointer;
        pointer.Press(270f, 480f);
        swipe.Match.Host.Step();
        pointer.MoveTo(270f, 560f);
        swipe.Match.Host.Step();
        Assert.Equal(SwipeHandlerConstants.State.AwaitingCompletionSwipe, swipe.Handler.State);

        BattingRig.PlayOn(swipe.Match);

        Assert.Equal(BallConstants.State.Hit, ball.StateCurrent);
        Assert.Equal(SwipeHandlerConstants.State.Complete, swipe.Handler.State);
        Assert.Equal(["pressed 0", "direction 0", "swiped 0", "released 0"], swipe.Events.Said);
        Assert.True(swipe.Batter.HitAverageSwipeSpeedRaw > 0f);
    }

    /// <summary>Bowls, and waits until a press now gives its first direction two frames on, just as a swipe is ideal.</summary>
    private static BallManager WaitToPress(SwipeMatch swipe)
    {
        swipe.AwaitDelivery();
        swipe.Match.WaitForRelease();
        BallManager ball = swipe.Match.Hub.BallManager!;
        double frame = swipe.Match.Host.FrameTime;
        Assert.True(swipe.Match.Host.StepUntil(() => Time.GameTime + (2 * frame) >= BattingRig.SwipeTimeFor(ball, 0f), 120));
        return ball;
    }

    private static BallManager DragOnTime(SwipeMatch swipe, float dx, float dy)
    {
        BallManager ball = WaitToPress(swipe);
        swipe.Drag(270f, 480f, dx, dy);
        Assert.InRange(swipe.Batter.SwipeCollisionTimeOffsetFromIdeal, 0f, (float)swipe.Match.Host.FrameTime);
        return ball;
    }
}
