using System.Numerics;

namespace Engine.Backends.Raylib;

/// <summary>
/// The one place where the world's left-handed frame (+z forward) meets Raylib's right-handed one
/// (+z toward the viewer): mirroring z keeps +x on the right of a camera looking along +z. The picture is the
/// same, so a front that the world winds clockwise still looks clockwise, and Raylib's fronts are anticlockwise:
/// triangles swap two corners on the way. Screen y is flipped here too: the engine measures it up from the
/// bottom, Raylib down from the top.
/// </summary>
internal static class RaylibSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    public static Quaternion Rotation(Quaternion world) => new(-world.X, -world.Y, world.Z, world.W);

    /// <summary>A world local-to-world matrix as Raylib's model matrix (mirrored, then in Raylib's column order).</summary>
    public static Matrix4x4 Model(Matrix4x4 world) => Matrix4x4.Transpose(Mirror * world * Mirror);

    /// <summary>The corner of a triangle list that Raylib reads at <paramref name="index"/>: the second and third swap.</summary>
    public static int Corner(IReadOnlyList<int> triangles, int index) => (index % 3) switch
    {
        1 => triangles[index + 1],
        2 => triangles[index - 1],
        _ => triangles[index],
    };

    public static float ScreenY(float yFromBottom, float targetHeight) => targetHeight - yFromBottom;

    public static Raylib_cs.Color Colour(Rendering.Colour c) => new(c.RByte, c.GByte, c.BByte, c.AByte);
}
