/*
 * Keeps a GPU mesh for each engine mesh drawn unskinned and one for each skinned renderer, and
 * hands them out for drawing. Both paths create their copy through Upload, which mirrors positions
 * and normals into Raylib's space and reorders the triangle corners to match. Static uploads again
 * only when the mesh's version has moved on, while Posed also checks the source mesh and otherwise
 * rewrites positions and normals on every call. A returned mesh stays owned here and is good until
 * it is replaced or Dispose unloads it.
 */
using System.Numerics;
using Engine.Rendering;
using RlMesh = Raylib_cs.Mesh;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>GPU copies of engine meshes, uploaded in Raylib's frame, re-uploaded when a mesh changes.</summary>
internal sealed class RaylibMeshes : IDisposable
{
    private readonly Dictionary<Rendering.Mesh, (RlMesh Gpu, int Version)> uploaded = new();
    /// <summary>
    /// Keyed by renderer, not by mesh, because two renderers can show the same mesh in different
    /// poses.
    /// </summary>
    private readonly Dictionary<SkinnedMeshRenderer, (RlMesh Gpu, Rendering.Mesh Source, int Version)> posed = new();

    public RlMesh Static(Rendering.Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var known) && known.Version == mesh.Version)
        {
            return known.Gpu;
        }

        // The failed test above still filled known when only the version differed, so the stale
        // copy is at hand to unload.
        if (uploaded.ContainsKey(mesh))
        {
            RL.UnloadMesh(known.Gpu);
        }

        RlMesh gpu = Upload(mesh, mesh.Vertices, mesh.Normals, dynamic: false);
        uploaded[mesh] = (gpu, mesh.Version);
        return gpu;
    }

    /// <summary>The renderer's mesh skinned for this frame, in world space.</summary>
    public unsafe RlMesh Posed(SkinnedMeshRenderer renderer)
    {
        Rendering.Mesh mesh = renderer.SharedMesh!;
        ReadOnlySpan<Vector3> vertices = renderer.PosedVertices;
        ReadOnlySpan<Vector3> normals = renderer.PosedNormals;
        if (!posed.TryGetValue(renderer, out var known) || known.Source != mesh || known.Version != mesh.Version)
        {
            if (posed.ContainsKey(renderer))
            {
                RL.UnloadMesh(known.Gpu);
            }

            RlMesh gpu = Upload(mesh, vertices.ToArray(), normals.ToArray(), dynamic: true);
            posed[renderer] = (gpu, mesh, mesh.Version);
            return gpu;
        }

        RlMesh m = known.Gpu;
        // These spans cover the native arrays that m.Vertices and m.Normals point to, so the loop
        // fills exactly what the buffer updates below send.
        Span<Vector3> p = m.VerticesAs<Vector3>();
        Span<Vector3> n = m.NormalsAs<Vector3>();
        for (int i = 0; i < vertices.Length; i++)
        {
            p[i] = RaylibSpace.Point(vertices[i]);
            n[i] = RaylibSpace.Point(normals[i]);
        }

        RL.UpdateMeshBuffer(m, 0, m.Vertices, vertices.Length * sizeof(Vector3), 0);
        RL.UpdateMeshBuffer(m, 2, m.Normals, vertices.Length * sizeof(Vector3), 0);
        return m;
    }

    public void Dispose()
    {
        foreach ((RlMesh gpu, _) in uploaded.Values)
        {
            RL.UnloadMesh(gpu);
        }

        foreach ((RlMesh gpu, _, _) in posed.Values)
        {
            RL.UnloadMesh(gpu);
        }

        uploaded.Clear();
        posed.Clear();
    }

    private static RlMesh Upload(Rendering.Mesh mesh, IReadOnlyList<Vector3> vertices, IReadOnlyList<Vector3> normals, bool dynamic)
    {
        // Indices are stored as ushort, and a larger vertex number would wrap in the cast below.
        if (mesh.VertexCount > ushort.MaxValue)
        {
            throw new InvalidOperationException($"Mesh '{mesh.Name}' has {mesh.VertexCount} vertices; the back end draws at most {ushort.MaxValue}.");
        }

        var gpu = new RlMesh(mesh.VertexCount, mesh.Triangles.Count / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        Span<Vector3> p = gpu.VerticesAs<Vector3>();
        Span<Vector3> n = gpu.NormalsAs<Vector3>();
        Span<Vector2> uv = gpu.TexCoordsAs<Vector2>();
        Span<ushort> idx = gpu.IndicesAs<ushort>();
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            p[i] = RaylibSpace.Point(vertices[i]);
            n[i] = RaylibSpace.Point(normals[i]);
            uv[i] = mesh.Uvs[i];
        }

        for (int i = 0; i < mesh.Triangles.Count; i++)
        {
            // Mirroring z reverses the winding, so corners 4, 5, 6 are stored as 4, 6, 5.
            idx[i] = (ushort)RaylibSpace.Corner(mesh.Triangles, i);
        }

        // Passed by reference because the upload writes the GPU buffer ids into the struct that is
        // returned.
        RL.UploadMesh(ref gpu, dynamic);
        return gpu;
    }
}
