/*
 * Queries and acts on one owned item, named in each call by its native handle. The methods share
 * no managed state beyond the static entries: each reads its entry's Address, casts it to a
 * function pointer and passes the handle on, so a getter asks the library again on each call and
 * nothing is cached here.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of one owned item; a bool crosses as an int and the handles given back are borrowed.</summary>
public static unsafe class VirtualItem
{
    private static readonly NativeEntry GetInfoEntry = new("kxEconomyVirtualItem_getInfo");
    private static readonly NativeEntry GetInventoryEntry = new("kxEconomyVirtualItem_getInventory");
    private static readonly NativeEntry GetRemainingConsumableLifeEntry = new("kxEconomyVirtualItem_getRemainingConsumableLife");
    private static readonly NativeEntry GetRemainingDeliveryTimeEntry = new("kxEconomyVirtualItem_getRemainingDeliveryTime");
    private static readonly NativeEntry IsDeliveredEntry = new("kxEconomyVirtualItem_isDelivered");
    private static readonly NativeEntry IsEquippedEntry = new("kxEconomyVirtualItem_isEquipped");
    private static readonly NativeEntry CanRushBuyEntry = new("kxEconomyVirtualItem_canRushBuy");
    private static readonly NativeEntry RushBuyEntry = new("kxEconomyVirtualItem_rushBuy");
    private static readonly NativeEntry ForceDeliveryEntry = new("kxEconomyVirtualItem_forceDelivery");

    public static nint kxEconomyVirtualItem_getInfo(nint item) =>
        ((delegate* unmanaged<nint, nint>)GetInfoEntry.Address)(item);

    public static nint kxEconomyVirtualItem_getInventory(nint item) =>
        ((delegate* unmanaged<nint, nint>)GetInventoryEntry.Address)(item);

    /// <summary>
    /// The plain int comes back with no unit or range applied by this binding, and the same holds
    /// for the delivery time below.
    /// </summary>
    public static int kxEconomyVirtualItem_getRemainingConsumableLife(nint item) =>
        ((delegate* unmanaged<nint, int>)GetRemainingConsumableLifeEntry.Address)(item);

    public static int kxEconomyVirtualItem_getRemainingDeliveryTime(nint item) =>
        ((delegate* unmanaged<nint, int>)GetRemainingDeliveryTimeEntry.Address)(item);

    public static int kxEconomyVirtualItem_isDelivered(nint item) =>
        ((delegate* unmanaged<nint, int>)IsDeliveredEntry.Address)(item);

    public static int kxEconomyVirtualItem_isEquipped(nint item) =>
        ((delegate* unmanaged<nint, int>)IsEquippedEntry.Address)(item);

    public static int kxEconomyVirtualItem_canRushBuy(nint item) =>
        ((delegate* unmanaged<nint, int>)CanRushBuyEntry.Address)(item);

    /// <summary>
    /// Asking canRushBuy first is left to the caller; this call goes to the library either way and
    /// returns its int untouched.
    /// </summary>
    public static int kxEconomyVirtualItem_rushBuy(nint item) =>
        ((delegate* unmanaged<nint, int>)RushBuyEntry.Address)(item);

    /// <summary>
    /// The cast ends in void, so no status comes back; a caller that needs the result has to query
    /// the item again, for instance with isDelivered.
    /// </summary>
    public static void kxEconomyVirtualItem_forceDelivery(nint item) =>
        ((delegate* unmanaged<nint, void>)ForceDeliveryEntry.Address)(item);
}
