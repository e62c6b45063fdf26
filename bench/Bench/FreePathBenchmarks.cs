/*
 * Times the calculation of a ball's whole path from a start position and velocity. Setup creates
 * two reusable motion objects with different tunings and checks that their shots have the expected
 * shape. Each benchmark then gives its object the same start values again, which recomputes the
 * path, and returns the element count so that the result is consumed.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;

namespace Bench;

/// <summary>
/// The precompute of a free ball's path at the moment of a hit: a ground shot on a slow-stopping outfield
/// that rolls for the whole 20 s buffer (1200 samples), and a six over long-on.
/// </summary>
[MemoryDiagnoser]
public class FreePathBenchmarks
{
    private static readonly Vector3 Bat = new(0.2f, 0.5f, 9.3f);
    private static readonly Vector3 LongRoll = new(0f, -1f, -45f);
    private static readonly Vector3 Six = new(-8f, 16f, -26.5f);

    private readonly string folder = Path.Combine(Path.GetTempPath(), "bench-flight-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;
    private BallMotionFree rolling = null!;
    private BallMotionFree lofted = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Platform.Log.EchoToConsole = false;
        host = new HeadlessHost(new AppIdentity("bench.flight", "FlightBench", "1.0"), new HostOptions { DataDir = folder });
        FlightTuning tuning = EngineRuntime.Current.Assets.Load<FlightTuning>(FlightTuning.AssetName);
        // Copies the loaded tuning value by value and replaces the roll deceleration, leaving the
        // loaded asset untouched for the lofted shot. A property not listed here keeps its own
        // default, not the asset's value.
        var slowOutfield = new FlightTuning
        {
            BounceVelocityDampening = tuning.BounceVelocityDampening,
            BounceAccelerationDampening = tuning.BounceAccelerationDampening,
            BounceVelocityDampeningField = tuning.BounceVelocityDampeningField,
            RollDeceleration = 0.999f,
            RollVelocityYThreshold = tuning.RollVelocityYThreshold,
            RollTimeThreshold = tuning.RollTimeThreshold,
            RollMinimumSpeed = tuning.RollMinimumSpeed,
        };
        rolling = new BallMotionFree(EngineRuntime.Current.Physics, slowOutfield);
        lofted = new BallMotionFree(EngineRuntime.Current.Physics, tuning);
        rolling.SetInitialValues(Bat, LongRoll);
        lofted.SetInitialValues(Bat, Six);
        // Fails the setup if a change in tuning or motion shortens the roll or stops the six from
        // crossing the boundary before its first bounce, since the timings would then describe
        // different work.
        if (rolling.Path.PathData.ElementCount != BallMotionFreePath.kMaximumPathElements || !lofted.Path.PathData.DoesCrossBoundaryBeforeFirstBounce)
        {
            throw new InvalidOperationException("The benchmark's shots no longer fill the buffer and clear the rope.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Quit();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public int LongRollPath()
    {
        rolling.SetInitialValues(Bat, LongRoll);
        return rolling.Path.PathData.ElementCount;
    }

    [Benchmark]
    public int SixPath()
    {
        lofted.SetInitialValues(Bat, Six);
        return lofted.Path.PathData.ElementCount;
    }
}
