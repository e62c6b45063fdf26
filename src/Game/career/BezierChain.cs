using System.Numerics;

/// <summary>
/// A chain of cubic curves given as its control points: an anchor, two handles, the next anchor, and so on, each
/// curve sharing its last anchor with the next one.
/// </summary>
public static class BezierChain
{
    /// <summary>
    /// Points along the chain, <paramref name="stepsPerCurve"/> to a curve, starting and ending at the end anchors.
    /// Control points that do not complete a curve are left out; fewer than four give no curve, and the anchors given.
    /// </summary>
    public static List<Vector2> Sample(IReadOnlyList<Vector2> controls, int stepsPerCurve)
    {
        ArgumentNullException.ThrowIfNull(controls);
        ArgumentOutOfRangeException.ThrowIfLessThan(stepsPerCurve, 1);
        var points = new List<Vector2>();
        if (controls.Count < 4)
        {
            points.AddRange(controls);
            return points;
        }

        points.Add(controls[0]);
        for (int start = 0; start + 3 < controls.Count; start += 3)
        {
            for (int step = 1; step <= stepsPerCurve; step++)
            {
                points.Add(Point(controls[start], controls[start + 1], controls[start + 2], controls[start + 3], step / (float)stepsPerCurve));
            }
        }

        return points;
    }

    private static Vector2 Point(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float u = 1f - t;
        return (u * u * u * p0) + (3f * u * u * t * p1) + (3f * u * t * t * p2) + (t * t * t * p3);
    }
}
