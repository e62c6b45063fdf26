namespace Kessum.Objects;

/// <summary>A snapshot of the handle table: objects made, objects alive, the highest handle given out, misuse seen.</summary>
public readonly record struct HandleCounters(long Created, long Live, long Highest, long Underflows, long StaleUses);
