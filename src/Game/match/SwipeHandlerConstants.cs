/// <summary>The constants of the swipe handler.</summary>
public static partial class SwipeHandlerConstants
{
}
