using System.Globalization;
using Corvane.Helpers;
using Corvane.Types;
using NativeInfo = Corvane.Native.Economy.VirtualItemInfo;

namespace Corvane.Economy;

/// <summary>
/// One item definition of the catalogue, which owns it (the wrapper only borrows the handle). The id,
/// group, consumption unit and consumable flag are read once and kept; everything else is asked on every
/// read. A successful buy or gift raises <see cref="VirtualItem.Events.OnBuy"/> or
/// <see cref="VirtualItem.Events.OnGift"/> before it returns.
/// </summary>
public class VirtualItemInfo : KVObject
{
    private const string MinutesUnit = "_Minutes_";
    private const string SecondsUnit = "Seconds";

    private string? _id;
    private string? _itemGroupID;
    private string? _consumptionUnits;
    private bool? _isConsumable;
    private readonly ObjectListCache<VirtualItemInAppPurchase> InAppPurchaseCache = new();

    public VirtualItemInfo(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeInfo.kxEconomyVirtualItemInfo_getID(Ptr), false));

    public string? ItemGroupID =>
        FieldCache.GetSetValue(ref _itemGroupID, () => NativeUTF8String.ConvertFromNativeUTF8(NativeInfo.kxEconomyVirtualItemInfo_getItemGroupID(Ptr), false));

    /// <summary>The unit one use is counted in, null for a definition that is not consumable; the stored "_Minutes_" is reported as "Seconds".</summary>
    public string? ConsumptionUnits
    {
        get
        {
            if (IsConsumable)
            {
                FieldCache.GetSetValue(ref _consumptionUnits, () => NativeUTF8String.ConvertFromNativeUTF8(NativeInfo.kxEconomyVirtualItemInfo_getConsumptionUnits(Ptr), false));
            }

            return string.Equals(_consumptionUnits, MinutesUnit, StringComparison.Ordinal) ? SecondsUnit : _consumptionUnits;
        }
    }

    /// <summary>The price: a new fixed pair on every read.</summary>
    public Currency.CurrencyPairVariable PurchaseCurrency =>
        new(CurrencyCollection.GetOrSetCurrency(NativeInfo.kxEconomyVirtualItemInfo_getPurchaseCurrency(Ptr)), NativeInfo.kxEconomyVirtualItemInfo_getPurchaseCurrencyAmount(Ptr));

    /// <summary>The currency that pays for skipping the delivery wait, or null when there is none.</summary>
    public Currency? RushCurrency => CurrencyCollection.GetOrSetCurrency(NativeInfo.kxEconomyVirtualItemInfo_getRushCurrency(Ptr));

    /// <summary>The number of store purchases that sell this item; asked until it is not 0, then kept.</summary>
    public int InAppPurchaseCount
    {
        get
        {
            if (InAppPurchaseCache.Capacity == 0)
            {
                InAppPurchaseCache.Reserve(NativeInfo.kxEconomyVirtualItemInfo_getIAPCount(Ptr));
            }

            return InAppPurchaseCache.Capacity;
        }
    }

    public IEnumerable<VirtualItemInAppPurchase?> InAppPurchases
    {
        get
        {
            int count = InAppPurchaseCount;
            for (int i = 0; i < count; i++)
            {
                yield return GetInAppPurchase(i);
            }
        }
    }

    public bool IsOnSale => NativeInfo.kxEconomyVirtualItemInfo_isOnSale(Ptr) != 0;

    public bool IsConsumable => FieldCache.GetSetValue(ref _isConsumable, () => NativeInfo.kxEconomyVirtualItemInfo_isConsumable(Ptr) != 0).GetValueOrDefault();

    /// <summary>The life of one item in its consumption units (a bat's number of games).</summary>
    public int ConsumableLife => NativeInfo.kxEconomyVirtualItemInfo_getConsumableLife(Ptr);

    public int LevelAvailableAt => NativeInfo.kxEconomyVirtualItemInfo_getLevelAvailableAt(Ptr);

    public int InventorySlotCount => NativeInfo.kxEconomyVirtualItemInfo_getInventorySlotCount(Ptr);

    public float XPMultiplier => NativeInfo.kxEconomyVirtualItemInfo_getXPMultiplier(Ptr);

    /// <summary>The game's own figures for the item, a fresh copy on every read; null when it has none.</summary>
    public unsafe int[]? GamePerformanceData
    {
        get
        {
            int length = 0;
            nint data = NativeInfo.kxEconomyVirtualItemInfo_getGamePerformanceData(Ptr, &length);
            return data == 0 ? null : new ReadOnlySpan<int>((void*)data, length).ToArray();
        }
    }

    public TimeSpan DeliveryTime => TimeSpan.FromSeconds(NativeInfo.kxEconomyVirtualItemInfo_getDeliveryTime(Ptr));

    public bool IsMultipleOwnershipAllowed => NativeInfo.kxEconomyVirtualItemInfo_isMultipleOwnershipAllowed(Ptr) != 0;

    public bool CanBuy(Inventory inventory) => NativeInfo.kxEconomyVirtualItemInfo_canBuy(Ptr, inventory.Ptr) != 0;

    public float GetCurrencyMultiplier(string currencyID)
    {
        using var nativeId = new NativeUTF8String(currencyID);
        return NativeInfo.kxEconomyVirtualItemInfo_getCurrencyMultiplier(Ptr, nativeId);
    }

    public float GetCurrencyMultiplier(Currency currency) => GetCurrencyMultiplier(currency.ID!);

    public int GetCurrencyBonus(string currencyID)
    {
        using var nativeId = new NativeUTF8String(currencyID);
        return NativeInfo.kxEconomyVirtualItemInfo_getCurrencyBonus(Ptr, nativeId);
    }

    public int GetCurrencyBonus(Currency currency) => GetCurrencyBonus(currency.ID!);

    public unsafe bool Buy(out VirtualItem? newItem, Inventory inventory, bool overwrite, bool autoEquip)
    {
        nint item = 0;
        bool bought = NativeInfo.kxEconomyVirtualItemInfo_buy(Ptr, inventory.Ptr, overwrite ? 1 : 0, autoEquip ? 1 : 0, &item) != 0;
        return Finish(bought, item, out newItem, VirtualItem.Events.RaiseOnBuy);
    }

    public bool Buy(Inventory inventory, bool overwrite, bool autoEquip) => Buy(out _, inventory, overwrite, autoEquip);

    public unsafe bool BuyVariable(out VirtualItem? newItem, int cost, Inventory inventory, bool overwrite, bool autoEquip)
    {
        nint item = 0;
        bool bought = NativeInfo.kxEconomyVirtualItemInfo_buyVariable(Ptr, cost, inventory.Ptr, overwrite ? 1 : 0, autoEquip ? 1 : 0, &item) != 0;
        return Finish(bought, item, out newItem, VirtualItem.Events.RaiseOnBuy);
    }

    public bool BuyVariable(int cost, Inventory inventory, bool overwrite, bool autoEquip) => BuyVariable(out _, cost, inventory, overwrite, autoEquip);

    public unsafe bool Gift(out VirtualItem? newItem, Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency)
    {
        nint item = 0;
        bool given = NativeInfo.kxEconomyVirtualItemInfo_gift(Ptr, inventory.Ptr, overwrite ? 1 : 0, autoEquip ? 1 : 0, overrideDependency ? 1 : 0, &item) != 0;
        return Finish(given, item, out newItem, VirtualItem.Events.RaiseOnGift);
    }

    public bool Gift(Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency) => Gift(out _, inventory, overwrite, autoEquip, overrideDependency);

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("ItemGroupID", ItemGroupID),
            new ParamPair("ConsumptionUnits", ConsumptionUnits),
            new ParamPair("PurchaseCurrency", PurchaseCurrency),
            new ParamPair("RushCurrency", RushCurrency?.ID),
            new ParamPair("IsOnSale", IsOnSale),
            new ParamPair("IsConsumable", IsConsumable),
            new ParamPair("ConsumableLife", ConsumableLife),
            new ParamPair("LevelAvailableAt", LevelAvailableAt),
            new ParamPair("InventorySlotCount", InventorySlotCount),
            new ParamPair("XPMultiplier", XPMultiplier),
            new ParamPair("GamePerformanceData", GamePerformanceData is { } data ? string.Join(", ", data.Select(v => v.ToString(CultureInfo.InvariantCulture))) : null),
            new ParamPair("DeliveryTime", DeliveryTime),
            new ParamPair("IsMultipleOwnershipAllowed", IsMultipleOwnershipAllowed));

    /// <summary>The store purchase at an index of this item's list: one object per index for the run; null for a zero handle.</summary>
    public VirtualItemInAppPurchase? GetInAppPurchase(int index)
    {
        int count = InAppPurchaseCount;
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, count - 1));
        return count == 0 ? MakePurchase(index) : InAppPurchaseCache.GetOrSetCachedObject(index, MakePurchase);
    }

    // The event is raised only for a success, and touching the event class is what binds the item events.
    private static bool Finish(bool succeeded, nint item, out VirtualItem? newItem, Action<VirtualItem?> raise)
    {
        newItem = VirtualItem.GetOrAddVirtualItem(item);
        if (succeeded)
        {
            raise(newItem);
        }

        return succeeded;
    }

    private VirtualItemInAppPurchase? MakePurchase(int index) => new VirtualItemInAppPurchase(NativeInfo.kxEconomyVirtualItemInfo_getIAPByIndex(Ptr, index), false).SafeNull();
}
