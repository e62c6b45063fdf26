/// <summary>The scoring constants of the match.</summary>
public static partial class ScoreConstants
{
    public const int kRunsForFour = 4;
    public const int kRunsForSix = 6;
}
