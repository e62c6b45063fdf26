namespace Corvane.Helpers;

/// <summary>
/// The handlers of one shape by callback id. Native threads look handlers up while the main thread adds
/// them, so every map operation takes the cache's lock.
/// </summary>
public static class DelegateCache<T>
    where T : Delegate
{
    private static readonly object Gate = new();
    private static readonly Dictionary<int, DelegatePair<T>> Delegates = new(new IntEqualityComparer());

    public static int Count
    {
        get
        {
            lock (Gate)
            {
                return Delegates.Count;
            }
        }
    }

    public static int CacheDelegate(T delegateObject, bool oneShot)
    {
        int id = DelegateIDHelper.GenerateID();
        lock (Gate)
        {
            Delegates[id] = new DelegatePair<T>(delegateObject, oneShot);
        }

        return id;
    }

    /// <summary>The handler of an id, or null; a one-shot entry (or any, when forced) is removed as it is taken.</summary>
    public static T? GetCachedDelegate(int id, bool forceRemoveDelegate)
    {
        lock (Gate)
        {
            if (!Delegates.TryGetValue(id, out DelegatePair<T> pair))
            {
                return null;
            }

            if (pair.OneShot || forceRemoveDelegate)
            {
                Delegates.Remove(id);
            }

            return pair.DelegateObject;
        }
    }
}
