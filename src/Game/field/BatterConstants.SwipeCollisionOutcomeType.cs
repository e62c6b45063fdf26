public static partial class BatterConstants
{
    /// <summary>What the timing of a swipe made of the ball.</summary>
    public enum SwipeCollisionOutcomeType
    {
        NoSwipe = 0,
        Miss = 1,
        Mishit = 2,
        Hit = 3,
    }
}
