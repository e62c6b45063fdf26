using Corvane.Helpers;
using Corvane.Types;
using NativeInventory = Corvane.Native.Economy.Inventory;

namespace Corvane.Economy;

/// <summary>
/// One inventory of the native economy: its owned items, its slots, views per item group, ownership and
/// equipment tests and the consumption of equipped items. The id, the group views and the slot objects
/// are kept per object; ownership and equipment are asked on every call. Its own <see cref="OnConsume"/>
/// fires only for the object that <see cref="Events"/> dispatches to; subscribing binds the native event.
/// </summary>
public partial class Inventory : KVObject
{
    public readonly VirtualItemCollection Items;
    public readonly InventorySlotCollection Slots;
    public readonly Dictionary<string, InventoryGroup> InventoryGroups;
    private string? _id;
    private Action? _onConsume;

    public Inventory(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
        Items = new VirtualItemCollection(this);
        Slots = new InventorySlotCollection(this);
        InventoryGroups = new Dictionary<string, InventoryGroup>(StringComparer.Ordinal);
    }

    public event Action? OnConsume
    {
        add => Events.Subscribers.Binding.Add(ref _onConsume, value);
        remove => Events.Subscribers.Binding.Remove(ref _onConsume, value);
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeInventory.kxEconomyInventory_getID(Ptr), false));

    public InventoryGroup this[string groupID] => GetInventoryGroup(groupID);

    public bool HasItem(string? itemID)
    {
        using var nativeId = new NativeUTF8String(itemID);
        return NativeInventory.kxEconomyInventory_hasItemByID(Ptr, nativeId) != 0;
    }

    public bool HasItem(VirtualItemInfo? info) => info is not null && HasItem(info.ID);

    public bool HasItemEquipped(string? itemID, bool recursiveSearch)
    {
        using var nativeId = new NativeUTF8String(itemID);
        return NativeInventory.kxEconomyInventory_hasItemByIDEquipped(Ptr, nativeId, recursiveSearch ? 1 : 0) != 0;
    }

    public bool HasItemEquipped(VirtualItemInfo? info, bool recursiveSearch) => info is not null && HasItemEquipped(info.ID, recursiveSearch);

    public bool HasItemEquippedInSlot(string? itemID, string? slotID)
    {
        using var nativeId = new NativeUTF8String(itemID);
        using var nativeSlot = new NativeUTF8String(slotID);
        return NativeInventory.kxEconomyInventory_hasItemByIDEquippedInSlotByID(Ptr, nativeId, nativeSlot) != 0;
    }

    public bool HasItemEquippedInSlot(VirtualItemInfo? info, string? slotID) => info is not null && HasItemEquippedInSlot(info.ID, slotID);

    public bool HasDeliveredItem(string? itemID)
    {
        using var nativeId = new NativeUTF8String(itemID);
        return NativeInventory.kxEconomyInventory_hasItemByIDDelivered(Ptr, nativeId) != 0;
    }

    public bool HasDeliveredItem(VirtualItemInfo? info) => info is not null && HasDeliveredItem(info.ID);

    /// <summary>Takes one use from each equipped consumable counted in the unit; a null unit means the items that have none.</summary>
    public bool ConsumeEquipped(string? consumptionUnits)
    {
        using var nativeUnit = new NativeUTF8String(consumptionUnits);
        return NativeInventory.kxEconomyInventory_consumeEquipped(Ptr, nativeUnit) != 0;
    }

    /// <summary>The view of one item group, made on first request for any text and kept.</summary>
    public InventoryGroup GetInventoryGroup(string groupID)
    {
        if (!InventoryGroups.TryGetValue(groupID, out InventoryGroup? group))
        {
            group = new InventoryGroup(groupID, this);
            InventoryGroups[groupID] = group;
        }

        return group;
    }

    internal void RaiseConsume() => Volatile.Read(ref _onConsume)?.Invoke();
}
