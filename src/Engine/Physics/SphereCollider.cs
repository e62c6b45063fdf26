/*
 * Places a sphere in the world, scaling its radius by MaxAbs of the lossy scale so uneven scaling
 * still gives a sphere.
 */
using System.Numerics;

namespace Engine.Physics;

public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        // NaN fails this comparison and throws like a negative; zero passes.
        set => radius = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A radius cannot be negative.");
    }

    internal override WorldShape GetWorldShape() =>
        WorldShape.Sphere(Transform.TransformPoint(Center), radius * MaxAbs(Transform.LossyScale));
}
