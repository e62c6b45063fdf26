using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Triangles in the world's left-handed frame: a triangle's front is the side from which its corners run
/// clockwise. A skinned mesh gives each vertex one bone, with one bind pose (world to bone at bind time) per bone.
/// The back end uploads it when first drawn and again whenever <see cref="Version"/> moves on.
/// </summary>
public sealed class Mesh
{
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private int[] triangles = [];
    private int[]? boneIndices;
    private Matrix4x4[] bindPoses = [];

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    public int Version { get; private set; }

    public int VertexCount => vertices.Length;

    public Bounds Bounds { get; private set; }

    public IReadOnlyList<Vector3> Vertices => vertices;

    public IReadOnlyList<Vector3> Normals => normals;

    public IReadOnlyList<Vector2> Uvs => uvs;

    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>The bone of each vertex, or null for a mesh that is not skinned.</summary>
    public IReadOnlyList<int>? BoneIndices => boneIndices;

    public IReadOnlyList<Matrix4x4> BindPoses => bindPoses;

    public bool IsSkinned => boneIndices is not null;

    /// <summary>Replaces the geometry; normals and texture coordinates default to up and zero when not given.</summary>
    public void SetGeometry(Vector3[] positions, int[] indices, Vector3[]? vertexNormals = null, Vector2[]? textureCoordinates = null)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"A mesh needs whole triangles, not {indices.Length} indices.", nameof(indices));
        }

        foreach (int index in indices)
        {
            if (index < 0 || index >= positions.Length)
            {
                throw new ArgumentException($"Index {index} is outside the {positions.Length} vertices of '{Name}'.", nameof(indices));
            }
        }

        CheckLength(vertexNormals, positions.Length, nameof(vertexNormals));
        CheckLength(textureCoordinates, positions.Length, nameof(textureCoordinates));
        vertices = positions;
        triangles = indices;
        normals = vertexNormals ?? Enumerable.Repeat(Vector3.UnitY, positions.Length).ToArray();
        uvs = textureCoordinates ?? new Vector2[positions.Length];
        boneIndices = null;
        bindPoses = [];
        Bounds = Bounds.Enclosing(positions);
        Version++;
    }

    /// <summary>Makes the mesh skinned: one bone per vertex and one bind pose per bone.</summary>
    public void SetSkin(int[] vertexBones, Matrix4x4[] poses)
    {
        CheckLength(vertexBones, vertices.Length, nameof(vertexBones));
        foreach (int bone in vertexBones)
        {
            if (bone < 0 || bone >= poses.Length)
            {
                throw new ArgumentException($"Bone {bone} of '{Name}' has no bind pose (there are {poses.Length}).", nameof(vertexBones));
            }
        }

        boneIndices = vertexBones;
        bindPoses = poses;
        Version++;
    }

    public void SetVertices(Vector3[] positions)
    {
        CheckLength(positions, vertices.Length, nameof(positions));
        vertices = positions;
        Bounds = Bounds.Enclosing(positions);
        Version++;
    }

    public void SetUvs(Vector2[] textureCoordinates)
    {
        CheckLength(textureCoordinates, vertices.Length, nameof(textureCoordinates));
        uvs = textureCoordinates;
        Version++;
    }

    /// <summary>Smooth normals: each vertex takes the area-weighted mean of its triangles' front directions.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t];
            int b = triangles[t + 1];
            int c = triangles[t + 2];
            Vector3 face = FaceNormal(vertices[a], vertices[b], vertices[c]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        normals = sums.Select(n => n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY).ToArray();
        Version++;
    }

    /// <summary>The front direction of a clockwise triangle, scaled by twice its area.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private static void CheckLength<T>(T[]? values, int expected, string name)
    {
        if (values is not null && values.Length != expected)
        {
            throw new ArgumentException($"Expected {expected} entries, not {values.Length}.", name);
        }
    }
}
