public static partial class BatterConstants
{
    /// <summary>The strokes the striker can play; the smash follows only from a fast straight drive.</summary>
    public enum BattingShots
    {
        StraightDrive = 0,
        PullShot = 1,
        LegGlance = 2,
        CutShot = 3,
        LateCut = 4,
        StraightSmash = 5,
        CoverDrive = 6,
    }
}
