/*
 * Finds item definitions either straight from an id or by walking groups: group count, group id by
 * index, item count in that group, then definition by group and index. The steps pass native
 * pointers from one call to the next, each made through a NativeEntry address cast to an unmanaged
 * function pointer.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of the catalogue's item definitions and groups; texts go in as UTF-8 copies for one call, and what comes back is borrowed.</summary>
public static unsafe class VirtualItemInfoCollection
{
    private static readonly NativeEntry GetVirtualItemInfoByIDEntry = new("kxEconomyVirtualItemInfo_getVirtualItemInfoByID");
    private static readonly NativeEntry GetGroupCountEntry = new("kxEconomyVirtualItemInfo_getGroupCount");
    private static readonly NativeEntry GetGroupIDByIndexEntry = new("kxEconomyVirtualItemInfo_getGroupIDByIndex");
    private static readonly NativeEntry GetVirtualItemInfoCountInGroupEntry = new("kxEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup");
    private static readonly NativeEntry GetVirtualItemInfoByGroupAndIndexEntry = new("kxEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex");

    public static nint kxEconomyVirtualItemInfo_getVirtualItemInfoByID(nint id) =>
        ((delegate* unmanaged<nint, nint>)GetVirtualItemInfoByIDEntry.Address)(id);

    public static int kxEconomyVirtualItemInfo_getGroupCount() =>
        ((delegate* unmanaged<int>)GetGroupCountEntry.Address)();

    public static nint kxEconomyVirtualItemInfo_getGroupIDByIndex(int index) =>
        ((delegate* unmanaged<int, nint>)GetGroupIDByIndexEntry.Address)(index);

    public static int kxEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup(nint group) =>
        ((delegate* unmanaged<nint, int>)GetVirtualItemInfoCountInGroupEntry.Address)(group);

    /// <summary>
    /// The group comes before the index and is a pointer, not the group's number, so a group index
    /// must first go through getGroupIDByIndex; the index here counts within that group.
    /// </summary>
    public static nint kxEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex(nint group, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetVirtualItemInfoByGroupAndIndexEntry.Address)(group, index);
}
