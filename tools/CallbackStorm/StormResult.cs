namespace CallbackStorm;

/// <summary>What one storm left behind: events handled, handler faults, heap blocks still live beyond the baseline, and bad frees.</summary>
public sealed record StormResult(int Delivered, int Expected, IReadOnlyList<string> Faults, IReadOnlyList<string> Leaked, long BadFrees)
{
    public bool Clean => Delivered == Expected && Faults.Count == 0 && Leaked.Count == 0 && BadFrees == 0;
}
