/*
 * Gives access to the economy's features by index, id or native handle. Lookups by index fetch a
 * handle and pass through GetOrSetFeatureAccess, so they meet lookups by id in DictionaryCache,
 * while ListCache remembers the position and the count. First use runs the static constructor,
 * which also makes sure the plugin is set up.
 */
using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.FeatureAccessCollection;

namespace Corvane.Economy;

/// <summary>The features of the economy, one <see cref="FeatureAccess"/> per native feature for the run, all kept by id.</summary>
public static class FeatureAccessCollection
{
    public static ObjectListCache<FeatureAccess> ListCache;
    public static ObjectStringDictionaryCache<FeatureAccess> DictionaryCache;

    static FeatureAccessCollection()
    {
        // Both caches exist before the set-up starts, so code it runs on this thread finds them
        // filled in.
        ListCache = new ObjectListCache<FeatureAccess>();
        DictionaryCache = new ObjectStringDictionaryCache<FeatureAccess>();
        PluginInterface.EnsureSetup();
    }

    public static int FeatureAccessCount
    {
        get
        {
            // Capacity 0 stands for "not counted yet", so a native count of 0 is asked again on
            // the next read.
            if (ListCache.Capacity == 0)
            {
                ListCache.Reserve(NativeCollection.kxEconomyFeatureAccess_getFeatureAccessCount());
            }

            return ListCache.Capacity;
        }
    }

    public static IEnumerable<FeatureAccess?> FeatureAccessors
    {
        get
        {
            for (int i = 0; i < FeatureAccessCount; i++)
            {
                yield return GetFeatureAccess(i);
            }
        }
    }

    public static FeatureAccess GetFeatureAccess(string id) =>
        DictionaryCache.GetOrSetCachedObject(id, (NativeUTF8String nativeId) =>
            new FeatureAccess(NativeCollection.kxEconomyFeatureAccess_getFeatureAccessByID(nativeId), false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)))!;

    public static FeatureAccess? GetFeatureAccess(int index)
    {
        int count = FeatureAccessCount;
        // With no features the upper bound is still 0, so index 0 passes and every other index is
        // rejected.
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));
        // An empty list is bypassed, since an object stored at index 0 would make the count read
        // back as 1.
        return count == 0 ? ByIndex(index) : ListCache.GetOrSetCachedObject(index, ByIndex);
    }

    public static FeatureAccess? GetOrSetFeatureAccess(nint ptr) => DictionaryCache.GetOrSetCachedObject(ptr, p => new FeatureAccess(p, false).SafeNull(), f => f.ID!);

    /// <summary>Empty caches, for tests that start a fresh library.</summary>
    internal static void ResetForTests()
    {
        ListCache = new ObjectListCache<FeatureAccess>();
        DictionaryCache = new ObjectStringDictionaryCache<FeatureAccess>();
    }

    private static FeatureAccess? ByIndex(int index) => GetOrSetFeatureAccess(NativeCollection.kxEconomyFeatureAccess_getFeatureAccessByIndex(index));
}
