using Corvane.Types;
using Kessum.Events;
using Kessum.Testing;
using static Corvane.Helpers.EventManager;

namespace CallbackStorm;

/// <summary>
/// Worker threads raise an event carrying a text while the main thread pumps the framework; every event must
/// reach the handler on the main thread, in order per thread, and every callback text must be freed once
/// the pump has caught up. One handler is registered for the process and serves each storm in turn.
/// </summary>
public sealed class Storm
{
    private readonly Action<int> step;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly IReadOnlyList<string> baseline;
    private readonly long badFreesBefore;
    private int[] nextExpected = [];
    private List<string> faults = new();
    private int delivered;

    public Storm(Action<int> step)
    {
        this.step = step;
        RegisterEvent(EventID.Social_OnAchievementProgress, (int thread, nint name, int sequence) => Handle(thread, name, sequence));
        step(2);
        baseline = KessumTestApi.LiveHeapBlocks();
        badFreesBefore = BadFrees();
    }

    public StormResult Run(int threads, int eventsPerThread)
    {
        nextExpected = new int[threads];
        faults = new List<string>();
        delivered = 0;
        using var go = new ManualResetEventSlim();
        Thread[] workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            go.Wait();
            for (int i = 0; i < eventsPerThread; i++)
            {
                KessumTestApi.RaiseEvent((int)EventID.Social_OnAchievementProgress, KessumValue.Int(t), KessumValue.Utf8($"t{t}-{i}"), KessumValue.Int(i));
            }
        })).ToArray();
        foreach (Thread worker in workers)
        {
            worker.Start();
        }

        go.Set();
        while (workers.Any(w => w.IsAlive))
        {
            step(1);
        }

        step(2);
        return new StormResult(delivered, threads * eventsPerThread, faults, Beyond(KessumTestApi.LiveHeapBlocks(), baseline), BadFrees() - badFreesBefore);
    }

    private static long BadFrees() => KessumTestApi.Heap.DoubleFrees + KessumTestApi.Heap.ForeignFrees;

    // The blocks live now that were not live at the start, by tag.
    private static List<string> Beyond(IReadOnlyList<string> now, IReadOnlyList<string> before)
    {
        var left = now.ToList();
        foreach (string tag in before)
        {
            left.Remove(tag);
        }

        return left;
    }

    private void Handle(int thread, nint name, int sequence)
    {
        string? text = NativeUTF8String.ConvertFromNativeUTF8(name, false);
        if ((Environment.CurrentManagedThreadId != mainThread || sequence != nextExpected[thread] || text != $"t{thread}-{sequence}") && faults.Count < 5)
        {
            faults.Add($"thread {thread}: got {sequence} '{text}', expected {nextExpected[thread]}");
        }

        nextExpected[thread] = sequence + 1;
        delivered++;
    }
}
