/*
 * Reads one item definition and obtains items from it by buying or gifting. Every method starts
 * from the definition's handle and calls the library through the Address of a static NativeEntry,
 * cast to an unmanaged function pointer whose last type argument is the return type. The buy,
 * buyVariable and gift calls have two results, an int and a handle written through a pointer.
 * Store purchases attached to the definition are reached by index, next to a count.
 */
namespace Corvane.Native.Economy;

/// <summary>Bindings of one item definition; a bool crosses as an int, texts and handles given back are borrowed, and a buy or gift writes the new item's handle to the out-address.</summary>
public static unsafe class VirtualItemInfo
{
    private static readonly NativeEntry CanBuyEntry = new("kxEconomyVirtualItemInfo_canBuy");
    private static readonly NativeEntry GetCurrencyMultiplierEntry = new("kxEconomyVirtualItemInfo_getCurrencyMultiplier");
    private static readonly NativeEntry GetCurrencyBonusEntry = new("kxEconomyVirtualItemInfo_getCurrencyBonus");
    private static readonly NativeEntry BuyEntry = new("kxEconomyVirtualItemInfo_buy");
    private static readonly NativeEntry BuyVariableEntry = new("kxEconomyVirtualItemInfo_buyVariable");
    private static readonly NativeEntry GiftEntry = new("kxEconomyVirtualItemInfo_gift");
    /// <summary>
    /// Several binding classes have a field of this name; being private they don't clash, but each
    /// is tied to its own export, so copying one between classes needs its text changed.
    /// </summary>
    private static readonly NativeEntry GetIDEntry = new("kxEconomyVirtualItemInfo_getID");
    private static readonly NativeEntry GetItemGroupIDEntry = new("kxEconomyVirtualItemInfo_getItemGroupID");
    private static readonly NativeEntry GetConsumptionUnitsEntry = new("kxEconomyVirtualItemInfo_getConsumptionUnits");
    private static readonly NativeEntry GetPurchaseCurrencyEntry = new("kxEconomyVirtualItemInfo_getPurchaseCurrency");
    private static readonly NativeEntry GetPurchaseCurrencyAmountEntry = new("kxEconomyVirtualItemInfo_getPurchaseCurrencyAmount");
    private static readonly NativeEntry GetRushCurrencyEntry = new("kxEconomyVirtualItemInfo_getRushCurrency");
    private static readonly NativeEntry IsOnSaleEntry = new("kxEconomyVirtualItemInfo_isOnSale");
    private static readonly NativeEntry IsConsumableEntry = new("kxEconomyVirtualItemInfo_isConsumable");
    private static readonly NativeEntry GetConsumableLifeEntry = new("kxEconomyVirtualItemInfo_getConsumableLife");
    private static readonly NativeEntry GetLevelAvailableAtEntry = new("kxEconomyVirtualItemInfo_getLevelAvailableAt");
    private static readonly NativeEntry GetInventorySlotCountEntry = new("kxEconomyVirtualItemInfo_getInventorySlotCount");
    private static readonly NativeEntry GetXPMultiplierEntry = new("kxEconomyVirtualItemInfo_getXPMultiplier");
    private static readonly NativeEntry GetGamePerformanceDataEntry = new("kxEconomyVirtualItemInfo_getGamePerformanceData");
    private static readonly NativeEntry GetDeliveryTimeEntry = new("kxEconomyVirtualItemInfo_getDeliveryTime");
    private static readonly NativeEntry IsMultipleOwnershipAllowedEntry = new("kxEconomyVirtualItemInfo_isMultipleOwnershipAllowed");
    private static readonly NativeEntry GetIAPCountEntry = new("kxEconomyVirtualItemInfo_getIAPCount");
    private static readonly NativeEntry GetIAPByIndexEntry = new("kxEconomyVirtualItemInfo_getIAPByIndex");

    /// <summary>
    /// Needs two handles of the same managed type: definition first, inventory second. Reversed
    /// arguments would compile and reach the library in the wrong roles.
    /// </summary>
    public static int kxEconomyVirtualItemInfo_canBuy(nint info, nint inventory) =>
        ((delegate* unmanaged<nint, nint, int>)CanBuyEntry.Address)(info, inventory);

    /// <summary>
    /// The float in the cast matters: common calling conventions return floats and integers in
    /// different registers, so an int there would read an unrelated value.
    /// </summary>
    public static float kxEconomyVirtualItemInfo_getCurrencyMultiplier(nint info, nint currencyId) =>
        ((delegate* unmanaged<nint, nint, float>)GetCurrencyMultiplierEntry.Address)(info, currencyId);

    public static int kxEconomyVirtualItemInfo_getCurrencyBonus(nint info, nint currencyId) =>
        ((delegate* unmanaged<nint, nint, int>)GetCurrencyBonusEntry.Address)(info, currencyId);

    /// <summary>
    /// The two flags are ints side by side, which the compiler can't tell apart. A call with (info,
    /// inventory, 1, 0, &amp;item) passes overwrite as 1 and autoEquip as 0; newItem must point to
    /// storage for one nint that stays in place throughout the call.
    /// </summary>
    public static int kxEconomyVirtualItemInfo_buy(nint info, nint inventory, int overwrite, int autoEquip, nint* newItem) =>
        ((delegate* unmanaged<nint, nint, int, int, nint*, int>)BuyEntry.Address)(info, inventory, overwrite, autoEquip, newItem);

    /// <summary>
    /// The cost goes in second, ahead of the inventory, so the later arguments sit one place
    /// further on than in buy: (info, 250, inventory, 0, 1, &amp;item) means cost 250, no overwrite
    /// and auto-equip. Method, cast and call have to keep this same order.
    /// </summary>
    public static int kxEconomyVirtualItemInfo_buyVariable(nint info, int cost, nint inventory, int overwrite, int autoEquip, nint* newItem) =>
        ((delegate* unmanaged<nint, int, nint, int, int, nint*, int>)BuyVariableEntry.Address)(info, cost, inventory, overwrite, autoEquip, newItem);

    /// <summary>
    /// A third flag, overrideDependency, stands between autoEquip and the out-pointer, and there is
    /// no cost. For (info, inventory, 0, 1, 0, &amp;item) only autoEquip is set.
    /// </summary>
    public static int kxEconomyVirtualItemInfo_gift(nint info, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint* newItem) =>
        ((delegate* unmanaged<nint, nint, int, int, int, nint*, int>)GiftEntry.Address)(info, inventory, overwrite, autoEquip, overrideDependency, newItem);

    public static nint kxEconomyVirtualItemInfo_getID(nint info) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(info);

    public static nint kxEconomyVirtualItemInfo_getItemGroupID(nint info) =>
        ((delegate* unmanaged<nint, nint>)GetItemGroupIDEntry.Address)(info);

    public static nint kxEconomyVirtualItemInfo_getConsumptionUnits(nint info) =>
        ((delegate* unmanaged<nint, nint>)GetConsumptionUnitsEntry.Address)(info);

    public static nint kxEconomyVirtualItemInfo_getPurchaseCurrency(nint info) =>
        ((delegate* unmanaged<nint, nint>)GetPurchaseCurrencyEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_getPurchaseCurrencyAmount(nint info) =>
        ((delegate* unmanaged<nint, int>)GetPurchaseCurrencyAmountEntry.Address)(info);

    public static nint kxEconomyVirtualItemInfo_getRushCurrency(nint info) =>
        ((delegate* unmanaged<nint, nint>)GetRushCurrencyEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_isOnSale(nint info) =>
        ((delegate* unmanaged<nint, int>)IsOnSaleEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_isConsumable(nint info) =>
        ((delegate* unmanaged<nint, int>)IsConsumableEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_getConsumableLife(nint info) =>
        ((delegate* unmanaged<nint, int>)GetConsumableLifeEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_getLevelAvailableAt(nint info) =>
        ((delegate* unmanaged<nint, int>)GetLevelAvailableAtEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_getInventorySlotCount(nint info) =>
        ((delegate* unmanaged<nint, int>)GetInventorySlotCountEntry.Address)(info);

    public static float kxEconomyVirtualItemInfo_getXPMultiplier(nint info) =>
        ((delegate* unmanaged<nint, float>)GetXPMultiplierEntry.Address)(info);

    /// <summary>
    /// Gives two results: the returned pointer and an int written through length. The pointer says
    /// nothing about the size of its data, so the two must be used together, and length must point
    /// to a live int.
    /// </summary>
    public static nint kxEconomyVirtualItemInfo_getGamePerformanceData(nint info, int* length) =>
        ((delegate* unmanaged<nint, int*, nint>)GetGamePerformanceDataEntry.Address)(info, length);

    public static int kxEconomyVirtualItemInfo_getDeliveryTime(nint info) =>
        ((delegate* unmanaged<nint, int>)GetDeliveryTimeEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_isMultipleOwnershipAllowed(nint info) =>
        ((delegate* unmanaged<nint, int>)IsMultipleOwnershipAllowedEntry.Address)(info);

    public static int kxEconomyVirtualItemInfo_getIAPCount(nint info) =>
        ((delegate* unmanaged<nint, int>)GetIAPCountEntry.Address)(info);

    /// <summary>
    /// The index isn't checked here, so keeping it in range against getIAPCount of the same
    /// definition is the caller's task.
    /// </summary>
    public static nint kxEconomyVirtualItemInfo_getIAPByIndex(nint info, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetIAPByIndexEntry.Address)(info, index);
}
