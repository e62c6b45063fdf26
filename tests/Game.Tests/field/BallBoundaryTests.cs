/*
 * Follows the ball from the bat, or past it, to the rope and checks how the boundary is scored.
 * BallFlight bowls a delivery up to the bat and gives the batter a stroke, SetState(Hit) launches
 * the ball, and the host steps until it is dead. The planned path is compared with what is then
 * booked on the transition screen, the striker's statistics and the team total. LaunchToLand
 * replaces a stroke's path where the landing point has to be exact.
 */
using System.Numerics;
using Engine.Core;
using Game.Tests.Match;
using State = BallConstants.State;
using Type = ScreenTransitionConstants.Type;

namespace Game.Tests.Field;

public class BallBoundaryTests
{
    [Theory]
    [InlineData(1.0f, 28f, 35f, 25f, 35f)] // a well-timed stroke at full force: lofted
    [InlineData(0.9f, 28f, 35f, 15f, 25f)] // well timed, a little less force: flatter
    [InlineData(0.5f, 0f, 15f, 5f, 10f)] // mistimed: a push along the ground
    public void A_good_stroke_leaves_the_bat_at_28_to_35_ms_and_a_mistimed_one_at_15_or_less_lower_the_weaker_it_is(float forceShare, float slowest, float fastest, float lowestDegrees, float highestDegrees)
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        BallFlight.GiveStroke(scene.Batter, 135f, forceShare * scene.Batter.MaximumScreensPerSecondSwipeSpeed);

        ball.SetState(State.Hit);

        // The first sample of the planned path holds the velocity with which the ball leaves the
        // bat, so no step is needed to measure it.
        Vector3 launch = ball.BallMotionFreePathData.ElementData![0].Velocity;
        // The angle between the velocity and the ground: 10 m/s up with 17.3 m/s along the ground
        // gives about 30 degrees.
        float elevation = MathF.Atan2(launch.Y, new Vector2(launch.X, launch.Z).Length()) * 180f / MathF.PI;
        Assert.InRange(launch.Length(), slowest, fastest);
        Assert.InRange(elevation, lowestDegrees, highestDegrees);
        // The hit direction is the launch flattened to the ground and scaled to length 1, so it
        // carries no height.
        Assert.Equal(Vector3.Normalize(launch with { Y = 0f }), ball.HitBallDirection);
    }

    [Theory]
    [InlineData(1.0f, Type.Six)] // lofted: over the rope on the full
    [InlineData(0.9f, Type.Four)] // flatter: lands inside the rope and runs over it
    public void A_stroke_down_the_ground_is_booked_once_as_the_boundary_it_reaches_and_the_ball_is_dead(float forceShare, Type boundary)
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        BallFlight.GiveStroke(scene.Batter, -90f, forceShare * scene.Batter.MaximumScreensPerSecondSwipeSpeed);

        ball.SetState(State.Hit);
        // Six or four is already settled by the path at the moment of the hit, before the ball has
        // moved.
        Assert.Equal(boundary == Type.Six, ball.BallMotionFreePathData.DoesCrossBoundaryBeforeFirstBounce);
        Assert.True(scene.Host.StepUntil(() => ball.StateCurrent == State.Dead, 600));
        // Keeps the match running after the ball is dead, so that a second booking of the same
        // boundary would show up in the counts below.
        scene.Host.Step(30);

        BattingStats striker = scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats;
        Assert.Equal(boundary, scene.Transitions.Type);
        Assert.Equal(State.Dead, ball.StateCurrent);
        Assert.Equal(boundary == Type.Six ? (0, 1, 6) : (1, 0, 4), (striker.FoursCount, striker.SixesCount, scene.Hub.GetTotalScore()));
    }

    [Theory]
    [InlineData(69.85f, Type.Four)] // the rigid body takes over half a step before the bounce, which is inside the rope
    [InlineData(70.6f, Type.Six)]
    public void A_stroke_is_a_six_only_when_its_path_clears_the_rope_before_it_first_bounces(float firstBounceDistance, Type boundary)
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        // A weak stroke serves only to bring the ball into the Hit state; the next call but one
        // replaces its path.
        BallFlight.GiveStroke(scene.Batter, 90f, 5f);
        ball.SetState(State.Hit);
        LaunchToLand(ball, scene.Batter, scene.BallObject.Transform.Position, firstBounceDistance);
        BallMotionFreePath.Data path = ball.BallMotionFreePathData;
        Assert.True(path.DoesCrossBoundary);

        Assert.True(scene.Host.StepUntil(() => ball.ReachedBoundary, 300));
        float handedOverAt = ball.StateTimer;
        // In both rows the ball reaches the boundary before its first bounce, even where that
        // bounce lies inside the rope. The moment of the handover therefore cannot tell a six from
        // a four; the planned path has to.
        Assert.True(handedOverAt < path.FirstBounceDelta, $"handed over at {handedOverAt} s, after the bounce at {path.FirstBounceDelta} s");
        Assert.True(scene.Host.StepUntil(() => ball.StateCurrent == State.Dead, 300));

        BattingStats striker = scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats;
        Assert.Equal(boundary, scene.Transitions.Type);
        Assert.Equal(boundary == Type.Six ? (0, 1) : (1, 0), (striker.FoursCount, striker.SixesCount));
    }

    [Fact]
    public void A_ball_left_alone_that_runs_to_the_rope_is_four_byes_for_the_side_and_a_dot_ball_for_the_striker()
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);

        // No stroke is given, so the ball rolls to the rope by itself and needs a longer limit
        // than a struck one.
        Assert.True(scene.Host.StepUntil(() => ball.StateCurrent == State.Dead, 1200), $"the ball is {ball.StateCurrent}");
        scene.Host.Step(30);

        BattingStats striker = scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats;
        Assert.Equal((Type.XRuns, "4 BYES"), (scene.Transitions.Type, scene.RunsCaption.Value));
        // Byes belong to the side: the total rises by 4, while the striker has no runs, no four
        // and one more ball without a run.
        Assert.Equal((0, 0, 1), (striker.RunsCount, striker.FoursCount, striker.ZerosCount));
        Assert.Equal((4, "4b"), (scene.Hub.GetTotalScore(), scene.Hub.GetBowlScoreDisplay(0)));
    }

    [Fact]
    public void A_fielders_throw_over_the_rope_scores_nothing_and_raises_no_perfect_hit()
    {
        using var scene = new MatchScene();
        var raised = 0;
        // Kept in a variable so that the finally block removes this same delegate. The event is
        // static and would otherwise go on calling into this test from later ones.
        BallManager.OnBowlPerfectHitTime heard = () => raised++;
        BallManager.BowlPerfectHitTimeDelegate += heard;
        try
        {
            scene.StartBowling();
            scene.WaitForRelease();
            BallManager ball = scene.Hub.BallManager!;

            // The target lies well beyond the rope. The ball must keep its thrown state there,
            // since it is that state, and not the place, which keeps the throw from scoring.
            ball.ThrowBallAtTargetPosition(new Vector3(0f, 0.5f, -95f));
            scene.Host.Step(300);

            Assert.Equal(State.ThrownByFielder, ball.StateCurrent);
            Assert.True(ball.IsPastBoundary());
            Assert.Equal(0, scene.Hub.GetTotalScore());
            Assert.NotEqual(Type.Four, scene.Transitions.Type);
            Assert.NotEqual(Type.Six, scene.Transitions.Type);
            Assert.Equal(0, raised);
        }
        finally
        {
            BallManager.BowlPerfectHitTimeDelegate -= heard;
        }
    }

    // Relaunches the stroke as the bat boost does, so that its first bounce falls the given distance from the pitch
    // centre half-way through the 103rd step of its flight.
    private static void LaunchToLand(BallManager ball, BatterManager batter, Vector3 from, float distance)
    {
        const float flight = 102.5f * BallConstants.kPhysicsFrameDuration;
        float g = -EngineRuntime.Current.Physics.Gravity.Y;
        // Solves height = from.Y + up * t - g * t² / 2 for the upward speed that brings the ball
        // down to its radius at the end of the flight. With t = 1.7, g = 9.81, a start at 0.5 and
        // a radius of 0.04, up is about 8.07.
        float up = (BallConstants.kRadius - from.Y + (0.5f * g * flight * flight)) / flight;
        var start = new Vector2(from.X, from.Z);
        float onLine = start.Y;
        // The ground distance along Z from the start to a circle of the given radius round the
        // pitch centre, divided by the flight time. From (0.3, 9) to a distance of 70.6 it is
        // about 61.6 m. This holds only for a stroke along positive Z, which is the 90 degrees
        // passed below.
        float across = (-onLine + MathF.Sqrt((onLine * onLine) - start.LengthSquared() + (distance * distance))) / flight;
        float share = across / (batter.MaximumScreensPerSecondSwipeSpeed * ball.ForceMaximum);
        // The upward speed the curve would give at this force. Passing up / lift scales it to the
        // speed wanted: with up 8 and lift 4 the factor is 2.
        float lift = ball.ForceYMultiplierCurve.Evaluate(share) * across;
        ball.CreateHitBallMotion(90f, across, 1f, up / lift);
    }
}
