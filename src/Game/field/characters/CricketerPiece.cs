using System.Numerics;

/// <summary>
/// One surface of a cricketer part: elliptical rings along an axis from an origin in the rig's rest pose, swept round
/// the axis through an arc, every vertex on one bone. The rings run along the outside in rising order (a closed
/// shape from its first pole to its last, a closed outline turning from the inner underside outwards), which tells
/// the surface's outside. Angles start on the across direction and turn towards the deep one, the cross product of
/// across and the axis.
/// </summary>
public sealed record CricketerPiece(string Bone, Vector3 Origin, Vector3 Axis, Vector3 Across, CricketerRing[] Rings, AtlasRegion Region)
{
    /// <summary>Degrees where the sweep begins.</summary>
    public float ArcStart { get; init; }

    public float ArcSweep { get; init; } = 360f;

    /// <summary>Segments round the full sweep at the finest level of detail.</summary>
    public int Segments { get; init; } = 12;

    /// <summary>The same segments at every level, for shapes whose corners are the shape (a bat's blade).</summary>
    public bool FixedSegments { get; init; }

    /// <summary>The last ring joins the first: a closed outline such as a brim.</summary>
    public bool ClosedOutline { get; init; }

    /// <summary>The coarsest level of detail the piece is still built at; small features leave the far levels.</summary>
    public int CoarsestLevel { get; init; } = CricketerTemplate.kLevels - 1;

    /// <summary>The deep direction: across turned a quarter towards the front of the axis.</summary>
    public Vector3 Deep => Vector3.Normalize(Vector3.Cross(Across, Axis));
}
