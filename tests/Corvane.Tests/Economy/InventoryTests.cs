/*
 * Covers inventories, their slots and their ownership queries, with the root "Kit" and the
 * additional inventory "Locker". Unlike currencies, the root can have two managed objects: the one
 * from Root and the one from lookups by ID or handle, both around the same native pointer. Which
 * of them hears an event therefore matters, and several tests tell reference identity from equal
 * Ptr values. Slots behave alike, since a group view holds its own slot objects.
 */
using Corvane.Economy;
using Kessum.Events;
using Kessum.Testing;

namespace Corvane.Tests.Economy;

public class InventoryTests
{
    [Fact]
    public void The_root_is_one_object_and_lookups_by_id_give_another_for_the_same_inventory()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;

        Inventory byId = InventoryCollection.GetInventory("Kit");

        Assert.Same(root, InventoryCollection.Root);
        Assert.NotSame(root, byId);
        Assert.Equal(root.Ptr, byId.Ptr);
        // Lookup by handle shares its objects with lookup by ID, even for the root's own handle.
        Assert.Same(byId, InventoryCollection.GetOrSetInventory(root.Ptr));
        // Index 0 is Locker, so the root is not counted among the indexed inventories.
        Assert.Same(InventoryCollection.GetInventory(0), InventoryCollection.GetInventory("Locker"));
    }

    [Fact]
    public void Consumption_reaches_the_root_object_and_not_another_object_of_the_same_inventory()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        var heard = new List<string>();
        root.OnConsume += () => heard.Add("root");
        // Expected to stay silent: subscribing on the object found by ID misses the root's events.
        InventoryCollection.GetInventory("Kit").OnConsume += () => heard.Add("by id");
        Inventory.Events.OnConsume += inventory => heard.Add("static " + inventory!.ID);
        // Auto-equip puts the Rewind into its empty slot, which gives ConsumeEquipped something to
        // use up.
        VirtualItemInfoCollection.GetVirtualItemInfo("Rewind").Buy(root, false, true);

        Assert.True(root.ConsumeEquipped(null));
        economy.Step();
        // Raises the consume event with a pointer that belongs to no inventory; the list below
        // shows that no handler is called for it.
        KessumTestApi.RaiseEvent(33, KessumValue.Pointer(0x1234));
        economy.Step();

        Assert.Equal(["root", "static Kit"], heard);
    }

    [Fact]
    public void Event_33_for_an_additional_inventory_reaches_the_collections_object_for_it()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory? heard = null;
        Inventory.Events.OnConsume += inventory => heard = inventory;

        // Raises the event by hand, so no item has to be bought and consumed in Locker.
        KessumTestApi.RaiseEvent(33, KessumValue.Pointer(InventoryCollection.GetInventory(0)!.Ptr));
        economy.Step();

        Assert.Same(InventoryCollection.GetInventory(0), heard);
    }

    [Fact]
    public void A_group_view_keeps_its_own_slot_objects_apart_from_the_slots_by_id()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        Inventory.InventoryGroup bats = root.GetInventoryGroup("Bats");

        InventorySlot? viewSlot = bats.Slots.GetInventorySlot(0);
        InventorySlot byId = root.Slots.GetInventorySlot("BatSlot-0");

        // The indexer and GetInventoryGroup return the same cached view, so the slot objects
        // inside it stay stable too.
        Assert.Same(bats, root["Bats"]);
        Assert.Same(viewSlot, bats.Slots[0]);
        Assert.NotSame(viewSlot, byId);
        Assert.Equal(viewSlot!.Ptr, byId.Ptr);
        Assert.Same(byId, root.Slots.GetInventorySlot(0));
        // The slot's default item resolves to the shared definition object, which can be compared
        // by reference.
        Assert.Same(VirtualItemInfoCollection.GetVirtualItemInfo("Bat"), byId.DefaultItemInfo);
        Assert.Equal(1, bats.Slots.SlotCount);
    }

    [Fact]
    public void Unknown_slot_ids_and_indexes_outside_the_slots_raise_the_framework_errors()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;

        ArgumentException unknown = Assert.Throws<ArgumentException>(() => root.Slots.GetInventorySlot("GloveSlot"));
        Assert.Equal("slotID", unknown.ParamName);
        Assert.StartsWith("Object with ID GloveSlot was not found.", unknown.Message, StringComparison.Ordinal);
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => root.Slots.GetInventorySlot(-1)).ParamName);
        // SlotCount is one past the last valid index.
        Assert.Throws<ArgumentOutOfRangeException>(() => root.Slots.GetInventorySlot(root.Slots.SlotCount));
        // Badge is a defined item that is not owned, which gives null, whereas an unknown slot ID
        // throws.
        Assert.Null(root.Items.GetVirtualItem("Badge"));
        // The cast picks the overload that takes a definition.
        Assert.Null(root.Items.GetVirtualItem((VirtualItemInfo?)null));
        Assert.Null(root.Items.GetVirtualItem((VirtualItemInfo?)null, 0));
    }

    [Fact]
    public void Ownership_tests_with_a_null_definition_answer_false_without_a_native_call()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        VirtualItemInfo bat = VirtualItemInfoCollection.GetVirtualItemInfo("Bat");
        // Bought with auto-equip, so the bat is owned and sits in BatSlot-0 for the positive
        // checks below.
        bat.Buy(root, false, true);
        // Taken after the purchase, so that any calls made by Buy are left out of the comparison.
        int calls = economy.Calls("kxEconomyInventory_hasItemByID");

        Assert.False(root.HasItem((VirtualItemInfo?)null));
        Assert.False(root.HasItemEquipped((VirtualItemInfo?)null, false));
        Assert.Equal(calls, economy.Calls("kxEconomyInventory_hasItemByID"));
        Assert.True(root.HasItem(bat));
        Assert.True(root.HasItemEquipped(bat, false));
        Assert.True(root.HasItemEquippedInSlot(bat, "BatSlot-0"));
        // Being equipped in one slot does not count for another.
        Assert.False(root.HasItemEquippedInSlot(bat, "RewindSlot-0"));
        Assert.True(root.HasDeliveredItem(bat));
    }
}
