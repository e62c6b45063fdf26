using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A ribbon through points that turns its face to a viewer: each point gets two corners, either side of the
/// path, across both the path and the line of sight.
/// </summary>
public static class StripGeometry
{
    /// <summary>Fills two corners per point (left then right); widths and colours are per point.</summary>
    public static void Build(ReadOnlySpan<Vector3> points, ReadOnlySpan<float> widths, Vector3 viewer, Span<Vector3> corners)
    {
        int n = points.Length;
        for (int i = 0; i < n; i++)
        {
            Vector3 along = n < 2 ? Vector3.UnitX : points[Math.Min(i + 1, n - 1)] - points[Math.Max(i - 1, 0)];
            Vector3 toViewer = viewer - points[i];
            Vector3 side = Vector3.Cross(along, toViewer);
            if (side.LengthSquared() < 1e-12f)
            {
                side = Vector3.Cross(along, Vector3.UnitY);
            }

            side = side.LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Normalize(side);
            Vector3 half = side * (widths[i] / 2f);
            corners[2 * i] = points[i] - half;
            corners[(2 * i) + 1] = points[i] + half;
        }
    }
}
