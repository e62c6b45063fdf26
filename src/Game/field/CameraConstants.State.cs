public static partial class CameraConstants
{
    /// <summary>What the match camera is watching.</summary>
    public enum State
    {
        WatchPitch = 0,
        WatchPitchBallIn = 1,
        /// <summary>
        /// UpdateState splits this further by WatchHitCameraType; the Pitch view can hand over to
        /// Boundary without the state changing.
        /// </summary>
        WatchHitBall = 2,
        WatchReturnBall = 3,
        WatchRunOut = 4,
        WatchMishit = 5,
        WatchBowledOut = 6,
        WatchLBW = 7,
        WatchPlayersExit = 8,
        WatchIntro = 9,
    }
}
