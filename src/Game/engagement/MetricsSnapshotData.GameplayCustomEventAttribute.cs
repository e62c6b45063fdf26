public partial class MetricsSnapshotData
{
    /// <summary>The attributes of the "gameplay" event, in the order they are sent; each is named by its member name in lower case.</summary>
    public enum GameplayCustomEventAttribute
    {
        Level = 0,
        ZeroRunsCount = 1,
        OneRunsCount = 2,
        TwoRunsCount = 3,
        ThreeRunsCount = 4,
        FourRunsCount = 5,
        SixRunsCount = 6,
        BowlCount = 7,
        RewindsShownCount = 8,
        RewindsUsedCount = 9,
        BatUpgradeUsed = 10,
        GameplayEndType = 11,
        FinalScreenTransitionType = 12,
        FinalBowlConfigurationIndex = 13,
        FinalIsPlayerOnStrike = 14,
        FinalSwipeCollisionOutcomeType = 15,
        FinalSwipeCollisionTimeOffsetFromIdeal = 16,
        SwipeOutcomeNoSwipeCount = 17,
        SwipeOutcomeEarlyMissCount = 18,
        SwipeOutcomeEarlyMishitCount = 19,
        SwipeOutcomeEarlyHitCount = 20,
        SwipeOutcomePerfectHitCount = 21,
        SwipeOutcomeLateHitCount = 22,
        SwipeOutcomeLateMishitCount = 23,
        SwipeOutcomeLateMissCount = 24,
    }
}
