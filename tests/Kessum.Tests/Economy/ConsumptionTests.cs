/*
 * Follows items out of an inventory by use, by expiry and by burning, and parcels into delivery.
 * Each test fills the bag of a new ItemFixture, acts through the native entries, and then compares
 * answers, handles and the recorded events. Time is moved with SetClock, and an expired item is
 * removed by the next query that looks for it. A removed item's handle outlives the item until
 * eventManager_endUpdate, so the order of the pump calls matters.
 */
using Kessum.Objects;
using Kessum.Testing;

namespace Kessum.Tests.Economy;

public unsafe class ConsumptionTests
{
    private const double T0 = EconomyFixture.Start;

    /// <summary>
    /// A Club starts with 3 lives and counts in Games; a Token has one use and no unit. "Games"
    /// takes the Club to 2 and spares the Token, null uses up the Token and spares the Club, and
    /// "IPLEvents" matches neither, so nothing is taken and the call answers false.
    /// </summary>
    [Theory]
    [InlineData("Games", 2, 1)]
    [InlineData(null, 3, 0)]
    [InlineData("IPLEvents", 3, 1)]
    public void Consuming_takes_only_from_equipped_items_counted_in_the_unit_and_a_null_unit_only_from_items_without_one(string? unit, int clubLeft, int tokensLeft)
    {
        using var items = new ItemFixture();
        nint club = ItemCalls.Buy("Club", items.Bag).Item;
        ItemCalls.Gift("Token", items.Bag);
        // The Club already holds the slot, so this one stays unequipped and must keep its 2 lives
        // in every row.
        nint spare = ItemCalls.Gift("BigClub", items.Bag).Item;

        bool consumed = ItemCalls.ConsumeEquipped(items.Bag, unit);

        Assert.Equal(unit != "IPLEvents", consumed);
        Assert.Equal(clubLeft, ItemCalls.Life(club));
        Assert.Equal(tokensLeft, ItemCalls.CountOf(items.Bag, "Token"));
        Assert.Equal(2, ItemCalls.Life(spare));
    }

    [Fact]
    public void The_last_use_removes_the_item_and_empties_its_slot_before_the_call_returns()
    {
        using var items = new ItemFixture();
        nint club = ItemCalls.Buy("Club", items.Bag).Item;
        nint slot = items.Slot("ClubSlot-0");
        // These two uses take the Club from 3 lives to 1, which makes the asserted call below the
        // last use.
        ItemCalls.ConsumeEquipped(items.Bag, "Games");
        ItemCalls.ConsumeEquipped(items.Bag, "Games");

        Assert.True(ItemCalls.ConsumeEquipped(items.Bag, "Games"));

        Assert.Equal(1, ItemCalls.Int("kxEconomyInventorySlot_isEmpty", slot));
        Assert.Equal(0, ItemCalls.Current(slot));
        Assert.False(ItemCalls.HasItem(items.Bag, "Club"));
        // The event for the item (32) comes before the one for its inventory (33).
        Assert.Equal([(32, club), (33, items.Bag)], ItemFixture.Events[^2..]);
        Assert.False(ItemCalls.ConsumeEquipped(items.Bag, "Games"));
    }

    [Fact]
    public void A_gone_item_answers_defaults_without_a_complaint_and_its_handle_is_never_given_again()
    {
        using var items = new ItemFixture();
        nint token = ItemCalls.Buy("Token", items.Bag).Item;
        ItemCalls.ConsumeEquipped(items.Bag, null);

        Assert.Equal(0, ItemCalls.Life(token));
        Assert.Equal(0, ItemCalls.Pointer("kxEconomyVirtualItem_getInfo", token));
        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_isDelivered", token));
        Assert.False(ItemCalls.Equip(items.Slot("TokenSlot-0"), token));
        // A handle whose item has gone is answered quietly, unlike a handle reported as not alive.
        Assert.False(items.Economy.Host.Reported("is not alive"));
        // If a handle were reused, a caller still holding the old one would silently act on the
        // new item.
        Assert.NotEqual(token, ItemCalls.Gift("Token", items.Bag).Item);
    }

    /// <summary>
    /// The ways an item can leave: burnt through its slot, its last use consumed, or its time over.
    /// </summary>
    public enum Removal
    {
        Burnt,
        UsedUp,
        RunOut,
    }

    [Theory]
    [InlineData(Removal.Burnt, 30)]
    [InlineData(Removal.UsedUp, 32)]
    [InlineData(Removal.RunOut, 32)]
    public void A_removed_item_keeps_a_live_handle_until_the_pump_has_run_the_events_naming_it(Removal removal, int eventId)
    {
        using var items = new ItemFixture();
        // The kind of item fits the removal: a Token goes after a single use, and a Pass lasts 600
        // seconds.
        nint item = removal switch
        {
            Removal.Burnt => ItemCalls.Buy("Club", items.Bag).Item,
            Removal.UsedUp => ItemCalls.Buy("Token", items.Bag).Item,
            _ => ItemCalls.Gift("Pass", items.Bag).Item,
        };
        switch (removal)
        {
            case Removal.Burnt:
                Assert.Equal(1, ItemCalls.Int("kxEconomyInventorySlot_burnItem", items.Slot("ClubSlot-0")));
                break;
            case Removal.UsedUp:
                Assert.True(ItemCalls.ConsumeEquipped(items.Bag, null));
                break;
            default:
                EconomyFixture.SetClock(T0 + 600);
                // This query is what notices the expiry and removes the Pass; moving the clock is
                // not enough.
                Assert.False(ItemCalls.HasItem(items.Bag, "Pass"));
                break;
        }

        // Searched by number because the item's event need not be the final one: event 33 for the
        // inventory follows 32.
        Assert.Equal((eventId, item), ItemFixture.Events.Last(e => e.Event == eventId));
        Assert.Equal((int)KessumClassType.VirtualItem, Calls.ClassType(item));
        Calls.Void("eventManager_beginUpdate");
        // The handle has to survive beginUpdate so that handlers run by the pump can still use the
        // item named in the event.
        Assert.True(KessumTestApi.IsHandleLive(item));
        Calls.Void("eventManager_endUpdate");

        Assert.False(KessumTestApi.IsHandleLive(item));
        Assert.False(items.Economy.Host.Reported("is not alive"));
    }

    [Fact]
    public void A_timed_item_counts_down_with_the_clock_and_is_gone_at_its_end_on_the_next_query()
    {
        using var items = new ItemFixture();
        nint pass = ItemCalls.Gift("Pass", items.Bag).Item;
        Assert.Equal(600, ItemCalls.Life(pass));

        EconomyFixture.SetClock(T0 + 599.5);
        // Remaining time is rounded up: 0.5 seconds left reads as 1, so a Pass that still exists
        // does not read as 0.
        Assert.Equal(1, ItemCalls.Life(pass));
        Assert.False(ItemCalls.ConsumeEquipped(items.Bag, "_Minutes_"));

        // The end itself counts as expired: at exactly 600 seconds the Pass is gone.
        EconomyFixture.SetClock(T0 + 600);
        Assert.False(ItemCalls.HasItem(items.Bag, "Pass"));
        Assert.Equal(1, ItemCalls.Int("kxEconomyInventorySlot_isEmpty", items.Slot("PassSlot-0")));
        Assert.Equal([(32, pass), (33, items.Bag)], ItemFixture.Events[^2..]);
    }

    [Fact]
    public void A_parcel_arrives_when_due_or_at_once_for_its_rush_price()
    {
        using var items = new ItemFixture();
        nint first = ItemCalls.Gift("Parcel", items.Bag).Item;
        nint second = ItemCalls.Gift("Parcel", items.Bag, overrideDependency: true).Item;
        // A second parcel is refused with handle 0, even with the dependency check overridden.
        Assert.Equal(0, second);

        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_isDelivered", first));
        EconomyFixture.SetClock(T0 + 60);
        // A parcel takes 120 seconds, so 60 are left after 60.
        Assert.Equal(60, ItemCalls.Int("kxEconomyVirtualItem_getRemainingDeliveryTime", first));
        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItem_canRushBuy", first));

        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItem_rushBuy", first));

        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItem_isDelivered", first));
        Assert.Equal(190, EconomyCalls.Balance(items.Coins));
        Assert.Equal((31, first), ItemFixture.Events[^1]);
        Assert.Equal(0, ItemCalls.Int("kxEconomyVirtualItem_canRushBuy", first));
    }

    [Fact]
    public void A_parcel_left_alone_is_delivered_by_the_core_tick_once_due()
    {
        using var items = new ItemFixture();
        nint parcel = ItemCalls.Gift("Parcel", items.Bag).Item;

        EconomyFixture.SetClock(T0 + 120);
        ((delegate* unmanaged<float, void>)Calls.Entry("eventManager_coreUpdate"))(0.2f);

        // The event is checked before isDelivered is asked, which shows that the tick made the
        // delivery and not the query.
        Assert.Equal((31, parcel), ItemFixture.Events[^1]);
        Assert.Equal(1, ItemCalls.Int("kxEconomyVirtualItem_isDelivered", parcel));
    }
}
