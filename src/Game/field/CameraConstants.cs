/// <summary>The match camera's constants.</summary>
public static partial class CameraConstants
{
    /// <summary>
    /// WatchPitch smooths its field of view between this and kMaximumFOV.
    /// </summary>
    public const float kMinimumFOV = 11.8f;
    public const float kMaximumFOV = 60.0f;
    public const float kIntroFOV = 40.0f;
}
