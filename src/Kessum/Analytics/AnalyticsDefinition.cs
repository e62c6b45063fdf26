namespace Kessum.Analytics;

/// <summary>One named definition the app registers: a usage goal, dashboard light, funnel or snapshot entry.</summary>
public sealed record AnalyticsDefinition(string Name, int Index, int? Page);
