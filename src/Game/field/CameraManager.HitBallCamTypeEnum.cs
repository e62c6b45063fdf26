public partial class CameraManager
{
    /// <summary>How the pitch camera follows a struck ball: the close original view, or the wide view of a good shot.</summary>
    public enum HitBallCamTypeEnum
    {
        OriginalHitCam = 0,
        GoodShotHitCam = 1,
    }
}
