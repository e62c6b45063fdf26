using Corvane.Analytics;

/// <summary>The game's facade on the analytics service.</summary>
public static partial class Metrics
{
    /// <summary>Reports a funnel step whatever the player's statistics switch says.</summary>
    public static void LogUsageGoal(UsageGoal goal) => Beaconhall.LogUsageGoal(goal.ToString());
}
