using System.Numerics;
using Engine.Core;

namespace Game.TestScenes;

/// <summary>Moves its object round a circle on game time (the trail's ball).</summary>
public sealed class OrbitMotion : Component
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 1f;

    public float Speed { get; set; } = 2f;

    public float Angle { get; set; }

    protected override void OnFrame()
    {
        Angle += Runtime.Clock.FrameTime * Speed;
        Transform.Position = Centre + new Vector3(MathF.Cos(Angle) * Radius, 0.25f * MathF.Sin(Angle * 2f), MathF.Sin(Angle) * Radius);
    }
}
