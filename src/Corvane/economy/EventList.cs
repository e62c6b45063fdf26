namespace Corvane.Economy;

/// <summary>Subscribing replaces an event's list in one atomic step, so a raise uses the list as it was when it began.</summary>
internal static class EventList
{
    public static void Swap<T>(ref T? field, Func<T?, T?> change)
        where T : Delegate
    {
        T? seen;
        do
        {
            seen = Volatile.Read(ref field);
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref field, change(seen), seen), seen));
    }
}
