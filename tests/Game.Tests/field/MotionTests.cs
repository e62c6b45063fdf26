/*
 * Checks Motion, which works from a start position, a velocity and a constant acceleration. One
 * SetInitialValues overload takes the velocity as given; the other solves for the velocity that
 * reaches a target at a set speed and returns false when it finds none. Tests set the values first
 * and then read back a position, a plane crossing time or the launch velocity. The failure test
 * also listens to the engine's log.
 */
using System.Numerics;
using Engine.Platform;

namespace Game.Tests.Field;

public class MotionTests
{
    /// <summary>
    /// Rows share the start (1, 2, 3) and the velocity (4, 5, -6). In the third row, after 2 s, y
    /// is 2 + 10 - 20 = -8 and its velocity is 5 - 20 = -15.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -10f, 0f, 1f, 2f, 3f, 4f, 5f, -6f)]
    [InlineData(0.5f, 0f, -10f, 0f, 3f, 3.25f, 0f, 4f, 0f, -6f)]
    [InlineData(2f, 0f, -10f, 0f, 9f, -8f, -9f, 4f, -15f, -6f)]
    [InlineData(1.5f, 2f, 0f, 0f, 9.25f, 9.5f, -6f, 7f, 5f, -6f)]
    public void Position_and_velocity_follow_constant_acceleration(
        float delta, float ax, float ay, float az, float px, float py, float pz, float vx, float vy, float vz)
    {
        var motion = new Motion();
        motion.SetInitialValues(new Vector3(1f, 2f, 3f), new Vector3(4f, 5f, -6f), new Vector3(ax, ay, az));

        motion.GetCurrentValues(delta, out Vector3 position, out Vector3 velocity);

        AssertClose(new Vector3(px, py, pz), position, 1e-5f);
        AssertClose(new Vector3(vx, vy, vz), velocity, 1e-5f);
    }

    /// <summary>
    /// In the first row 2 - 5t² = 0.2 gives t = 0.6 or -0.6, and in the second 10t - 5t² = 3.2
    /// gives 0.4 or 1.6; both count two crossings and report the larger time. Grazing makes the two
    /// roots equal, which counts once.
    /// </summary>
    [Theory]
    [InlineData(Motion.IntersectionPlane.Y, 2f, 0f, -10f, 0.2f, 2, 0.6f)] // falling from rest: the earlier root lies in the past
    [InlineData(Motion.IntersectionPlane.Y, 0f, 10f, -10f, 3.2f, 2, 1.6f)] // rising then falling: the later crossing
    [InlineData(Motion.IntersectionPlane.Y, 0f, 10f, -10f, 5f, 1, 1f)] // grazing the plane at the top
    [InlineData(Motion.IntersectionPlane.Y, 0f, 0f, -10f, 1f, 0, Motion.kIntersectionNever)] // never climbs to it
    [InlineData(Motion.IntersectionPlane.Z, -8f, 4f, 0f, 10f, 1, 4.5f)] // no acceleration along the axis
    [InlineData(Motion.IntersectionPlane.Z, 12f, 4f, 0f, 10f, 1, -0.5f)] // already past: the time is kept negative
    [InlineData(Motion.IntersectionPlane.X, 1f, 0f, 0f, 0f, 0, Motion.kIntersectionNever)] // not moving along the axis
    [InlineData(Motion.IntersectionPlane.X, 1f, 0f, 0f, 1f, 0, Motion.kIntersectionNever)] // resting on the plane
    public void The_time_to_a_plane_is_the_later_crossing_or_never(
        Motion.IntersectionPlane plane, float position, float velocity, float acceleration, float offset, int crossings, float time)
    {
        var motion = new Motion();
        motion.SetInitialValues(Along(plane, position), Along(plane, velocity), Along(plane, acceleration));

        int count = motion.GetIntersectionTimes(plane, offset, out float a, out float b);

        Assert.Equal(crossings, count);
        // Both outputs have to be finite even when there is no crossing, so a caller that ignores
        // the count meets no NaN or infinity.
        Assert.True(float.IsFinite(a) && float.IsFinite(b));
        Assert.Equal(time, motion.GetIntersectionTime(plane, offset), 5);
    }

    [Fact]
    public void A_plane_other_than_the_three_axes_is_never_crossed()
    {
        var motion = new Motion();
        motion.SetInitialValues(Vector3.Zero, Vector3.One, Vector3.Zero);

        Assert.Equal(0, motion.GetIntersectionTimes((Motion.IntersectionPlane)3, 1f, out float a, out float b));
        Assert.Equal((0f, 0f), (a, b));
    }

    [Fact]
    public void The_launch_takes_the_flatter_of_the_two_paths()
    {
        // At s² = 200 under g = 10 a 10 m range is reached at 15° or at 75°.
        var motion = new Motion();
        float speed = MathF.Sqrt(200f);

        Assert.True(motion.SetInitialValues(Vector3.Zero, new Vector3(10f, 0f, 0f), speed, new Vector3(0f, -10f, 0f)));

        // The lower angle gives about (13.66, 3.66, 0). The 75 degree path would have x and y
        // swapped, so the comparison tells the two apart.
        float radians = 15f * MathF.PI / 180f;
        AssertClose(new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f) * speed, motion.InitialVelocity, 1e-4f);
    }

    [Theory]
    [InlineData(0.136f, 1.675f, -8.84f, 0.1f, 5f, 37f)]
    [InlineData(0.36f, 1.76f, -8.84f, -0.4f, 7.5f, 14f)]
    [InlineData(0.051f, 1.649f, -8.84f, 0.6f, 1f, 60f)]
    [InlineData(0f, 0.9f, 20f, 30f, -25f, 35f)]
    public void A_launch_passes_through_its_target_within_a_millimetre_at_its_speed(
        float x, float y, float z, float targetX, float targetZ, float speed)
    {
        var target = new Vector3(targetX, BallConstants.kRadius, targetZ);
        var motion = new Motion();

        Assert.True(motion.SetInitialValues(new Vector3(x, y, z), target, speed, new Vector3(0f, -9.81f, 0f)));

        // The target's centre is at height kRadius, and a ball thrown upwards can cross that
        // height twice; the later crossing is the landing.
        motion.GetCurrentValues(motion.GetIntersectionTime(Motion.IntersectionPlane.Y, BallConstants.kRadius), out Vector3 landing, out _);
        Assert.True(Vector3.Distance(target, landing) < 1e-3f, $"lands at {landing}, {Vector3.Distance(target, landing)} m from {target}");
        Assert.Equal(speed, motion.InitialVelocity.Length(), speed * 1e-5f);
    }

    /// <summary>
    /// With no horizontal distance to cover, the whole speed goes upwards: 10 m/s against 10 m/s²
    /// is back at the start after 2 s.
    /// </summary>
    [Fact]
    public void A_target_at_the_start_is_reached_by_going_straight_up_and_back()
    {
        var motion = new Motion();
        var start = new Vector3(3f, 1f, -2f);

        Assert.True(motion.SetInitialValues(start, start, 10f, new Vector3(0f, -10f, 0f)));

        AssertClose(new Vector3(0f, 10f, 0f), motion.InitialVelocity, 1e-5f);
    }

    [Fact]
    public void Without_gravity_the_launch_is_the_straight_line()
    {
        var motion = new Motion();

        Assert.True(motion.SetInitialValues(new Vector3(1f, 1f, 1f), new Vector3(4f, 1f, 5f), 10f, Vector3.Zero));

        AssertClose(new Vector3(6f, 0f, 8f), motion.InitialVelocity, 1e-5f);
    }

    /// <summary>
    /// At 10 m/s under 10 m/s² the longest level throw is 100 / 10 = 10 m, far short of the first
    /// row's 100 m.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 0f, 10f, -10f)] // beyond the longest throw at that speed
    [InlineData(3f, 0f, 4f, 0f, 0f)] // straight line at no speed
    [InlineData(0f, 0f, 0f, 10f, 0f)] // no gravity and nowhere to go
    public void An_unreachable_target_fails_logs_and_keeps_the_earlier_velocity(float dx, float dy, float dz, float speed, float gravity)
    {
        var motion = new Motion();
        var earlier = new Vector3(1f, 2f, 3f);
        motion.SetInitialValues(Vector3.Zero, earlier, Vector3.Zero);
        var errors = new List<string>();
        void Collect(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        }

        Log.Written += Collect;
        try
        {
            Assert.False(motion.SetInitialValues(Vector3.One, Vector3.One + new Vector3(dx, dy, dz), speed, new Vector3(0f, gravity, 0f)));
        }
        finally
        {
            // Log.Written outlives the test, so the handler is removed even when the assertion
            // throws.
            Log.Written -= Collect;
        }

        Assert.Equal(earlier, motion.InitialVelocity);
        // The start position is replaced even though the launch fails: it was zero and is now the
        // failed call's (1, 1, 1), while the velocity stays as it was.
        Assert.Equal(Vector3.One, motion.InitialPosition);
        Assert.Contains("Cannot set initial values to hit a target position; It is impossible to reach the target position given the constraints!", errors);
    }

    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Puts the value on the plane's own axis and zero on the other two; a plane other than X or Y
    /// is treated as Z.
    /// </summary>
    private static Vector3 Along(Motion.IntersectionPlane plane, float value) => plane switch
    {
        Motion.IntersectionPlane.X => new Vector3(value, 0f, 0f),
        Motion.IntersectionPlane.Y => new Vector3(0f, value, 0f),
        _ => new Vector3(0f, 0f, value),
    };
}
