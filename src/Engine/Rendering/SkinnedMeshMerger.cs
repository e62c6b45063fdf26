using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Merges skinned part meshes that share one skeleton into a single skinned mesh: bones are listed once each,
/// in order of first use, and every part's vertex bones are renumbered into that list.
/// </summary>
public static class SkinnedMeshMerger
{
    public static SkinnedMeshRenderer Merge(IReadOnlyList<SkinnedMeshRenderer> parts, SceneObject target, Material material, string meshName)
    {
        var bones = new List<Transform>();
        var poses = new List<Matrix4x4>();
        var vertexBones = new List<int>();
        var geometry = new List<(Mesh, Matrix4x4)>();
        foreach (SkinnedMeshRenderer part in parts)
        {
            Mesh mesh = part.SharedMesh ?? throw new InvalidOperationException($"'{part.Name}' has no mesh to merge.");
            IReadOnlyList<int> partBones = mesh.BoneIndices ?? throw new InvalidOperationException($"Mesh '{mesh.Name}' of '{part.Name}' is not skinned.");
            int[] remap = new int[mesh.BindPoses.Count];
            for (int j = 0; j < remap.Length; j++)
            {
                Transform bone = part.Bones[j];
                int index = bones.IndexOf(bone);
                if (index < 0)
                {
                    index = bones.Count;
                    bones.Add(bone);
                    poses.Add(mesh.BindPoses[j]);
                }

                remap[j] = index;
            }

            vertexBones.AddRange(partBones.Select(b => remap[b]));
            geometry.Add((mesh, Matrix4x4.Identity));
        }

        Mesh merged = MeshCombiner.Combine(geometry, meshName);
        merged.SetSkin(vertexBones.ToArray(), poses.ToArray());
        SkinnedMeshRenderer renderer = target.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = merged;
        renderer.Bones = bones.ToArray();
        renderer.RootBone = RootOf(bones);
        renderer.Material = material;
        renderer.CastShadows = false;
        renderer.ReceiveShadows = false;
        return renderer;
    }

    // The root is the highest merged bone above the first one.
    private static Transform? RootOf(List<Transform> bones)
    {
        if (bones.Count == 0)
        {
            return null;
        }

        Transform root = bones[0];
        while (root.Parent is { } parent && bones.Contains(parent))
        {
            root = parent;
        }

        return root;
    }
}
