/*
 * Checks how the ball's manager measures, launches and stops the ball. The distance and speed sums
 * run on a bare manager from NewManager, with the ball placed by hand and no frame stepped. The
 * state changes run in a MatchScene, in all but the label test after BallFlight.BowlToTheBat has
 * stepped a delivery past its bounce. SetState does its work within the call, so the fielders, the
 * shot and the swipe must be in place before it. The results are read straight after it from the
 * state, the body or the launch.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Platform;
using Engine.UI;
using Game.Tests.Match;
using State = BallConstants.State;

namespace Game.Tests.Field;

public class BallManagerTests
{
    /// <summary>
    /// The limit lies between 10.06 and 10.07 on Z, so the rows bracket it to a centimetre.
    /// </summary>
    [Theory]
    [InlineData(10.05f, false)]
    [InlineData(10.06f, false)]
    [InlineData(10.07f, true)]
    public void The_ball_is_past_the_batter_only_beyond_the_crease(float z, bool past)
    {
        using var run = new EngineRun();
        var manager = NewManager(out var ball);
        ball.Transform.Position = new Vector3(0.3f, 0.5f, z);

        Assert.Equal(past, manager.IsPastBatterZ());
    }

    /// <summary>
    /// Height must not count. The first ball is 100 m up but 69.9 m out, so it is inside, though
    /// about 122 m from the origin in space. The second is inside 70 m on each axis, yet sqrt(42² +
    /// 56.1²) is about 70.08 m, so it is past.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 69.9f, false)]
    [InlineData(42f, 0f, 56.1f, true)]
    public void The_boundary_is_judged_in_the_ground_plane(float x, float y, float z, bool past)
    {
        using var run = new EngineRun();
        var manager = NewManager(out var ball);
        ball.Transform.Position = new Vector3(x, y, z);

        Assert.Equal(past, manager.IsPastBoundary());
        Assert.Equal(new Vector2(x, z).Length(), manager.GetHorizontalDistanceFromOrigin(ball.Transform.Position), 4);
    }

    /// <summary>
    /// The speed rises in a straight line from 10 at no distance to 35 at 70 m and is held there:
    /// 35 m is half-way, so 10 + 25 × 0.5 = 22.5, and 120 m gives no more than 70 m.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(35f, 22.5f)]
    [InlineData(70f, 35f)]
    [InlineData(120f, 35f)]
    public void A_throw_is_faster_the_longer_it_is_up_to_the_boundarys_length(float distance, float speed)
    {
        using var run = new EngineRun();

        Assert.Equal(speed, NewManager(out _).CalculateBallThrowSpeed(distance), 4);
    }

    [Fact]
    public void Setting_a_state_keeps_the_previous_one_zeroes_the_timer_and_names_it_on_the_label()
    {
        using var scene = new MatchScene();
        BallManager ball = scene.Hub.BallManager!;
        ball.DebugStateLabel = new SceneObject("label").AddComponent<Text>();
        scene.StartBowling();
        // The timer only grows as frames pass; without these steps its zero after SetState would
        // prove nothing.
        scene.Host.Step(3);
        Assert.True(ball.StateTimer > 0f);

        ball.SetState(State.Dead);

        Assert.Equal((State.HeldByBowler, State.Dead, 0f), (ball.StatePrevious, ball.StateCurrent, ball.StateTimer));
        Assert.Equal("Ball State: Dead", ball.DebugStateLabel.Value);
        Assert.False(ball.IsHeld());
    }

    /// <summary>
    /// The contact state is passed through, not stayed in: SetState moves on to Dead before it
    /// returns, which leaves the contact as the previous state. The share is what remains of the
    /// incoming velocity, so -0.2 sends a ball of 30 m/s back at 6 m/s and 0 stops it. A held ball
    /// turns kinematic, and its velocity is not compared.
    /// </summary>
    [Theory]
    [InlineData(State.CollidedWithBatsman, false, -0.2f)]
    [InlineData(State.DroppedCatch, false, 0f)]
    [InlineData(State.HeldByFielder, true, 0f)]
    public void A_contact_that_ends_the_ball_leaves_it_dead_within_the_call(State contact, bool kinematic, float velocityShare)
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        // Read before the contact, because SetState overwrites the body's velocity.
        Vector3 velocity = ball.GetVelocity();
        Rigidbody body = scene.BallObject.GetComponent<Rigidbody>()!;

        ball.SetState(contact);

        Assert.Equal((State.Dead, contact), (ball.StateCurrent, ball.StatePrevious));
        Assert.Equal(BallConstants.PhysicsType.KessumPhysics, ball.BallMotion.PhysicsType);
        Assert.Equal(kinematic, body.IsKinematic);
        if (!kinematic)
        {
            Assert.Equal(velocity * velocityShare, body.Velocity);
        }
    }

    [Fact]
    public void The_celebration_throw_goes_straight_up_at_its_speed_even_from_below_the_height_it_aims_at()
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        BallFlight.GiveStroke(scene.Batter, 30f, 9f);
        ball.SetState(State.Hit);
        // Moved after the hit, so the throw has to start from this spot and not from the stroke's
        // own path. At 1 m up, a throw worked out from the height still to climb could come out
        // wrong; the launch must stay purely vertical.
        scene.BallObject.Transform.Position = new Vector3(20f, 1f, 30f);

        ball.ThrowBallInAir();

        Assert.Equal(State.ThrownByFielder, ball.StateCurrent);
        BallMotionFreePath.ElementData start = ball.BallMotionFreePathData.ElementData![0];
        Assert.Equal((new Vector3(20f, 1f, 30f), new Vector3(0f, BallConstants.kCelebrationThrowSpeed, 0f)), (start.Position, start.Velocity));
    }

    [Fact]
    public void A_high_mishit_pops_up_towards_the_fielder_nearest_the_ball()
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        scene.Hub.FielderManager!.FielderPositions = [Marker(new Vector3(-30f, 0f, 20f)), Marker(new Vector3(8f, 0f, 15f))];
        GiveMishit(scene.Batter, high: true, rawSwipeSpeed: 8f);
        Vector3 from = scene.BallObject.Transform.Position;

        ball.SetState(State.Mishit);

        // The launch covers half the ground offset each second, with a fixed 11 m/s upwards. From
        // a ball at X 0 and Z 9, the marker at (8, 15) would give (4, 11, 3). The marker at X -30
        // is much farther away and must not be chosen.
        var across = new Vector3(8f - from.X, 0f, 15f - from.Z);
        Vector3 expected = (0.5f * across) with { Y = 11f };
        BallMotionFreePath.ElementData start = ball.BallMotionFreePathData.ElementData![0];
        Assert.True(Vector3.Distance(expected, start.Velocity) < 1e-4f, $"launched at {start.Velocity}");
        Assert.True(ball.WasHit);
        Assert.Equal(from, ball.PostBowlRay.Origin);
    }

    [Fact]
    public void A_slow_low_mishit_is_aimed_at_the_keepers_chest_at_the_first_speed_that_reaches_it()
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        FielderAnimator keeper = MatchField.NewFielder("Keeper", new Vector3(0.3f, 0f, 15f));
        scene.Hub.FielderManager!.WicketKeeper = keeper;
        scene.Hub.FielderManager.FielderPositions = [Marker(new Vector3(10f, 0f, 12f))];
        // The slow swipe is what brings in the keeper; the low mishit at 8 further down is aimed
        // at a fielder's marker instead.
        GiveMishit(scene.Batter, high: false, rawSwipeSpeed: 1f);

        ball.SetState(State.Mishit);

        BallMotionFreePath.Data path = ball.BallMotionFreePathData;
        Assert.Equal(14f, path.ElementData![0].Velocity.Length(), 3);
        var chest = new Vector3(0.3f, FielderConstants.kChestHeight, 15f);
        // Only the first ElementCount entries belong to this path. At 14 m/s and 60 samples a
        // second they lie about 0.23 m apart, so the nearest can be some 0.12 m from the chest
        // even on a perfect aim, which the 0.15 m allows for.
        float nearest = path.ElementData.Take(path.ElementCount).Min(sample => Vector3.Distance(sample.Position, chest));
        Assert.True(nearest < 0.15f, $"passes {nearest} m from the keeper's chest");
    }

    [Fact]
    public void A_low_mishit_that_no_speed_can_aim_pops_up_instead_of_searching_for_ever()
    {
        using var scene = new MatchScene();
        BallManager ball = BallFlight.BowlToTheBat(scene);
        // The ball sits exactly at chest height over the marker, so there is no offset to aim
        // along, and the pop-up that follows has no sideways part.
        scene.BallObject.Transform.Position = new Vector3(1f, FielderConstants.kChestHeight, 9f);
        scene.Hub.FielderManager!.FielderPositions = [Marker(new Vector3(1f, 0f, 9f))];
        GiveMishit(scene.Batter, high: false, rawSwipeSpeed: 8f);
        // Switched off only after the ball has been bowled, so that the delivery itself still
        // flies and pitches under gravity.
        EngineRuntime.Current.Physics.Gravity = Vector3.Zero;
        var errors = new List<string>();
        void Heard(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        Log.Written += Heard;
        try
        {
            ball.SetState(State.Mishit);
        }
        finally
        {
            // Taken off even when SetState throws, or the handler would go on hearing messages
            // written by later tests.
            Log.Written -= Heard;
        }

        // Without gravity the ball never comes down, so the launch is read off the first arc itself.
        Assert.Equal(10, errors.Count);
        Assert.Equal(new Vector3(0f, 11f, 0f), ball.BallMotion.MotionFree.GetArc(0f).InitialVelocity);
    }

    private static Transform Marker(Vector3 position) => new SceneObject("Marker") { Transform = { Position = position } }.Transform;

    // A straight drive whose mishit flies as asked, from a swipe of the given speed.
    private static void GiveMishit(BatterManager batter, bool high, float rawSwipeSpeed)
    {
        // With one shot in the list and its boundary at 360, the swipe direction of 90 can pick no
        // other. Call this before SetState, which reads the shot and the speed.
        batter.BattingShots = [new BattingShotDefines { BattingShot = BatterConstants.BattingShots.StraightDrive, TriggerAngleBoundary = 360f, MishitHigh = high }];
        BallFlight.GiveSwipeDirection(batter, 90f);
        batter.HitAverageSwipeSpeedRaw = rawSwipeSpeed;
    }

    /// <summary>
    /// Needs a live EngineRun, which the callers create first. The body is kinematic so that
    /// physics leaves the ball where the test puts it, and the ball is handed to the manager
    /// directly because there is no scene to wire it.
    /// </summary>
    private static BallManager NewManager(out SceneObject ball)
    {
        ball = new SceneObject("ball");
        ball.AddComponent<Rigidbody>().IsKinematic = true;
        var manager = new SceneObject("ball manager").AddComponent<BallManager>();
        manager.BallKessumObject = ball;
        return manager;
    }
}
