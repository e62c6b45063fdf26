namespace Corvane.Economy;

/// <summary>
/// Whether an events class has bound its native events to the running library: bound at the first
/// subscription or use, and again after a fresh library.
/// </summary>
internal sealed class NativeEventBinding
{
    private readonly object gate = new();
    private readonly Action bind;
    private bool bound;

    public NativeEventBinding(Action bind)
    {
        this.bind = bind;
    }

    public void Ensure()
    {
        lock (gate)
        {
            if (bound)
            {
                return;
            }

            bound = true;
            bind();
        }
    }

    public void Reset()
    {
        lock (gate)
        {
            bound = false;
        }
    }

    /// <summary>Binds when needed, then replaces the subscriber list in one atomic step.</summary>
    private void Swap<T>(ref T? field, Func<T?, T?> change)
        where T : Delegate
    {
        Ensure();
        EventList.Swap(ref field, change);
    }

    /// <summary>An event's add accessor: binds when needed and adds the handler.</summary>
    public void Add<T>(ref T? field, T? handler)
        where T : Delegate => Swap(ref field, v => (T?)Delegate.Combine(v, handler));

    /// <summary>An event's remove accessor.</summary>
    public void Remove<T>(ref T? field, T? handler)
        where T : Delegate => Swap(ref field, v => (T?)Delegate.Remove(v, handler));
}
