/// <summary>One ball of the gameplay summary: how it was bowled, how the swipe went and how it ended.</summary>
public partial class MetricsSnapshotBowlData
{
    public ScreenTransitionConstants.Type ScreenTransitionType { get; set; }

    public int Runs { get; set; }

    public int BowlConfigurationIndex { get; set; }

    public bool IsPlayerOnStrike { get; set; }

    public BatterConstants.SwipeCollisionOutcomeType SwipeCollisionOutcomeType { get; set; }

    /// <summary>Seconds from the ideal moment; negative early.</summary>
    public float SwipeCollisionTimeOffsetFromIdeal { get; set; }

    public SwipeOutcome SwipeOutcomeType { get; set; }
}
