using Corvane.Helpers;
using Corvane.Types;
using NativeCollection = Corvane.Native.Economy.VirtualItemInfoCollection;

namespace Corvane.Economy;

/// <summary>
/// The catalogue's item definitions, with one <see cref="VirtualItemInfo"/> per native definition for the
/// run however it is reached: by id, by handle or through a group all end in <see cref="DictionaryCache"/>,
/// keyed by id; and one <see cref="VirtualItemInfoGroup"/> per group id. Nothing is ever removed.
/// </summary>
public static partial class VirtualItemInfoCollection
{
    public static ObjectStringDictionaryCache<VirtualItemInfo> DictionaryCache;
    public static Dictionary<string, VirtualItemInfoGroup> ItemGroups;
    private static int _virtualItemGroupCount;

    static VirtualItemInfoCollection()
    {
        _virtualItemGroupCount = 0;
        DictionaryCache = new ObjectStringDictionaryCache<VirtualItemInfo>();
        ItemGroups = new Dictionary<string, VirtualItemInfoGroup>(StringComparer.Ordinal);
        PluginInterface.EnsureSetup();
    }

    /// <summary>The number of item groups; asked until it is not 0, then kept.</summary>
    public static int VirtualItemGroupCount
    {
        get
        {
            if (_virtualItemGroupCount == 0)
            {
                _virtualItemGroupCount = NativeCollection.kxEconomyVirtualItemInfo_getGroupCount();
            }

            return _virtualItemGroupCount;
        }
    }

    /// <summary>The groups at index 0 to count − 1; the length is fixed when the walk starts.</summary>
    public static IEnumerable<VirtualItemInfoGroup?> VirtualItemGroups
    {
        get
        {
            int count = VirtualItemGroupCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetVirtualItemInfoGroup(i);
            }
        }
    }

    /// <summary>The definition with that id; an id the catalogue does not have raises the not-found error and stores nothing.</summary>
    public static VirtualItemInfo GetVirtualItemInfo(string id) =>
        DictionaryCache.GetOrSetCachedObject(id, (NativeUTF8String nativeId) =>
            new VirtualItemInfo(NativeCollection.kxEconomyVirtualItemInfo_getVirtualItemInfoByID(nativeId), false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)))!;

    /// <summary>The definition of a native handle, made and stored under its id the first time; null for the zero handle.</summary>
    public static VirtualItemInfo? GetOrSetVirtualItemInfo(nint ptr) => DictionaryCache.GetOrSetCachedObject(ptr, p => new VirtualItemInfo(p, false).SafeNull(), i => i.ID!);

    /// <summary>The group object for an id, made on first request for any text.</summary>
    public static VirtualItemInfoGroup GetVirtualItemInfoGroup(string groupID)
    {
        if (!ItemGroups.TryGetValue(groupID, out VirtualItemInfoGroup? group))
        {
            group = new VirtualItemInfoGroup(groupID);
            ItemGroups[groupID] = group;
        }

        return group;
    }

    /// <summary>The group at an index, or null outside 0 to <see cref="VirtualItemGroupCount"/> − 1.</summary>
    public static VirtualItemInfoGroup? GetVirtualItemInfoGroup(int groupIndex)
    {
        if (groupIndex < 0 || groupIndex >= VirtualItemGroupCount)
        {
            return null;
        }

        string? groupID = NativeUTF8String.ConvertFromNativeUTF8(NativeCollection.kxEconomyVirtualItemInfo_getGroupIDByIndex(groupIndex), false);
        return groupID is null ? null : GetVirtualItemInfoGroup(groupID);
    }

    /// <summary>Empty caches, for tests that start a fresh library.</summary>
    internal static void ResetForTests()
    {
        _virtualItemGroupCount = 0;
        DictionaryCache = new ObjectStringDictionaryCache<VirtualItemInfo>();
        ItemGroups = new Dictionary<string, VirtualItemInfoGroup>(StringComparer.Ordinal);
    }
}
