namespace Corvane.Native.Economy;

/// <summary>Bindings of one inventory; texts go in as UTF-8 copies for one call (null as zero), a bool crosses as an int, and the handles given back are borrowed.</summary>
public static unsafe class Inventory
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyInventory_getID");
    private static readonly NativeEntry HasItemByIDEntry = new("kxEconomyInventory_hasItemByID");
    private static readonly NativeEntry HasItemByIDEquippedEntry = new("kxEconomyInventory_hasItemByIDEquipped");
    private static readonly NativeEntry HasItemByIDEquippedInSlotByIDEntry = new("kxEconomyInventory_hasItemByIDEquippedInSlotByID");
    private static readonly NativeEntry HasItemByIDDeliveredEntry = new("kxEconomyInventory_hasItemByIDDelivered");
    private static readonly NativeEntry ConsumeEquippedEntry = new("kxEconomyInventory_consumeEquipped");
    private static readonly NativeEntry GetVirtualItemCountEntry = new("kxEconomyInventory_getVirtualItemCount");
    private static readonly NativeEntry GetVirtualItemByIndexEntry = new("kxEconomyInventory_getVirtualItemByIndex");
    private static readonly NativeEntry GetVirtualItemByIDEntry = new("kxEconomyInventory_getVirtualItemByID");
    private static readonly NativeEntry GetVirtualItemCountByItemIDEntry = new("kxEconomyInventory_getVirtualItemCountByItemID");
    private static readonly NativeEntry GetVirtualItemByIDAndIndexEntry = new("kxEconomyInventory_getVirtualItemByIDAndIndex");
    private static readonly NativeEntry GetVirtualItemCountByGroupEntry = new("kxEconomyInventory_getVirtualItemCountByGroup");
    private static readonly NativeEntry GetVirtualItemByGroupAndIndexEntry = new("kxEconomyInventory_getVirtualItemByGroupAndIndex");
    private static readonly NativeEntry GetInventorySlotCountEntry = new("kxEconomyInventory_getInventorySlotCount");
    private static readonly NativeEntry GetInventorySlotByIndexEntry = new("kxEconomyInventory_getInventorySlotByIndex");
    private static readonly NativeEntry GetInventorySlotByIDEntry = new("kxEconomyInventory_getInventorySlotByID");
    private static readonly NativeEntry GetInventorySlotCountByGroupEntry = new("kxEconomyInventory_getInventorySlotCountByGroup");
    private static readonly NativeEntry GetInventorySlotByGroupAndIndexEntry = new("kxEconomyInventory_getInventorySlotByGroupAndIndex");

    public static nint kxEconomyInventory_getID(nint inventory) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(inventory);

    public static int kxEconomyInventory_hasItemByID(nint inventory, nint itemId) =>
        ((delegate* unmanaged<nint, nint, int>)HasItemByIDEntry.Address)(inventory, itemId);

    public static int kxEconomyInventory_hasItemByIDEquipped(nint inventory, nint itemId, int recursiveSearch) =>
        ((delegate* unmanaged<nint, nint, int, int>)HasItemByIDEquippedEntry.Address)(inventory, itemId, recursiveSearch);

    public static int kxEconomyInventory_hasItemByIDEquippedInSlotByID(nint inventory, nint itemId, nint slotId) =>
        ((delegate* unmanaged<nint, nint, nint, int>)HasItemByIDEquippedInSlotByIDEntry.Address)(inventory, itemId, slotId);

    public static int kxEconomyInventory_hasItemByIDDelivered(nint inventory, nint itemId) =>
        ((delegate* unmanaged<nint, nint, int>)HasItemByIDDeliveredEntry.Address)(inventory, itemId);

    public static int kxEconomyInventory_consumeEquipped(nint inventory, nint consumptionUnit) =>
        ((delegate* unmanaged<nint, nint, int>)ConsumeEquippedEntry.Address)(inventory, consumptionUnit);

    public static int kxEconomyInventory_getVirtualItemCount(nint inventory) =>
        ((delegate* unmanaged<nint, int>)GetVirtualItemCountEntry.Address)(inventory);

    public static nint kxEconomyInventory_getVirtualItemByIndex(nint inventory, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetVirtualItemByIndexEntry.Address)(inventory, index);

    public static nint kxEconomyInventory_getVirtualItemByID(nint inventory, nint itemId) =>
        ((delegate* unmanaged<nint, nint, nint>)GetVirtualItemByIDEntry.Address)(inventory, itemId);

    public static int kxEconomyInventory_getVirtualItemCountByItemID(nint inventory, nint itemId) =>
        ((delegate* unmanaged<nint, nint, int>)GetVirtualItemCountByItemIDEntry.Address)(inventory, itemId);

    public static nint kxEconomyInventory_getVirtualItemByIDAndIndex(nint inventory, nint itemId, int index) =>
        ((delegate* unmanaged<nint, nint, int, nint>)GetVirtualItemByIDAndIndexEntry.Address)(inventory, itemId, index);

    public static int kxEconomyInventory_getVirtualItemCountByGroup(nint inventory, nint groupId) =>
        ((delegate* unmanaged<nint, nint, int>)GetVirtualItemCountByGroupEntry.Address)(inventory, groupId);

    public static nint kxEconomyInventory_getVirtualItemByGroupAndIndex(nint inventory, nint groupId, int index) =>
        ((delegate* unmanaged<nint, nint, int, nint>)GetVirtualItemByGroupAndIndexEntry.Address)(inventory, groupId, index);

    public static int kxEconomyInventory_getInventorySlotCount(nint inventory) =>
        ((delegate* unmanaged<nint, int>)GetInventorySlotCountEntry.Address)(inventory);

    public static nint kxEconomyInventory_getInventorySlotByIndex(nint inventory, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetInventorySlotByIndexEntry.Address)(inventory, index);

    public static nint kxEconomyInventory_getInventorySlotByID(nint inventory, nint slotId) =>
        ((delegate* unmanaged<nint, nint, nint>)GetInventorySlotByIDEntry.Address)(inventory, slotId);

    public static int kxEconomyInventory_getInventorySlotCountByGroup(nint inventory, nint groupId) =>
        ((delegate* unmanaged<nint, nint, int>)GetInventorySlotCountByGroupEntry.Address)(inventory, groupId);

    public static nint kxEconomyInventory_getInventorySlotByGroupAndIndex(nint inventory, nint groupId, int index) =>
        ((delegate* unmanaged<nint, nint, int, nint>)GetInventorySlotByGroupAndIndexEntry.Address)(inventory, groupId, index);
}
