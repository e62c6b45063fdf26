/*
 * Runs in-app purchases against the test store in EconomyTestApi.Store, whose outcome, price
 * loading and reachability the tests can set. Buy only starts a purchase; its result arrives as
 * events while economy.Step(30) runs. An event can be heard on the purchase object itself, on its
 * typed class or on InAppPurchase as a whole. The remaining tests cover the registry that keeps
 * one object per purchase handle, and how prices and Buy behave when the store is not ready.
 */
using System.Runtime.CompilerServices;
using Corvane.Economy;
using Kessum.Testing;

namespace Corvane.Tests.Economy;

public class StoreScenarioTests
{
    [Fact]
    public void A_player_buys_a_cash_pack_and_unlimited_energy_and_sees_balance_slot_and_popups()
    {
        using var economy = new EconomyHarness();
        Currency cash = CurrencyCollection.GetCurrency("Cash");
        // All the handlers write to one list, so the final comparison checks the order across the
        // event classes as well as their content.
        var seen = new List<string>();
        Currency.Events.OnBalanceChange += (c, _, now) => seen.Add($"balance {c?.ID} {now}");
        // The balance is read inside the handler to show that the money has been credited before
        // the success event is raised.
        CurrencyInAppPurchase.Events.OnBuySuccess += (iap, amount) => seen.Add($"cash {iap?.ID} {amount} shows {cash.Balance}");
        VirtualItemInAppPurchase.Events.OnBuySuccess += (iap, item) => seen.Add($"item {iap?.ID} {item?.Info?.ID} equipped {item?.IsEquipped}");
        InAppPurchase.Events.OnBuySuccess += iap => seen.Add($"success {iap?.ID} paid {InAppPurchase.HasCompletedAnyPurchase}");
        InAppPurchase.Events.OnBuyFailure += (iap, code) => seen.Add($"failure {iap?.ID} {code}");

        Assert.True(cash.InAppPurchaseCount >= 4);
        CurrencyInAppPurchase pack = cash.InAppPurchases.First(p => p!.ID == "CashSmall")!;
        Assert.Equal("$0.99", pack.Price);
        Assert.True(pack.Buy());
        // Buy has returned true, but nothing may be heard until the frames below have run.
        Assert.Empty(seen);
        economy.Step(30);

        VirtualItemInAppPurchase energy = VirtualItemInfoCollection.GetVirtualItemInfo("UnlimitedEnergy").InAppPurchases.Single()!;
        Assert.Equal("UnlimitedEnergy24", energy.ID);
        Assert.True(energy.Buy());
        economy.Step(30);

        // For each purchase the typed event comes before the general success event, and the
        // balance change comes before both. The cash goes from 500 to 1500 with the pack's 1000.
        Assert.Equal(
            [
                "balance Cash 1500",
                "cash CashSmall 1000 shows 1500",
                "success CashSmall paid True",
                "item UnlimitedEnergy24 UnlimitedEnergy equipped True",
                "success UnlimitedEnergy24 paid True",
            ],
            seen);
        Assert.Equal(1500, cash.Balance);
        Assert.Equal("UnlimitedEnergy", InventoryCollection.Root!.Slots.GetInventorySlot("UnlimitedEnergySlot-0").CurrentItem?.Info?.ID);
        Assert.False(energy.CanBuy);
    }

    [Fact]
    public void The_purchase_named_by_an_event_is_the_object_found_through_its_owner_even_when_never_looked_up()
    {
        using var economy = new EconomyHarness();
        var succeeded = new List<InAppPurchase?>();
        InAppPurchase.Events.OnBuySuccess += succeeded.Add;
        CurrencyInAppPurchase pack = CurrencyCollection.GetCurrency("Cash").GetInAppPurchase(1)!;
        // Each use of succeeded.Add makes a new delegate, but delegates with the same target and
        // method are equal, so this removes the first subscription. If it did not, the pack would
        // be listed twice and Single would throw.
        InAppPurchase.Events.OnBuySuccess -= succeeded.Add;
        InAppPurchase.Events.OnBuySuccess += succeeded.Add;
        Assert.True(pack.Buy());
        VirtualItemInfo starter = VirtualItemInfoCollection.GetVirtualItemInfo("StarterPack1");
        economy.Step(30);
        // The registry is reset between the two purchases, so the event for the starter pack must
        // still name the object that its own definition hands out.
        InAppPurchaseCollection.ResetForTests();

        Assert.Same(pack, succeeded.Single());
        Assert.True(starter.InAppPurchases.Single()!.Buy());
        economy.Step(30);

        Assert.Same(starter.InAppPurchases.Single(), succeeded[1]);
    }

    [Fact]
    public void A_purchase_own_event_comes_before_later_static_subscribers_and_failures_carry_the_code()
    {
        using var economy = new EconomyHarness();
        var order = new List<string>();
        CurrencyInAppPurchase pack = CurrencyCollection.GetCurrency("Cash").GetInAppPurchase(0)!;
        // The purchase's own handler is added before the static one, and the list must keep that
        // order. Buy still returns true for a cancelled purchase, because the cancellation comes
        // later as a failure event with code 1.
        pack.OnBuyFailure += code => order.Add($"own {code}");
        InAppPurchase.Events.OnBuyFailure += (_, code) => order.Add($"static {code}");
        EconomyTestApi.Store.Outcome = Kessum.Economy.StoreOutcome.Cancel;

        Assert.True(pack.Buy());
        economy.Step(30);

        Assert.Equal(["own 1", "static 1"], order);
    }

    [Theory]
    [InlineData("CashSmall", "own cash 1000")]
    [InlineData("UnlimitedEnergy24", "own item UnlimitedEnergy")]
    public void A_purchase_own_success_events_are_heard_with_nothing_subscribed_to_the_class_wide_events(string id, string typed)
    {
        using var economy = new EconomyHarness();
        var heard = new List<string>();
        InAppPurchase purchase = id == "CashSmall"
            ? CurrencyCollection.GetCurrency("Cash").InAppPurchases.First(p => p!.ID == id)!
            : VirtualItemInfoCollection.GetVirtualItemInfo("UnlimitedEnergy").InAppPurchases.Single()!;
        // Through the base type this is the event without arguments. The subclasses declare an
        // event of the same name that carries the amount or the item, so the switch below needs
        // the concrete type to reach it. One purchase raises both, the typed one first.
        purchase.OnBuySuccess += () => heard.Add("own success");
        switch (purchase)
        {
            case CurrencyInAppPurchase pack:
                pack.OnBuySuccess += amount => heard.Add($"own cash {amount}");
                break;
            case VirtualItemInAppPurchase item:
                item.OnBuySuccess += given => heard.Add($"own item {given?.Info?.ID}");
                break;
        }

        Assert.True(purchase.Buy());
        economy.Step(30);

        Assert.Equal([typed, "own success"], heard);
    }

    [Fact]
    public void A_finalised_purchase_leaves_the_newer_object_made_for_its_handle_in_the_registry()
    {
        using var economy = new EconomyHarness();
        nint handle = CurrencyCollection.GetCurrency("Cash").GetInAppPurchase(0)!.Ptr;
        // Two objects are made for one handle, and the first is dropped at once. When it is
        // finalised, it may clear the registry entry only if that entry is still its own;
        // otherwise the newer object would be lost.
        MakeAndDropPurchase(handle);
        var newer = new CurrencyInAppPurchase(handle, null, false);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        // This use also keeps the newer object reachable during the collection above, so the
        // dropped one is what the finaliser works on.
        Assert.Same(newer, InAppPurchaseCollection.GetInAppPurchase(handle));
    }

    [Fact]
    public void Prices_that_have_not_loaded_read_as_null_and_zero()
    {
        using var economy = new EconomyHarness();
        CurrencyInAppPurchase pack = CurrencyCollection.GetCurrency("Cash").GetInAppPurchase(0)!;
        EconomyTestApi.Store.PricesLoaded = false;

        Assert.Null(pack.Price);
        Assert.Null(pack.PriceCurrency);
        Assert.Equal(0, pack.PriceValue);
        Assert.Null(InAppPurchase.FormatNumberAsCurrencyPrice(1.5));

        // The same pack object gives its price once loading is done, so the earlier null and zero
        // must not be cached.
        EconomyTestApi.Store.PricesLoaded = true;
        Assert.Equal(0.99, pack.PriceValue);
        Assert.Equal("$1.50", InAppPurchase.FormatNumberAsCurrencyPrice(1.5));
    }

    [Fact]
    public void Out_of_reach_the_store_starts_nothing()
    {
        using var economy = new EconomyHarness();
        EconomyTestApi.Store.Reachable = false;

        // Here Buy itself returns false, unlike a cancelled purchase, where it returns true and
        // the failure comes as an event.
        Assert.False(CurrencyCollection.GetCurrency("Cash").GetInAppPurchase(0)!.Buy());
        Assert.False(InAppPurchase.RestoreAll());
    }

    // Out of line, so that nothing but the registry refers to the object once this returns.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void MakeAndDropPurchase(nint handle) => _ = new CurrencyInAppPurchase(handle, null, false);
}
