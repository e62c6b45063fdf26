namespace Kessum.Analytics;

/// <summary>
/// One analytics call as the library journals it: when (seconds since 2001-01-01 UTC), which entry, the
/// event's name, its attributes in the order they were added, and the urgency when the caller gave one.
/// </summary>
public sealed record AnalyticsRecord(double Time, string Entry, string EventName, IReadOnlyList<AnalyticsAttribute> Attributes, int? Urgency);
