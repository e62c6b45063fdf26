public static partial class BatterConstants
{
    /// <summary>The batter's state through one delivery.</summary>
    public enum State
    {
        Initialise = 0,
        BattingStance = 1,
        Batting = 2,
        Running = 3,
        Idle = 4,
        Disappointed = 5,
    }
}
