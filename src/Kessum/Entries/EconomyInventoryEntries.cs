/*
 * Gives native callers inventories, the items in them and their equipment slots. Queries resolve
 * their handle and run inside the economy's Read, through Read for an inventory, ReadSlot for a
 * slot and ReadAll for the whole item store. Changes go through the economy's Change, which
 * supplies an EconomyChanges object that is handed down to the operation. Lists are offered as
 * pairs of a count and an index function built on the same source, so the two agree as long as
 * nothing changes between the calls.
 */
using System.Runtime.InteropServices;
using Kessum.Economy;

namespace Kessum.Entries;

/// <summary>
/// Inventories, the list of them, and their equipment slots. Handles and texts are the economy's, borrowed
/// for the run; a null id or unit text is one that matches nothing, except that consumeEquipped takes a
/// null unit to mean the items that have none. Lists answer 0 past their end.
/// </summary>
internal static class EconomyInventoryEntries
{
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getID(nint inventory) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getID), library => Read(library, inventory, inv => inv.Utf8Id));

    /// <summary>
    /// A null id fails the pattern, so the search is skipped and the answer is 0. Equipped or not
    /// makes no difference here.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_hasItemByID(nint inventory, nint itemId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_hasItemByID), library =>
            Read(library, inventory, inv => NativeArgs.Text(itemId) is { } id && inv.ItemsOf(id).Any()) ? 1 : 0);

    /// <summary>Inventories hold no inventories here, so a recursive search looks at the same slots.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_hasItemByIDEquipped(nint inventory, nint itemId, int recursiveSearch) =>
        EntryGuard.Run(nameof(kxEconomyInventory_hasItemByIDEquipped), library =>
            Read(library, inventory, inv => NativeArgs.Text(itemId) is { } id && inv.Slots.Exists(s => s.Current?.Info.Id == id)) ? 1 : 0);

    /// <summary>
    /// Narrower than the search over all slots: the item must sit in the named slot. A null text,
    /// an unknown slot, an empty slot and a different item all give 0, because a missing current
    /// item compares as null against an id that is not null.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_hasItemByIDEquippedInSlotByID(nint inventory, nint itemId, nint slotId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_hasItemByIDEquippedInSlotByID), library =>
            Read(library, inventory, inv =>
                NativeArgs.Text(itemId) is { } id && NativeArgs.Text(slotId) is { } slot && inv.Slot(slot)?.Current?.Info.Id == id) ? 1 : 0);

    /// <summary>
    /// One delivered copy is enough: with two owned and one of them delivered, the answer is 1.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_hasItemByIDDelivered(nint inventory, nint itemId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_hasItemByIDDelivered), library =>
            Read(library, inventory, inv => NativeArgs.Text(itemId) is { } id && inv.ItemsOf(id).Any(i => i.IsDelivered)) ? 1 : 0);

    /// <summary>Takes one use from each equipped consumable counted in the unit; true when any was taken.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_consumeEquipped(nint inventory, nint consumptionUnit) =>
        EntryGuard.Run(nameof(kxEconomyInventory_consumeEquipped), library =>
        {
            // Passed on even when null, unlike the id texts elsewhere, because null has its own
            // meaning here. Replacing it with an early return would leave items without a unit
            // unconsumed.
            string? unit = NativeArgs.Text(consumptionUnit);
            EconomyEngine economy = library.Economy;
            // The inventory is resolved inside Change, and the changes object must reach
            // ConsumeEquipped so that what it does is part of this change.
            return economy.Change((_, changes) => economy.Items.ConsumeEquipped(economy.Items.Inventory(inventory), unit, changes)) ? 1 : 0;
        });

    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_getVirtualItemCount(nint inventory) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemCount), library => Read(library, inventory, inv => inv.Items.Count));

    /// <summary>
    /// Indexes all items of the inventory, whatever their definition or group.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getVirtualItemByIndex(nint inventory, int index) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemByIndex), library => Read(library, inventory, inv => At(inv.Items, index)));

    /// <summary>The oldest owned item of that definition, or 0 when none is owned.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getVirtualItemByID(nint inventory, nint itemId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemByID), library => Read(library, inventory, inv => At(OfItem(inv, itemId), 0)));

    /// <summary>
    /// Counts owned copies of one definition. A null id gives 0, the same answer as owning none.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_getVirtualItemCountByItemID(nint inventory, nint itemId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemCountByItemID), library => Read(library, inventory, inv => OfItem(inv, itemId).Count));

    /// <summary>
    /// The index runs over the copies of that definition and not over the whole inventory, so index
    /// 0 gives the same item as kxEconomyInventory_getVirtualItemByID.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getVirtualItemByIDAndIndex(nint inventory, nint itemId, int index) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemByIDAndIndex), library => Read(library, inventory, inv => At(OfItem(inv, itemId), index)));

    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_getVirtualItemCountByGroup(nint inventory, nint groupId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemCountByGroup), library => Read(library, inventory, inv => OfGroup(inv, groupId).Count));

    /// <summary>
    /// The index is a position within the group. If the items belong to groups g, h and g, index 1
    /// for g is the third item, while index 1 in kxEconomyInventory_getVirtualItemByIndex is the
    /// second.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getVirtualItemByGroupAndIndex(nint inventory, nint groupId, int index) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getVirtualItemByGroupAndIndex), library => Read(library, inventory, inv => At(OfGroup(inv, groupId), index)));

    /// <summary>
    /// Counts slots whether or not they hold an item.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_getInventorySlotCount(nint inventory) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventorySlotCount), library => Read(library, inventory, inv => inv.Slots.Count));

    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getInventorySlotByIndex(nint inventory, int index) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventorySlotByIndex), library => Read(library, inventory, inv => At(inv.Slots, index)));

    /// <summary>
    /// Two misses end in 0: a null id, which is not looked up at all, and an id for which the
    /// inventory has no slot.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getInventorySlotByID(nint inventory, nint slotId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventorySlotByID), library =>
            Read(library, inventory, inv => NativeArgs.Text(slotId) is { } id ? inv.Slot(id)?.Handle ?? 0 : 0));

    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_getInventorySlotCountByGroup(nint inventory, nint groupId) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventorySlotCountByGroup), library => Read(library, inventory, inv => SlotsOfGroup(inv, groupId).Count));

    /// <summary>
    /// Pairs with kxEconomyInventory_getInventorySlotCountByGroup. Both build their list with
    /// SlotsOfGroup, so a change to the filter there affects both.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getInventorySlotByGroupAndIndex(nint inventory, nint groupId, int index) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventorySlotByGroupAndIndex), library => Read(library, inventory, inv => At(SlotsOfGroup(inv, groupId), index)));

    /// <summary>
    /// Root may be null, in which case the answer is 0, so the handle needs a test before it is
    /// passed on.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getRootInventory() =>
        EntryGuard.Run(nameof(kxEconomyInventory_getRootInventory), library => ReadAll(library, items => items.Root?.Handle ?? 0));

    /// <summary>The number of inventories besides the root.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventory_getInventoryCount() =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventoryCount), library => ReadAll(library, items => items.Additional.Count));

    /// <summary>
    /// The root is not in this list, so index 0 is the first additional inventory. A full walk
    /// takes kxEconomyInventory_getRootInventory as well.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getInventoryByIndex(int index) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventoryByIndex), library => ReadAll(library, items => At(items.Additional, index)));

    /// <summary>Any inventory by its id, the root's included; 0 when there is none.</summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventory_getInventoryByID(nint id) =>
        EntryGuard.Run(nameof(kxEconomyInventory_getInventoryByID), library =>
            NativeArgs.Text(id) is { } text ? ReadAll(library, items => items.FindInventory(text)?.Handle ?? 0) : 0);

    /// <summary>
    /// From here on the functions take a slot handle, which already identifies its slot without the
    /// inventory being named again.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventorySlot_getID(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_getID), library => ReadSlot(library, slot, s => s.Utf8Id));

    /// <summary>
    /// The group is what kxEconomyInventorySlot_equipItem matches an item against, so callers can
    /// use it to find candidates with the by-group item functions.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventorySlot_getItemGroupID(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_getItemGroupID), library => ReadSlot(library, slot, s => s.Utf8Group));

    [UnmanagedCallersOnly]
    public static int kxEconomyInventorySlot_isEmpty(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_isEmpty), library => ReadSlot(library, slot, s => s.Current is null) ? 1 : 0);

    /// <summary>
    /// An empty slot gives 0, in step with kxEconomyInventorySlot_isEmpty, since both test the same
    /// Current.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventorySlot_getCurrentItem(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_getCurrentItem), library => ReadSlot(library, slot, s => s.Current?.Handle ?? 0));

    /// <summary>
    /// Tells whether the slot has a default item, not whether it holds anything now. The two can
    /// differ in either direction.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventorySlot_hasDefaultItemDefinition(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_hasDefaultItemDefinition), library => ReadSlot(library, slot, s => s.DefaultItem is not null) ? 1 : 0);

    /// <summary>
    /// Gives 0 exactly when kxEconomyInventorySlot_hasDefaultItemDefinition does, so one call can
    /// serve for both questions.
    /// </summary>
    [UnmanagedCallersOnly]
    public static nint kxEconomyInventorySlot_getDefaultItemInfo(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_getDefaultItemInfo), library => ReadSlot(library, slot, s => s.DefaultItem?.Handle ?? 0));

    /// <summary>Equips an item of the slot's inventory and group; false for any other item, or one that is gone.</summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventorySlot_equipItem(nint slot, nint item) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_equipItem), library =>
            ChangeSlot(library, slot, (items, s, changes) => items.Owned(item) is { } owned && items.Equip(s, owned, changes)) ? 1 : 0);

    /// <summary>
    /// The 1 or 0 is the answer of Unequip itself. Like equipping and burning, it runs inside a
    /// Change and not a Read.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventorySlot_unequipItem(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_unequipItem), library => ChangeSlot(library, slot, (items, s, changes) => items.Unequip(s, changes)) ? 1 : 0);

    /// <summary>
    /// Acts on the slot, so the caller names no item; Burn gets the slot and the changes object and
    /// decides the result.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int kxEconomyInventorySlot_burnItem(nint slot) =>
        EntryGuard.Run(nameof(kxEconomyInventorySlot_burnItem), library => ChangeSlot(library, slot, (items, s, changes) => items.Burn(s, changes)) ? 1 : 0);

    /// <summary>
    /// Turns a native index into a handle for the list functions. With three elements, indexes 0 to
    /// 2 give handles, while 3 and -1 give 0. The constraint to KessumObject is what makes Handle
    /// available for items, slots and inventories alike.
    /// </summary>
    private static nint At<T>(IReadOnlyList<T> list, int index)
        where T : Objects.KessumObject => index >= 0 && index < list.Count ? list[index].Handle : 0;

    /// <summary>
    /// Copies the matches into a list, which gives callers a count and an index and finishes the
    /// enumeration while still inside the economy's Read.
    /// </summary>
    private static List<EconomyOwnedItem> OfItem(EconomyInventory inventory, nint itemId) =>
        NativeArgs.Text(itemId) is { } id ? [.. inventory.ItemsOf(id)] : [];

    /// <summary>
    /// Groups are compared exactly, so case matters. A null group text gives an empty list rather
    /// than the items that have no group.
    /// </summary>
    private static List<EconomyOwnedItem> OfGroup(EconomyInventory inventory, nint groupId) =>
        NativeArgs.Text(groupId) is { } group ? inventory.Items.FindAll(i => i.Info.Group == group) : [];

    /// <summary>
    /// Same null rule as OfGroup, applied to slots: a null group matches none of them.
    /// </summary>
    private static List<EconomySlot> SlotsOfGroup(EconomyInventory inventory, nint groupId) =>
        NativeArgs.Text(groupId) is { } group ? [.. inventory.SlotsOf(group)] : [];

    /// <summary>
    /// For queries that start from the item store instead of one inventory. Also the base of
    /// ReadSlot, since a slot is resolved through the same store.
    /// </summary>
    private static T ReadAll<T>(KessumLibrary library, Func<EconomyItems, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(_ => read(economy.Items));
    }

    /// <summary>
    /// The inventory is resolved inside the economy's Read, so lookup and query belong to one read.
    /// The getter should return plain values, handles or finished lists, not a lazy sequence that
    /// would be enumerated after the read has ended.
    /// </summary>
    private static T Read<T>(KessumLibrary library, nint inventory, Func<EconomyInventory, T> read)
    {
        EconomyEngine economy = library.Economy;
        return economy.Read(_ => read(economy.Items.Inventory(inventory)));
    }

    /// <summary>
    /// Resolves the slot inside ReadAll's read, so the getter receives the slot itself.
    /// </summary>
    private static T ReadSlot<T>(KessumLibrary library, nint slot, Func<EconomySlot, T> read) => ReadAll(library, items => read(items.Slot(slot)));

    /// <summary>
    /// The changing counterpart of ReadSlot. It resolves the slot inside Change and hands the
    /// operation the store, the slot and the changes object, all of which equipping, unequipping
    /// and burning need. The bool comes back through Change, and the callers turn it into 1 or 0.
    /// </summary>
    private static bool ChangeSlot(KessumLibrary library, nint slot, Func<EconomyItems, EconomySlot, EconomyChanges, bool> change)
    {
        EconomyEngine economy = library.Economy;
        return economy.Change((_, changes) => change(economy.Items, economy.Items.Slot(slot), changes));
    }
}
