/*
 * Computes the corners, normals and texture coordinates of basic solids and flat shapes, and feeds
 * them to a fresh MeshBuilder whose Build returns the mesh. Corners of a quad must go round its
 * edge, but either direction will do, because the builder turns each triangle to agree with its
 * normals. Sphere and Capsule only list latitudes and leave the surface to Rings; Rings and
 * Cylinder both take their directions from Around. Round shapes repeat the first column at the
 * end, so that u can reach 1 at the seam.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>Meshes built in code, centred on the origin.</summary>
public static class Primitives
{
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        Vector3 h = size / 2f;
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (Vector3 n in axes)
        {
            // Texture u runs to the right and v upward as the face is seen from outside.
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, -n);
            // With n.Y at 1 or -1, v flips between the top and bottom faces, so neither appears
            // mirrored from outside.
            Vector3 v = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ * n.Y : Vector3.UnitY;
            int[] corner = new int[4];
            for (int i = 0; i < 4; i++)
            {
                // The signs run (-1,-1), (1,-1), (1,1), (-1,1), a walk round the face, as Quad
                // needs to split it along a diagonal.
                float su = i is 1 or 2 ? 1f : -1f;
                float sv = i is 2 or 3 ? 1f : -1f;
                // Each component of the sum is 1 or -1, so multiplying by the half size lands on a
                // corner: size (2, 4, 6) with n = +X gives (1, -2, -3) first. Faces share no
                // vertices, which keeps the edges hard.
                Vector3 p = (n + (u * su) + (v * sv)) * h;
                corner[i] = b.Add(p, n, new Vector2((su + 1f) / 2f, (sv + 1f) / 2f));
            }

            b.Quad(corner[0], corner[1], corner[2], corner[3]);
        }

        return b.Build("Box");
    }

    public static Mesh Sphere(float radius, int segments = 16, int rings = 12)
    {
        var b = new MeshBuilder();
        var latitudes = new List<(float Latitude, float CentreY)>();
        for (int r = 0; r <= rings; r++)
        {
            // Runs from pole to pole: 12 rings give 13 latitudes, 15 degrees apart.
            latitudes.Add(((-90f + (180f * r / rings)) * Maths.Rotation.DegreesToRadians, 0f));
        }

        Rings(b, latitudes, radius, segments, 2f * radius);
        return b.Build("Sphere");
    }

    /// <summary>A capsule standing along y, <paramref name="height"/> tall from end to end.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16, int capRings = 6)
    {
        // Half the length of the straight part: radius 0.5 and height 2 give 0.5. A height below
        // twice the radius gives 0, and so a sphere.
        float half = MathF.Max(0f, (height / 2f) - radius);
        var b = new MeshBuilder();
        var latitudes = new List<(float Latitude, float CentreY)>();
        for (int r = 0; r <= capRings; r++)
        {
            latitudes.Add(((-90f + (90f * r / capRings)) * Maths.Rotation.DegreesToRadians, -half));
        }

        // Latitude 0 is listed again, now at the upper centre; the strip between the two equators
        // forms the straight side.
        for (int r = 0; r <= capRings; r++)
        {
            latitudes.Add((90f * r / capRings * Maths.Rotation.DegreesToRadians, half));
        }

        // Uses the height actually built, so v still spans 0 to 1 when the requested height was
        // too small.
        Rings(b, latitudes, radius, segments, MathF.Max(height, 2f * radius));
        return b.Build("Capsule");
    }

    /// <summary>A closed cylinder standing along y.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16)
    {
        var b = new MeshBuilder();
        float h = height / 2f;
        int[] low = new int[segments + 1];
        int[] high = new int[segments + 1];
        for (int s = 0; s <= segments; s++)
        {
            (Vector3 dir, float u) = Around(s, segments);
            low[s] = b.Add((dir * radius) - new Vector3(0f, h, 0f), dir, new Vector2(u, 0f));
            high[s] = b.Add((dir * radius) + new Vector3(0f, h, 0f), dir, new Vector2(u, 1f));
        }

        for (int s = 0; s < segments; s++)
        {
            b.Quad(low[s], low[s + 1], high[s + 1], high[s]);
        }

        // The caps get their own vertices with normals along y; sharing the side's would round off
        // the rim's shading.
        foreach (float sign in new[] { -1f, 1f })
        {
            Vector3 n = Vector3.UnitY * sign;
            int centre = b.Add(n * h, n, new Vector2(0.5f, 0.5f));
            // The rim's indices are not kept, so its vertices must be added consecutively from
            // here.
            int first = b.Count;
            for (int s = 0; s <= segments; s++)
            {
                (Vector3 dir, _) = Around(s, segments);
                b.Add((dir * radius) + (n * h), n, new Vector2(0.5f + (dir.X / 2f), 0.5f + (dir.Z / 2f)));
            }

            for (int s = 0; s < segments; s++)
            {
                // The same order serves both caps: it faces down as written, and the builder swaps
                // two corners for the top.
                b.Triangle(centre, first + s, first + s + 1);
            }
        }

        return b.Build("Cylinder");
    }

    /// <summary>A flat rectangle in the ground plane facing up.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var b = new MeshBuilder();
        float x = width / 2f;
        float z = depth / 2f;
        int a = b.Add(new Vector3(-x, 0f, -z), Vector3.UnitY, new Vector2(0f, 0f));
        int c = b.Add(new Vector3(x, 0f, -z), Vector3.UnitY, new Vector2(1f, 0f));
        int d = b.Add(new Vector3(x, 0f, z), Vector3.UnitY, new Vector2(1f, 1f));
        int e = b.Add(new Vector3(-x, 0f, z), Vector3.UnitY, new Vector2(0f, 1f));
        b.Quad(a, c, d, e);
        return b.Build("Plane");
    }

    /// <summary>An upright rectangle in the x-y plane whose front faces -z, toward a camera looking along +z.</summary>
    public static Mesh Quad(float width, float height)
    {
        var b = new MeshBuilder();
        float x = width / 2f;
        float y = height / 2f;
        Vector3 n = -Vector3.UnitZ;
        // Here v is 0 along the top edge and 1 along the bottom, the reverse of the box's sides.
        int a = b.Add(new Vector3(-x, -y, 0f), n, new Vector2(0f, 1f));
        int c = b.Add(new Vector3(x, -y, 0f), n, new Vector2(1f, 1f));
        int d = b.Add(new Vector3(x, y, 0f), n, new Vector2(1f, 0f));
        int e = b.Add(new Vector3(-x, y, 0f), n, new Vector2(0f, 0f));
        b.Quad(a, c, d, e);
        return b.Build("Quad");
    }

    /// <summary>
    /// Latitudes are in radians and neighbours in the list are joined, so their order shapes the
    /// surface; height only scales v.
    /// </summary>
    private static void Rings(MeshBuilder b, List<(float Latitude, float CentreY)> latitudes, float radius, int segments, float height)
    {
        int[][] rows = new int[latitudes.Count][];
        for (int r = 0; r < latitudes.Count; r++)
        {
            (float lat, float centreY) = latitudes[r];
            rows[r] = new int[segments + 1];
            for (int s = 0; s <= segments; s++)
            {
                (Vector3 dir, float u) = Around(s, segments);
                var normal = new Vector3(dir.X * MathF.Cos(lat), MathF.Sin(lat), dir.Z * MathF.Cos(lat));
                Vector3 p = (normal * radius) + new Vector3(0f, centreY, 0f);
                rows[r][s] = b.Add(p, normal, new Vector2(u, (p.Y / height) + 0.5f));
            }
        }

        for (int r = 0; r + 1 < rows.Length; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                // At a pole two corners all but coincide, leaving one useful triangle; the builder
                // skips the other when its area is negligible.
                b.Quad(rows[r][s], rows[r][s + 1], rows[r + 1][s + 1], rows[r + 1][s]);
            }
        }
    }

    private static (Vector3 Direction, float U) Around(int step, int segments)
    {
        // Step 0 points along +X and a quarter turn along +Z: step 4 of 16 gives u = 0.25.
        float angle = 2f * MathF.PI * step / segments;
        return (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)), (float)step / segments);
    }
}
