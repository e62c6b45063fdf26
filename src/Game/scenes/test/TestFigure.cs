/*
 * Assembles a figure in code from simple shapes, so a test needs no model asset. Build lays out
 * the bones, lists the body parts with their bone and offset, and has SkinnedPart turn each into a
 * skinned mesh. The parts are then merged by material, kit or skin, and the separate pieces
 * destroyed, which leaves two renderers driven by the shared skeleton. The bones must stay in
 * their rest pose until the merge is done, so the swing component is added last.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.TestScenes;

/// <summary>
/// A cricketer-like figure assembled from box, sphere and capsule part meshes on a small skeleton of its own:
/// each part is skinned to one bone, then the kit parts and the skin parts are merged into one mesh each.
/// </summary>
public static class TestFigure
{
    /// <summary>
    /// The given materials go straight onto the merged meshes, so a caller who wants figures that
    /// can differ passes a new pair each time. Without withLod the same meshes are built but no
    /// LodGroup is added.
    /// </summary>
    public static SceneObject Build(string name, Vector3 position, Material kit, Material skin, bool withLod = true)
    {
        var root = new SceneObject(name);
        root.Transform.Position = position;
        // Offsets are relative to the parent bone, so heights add up: the spine is at 0.95 + 0.1 =
        // 1.05 and the head bone at 1.65 above the root.
        Transform hips = Bone("Hips", root.Transform, new Vector3(0f, 0.95f, 0f));
        Transform spine = Bone("Spine", hips, new Vector3(0f, 0.1f, 0f));
        Transform head = Bone("Head", spine, new Vector3(0f, 0.6f, 0f));
        var parts = new List<(string Part, bool IsKit, Mesh Mesh, Transform Bone, Vector3 Offset)>
        {
            ("SHIRT", true, Primitives.Box(new Vector3(0.42f, 0.6f, 0.24f)), spine, new Vector3(0f, 0.3f, 0f)),
            ("HEAD", false, Primitives.Sphere(0.13f), head, new Vector3(0f, 0.12f, 0f)),
        };
        // Side mirrors the X offsets: the left arm hangs at -0.27 and the right at 0.27. Forearm
        // and shin have no X of their own, as they inherit it from the bone above.
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0f ? "L" : "R";
            Transform upperArm = Bone($"{s}UpperArm", spine, new Vector3(side * 0.27f, 0.55f, 0f));
            Transform foreArm = Bone($"{s}ForeArm", upperArm, new Vector3(0f, -0.3f, 0f));
            Transform thigh = Bone($"{s}Thigh", hips, new Vector3(side * 0.12f, 0f, 0f));
            Transform shin = Bone($"{s}Shin", thigh, new Vector3(0f, -0.45f, 0f));
            parts.Add(($"{s}SLEEVE", true, Primitives.Capsule(0.06f, 0.32f), upperArm, new Vector3(0f, -0.15f, 0f)));
            parts.Add(($"{s}ARM", false, Primitives.Capsule(0.05f, 0.3f), foreArm, new Vector3(0f, -0.15f, 0f)));
            parts.Add(($"{s}TROUSERS", true, Primitives.Capsule(0.08f, 0.48f), thigh, new Vector3(0f, -0.22f, 0f)));
            parts.Add(($"{s}PAD", true, Primitives.Capsule(0.075f, 0.5f), shin, new Vector3(0f, -0.25f, 0f)));
        }

        var kitParts = new List<SkinnedMeshRenderer>();
        var skinParts = new List<SkinnedMeshRenderer>();
        foreach ((string part, bool isKit, Mesh mesh, Transform bone, Vector3 offset) in parts)
        {
            SkinnedMeshRenderer r = SkinnedPart(part, root, mesh, bone, offset);
            (isKit ? kitParts : skinParts).Add(r);
        }

        var lod0 = new SceneObject("LOD0");
        lod0.Transform.SetParent(root.Transform, keepWorldPose: false);
        SkinnedMeshRenderer kitMesh = SkinnedMeshMerger.Merge(kitParts, Child(lod0, "KitNew_LOD0"), kit, "KitNew_LOD0");
        SkinnedMeshRenderer skinMesh = SkinnedMeshMerger.Merge(skinParts, Child(lod0, "SkinNew_LOD0"), skin, "SkinNew_LOD0");
        // Safe to remove only after both merges have read the parts. This destroys the objects
        // that carried the part renderers, not the bones, which the merged meshes still follow.
        foreach (SkinnedMeshRenderer part in kitParts.Concat(skinParts))
        {
            SceneObject.DestroyImmediate(part.Owner);
        }

        if (withLod)
        {
            LodGroup lod = root.AddComponent<LodGroup>();
            // A single level holding both meshes, so kit and skin switch together.
            lod.SetLevels([new LodLevel(0.01f, [kitMesh, skinMesh])]);
            lod.Size = 1.8f;
            // Half of the 1.8 size, which puts the reference point at mid-body instead of at the
            // feet.
            lod.LocalReferencePoint = new Vector3(0f, 0.9f, 0f);
        }

        root.AddComponent<FigureSwing>();
        return root;
    }

    /// <summary>
    /// The parent is set before the local position, so that the offset is measured from the parent
    /// bone.
    /// </summary>
    private static Transform Bone(string name, Transform parent, Vector3 localPosition)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, keepWorldPose: false);
        o.Transform.LocalPosition = localPosition;
        return o.Transform;
    }

    /// <summary>
    /// With keepWorldPose false the new object keeps its identity local pose, and so coincides with
    /// its parent.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return o;
    }

    // The part is laid out at its bone's bind pose, with every vertex on that one bone.
    private static SkinnedMeshRenderer SkinnedPart(string name, SceneObject root, Mesh part, Transform bone, Vector3 offset)
    {
        // System.Numerics multiplies row vectors, so the left matrix acts first: the offset
        // applies in the bone's space, then the bone carries the part into the world. Swapping the
        // two would apply the offset along world axes.
        Matrix4x4 place = Matrix4x4.CreateTranslation(offset) * bone.LocalToWorld;
        Mesh mesh = MeshCombiner.Combine([(part, place)], name);
        // A new int array is all zeros, so each vertex points at bone 0, the sole entry in both
        // the bind poses and Bones.
        mesh.SetSkin(new int[mesh.VertexCount], [Skinning.BindPose(bone)]);
        SkinnedMeshRenderer r = Child(root, name).AddComponent<SkinnedMeshRenderer>();
        r.SharedMesh = mesh;
        r.Bones = [bone];
        return r;
    }
}
