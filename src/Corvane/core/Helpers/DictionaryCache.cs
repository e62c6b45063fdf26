namespace Corvane.Helpers;

/// <summary>
/// Wrappers by key, made on first lookup. A key whose creation gave null keeps giving null, without
/// asking again, until it is removed or the cache is cleared.
/// </summary>
public class DictionaryCache<K, V>
    where K : notnull
    where V : class
{
    protected readonly Dictionary<K, V?> _cachedObjects;

    public DictionaryCache()
        : this(EqualityComparer<K>.Default)
    {
    }

    public DictionaryCache(IEqualityComparer<K> comparer)
    {
        _cachedObjects = new Dictionary<K, V?>(comparer);
    }

    public delegate V? ObjectDelegate(K key);

    public delegate K ObjectToKeyDelegate(V value);

    public V? this[K key]
    {
        get => _cachedObjects[key];
        set => _cachedObjects[key] = value;
    }

    public V? GetOrSetCachedObject(K key, ObjectDelegate setDelegate)
    {
        if (_cachedObjects.TryGetValue(key, out V? known))
        {
            return known;
        }

        V? made = setDelegate(key);
        _cachedObjects[key] = made;
        return made;
    }

    public V? SetCachedObject(K key, V? value)
    {
        _cachedObjects[key] = value;
        return value;
    }

    public V SetCachedObject(V value, ObjectToKeyDelegate keyDelegate)
    {
        _cachedObjects[keyDelegate(value)] = value;
        return value;
    }

    public bool RemoveCachedObject(K key) => _cachedObjects.Remove(key);

    public void ClearCache() => _cachedObjects.Clear();
}
