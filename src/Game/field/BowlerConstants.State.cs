public static partial class BowlerConstants
{
    /// <summary>The bowler's state through one delivery.</summary>
    public enum State
    {
        Initialise = 0,
        BowlingPreRelease = 1,
        BowlingPostRelease = 2,
        Idle = 3,
    }
}
