using System.Numerics;

/// <summary>One named cricket position: a direction from the pitch centre and how deep along it, inside or outside the ring.</summary>
public class FielderPredefinedPositionDataEntry
{
    public string PositionName = "";

    /// <summary>Inside the inner ring; otherwise between the ring and the deep edge.</summary>
    public bool InFieldPosition;

    /// <summary>The unit direction: x toward the leg side of a right-hander, y straight down the ground toward the bowler's end.</summary>
    public Vector2 PositionVector;

    /// <summary>The depth as a share (0 to 1) of the ring's radius, or of the band from the ring to the deep edge.</summary>
    public float PositionDistance;
}
