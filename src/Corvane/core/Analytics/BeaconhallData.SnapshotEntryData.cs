/*
 * One entry of SnapshotEntries, which RegisterDefinitions sends without a page.
 */
namespace Corvane.Analytics;

public sealed partial class BeaconhallData
{
    public sealed class SnapshotEntryData
    {
        public string? Name = "";
        public int Index;
    }
}
