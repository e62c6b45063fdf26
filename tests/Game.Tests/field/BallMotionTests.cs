/*
 * Checks that BallMotion.UpdatePhysics follows the motion of the current phase, reads it at the
 * phase timer and carries the result to the ball's transform. The tests build a ball and manager
 * through NewMotion, give a motion its starting values, choose the phase with Initialise and run
 * an update. For the timed phases the expected values come from the same motion object, asked
 * directly for the same time, so what is pinned is the choice of phase and time and not the flight
 * formulas. Initialise zeroes the timer, so a test that needs a time sets it afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Tests.Field;

public class BallMotionTests
{
    [Theory]
    [InlineData(BallConstants.State.Inactive)]
    [InlineData(BallConstants.State.HeldByBowler)]
    public void A_held_or_inactive_ball_reports_where_it_is_at_rest_and_is_not_moved(BallConstants.State state)
    {
        using var run = new FlightRun();
        BallMotion motion = NewMotion(run, out BallManager manager, out SceneObject ball);
        ball.Transform.Position = new Vector3(1f, 1.6f, -8.8f);
        // The free motion starts at the origin with no speed along Z, so an update that wrongly
        // followed it could not leave the ball at z = -8.8.
        motion.MotionFree.SetInitialValues(Vector3.Zero, new Vector3(10f, 10f, 0f));
        motion.Initialise(BallConstants.PhysicsType.Free);
        motion.Timer = 0.5f;
        // The state is set last, with a phase and a running timer already in place, so it is the
        // state alone that holds the ball still.
        manager.SetState(state);

        motion.UpdatePhysics();

        Assert.Equal(new Vector3(1f, 1.6f, -8.8f), motion.Position);
        Assert.Equal(Vector3.Zero, motion.Velocity);
        Assert.Equal(new Vector3(1f, 1.6f, -8.8f), ball.Transform.Position);
    }

    [Fact]
    public void A_free_ball_is_moved_to_its_free_motion_at_the_phase_timer()
    {
        using var run = new FlightRun();
        BallMotion motion = NewMotion(run, out BallManager manager, out SceneObject ball);
        manager.SetState(BallConstants.State.Dead);
        motion.MotionFree.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(-90f, 30f, 20f));
        motion.Initialise(BallConstants.PhysicsType.Free);
        // Set after Initialise, which puts the timer back to 0; the other way round the ball would
        // be read at its launch point.
        motion.Timer = 0.75f;

        motion.UpdatePhysics();

        // Same motion, same time, same inputs, so the results can be compared exactly, without a
        // tolerance.
        motion.MotionFree.GetCurrentValues(0.75f, out Vector3 position, out Vector3 velocity);
        Assert.Equal(position, motion.Position);
        Assert.Equal(velocity, motion.Velocity);
        Assert.Equal(position, ball.Transform.Position);
    }

    [Theory]
    [InlineData(BowlerConstants.BowlType.Fast, true)]
    [InlineData(BowlerConstants.BowlType.Medium, false)]
    [InlineData(BowlerConstants.BowlType.Spin, false)]
    public void Only_a_fast_delivery_swings_before_it_pitches(BowlerConstants.BowlType type, bool swings)
    {
        using var run = new FlightRun();
        BallMotion motion = NewMotion(run, out BallManager manager, out SceneObject ball);
        manager.SetState(BallConstants.State.Dead);
        // The spin is the same for the three types, so a difference in the path can come from
        // BowlType alone.
        motion.BowlConfigurationData = new BowlConfigurationData { BowlType = type, Spin = new Vector3(3f, 0f, 0f) };
        motion.MotionPreBounce.SetInitialValues(new Vector3(0.1f, 1.7f, -8.84f), new Vector3(0f, BallConstants.kRadius, 5f), 35f, motion.BowlConfigurationData.Spin);
        motion.Initialise(BallConstants.PhysicsType.PreBounce);
        motion.Timer = 0.2f;

        motion.UpdatePhysics();

        // The swing flag is passed outright here, while UpdatePhysics has to work it out from the
        // bowl type: true for Fast, false for Medium and Spin.
        motion.MotionPreBounce.GetCurrentValues(0.2f, out Vector3 position, out Vector3 velocity, swings);
        Assert.Equal(position, motion.Position);
        Assert.Equal(velocity, motion.Velocity);
        Assert.Equal(position, ball.Transform.Position);
    }

    [Fact]
    public void After_the_bounce_the_ball_follows_the_post_bounce_motion()
    {
        using var run = new FlightRun();
        BallMotion motion = NewMotion(run, out BallManager manager, out SceneObject ball);
        manager.SetState(BallConstants.State.Dead);
        motion.MotionPostBounce.SetInitialValues(new Vector3(0f, BallConstants.kRadius, 5f), new Vector3(0f, -6f, 35f), Vector3.Zero, 9f);
        motion.Initialise(BallConstants.PhysicsType.PostBounce);
        motion.Timer = 0.1f;

        motion.UpdatePhysics();

        // The velocity is discarded; this test pins the position and that the update leaves the
        // phase as it was.
        motion.MotionPostBounce.GetCurrentValues(0.1f, out Vector3 position, out _);
        Assert.Equal(position, ball.Transform.Position);
        Assert.Equal(BallConstants.PhysicsType.PostBounce, motion.PhysicsType);
    }

    [Fact]
    public void Under_the_rigid_body_the_ball_reports_the_body_and_is_moved_by_physics()
    {
        using var run = new FlightRun();
        BallMotion motion = NewMotion(run, out BallManager manager, out SceneObject ball);
        manager.SetState(BallConstants.State.Dead);
        motion.Initialise(BallConstants.PhysicsType.KessumPhysics);
        motion.MotionKessumPhysics.SetInitialValues(new Vector3(60f, 1f, 0f), new Vector3(12f, 3f, 0f));
        // Start hands the ball to the physics world by making the body non-kinematic; NewMotion
        // created it kinematic, so the check below shows the change.
        motion.MotionKessumPhysics.Start();

        // The world has to step before the update: in this phase the position comes from the
        // simulated body and not from the timer, which is why no timer is set.
        run.Physics.Step(BallConstants.kPhysicsFrameDuration);
        motion.UpdatePhysics();

        Rigidbody body = ball.GetComponent<Rigidbody>()!;
        Assert.False(body.IsKinematic);
        // Launched from x = 60 at 12 along X, the ball is past 60 after a step of any length,
        // which shows that physics moved it.
        Assert.True(ball.Transform.Position.X > 60f);
        Assert.Equal(ball.Transform.Position, motion.Position);
        Assert.Equal(body.Velocity, motion.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        // Stop gives the body back as kinematic, so the world no longer drives it and a timed
        // phase can place the ball again.
        motion.MotionKessumPhysics.Stop();
        Assert.True(body.IsKinematic);
    }

    [Fact]
    public void A_phase_change_restarts_the_timer()
    {
        using var run = new FlightRun();
        BallMotion motion = NewMotion(run, out _, out _);
        // A value other than 0, so that the 0 read below must come from Initialise.
        motion.Timer = 3f;

        motion.Initialise(BallConstants.PhysicsType.Free);

        Assert.Equal(0f, motion.Timer);
        Assert.Equal(BallConstants.PhysicsType.Free, motion.PhysicsType);
    }

    // Any state but held or inactive lets the phase move the ball; the tests set the phases themselves, and a dead
    // ball's state has no entry action to set one.
    private static BallMotion NewMotion(FlightRun run, out BallManager manager, out SceneObject ball)
    {
        ball = new SceneObject("ball");
        Rigidbody body = ball.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        manager = new SceneObject("ball manager").AddComponent<BallManager>();
        // The manager and the motion must hold the same ball object: the motion takes its state
        // from the manager and writes to the ball.
        manager.BallKessumObject = ball;
        return new BallMotion(manager, ball, run.Tuning);
    }
}
