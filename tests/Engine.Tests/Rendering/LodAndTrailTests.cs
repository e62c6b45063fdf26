/*
 * Covers rendering helpers whose results can be read without drawing: level of detail choice,
 * trail points, strip corners, material copies and render texture readback. Trail tests pass their
 * own positions and times to Sample, so ageing does not depend on a clock.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class LodAndTrailTests
{
    // A 1 m group seen through a 90 degree lens fills half the screen's height at 1 m.
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(3f, 1)]
    [InlineData(10f, 2)]
    [InlineData(60f, -1)]
    public void LevelFollowsScreenHeightThresholds(float distance, int expected)
    {
        // At distance d the 90 degree view is 2d high, so the group fills 1 / (2d) of it. That
        // gives 0.333 at 1.5 m, 0.167 at 3 m, 0.05 at 10 m and 0.0083 at 60 m, which is below the
        // last threshold of 0.01 and yields -1.
        using var engine = new TestEngine();
        Camera camera = new SceneObject("cam").AddComponent<Camera>();
        camera.FieldOfView = 90f;
        var o = new SceneObject("group");
        o.Transform.Position = new Vector3(0f, 0f, distance);
        LodGroup group = o.AddComponent<LodGroup>();
        group.SetLevels([new LodLevel(0.25f, []), new LodLevel(0.125f, []), new LodLevel(0.01f, [])]);

        Assert.Equal(expected, group.ActiveLevel(camera));
    }

    [Fact]
    public void TrailDropsPointsOlderThanItsTimeAndSkipsTinySteps()
    {
        using var engine = new TestEngine();
        TrailRenderer trail = new SceneObject("ball").AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.1f;

        trail.Sample(Vector3.Zero, 0.0);
        // This step of 0.05 is shorter than the minimum of 0.1.
        trail.Sample(new Vector3(0.05f, 0f, 0f), 0.1);
        trail.Sample(new Vector3(1f, 0f, 0f), 0.2);
        // At 0.65 s the first point is 0.65 s old, past the limit of 0.5, while the one from 0.2 s
        // is 0.45 s old and stays.
        trail.Sample(new Vector3(2f, 0f, 0f), 0.65);

        Assert.Equal(2, trail.PositionCount);
        Assert.Equal(new Vector3(1f, 0f, 0f), trail.GetPosition(0));
        Assert.Equal(new Vector3(2f, 0f, 0f), trail.GetPosition(1));
    }

    [Fact]
    public void TrailRingKeepsTheNewestPointsWhenFull()
    {
        using var engine = new TestEngine();
        TrailRenderer trail = new SceneObject("ball").AddComponent<TrailRenderer>();
        // A long lifetime keeps age from removing points, so capacity alone decides what is
        // dropped.
        trail.Time = 1000f;
        for (int i = 0; i < TrailRenderer.Capacity + 10; i++)
        {
            trail.Sample(new Vector3(i, 0f, 0f), i * 0.001);
        }

        Assert.Equal(TrailRenderer.Capacity, trail.PositionCount);
        // Index 0 is the oldest point kept: ten samples too many push out x = 0 to 9, leaving 10
        // up to Capacity + 9.
        Assert.Equal(10f, trail.GetPosition(0).X);
        Assert.Equal(TrailRenderer.Capacity + 9f, trail.GetPosition(TrailRenderer.Capacity - 1).X);
    }

    [Fact]
    public void StripFacesTheViewer()
    {
        Vector3[] corners = new Vector3[4];
        StripGeometry.Build([Vector3.Zero, new Vector3(0f, 0f, 1f)], [0.2f, 0.2f], new Vector3(0f, 5f, 0.5f), corners);

        // Seen from above a path along z widens along x.
        Assert.Equal(0.2f, Vector3.Distance(corners[0], corners[1]), 4);
        Assert.Equal(0f, corners[0].Y, 4);
        // Corners 0 and 1 are the two sides of the first path point, each half the 0.2 width from
        // it.
        Assert.Equal(0.1f, MathF.Abs(corners[0].X), 4);
    }

    [Fact]
    public void MaterialCopyKeepsValuesButNotLaterChanges()
    {
        var kit = new Material(Shader.Find(Shader.Kit)!);
        kit.SetColour("_ColorTint", new Colour(1f, 0f, 0f));
        kit.SetTextureScale("_OverlayTex", new Vector2(1f, 2f));

        var copy = new Material(kit);
        copy.SetColour("_ColorTint", new Colour(0f, 1f, 0f));

        Assert.Equal(new Colour(1f, 0f, 0f), kit.GetColour("_ColorTint"));
        Assert.Equal(new Vector2(1f, 2f), copy.GetTextureScale("_OverlayTex"));
        // Neither material sets this property here, so the copy must still give the value that
        // comes with the Kit shader.
        Assert.Equal(new Colour(0.8f, 0.1f, 0.1f), copy.GetColour("_ColorSwapR"));
    }

    [Fact]
    public void RenderTextureReadsBackBlankWithoutADevice()
    {
        Graphics.Device = null;
        Texture t = new RenderTexture(4, 2).ReadPixels();
        Assert.Equal((4, 2), (t.Width, t.Height));
        Assert.Equal(Colour.Clear, t.GetPixel(3, 1));
    }
}
