using System.Numerics;

namespace Engine.Backends.Raylib;

/// <summary>
/// The one place where the world's left-handed frame (+z forward) meets Raylib's right-handed one
/// (+z toward the viewer): mirroring z keeps +x on the right of a camera looking along +z.
/// </summary>
internal static class RaylibSpace
{
    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    public static Quaternion Rotation(Quaternion world) => new(-world.X, -world.Y, world.Z, world.W);

    public static Raylib_cs.Color Colour(Rendering.Colour c) => new(c.RByte, c.GByte, c.BByte, c.AByte);
}
