using Corvane.Types;

namespace Corvane.Helpers;

/// <summary>A dictionary cache of wrappers that can also be found by their native pointer.</summary>
public class ObjectDictionaryCache<K, V> : DictionaryCache<K, V>
    where K : notnull
    where V : BaseObject
{
    public ObjectDictionaryCache()
    {
    }

    public ObjectDictionaryCache(IEqualityComparer<K> comparer)
        : base(comparer)
    {
    }

    public delegate V? ConstructorDelegate(nint ptr);

    public V? GetCachedObject(nint ptr) => _cachedObjects.Values.FirstOrDefault(v => v is not null && v.Ptr == ptr);

    /// <summary>The wrapper stored for a pointer, else a new one stored under its key (replacing what the key held).</summary>
    public V? GetOrSetCachedObject(nint ptr, ConstructorDelegate constructorDelegate, ObjectToKeyDelegate keyDelegate)
    {
        if (GetCachedObject(ptr) is { } known)
        {
            return known;
        }

        V? made = constructorDelegate(ptr);
        if (made is not null)
        {
            _cachedObjects[keyDelegate(made)] = made;
        }

        return made;
    }
}
