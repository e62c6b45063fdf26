/// <summary>
/// The whole path of a free ball, one sample per fixed step from the start of the free motion. The sample array is
/// allocated once and every later path is written into it, so no allocation happens during play.
/// </summary>
public partial class BallMotionFreePath
{
    public const int kMaximumPathElements = 1200;

    private Data _pathData;

    public BallMotionFreePath()
    {
        _pathData.ElementData = new ElementData[kMaximumPathElements];
    }

    /// <summary>The path by value; its samples still belong to this path and are overwritten by the next free motion.</summary>
    public Data PathData => _pathData;
}
