/*
 * Appends the parts' transformed vertices to shared lists in the order given, renumbers their
 * triangles to match, and passes it all to a new Mesh. SkinnedMeshMerger relies on that vertex
 * order to line up its bone list.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>Merges meshes into one, each carried through its own matrix first.</summary>
public static class MeshCombiner
{
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts, string name = "Combined")
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        foreach ((Mesh mesh, Matrix4x4 transform) in parts)
        {
            // Must be read before this part's vertices go in: after a part of 24 vertices, the
            // next part's corner 0 becomes 24.
            int offset = positions.Count;
            bool mirrored = transform.GetDeterminant() < 0f;
            positions.AddRange(mesh.Vertices.Select(v => Vector3.Transform(v, transform)));
            normals.AddRange(mesh.Normals.Select(n => SafeNormalize(Vector3.TransformNormal(n, transform))));
            uvs.AddRange(mesh.Uvs);
            IReadOnlyList<int> t = mesh.Triangles;
            for (int i = 0; i < t.Count; i += 3)
            {
                // A mirroring matrix turns clockwise corners anticlockwise; swap two to keep the front.
                indices.Add(t[i] + offset);
                indices.Add(t[i + (mirrored ? 2 : 1)] + offset);
                indices.Add(t[i + (mirrored ? 1 : 2)] + offset);
            }
        }

        var combined = new Mesh(name);
        combined.SetGeometry(positions.ToArray(), indices.ToArray(), normals.ToArray(), uvs.ToArray());
        return combined;
    }

    /// <summary>
    /// A matrix that flattens an axis can reduce a normal to zero, which Normalize would turn into
    /// NaN.
    /// </summary>
    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.UnitY;
}
