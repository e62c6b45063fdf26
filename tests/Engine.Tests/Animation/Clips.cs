using Engine.Animation;
using Engine.Curves;

namespace Engine.Tests.Animation;

/// <summary>Clips that move the animator's own object along x, so a test can read which clip posed it.</summary>
public static class Clips
{
    public static AnimationClip HoldingX(string name, float x, float length = 1f, bool loop = true, string path = "") =>
        new AnimationClip(name, length, loop).SetCurve(path, AnimatedProperty.PositionX, Curve.Through((0f, x), (length, x)));
}
