public partial class LevelSetup
{
    /// <summary>The bowler of an over. Ordered unlike <see cref="BowlerConstants.BowlType"/>.</summary>
    public enum BowlerTypes
    {
        MediumBowl = 0,
        FastBowl = 1,
        SpinBowl = 2,
    }
}
