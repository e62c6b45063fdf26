using System.Numerics;

namespace Engine.Rig;

/// <summary>
/// Where a pose of the rig puts a point carried by one of its bones, worked out from the bones' rest offsets without
/// building the skeleton: each bone turns by its own rotation about its joint, the root stands where it is put.
/// </summary>
public static class HumanoidPose
{
    private static readonly Dictionary<string, BoneDefinition> ByName = HumanoidRig.Bones.ToDictionary(bone => bone.Name, StringComparer.Ordinal);

    /// <summary>
    /// The point <paramref name="local"/> of <paramref name="bone"/>'s own frame, in the character's frame, for bones
    /// turned by <paramref name="rotationOf"/> and the root bone at <paramref name="rootPosition"/>.
    /// </summary>
    public static Vector3 PointOn(string bone, Vector3 local, Func<string, Quaternion> rotationOf, Vector3 rootPosition)
    {
        ArgumentNullException.ThrowIfNull(rotationOf);
        if (!ByName.TryGetValue(bone, out BoneDefinition? at))
        {
            throw new ArgumentException($"The rig has no bone '{bone}'.", nameof(bone));
        }

        Vector3 point = local;
        for (BoneDefinition? b = at; b is not null; b = b.Parent is null ? null : ByName[b.Parent])
        {
            point = Vector3.Transform(point, rotationOf(b.Name)) + (b.Parent is null ? rootPosition : b.Offset);
        }

        return point;
    }
}
