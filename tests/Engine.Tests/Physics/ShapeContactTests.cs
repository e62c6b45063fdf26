/*
 * Checks ShapeContact.Test on pairs of spheres, capsules and boxes whose overlap can be worked out
 * by hand. Pairs supplies a case name with the expected depth and normal, and Shapes turns that
 * name into the two world shapes. The name is the sole link between the two tables, so a name
 * missing from the switch falls to its default, the separated sphere and box.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ShapeContactTests
{
    public static TheoryData<string, float, float, float, float> Pairs => new()
    {
        // name, expected depth, expected normal x, y, z (pushing the first shape out of the second)
        { "sphere-sphere", 0.2f, -1f, 0f, 0f },
        { "sphere-capsule side", 0.1f, 0f, 0f, -1f },
        { "capsule-box lying on top", 0.05f, 0f, 1f, 0f },
        { "box-sphere", 0.1f, 0f, -1f, 0f },
        { "box corner into box", 0.1f, 0f, 1f, 0f },
        { "sphere apart from box", 0f, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void ContactGivesDepthAndNormal(string name, float depth, float nx, float ny, float nz)
    {
        (WorldShape a, WorldShape b) = Shapes(name);

        bool touching = ShapeContact.Test(a, b, out Vector3 normal, out float found, out _);

        // A depth of 0 in the table means no contact, and the normal and depth are then left
        // unchecked.
        Assert.Equal(depth > 0f, touching);
        if (touching)
        {
            Assert.Equal(depth, found, 4);
            Assert.Equal(new Vector3(nx, ny, nz), Round(normal));
        }
    }

    /// <summary>
    /// Boxes take half extents: centre y -0.5 with half height 0.5 puts the top at y = 0. The
    /// turned box has half sides of 0.7071, so its edge reaches 0.7071 * 1.4142 = 1 below its
    /// centre at 0.9, which is 0.1 deep.
    /// </summary>
    private static (WorldShape, WorldShape) Shapes(string name) => name switch
    {
        "sphere-sphere" => (WorldShape.Sphere(Vector3.Zero, 0.5f), WorldShape.Sphere(new Vector3(0.8f, 0, 0), 0.5f)),
        "sphere-capsule side" => (WorldShape.Sphere(Vector3.Zero, 0.3f), WorldShape.Capsule(new Vector3(0, -1, 0.4f), new Vector3(0, 1, 0.4f), 0.2f)),
        "capsule-box lying on top" => (WorldShape.Capsule(new Vector3(-1, 0.05f, 0), new Vector3(1, 0.05f, 0), 0.1f), WorldShape.Box(new Vector3(0, -0.5f, 0), Quaternion.Identity, new Vector3(5, 0.5f, 5))),
        "box-sphere" => (WorldShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(1, 0.5f, 1)), WorldShape.Sphere(new Vector3(0.2f, 0.8f, 0), 0.4f)),
        "box corner into box" => (WorldShape.Box(new Vector3(0, 0.9f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), new Vector3(0.5f / MathF.Sqrt(2f) * 2f, 0.5f / MathF.Sqrt(2f) * 2f, 0.2f)), WorldShape.Box(new Vector3(0, -0.5f, 0), Quaternion.Identity, new Vector3(5, 0.5f, 5))),
        _ => (WorldShape.Sphere(new Vector3(0, 2, 0), 0.5f), WorldShape.Box(Vector3.Zero, Quaternion.Identity, Vector3.One)),
    };

    /// <summary>
    /// Adding 0 turns a negative zero left by rounding into plain zero.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f, MathF.Round(v.Z, 4) + 0f);
}
