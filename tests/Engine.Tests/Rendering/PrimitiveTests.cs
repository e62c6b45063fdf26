/*
 * Checks the winding of generated meshes through Mesh.FaceNormal, along with mesh combining and
 * index validation. A triangle faces the way its vertex order says, so a wrong order shows up as a
 * normal pointing the wrong way.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class PrimitiveTests
{
    public static TheoryData<string> Shapes => new() { "box", "sphere", "capsule", "cylinder" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ClosedShapesFaceOutward(string shape)
    {
        Mesh mesh = Make(shape);
        Assert.NotEmpty(mesh.Triangles);
        for (int t = 0; t < mesh.Triangles.Count; t += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Triangles[t]];
            Vector3 b = mesh.Vertices[mesh.Triangles[t + 1]];
            Vector3 c = mesh.Vertices[mesh.Triangles[t + 2]];
            Vector3 centroid = (a + b + c) / 3f;
            // These shapes are convex and surround the origin, so the direction from the origin to
            // a triangle's centre points outward, and an outward normal has a positive dot product
            // with it.
            Assert.True(Vector3.Dot(Mesh.FaceNormal(a, b, c), centroid) > 0f, $"{shape} triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void QuadFacesACameraLookingAlongZ()
    {
        Mesh quad = Primitives.Quad(1f, 1f);
        Vector3 face = Mesh.FaceNormal(quad.Vertices[quad.Triangles[0]], quad.Vertices[quad.Triangles[1]], quad.Vertices[quad.Triangles[2]]);
        // A camera looking along +z sees surfaces whose normals point back towards it, along -z.
        Assert.True(face.Z < 0f);
    }

    [Fact]
    public void CombiningCarriesPartsThroughTheirMatricesAndKeepsMirroredPartsFacingOut()
    {
        Mesh box = Primitives.Box(Vector3.One);
        // Scaling x by -1 mirrors the box and reverses its winding, so the combiner has to turn
        // those triangles round again.
        Mesh combined = MeshCombiner.Combine([(box, Matrix4x4.CreateTranslation(5f, 0f, 0f)), (box, Matrix4x4.CreateScale(-1f, 1f, 1f))]);

        Assert.Equal(2 * box.VertexCount, combined.VertexCount);
        // The unit box reaches 0.5 from its centre, which was moved to x = 5.
        Assert.Equal(5.5f, combined.Bounds.Max.X, 4);
        // Starts at the second part, which is still centred on the origin. The centroid test would
        // fail for the moved box: its left face has normal -x but a centre at x = 4.5.
        for (int t = box.Triangles.Count; t < combined.Triangles.Count; t += 3)
        {
            Vector3 a = combined.Vertices[combined.Triangles[t]];
            Vector3 b = combined.Vertices[combined.Triangles[t + 1]];
            Vector3 c = combined.Vertices[combined.Triangles[t + 2]];
            Assert.True(Vector3.Dot(Mesh.FaceNormal(a, b, c), (a + b + c) / 3f) > 0f);
        }
    }

    [Fact]
    public void GeometryWithAnIndexPastTheVerticesIsRefused()
    {
        var mesh = new Mesh("bad");
        // Three vertices allow indices 0 to 2, so 3 is one past the end.
        Assert.Throws<ArgumentException>(() => mesh.SetGeometry([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 3]));
    }

    private static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(1f, 2f, 3f)),
        "sphere" => Primitives.Sphere(0.5f),
        "capsule" => Primitives.Capsule(0.3f, 1.5f),
        _ => Primitives.Cylinder(0.5f, 1f),
    };
}
