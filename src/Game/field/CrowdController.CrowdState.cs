public partial class CrowdController
{
    /// <summary>The crowd's mood; each is one column of the crowd's sprite sheet.</summary>
    public enum CrowdState
    {
        kNormal = 0,
        kNotFourSix = 1,
        kFour = 2,
        kSix = 3,
    }
}
