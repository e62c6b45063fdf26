using Corvane.Helpers;
using Corvane.Types;
using NativeSlot = Corvane.Native.Economy.InventorySlot;

namespace Corvane.Economy;

/// <summary>
/// One equipment slot, holding at most one owned item of its group. The id, the group and the default
/// definition are read once and kept; what it holds is asked on every read.
/// </summary>
public class InventorySlot : KVObject
{
    private string? _id;
    private string? _itemGroupID;
    private VirtualItemInfo? _defaultItemInfo;

    public InventorySlot(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeSlot.kxEconomyInventorySlot_getID(Ptr), false));

    public string? ItemGroupID =>
        FieldCache.GetSetValue(ref _itemGroupID, () => NativeUTF8String.ConvertFromNativeUTF8(NativeSlot.kxEconomyInventorySlot_getItemGroupID(Ptr), false));

    public bool IsEmpty => NativeSlot.kxEconomyInventorySlot_isEmpty(Ptr) != 0;

    /// <summary>The equipped item, the same object every other lookup gives for it; null when the slot is empty.</summary>
    public VirtualItem? CurrentItem => VirtualItem.GetOrAddVirtualItem(NativeSlot.kxEconomyInventorySlot_getCurrentItem(Ptr));

    public bool HasDefaultItemDefinition => NativeSlot.kxEconomyInventorySlot_hasDefaultItemDefinition(Ptr) != 0;

    public VirtualItemInfo? DefaultItemInfo =>
        FieldCache.GetSetValue(ref _defaultItemInfo, () => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeSlot.kxEconomyInventorySlot_getDefaultItemInfo(Ptr)));

    public bool EquipItem(VirtualItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return NativeSlot.kxEconomyInventorySlot_equipItem(Ptr, item.Ptr) != 0;
    }

    public bool UnequipItem() => NativeSlot.kxEconomyInventorySlot_unequipItem(Ptr) != 0;

    /// <summary>Destroys the item in the slot; false when the slot was empty.</summary>
    public bool BurnItem() => NativeSlot.kxEconomyInventorySlot_burnItem(Ptr) != 0;

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("ItemGroupID", ItemGroupID),
            new ParamPair("IsEmpty", IsEmpty),
            new ParamPair("CurrentItem", CurrentItem),
            new ParamPair("HasDefaultItemDefinition", HasDefaultItemDefinition),
            new ParamPair("DefaultItemInfo", DefaultItemInfo));
}
