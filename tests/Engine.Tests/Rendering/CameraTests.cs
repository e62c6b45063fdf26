/*
 * Checks that Camera converts between screen points and world rays consistently in both
 * directions. The expected numbers rest on a screen 540 wide and 960 high with y growing upward,
 * so its centre is (270, 480). Each test opens a TestEngine before it makes the camera object and
 * disposes it at the end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(270f, 480f, 0f, 0f)]
    [InlineData(540f, 480f, 1f, 0f)]
    [InlineData(0f, 480f, -1f, 0f)]
    [InlineData(270f, 960f, 0f, 1f)]
    public void ScreenPointRayLeavesThroughThatPartOfTheView(float x, float y, float expectRight, float expectUp)
    {
        using var engine = new TestEngine();
        var o = new SceneObject("cam");
        Camera camera = o.AddComponent<Camera>();
        camera.FieldOfView = 90f;

        Ray ray = camera.ScreenPointToRay(new Vector2(x, y));

        // At 90 degrees the view's edges lie at 45 degrees: the ray's sideways part over its forward part is the screen fraction.
        float aspect = 540f / 960f;
        // The 90 degrees span the height, so the sideways slope at the right edge is 1 * 540 / 960
        // = 0.5625.
        Assert.Equal(expectRight * aspect, ray.Direction.X / ray.Direction.Z, 3);
        Assert.Equal(expectUp, ray.Direction.Y / ray.Direction.Z, 3);
        Assert.True(ray.Direction.Z > 0f);
    }

    [Fact]
    public void WorldToScreenInvertsTheRayForATurnedCamera()
    {
        using var engine = new TestEngine();
        var o = new SceneObject("cam");
        o.Transform.Position = new Vector3(2f, 3f, -5f);
        o.Transform.LookAt(new Vector3(0f, 1f, 4f));
        Camera camera = o.AddComponent<Camera>();
        // The viewport is the upper right quarter, x from 270 to 540 and y from 480 to 960, so
        // (400, 800) lies inside it.
        camera.Viewport = new Rect(0.5f, 0.5f, 0.5f, 0.5f);

        var screen = new Vector2(400f, 800f);
        Ray ray = camera.ScreenPointToRay(screen);
        // The distance 7 is arbitrary, since points along one ray share a screen position.
        Vector3 back = camera.WorldToScreenPoint(ray.GetPoint(7f));

        Assert.Equal(screen.X, back.X, 2);
        Assert.Equal(screen.Y, back.Y, 2);
    }

    [Fact]
    public void PointToTheRightAppearsOnTheRightOfTheScreen()
    {
        using var engine = new TestEngine();
        Camera camera = new SceneObject("cam").AddComponent<Camera>();

        Vector3 right = camera.WorldToScreenPoint(new Vector3(1f, 0f, 5f));

        Assert.True(right.X > 270f);
    }
}
