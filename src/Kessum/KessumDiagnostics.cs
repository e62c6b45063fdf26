using System.Collections.Concurrent;

namespace Kessum;

/// <summary>What one library instance has seen: its reports, how often each entry was called, its core ticks.</summary>
public sealed class KessumDiagnostics
{
    private readonly ConcurrentQueue<KessumReport> reports = new();
    private readonly ConcurrentDictionary<string, int> calls = new(StringComparer.Ordinal);
    private readonly object tickGate = new();
    private readonly List<float> coreTicks = new();

    public IReadOnlyList<KessumReport> Reports => reports.ToArray();

    public IReadOnlyList<float> CoreUpdateElapsed
    {
        get
        {
            lock (tickGate)
            {
                return coreTicks.ToArray();
            }
        }
    }

    public int CallCount(string entry) => calls.GetValueOrDefault(entry);

    internal void CountCall(string entry) => calls.AddOrUpdate(entry, 1, static (_, n) => n + 1);

    internal void Add(KessumReport report) => reports.Enqueue(report);

    internal void RecordCoreUpdate(float elapsed)
    {
        lock (tickGate)
        {
            coreTicks.Add(elapsed);
        }
    }
}
