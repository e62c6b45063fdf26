using Corvane.Analytics;

/// <summary>The game's facade on the analytics service.</summary>
public static partial class Metrics
{
    /// <summary>Reports a funnel step; like every report, only while the player's statistics switch is on.</summary>
    public static void LogUsageGoal(UsageGoal goal) => SendIfAllowed(() => Beaconhall.LogUsageGoal(goal.ToString()));
}
