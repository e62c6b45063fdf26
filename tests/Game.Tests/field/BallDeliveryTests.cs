/*
 * Follows a delivery from the bowler's hand through its bounce and past the batter, and checks
 * places, times and state changes against the motion solved for it. A MatchScene bowls either its
 * own delivery or one given to it; StartBowling comes first, then WaitForRelease or BallFlight
 * carries the ball on. The shipped deliveries are read from the database in a separate run that
 * closes before the match scene opens. Much of the timing is compared within about a frame,
 * because the tests see the ball only between steps.
 */
using System.Numerics;
using Engine.Core;
using Game.Tests.Match;
using State = BallConstants.State;

namespace Game.Tests.Field;

public class BallDeliveryTests
{
    /// <summary>
    /// Makes one case per entry in the database, so a delivery added there is tested without a
    /// change here. Only indexes are handed on, because the run that loaded the entries is closed
    /// on return.
    /// </summary>
    public static TheoryData<int> ShippedDeliveries()
    {
        using var run = new EngineRun();
        var data = new TheoryData<int>();
        int count = EngineRuntime.Current.Assets.Load<BowlConfigurationDatabase>(BowlConfigurationDatabase.AssetName).ConfigurationList.Count;
        for (int i = 0; i < count; i++)
        {
            data.Add(i);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedDeliveries))]
    public void Every_shipped_delivery_pitches_on_its_bounce_point_and_flies_on_past_the_stumps(int index)
    {
        BowlConfigurationData delivery = Shipped(index);
        using var scene = new MatchScene(deliveries: [delivery]);
        scene.StartBowling();
        scene.WaitForRelease();
        BallManager ball = scene.Hub.BallManager!;

        // The phase off the pitch starts where the delivery pitches, swing and drift included.
        Vector3 pitched = ball.BallMotionPostBounce.InitialPosition;
        Assert.True(Vector3.Distance(delivery.BouncePosition, pitched) < 0.001f, $"pitched at {pitched}, not {delivery.BouncePosition}");

        // Finds when the flight off the pitch crosses the batter's crease, then reads the position
        // at that time. The ball must be no lower than its radius, which is resting on the ground,
        // no higher than 2.5 and within 1.5 of the middle line.
        float atStumps = ball.BallMotionPostBounce.GetIntersectionTime(Motion.IntersectionPlane.Z, WorldConstants.kBowlingCreaseHalfDistance);
        ball.BallMotionPostBounce.GetCurrentValues(atStumps, out Vector3 crossing, out _);
        Assert.InRange(crossing.Y, BallConstants.kRadius, 2.5f);
        Assert.InRange(crossing.X, -1.5f, 1.5f);

        BallFlight.FlightToThePastBatter(scene);
        Assert.True(scene.BallObject.Transform.Position.Z > WorldConstants.kBowlingCreaseHalfDistance);
    }

    [Fact]
    public void A_delivery_goes_from_the_hand_through_the_pitch_past_the_batter_into_free_flight()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        BallManager ball = scene.Hub.BallManager!;
        // Starts with the state at the beginning of the delivery, then gains an entry for each
        // change found after a step. Entry 1 is thus the release and entry 2 the bounce.
        var seen = new List<(State State, double At)> { (ball.StateCurrent, Time.GameTime) };
        // Ends when the match leaves the Bowl state; the 400 frames only stop a ball that never
        // gets there from looping forever.
        for (int frame = 0; frame < 400 && scene.States.StateCurrent == GameConstants.State.Bowl; frame++)
        {
            scene.Host.Step();
            if (seen[^1].State != ball.StateCurrent)
            {
                seen.Add((ball.StateCurrent, Time.GameTime));
            }
        }

        Assert.Equal([State.HeldByBowler, State.BowlPrebounce, State.BowlPostbounce, State.Free], seen.Select(s => s.State));
        Assert.Equal(GameConstants.State.PostBowl, scene.States.StateCurrent);

        // Released once the medium run-up's time has passed, counted from the frame the delivery began; pitched after
        // the solved flight to the bounce point.
        double release = seen[1].At - seen[0].At;
        Assert.InRange(release, BowlerConstants.kMediumBowlPreReleaseDuration - (1 / 60.0), BowlerConstants.kMediumBowlPreReleaseDuration + (1 / 60.0));
        // The bounce may be seen up to one and a half frames, or 0.025 s, late but not early,
        // since a change shows only at the end of a step.
        Assert.InRange(seen[2].At - seen[1].At, ball.BallMotion.MotionPreBounce.BounceDelta, ball.BallMotion.MotionPreBounce.BounceDelta + (1.5 / 60.0));

        // It left the batter along its line off the pitch, where it crossed his crease.
        Assert.InRange(ball.PostBowlRay.Origin.Z, WorldConstants.kBowlingCreaseHalfDistance, WorldConstants.kBowlingCreaseHalfDistance + 0.7f);
        Assert.True(ball.PostBowlRay.Direction.Z > 0.9f);
        Assert.True(ball.BallMotionFreePathData.HasSamples);
        // The free path has to begin exactly where the line off the pitch ended, or the ball would
        // jump at the change of state.
        Assert.Equal(ball.PostBowlRay.Origin, ball.BallMotionFreePathData.ElementData![0].Position);
    }

    [Fact]
    public void At_the_bounce_the_steps_overshoot_carries_into_the_flight_off_the_pitch_in_the_same_step()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        scene.WaitForRelease();
        BallManager ball = scene.Hub.BallManager!;
        int steps = 0;
        while (ball.StateCurrent == State.BowlPrebounce)
        {
            scene.Host.Step();
            steps++;
        }

        // The time stepped beyond the solved bounce. With steps of 0.02 s and a bounce at 0.51 s,
        // the 26th step ends at 0.52 s and 0.01 s is left over for the next phase.
        float overshoot = (steps * BallConstants.kPhysicsFrameDuration) - ball.BallMotion.MotionPreBounce.BounceDelta;
        Assert.Equal(State.BowlPostbounce, ball.StateCurrent);
        Assert.Equal(overshoot, ball.BallMotionTime, 4);
        ball.BallMotionPostBounce.GetCurrentValues(ball.BallMotionTime, out Vector3 position, out _);
        // The ball must already stand where the second phase puts it after the overshoot; left on
        // the bounce point, it would lose part of a step.
        Assert.Equal(position, scene.BallObject.Transform.Position);
    }

    [Fact]
    public void A_full_toss_past_the_batter_goes_free_without_a_line_off_the_pitch()
    {
        // Pitches at Z = 16, behind the batter, so the ball passes him while still in its flight
        // before the bounce.
        var beamer = new BowlConfigurationData
        {
            BowlType = BowlerConstants.BowlType.Fast,
            BouncePosition = new Vector3(0.5f, BallConstants.kRadius, 16f),
            InitialPositionX = -0.8f,
            InitialSpeed = 40f,
        };
        using var scene = new MatchScene(deliveries: [beamer]);
        scene.StartBowling();
        scene.WaitForRelease();
        BallManager ball = scene.Hub.BallManager!;
        Assert.True(scene.Host.StepUntil(() => ball.StateCurrent != State.BowlPrebounce, 120));

        Assert.Equal((State.Free, State.BowlPrebounce), (ball.StateCurrent, ball.StatePrevious));
        // The ray is taken from the flight off the pitch, which this ball never had, so it keeps
        // its default value.
        Assert.Equal(default, ball.PostBowlRay);
    }

    [Fact]
    public void The_same_delivery_bowled_twice_flies_the_same_flight()
    {
        using var scene = new MatchScene();
        scene.StartBowling();
        List<Vector3> first = BallFlight.FlightToThePastBatter(scene);
        float firstBatTime = scene.Hub.BallManager!.TotalTimeToBatCollisionZ;
        // Puts the ball in a fielder's hands so that the match can finish this delivery and come
        // round to the next by itself; StartBowling is not called again.
        scene.Hub.BallManager.SetState(State.HeldByFielder);
        scene.FieldFor(0);
        Assert.True(scene.Host.StepUntil(() => scene.States.StateCurrent == GameConstants.State.Bowl, 600));

        List<Vector3> second = BallFlight.FlightToThePastBatter(scene);

        // Compared without tolerance: the same delivery must give identical positions, so nothing
        // may carry over from the first flight or depend on chance.
        Assert.Equal(first, second);
        Assert.Equal(firstBatTime, scene.Hub.BallManager.TotalTimeToBatCollisionZ);
    }

    [Fact]
    public void The_perfect_hit_moment_is_raised_once_per_delivery_the_swing_time_before_the_bat_plane()
    {
        using var scene = new MatchScene();
        var raised = new List<double>();
        BallManager.OnBowlPerfectHitTime heard = () => raised.Add(Time.GameTime);
        BallManager.BowlPerfectHitTimeDelegate += heard;
        try
        {
            scene.StartBowling();
            scene.PassTheBat();
            float batTime = scene.Hub.BallManager!.TimeAtBatCollisionZ;
            // Runs on for half a second's worth of frames, to show that the moment is not raised
            // again while the ball travels on.
            scene.Host.Step(30);
            Assert.Single(raised);
            // The moment may come up to one frame after the ideal time but not before it, as it is
            // checked once per step.
            Assert.InRange(raised[0], batTime - BatterConstants.kBatHitTime, batTime - BatterConstants.kBatHitTime + (1 / 60.0));

            scene.FieldFor(0);
            // A second delivery must raise it once more, which shows that the mark for having
            // raised it is cleared between balls.
            scene.PassTheBat();
            Assert.Equal(2, raised.Count);
        }
        finally
        {
            BallManager.BowlPerfectHitTimeDelegate -= heard;
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)] // off the layer the swept ray looks in, the fixed steps alone jump the stumps
    public void A_fast_ball_on_the_stumps_is_caught_by_its_swept_ray_between_two_steps(int stumpsLayer, bool bowled)
    {
        // The full fast ball that swings in to the stumps.
        BowlConfigurationData delivery = Shipped(17);
        // Guards the index: if the database is reordered and entry 17 is no longer this delivery,
        // the test stops here and not with a puzzling miss at the stumps.
        Assert.Equal((BowlerConstants.BowlType.Fast, 6f), (delivery.BowlType, delivery.BouncePosition.Z));
        using var scene = new MatchScene(deliveries: [delivery]);
        // Set before bowling. On layer 0 the ray does not see the stumps and the ball passes
        // through between two steps, which proves that the hit on layer 1 comes from the ray.
        scene.Primary.Owner.Layer = stumpsLayer;
        scene.StartBowling();

        BallFlight.FlightToThePastBatter(scene);
        // Gives the match time to react to the hit, since the screen transition is checked as well
        // as the wicket.
        scene.Host.Step(2);

        Assert.Equal(bowled, scene.Wickets.IsPrimaryWicketHit);
        Assert.Equal(bowled, scene.Transitions.Type == ScreenTransitionConstants.Type.BowledOut);
    }

    /// <summary>
    /// Opens and closes its own run, so it has to be called before the test creates its MatchScene.
    /// </summary>
    private static BowlConfigurationData Shipped(int index)
    {
        using var run = new EngineRun();
        return EngineRuntime.Current.Assets.Load<BowlConfigurationDatabase>(BowlConfigurationDatabase.AssetName).ConfigurationList[index];
    }
}
