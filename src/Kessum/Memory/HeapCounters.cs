namespace Kessum.Memory;

/// <summary>A snapshot of the tracked heap's counters.</summary>
public readonly record struct HeapCounters(
    long LiveBlocks,
    long LiveBytes,
    long Allocations,
    long Frees,
    long DoubleFrees,
    long ForeignFrees);
