/*
 * One entry of UsageGoals, which RegisterDefinitions sends without a page.
 */
namespace Corvane.Analytics;

public sealed partial class BeaconhallData
{
    public sealed class UsageGoalData
    {
        public string? Name = "";
        public int Index;
    }
}
