/*
 * Checks HumanoidPose.PointOn, which works out a point on a bone from the turns alone, against a
 * skeleton of real transforms. The test gives both the same local turns and root position, then
 * compares where each puts the same bone-local point. The built skeleton serves as the reference,
 * so no expected coordinates are written down.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rig;

namespace Engine.Tests.Rig;

public sealed class HumanoidPoseTests
{
    // A bowling arm over the top on a leaning, turned trunk, a bent knee under a raised root, and the rig at rest.
    public static TheoryData<string, float, float, float> Points => new()
    {
        { HumanoidRig.RightHand, 0f, -0.085f, 0.03f },
        { HumanoidRig.LeftToe, 0.01f, 0f, 0.05f },
        { HumanoidRig.Head, 0f, 0.1f, 0f },
        { HumanoidRig.Root, 0.2f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_point_on_a_bone_lies_where_the_built_skeleton_turned_the_same_way_carries_it(string bone, float x, float y, float z)
    {
        using var sim = new TestEngine();
        var character = new SceneObject("Bowler");
        IReadOnlyDictionary<string, Transform> bones = HumanoidRig.Build(character);
        // These are local turns relative to the parent bone, so a hand's place depends on the
        // turns of the bones above it up to the root.
        var turns = new Dictionary<string, Quaternion>
        {
            [HumanoidRig.Root] = Rotation.FromEuler(0f, 15f, 0f),
            [HumanoidRig.Pelvis] = Rotation.FromEuler(0f, 40f, 0f),
            [HumanoidRig.Spine] = Rotation.FromEuler(20f, -10f, 5f),
            [HumanoidRig.Spine1] = Rotation.FromEuler(12f, 0f, 8f),
            [HumanoidRig.RightUpperArm] = Rotation.FromEuler(215f, -20f, 4f),
            [HumanoidRig.RightForearm] = Rotation.FromEuler(-10f, 0f, 0f),
            [HumanoidRig.RightHand] = Rotation.FromEuler(-20f, 0f, 0f),
            [HumanoidRig.LeftThigh] = Rotation.FromEuler(-35f, 0f, -5f),
            [HumanoidRig.LeftCalf] = Rotation.FromEuler(40f, 0f, 0f),
        };
        var root = new Vector3(0.1f, 0.9f, -0.2f);
        foreach (var (name, turn) in turns)
        {
            bones[name].LocalRotation = turn;
        }

        // Replaces the root position that Build gave, to match the one passed to PointOn.
        bones[HumanoidRig.Root].LocalPosition = root;
        var local = new Vector3(x, y, z);

        // Bones without an entry count as unturned; their transforms keep the rotation Build gave
        // them, so the two agree while that is the identity.
        Vector3 worked = HumanoidPose.PointOn(bone, local, name => turns.GetValueOrDefault(name, Quaternion.Identity), root);

        // The character was not moved, so world positions here are also positions relative to it.
        Vector3 built = bones[bone].TransformPoint(local);
        Assert.True(Vector3.Distance(built, worked) < 1e-5f, $"worked out {worked}, the skeleton holds it at {built}");
    }

    [Fact]
    public void An_unknown_bone_is_refused() =>
        Assert.Throws<ArgumentException>(() => HumanoidPose.PointOn("Bip001 Tail", Vector3.Zero, _ => Quaternion.Identity, Vector3.Zero));
}
