/*
 * Keeps four lists of definitions behind one lock. Each property goes through Read and each setter
 * through Write, so a reader gets either the old list or the new one. Setters store the reference
 * they are given without copying, so a list must not be changed once handed over.
 */
namespace Kessum.Analytics;

/// <summary>The four definition lists, each replaced whole by its set-up entry.</summary>
public sealed class AnalyticsDefinitions
{
    private readonly object gate = new();
    private IReadOnlyList<AnalyticsDefinition> usageGoals = [];
    private IReadOnlyList<AnalyticsDefinition> dashboardLights = [];
    private IReadOnlyList<AnalyticsDefinition> funnels = [];
    private IReadOnlyList<AnalyticsDefinition> snapshotEntries = [];

    public IReadOnlyList<AnalyticsDefinition> UsageGoals => Read(() => usageGoals);

    public IReadOnlyList<AnalyticsDefinition> DashboardLights => Read(() => dashboardLights);

    public IReadOnlyList<AnalyticsDefinition> Funnels => Read(() => funnels);

    public IReadOnlyList<AnalyticsDefinition> SnapshotEntries => Read(() => snapshotEntries);

    internal void SetUsageGoals(IReadOnlyList<AnalyticsDefinition> list) => Write(() => usageGoals = list);

    internal void SetDashboardLights(IReadOnlyList<AnalyticsDefinition> list) => Write(() => dashboardLights = list);

    internal void SetFunnels(IReadOnlyList<AnalyticsDefinition> list) => Write(() => funnels = list);

    internal void SetSnapshotEntries(IReadOnlyList<AnalyticsDefinition> list) => Write(() => snapshotEntries = list);

    /// <summary>
    /// Compares names by ordinal, case-sensitive equality; the first of duplicates wins and null
    /// means no match.
    /// </summary>
    internal static AnalyticsDefinition? Find(IReadOnlyList<AnalyticsDefinition> list, string name) => list.FirstOrDefault(d => d.Name == name);

    /// <summary>
    /// Takes a delegate so that the field is read inside the lock; a plain argument would be read
    /// before it.
    /// </summary>
    private T Read<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }

    private void Write(Action write)
    {
        lock (gate)
        {
            write();
        }
    }
}
