/*
 * Turns a capsule's radius, height and axis into a world-space segment with a radius around it,
 * worked out from the transform on each call.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A cylinder with hemispherical ends; <see cref="Height"/> is end to end, including the caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set => radius = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A radius cannot be negative.");
    }

    public float Height
    {
        get => height;
        set => height = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A height cannot be negative.");
    }

    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    internal override WorldShape GetWorldShape()
    {
        Vector3 scale = Vector3.Abs(Transform.LossyScale);
        (Vector3 axis, float along, float across) = Direction switch
        {
            CapsuleAxis.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Y => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        // The cross-section stays round, so the larger of the two cross-axis scales sets the
        // radius.
        float r = radius * across;
        // The segment joins the cap centres, so the radius comes off half the height: height 2 and
        // radius 0.5 at scale 1 leave 0.5. A height below the diameter clamps to 0, which makes a
        // sphere.
        float half = MathF.Max(0f, (height * along * 0.5f) - r);
        Vector3 centre = Transform.TransformPoint(Center);
        Vector3 worldAxis = Vector3.Transform(axis, Transform.Rotation) * half;
        return WorldShape.Capsule(centre - worldAxis, centre + worldAxis, r);
    }
}
