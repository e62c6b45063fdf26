using System.Numerics;

namespace Engine.Physics;

/// <summary>A collider's shape placed in the world: a sphere or capsule as a segment with a radius, or an oriented box.</summary>
internal readonly struct WorldShape
{
    private WorldShape(ShapeType type, Vector3 a, Vector3 b, float radius, Quaternion rotation, Vector3 halfExtents)
    {
        Type = type;
        A = a;
        B = b;
        Radius = radius;
        Rotation = rotation;
        HalfExtents = halfExtents;
    }

    public ShapeType Type { get; }

    /// <summary>The segment's first end; the centre of a sphere or box.</summary>
    public Vector3 A { get; }

    /// <summary>The segment's second end (equal to <see cref="A"/> for a sphere and a box).</summary>
    public Vector3 B { get; }

    public float Radius { get; }

    public Quaternion Rotation { get; }

    public Vector3 HalfExtents { get; }

    public Vector3 Centre => (A + B) * 0.5f;

    public static WorldShape Sphere(Vector3 centre, float radius) => new(ShapeType.Sphere, centre, centre, radius, Quaternion.Identity, Vector3.Zero);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) => new(ShapeType.Capsule, a, b, radius, Quaternion.Identity, Vector3.Zero);

    public static WorldShape Box(Vector3 centre, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeType.Box, centre, centre, 0f, rotation, halfExtents);

    /// <summary>The shape moved by <paramref name="offset"/>.</summary>
    public WorldShape Moved(Vector3 offset) => new(Type, A + offset, B + offset, Radius, Rotation, HalfExtents);

    public void GetBounds(out Vector3 min, out Vector3 max)
    {
        if (Type == ShapeType.Box)
        {
            // The box's extent along each world axis is the sum of its rotated half axes' components there.
            Vector3 x = Vector3.Abs(Vector3.Transform(new Vector3(HalfExtents.X, 0, 0), Rotation));
            Vector3 y = Vector3.Abs(Vector3.Transform(new Vector3(0, HalfExtents.Y, 0), Rotation));
            Vector3 z = Vector3.Abs(Vector3.Transform(new Vector3(0, 0, HalfExtents.Z), Rotation));
            Vector3 extent = x + y + z;
            min = A - extent;
            max = A + extent;
            return;
        }

        var r = new Vector3(Radius);
        min = Vector3.Min(A, B) - r;
        max = Vector3.Max(A, B) + r;
    }
}
