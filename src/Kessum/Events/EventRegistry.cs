namespace Kessum.Events;

/// <summary>Which callback ids each event is bound to, in the order they were registered.</summary>
internal sealed class EventRegistry
{
    private readonly object gate = new();
    private readonly List<int>[] bindings = Enumerable.Range(0, KessumEventTable.Count).Select(_ => new List<int>()).ToArray();

    public void Register(int eventId, int callbackId)
    {
        if (!KessumEventTable.IsEvent(eventId))
        {
            throw new KessumMisuseException($"event {eventId} does not exist (events are 0 to {KessumEventTable.Count - 1})");
        }

        lock (gate)
        {
            bindings[eventId].Add(callbackId);
        }
    }

    public int[] CallbacksOf(int eventId)
    {
        lock (gate)
        {
            return bindings[eventId].ToArray();
        }
    }
}
