/*
 * Checks the motion of a ball that flies freely: a chain of arcs, each started by the bounce of
 * the one before, followed by a roll made of samples one physics step apart. SetInitialValues
 * works out the arcs, the roll and the path in one go, and the queries then take a time from the
 * launch. Tuning is changed on a copy before the motion is built from it. Several tests give
 * tuning or gravity under which the ball would never stop, and check the limits on arcs, roll
 * samples and path length that end the work.
 */
using System.Numerics;

namespace Game.Tests.Field;

public class BallMotionFreeTests
{
    private const float Step = BallConstants.kPhysicsFrameDuration;

    /// <summary>
    /// The roll's first sample has already been slowed once, so at the end of the arcs the velocity
    /// is the flat part of the landing velocity times the deceleration factor d. Its position is
    /// off the bounce by v × (d - 1) × Step: with d = 0.99 and 24 m/s that is 4 mm behind it.
    /// </summary>
    [Fact]
    public void A_ball_hit_flat_along_the_ground_has_one_arc_then_rolls_from_its_bounce()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(-90f, 25f, -15f));

        Assert.Equal(1, free.ArcCount);
        free.GetArc(0f).GetCurrentValues(free.GetFirstBounceDelta(), out Vector3 bounce, out Vector3 atBounce);
        free.GetCurrentValues(free.GetArcsDuration(), out Vector3 rollStart, out Vector3 rollVelocity);
        Vector3 flat = new(atBounce.X, 0f, atBounce.Z);
        MotionTests.AssertClose(bounce + flat * (run.Tuning.RollDeceleration - 1f) * Step, rollStart, 1e-4f);
        MotionTests.AssertClose(flat * run.Tuning.RollDeceleration, rollVelocity, 1e-4f);
    }

    [Fact]
    public void Each_bounce_in_the_field_dampens_the_velocity_of_the_next_arc()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(30f, 30f, 35f));

        Assert.True(free.ArcCount > 2);
        BallMotionFreeArc first = free.GetArc(0f);
        // The instant of a bounce belongs to the arc that it starts, so asking at exactly
        // BounceDelta gives the second arc.
        BallMotionFreeArc second = free.GetArc(first.BounceDelta);
        Assert.NotSame(first, second);
        Assert.Equal(first.BounceDelta, free.GetArcStartDelta(second));
        first.GetCurrentValues(first.BounceDelta, out Vector3 landing, out Vector3 landingVelocity);
        Assert.Equal(landing, second.InitialPosition);
        // The factors apply component by component, so it takes a negative Y factor to turn the
        // fall into a rise.
        Assert.Equal(landingVelocity * run.Tuning.BounceVelocityDampeningField, second.InitialVelocity);
        // A time far beyond the arcs gives the last arc, not null or an error.
        Assert.Same(free.GetArc(free.GetArcsDuration() - 1e-3f), free.GetArc(1e6f));
    }

    [Fact]
    public void Before_the_start_the_ball_is_at_its_start_and_after_the_end_at_rest()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();
        Vector3 launch = FlightRun.Launch(120f, 20f, 20f);
        free.SetInitialValues(FlightRun.BatPosition, launch);

        free.GetCurrentValues(-1f, out Vector3 before, out Vector3 beforeVelocity);
        free.GetCurrentValues(free.GetTotalDuration() + 5f, out Vector3 after, out _);
        free.GetCurrentValues(free.GetTotalDuration(), out Vector3 end, out _);

        Assert.Equal(FlightRun.BatPosition, before);
        Assert.Equal(launch, beforeVelocity);
        Assert.Equal(end, after);
        Assert.Equal(free.GetArcsDuration() + free.GetRollDuration(), free.GetTotalDuration());
        Assert.True(free.IsDeltaDuringArcs(free.GetArcsDuration() - 1e-3f));
        // The end of the arcs is already part of the roll, so the range is half open: a moment
        // earlier is still flight.
        Assert.False(free.IsDeltaDuringArcs(free.GetArcsDuration()));
    }

    [Fact]
    public void A_roll_whose_first_step_falls_to_the_minimum_speed_has_one_sample()
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.RollMinimumSpeed = 5f;
        var roll = new BallMotionFreeRoll(tuning);

        // One slowing brings the speed to 5 × 0.999 = 4.995, just under the minimum of 5. That
        // sample is still kept, so even the shortest roll lasts one step and never has an empty
        // buffer to read.
        roll.SetInitialValues(Vector3.Zero, new Vector3(5f / tuning.RollDeceleration * 0.999f, 0f, 0f));

        Assert.Equal(1, roll.SampleCount);
        Assert.Equal(Step, roll.GetDuration());
    }

    /// <summary>
    /// Times are in steps. Before the start, the roll holds its first pair with no blending. Past
    /// the end, both indexes stay on sample 9, so the leftover amount of 0.5 blends a sample with
    /// itself and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, 0.5f)]
    [InlineData(2.25f, 2, 3, 0.25f)]
    [InlineData(-3f, 0, 1, 0f)]
    [InlineData(500.5f, 9, 9, 0.5f)]
    public void The_roll_interpolates_between_the_samples_around_the_time(float steps, int lower, int upper, float amount)
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.RollDeceleration = 0.5f;
        // Each step halves the speed, so sample i moves at 30 / 2^i. The minimum is about 0.088,
        // midway between sample 8 at 0.117 and sample 9 at 0.059, so rounding cannot shift the
        // stop and there are ten samples. At 2.25 steps the speed is 7.5 + (3.75 - 7.5) × 0.25 =
        // 6.5625.
        tuning.RollMinimumSpeed = 60f / 1024f * 1.5f;
        var roll = new BallMotionFreeRoll(tuning);
        roll.SetInitialValues(Vector3.Zero, new Vector3(60f, 0f, 0f));
        Assert.Equal(10, roll.SampleCount);
        float delta = steps * Step;

        Assert.Equal(lower, roll.GetLowerIndex(delta));
        Assert.Equal(upper, roll.GetUpperIndex(delta));
        Assert.Equal(amount, roll.GetLerpAmount(delta), 3);
        roll.GetCurrentValues(delta, out _, out Vector3 velocity);
        float lowerSpeed = 30f / MathF.Pow(2f, lower);
        float upperSpeed = 30f / MathF.Pow(2f, upper);
        Assert.Equal(lowerSpeed + (upperSpeed - lowerSpeed) * amount, velocity.X, 3);
    }

    /// <summary>
    /// In none of these rows does the speed reach the minimum in time, so only the size of the
    /// sample buffer ends the roll. The path has its own, separate limit and is cut there.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)] // keeps its speed for ever
    [InlineData(1.01f, 0.5f)] // speeds up
    [InlineData(0.995f, 0f)] // slows for ever towards a minimum of 0
    public void A_roll_that_would_never_stop_fills_the_buffer_and_no_more(float deceleration, float minimumSpeed)
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.RollDeceleration = deceleration;
        tuning.RollMinimumSpeed = minimumSpeed;
        BallMotionFree free = run.NewFree(tuning);

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(0f, 20f, -5f));

        Assert.Equal(BallMotionFreeRoll.kSampleBufferSize * Step, free.GetRollDuration(), 4);
        Assert.True(free.Path.PathData.ElementCount <= BallMotionFreePath.kMaximumPathElements);
        Assert.Equal(BallMotionFreePath.kMaximumPathElements, free.Path.PathData.ElementCount);
    }

    [Fact]
    public void A_field_that_gives_back_all_the_lift_is_cut_after_sixteen_arcs()
    {
        using var run = new FlightRun();
        FlightTuning tuning = run.CopyOfTuning();
        tuning.BounceVelocityDampeningField = new Vector3(1f, -1f, 1f);
        // With both thresholds at zero the ball is not handed over to the roll early, and the
        // factors above return its full lift at each bounce, which leaves the arc limit as the
        // only end.
        tuning.RollVelocityYThreshold = 0f;
        tuning.RollTimeThreshold = 0f;
        BallMotionFree free = run.NewFree(tuning);

        free.SetInitialValues(FlightRun.BatPosition, FlightRun.Launch(0f, 10f, 45f));

        Assert.Equal(BallMotionFree.kArcsMaximum, free.ArcCount);
        Assert.True(free.Path.PathData.ElementCount <= BallMotionFreePath.kMaximumPathElements);
    }

    [Fact]
    public void A_ball_under_the_ground_going_down_bounces_at_once()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();

        // The centre starts at ground level, lower than the ball's radius, so the true contact
        // lies in the past. The bounce time must come out as 0, neither negative nor never, and
        // the finite final position shows that no NaN runs on through the arcs.
        free.SetInitialValues(new Vector3(0f, 0f, 9f), new Vector3(0f, -0.5f, -10f));

        Assert.Equal(0f, free.GetFirstBounceDelta());
        Assert.True(float.IsFinite(free.Path.PathData.FinalPosition.Z));
        Assert.True(free.Path.PathData.FinalPosition.Z < 9f);
    }

    [Fact]
    public void Without_gravity_a_ball_never_lands_and_its_path_is_cut_at_twenty_seconds()
    {
        using var run = new FlightRun();
        run.Physics.Gravity = Vector3.Zero;
        BallMotionFree free = run.NewFree();

        free.SetInitialValues(new Vector3(0f, 1f, 0f), new Vector3(1f, 0f, 0f));

        Assert.Equal(Motion.kIntersectionNever, free.GetFirstBounceDelta());
        BallMotionFreePath.Data path = free.Path.PathData;
        Assert.Equal(BallMotionFreePath.kMaximumPathElements, path.ElementCount);
        // The 1200 samples run from index 0 to 1199, so at 1 m/s the last is at about 19.98 m. A
        // cut path ends at its last sample, since the ball has no resting place.
        MotionTests.AssertClose(new Vector3(1199f * Step, 1f, 0f), path.FinalPosition, 1e-3f);
    }

    [Fact]
    public void A_throw_aims_the_first_arc_at_its_target_and_an_unreachable_one_keeps_the_earlier_velocity()
    {
        using var run = new FlightRun();
        BallMotionFree free = run.NewFree();
        Vector3 hand = new(30f, 1.5f, 40f);
        Vector3 stumps = new(0f, 0.5f, WorldConstants.kBowlingCreaseHalfDistance);

        Assert.True(free.SetInitialValues(hand, stumps, 30f));
        Vector3 aimed = free.GetArc(0f).InitialVelocity;
        Assert.Equal(30f, aimed.Length(), 3);
        // Finds when the arc reaches the stumps' Z and checks where the ball is then, as the speed
        // alone would not show that the aim is right.
        free.GetArc(0f).GetCurrentValues(free.GetArc(0f).GetIntersectionTime(Motion.IntersectionPlane.Z, stumps.Z), out Vector3 arrives, out _);
        Assert.True(Vector3.Distance(stumps, arrives) < 1e-3f);

        // At 10 m/s a throw carries only about 10 m under normal gravity, far short of this
        // target. The call returns false but still moves the start and rebuilds the path with the
        // previous velocity, so a caller must look at the result before using the flight.
        Assert.False(free.SetInitialValues(hand + Vector3.UnitX, stumps + new Vector3(0f, 0f, 200f), 10f));
        Assert.Equal(aimed, free.GetArc(0f).InitialVelocity);
        Assert.Equal(hand + Vector3.UnitX, free.Path.PathData.ElementData![0].Position);
    }
}
