/// <summary>The batter's constants.</summary>
public static partial class BatterConstants
{
    /// <summary>The frame of the shot animation at which the bat meets the ball.</summary>
    public const int kBatHitFrame = 9;

    /// <summary>Seconds from the start of the shot animation to the bat meeting the ball: nine frames at 60 per second.</summary>
    public const float kBatHitTime = 0.15f;

    /// <summary>Seconds the batsmen take for one run.</summary>
    public const float kTimeToCompleteRun = 4.0f;

    public const string kBatAnimationHitTimeString = "Bat anim hit time: ";
    public const string kSwipeEarlyString = "Swipe early by: ";
    public const string kSwipeLateString = "Swipe late by: ";
}
