/*
 * Follows owned items from purchase or gift through delivery and equipping to the moment they are
 * burnt, used up or run out. Items come from a VirtualItemInfo and are then acted on through the
 * root inventory or one of its slots, with the item and the slot checked against each other. Tests
 * that collect events call economy.Step() before they read what was heard. Timed tests move the
 * clock with SetClock, as offsets from T0.
 */
using Corvane.Economy;
using Kessum.Objects;
using Kessum.Testing;

namespace Corvane.Tests.Economy;

public class OwnedItemTests
{
    private const double T0 = EconomyHarness.T0;

    [Fact]
    public void One_item_object_is_reached_through_the_slot_the_inventory_and_the_equip_event()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        var equipped = new List<VirtualItem?>();
        VirtualItem.Events.OnEquip += equipped.Add;
        // Bought without being equipped, so that the EquipItem call below is the sole cause of the
        // one event that each subscriber must count.
        VirtualItemInfoCollection.GetVirtualItemInfo("Bat").Buy(out VirtualItem? bat, root, false, false);
        int ownEquips = 0;
        bat!.OnEquip += () => ownEquips++;

        Assert.True(root.Slots.GetInventorySlot("BatSlot-0").EquipItem(bat));
        economy.Step();

        Assert.Same(bat, Assert.Single(equipped));
        Assert.Same(bat, root.Slots.GetInventorySlot("BatSlot-0").CurrentItem);
        Assert.Same(bat, root.Items.GetVirtualItem("Bat"));
        Assert.Same(bat, root.GetInventoryGroup("Bats").Items[0]);
        Assert.Equal(1, ownEquips);
    }

    [Fact]
    public void An_items_inventory_is_its_own_object_kept_across_reads()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        VirtualItemInfoCollection.GetVirtualItemInfo("Bat").Buy(out VirtualItem? bat, InventoryCollection.Root!, false, true);

        Assert.Same(bat!.Inventory, bat.Inventory);
        Assert.NotSame(InventoryCollection.Root, bat.Inventory);
        // Both wrappers stand for the same native inventory, yet they are different objects. Code
        // that asks whether two inventories are the same has to compare Ptr, because a reference
        // comparison with Root fails here.
        Assert.Equal(InventoryCollection.Root!.Ptr, bat.Inventory!.Ptr);
    }

    /// <summary>
    /// Both items are equipped before the call. "Games" takes the bat from 2 to 1 and leaves the
    /// rewind, while null leaves the bat at 2 and takes the only rewind, from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData("Games", 1, 1)]
    [InlineData(null, 2, 0)]
    public void Games_take_only_from_the_bat_and_a_null_unit_only_from_items_without_a_unit(string? unit, int batLeft, int rewinds)
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        VirtualItemInfoCollection.GetVirtualItemInfo("Bat").Buy(out VirtualItem? bat, root, false, true);
        VirtualItemInfoCollection.GetVirtualItemInfo("Rewind").Buy(root, false, true);

        Assert.True(root.ConsumeEquipped(unit));

        Assert.Equal(batLeft, bat!.RemainingConsumableLife);
        Assert.Equal(rewinds, root.Items.GetVirtualItemCount("Rewind"));
    }

    [Fact]
    public void The_last_game_empties_the_bat_slot_before_consume_equipped_returns()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        // The slot object is fetched while the slot is still empty, so the later checks also show
        // that it reads live state and not a snapshot.
        InventorySlot slot = root.GetInventoryGroup("Bats").Slots[0]!;
        VirtualItemInfoCollection.GetVirtualItemInfo("Bat").Buy(out VirtualItem? bat, root, false, true);
        root.ConsumeEquipped("Games");

        // This takes the second of the bat's two games. No Step follows, so the slot must be
        // emptied inside the call itself.
        Assert.True(root.ConsumeEquipped("Games"));
        Assert.True(slot.IsEmpty);
        Assert.Null(slot.CurrentItem);
        Assert.False(root.HasItem("Bat"));
        // The managed object outlives the native item. Reading it afterwards gives 0 and null
        // instead of throwing, so code that kept a reference must allow for a null Info.
        Assert.Equal(0, bat!.RemainingConsumableLife);
        Assert.Null(bat.Info);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_own_event_of_an_item_burnt_or_used_up_finds_its_handle_still_alive(bool burn)
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        VirtualItemInfoCollection.GetVirtualItemInfo("Bat").Buy(out VirtualItem? bat, root, false, true);
        var seen = new List<(bool Live, int ClassType)>();
        // Liveness is recorded inside the handler because the handle is dead by the time the test
        // could ask from outside.
        Action read = () => seen.Add((KessumTestApi.IsHandleLive(bat!.Ptr), bat.ClassType));
        if (burn)
        {
            bat!.OnBurn += read;
            Assert.True(root.Slots.GetInventorySlot("BatSlot-0").BurnItem());
        }
        else
        {
            bat!.OnConsume += read;
            root.ConsumeEquipped("Games");
            Assert.True(root.ConsumeEquipped("Games"));
        }

        economy.Step();

        // A burn raises one event and two consumed games raise two. Each handler must have seen a
        // live handle and the right class type, and the handle may die only after the last of
        // them.
        Assert.Equal(Enumerable.Repeat((true, (int)KessumClassType.VirtualItem), burn ? 1 : 2), seen);
        Assert.False(KessumTestApi.IsHandleLive(bat.Ptr));
        Assert.DoesNotContain(economy.Framework.LogLines, l => l.Message.Contains("is not alive"));
    }

    [Fact]
    public void A_timed_item_is_delivered_then_runs_out_by_the_clock_raising_delivered_and_consume()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        var heard = new List<string>();
        VirtualItem.Events.OnDelivered += i => heard.Add("delivered");
        VirtualItem.Events.OnConsume += i => heard.Add("consumed");
        VirtualItemInfoCollection.GetVirtualItemInfo("Pass").Gift(out VirtualItem? pass, root, false, true, false);
        Assert.False(root.HasDeliveredItem("Pass"));
        // The gift is owned but not yet delivered, so its life has not begun to run.
        Assert.Equal(TimeSpan.FromSeconds(30), pass!.RemainingDeliveryTime);

        // Delivery ends at T0 + 30, so the item has been in use for 89.5 seconds here and is gone
        // by T0 + 120. The half second that remains reads as 1, so a part of a second is rounded
        // up and 0 is not shown early.
        EconomyHarness.SetClock(T0 + 30 + 89.5);
        Assert.Equal(1, pass.RemainingConsumableLife);
        Assert.True(root.HasItemEquipped("Pass", false));

        EconomyHarness.SetClock(T0 + 120);
        Assert.False(root.HasItem("Pass"));
        economy.Step();

        Assert.Equal(["delivered", "consumed"], heard);
        Assert.True(root.Slots.GetInventorySlot("PassSlot-0").IsEmpty);
    }

    [Fact]
    public void A_waiting_item_can_be_rushed_for_its_price_in_the_rush_currency()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        VirtualItemInfoCollection.GetVirtualItemInfo("Pass").Gift(out VirtualItem? pass, InventoryCollection.Root!, false, true, false);
        EconomyHarness.SetClock(T0 + 10);

        Currency.CurrencyPair price = pass!.RushCurrency!;
        // Ten of the 30 seconds of delivery have passed, and the price for the rest is 20 Gold.
        // Paying it takes the balance from 100 to 80.
        Assert.Equal((20L, "Gold"), (price.Amount, price.Currency!.ID));
        Assert.True(pass.CanRushBuy);
        Assert.True(pass.RushBuy());

        Assert.True(pass.IsDelivered);
        Assert.Equal(80, CurrencyCollection.GetCurrency("Gold").Balance);
        Assert.Null(VirtualItemInfoCollection.GetVirtualItemInfo("Bat").RushCurrency);
    }
}
