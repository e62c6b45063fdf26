public partial class SnapshotPhotographer
{
    /// <summary>The moment a result-screen photo is taken at.</summary>
    public enum SnapshotSource
    {
        kGoodHit = 0,
        kLBW = 1,
        kBowled = 2,
        kCaughtOut = 3,
    }
}
