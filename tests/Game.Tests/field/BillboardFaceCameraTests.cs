/*
 * Checks how a billboard marker scales and turns for a camera. Each test builds its scene in the
 * EngineRun callback, steps one frame so the marker updates, and then reads its transform. The
 * first test gives the marker a camera; the second leaves it unset, so the marker has to get it
 * from the hub's CameraManager.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using Game.Tests.Match;

namespace Game.Tests.Field;

public sealed class BillboardFaceCameraTests
{
    // A cone of 10 degrees, a fall-off exponent of 10 and sizes from 1 to 10: full size inside the cone, then fast down to 1.
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, 10f)]
    [InlineData(30f, 3.5414f)]
    [InlineData(60f, 1.0119f)]
    [InlineData(90f, 1f)]
    [InlineData(150f, 1f)]
    public void The_marker_grows_toward_the_centre_of_view_to_its_largest_inside_the_cone(float degreesOffAxis, float size)
    {
        BillboardFaceCamera marker = null!;
        using var run = new EngineRun(() =>
        {
            Camera camera = new SceneObject("Camera").AddComponent<Camera>();
            marker = new SceneObject("Marker").AddComponent<BillboardFaceCamera>();
            marker.camera = camera;
            (marker.widthScale, marker.heightScale) = (2f, 0.5f);
            // Turning a fixed 20-unit offset about the vertical axis changes only the angle from
            // the view axis; the distance to the camera at the origin stays the same.
            marker.Transform.Position = Vector3.Transform(new Vector3(0f, 0f, 20f), Rotation.FromEuler(0f, degreesOffAxis, 0f));
        });

        run.Host.Step();

        Vector3 scale = marker.Transform.LocalScale;
        // At 30 degrees the size 3.5414 gives a width of 7.0828 and a height of 1.7707; depth is
        // not scaled.
        Assert.Equal(2f * size, scale.X, 3);
        Assert.Equal(0.5f * size, scale.Y, 3);
        Assert.Equal(1f, scale.Z);
    }

    [Fact]
    public void The_marker_faces_along_the_view_with_its_up_rolled_from_the_camera_s_and_takes_the_hub_s_camera_when_it_has_none()
    {
        Camera match = null!;
        BillboardFaceCamera marker = null!;
        using var run = new EngineRun(() =>
        {
            var hub = new SceneObject("Game Manager").AddComponent<GameManager>();
            hub.Enabled = false;
            hub.CameraManager = new SceneObject("Camera Manager").AddComponent<CameraManager>();
            match = new SceneObject("Main Camera").AddComponent<Camera>();
            match.Transform.SetPositionAndRotation(new Vector3(3f, 6f, -40f), Rotation.FromEuler(8f, 20f, 0f));
            hub.CameraManager.CameraObject = match;
            marker = new SceneObject("Marker").AddComponent<BillboardFaceCamera>();
            marker.zRotation = 30f;
        });

        run.Host.Step();

        Transform view = match.Transform;
        Assert.Same(match, marker.camera);
        // The marker stands at the origin, well off the camera's axis, so this tells facing along
        // the view from facing the camera's position.
        Assert.True(Vector3.Dot(marker.Transform.Forward, view.Forward) > 0.9999f);
        Assert.Equal(MathF.Cos(30f * Rotation.DegreesToRadians), Vector3.Dot(marker.Transform.Up, view.Up), 4);
        // A roll of 30 degrees leaves 0.866 of the marker's up along the camera's up and 0.5 along
        // its right. The absolute value accepts a roll to either side.
        Assert.Equal(MathF.Sin(30f * Rotation.DegreesToRadians), MathF.Abs(Vector3.Dot(marker.Transform.Up, view.Right)), 4);
    }
}
