/*
 * Covers what the rest of the game asks of EconomyController: buying items, finding definitions,
 * exchanges and store purchases, equipping delivered goods, showing the processing popup and
 * drawing one energy icon. The lookup and purchase tests work on a ShellEconomyRun, the popup
 * tests on a FrontEndRun with its navigation, and the delivery test on a full MenuRun, because
 * delivery needs frames to pass. Several tests collect log lines while a call runs, since a
 * refused or failed request is told apart by its message.
 */
using Corvane.Economy;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Frontend;

public class EconomyFacadeTests
{
    [Fact]
    public void An_item_is_bought_into_the_root_inventory_at_its_price_and_equipped()
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();

        bool bought = economy.BuyItem("LongBat");

        Assert.True(bought);
        Assert.Equal(4900, CurrencyCollection.GetCurrency("Cash").Balance);
        Assert.True(ShellEconomyRun.Root.HasItemEquipped("LongBat", false));
    }

    /// <summary>
    /// The first row has cash but no such item; the second has a real item and too little cash.
    /// Each failure has its own log line, and neither may touch the balance or the inventory.
    /// </summary>
    [Theory]
    [InlineData("NoSuchBat", 5000, "No itemInfo found: NoSuchBat")]
    [InlineData("LongBat", 50, "Cannot buy LongBat")]
    public void An_item_that_is_unknown_or_cannot_be_paid_for_is_not_bought_and_nothing_changes(string item, long cash, string logged)
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        Currency balance = CurrencyCollection.GetCurrency("Cash");
        // Taking off the difference leaves exactly the row's cash.
        balance.DeductCurrency(balance.Balance - cash);
        var lines = new List<string>();
        void Capture(LogLevel level, string message) => lines.Add(message);
        // Captured only around the purchase, and taken off again before the asserts, so a failing
        // assert does not leave the handler attached.
        Log.Written += Capture;

        bool bought = economy.BuyItem(item);
        Log.Written -= Capture;

        Assert.False(bought);
        Assert.Equal(cash, balance.Balance);
        Assert.False(ShellEconomyRun.Root.HasItem(item));
        Assert.Contains(logged, lines);
    }

    [Fact]
    public void An_unknown_item_id_gives_no_definition_where_the_framework_would_throw()
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();

        // The controller answers null for an unknown id, so its callers can test the result and
        // need no exception handling.
        Assert.Null(economy.GetVirtualItem("NoSuchBat"));
        Assert.Equal("LongBat", economy.GetVirtualItem("LongBat")?.ID);
    }

    [Fact]
    public void Exchanges_and_store_purchases_found_by_name_are_kept_and_a_missing_one_is_searched_for_again()
    {
        using var run = new ShellEconomyRun(StoreEconomy.Catalogue);
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        Currency cash = CurrencyCollection.GetCurrency("Cash");
        var lines = new List<string>();
        void Capture(LogLevel level, string message) => lines.Add(message);
        Log.Written += Capture;

        CurrencyExchange? refill = economy.GetCurrencyExchange(ShellEconomyRun.Energy, EconomyController.ENERGY_EXCHANGE);
        CurrencyInAppPurchase? pack = economy.GetCurrencyIAP(cash, "CashPack");
        CurrencyInAppPurchase? missing = economy.GetCurrencyIAP(cash, "GemPack");
        // Asked for a second time on purpose: each search that fails logs one line, so two lines
        // below mean the miss was not remembered.
        economy.GetCurrencyIAP(cash, "GemPack");
        Log.Written -= Capture;

        Assert.Equal(("Refill", "CashPack"), (refill?.ID, pack?.ID));
        // A purchase that was found is handed out again as the same object.
        Assert.Same(pack, economy.GetCurrencyIAP(cash, "CashPack"));
        Assert.Null(missing);
        Assert.Equal(2, lines.Count(line => line == "No iap found: GemPack"));
    }

    [Fact]
    public void The_item_purchase_cache_is_keyed_by_name_alone()
    {
        using var run = new ShellEconomyRun(StoreEconomy.Catalogue);
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        VirtualItemInAppPurchase? forLongBat = economy.GetItemIAP(VirtualItemInfoCollection.GetVirtualItemInfo("LongBat"), "LongBatPack");

        // Asks for ShortBat under a name already found for LongBat and gets LongBat's purchase
        // back. The item is not part of the key, so purchase names must differ between items.
        VirtualItemInAppPurchase? forShortBat = economy.GetItemIAP(VirtualItemInfoCollection.GetVirtualItemInfo("ShortBat"), "LongBatPack");

        Assert.NotNull(forLongBat);
        Assert.Same(forLongBat, forShortBat);
    }

    [Theory]
    [InlineData(true, "Bats")]
    [InlineData(false, "BatSlot-0")]
    public void A_delivered_item_is_equipped_in_the_slot_named_after_its_group_and_stays_where_it_is_without_one(bool groupSlot, string equippedIn)
    {
        // The two catalogues differ in whether a slot named after the item's group exists. With it
        // the bat ends up in "Bats"; without it the bat stays in "BatSlot-0", where delivery put
        // it.
        using var run = new MenuRun(catalogue: groupSlot ? StoreEconomy.WithGroupSlot : StoreEconomy.Catalogue);
        run.Host.Step();
        VirtualItemInAppPurchase purchase = VirtualItemInfoCollection.GetVirtualItemInfo("LongBat").InAppPurchases.Single()!;

        Assert.True(purchase.Buy());
        // Buy only starts the purchase; its completion arrives in a later frame, and two more
        // frames are stepped before the slots are read.
        Assert.True(run.Host.StepUntil(() => InAppPurchase.HasCompletedAnyPurchase, 120));
        run.Host.Step(2);

        Inventory root = InventoryCollection.Root!;
        Assert.Equal("LongBat", root.Slots.GetInventorySlot(equippedIn).CurrentItem?.Info?.ID);
        // A missing group slot is a normal case and must not leave a lookup error in the log.
        Assert.DoesNotContain(run.LogLines, line => line.Contains("was not found", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_the_processing_popup_closes_only_it_when_another_popup_was_opened_over_it()
    {
        using var run = new FrontEndRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        economy.ProcessingPopup = run.PopupA;
        run.Navigation.PopupShow(run.PopupB);
        economy.ShowProcessingPopup(true);
        // The stack is now PopupB, the processing popup, then CloseApp. Closing must take the
        // processing popup out of the middle, where simply closing the top one would remove
        // CloseApp.
        run.Navigation.PopupShow(run.CloseApp);

        economy.ShowProcessingPopup(false);

        Assert.Equal((false, true, true), (run.PopupA.ActiveSelf, run.PopupB.ActiveSelf, run.CloseApp.ActiveSelf));
    }

    [Fact]
    public void Closing_the_processing_popup_on_top_takes_it_off_the_stack_and_an_inactive_one_changes_nothing()
    {
        using var run = new FrontEndRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        economy.ProcessingPopup = run.PopupA;
        run.Navigation.PopupShow(run.PopupB);
        economy.ShowProcessingPopup(true);

        economy.ShowProcessingPopup(false);
        // The second call finds the popup already inactive. If it still closed the top of the
        // stack, PopupB would be lost.
        economy.ShowProcessingPopup(false);

        Assert.Equal(["PopupB"], run.Navigation.PopupStack.Select(p => p.Name));
        Assert.True(run.PopupB.ActiveSelf);
    }

    // Sprites by fill: 0 empty, 1-3 partly filled, 4 full; four units per icon, regeneration maximum 20.
    [Theory]
    [InlineData(0, 0, 1, false, 0)]
    [InlineData(5, 0, 0, false, 1)]
    [InlineData(8, 0, 1, false, 0)]
    [InlineData(8, 0, 0, false, 4)]
    [InlineData(6, 2, 1, false, 0)]
    [InlineData(19, 4, 5, false, 4)]
    [InlineData(0, 0, 0, true, 4)]
    public void One_energy_icon_looks_one_regeneration_step_ahead(long balance, int toAdd, int nextRegen, bool unlimited, int expected)
    {
        // Balance 5 leaves 1 unit over a full icon, so sprite 1 shows. At a whole multiple of four
        // nextRegen decides: 8 with 0 shows the full icon, 8 with 1 the empty one that fills next,
        // and 6 plus 2 acts like 8. 19 plus 4 passes the maximum of 20 and shows full.
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        Sprite[] sprites = Sprites(5);
        economy.energyImages = sprites;
        SetEnergy(balance);
        if (unlimited)
        {
            ShellEconomyRun.Equip(EconomyController.ENERGY_ITEM);
        }

        Image icon = new SceneObject("Energy").AddComponent<Image>();
        economy.UpdateSingleEnergyDisplay(icon, toAdd, nextRegen);

        Assert.Equal(expected, Array.IndexOf(sprites, icon.Sprite));
    }

    [Fact]
    public void More_units_per_icon_than_partial_sprites_show_the_fullest_partial_sprite()
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        Sprite[] sprites = Sprites(5);
        economy.energyImages = sprites;
        // With 8 units per icon, 14 fills the first and leaves 6 for the second. Only sprites 1 to
        // 3 are partial, so 6 is held at 3 and does not run on into the full sprite or past the
        // array.
        economy.numberOfLives = 8;
        SetEnergy(14);
        Image?[] icons = Enumerable.Range(0, 3).Select(i => new SceneObject($"Energy{i}").AddComponent<Image>()).ToArray<Image?>();

        economy.UpdateFullEnergyDisplay(icons, 0);

        Assert.Equal([4, 3, 0], icons.Select(icon => Array.IndexOf(sprites, icon!.Sprite)));
    }

    /// <summary>
    /// Either way in is enough on its own: the profile's flag or the unlock item in the inventory.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_survivor_event_is_open_once_unlocked_by_play_or_bought(bool unlocked, bool bought, bool open)
    {
        using var run = new ShellEconomyRun(StoreEconomy.Catalogue);
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        UserSaveData profile = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        profile.SurvivorUnlocked = unlocked;
        if (bought)
        {
            // Asserted here so that a refused purchase is not mistaken for a closed event.
            Assert.True(economy.BuyItem(EconomyController.kSurvivorUnlockItem));
        }

        Assert.Equal(open, economy.IsSurvivorUnlocked());
    }

    private static Sprite[] Sprites(int count) => Enumerable.Range(0, count).Select(_ => Sprite.Whole(Texture.Solid(1, 1, Colour.White))).ToArray();

    /// <summary>
    /// Empties the currency before awarding, so the balance ends at the given value whatever it was
    /// before.
    /// </summary>
    private static void SetEnergy(long balance)
    {
        Currency energy = ShellEconomyRun.Energy;
        energy.DeductCurrency(energy.Balance);
        energy.AwardCurrency(balance, false);
    }
}
