/*
 * Checks what happens when the ball meets the striker's body: leg before wicket, a dead ball, or
 * nothing if the bat touched it or it has already gone by. Three tests bring a match scene to the
 * right moment and call the batter's OnCollision themselves; the last lets a real delivery run
 * into a trigger volume, so that the call comes through BatsmanCollisionHandler. The outcome is
 * read from the ball's current and previous state and from the screen transition.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Match;
using Outcome = BatterConstants.SwipeCollisionOutcomeType;
using Type = ScreenTransitionConstants.Type;

namespace Game.Tests.Field;

public class BatsmanContactTests
{
    [Theory]
    [InlineData(true, Type.LBW)]
    [InlineData(false, Type.XRuns)]
    public void A_ball_on_the_body_the_bat_never_touched_is_leg_before_when_it_would_hit_the_stumps_and_dead_otherwise(bool atTheStumps, Type outcome)
    {
        using var scene = new MatchScene(deliveries: [atTheStumps ? TestDeliveries.AtTheStumps : MatchScene.OutsideOff]);
        BallManager ball = BallFlight.BowlToTheBat(scene);
        scene.States.SetBowlerBeginBowlingAction();
        // Confirms the setup before the contact: whether the path after the bounce would hit the
        // stumps is what separates leg before from a dead ball.
        Assert.Equal(atTheStumps, ball.BallMotionPostBounce.DoesHitWicket);

        scene.Batter.OnCollision(scene.Ball);

        BattingStats striker = scene.Hub.BattingTeam.GetPlayerOnStrike()!.BattingStats;
        Assert.Equal(BallConstants.State.Dead, ball.StateCurrent);
        // The ball passes through CollidedWithBatsman and is Dead before OnCollision returns, so
        // the contact shows in the previous state.
        Assert.Equal(BallConstants.State.CollidedWithBatsman, ball.StatePrevious);
        Assert.Equal(outcome, scene.Transitions.Type);
        Assert.Equal(atTheStumps ? ScoreConstants.DismissalType.LBW : ScoreConstants.DismissalType.NotOut, striker.DismissalType);
        // A dismissal sends the batter to Idle and the fielders to their appeal; a dead ball
        // leaves the batter in his stance and has the fielders prepare for the next delivery.
        Assert.Equal(atTheStumps ? BatterConstants.State.Idle : BatterConstants.State.BattingStance, scene.Batter.StateCurrent);
        Assert.Equal(atTheStumps ? FielderConstants.State.AppealForWicket : FielderConstants.State.PrepareForBowl, scene.Hub.FielderManager!.StateCurrent);
        Assert.Equal(atTheStumps, scene.Hub.CameraManager!.StateCurrent == CameraConstants.State.WatchLBW);
        Assert.Equal(0, scene.Hub.GetTotalScore());
    }

    [Theory]
    [InlineData(-0.3f, Outcome.Miss, true)]
    [InlineData(-0.21f, Outcome.Mishit, false)]
    [InlineData(0f, Outcome.Hit, false)]
    public void Only_a_miss_leaves_the_body_to_stop_the_ball(float offset, Outcome outcome, bool stopped)
    {
        using var scene = new MatchScene();
        BattingRig.SwingAt(scene, offset);
        // Makes sure that the offset gave the intended swing; otherwise the checks below could
        // pass for the wrong reason.
        Assert.Equal(outcome, scene.Batter.SwipeCollisionOutcomeType);

        scene.Batter.OnCollision(scene.Ball);

        // After a hit or a mishit the contact is ignored: the ball stays live and no transition
        // starts.
        Assert.Equal(stopped, scene.Hub.BallManager!.StateCurrent == BallConstants.State.Dead);
        Assert.Equal(stopped, scene.Transitions.IsInProgress());
    }

    [Fact]
    public void A_ball_that_has_gone_by_is_not_stopped_by_the_body()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.PassTheBat();

        scene.Batter.OnCollision(scene.Ball);

        Assert.Equal(BallConstants.State.Dead, scene.Hub.BallManager!.StateCurrent);
        // The ball was dead before the contact, so the current state proves nothing. The previous
        // state does: a contact that counted would have put CollidedWithBatsman here.
        Assert.Equal(BallConstants.State.HeldByFielder, scene.Hub.BallManager.StatePrevious);
        Assert.False(scene.Transitions.IsInProgress());
    }

    [Fact]
    public void A_delivery_into_the_strikers_body_volume_reaches_the_batter_and_is_a_dead_ball()
    {
        using var scene = new MatchScene();
        var body = new SceneObject("Striker's Body") { Layer = 1 };
        body.Transform.Position = new Vector3(0f, 1f, 9.6f);
        BoxCollider volume = body.AddComponent<BoxCollider>();
        // Centred on (0, 1, 9.6), the box reaches 1.5 to either side, from the ground to a height
        // of 2 and from z = 9.5 to 9.7: a thin wall across the ball's way.
        volume.Size = new Vector3(3f, 2f, 0.2f);
        // A trigger reports the contact without pushing the ball, so stopping it is left to the
        // game's own states.
        volume.IsTrigger = true;
        body.AddComponent<BatsmanCollisionHandler>();

        scene.StartBowling();
        scene.States.SetBowlerBeginBowlingAction();
        scene.WaitForRelease();
        // StepUntil gives up after 120 frames, and the assertion turns a ball that was not stopped
        // into a failure instead of an endless wait.
        Assert.True(scene.Host.StepUntil(() => scene.Hub.BallManager!.StateCurrent == BallConstants.State.Dead, 120));

        Assert.Equal(BallConstants.State.CollidedWithBatsman, scene.Hub.BallManager!.StatePrevious);
        Assert.Equal((Type.XRuns, 0), (scene.Transitions.Type, scene.Hub.GetTotalScore()));
    }
}
