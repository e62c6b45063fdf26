/// <summary>The constants of the per-ball outcome transitions.</summary>
public static partial class ScreenTransitionConstants
{
}
