namespace Corvane.Helpers;

/// <summary>
/// Wrappers by index, made on first lookup. <see cref="Capacity"/> is exactly what was last reserved,
/// directly or by growing to an index; services use it as their cached native count.
/// </summary>
public class ObjectListCache<T>
    where T : class
{
    private readonly List<T?> _cachedObjects = new(0);

    public delegate T? ObjectDelegate(int index);

    public int Count => _cachedObjects.Count;

    public int Capacity => _cachedObjects.Capacity;

    public T? this[int index]
    {
        get => _cachedObjects[index];
        set => SetCachedObject(index, value);
    }

    /// <summary>The wrapper at an index, made with <paramref name="setDelegate"/> when the slot is empty; null for a negative index.</summary>
    public T? GetOrSetCachedObject(int index, ObjectDelegate setDelegate)
    {
        if (index < 0)
        {
            return null;
        }

        if (index >= Count)
        {
            Reserve(index + 1);
        }

        return _cachedObjects[index] ??= setDelegate(index);
    }

    public T? SetCachedObject(int index, T? value)
    {
        if (index >= Count)
        {
            Reserve(index + 1);
        }

        _cachedObjects[index] = value;
        return value;
    }

    /// <summary>Removes a slot (later ones move down) or, without shifting, empties it; an index outside the list does nothing.</summary>
    public void RemoveCachedObject(int index, bool shiftCachedObjects)
    {
        if (index < 0 || index >= Count)
        {
            return;
        }

        if (shiftCachedObjects)
        {
            _cachedObjects.RemoveAt(index);
        }
        else
        {
            _cachedObjects[index] = null;
        }
    }

    public void ClearCache() => _cachedObjects.Clear();

    /// <summary>Sets the capacity to exactly <paramref name="capacity"/> and pads with empty slots up to it.</summary>
    public void Reserve(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, Count);
        _cachedObjects.Capacity = capacity;
        while (_cachedObjects.Count < capacity)
        {
            _cachedObjects.Add(null);
        }
    }
}
