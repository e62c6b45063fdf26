using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.TestScenes;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Bench;

/// <summary>
/// One frame of the render-test scene with thirty skinned figures and the full UI test canvas in a 540x960
/// window, against the same figures drawn as plain primitives in a bare Raylib loop (the baseline of the ratio).
/// Run under xvfb-run where there is no display.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RenderBenchmarks
{
    private const int Figures = 30;
    private const int PartsPerFigure = 10;

    private WindowHost host = null!;
    private string dataDir = null!;

    [GlobalSetup]
    public void Setup()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "render-bench-" + Guid.NewGuid().ToString("N"));
        host = new WindowHost(new AppIdentity("bench.render", "RenderBench", "1.0"), new HostOptions { DataDir = dataDir }) { Unthrottled = true };
        host.Start(scenes => scenes.Register("bench", Build), "bench");
        if (!host.Open())
        {
            throw new InvalidOperationException("The benchmark needs a display; run it under xvfb-run.");
        }

        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Close();
        Directory.Delete(dataDir, recursive: true);
    }

    [Benchmark]
    public void EngineFrame() => host.Step();

    [Benchmark(Baseline = true)]
    public void BareRaylibFrame()
    {
        var camera = new Camera3D(new Vector3(0f, 1.6f, 4.2f), new Vector3(0f, 1f, 0f), Vector3.UnitY, 55f, CameraProjection.Perspective);
        RL.BeginDrawing();
        RL.ClearBackground(Color.SkyBlue);
        RL.BeginMode3D(camera);
        RL.DrawPlane(Vector3.Zero, new Vector2(30f, 30f), Color.DarkGreen);
        for (int i = 0; i < Figures; i++)
        {
            var at = new Vector3(((i % 10) - 4.5f) * 0.9f, 0f, -(i / 10) * 1.5f);
            for (int p = 0; p < PartsPerFigure; p++)
            {
                RL.DrawCapsule(at + new Vector3(0f, 0.2f + (p * 0.15f), 0f), at + new Vector3(0.1f, 0.3f + (p * 0.15f), 0f), 0.06f, 8, 4, Color.White);
            }
        }

        RL.EndMode3D();
        RL.EndDrawing();
    }

    private static void Build(Scene scene)
    {
        RenderTestScene.Build(scene, Figures);
        UiTestScene.Build(scene);

        // The UI scene's own camera would clear over the figures; its canvas draws as an overlay instead.
        scene.Roots.First(r => r.Name == "UI Camera").SetActive(false);
        foreach (Canvas canvas in scene.Roots.Select(r => r.GetComponent<Canvas>()).OfType<Canvas>())
        {
            canvas.RenderMode = CanvasRenderMode.ScreenOverlay;
        }
    }
}
