using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>CPU skinning with one bone per vertex: a vertex goes from bind space into its bone, then out with the bone's pose.</summary>
public static class Skinning
{
    /// <summary>The bind pose of a bone as it stands now: world space to the bone's space.</summary>
    public static Matrix4x4 BindPose(Transform bone)
    {
        Matrix4x4.Invert(bone.LocalToWorld, out Matrix4x4 inverse);
        return inverse;
    }

    /// <summary>Writes the mesh's vertices and normals, posed by the bones, in world space.</summary>
    public static void Apply(Mesh mesh, IReadOnlyList<Transform> bones, Span<Vector3> positions, Span<Vector3> normals)
    {
        IReadOnlyList<int> boneOf = mesh.BoneIndices ?? throw new InvalidOperationException($"Mesh '{mesh.Name}' is not skinned.");
        if (bones.Count < mesh.BindPoses.Count)
        {
            throw new InvalidOperationException($"Mesh '{mesh.Name}' has {mesh.BindPoses.Count} bind poses but {bones.Count} bones.");
        }

        Span<Matrix4x4> skin = mesh.BindPoses.Count <= 128 ? stackalloc Matrix4x4[mesh.BindPoses.Count] : new Matrix4x4[mesh.BindPoses.Count];
        for (int b = 0; b < skin.Length; b++)
        {
            skin[b] = mesh.BindPoses[b] * bones[b].LocalToWorld;
        }

        IReadOnlyList<Vector3> vertices = mesh.Vertices;
        IReadOnlyList<Vector3> sourceNormals = mesh.Normals;
        for (int i = 0; i < vertices.Count; i++)
        {
            Matrix4x4 m = skin[boneOf[i]];
            positions[i] = Vector3.Transform(vertices[i], m);
            Vector3 n = Vector3.TransformNormal(sourceNormals[i], m);
            normals[i] = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
        }
    }
}
