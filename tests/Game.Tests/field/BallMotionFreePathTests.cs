/*
 * Checks the sampled path that a BallMotionFree builds each time SetInitialValues launches it:
 * where the ball is at each physics step, where it ends, and whether and when it crosses the rope.
 * A FlightRun supplies the physics, the tuning and the launch vectors, and the results are read
 * from free.Path.PathData. The crossing is judged against the first bounce, which tells a ball
 * over the rope in the air from one that lands first. Launching the same motion again reuses its
 * sample array, which two of the tests rely on.
 */
using System.Numerics;

namespace Game.Tests.Field;

public class BallMotionFreePathTests
{
    /// <summary>
    /// Sample n of a path is the ball at n × Step. The step is a sixtieth of a second, so a ball at
    /// 42 m/s moves 0.7 m between samples.
    /// </summary>
    private const float Step = BallConstants.kPhysicsFrameDuration;

    [Theory]
    [InlineData(-90f, 32f, 30f)] // lofted straight back over the bowler
    [InlineData(20f, 30f, 38f)] // lofted over midwicket
    public void A_lofted_hit_crosses_the_rope_before_it_lands(float direction, float speed, float elevation)
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(direction, speed, elevation));

        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.True(path.DoesCrossBoundary);
        Assert.True(path.DoesCrossBoundaryBeforeFirstBounce);
        Assert.True(path.BoundaryCrossTime < path.FirstBounceDelta);
        Assert.Equal(free.GetFirstBounceDelta(), path.FirstBounceDelta);
        // Compared to one decimal only, since the crossing point is interpolated on a straight
        // line between two samples of a curved flight.
        Assert.Equal(WorldConstants.kBoundaryRadius, FlightRun.GroundDistance(path.BoundaryCrossPosition), 1);
    }

    [Theory]
    [InlineData(-90f, 33f, 18f)] // a flatter drive that lands in the outfield first
    [InlineData(-90f, 30f, 8f)] // a well-timed drive along the carpet
    [InlineData(-10f, 28f, 6f)] // a square cut
    public void A_flatter_hit_lands_then_reaches_the_rope(float direction, float speed, float elevation)
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(direction, speed, elevation));

        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.True(path.DoesCrossBoundary);
        Assert.False(path.DoesCrossBoundaryBeforeFirstBounce);
        Assert.True(path.BoundaryCrossTime > path.FirstBounceDelta);
    }

    /// <summary>
    /// Covers the negative case with real launches: the ball must come to rest inside the infield
    /// circle, so a roll that slows too little fails here even if it stops short of the rope.
    /// </summary>
    [Theory]
    [InlineData(-90f, 14f, 8f)]
    [InlineData(-45f, 16f, 10f)]
    [InlineData(-150f, 11f, 30f)]
    public void A_mistimed_hit_dies_in_the_infield(float direction, float speed, float elevation)
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(direction, speed, elevation));

        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.False(path.DoesCrossBoundary);
        Assert.True(FlightRun.GroundDistance(path.FinalPosition) < WorldConstants.kInfieldBoundaryRadius);
    }

    [Fact]
    public void The_path_starts_at_the_start_of_the_motion_and_ends_where_the_ball_rests()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();
        Vector3 launch = FlightRun.Launch(60f, 22f, 15f);

        free.SetInitialValues(FlightRun.BatPosition, launch);

        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.True(path.HasSamples);
        Assert.Equal(FlightRun.BatPosition, path.ElementData![0].Position);
        Assert.Equal(launch, path.ElementData[0].Velocity);
        // The motion's own end and the path's final position must agree exactly. They can because
        // the roll holds its last sample through its last step, and the last path sample falls
        // within that step.
        free.GetCurrentValues(free.GetTotalDuration(), out Vector3 rest, out _);
        Assert.Equal(rest, path.FinalPosition);
        // Samples start at time 0 and stop short of the total, hence the rounding up: a motion of
        // 150.3 steps has 151 samples, at steps 0 to 150.
        Assert.Equal((int)MathF.Ceiling(free.GetTotalDuration() / Step), path.ElementCount);
        // The exact match needs sample times worked out as index × Step; adding up steps one by
        // one would gather rounding errors. The launch must last more than 100 steps for this
        // sample to exist.
        free.GetCurrentValues(100 * Step, out Vector3 hundredth, out _);
        Assert.Equal(hundredth, path.ElementData[100].Position);
    }

    [Fact]
    public void A_crossing_between_two_samples_is_interpolated_from_the_earlier_one()
    {
        using var run = new FlightRun();
        run.Physics.Gravity = Vector3.Zero;
        BallMotionFree free = run.NewFree();

        // At 42 m/s from 0.35 m out, the ball is on the rope half-way between samples 99 and 100.
        free.SetInitialValues(new Vector3(0.35f, 1f, 0f), new Vector3(42f, 0f, 0f));

        // Sample 99 is at 0.35 + 99 × 0.7 = 69.65 m and sample 100 at 70.35 m. The rope at 70 m is
        // half-way, which gives 99.5 steps, or about 1.658 s.
        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.True(path.DoesCrossBoundary);
        Assert.True(path.DoesCrossBoundaryBeforeFirstBounce); // it never lands: over the rope in the air
        Assert.Equal(99.5f * Step, path.BoundaryCrossTime, 4);
        MotionTests.AssertClose(new Vector3(70f, 1f, 0f), path.BoundaryCrossPosition, 1e-3f);
    }

    [Fact]
    public void A_path_that_starts_beyond_the_rope_never_crosses_it_and_keeps_the_earlier_crossing()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();
        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(-90f, 32f, 30f));
        BallMotionFreePath.Data six = free.Path.PathData;

        // Starting at 71 m, there is no step from inside the rope to outside it. Both flags are
        // cleared, but the time and position still hold the six's values, so they mean something
        // only while DoesCrossBoundary is true. The sample array is also the same object, so
        // samples needed later must be copied before the next launch.
        free.SetInitialValues(new Vector3(71f, 1.5f, 0f), new Vector3(5f, 2f, 0f));

        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.False(path.DoesCrossBoundary);
        Assert.False(path.DoesCrossBoundaryBeforeFirstBounce);
        Assert.Equal(six.BoundaryCrossTime, path.BoundaryCrossTime);
        Assert.Equal(six.BoundaryCrossPosition, path.BoundaryCrossPosition);
        Assert.Same(six.ElementData, path.ElementData);
    }

    [Fact]
    public void The_same_inputs_give_the_same_path_bit_for_bit()
    {
        using var run = new FlightRun();
        BallMotionFree first = run.NewFree();
        BallMotionFree second = run.NewFree();
        Vector3 launch = FlightRun.Launch(-75f, 31.3f, 11.7f);

        first.SetInitialValues(FlightRun.BatPosition, launch);
        // The second motion first flies somewhere else, so anything left over from an earlier
        // launch would show up as a difference from the fresh one.
        second.SetInitialValues(FlightRun.BatPosition + Vector3.UnitY, -launch);
        second.SetInitialValues(FlightRun.BatPosition, launch);

        BallMotionFreePath.Data a = first.Path.PathData;
        BallMotionFreePath.Data b = second.Path.PathData;
        Assert.Equal(a.ElementCount, b.ElementCount);
        Assert.Equal(Bits(a), Bits(b));
        Assert.Equal(
            (BitConverter.SingleToInt32Bits(a.FirstBounceDelta), BitConverter.SingleToInt32Bits(a.BoundaryCrossTime), a.DoesCrossBoundary),
            (BitConverter.SingleToInt32Bits(b.FirstBounceDelta), BitConverter.SingleToInt32Bits(b.BoundaryCrossTime), b.DoesCrossBoundary));
    }

    /// <summary>
    /// Turns each sample into the raw bits of its six floats, because ordinary float equality would
    /// accept 0 and -0 as the same. Entries beyond ElementCount are left out, as they may be left
    /// from a longer path.
    /// </summary>
    private static int[] Bits(BallMotionFreePath.Data path) => path.ElementData!
        .Take(path.ElementCount)
        .SelectMany(e => new[] { e.Position.X, e.Position.Y, e.Position.Z, e.Velocity.X, e.Velocity.Y, e.Velocity.Z })
        .Select(BitConverter.SingleToInt32Bits)
        .ToArray();
}
