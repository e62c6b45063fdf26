public static partial class ScoreConstants
{
    /// <summary>How the batsman was out, if he was.</summary>
    public enum DismissalType
    {
        NotOut = 0,
        Bowled = 1,
        Caught = 2,
        LBW = 3,
        Stumped = 4,
    }
}
