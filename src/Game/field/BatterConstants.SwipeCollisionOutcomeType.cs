public static partial class BatterConstants
{
    /// <summary>How a swipe's timing meets the ball.</summary>
    public enum SwipeCollisionOutcomeType
    {
        NoSwipe = 0,
        Miss = 1,
        Mishit = 2,
        Hit = 3,
    }
}
