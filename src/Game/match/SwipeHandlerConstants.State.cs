public static partial class SwipeHandlerConstants
{
    /// <summary>How far the handler has taken the swipe of the current delivery.</summary>
    public enum State
    {
        AwaitingInitialDirection = 0,
        AwaitingCompletionSwipe = 1,
        Complete = 2,
    }
}
