namespace Corvane.Helpers;

/// <summary>Callback ids, unique across every handler shape: 0, 1, 2, … wrapping to 0 after int.MaxValue.</summary>
public static class DelegateIDHelper
{
    private static int _nextID;

    /// <summary>The next id; safe to call from any thread.</summary>
    public static int GenerateID()
    {
        int id;
        int next;
        do
        {
            id = Volatile.Read(ref _nextID);
            next = id == int.MaxValue ? 0 : id + 1;
        }
        while (Interlocked.CompareExchange(ref _nextID, next, id) != id);

        return id;
    }

    internal static void SetNextIdForTests(int next) => Volatile.Write(ref _nextID, next);
}
