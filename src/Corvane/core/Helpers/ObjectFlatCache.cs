using Corvane.Types;

namespace Corvane.Helpers;

/// <summary>
/// Wrappers looked up by native pointer. With tracking, a refresh pass (mark, look up every current
/// pointer, purge) drops the wrappers not met again; survivors keep their identity.
/// </summary>
public class ObjectFlatCache<T>
    where T : BaseObject
{
    private readonly List<T> _cachedObjects = new();
    private readonly List<T>? _recachedObjects;

    public ObjectFlatCache(bool trackOldCache)
    {
        if (trackOldCache)
        {
            _recachedObjects = new List<T>();
        }
    }

    public delegate T? ConstructorDelegate(nint ptr);

    public T? GetOrAddCachedObject(nint ptr, ConstructorDelegate constructorDelegate)
    {
        T? found = _cachedObjects.Find(o => o.Ptr == ptr);
        if (found is null)
        {
            found = constructorDelegate(ptr);
            if (found is not null)
            {
                _cachedObjects.Add(found);
            }
        }

        if (found is not null && _recachedObjects is not null && !_recachedObjects.Contains(found))
        {
            _recachedObjects.Add(found);
        }

        return found;
    }

    public void MarkOldCache() => _recachedObjects?.Clear();

    public void PurgeOldCache()
    {
        if (_recachedObjects is null)
        {
            return;
        }

        _cachedObjects.Clear();
        _cachedObjects.AddRange(_recachedObjects);
    }

    public void ClearCache()
    {
        _cachedObjects.Clear();
        _recachedObjects?.Clear();
    }
}
