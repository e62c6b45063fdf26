public partial class AdWatchLimiterRewarded
{
    /// <summary>The verdict of the last availability evaluation.</summary>
    public enum EvaluatedAvailability
    {
        kNotEvaluated = 0,
        kEvaluatedAvailable = 1,
        kEvaluatedNotAvailable = 2,
    }
}
