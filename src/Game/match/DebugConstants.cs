/// <summary>Build switches for debugging; both off in every build.</summary>
public static class DebugConstants
{
    public const bool kCameraLockToPitch = false;
    public const bool kPerfectSwipeTiming = false;
}
