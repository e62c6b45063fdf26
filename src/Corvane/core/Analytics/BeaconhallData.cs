using Corvane.PlatformData;

namespace Corvane.Analytics;

/// <summary>
/// The analytics service's named definitions, from the data asset "BeaconhallData". A list the asset
/// leaves null counts as empty.
/// </summary>
public sealed partial class BeaconhallData
{
    public const string AssetName = "BeaconhallData";

    private static readonly PlatformDataInstance<BeaconhallData> _instance = new(AssetName);

    public List<UsageGoalData>? UsageGoals = new();
    public List<DashboardLightData>? DashboardLights = new();
    public List<FunnelData>? Funnels = new();
    public List<SnapshotEntryData>? SnapshotEntries = new();

    public enum PortalPage
    {
        Acquisition = 0,
        Retention = 1,
        Engagement = 2,
        Revenue = 3,
        Other = 4,
    }

    public static BeaconhallData? Instance => _instance.Get();
}
