/*
 * Checks what survives of the owned items when the app starts again on the same disk. Each test
 * changes items in one run, calls StartRun with a later or equal clock, and then looks items up
 * afresh by id, or decodes the state file to see what was written.
 */
using Kessum.Economy.State;

namespace Kessum.Tests.Economy;

public class ItemStateTests
{
    private const double T0 = EconomyFixture.Start;

    [Fact]
    public void Owned_items_their_life_slots_and_timers_come_back_in_a_new_run()
    {
        using var items = new ItemFixture();
        ItemCalls.Buy("Club", items.Bag);
        ItemCalls.ConsumeEquipped(items.Bag, "Games");
        ItemCalls.Gift("BigClub", items.Bag);
        ItemCalls.Gift("Pass", items.Bag);
        ItemCalls.Gift("Parcel", items.Bag);

        // 130 seconds later the Pass has 600 - 130 = 470 seconds left, and the Parcel's delivery
        // time of 120 seconds is over.
        items.StartRun(T0 + 130);

        nint club = ItemCalls.ItemById(items.Bag, "Club");
        Assert.Equal(2, ItemCalls.Life(club));
        Assert.Equal(club, ItemCalls.Current(items.Slot("ClubSlot-0")));
        // Club already held the only "Clubs" slot and the gift did not ask to overwrite, so
        // BigClub is owned but not equipped.
        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_isEquipped", ItemCalls.ItemById(items.Bag, "BigClub")));
        Assert.Equal(470, ItemCalls.Life(ItemCalls.ItemById(items.Bag, "Pass")));
        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItem_isDelivered", ItemCalls.ItemById(items.Bag, "Parcel")));
        Assert.Equal(100, EconomyCalls.Balance(items.Coins));
    }

    [Fact]
    public void A_timed_item_that_ran_out_while_the_app_was_closed_is_gone_in_the_next_run()
    {
        using var items = new ItemFixture();
        ItemCalls.Gift("Pass", items.Bag);

        // One second past the 600 the Pass lasts.
        items.StartRun(T0 + 601);

        Assert.False(ItemCalls.HasItem(items.Bag, "Pass"));
        Assert.Equal(1, ItemCalls.Int("kxEconomyInventorySlot_isEmpty", items.Slot("PassSlot-0")));
        Assert.Empty(StateFileFormat.Decode(File.ReadAllBytes(items.Economy.StateFile)).Items);
    }

    [Fact]
    public void A_saved_item_the_catalogue_no_longer_has_is_written_back_untouched()
    {
        using var items = new ItemFixture();
        ItemCalls.Buy("Club", items.Bag);
        // The quotes in the search text keep "BigClub" from matching, so only the definition of
        // Club is renamed.
        File.WriteAllText(Path.Combine(items.Economy.Host.Root, "assets", "economy", "catalogue.json"), ItemFixture.Catalogue.Replace("\"id\": \"Club\"", "\"id\": \"OldClub\"", StringComparison.Ordinal));

        items.StartRun(T0);
        // Forces a save by the new run; without a change the file could still be the one the first
        // run wrote.
        ItemCalls.Gift("Token", items.Bag);

        OwnedItemState saved = StateFileFormat.Decode(File.ReadAllBytes(items.Economy.StateFile)).Items.Single(i => i.Item == "Club");
        Assert.Equal(("Bag", 3, "ClubSlot-0"), (saved.Inventory, saved.Life, saved.Slot));
    }
}
