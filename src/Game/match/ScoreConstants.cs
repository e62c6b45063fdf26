/// <summary>The scoring constants of the match.</summary>
public static partial class ScoreConstants
{
}
