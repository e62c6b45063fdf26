/*
 * Checks that skinned vertices follow their bones and that merging renderers keeps each vertex on
 * its bone. Limb builds two bones and a mesh with one bone index per vertex, and Skinning.Apply
 * writes the posed positions that the tests compare with hand-worked ones. Part builds the small
 * renderers used for the merge.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class SkinningTests
{
    // A limb two metres long up the y axis: the upper bone at the origin, the lower one a metre up.
    private static (Transform Upper, Transform Lower, Mesh Mesh) Limb()
    {
        var upper = new SceneObject("upper").Transform;
        var lower = new SceneObject("lower").Transform;
        lower.SetParent(upper, keepWorldPose: false);
        lower.LocalPosition = new Vector3(0f, 1f, 0f);
        var mesh = new Mesh("limb");
        mesh.SetGeometry([new(0f, 0.5f, 0f), new(0f, 1f, 0f), new(0f, 1.5f, 0f), new(0f, 2f, 0f)], []);
        // The bind poses record the bones as they stand now, so they must be taken while the limb
        // is straight, before a test moves or turns a bone.
        mesh.SetSkin([0, 0, 1, 1], [Skinning.BindPose(upper), Skinning.BindPose(lower)]);
        return (upper, lower, mesh);
    }

    [Fact]
    public void BentLowerBoneCarriesOnlyItsOwnVertices()
    {
        using var engine = new TestEngine();
        (Transform upper, Transform lower, Mesh mesh) = Limb();

        // A quarter turn about z swings +y to -x.
        lower.LocalRotation = Rotation.FromEuler(0f, 0f, 90f);
        var posed = new Vector3[4];
        Skinning.Apply(mesh, [upper, lower], posed, new Vector3[4]);

        AssertNear(new Vector3(0f, 0.5f, 0f), posed[0]);
        AssertNear(new Vector3(0f, 1f, 0f), posed[1]);
        // The joint is at (0, 1, 0) and this vertex sat 0.5 above it, so the quarter turn lays it
        // 0.5 to the left. The vertex at the joint itself belongs to the upper bone.
        AssertNear(new Vector3(-0.5f, 1f, 0f), posed[2]);
        AssertNear(new Vector3(-1f, 1f, 0f), posed[3]);
    }

    [Fact]
    public void MovingTheWholeLimbMovesEveryVertexWithIt()
    {
        using var engine = new TestEngine();
        (Transform upper, Transform lower, Mesh mesh) = Limb();
        upper.Position = new Vector3(3f, 0f, 0f);
        upper.LocalRotation = Rotation.FromEuler(0f, 0f, -90f);
        // The lower bone's +90 cancels the -90 of its parent, so the lower half stands upright
        // again from the joint, now at (4, 0, 0).
        lower.LocalRotation = Rotation.FromEuler(0f, 0f, 90f);

        var posed = new Vector3[4];
        Skinning.Apply(mesh, [upper, lower], posed, new Vector3[4]);

        AssertNear(new Vector3(3.5f, 0f, 0f), posed[0]);
        AssertNear(new Vector3(4f, 0.5f, 0f), posed[2]);
        AssertNear(new Vector3(4f, 1f, 0f), posed[3]);
    }

    [Fact]
    public void MergingListsSharedBonesOnceAndRenumbersEachPart()
    {
        using var engine = new TestEngine();
        (Transform upper, Transform lower, Mesh _) = Limb();
        SkinnedMeshRenderer a = Part("a", [lower, upper], [0, 1]);
        SkinnedMeshRenderer b = Part("b", [upper], [0, 0]);

        SkinnedMeshRenderer merged = SkinnedMeshMerger.Merge([a, b], new SceneObject("target"), new Material(Shader.Find(Shader.Lit)!), "KitNew_LOD0");

        Assert.Equal([lower, upper], merged.Bones);
        // Part b called the upper bone 0, but it is entry 1 in the merged list, so both of its
        // vertices become 1.
        Assert.Equal([0, 1, 1, 1], merged.SharedMesh!.BoneIndices!);
        // The upper bone is the root because it is the parent, though it is listed second.
        Assert.Same(upper, merged.RootBone);
    }

    private static SkinnedMeshRenderer Part(string name, Transform[] bones, int[] vertexBones)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry([Vector3.Zero, Vector3.UnitX], []);
        // Bind poses are matched to bones by position, so they are made from the same array in the
        // same order.
        mesh.SetSkin(vertexBones, bones.Select(Skinning.BindPose).ToArray());
        SkinnedMeshRenderer r = new SceneObject(name).AddComponent<SkinnedMeshRenderer>();
        r.SharedMesh = mesh;
        r.Bones = bones;
        return r;
    }

    /// <summary>
    /// Compares by distance because rotations leave small rounding errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
