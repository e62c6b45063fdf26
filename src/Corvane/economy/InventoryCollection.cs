using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.InventoryCollection;

namespace Corvane.Economy;

/// <summary>
/// The root inventory and the additional ones. <see cref="Root"/> is one object for the run, kept apart
/// from <see cref="DictionaryCache"/>, where every other inventory has one object however it is reached.
/// Nothing is ever removed.
/// </summary>
public static class InventoryCollection
{
    public static ObjectListCache<Inventory> ListCache;
    public static ObjectStringDictionaryCache<Inventory> DictionaryCache;
    private static Inventory? _root;

    static InventoryCollection()
    {
        _root = null;
        ListCache = new ObjectListCache<Inventory>();
        DictionaryCache = new ObjectStringDictionaryCache<Inventory>();
        PluginInterface.EnsureSetup();
    }

    /// <summary>The player's root inventory; null (and asked again next time) while the economy gives none.</summary>
    public static Inventory? Root => FieldCache.GetSetValue(ref _root, () => new Inventory(NativeCollection.kxEconomyInventory_getRootInventory(), false).SafeNull());

    /// <summary>The number of inventories besides the root; asked until it is not 0, then kept.</summary>
    public static int AdditionalInventoryCount
    {
        get
        {
            if (ListCache.Capacity == 0)
            {
                ListCache.Reserve(NativeCollection.kxEconomyInventory_getInventoryCount());
            }

            return ListCache.Capacity;
        }
    }

    /// <summary>The additional inventories at index 0 to count − 1; the length is fixed when the walk starts.</summary>
    public static IEnumerable<Inventory?> AdditionalInventories
    {
        get
        {
            int count = AdditionalInventoryCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetInventory(i);
            }
        }
    }

    public static Inventory? GetInventory(int index)
    {
        int count = AdditionalInventoryCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));

        // With no additional inventories, index 0 is only asked: a slot made for it would read back as a count of 1.
        return count == 0 ? ByIndex(index) : ListCache.GetOrSetCachedObject(index, ByIndex);
    }

    /// <summary>The inventory with that id (the root's included, as another object); an unknown id raises the not-found error.</summary>
    public static Inventory GetInventory(string id) =>
        DictionaryCache.GetOrSetCachedObject(id, (NativeUTF8String nativeId) =>
            new Inventory(NativeCollection.kxEconomyInventory_getInventoryByID(nativeId), false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)))!;

    /// <summary>The inventory of a native handle, made and stored under its id the first time; null for the zero handle.</summary>
    public static Inventory? GetOrSetInventory(nint ptr) => DictionaryCache.GetOrSetCachedObject(ptr, p => new Inventory(p, false).SafeNull(), i => i.ID!);

    /// <summary>Empty caches and no root, for tests that start a fresh library.</summary>
    internal static void ResetForTests()
    {
        _root = null;
        ListCache = new ObjectListCache<Inventory>();
        DictionaryCache = new ObjectStringDictionaryCache<Inventory>();
    }

    private static Inventory? ByIndex(int index) => GetOrSetInventory(NativeCollection.kxEconomyInventory_getInventoryByIndex(index));
}
