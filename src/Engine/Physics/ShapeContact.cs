/*
 * Finds the overlap of two shapes by choosing a routine according to which of them are boxes.
 * Spheres and capsules are handled alike, as a segment with a radius. Callers may pass the shapes
 * in either order: Test swaps them where needed and turns the result round, so the normal still
 * pushes the first out of the second. The outputs describe a contact only when the result is true.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Whether two shapes overlap, and how: the normal that pushes the first out of the second, the depth and
/// a point on the second's surface. Box against box tests each box's corners inside the other, which
/// covers a box landing on or resting against another; edge-on-edge crossings are not reported.
/// </summary>
internal static class ShapeContact
{
    public static bool Test(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.Type != ShapeType.Box && b.Type != ShapeType.Box)
        {
            return RoundRound(a, b, out normal, out depth, out point);
        }

        if (a.Type != ShapeType.Box)
        {
            return RoundBox(a, b, out normal, out depth, out point);
        }

        if (b.Type != ShapeType.Box)
        {
            // The call is made with the shapes swapped, so the normal must be negated. The point
            // it returns lies on box a; going back by the depth puts it on the surface of b.
            bool hit = RoundBox(b, a, out Vector3 n, out depth, out Vector3 p);
            normal = -n;
            point = p - (n * depth);
            return hit;
        }

        return BoxBox(a, b, out normal, out depth, out point);
    }

    private static bool RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        Geometry.ClosestBetweenSegments(a.A, a.B, b.A, b.B, out Vector3 pa, out Vector3 pb);
        Vector3 gap = pa - pb;
        float reach = a.Radius + b.Radius;
        float distanceSquared = gap.LengthSquared();
        // Compared in squares to avoid a root for pairs that miss; merely touching is no overlap.
        if (distanceSquared >= reach * reach)
        {
            normal = Vector3.Zero;
            depth = 0f;
            point = Vector3.Zero;
            return false;
        }

        float distance = MathF.Sqrt(distanceSquared);
        // Where the two segments meet there is no direction to push in, so up is used.
        normal = distance > 1e-6f ? gap / distance : Vector3.UnitY;
        depth = reach - distance;
        point = pb + (normal * b.Radius);
        return true;
    }

    private static bool RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        // Reduces the round shape to the point of its segment deepest in the box; the radius then
        // turns that point's signed distance into a depth.
        Vector3 deepest = Geometry.DeepestSegmentPointInBox(round.A, round.B, box);
        float distance = Geometry.BoxSignedDistance(deepest, box, out point, out normal);
        depth = round.Radius - distance;
        return depth > 0f;
    }

    private static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        normal = Vector3.Zero;
        point = Vector3.Zero;
        depth = 0f;
        for (int corner = 0; corner < 8; corner++)
        {
            float d = Geometry.BoxSignedDistance(Corner(a, corner), b, out Vector3 surface, out Vector3 outward);
            // The distance is negative inside, so only corners inside the other box can beat the
            // starting depth of 0, and the deepest one wins.
            if (-d > depth)
            {
                depth = -d;
                normal = outward;
                point = surface;
            }

            d = Geometry.BoxSignedDistance(Corner(b, corner), a, out _, out outward);
            if (-d > depth)
            {
                depth = -d;
                // Here the outward direction pushes b out of a, so it is reversed, and the corner
                // itself is the point on b.
                normal = -outward;
                point = Corner(b, corner);
            }
        }

        return depth > 0f;
    }

    private static Vector3 Corner(in WorldShape box, int index)
    {
        Vector3 h = box.HalfExtents;
        // Bits 0, 1 and 2 of the index pick the sides on X, Y and Z: index 5 gives (+X, -Y, +Z).
        var local = new Vector3(
            (index & 1) == 0 ? -h.X : h.X,
            (index & 2) == 0 ? -h.Y : h.Y,
            (index & 4) == 0 ? -h.Z : h.Z);
        return box.A + Vector3.Transform(local, box.Rotation);
    }
}
