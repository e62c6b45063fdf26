/*
 * Times a headless frame over many simple objects. Setup registers a scene whose builder reads
 * Objects, which the benchmark runner assigns beforehand, then starts it and runs two frames ahead
 * of the timing. OneFrame then steps the same scene again and again, so the transforms keep
 * changing.
 */
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;

namespace Bench;

/// <summary>One headless frame of 1,000 objects, each with a per-frame and a fixed-step component: the baseline frame.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost host = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "bench-frames", Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(new AppIdentity("com.tarrowbygames.bench", "Bench", "0"), new HostOptions { DataDir = dataDir });
        host.Start(scenes => scenes.Register("field", _ =>
        {
            for (int i = 0; i < Objects; i++)
            {
                var o = new SceneObject($"object {i}");
                o.AddComponent<Spinner>();
                o.AddComponent<Mover>();
            }
        }), "field");
        host.Step(2);
    }

    [Benchmark]
    public void OneFrame() => host.Step();

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame time makes this 90 degrees a second whatever the frame length; a
        /// 1/60 s frame turns the object by 1.5 degrees.
        /// </summary>
        protected override void OnFrame() => Transform.LocalEulerAngles += new System.Numerics.Vector3(0f, 90f * Time.DeltaTime, 0f);
    }

    private sealed class Mover : Component
    {
        private System.Numerics.Vector3 velocity = new(0f, 0f, 1f);

        protected override void OnFixedStep() => Transform.LocalPosition += velocity * Time.FixedDeltaTime;
    }
}
