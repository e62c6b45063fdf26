/// <summary>The fielding side's constants.</summary>
public static partial class FielderConstants
{
}
