using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Events;

/// <summary>
/// Keeps the heap texts and objects of raised callbacks alive until the pump has run them. A text (or an
/// object reference) goes on the pending list only after its callback has returned (so it is already
/// queued on the managed side); the next beginUpdate moves the pending ones in flight, and the endUpdate
/// after it, which follows the queued calls, frees the texts and drops the references.
/// </summary>
internal sealed class CallbackArguments
{
    private readonly object gate = new();
    private readonly List<nint> pending = new();
    private readonly List<nint> inFlight = new();
    private readonly List<KessumObject> pendingReferences = new();
    private readonly List<KessumObject> referencesInFlight = new();

    public void AddPending(IEnumerable<nint> blocks)
    {
        lock (gate)
        {
            pending.AddRange(blocks);
        }
    }

    /// <summary>Takes over one reference to an object that a raised callback points at.</summary>
    public void AddPendingRelease(KessumObject obj)
    {
        lock (gate)
        {
            pendingReferences.Add(obj);
        }
    }

    public void BeginFrame()
    {
        lock (gate)
        {
            inFlight.AddRange(pending);
            pending.Clear();
            referencesInFlight.AddRange(pendingReferences);
            pendingReferences.Clear();
        }
    }

    public void EndFrame()
    {
        nint[] done;
        KessumObject[] released;
        lock (gate)
        {
            done = inFlight.ToArray();
            inFlight.Clear();
            released = referencesInFlight.ToArray();
            referencesInFlight.Clear();
        }

        foreach (nint block in done)
        {
            KessumHeap.Free(block);
        }

        foreach (KessumObject obj in released)
        {
            obj.Release();
        }
    }
}
