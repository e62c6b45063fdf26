public static partial class CameraConstants
{
    /// <summary>Which view follows a struck ball.</summary>
    public enum WatchHitCameraType
    {
        Pitch = 0,
        Boundary = 1,
        Catch = 2,
    }
}
