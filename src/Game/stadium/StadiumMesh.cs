using System.Numerics;
using Engine.Rendering;

namespace Game;

/// <summary>Collects flat faces of the ground's buildings; each face is wound to show its front where its normal points.</summary>
internal sealed class StadiumMesh
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _indices = new();

    public int VertexCount => _positions.Count;

    /// <summary>
    /// A four-cornered face given bottom-left, bottom-right, top-right, top-left as seen from its front, with the
    /// texture coordinates of its bottom-left and top-right corners.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Vector2 uvMin, Vector2 uvMax)
    {
        int first = _positions.Count;
        Add(a, normal, uvMin);
        Add(b, normal, new Vector2(uvMax.X, uvMin.Y));
        Add(c, normal, uvMax);
        Add(d, normal, new Vector2(uvMin.X, uvMax.Y));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal) => Quad(a, b, c, d, normal, Vector2.Zero, Vector2.One);

    /// <summary>The face's own normal, taken from three of its corners in front-facing order.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax) =>
        Quad(a, b, c, d, Vector3.Normalize(Vector3.Cross(d - a, b - a)), uvMin, uvMax);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        int first = _positions.Count;
        Add(a, normal, Vector2.Zero);
        Add(b, normal, new Vector2(1f, 0f));
        Add(c, normal, new Vector2(0.5f, 1f));
        Triangle(first, first + 1, first + 2);
    }

    /// <summary>An upright box on the ground plane of its centre, its sides textured in tiles of <paramref name="tile"/> metres.</summary>
    public void Box(Vector3 centre, Vector3 size, Vector2 tile)
    {
        Vector3 h = size / 2f;
        Vector3 lo = centre - h;
        Vector3 hi = centre + h;
        var front = new Vector2(size.X / tile.X, size.Y / tile.Y);
        var side = new Vector2(size.Z / tile.X, size.Y / tile.Y);
        Quad(new(lo.X, lo.Y, lo.Z), new(hi.X, lo.Y, lo.Z), new(hi.X, hi.Y, lo.Z), new(lo.X, hi.Y, lo.Z), -Vector3.UnitZ, Vector2.Zero, front);
        Quad(new(hi.X, lo.Y, hi.Z), new(lo.X, lo.Y, hi.Z), new(lo.X, hi.Y, hi.Z), new(hi.X, hi.Y, hi.Z), Vector3.UnitZ, Vector2.Zero, front);
        Quad(new(lo.X, lo.Y, hi.Z), new(lo.X, lo.Y, lo.Z), new(lo.X, hi.Y, lo.Z), new(lo.X, hi.Y, hi.Z), -Vector3.UnitX, Vector2.Zero, side);
        Quad(new(hi.X, lo.Y, lo.Z), new(hi.X, lo.Y, hi.Z), new(hi.X, hi.Y, hi.Z), new(hi.X, hi.Y, lo.Z), Vector3.UnitX, Vector2.Zero, side);
        Quad(new(lo.X, hi.Y, lo.Z), new(hi.X, hi.Y, lo.Z), new(hi.X, hi.Y, hi.Z), new(lo.X, hi.Y, hi.Z), Vector3.UnitY, Vector2.Zero, new Vector2(size.X / tile.X, size.Z / tile.X));
        Quad(new(lo.X, lo.Y, hi.Z), new(hi.X, lo.Y, hi.Z), new(hi.X, lo.Y, lo.Z), new(lo.X, lo.Y, lo.Z), -Vector3.UnitY);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry(_positions.ToArray(), _indices.ToArray(), _normals.ToArray(), _uvs.ToArray());
        return mesh;
    }

    private void Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
    }

    private void Triangle(int a, int b, int c)
    {
        Vector3 face = Mesh.FaceNormal(_positions[a], _positions[b], _positions[c]);
        if (face.LengthSquared() < 1e-14f)
        {
            return;
        }

        if (Vector3.Dot(face, _normals[a]) < 0f)
        {
            (b, c) = (c, b);
        }

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }
}
