/// <summary>The bowler's constants.</summary>
public static partial class BowlerConstants
{
}
