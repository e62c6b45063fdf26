namespace Engine.Physics;

/// <summary>
/// Remembers which pairs touched in the last step and this one, and turns the difference into enter, stay
/// and exit calls. Pairs are reported in the order they were found, exits last.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, int> currentIndex = new();
    private readonly HashSet<long> previousKeys = new();
    private readonly List<(ContactRecord Record, TriggerEvent Event)> dispatch = new();
    private List<ContactRecord> previous = new();
    private List<ContactRecord> current = new();

    public void BeginStep()
    {
        (previous, current) = (current, previous);
        current.Clear();
        currentIndex.Clear();
        previousKeys.Clear();
        foreach (ContactRecord r in previous)
        {
            previousKeys.Add(r.Key);
        }
    }

    /// <summary>Records a touching pair; the first report of a pair in a step is the one kept.</summary>
    public void Touch(in ContactRecord record)
    {
        if (currentIndex.TryAdd(record.Key, current.Count))
        {
            current.Add(record);
        }
    }

    /// <summary>Drops every pair of a collider that left the world, so that it gets no exit call.</summary>
    public void Forget(Collider collider)
    {
        previous.RemoveAll(r => r.A == collider || r.B == collider);
        current.RemoveAll(r => r.A == collider || r.B == collider);
        currentIndex.Clear();
        for (int i = 0; i < current.Count; i++)
        {
            currentIndex[current[i].Key] = i;
        }
    }

    public void Dispatch()
    {
        dispatch.Clear();
        foreach (ContactRecord r in current)
        {
            dispatch.Add((r, previousKeys.Contains(r.Key) ? TriggerEvent.Stay : TriggerEvent.Enter));
        }

        foreach (ContactRecord r in previous)
        {
            if (!currentIndex.ContainsKey(r.Key))
            {
                dispatch.Add((r, TriggerEvent.Exit));
            }
        }

        // Handlers may remove colliders; those that left the world are skipped.
        for (int i = 0; i < dispatch.Count; i++)
        {
            (ContactRecord r, TriggerEvent e) = dispatch[i];
            if (r.A.Id == 0 || r.B.Id == 0)
            {
                continue;
            }

            if (r.IsTrigger)
            {
                PhysicsWorld.Deliver(r.A, r.B, e);
                PhysicsWorld.Deliver(r.B, r.A, e);
            }
            else
            {
                PhysicsWorld.Deliver(r.A, new Collision(r.B, r.Point, r.Normal, r.RelativeVelocity, r.Impulse), e);
                PhysicsWorld.Deliver(r.B, new Collision(r.A, r.Point, -r.Normal, -r.RelativeVelocity, r.Impulse), e);
            }
        }
    }
}
