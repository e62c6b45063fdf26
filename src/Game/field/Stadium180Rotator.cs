using System.Numerics;
using Engine.Core;

/// <summary>Turns the stadium dressing round at each new over, as the bowling changes ends.</summary>
public class Stadium180Rotator : Component
{
    private static Stadium180Rotator? _instance;
    private static bool _rotated;

    /// <summary>Alternates the rotator between a half turn about the vertical and no turn; nothing while none lives in this run.</summary>
    public static void Rotate180()
    {
        if (_instance is not { IsDestroyed: false } || !EngineRuntime.HasCurrent || _instance.Runtime != EngineRuntime.Current)
        {
            return;
        }

        _rotated = !_rotated;
        _instance.Transform.Rotation = _rotated ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity;
    }

    protected override void OnCreated()
    {
        _instance = this;
        _rotated = false;
    }
}
