/// <summary>The batter's constants.</summary>
public static partial class BatterConstants
{
}
