/*
 * Checks the flight of a delivery from the bowler's hand to its bounce. SetInitialValues takes the
 * release, the bounce point, the speed and the spin, and solves for a launch that lands on that
 * point. GetCurrentValues then gives the ball at a time, with or without swing. Swing is laid over
 * the plain flight when it is queried, so one set-up serves both and the tests compare the two at
 * the same moment.
 */
using System.Numerics;

namespace Game.Tests.Field;

public class BallMotionPreBounceTests
{
    private static readonly Vector3 Release = new(0.136f, 1.675f, -8.84f);

    /// <summary>
    /// The swinging rows must land on the same point as the plain ones, so the sideways drift has
    /// to be back to zero at the bounce.
    /// </summary>
    [Theory]
    [InlineData(37f, 0.1f, 5f, 0f, false)]
    [InlineData(37f, 0.1f, 5f, 3f, true)]
    [InlineData(45f, -0.3f, 8f, -6f, true)]
    [InlineData(14f, 0.5f, 6f, 10f, true)]
    [InlineData(25f, 0f, 2f, 4f, false)]
    public void A_delivery_pitches_on_its_bounce_point_within_a_millimetre(float speed, float bounceX, float bounceZ, float spinX, bool swing)
    {
        using var run = new FlightRun();
        var target = new Vector3(bounceX, BallConstants.kRadius, bounceZ);
        var motion = new BallMotionPreBounce(run.Physics);

        motion.SetInitialValues(Release, target, speed, new Vector3(spinX, 0.5f, 0f));
        motion.GetCurrentValues(motion.BounceDelta, out Vector3 landing, out _, swing);

        Assert.True(Vector3.Distance(target, landing) < 1e-3f, $"pitches at {landing}");
        Assert.True(Vector3.Distance(target, motion.GetBouncePosition()) < 1e-3f);
        // The flight ends at the bounce, so the time for the bat plane is simply the bounce time
        // here.
        Assert.Equal(motion.BounceDelta, motion.BatHitZDelta);
        Assert.Equal(1f, motion.GetDeltaNormalised(motion.BounceDelta));
    }

    [Fact]
    public void Without_sideways_spin_a_swinging_delivery_neither_drifts_nor_turns()
    {
        using var run = new FlightRun();
        var motion = new BallMotionPreBounce(run.Physics);
        // Only the X part of the spin makes the ball swing; the 2 and 1 on the other axes must
        // leave the flight exactly equal.
        motion.SetInitialValues(Release, new Vector3(0.1f, BallConstants.kRadius, 5f), 37f, new Vector3(0f, 2f, 1f));

        motion.GetCurrentValues(0.2f, out Vector3 plainPosition, out Vector3 plainVelocity, swing: false);
        motion.GetCurrentValues(0.2f, out Vector3 swungPosition, out Vector3 swungVelocity, swing: true);

        Assert.Equal(0f, motion.GetBounceSwingAngle());
        Assert.Equal(plainPosition, swungPosition);
        Assert.Equal(plainVelocity, swungVelocity);
    }

    [Fact]
    public void Sideways_spin_drifts_the_ball_most_half_way_and_turns_its_velocity_by_ten_times_the_swing()
    {
        using var run = new FlightRun();
        var motion = new BallMotionPreBounce(run.Physics);
        motion.SetInitialValues(Release, new Vector3(0.1f, BallConstants.kRadius, 5f), 37f, new Vector3(4f, 0f, 0f));
        float halfWay = motion.BounceDelta * 0.5f;

        motion.GetCurrentValues(halfWay, out Vector3 plainPosition, out Vector3 plainVelocity, swing: false);
        motion.GetCurrentValues(halfWay, out Vector3 swungPosition, out Vector3 swungVelocity, swing: true);

        // The drift peaks here at spin X times the multiplier and is purely sideways, so Z is
        // unchanged.
        Assert.Equal(4f * BallMotionPreBounce.kSpinSwingMultiplier, swungPosition.X - plainPosition.X, 5);
        Assert.Equal(plainPosition.Z, swungPosition.Z);
        float swing = motion.GetBounceSwingAngle();
        Assert.NotEqual(0f, swing);
        // Y is dropped from both velocities to measure the turn in the ground plane. The turn is
        // about the vertical axis, so the rate of fall and the speed stay the same.
        float turned = KXMath.SignedAngleBetween(new Vector3(plainVelocity.X, 0f, plainVelocity.Z), new Vector3(swungVelocity.X, 0f, swungVelocity.Z), Vector3.UnitY);
        Assert.Equal(10f * swing, turned, 2);
        Assert.Equal(plainVelocity.Y, swungVelocity.Y);
        Assert.Equal(plainVelocity.Length(), swungVelocity.Length(), 3);
    }

    [Fact]
    public void Gravity_is_read_from_the_physics_settings_at_each_set_up()
    {
        using var run = new FlightRun();
        var motion = new BallMotionPreBounce(run.Physics);
        var target = new Vector3(0f, BallConstants.kRadius, 5f);
        motion.SetInitialValues(Release, target, 30f, Vector3.Zero);
        float earthBounce = motion.BounceDelta;

        run.Physics.Gravity = new Vector3(0f, -3f, 0f);
        // The same motion must be set up again to pick up the new gravity. Weaker gravity calls
        // for a different launch and bounce time, yet the ball still has to land on the target.
        motion.SetInitialValues(Release, target, 30f, Vector3.Zero);

        Assert.Equal(new Vector3(0f, -3f, 0f), motion.Acceleration);
        Assert.NotEqual(earthBounce, motion.BounceDelta);
        Assert.True(Vector3.Distance(target, motion.GetBouncePosition()) < 1e-3f);
    }
}
