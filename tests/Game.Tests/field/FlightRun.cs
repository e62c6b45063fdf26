using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>A headless engine run with the shipped flight tuning, and the shots the flight tests play.</summary>
internal sealed class FlightRun : IDisposable
{
    /// <summary>Where a struck ball leaves the bat: just in front of the striker's stumps, at thigh height.</summary>
    public static readonly Vector3 BatPosition = new(0.2f, 0.5f, 9.3f);

    private readonly EngineRun _run = new();

    public FlightRun()
    {
        Tuning = EngineRuntime.Current.Assets.Load<FlightTuning>(FlightTuning.AssetName);
    }

    public FlightTuning Tuning { get; }

    public PhysicsWorld Physics => EngineRuntime.Current.Physics;

    public BallMotionFree NewFree(FlightTuning? tuning = null) => new(Physics, tuning ?? Tuning);

    /// <summary>A copy of the shipped tuning to change one value of.</summary>
    public FlightTuning CopyOfTuning() => new()
    {
        BounceVelocityDampening = Tuning.BounceVelocityDampening,
        BounceAccelerationDampening = Tuning.BounceAccelerationDampening,
        BounceVelocityDampeningField = Tuning.BounceVelocityDampeningField,
        RollDeceleration = Tuning.RollDeceleration,
        RollVelocityYThreshold = Tuning.RollVelocityYThreshold,
        RollTimeThreshold = Tuning.RollTimeThreshold,
        RollMinimumSpeed = Tuning.RollMinimumSpeed,
    };

    /// <summary>A launch velocity: direction in the ground plane (0 along +x, 90 along +z) and elevation, in degrees.</summary>
    public static Vector3 Launch(float directionDegrees, float speed, float elevationDegrees)
    {
        float direction = directionDegrees * MathF.PI / 180f;
        float elevation = elevationDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(direction) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Sin(direction) * MathF.Cos(elevation)) * speed;
    }

    public static float GroundDistance(Vector3 position) => new Vector2(position.X, position.Z).Length();

    public void Dispose() => _run.Dispose();
}
