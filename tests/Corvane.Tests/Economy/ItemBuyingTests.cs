/*
 * Covers getting items by Buy and by Gift: who may buy, which events are raised and which slot the
 * item lands in. Unlike the balance events of currencies, OnBuy and OnGift arrive before the call
 * returns, so no Step is needed to hear them. All tests use the Items catalogue with 100 Gold and
 * put items into the root inventory.
 */
using Corvane.Economy;

namespace Corvane.Tests.Economy;

public class ItemBuyingTests
{
    /// <summary>
    /// Awards add to the starting 100 Gold. Badge costs 500, so it fails at 100 and passes at
    /// exactly 500. A second Bat is refused despite 200 Gold, while Rewind allows multiple
    /// ownership. Pass has no price, so even 600 Gold cannot buy it.
    /// </summary>
    [Theory]
    [InlineData("Bat", 0, null, true)]
    [InlineData("Badge", 0, null, false)]
    [InlineData("Badge", 400, null, true)]
    [InlineData("Bat", 100, "Bat", false)]
    [InlineData("Rewind", 0, "Rewind", true)]
    [InlineData("Pass", 500, null, false)]
    public void Can_buy_answers_for_the_balance_the_sale_and_ownership(string id, long award, string? owned, bool expected)
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        CurrencyCollection.GetCurrency("Gold").AwardCurrency(award, false);
        if (owned is not null)
        {
            // Gifted and not bought, so that ownership changes while the balance stays as the case
            // states.
            Assert.True(VirtualItemInfoCollection.GetVirtualItemInfo(owned).Gift(root, false, true, false));
        }

        Assert.Equal(expected, VirtualItemInfoCollection.GetVirtualItemInfo(id).CanBuy(root));
    }

    [Fact]
    public void A_buy_raises_on_buy_once_with_the_new_item_before_it_returns()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        var heard = new List<VirtualItem?>();
        VirtualItem.Events.OnBuy += heard.Add;
        // A gift would add a null entry and break the single-item check below.
        VirtualItem.Events.OnGift += _ => heard.Add(null);

        bool bought = VirtualItemInfoCollection.GetVirtualItemInfo("Bat").Buy(out VirtualItem? bat, InventoryCollection.Root!, false, true);
        // Counted before any Step, which shows that the event came during the call; the later
        // frames show that it is not repeated.
        int heardBeforeReturn = heard.Count;
        economy.Step(2);

        Assert.True(bought);
        Assert.Equal(1, heardBeforeReturn);
        Assert.Same(bat, Assert.Single(heard));
        Assert.Equal(60, CurrencyCollection.GetCurrency("Gold").Balance);
    }

    [Fact]
    public void A_refused_buy_returns_false_and_raises_nothing()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        int heard = 0;
        VirtualItem.Events.OnBuy += _ => heard++;
        VirtualItem.Events.OnGranted += _ => heard++;

        // Badge costs 500 against 100 Gold, so the out item must be null.
        bool bought = VirtualItemInfoCollection.GetVirtualItemInfo("Badge").Buy(out VirtualItem? badge, InventoryCollection.Root!, false, true);
        economy.Step(2);

        Assert.False(bought);
        Assert.Null(badge);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_gift_raises_on_gift_and_never_on_buy()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        var heard = new List<string>();
        VirtualItem.Events.OnBuy += _ => heard.Add("buy");
        VirtualItem.Events.OnGift += item => heard.Add("gift " + item!.Info!.ID);

        Assert.True(VirtualItemInfoCollection.GetVirtualItemInfo("Badge").Gift(InventoryCollection.Root!, false, true, false));

        Assert.Equal(["gift Badge"], heard);
        // A gift costs nothing, although Badge has a price.
        Assert.Equal(100, CurrencyCollection.GetCurrency("Gold").Balance);
    }

    [Fact]
    public void Auto_equip_fills_the_empty_slot_and_overwrite_takes_the_occupied_one()
    {
        using var economy = new EconomyHarness(Catalogues.Items);
        Inventory root = InventoryCollection.Root!;
        InventorySlot slot = root.Slots.GetInventorySlot("RewindSlot-0");
        VirtualItemInfo rewind = VirtualItemInfoCollection.GetVirtualItemInfo("Rewind");

        rewind.Buy(out VirtualItem? first, root, false, true);
        rewind.Buy(out VirtualItem? second, root, false, true);
        // Without overwrite the occupied slot keeps its item; the second copy is owned but not
        // equipped.
        Assert.Same(first, slot.CurrentItem);
        Assert.False(second!.IsEquipped);

        // The first true is overwrite, which lets the new copy replace the equipped one.
        rewind.Gift(out VirtualItem? third, root, true, true, false);

        Assert.Same(third, slot.CurrentItem);
        Assert.False(first!.IsEquipped);
        // The replaced copy is only unequipped, not lost, so all three remain.
        Assert.Equal(3, root.Items.GetVirtualItemCount(rewind));
    }
}
