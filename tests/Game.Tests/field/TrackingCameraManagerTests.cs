/*
 * Checks how the tracking rig drives the main camera: blending position, rotation and field of
 * view by a fraction, cutting to the rig at once, and setting the rig's own pose and view from the
 * ball, a marker or a point. Each test builds a CameraField, and those that blend pass it through
 * Posed, which gives the rig and the main camera differing poses. They then call an update method
 * on the rig and read the main camera against it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;

namespace Game.Tests.Field;

public class TrackingCameraManagerTests
{
    private static readonly Vector3 MainStart = new(0f, 6f, -40f);
    private static readonly Vector3 RigPose = new(10f, 2f, 0f);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.08f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void The_main_camera_moves_toward_the_rig_by_the_fraction_and_a_cut_takes_the_rig_at_once(float fraction)
    {
        using var field = new CameraField();
        (TrackingCameraManager rig, Engine.Rendering.Camera main) = Posed(field);
        Quaternion start = main.Transform.Rotation;

        rig.UpdateMainCameraPositionSmoothed(fraction);
        rig.UpdateMainCameraRotationSmoothed(fraction);

        AssertNear(Vector3.Lerp(MainStart, RigPose, fraction), main.Transform.Position);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1 instead of comparing components.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Lerp(start, rig.Transform.Rotation, fraction), main.Transform.Rotation)) > 0.999999f);

        rig.SetMainCameraTransformAndFOV();
        AssertNear(RigPose, main.Transform.Position);
        Assert.True(MathF.Abs(Quaternion.Dot(rig.Transform.Rotation, main.Transform.Rotation)) > 0.999999f);
        Assert.Equal(rig.FOV, main.FieldOfView);
    }

    /// <summary>
    /// A blend of 0.3 from 30 to 60 gives 39, which a maximum of 35 cuts to 35; a full blend from
    /// 20 to 5 gives 5, which is raised to 11.8.
    /// </summary>
    [Theory]
    [InlineData(30f, 60f, 0.3f, 11.8f, 60f, 39f)]
    [InlineData(30f, 60f, 0.3f, 11.8f, 35f, 35f)] // held at the widest
    [InlineData(20f, 5f, 1f, 11.8f, 60f, 11.8f)] // held at the narrowest
    public void The_field_of_view_blends_toward_the_rigs_within_the_limits(float main, float target, float fraction, float minimum, float maximum, float expected)
    {
        using var field = new CameraField();
        (TrackingCameraManager rig, Engine.Rendering.Camera camera) = Posed(field);
        camera.FieldOfView = main;
        rig.SetFOV(target);

        rig.UpdateMainCameraFOVSmoothed(fraction, minimum, maximum);

        Assert.Equal(expected, camera.FieldOfView, 4);
    }

    [Fact]
    public void The_smoothed_75_step_takes_three_quarters_of_the_way_in_pose_and_view()
    {
        using var field = new CameraField();
        (TrackingCameraManager rig, Engine.Rendering.Camera main) = Posed(field);
        // Three quarters of the way from 20 to 100 is 80, so expecting kMaximumFOV relies on that
        // limit being no higher than 80.
        main.FieldOfView = 20f;
        rig.SetFOV(100f);

        rig.UpdateMainCameraSmoothed75();

        AssertNear(Vector3.Lerp(MainStart, RigPose, 0.75f), main.Transform.Position);
        Assert.Equal(CameraConstants.kMaximumFOV, main.FieldOfView);
    }

    /// <summary>
    /// The ball is 9 up in both cases, yet at the centre the view stays at 11.8, so height does not
    /// count. For (30, 40) the ground distance is 50, and 50 * 0.4 + 11.8 = 31.8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 11.8f)]
    [InlineData(30f, 40f, 31.8f)] // 50 m out at 0.4 degrees a metre
    public void The_view_at_the_ball_widens_with_its_distance_from_the_pitch_centre(float x, float z, float fov)
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(x, 9f, z));

        field.Rig.UpdateFOVAtBall(0.4f);

        Assert.Equal(fov, field.Rig.FOV, 4);
    }

    [Fact]
    public void The_view_at_the_ball_speed_is_4_degrees_and_the_multiple_of_its_speed()
    {
        using var field = new CameraField();
        field.PlaceBall(new Vector3(0f, 0.8f, 8.6f));
        field.Strike(0f, 10f);
        field.Step();

        field.Rig.UpdateFOVAtBallSpeed(2f);

        Assert.Equal(4f + (2f * field.Ball.GetVelocity().Length()), field.Rig.FOV, 4);
        // A ball at rest would meet the formula with a view of 4; more than 20 proves a speed
        // above 8.
        Assert.True(field.Rig.FOV > 20f);
    }

    [Fact]
    public void The_rig_takes_a_markers_world_pose_and_looks_at_points_upright()
    {
        using var field = new CameraField();
        TrackingCameraManager rig = field.Rig;
        var parent = new SceneObject("Stand") { Transform = { Position = new Vector3(5f, 1f, 0f), EulerAngles = new Vector3(0f, 90f, 0f) } };
        var marker = new SceneObject("Marker");
        // The marker takes its offset under a moved and turned parent, so copying its local pose
        // instead of its world pose would fail.
        marker.Transform.SetParent(parent.Transform, keepWorldPose: false);
        marker.Transform.LocalPosition = new Vector3(0f, 2f, 3f);

        rig.SetTransform(marker.Transform);
        AssertNear(marker.Transform.Position, rig.Transform.Position);
        Assert.True(Vector3.Dot(marker.Transform.Forward, rig.Transform.Forward) > 0.99999f);

        var point = new Vector3(-20f, 0f, 30f);
        rig.LookAt(point);
        Assert.True(Vector3.Dot(Vector3.Normalize(point - rig.Transform.Position), rig.Transform.Forward) > 0.99999f);
        // A level right axis means that the rig has no roll.
        Assert.Equal(0f, rig.Transform.Right.Y, 5);

        rig.SetPosition(1f, 2f, 3f);
        rig.SetRotation(Rotation.FromEuler(0f, 45f, 0f));
        AssertNear(new Vector3(1f, 2f, 3f), rig.Transform.Position);
        Assert.Equal(45f, rig.Transform.EulerAngles.Y, 3);
    }

    private static (TrackingCameraManager Rig, Engine.Rendering.Camera Main) Posed(CameraField field)
    {
        TrackingCameraManager rig = field.Rig;
        Engine.Rendering.Camera main = field.Main;
        main.Transform.Position = MainStart;
        main.Transform.LookAt(Vector3.Zero);
        rig.SetPosition(RigPose.X, RigPose.Y, RigPose.Z);
        rig.LookAt(new Vector3(-10f, 5f, 30f));
        rig.SetFOV(25f);
        return (rig, main);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) <= 1e-3f, $"expected {expected}, was {actual}");
}
