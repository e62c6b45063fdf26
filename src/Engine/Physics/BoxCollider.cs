/*
 * Turns a box's local size and its object's transform into an oriented box in world space.
 */
using System.Numerics;

namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Full edge lengths in the object's local frame.</summary>
    public Vector3 Size
    {
        get => size;
        set => size = value.X >= 0f && value.Y >= 0f && value.Z >= 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A box's size cannot be negative.");
    }

    /// <summary>
    /// Abs keeps the half extents non-negative under a mirrored scale: size 2 at scale -3 gives 3.
    /// </summary>
    internal override WorldShape GetWorldShape() =>
        WorldShape.Box(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(size * Transform.LossyScale) * 0.5f);
}
