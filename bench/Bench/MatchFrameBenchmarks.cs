/*
 * Compares a full engine frame of a running match with a bare drawing of roughly the same picture.
 * Setup opens the window, loads the stadium, starts play and steps until the ball is on its way,
 * then TakeTheScene copies the visible content into arrays of plain primitives. EngineMatchFrame
 * goes on stepping the live match, while BareRaylibMatchFrame redraws the arrays, which stay as
 * they were at that moment. Both use the same window, so the host must stay open until Cleanup.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game;
using Raylib_cs;
using Image = Engine.UI.Image;
using RL = Raylib_cs.Raylib;
using Transform = Engine.Core.Transform;

namespace Bench;

/// <summary>
/// One frame of a match in the 540x960 window, the stadium loaded under it, a delivery in flight and the match camera
/// riding in behind it, against the same scene's primitives drawn in a bare Raylib loop in the same window: a box per
/// renderer's bounds in its colour, the ground lines, the HUD's panels and texts, seen from the main camera's pose
/// (the baseline of the ratio). Run under xvfb-run where there is no display.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MatchFrameBenchmarks
{
    private WindowHost host = null!;
    private string dataDir = null!;
    private Camera3D view;
    /// <summary>
    /// These arrays, the view and the two sky colours are filled once by TakeTheScene, which keeps
    /// scene queries and conversions out of the baseline's timing.
    /// </summary>
    private (Vector3 Centre, Vector3 Size, Color Colour)[] boxes = [];
    private (Vector3[] Points, Color Colour)[] lines = [];
    private (Rectangle Area, Color Colour)[] panels = [];
    private (string Text, Vector2 At, int Size, Color Colour)[] texts = [];
    private Color zenith;
    private Color horizon;

    [GlobalSetup]
    public void Setup()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "match-bench-" + Guid.NewGuid().ToString("N"));
        host = new WindowHost(new AppIdentity("bench.match", "MatchBench", "1.0"), new HostOptions { DataDir = dataDir }) { Unthrottled = true };
        host.Start(GameScenes.Register, MatchSceneBuilder.Name);
        if (!host.Open())
        {
            throw new InvalidOperationException("The benchmark needs a display; run it under xvfb-run.");
        }

        SceneLoadOperation stadium = EngineRuntime.Current.Scenes.LoadAdditiveAsync(StadiumScene.Name);
        // Loading advances as frames are stepped, so the loop drives it; the limit of 600 frames
        // keeps a stalled load from hanging the setup.
        for (int frame = 0; frame < 600 && !stadium.IsDone; frame++)
        {
            host.Step();
        }

        GameManager.Instance!.Play();
        // Stops at the first frame in which the ball is in flight before its bounce, or after 1200
        // frames. The snapshot follows at once, so its camera pose and objects belong to that
        // moment.
        for (int frame = 0; frame < 1200 && GameManager.Instance.BallManager!.StateCurrent != BallConstants.State.BowlPrebounce; frame++)
        {
            host.Step();
        }

        TakeTheScene();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Close();
        Directory.Delete(dataDir, recursive: true);
    }

    [Benchmark]
    public void EngineMatchFrame() => host.Step();

    [Benchmark(Baseline = true)]
    public void BareRaylibMatchFrame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(horizon);
        // The gradient covers the top half, 480 of 960 pixels, and ends in the horizon colour that
        // the clear has already given the lower half, so no seam shows.
        RL.DrawRectangleGradientV(0, 0, RL.GetScreenWidth(), RL.GetScreenHeight() / 2, zenith, horizon);
        RL.BeginMode3D(view);
        foreach ((Vector3 centre, Vector3 size, Color colour) in boxes)
        {
            RL.DrawCubeV(centre, size, colour);
        }

        foreach ((Vector3[] points, Color colour) in lines)
        {
            // Joins neighbouring points: four points give three segments, and a line with fewer
            // than two points draws nothing.
            for (int i = 1; i < points.Length; i++)
            {
                RL.DrawLine3D(points[i - 1], points[i], colour);
            }
        }

        RL.EndMode3D();
        // Panels and texts are drawn after the 3D mode ends, so they are in screen pixels and lie
        // over the scene, with the texts over the panels.
        foreach ((Rectangle area, Color colour) in panels)
        {
            RL.DrawRectangleRec(area, colour);
        }

        foreach ((string text, Vector2 at, int size, Color colour) in texts)
        {
            RL.DrawText(text, (int)at.X, (int)at.Y, size, colour);
        }

        RL.EndDrawing();
    }

    /// <summary>
    /// Expects channels from 0 to 1 and drops the fraction: 0.5 becomes 127.
    /// </summary>
    private static Color ColourOf(Colour colour) =>
        new((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f), (byte)(colour.A * 255f));

    /// <summary>A widget's rectangle in Raylib's top-down pixels.</summary>
    private static Rectangle Pixels(Graphic graphic, Canvas canvas)
    {
        Engine.Rendering.Rect rect = graphic.RectTransform.CanvasRect;
        Vector2 min = canvas.CanvasToScreen(rect.Min);
        Vector2 max = canvas.CanvasToScreen(rect.Max);
        // Canvas screen coordinates grow upwards and Raylib's downwards, so the top edge comes
        // from the maximum y: a widget from y = 100 to 150 in a 960-pixel window starts at 810 and
        // is 50 high.
        return new Rectangle(min.X, RL.GetScreenHeight() - max.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Canvas? CanvasOf(Component component)
    {
        // Starts at the component's own object and climbs through the parents, so the nearest
        // canvas wins; null means there is none above it.
        for (Transform? t = component.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>Copies what the engine draws this frame into plain primitives, from the main camera's pose.</summary>
    private void TakeTheScene()
    {
        SceneManager scenes = EngineRuntime.Current.Scenes;
        Engine.Rendering.Camera main = Engine.Rendering.Camera.Main!;
        Vector3 eye = main.Transform.Position;
        // Raylib takes a point to look at rather than a direction, hence the eye plus the forward
        // vector.
        view = new Camera3D(eye, eye + main.Transform.Forward, main.Transform.Up, main.FieldOfView, CameraProjection.Perspective);
        Skybox sky = RenderSettings.Of(EngineRuntime.Current).Sky;
        (zenith, horizon) = (ColourOf(sky.Zenith), ColourOf(sky.Horizon));

        // The type pattern groups before the &&, so the active check applies to both renderer
        // kinds. A renderer without a material becomes a white box.
        boxes = scenes.FindComponents<Renderer>()
            .Where(r => r.IsActiveAndEnabled && r is MeshRenderer or SkinnedMeshRenderer)
            .Select(r => (r.WorldBounds.Centre, r.WorldBounds.Size, ColourOf(r.Material?.Colour ?? Colour.White)))
            .ToArray();
        lines = scenes.FindComponents<LineRenderer>()
            .Where(l => l.IsActiveAndEnabled)
            .Select(l => (l.Positions.ToArray(), ColourOf(l.StartColour)))
            .ToArray();
        // Widgets with no canvas, or one that is not drawn, are dropped here, which is why the
        // later lookups can assume a canvas.
        panels = scenes.FindComponents<Image>()
            .Where(i => i.IsActiveAndEnabled && CanvasOf(i) is { IsDrawn: true })
            .Select(i => (Pixels(i, CanvasOf(i)!), ColourOf(i.Colour)))
            .ToArray();
        texts = scenes.FindComponents<Text>()
            .Where(t => t.IsActiveAndEnabled && CanvasOf(t) is { IsDrawn: true } && t.Value.Length > 0)
            .Select(t =>
            {
                Canvas canvas = CanvasOf(t)!;
                Rectangle area = Pixels(t, canvas);
                // The font size is scaled from canvas units to pixels and cut to a whole number:
                // 20 at a scale of 1.5 gives 30.
                return (t.Value, new Vector2(area.X, area.Y), (int)(t.FontSize * canvas.ScaleFactor), ColourOf(t.Colour));
            })
            .ToArray();
    }
}
