using Corvane.Helpers;
using Corvane.Types;
using NativeSale = Corvane.Native.Economy.FlashSaleInfo;

namespace Corvane.Economy;

/// <summary>
/// A discounted offer of one item. Id, group and offered item never change and are read once; price,
/// affordability, discount, priority and whether it can be offered are asked on every read.
/// </summary>
public class FlashSaleInfo : KVObject
{
    private string? _id;
    private string? _groupID;
    private VirtualItemInfo? _offerItem;

    public FlashSaleInfo(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public enum FlashSalePriority
    {
        Lowest = 0,
        Low = 1,
        Medium = 2,
        High = 3,
        Highest = 4,
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeSale.kxEconomyFlashSaleInfo_getID(Ptr), false));

    public string? GroupID => FieldCache.GetSetValue(ref _groupID, () => NativeUTF8String.ConvertFromNativeUTF8(NativeSale.kxEconomyFlashSaleInfo_getGroupID(Ptr), false));

    public VirtualItemInfo? OfferItem =>
        FieldCache.GetSetValue(ref _offerItem, () => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeSale.kxEconomyFlashSaleInfo_getOfferItem(Ptr)));

    /// <summary>A new pair on every read: the offered item's price currency and the discounted price.</summary>
    public Currency.CurrencyPair OfferPrice => new(OfferItem!.PurchaseCurrency.Currency, NativeSale.kxEconomyFlashSaleInfo_getOfferPrice(Ptr));

    public bool CanAfford => NativeSale.kxEconomyFlashSaleInfo_canAfford(Ptr) != 0;

    public float DiscountPercentage => NativeSale.kxEconomyFlashSaleInfo_getDiscountPercentage(Ptr);

    public FlashSalePriority Priority => (FlashSalePriority)NativeSale.kxEconomyFlashSaleInfo_getPriority(Ptr);

    public bool CanBeOffered(bool overrideDependency) => NativeSale.kxEconomyFlashSaleInfo_canBeOffered(Ptr, overrideDependency ? 1 : 0) != 0;

    /// <summary>Buys the item into the inventory; unlike an item's own buy, no buy event is raised.</summary>
    public unsafe bool Buy(out VirtualItem? newItem, Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency)
    {
        nint item = 0;
        bool bought = NativeSale.kxEconomyFlashSaleInfo_buy(Ptr, inventory.Ptr, overwrite ? 1 : 0, autoEquip ? 1 : 0, overrideDependency ? 1 : 0, &item) != 0;
        newItem = VirtualItem.GetOrAddVirtualItem(item);
        return bought;
    }

    public bool Buy(Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency) => Buy(out _, inventory, overwrite, autoEquip, overrideDependency);

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("GroupID", GroupID),
            new ParamPair("OfferItem", OfferItem?.ID),
            new ParamPair("OfferPrice", OfferPrice),
            new ParamPair("CanAfford", CanAfford),
            new ParamPair("DiscountPercentage", DiscountPercentage),
            new ParamPair("Priority", Priority));
}
