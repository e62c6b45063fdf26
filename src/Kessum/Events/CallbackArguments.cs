using Kessum.Memory;

namespace Kessum.Events;

/// <summary>
/// Keeps the heap texts of raised callbacks alive until the pump has run them. A text goes on the
/// pending list only after its callback has returned (so it is already queued on the managed side); the
/// next beginUpdate moves the pending texts in flight, and the endUpdate after it, which follows the
/// queued calls, frees them.
/// </summary>
internal sealed class CallbackArguments
{
    private readonly object gate = new();
    private readonly List<nint> pending = new();
    private readonly List<nint> inFlight = new();

    public void AddPending(IEnumerable<nint> blocks)
    {
        lock (gate)
        {
            pending.AddRange(blocks);
        }
    }

    public void BeginFrame()
    {
        lock (gate)
        {
            inFlight.AddRange(pending);
            pending.Clear();
        }
    }

    public void EndFrame()
    {
        nint[] done;
        lock (gate)
        {
            done = inFlight.ToArray();
            inFlight.Clear();
        }

        foreach (nint block in done)
        {
            KessumHeap.Free(block);
        }
    }
}
