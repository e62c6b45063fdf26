/*
 * Checks how items get into slots and out of them, and how slots and inventories are looked up.
 * Each test starts from a new ItemFixture and fills items.Bag by buying or gifting, which also
 * equips the item when its slot is free. Being held and being equipped are separate: an item
 * pushed out of a slot stays in the bag, while a burnt one leaves both. Several tests also compare
 * the recorded event numbers, whose order is part of what is checked.
 */
namespace Kessum.Tests.Economy;

public unsafe class EquipmentTests
{
    [Fact]
    public void Without_overwrite_a_second_club_stays_unequipped_and_with_it_the_first_is_unequipped_but_kept()
    {
        using var items = new ItemFixture();
        nint club = ItemCalls.Buy("Club", items.Bag).Item;
        nint slot = items.Slot("ClubSlot-0");

        nint kept = ItemCalls.Gift("BigClub", items.Bag).Item;
        Assert.Equal(club, ItemCalls.Current(slot));
        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_isEquipped", kept));

        nint gated = ItemCalls.Gift("Gated", items.Bag, overwrite: true, overrideDependency: true).Item;

        Assert.Equal(gated, ItemCalls.Current(slot));
        Assert.True(ItemCalls.HasItem(items.Bag, "Club"));
        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_isEquipped", club));
        // The Club is received and equipped (27, 28), the BigClub only received (27), and the
        // Gated item received (27), after which the Club is unequipped (29) before the newcomer is
        // equipped (28).
        Assert.Equal([27, 28, 27, 27, 29, 28], ItemFixture.EventNumbers);
    }

    [Fact]
    public void Equipping_needs_the_slots_group_and_moves_the_occupant_out()
    {
        using var items = new ItemFixture();
        nint club = ItemCalls.Buy("Club", items.Bag).Item;
        nint big = ItemCalls.Gift("BigClub", items.Bag).Item;
        // Kept out of its own slot, so that the refusal below is due to the group and not to the
        // Token being equipped already.
        nint token = ItemCalls.Gift("Token", items.Bag, autoEquip: false).Item;

        Assert.False(ItemCalls.Equip(items.Slot("ClubSlot-0"), token));
        // An explicit equip displaces the occupant without any overwrite flag.
        Assert.True(ItemCalls.Equip(items.Slot("ClubSlot-0"), big));

        Assert.Equal(big, ItemCalls.Current(items.Slot("ClubSlot-0")));
        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_isEquipped", club));
        // The occupant's event comes first, so a listener sees the slot vacated before it is
        // filled.
        Assert.Equal([(29, club), (28, big)], ItemFixture.Events[^2..]);
    }

    [Fact]
    public void Burning_destroys_the_item_and_empties_the_slot()
    {
        using var items = new ItemFixture();
        nint club = ItemCalls.Buy("Club", items.Bag).Item;
        nint slot = items.Slot("ClubSlot-0");

        Assert.Equal(1, ItemCalls.Int("kxEconomyInventorySlot_burnItem", slot));

        Assert.Equal(1, ItemCalls.Int("kxEconomyInventorySlot_isEmpty", slot));
        Assert.False(ItemCalls.HasItem(items.Bag, "Club"));
        Assert.Equal((30, club), ItemFixture.Events[^1]);
        // Burning an empty slot answers 0.
        Assert.Equal(0, ItemCalls.Int("kxEconomyInventorySlot_burnItem", slot));
        Assert.True(ItemCalls.CanBuy(ItemCalls.Info("Club"), items.Bag));
    }

    [Fact]
    public void Slots_and_inventories_are_found_by_id_and_index_and_name_their_default_item()
    {
        using var items = new ItemFixture();
        nint slot = items.Slot("ClubSlot-0");

        Assert.Equal("Bag", ItemCalls.Text("kxEconomyInventory_getID", items.Bag));
        Assert.Equal(3, ItemCalls.Int("kxEconomyInventory_getInventorySlotCount", items.Bag));
        Assert.Equal("Clubs", ItemCalls.Text("kxEconomyInventorySlot_getItemGroupID", slot));
        // Compares handles, so asking for an item's info by two routes must give the same one.
        Assert.Equal(ItemCalls.Info("Club"), ItemCalls.Pointer("kxEconomyInventorySlot_getDefaultItemInfo", slot));
        // This slot has no default item, which answers 0, as does the unknown slot id below.
        Assert.Equal(0, ItemCalls.Pointer("kxEconomyInventorySlot_getDefaultItemInfo", items.Slot("TokenSlot-0")));
        Assert.Equal(0, items.Slot("NoSuchSlot"));
        Assert.Equal(1, ((delegate* unmanaged<int>)Calls.Entry("kxEconomyInventory_getInventoryCount"))());
        // The count is 1 and index 0 is Locker, so Bag is not in this list although items.Bag
        // holds a handle to it.
        Assert.Equal("Locker", ItemCalls.Text("kxEconomyInventory_getID", ((delegate* unmanaged<int, nint>)Calls.Entry("kxEconomyInventory_getInventoryByIndex"))(0)));
    }
}
