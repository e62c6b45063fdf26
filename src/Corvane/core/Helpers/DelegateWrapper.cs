/*
 * Keeps handlers in one DelegateCache per shape. CacheDelegate stores a handler and returns its
 * id; DelayCallDelegate later looks the id up and queues what it finds. The value types given at
 * the callback choose the cache searched, so they must be exactly those of the stored handler. An
 * id not found there is ignored.
 */
namespace Corvane.Helpers;

/// <summary>
/// Hands managed handlers to the library as integer callback ids, and queues a handler with its values
/// for the main thread when the library calls its id back.
/// </summary>
public static class DelegateWrapper
{
    /// <summary>
    /// With oneShot false, as EventManager registers its handlers, the entry stays until a callback
    /// forces its removal.
    /// </summary>
    public static int CacheDelegate(Action delegateObject, bool oneShot) => DelegateCache<Action>.CacheDelegate(delegateObject, oneShot);

    public static int CacheDelegate<T1>(Action<T1> delegateObject, bool oneShot) => DelegateCache<Action<T1>>.CacheDelegate(delegateObject, oneShot);

    public static int CacheDelegate<T1, T2>(Action<T1, T2> delegateObject, bool oneShot) =>
        DelegateCache<Action<T1, T2>>.CacheDelegate(delegateObject, oneShot);

    public static int CacheDelegate<T1, T2, T3>(Action<T1, T2, T3> delegateObject, bool oneShot) =>
        DelegateCache<Action<T1, T2, T3>>.CacheDelegate(delegateObject, oneShot);

    public static void DelayCallDelegate(int id, bool forceRemoveDelegate)
    {
        // A one-shot or forced entry leaves the cache here, before the handler runs, so a repeated
        // callback finds nothing.
        if (DelegateCache<Action>.GetCachedDelegate(id, forceRemoveDelegate) is { } handler)
        {
            PluginInterface.QueueRunOnMainThread(handler);
        }
    }

    public static void DelayCallDelegate<T1>(int id, T1 value, bool forceRemoveDelegate)
    {
        // For example, an id stored for Action<int> but called back with a long searches the
        // Action<long> cache, gets null and queues nothing.
        if (DelegateCache<Action<T1>>.GetCachedDelegate(id, forceRemoveDelegate) is { } handler)
        {
            PluginInterface.QueueRunOnMainThread(handler, value);
        }
    }

    public static void DelayCallDelegate<T1, T2>(int id, T1 value1, T2 value2, bool forceRemoveDelegate)
    {
        if (DelegateCache<Action<T1, T2>>.GetCachedDelegate(id, forceRemoveDelegate) is { } handler)
        {
            PluginInterface.QueueRunOnMainThread(handler, value1, value2);
        }
    }

    public static void DelayCallDelegate<T1, T2, T3>(int id, T1 value1, T2 value2, T3 value3, bool forceRemoveDelegate)
    {
        if (DelegateCache<Action<T1, T2, T3>>.GetCachedDelegate(id, forceRemoveDelegate) is { } handler)
        {
            PluginInterface.QueueRunOnMainThread(handler, value1, value2, value3);
        }
    }
}
