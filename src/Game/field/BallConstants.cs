/// <summary>The ball's constants.</summary>
public static partial class BallConstants
{
}
