using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Tests.Field;

public class BallMotionPostBounceTests
{
    private const float BatHitZ = 8.96355352f; // the bat plane then lies at z = 9

    [Fact]
    public void The_pitch_dampens_the_velocity_by_both_multipliers_then_adds_the_spin()
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.BounceVelocityDampening = new Vector3(0.5f, -0.5f, 0.8f);
        tuning.BounceAccelerationDampening = new Vector3(2f, 1f, 0.5f);
        var motion = new BallMotionPostBounce(run.Physics, tuning);

        motion.SetInitialValues(new Vector3(0f, BallConstants.kRadius, 5f), new Vector3(1f, -6f, 30f), new Vector3(0.5f, 0.2f, 0f), BatHitZ);

        Assert.Equal(new Vector3(1.5f, 3.2f, 12f), motion.InitialVelocity);
        Assert.Equal(run.Physics.Gravity, motion.Acceleration);
    }

    [Theory]
    [InlineData(5f, 1f / 3f)]
    [InlineData(9.5f, -1f / 24f)] // pitched beyond the bat plane: still timed, from before the bounce
    public void The_bat_plane_time_runs_from_the_bounce_to_the_plane(float bounceZ, float expected)
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.BounceVelocityDampening = new Vector3(1f, -1f, 1f);
        tuning.BounceAccelerationDampening = Vector3.One;
        var motion = new BallMotionPostBounce(run.Physics, tuning);

        motion.SetInitialValues(new Vector3(0f, BallConstants.kRadius, bounceZ), new Vector3(0f, -4f, 12f), Vector3.Zero, BatHitZ);

        Assert.Equal(expected, motion.BatHitZDelta, 4);
    }

    [Fact]
    public void A_ball_that_never_reaches_the_bat_plane_is_timed_never_and_misses_the_stumps()
    {
        using var run = new FlightRun();
        AddStumps(isTrigger: true);
        var motion = new BallMotionPostBounce(run.Physics, run.Tuning);

        // Spin that takes all its pace: it stops dead on the pitch.
        motion.SetInitialValues(new Vector3(0f, BallConstants.kRadius, 5f), new Vector3(0f, -5f, 20f), new Vector3(0f, 0f, -20f * run.Tuning.BounceVelocityDampening.Z), BatHitZ);

        Assert.Equal(Motion.kIntersectionNever, motion.BatHitZDelta);
        Assert.False(motion.DoesHitWicket);
    }

    [Theory]
    [InlineData(0f, LineObject.Stumps, true)]
    [InlineData(0.5f, LineObject.Stumps, false)] // wide of off stump
    [InlineData(0f, LineObject.SolidStumps, false)] // the thing in the way is solid, not the stumps' trigger
    [InlineData(0f, LineObject.BatsmanOnly, false)] // a batsman's body volume is no wicket
    [InlineData(0f, LineObject.BatsmanInFrontOfStumps, true)] // and does not hide the stumps behind it
    public void The_wicket_test_is_whether_the_line_meets_the_stumps_trigger(float lineX, LineObject onTheLine, bool hits)
    {
        using var run = new FlightRun();
        if (onTheLine != LineObject.BatsmanOnly)
        {
            AddStumps(isTrigger: onTheLine != LineObject.SolidStumps);
        }

        if (onTheLine is LineObject.BatsmanOnly or LineObject.BatsmanInFrontOfStumps)
        {
            AddBatsmanVolume();
        }

        var motion = new BallMotionPostBounce(run.Physics, run.Tuning);
        Vector3 bounce = new(lineX, BallConstants.kRadius, 6f);

        // Straight along the line at 30 m/s, rising off the pitch to about stump height.
        Vector3 dampening = run.Tuning.BounceVelocityDampening * run.Tuning.BounceAccelerationDampening;
        motion.SetInitialValues(bounce, new Vector3(0f, 3.5f / dampening.Y, 30f / dampening.Z), Vector3.Zero, BatHitZ);

        Assert.Equal(hits, motion.DoesHitWicket);
    }

    public enum LineObject
    {
        Stumps,
        SolidStumps,
        BatsmanOnly,
        BatsmanInFrontOfStumps,
    }

    private static void AddStumps(bool isTrigger)
    {
        var stumps = new SceneObject("stumps");
        stumps.Transform.Position = new Vector3(0f, WorldConstants.kWicketHeight * 0.5f, WorldConstants.kBowlingCreaseHalfDistance);
        BoxCollider box = stumps.AddComponent<BoxCollider>();
        box.Size = new Vector3(WorldConstants.kWicketWidth, WorldConstants.kWicketHeight, 0.04f);
        box.IsTrigger = isTrigger;
        stumps.AddComponent<Wicket>();
    }

    // The striker's pads, just in front of his stumps and across the ball's line, wholly inside the ray's reach.
    private static void AddBatsmanVolume()
    {
        var legs = new SceneObject("batsman");
        legs.Transform.Position = new Vector3(0f, 0.5f, WorldConstants.kBowlingCreaseHalfDistance - 0.08f);
        BoxCollider box = legs.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.5f, 1f, 0.1f);
        box.IsTrigger = true;
    }
}
