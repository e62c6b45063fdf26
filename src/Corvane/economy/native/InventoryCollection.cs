namespace Corvane.Native.Economy;

/// <summary>Bindings of the list of inventories; the handles given back are borrowed and stand for the same inventory for the run.</summary>
public static unsafe class InventoryCollection
{
    private static readonly NativeEntry GetRootInventoryEntry = new("kxEconomyInventory_getRootInventory");
    private static readonly NativeEntry GetInventoryCountEntry = new("kxEconomyInventory_getInventoryCount");
    private static readonly NativeEntry GetInventoryByIndexEntry = new("kxEconomyInventory_getInventoryByIndex");
    private static readonly NativeEntry GetInventoryByIDEntry = new("kxEconomyInventory_getInventoryByID");

    public static nint kxEconomyInventory_getRootInventory() =>
        ((delegate* unmanaged<nint>)GetRootInventoryEntry.Address)();

    public static int kxEconomyInventory_getInventoryCount() =>
        ((delegate* unmanaged<int>)GetInventoryCountEntry.Address)();

    public static nint kxEconomyInventory_getInventoryByIndex(int index) =>
        ((delegate* unmanaged<int, nint>)GetInventoryByIndexEntry.Address)(index);

    public static nint kxEconomyInventory_getInventoryByID(nint id) =>
        ((delegate* unmanaged<nint, nint>)GetInventoryByIDEntry.Address)(id);
}
