/*
 * Plays through the map's energy shop: the refill for cash, unlimited energy from the store, the
 * rewarded advert and the preview row. A ShopRun with the default catalogue is ready before each
 * test body; two tests dispose it and build another with a different catalogue or advert settings.
 * Tests set balances or the store's behaviour first, open the shop, tap and step frames, then
 * compare labels, the popup stack and the currencies. The default run starts with 5000 cash and 5
 * of 20 energy.
 */
using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using Kessum.Economy;
using Kessum.Testing;

namespace Game.Tests.Frontend;

/// <summary>The map's energy shop on the store economy: refill for cash (five energy for 100), unlimited energy from the store.</summary>
public sealed class EnergyPopupTests : IDisposable
{
    /// <summary>
    /// Declared before the run so that the culture is already pinned when the menu is built, and
    /// restored only after the run is gone.
    /// </summary>
    private readonly CultureScope _culture = new("en-GB");
    /// <summary>
    /// Not readonly, because some tests replace it. Dispose then clears up whichever run is
    /// current.
    /// </summary>
    private ShopRun _run = new();

    public void Dispose()
    {
        _run.Dispose();
        _culture.Dispose();
    }

    [Theory]
    [InlineData(MenuScreens.OpenEnergyButtonName, "Energy Popup", "menuenergystore")]
    [InlineData(MenuScreens.OpenCashButtonName, "Cash Popup", "menucashstore")]
    public void Tapping_the_top_bar_s_counter_opens_its_shop_and_reports_the_visit(string button, string shop, string visit)
    {
        MenuRun.Profile.sendStats = true;
        // Records written before the tap are skipped below, so only a visit reported by this tap
        // can satisfy the assert.
        int mark = MenuRun.Journal.Count;

        _run.Tap(_run.TopBarButton(button));

        Assert.Equal([shop], _run.Stack);
        Assert.Contains(MenuRun.Journal.Skip(mark), record => record.ToString()!.Contains(visit, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_shop_shows_the_refill_cost_the_unlimited_price_and_the_countdown_to_the_next_energy()
    {
        ShopRun.Energy.DeductCurrency(1);
        _run.OpenEnergyShop();
        // Moves the clock on so that the countdown is read partway through a regeneration step,
        // after the frame below has refreshed it.
        KessumTestApi.ShiftClock(15);
        _run.Menu.Step();

        EnergyPopup shop = _run.EnergyShop;
        Assert.Equal(("100", "$1.99"), (shop.cashCost!.Value, shop.iapCost!.Value));
        Assert.Equal(ShopRun.Energy.NextRegenerateTime.ToString("c", CultureInfo.InvariantCulture), shop.energyCountdown!.Value);
        // The "c" format adds a fraction only when there is one, so this pattern also shows that
        // the countdown is in whole seconds and under ten minutes.
        Assert.Matches(@"^00:0\d:\d\d$", shop.energyCountdown.Value);
        Assert.True(shop.unlimitedIAPButton!.Interactable);
    }

    [Fact]
    public void A_refill_takes_its_cash_gives_its_energy_and_the_top_bar_shows_the_new_cash_at_once()
    {
        _run.OpenEnergyShop();

        _run.Tap(ShopRun.ButtonIn(_run.EnergyShop.Owner, EnergyPopup.kRefillButtonName));

        // One refill: 5000 - 100 cash and 5 + 5 energy.
        Assert.Equal((4900L, 10L), (ShopRun.Cash.Balance, ShopRun.Energy.Balance));
        // The small limit is the point: the top bar has to follow the purchase almost at once,
        // without the shop being closed.
        Assert.True(_run.Menu.StepUntil(() => MenuRun.Controller.CashDisplay!.Value == "4,900", 3), "the top bar still shows " + MenuRun.Controller.CashDisplay!.Value);
        Assert.Equal(["Energy Popup"], _run.Stack);
    }

    [Fact]
    public void At_full_energy_the_refill_does_nothing_and_the_advert_button_is_off()
    {
        // Awards just the missing 15, which puts the balance exactly on the maximum of 20.
        ShopRun.Energy.AwardCurrency(ShopRun.Energy.RegenerationMaximum - ShopRun.Energy.Balance, false);
        _run.OpenEnergyShop();

        _run.Tap(ShopRun.ButtonIn(_run.EnergyShop.Owner, EnergyPopup.kRefillButtonName));

        Assert.Equal((5000L, 20L), (ShopRun.Cash.Balance, ShopRun.Energy.Balance));
        Assert.False(_run.EnergyShop.energyAdButton!.Interactable);
    }

    [Fact]
    public void Short_of_cash_the_refill_opens_the_cash_shop_over_it_and_closing_that_comes_back()
    {
        // Leaves 99, one short of the refill's cost of 100.
        ShopRun.Cash.DeductCurrency(ShopRun.Cash.Balance - 99);
        _run.OpenEnergyShop();

        _run.Tap(ShopRun.ButtonIn(_run.EnergyShop.Owner, EnergyPopup.kRefillButtonName));

        Assert.Equal(["Energy Popup", "Cash Popup"], _run.Stack);
        // The energy shop is hidden but still on the stack, which is how closing the cash shop can
        // bring it back.
        Assert.False(_run.EnergyShop.Owner.ActiveSelf);
        Assert.Equal((99L, 5L), (ShopRun.Cash.Balance, ShopRun.Energy.Balance));
        _run.Tap(ShopRun.ButtonIn(_run.CashShop.Owner, "CLOSE"));
        Assert.Equal(["Energy Popup"], _run.Stack);
        Assert.True(_run.EnergyShop.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(StoreOutcome.Succeed, "Purchase Successful", true)]
    [InlineData(StoreOutcome.Cancel, "Purchase Failed", false)]
    [InlineData(StoreOutcome.Fail, "Purchase Failed", false)]
    public void Unlimited_energy_shows_processing_then_one_outcome_and_once_delivered_stops_the_clock(StoreOutcome outcome, string header, bool delivered)
    {
        EconomyTestApi.Store.Outcome = outcome;
        _run.OpenEnergyShop();

        _run.Tap(ShopRun.ButtonIn(_run.EnergyShop.Owner, EnergyPopup.kUnlimitedButtonName));
        // The outcome may already be in when the tap returns, so either the processing popup or
        // the result counts as a reaction.
        Assert.True(_run.Processing.ActiveSelf || _run.Error.Owner.ActiveSelf);
        _run.AwaitOutcome();
        _run.Menu.Step();

        Assert.False(_run.Processing.ActiveSelf);
        Assert.Equal(["Energy Popup", "Error Popup"], _run.Stack);
        Assert.Equal(header, _run.Error.Header!.Value);
        EnergyPopup shop = _run.EnergyShop;
        // Compares two booleans, so a failed purchase must also leave the countdown running. The
        // same pattern below has the buy button go off only after delivery.
        Assert.Equal(delivered, shop.energyCountdown!.Value == EnergyPopup.kUnlimitedCountdown);
        Assert.Equal(!delivered, shop.unlimitedIAPButton!.Interactable);
        _run.Tap(ShopRun.ButtonIn(_run.Error.Owner, "OK"));
        // Steps on after the result is closed, to show that no second outcome popup follows.
        _run.Menu.Step(60);
        Assert.Equal(["Energy Popup"], _run.Stack);
    }

    [Fact]
    public void With_the_store_out_of_reach_unlimited_energy_starts_nothing()
    {
        // The purchase exists in this catalogue but the store cannot be reached, and the tap is
        // then ignored without a popup. A catalogue lacking the purchase does open an error popup,
        // as the next test shows.
        EconomyTestApi.Store.Reachable = false;
        _run.OpenEnergyShop();

        _run.Tap(ShopRun.ButtonIn(_run.EnergyShop.Owner, EnergyPopup.kUnlimitedButtonName));
        _run.Menu.Step(30);

        Assert.False(_run.Processing.ActiveSelf);
        Assert.Equal(["Energy Popup"], _run.Stack);
        Assert.False(InventoryCollection.Root!.HasItem(EconomyController.ENERGY_ITEM));
    }

    [Fact]
    public void A_catalogue_without_the_unlimited_purchase_says_the_store_cannot_be_reached()
    {
        // The currencies are reached through static members, so the old run has to be gone before
        // the next one sets up its own.
        _run.Dispose();
        _run = new ShopRun(StoreEconomy.Catalogue);
        _run.OpenEnergyShop();

        _run.Tap(ShopRun.ButtonIn(_run.EnergyShop.Owner, EnergyPopup.kUnlimitedButtonName));

        Assert.False(_run.Processing.ActiveSelf);
        Assert.Equal(["Energy Popup", "Error Popup"], _run.Stack);
        Assert.Equal("Unable to Connect", _run.Error.Header!.Value);
        // With no purchase to ask, there is no price and the label stays empty.
        Assert.Equal(string.Empty, _run.EnergyShop.iapCost!.Value);
        Assert.Empty(_run.Menu.ErrorLines);
    }

    [Fact]
    public void With_unlimited_energy_equipped_both_rows_are_full_and_the_preview_stops_pulsing()
    {
        ShopEconomyEquip();
        // With no energy left, full icons can only come from the equipped item and not from the
        // balance.
        ShopRun.Energy.DeductCurrency(ShopRun.Energy.Balance);
        _run.OpenEnergyShop();
        // Long enough for a pulse that had not stopped to move the preview's alpha away from 1.
        _run.Menu.Step(90);

        EnergyPopup shop = _run.EnergyShop;
        Sprite? full = EconomyController.instance!.energyImages[^1];
        Assert.All(shop.energy1Display.Concat(shop.energy2Display), icon => Assert.Same(full, icon!.Sprite));
        Assert.All(shop.energy2Display.Append(shop.regen2Display), icon => Assert.Equal(1f, icon!.FadeAlpha));
        Assert.Equal(EnergyPopup.kUnlimitedCountdown, shop.energyCountdown!.Value);
        Assert.False(shop.energyAdButton!.Interactable);
    }

    [Fact]
    public void Without_unlimited_energy_the_preview_row_pulses_between_its_bounds()
    {
        ShopRun.Energy.DeductCurrency(ShopRun.Energy.Balance);
        _run.OpenEnergyShop();
        var alphas = new List<float>();
        // Samples the alpha once per frame for long enough to catch both ends of the pulse.
        for (int i = 0; i < 600; i++)
        {
            _run.Menu.Step();
            alphas.Add(_run.EnergyShop.regen2Display!.FadeAlpha);
        }

        Assert.InRange(alphas.Min(), 0f, 0.15f);
        Assert.InRange(alphas.Max(), 0.85f, 1f);
        // Zipping the list with itself shifted by one pairs each frame with the next. Both a
        // rising and a falling pair are needed, so a fade that goes one way only would fail.
        Assert.Contains(alphas.Zip(alphas.Skip(1)), pair => pair.Second > pair.First);
        Assert.Contains(alphas.Zip(alphas.Skip(1)), pair => pair.Second < pair.First);
    }

    [Fact]
    public void The_advert_button_plays_an_advert_that_pays_its_energy_reward()
    {
        _run.Dispose();
        // These settings make an advert available after half a second and let it complete by
        // itself after one, so the test needs no tap to close it.
        _run = new ShopRun(ShopEconomy.Catalogue(), """
            { "localAdsRewardedAvailable": true, "localAdsInterstitialAvailable": false, "localAdsSecondsToFetch": 0.5,
              "localAdsRewardedSeconds": 1, "localAdsMode": "AutoComplete" }
            """);
        // Starts from zero so that the final balance can be compared with the reward directly.
        ShopRun.Energy.DeductCurrency(ShopRun.Energy.Balance);
        _run.OpenEnergyShop();
        Button advert = _run.EnergyShop.energyAdButton!;
        Assert.True(_run.Menu.StepUntil(() => advert.Interactable && AdvertisementController.Instance!.IsRewardedAdAvailable(), 300), "the advert button never came on");

        _run.Tap(advert.Owner);
        // Waits for the advert to leave the screen as well as for the payment, so the run does not
        // end in the middle of an advert.
        Assert.True(_run.Menu.StepUntil(() => ShopRun.Energy.Balance > 0 && !AdvertisementController.Instance!.IsAdShowing, 300), "the advert paid nothing");

        Assert.Equal(MenuScene.EnergyPerAdvert, ShopRun.Energy.Balance);
    }

    [Fact]
    public void Playing_without_energy_opens_the_energy_shop()
    {
        ShopRun.Energy.DeductCurrency(ShopRun.Energy.Balance);
        // PlaySelectedLevel works on the selected card, so one must be set first; the empty energy
        // is then what keeps the match from loading.
        LevelController.instance!.selectedLevelCard = _run.Menu.Card(2);

        MenuRun.Controller.PlaySelectedLevel();

        Assert.Equal(["Energy Popup"], _run.Stack);
        Assert.False(_run.Menu.SceneLoaded(MatchSceneBuilder.Name));
    }

    /// <summary>
    /// Buys the item straight into the root inventory, without the store. The assert stops the test
    /// here if that fails, before the icons are checked.
    /// </summary>
    private static void ShopEconomyEquip() => Assert.True(VirtualItemInfoCollection.GetVirtualItemInfo(EconomyController.ENERGY_ITEM).Buy(InventoryCollection.Root!, false, true));
}
