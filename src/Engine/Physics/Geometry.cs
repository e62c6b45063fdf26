/*
 * Answers nearest-point questions about segments and oriented boxes, keeping no state between
 * calls. Segment methods solve for a fraction along the line and clamp it to 0..1. The box
 * distance is measured in the box's own frame and its results are rotated back to the world; the
 * search for a segment's deepest point calls it repeatedly and relies on its negative values
 * inside.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Closest points and signed distances used by the contact and ray tests.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // A segment of almost no length would make the division below blow up, so its start stands
        // in for it.
        if (lengthSquared < 1e-12f)
        {
            return a;
        }

        // t is p's projection as a fraction of the segment: from 0 to 10 on one axis, p at 13
        // gives 1.3, clamped to 1, so the result is b.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The closest pair of points between segments p1-q1 and p2-q2.</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        const float Epsilon = 1e-12f;
        Vector3 d1 = q1 - p1;
        Vector3 d2 = q2 - p2;
        Vector3 r = p1 - p2;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a <= Epsilon && e <= Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }

        if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = (a * e) - (b * b);
                // The denominator falls to zero for parallel segments, where no single s is best,
                // so s starts at 0 and t follows from it.
                s = denominator > Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                // This is the best t for the chosen s. If it falls off the second segment, t is
                // clamped to that end and s must be solved again for it, or the pair would not be
                // the closest.
                t = ((b * s) + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>
    /// Signed distance from <paramref name="p"/> to an oriented box (negative inside), with the nearest
    /// surface point and the outward normal there.
    /// </summary>
    public static float BoxSignedDistance(Vector3 p, in WorldShape box, out Vector3 surface, out Vector3 normal)
    {
        // The conjugate undoes a rotation only for a unit quaternion, so the box's rotation must
        // be normalised.
        Quaternion inverse = Quaternion.Conjugate(box.Rotation);
        Vector3 q = Vector3.Transform(p - box.A, inverse);
        Vector3 h = box.HalfExtents;
        Vector3 clamped = Vector3.Clamp(q, -h, h);
        Vector3 outside = q - clamped;
        float outsideLength = outside.Length();
        Vector3 localSurface;
        Vector3 localNormal;
        float distance;
        if (outsideLength > 1e-7f)
        {
            localSurface = clamped;
            localNormal = outside / outsideLength;
            distance = outsideLength;
        }
        else
        {
            // Inside (or on) the box: leave through the nearest face.
            Vector3 gap = h - Vector3.Abs(q);
            // The smallest gap picks the face, ties going to X, then Y. With half extents (1, 2,
            // 3) and q at (0.5, 0, 0) the gaps are 0.5, 2 and 3, so the normal is +X, the surface
            // point (1, 0, 0) and the distance -0.5.
            int axis = gap.X <= gap.Y && gap.X <= gap.Z ? 0 : gap.Y <= gap.Z ? 1 : 2;
            // Zero counts as positive, so a point at the very centre still gets a unit normal.
            float sign = Component(q, axis) < 0f ? -1f : 1f;
            localNormal = Axis(axis) * sign;
            localSurface = WithComponent(q, axis, sign * Component(h, axis));
            distance = -Component(gap, axis);
        }

        surface = box.A + Vector3.Transform(localSurface, box.Rotation);
        normal = Vector3.Transform(localNormal, box.Rotation);
        return distance;
    }

    /// <summary>
    /// The parameter along a-b whose point lies deepest in (or nearest to) the box. The signed distance
    /// to a convex shape is convex along a line, so a ternary search finds it.
    /// </summary>
    public static Vector3 DeepestSegmentPointInBox(Vector3 a, Vector3 b, in WorldShape box)
    {
        if ((b - a).LengthSquared() < 1e-12f)
        {
            return a;
        }

        float lo = 0f;
        float hi = 1f;
        // Each pass keeps two thirds of the interval, so 40 passes narrow it to about 1e-7 of the
        // segment.
        for (int i = 0; i < 40; i++)
        {
            float m1 = lo + ((hi - lo) / 3f);
            float m2 = hi - ((hi - lo) / 3f);
            float d1 = BoxSignedDistance(Vector3.Lerp(a, b, m1), box, out _, out _);
            float d2 = BoxSignedDistance(Vector3.Lerp(a, b, m2), box, out _, out _);
            // By convexity, when m1 is no farther than m2 a minimum lies at or before m2, so the
            // part beyond can be dropped.
            if (d1 <= d2)
            {
                hi = m2;
            }
            else
            {
                lo = m1;
            }
        }

        return Vector3.Lerp(a, b, (lo + hi) * 0.5f);
    }

    public static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    public static Vector3 Axis(int axis) => axis switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };

    private static Vector3 WithComponent(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
