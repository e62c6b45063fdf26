namespace Corvane.Native.Economy;

/// <summary>Bindings of one flash sale; its texts and the offered item's handle are borrowed.</summary>
public static unsafe class FlashSaleInfo
{
    private static readonly NativeEntry GetIDEntry = new("kxEconomyFlashSaleInfo_getID");
    private static readonly NativeEntry GetGroupIDEntry = new("kxEconomyFlashSaleInfo_getGroupID");
    private static readonly NativeEntry GetOfferItemEntry = new("kxEconomyFlashSaleInfo_getOfferItem");
    private static readonly NativeEntry GetOfferPriceEntry = new("kxEconomyFlashSaleInfo_getOfferPrice");
    private static readonly NativeEntry CanAffordEntry = new("kxEconomyFlashSaleInfo_canAfford");
    private static readonly NativeEntry GetDiscountPercentageEntry = new("kxEconomyFlashSaleInfo_getDiscountPercentage");
    private static readonly NativeEntry GetPriorityEntry = new("kxEconomyFlashSaleInfo_getPriority");
    private static readonly NativeEntry CanBeOfferedEntry = new("kxEconomyFlashSaleInfo_canBeOffered");
    private static readonly NativeEntry BuyEntry = new("kxEconomyFlashSaleInfo_buy");

    public static nint kxEconomyFlashSaleInfo_getID(nint sale) =>
        ((delegate* unmanaged<nint, nint>)GetIDEntry.Address)(sale);

    public static nint kxEconomyFlashSaleInfo_getGroupID(nint sale) =>
        ((delegate* unmanaged<nint, nint>)GetGroupIDEntry.Address)(sale);

    public static nint kxEconomyFlashSaleInfo_getOfferItem(nint sale) =>
        ((delegate* unmanaged<nint, nint>)GetOfferItemEntry.Address)(sale);

    public static int kxEconomyFlashSaleInfo_getOfferPrice(nint sale) =>
        ((delegate* unmanaged<nint, int>)GetOfferPriceEntry.Address)(sale);

    public static int kxEconomyFlashSaleInfo_canAfford(nint sale) =>
        ((delegate* unmanaged<nint, int>)CanAffordEntry.Address)(sale);

    public static float kxEconomyFlashSaleInfo_getDiscountPercentage(nint sale) =>
        ((delegate* unmanaged<nint, float>)GetDiscountPercentageEntry.Address)(sale);

    public static int kxEconomyFlashSaleInfo_getPriority(nint sale) =>
        ((delegate* unmanaged<nint, int>)GetPriorityEntry.Address)(sale);

    public static int kxEconomyFlashSaleInfo_canBeOffered(nint sale, int overrideDependency) =>
        ((delegate* unmanaged<nint, int, int>)CanBeOfferedEntry.Address)(sale, overrideDependency);

    public static int kxEconomyFlashSaleInfo_buy(nint sale, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint* newItem) =>
        ((delegate* unmanaged<nint, nint, int, int, int, nint*, int>)BuyEntry.Address)(sale, inventory, overwrite, autoEquip, overrideDependency, newItem);
}
