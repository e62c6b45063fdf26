/*
 * Casts a ray against spheres, capsules and boxes, and turns a swept sphere into a ray by adding
 * its radius to the shape. Cast picks the routine for the shape; the capsule and rounded-box
 * routines split their shape into simpler pieces and keep the nearest hit through Consider.
 * Directions must be of unit length, since the sphere test relies on it and distances are measured
 * along them.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Where a ray, or a sphere swept along a ray, first touches a shape. A sphere of radius r swept along a
/// ray touches a shape where the ray enters the shape grown by r, so every test is a ray against a grown
/// shape. A ray that starts inside the (grown) shape reports no hit.
/// </summary>
internal static class ShapeRaycast
{
    /// <summary>First touch along unit <paramref name="direction"/> within <paramref name="maxDistance"/>; the normal is the grown shape's, at the hit.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, float radius, out float distance, out Vector3 normal)
    {
        // Spheres and capsules grow by a larger radius alone, but a grown box has round edges and
        // needs its own routine; a plain ray takes the cheaper box test.
        bool hit = shape.Type switch
        {
            ShapeType.Sphere => RaySphere(origin, direction, shape.A, shape.Radius + radius, out distance, out normal),
            ShapeType.Capsule => RayCapsule(origin, direction, shape.A, shape.B, shape.Radius + radius, out distance, out normal),
            _ => radius > 0f
                ? RayRoundedBox(origin, direction, shape, radius, out distance, out normal)
                : RayBox(origin, direction, shape.A, shape.Rotation, shape.HalfExtents, out distance, out normal),
        };
        return hit && distance <= maxDistance;
    }

    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        Vector3 m = origin - centre;
        float c = m.LengthSquared() - (radius * radius);
        // Starting inside or on the surface counts as no hit.
        if (c <= 0f)
        {
            return false;
        }

        float b = Vector3.Dot(m, direction);
        // The origin is outside and the ray leads away from the centre, so it cannot meet the
        // sphere.
        if (b > 0f)
        {
            return false;
        }

        float discriminant = (b * b) - c;
        if (discriminant < 0f)
        {
            return false;
        }

        // Takes the nearer root of the quadratic. From 5 units away, straight at a sphere of
        // radius 1: c = 24, b = -5, the discriminant is 1 and the distance 4.
        distance = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        normal = Vector3.Normalize(origin + (direction * distance) - centre);
        return true;
    }

    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        // Checked for the whole capsule first, because a ray starting inside one piece could still
        // report a hit on another.
        if (Vector3.DistanceSquared(origin, Geometry.ClosestOnSegment(origin, a, b)) <= radius * radius)
        {
            return false;
        }

        Vector3 axis = b - a;
        float length = axis.Length();
        if (length > 1e-6f)
        {
            Vector3 u = axis / length;
            Vector3 m = origin - a;
            // Dropping the parts along the axis leaves a ray against a circle, which gives the hit
            // on the endless cylinder.
            Vector3 dPerp = direction - (u * Vector3.Dot(direction, u));
            Vector3 mPerp = m - (u * Vector3.Dot(m, u));
            float qa = dPerp.LengthSquared();
            float qb = Vector3.Dot(mPerp, dPerp);
            float qc = mPerp.LengthSquared() - (radius * radius);
            float discriminant = (qb * qb) - (qa * qc);
            // For a ray parallel to the axis qa is close to 0 and dividing by it would be
            // meaningless; the end spheres decide that case.
            if (qa > 1e-12f && discriminant >= 0f)
            {
                float t = (-qb - MathF.Sqrt(discriminant)) / qa;
                float along = Vector3.Dot(m + (direction * t), u);
                // Keeps the wall hit only between the two ends; beyond them the end spheres form
                // the surface.
                if (t >= 0f && along >= 0f && along <= length)
                {
                    distance = t;
                    Vector3 p = origin + (direction * t);
                    normal = Vector3.Normalize(p - (a + (u * along)));
                }
            }
        }

        // Both end spheres lie within the capsule, so the smallest distance of the three pieces is
        // where the ray first enters it.
        Consider(RaySphere(origin, direction, a, radius, out float ta, out Vector3 na), ta, na, ref distance, ref normal);
        Consider(RaySphere(origin, direction, b, radius, out float tb, out Vector3 nb), tb, nb, ref distance, ref normal);
        return !float.IsPositiveInfinity(distance);
    }

    public static bool RayBox(Vector3 origin, Vector3 direction, Vector3 centre, Quaternion rotation, Vector3 half, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        // The conjugate of a unit quaternion is its inverse; it takes the ray into the box's own
        // frame, where the sides line up with the axes.
        Quaternion inverse = Quaternion.Conjugate(rotation);
        Vector3 o = Vector3.Transform(origin - centre, inverse);
        Vector3 d = Vector3.Transform(direction, inverse);
        float enter = float.NegativeInfinity;
        float leave = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oi = Geometry.Component(o, axis);
            float di = Geometry.Component(d, axis);
            float hi = Geometry.Component(half, axis);
            // A ray parallel to this pair of sides either misses because it runs outside them or
            // is not limited by them.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (MathF.Abs(oi) > hi)
                {
                    return false;
                }

                continue;
            }

            // The ray is between this pair of sides from near to far. With oi = -5, di = 1 and hi
            // = 1 that is from 4 to 6.
            float t1 = (-hi - oi) / di;
            float t2 = (hi - oi) / di;
            float near = MathF.Min(t1, t2);
            float far = MathF.Max(t1, t2);
            // The last pair of sides entered is the face that is hit; its normal points against
            // the ray.
            if (near > enter)
            {
                enter = near;
                enterAxis = axis;
                enterSign = di > 0f ? -1f : 1f;
            }

            leave = MathF.Min(leave, far);
            // The ray has left one pair of sides before entering another, so it misses.
            if (enter > leave)
            {
                return false;
            }
        }

        if (enterAxis < 0 || enter < 0f || leave < 0f)
        {
            // Starting inside, or the box lies behind the origin.
            return false;
        }

        distance = enter;
        normal = Vector3.Transform(Geometry.Axis(enterAxis) * enterSign, rotation);
        return true;
    }

    // The box grown by r is the union of three boxes each grown along one axis and twelve capsules on its edges.
    private static bool RayRoundedBox(Vector3 origin, Vector3 direction, in WorldShape box, float radius, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        // Needed up front for the same reason as in RayCapsule: the pieces overlap, and an origin
        // inside one of them could report a hit on another.
        if (Geometry.BoxSignedDistance(origin, box, out _, out _) <= radius)
        {
            return false;
        }

        Vector3 h = box.HalfExtents;
        for (int axis = 0; axis < 3; axis++)
        {
            // Half extents (1, 2, 3) with radius 0.5 give boxes of (1.5, 2, 3), (1, 2.5, 3) and
            // (1, 2, 3.5), which supply the flat faces.
            Vector3 grown = h + (Geometry.Axis(axis) * radius);
            Consider(RayBox(origin, direction, box.A, box.Rotation, grown, out float t, out Vector3 n), t, n, ref distance, ref normal);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3;
            int v = (axis + 2) % 3;
            for (int corner = 0; corner < 4; corner++)
            {
                // The two bits of corner choose one of the four edges parallel to the axis. For
                // axis 0, u is Y and v is Z, so corner 1 is the edge at +Y, -Z.
                Vector3 offset = (Geometry.Axis(u) * Geometry.Component(h, u) * ((corner & 1) == 0 ? -1f : 1f))
                    + (Geometry.Axis(v) * Geometry.Component(h, v) * ((corner & 2) == 0 ? -1f : 1f));
                Vector3 along = Geometry.Axis(axis) * Geometry.Component(h, axis);
                Vector3 a = box.A + Vector3.Transform(offset - along, box.Rotation);
                Vector3 b = box.A + Vector3.Transform(offset + along, box.Rotation);
                Consider(RayCapsule(origin, direction, a, b, radius, out float t, out Vector3 n), t, n, ref distance, ref normal);
            }
        }

        return !float.IsPositiveInfinity(distance);
    }

    /// <summary>
    /// Misses are ignored, and on equal distances the piece tested first keeps its normal. Callers
    /// start best at infinity, so a value still infinite at the end means no piece was hit.
    /// </summary>
    private static void Consider(bool hit, float t, Vector3 n, ref float best, ref Vector3 bestNormal)
    {
        if (hit && t < best)
        {
            best = t;
            bestNormal = n;
        }
    }
}
