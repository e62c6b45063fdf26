using Corvane.Types;

namespace Corvane.Helpers;

/// <summary>
/// Wrappers by exact text key whose creating callbacks take the key as native text. Give the lambda's
/// parameter its type, since the creating callbacks differ only in it.
/// </summary>
public class ObjectStringDictionaryCache<T> : ObjectDictionaryCache<string, T>
    where T : BaseObject
{
    public ObjectStringDictionaryCache()
        : base(StringComparer.Ordinal)
    {
    }

    public delegate T? NativeUTF8StringDelegate(NativeUTF8String key);

    public delegate T? KVStringDelegate(KVString key);

    /// <summary>On a miss the callback gets a UTF-8 copy of the key, freed as soon as it returns or fails.</summary>
    public T? GetOrSetCachedObject(string key, NativeUTF8StringDelegate setDelegate) =>
        GetOrSetCachedObject(key, k =>
        {
            using var native = new NativeUTF8String(k);
            return setDelegate(native);
        });

    /// <summary>On a miss the callback gets a new native string of the key, given back when it is finalised.</summary>
    public T? GetOrSetCachedObject(string key, KVStringDelegate setDelegate) =>
        GetOrSetCachedObject(key, k => setDelegate(new KVString(k)));
}
