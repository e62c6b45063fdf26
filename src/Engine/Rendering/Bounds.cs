/*
 * Stores a box as centre and size but combines boxes by their corners: Min and Max derive these,
 * and FromMinMax turns the result back.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>An axis-aligned box given by its centre and full size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Min => Centre - (Size / 2f);

    public Vector3 Max => Centre + (Size / 2f);

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public static Bounds Enclosing(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-size box at the origin, which Encapsulate would still count as a
        // point to enclose.
        if (points.IsEmpty)
        {
            return default;
        }

        Vector3 min = points[0];
        Vector3 max = points[0];
        foreach (Vector3 p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return FromMinMax(min, max);
    }

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The world box around this local box carried through a local-to-world matrix.</summary>
    public Bounds Transformed(Matrix4x4 localToWorld)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        Vector3 min = Min;
        Vector3 max = Max;
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i choose max for X, Y and Z, so i = 5 gives (max.X, min.Y,
            // max.Z). Rotation can make any corner the extreme, so all eight are carried through.
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            corners[i] = Vector3.Transform(corner, localToWorld);
        }

        return Enclosing(corners);
    }
}
