/*
 * Checks the skeleton that HumanoidRig.Build makes under a character: the path of its bones, its
 * size and its left and right sides. Clips and other code find bones by these paths, so a change
 * of parent or name shows up here first.
 */
using Engine.Core;
using Engine.Rig;
using Engine.Tests.Physics;

namespace Engine.Tests.Rig;

public sealed class HumanoidRigTests
{
    [Theory]
    [InlineData(HumanoidRig.Root, "Bip001")]
    [InlineData(HumanoidRig.Spine, "Bip001/Bip001 Pelvis/Bip001 Spine")]
    [InlineData(HumanoidRig.Head, "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head")]
    [InlineData(HumanoidRig.LeftHand, "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand")]
    [InlineData(HumanoidRig.RightToe, "Bip001/Bip001 Pelvis/Bip001 R Thigh/Bip001 R Calf/Bip001 R Foot/Bip001 R Toe0")]
    public void BonesLieAtTheTemplatePaths(string bone, string path)
    {
        using var sim = new TestEngine();
        var character = new SceneObject("Batsman");
        IReadOnlyDictionary<string, Transform> bones = HumanoidRig.Build(character);

        // Paths start below the character, so its own name is not part of them.
        Assert.Equal(path, HumanoidRig.PathOf(bone));
        Assert.Same(bones[bone], character.Transform.Find(path));
    }

    [Fact]
    public void SkeletonStandsOnTheGround()
    {
        using var sim = new TestEngine();
        var character = new SceneObject("Batsman");
        IReadOnlyDictionary<string, Transform> bones = HumanoidRig.Build(character);

        // The dictionary is keyed by bone name, so equal counts mean that each listed bone was
        // built.
        Assert.Equal(HumanoidRig.Bones.Count, bones.Count);
        Assert.InRange(bones[HumanoidRig.LeftToe].Position.Y, 0f, 0.05f);
        Assert.InRange(bones[HumanoidRig.Head].Position.Y, 1.5f, 1.8f);
        // The character faces +z with +y up, which puts its left side at negative x.
        Assert.True(bones[HumanoidRig.LeftHand].Position.X < 0f && bones[HumanoidRig.RightHand].Position.X > 0f);
    }

    [Fact]
    public void UnknownBoneIsRefused() => Assert.Throws<ArgumentException>(() => HumanoidRig.PathOf("Bip001 Tail"));
}
