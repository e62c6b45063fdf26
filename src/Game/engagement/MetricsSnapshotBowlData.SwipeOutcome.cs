public partial class MetricsSnapshotBowlData
{
    /// <summary>The timing class of a ball's swipe, as the batting decides it.</summary>
    public enum SwipeOutcome
    {
        NoSwipe = 0,
        EarlyMiss = 1,
        EarlyMishit = 2,
        EarlyHit = 3,
        PerfectHit = 4,
        LateHit = 5,
        LateMishit = 6,
        LateMiss = 7,
    }
}
