using System.Numerics;
using Engine.Core;

namespace Engine.Rig;

/// <summary>
/// The skeleton every cricketer model is skinned to, named the way the character templates name it: a
/// root "Bip001" at the hips with the pelvis below it, the spine at "Bip001/Bip001 Pelvis/Bip001 Spine",
/// the neck, head and arms above it and the legs below the pelvis. Left is -x, forward +z, up +y; every
/// bone rests unrotated, so a bone's local axes are the character's.
/// </summary>
public static class HumanoidRig
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Spine1 = "Bip001 Spine1";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";
    public const string LeftClavicle = "Bip001 L Clavicle";
    public const string LeftUpperArm = "Bip001 L UpperArm";
    public const string LeftForearm = "Bip001 L Forearm";
    public const string LeftHand = "Bip001 L Hand";
    public const string RightClavicle = "Bip001 R Clavicle";
    public const string RightUpperArm = "Bip001 R UpperArm";
    public const string RightForearm = "Bip001 R Forearm";
    public const string RightHand = "Bip001 R Hand";
    public const string LeftThigh = "Bip001 L Thigh";
    public const string LeftCalf = "Bip001 L Calf";
    public const string LeftFoot = "Bip001 L Foot";
    public const string LeftToe = "Bip001 L Toe0";
    public const string RightThigh = "Bip001 R Thigh";
    public const string RightCalf = "Bip001 R Calf";
    public const string RightFoot = "Bip001 R Foot";
    public const string RightToe = "Bip001 R Toe0";

    /// <summary>Parents before children.</summary>
    public static IReadOnlyList<BoneDefinition> Bones { get; } =
    [
        new(Root, null, new Vector3(0f, 0.98f, 0f)),
        new(Pelvis, Root, Vector3.Zero),
        new(Spine, Pelvis, new Vector3(0f, 0.1f, 0f)),
        new(Spine1, Spine, new Vector3(0f, 0.2f, 0f)),
        new(Neck, Spine1, new Vector3(0f, 0.25f, 0f)),
        new(Head, Neck, new Vector3(0f, 0.1f, 0f)),
        new(LeftClavicle, Neck, new Vector3(-0.05f, -0.03f, 0f)),
        new(LeftUpperArm, LeftClavicle, new Vector3(-0.15f, 0f, 0f)),
        new(LeftForearm, LeftUpperArm, new Vector3(0f, -0.28f, 0f)),
        new(LeftHand, LeftForearm, new Vector3(0f, -0.26f, 0f)),
        new(RightClavicle, Neck, new Vector3(0.05f, -0.03f, 0f)),
        new(RightUpperArm, RightClavicle, new Vector3(0.15f, 0f, 0f)),
        new(RightForearm, RightUpperArm, new Vector3(0f, -0.28f, 0f)),
        new(RightHand, RightForearm, new Vector3(0f, -0.26f, 0f)),
        new(LeftThigh, Pelvis, new Vector3(-0.1f, -0.05f, 0f)),
        new(LeftCalf, LeftThigh, new Vector3(0f, -0.44f, 0f)),
        new(LeftFoot, LeftCalf, new Vector3(0f, -0.42f, 0f)),
        new(LeftToe, LeftFoot, new Vector3(0f, -0.05f, 0.12f)),
        new(RightThigh, Pelvis, new Vector3(0.1f, -0.05f, 0f)),
        new(RightCalf, RightThigh, new Vector3(0f, -0.44f, 0f)),
        new(RightFoot, RightCalf, new Vector3(0f, -0.42f, 0f)),
        new(RightToe, RightFoot, new Vector3(0f, -0.05f, 0.12f)),
    ];

    /// <summary>The path of a bone from the character's object, e.g. "Bip001/Bip001 Pelvis/Bip001 Spine".</summary>
    public static string PathOf(string bone)
    {
        var names = new List<string>();
        for (BoneDefinition? b = Find(bone); b is not null; b = b.Parent is null ? null : Find(b.Parent))
        {
            names.Add(b.Name);
        }

        if (names.Count == 0)
        {
            throw new ArgumentException($"The rig has no bone '{bone}'.", nameof(bone));
        }

        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Builds the skeleton at rest under <paramref name="character"/> and returns its bones by name.</summary>
    public static IReadOnlyDictionary<string, Transform> Build(SceneObject character)
    {
        var bones = new Dictionary<string, Transform>();
        foreach (BoneDefinition b in Bones)
        {
            var bone = new SceneObject(b.Name, character.Scene);
            bone.Transform.SetParent(b.Parent is null ? character.Transform : bones[b.Parent], keepWorldPose: false);
            bone.Transform.LocalPosition = b.Offset;
            bones[b.Name] = bone.Transform;
        }

        return bones;
    }

    private static BoneDefinition? Find(string name)
    {
        foreach (BoneDefinition b in Bones)
        {
            if (b.Name == name)
            {
                return b;
            }
        }

        return null;
    }
}
