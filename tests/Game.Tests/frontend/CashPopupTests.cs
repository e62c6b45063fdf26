/*
 * Opens the map's cash shop on a test economy and checks its rows, its purchases and the balance
 * they leave. Each test builds its own ShopRun, since the pack count or catalogue differs between
 * them, then opens a shop popup, steps or taps it and reads labels, the popup stack or the static
 * cash currency. Row 0 of the popup is the advert row, so the pack with index n sits in row n + 1.
 */
using Engine.Core;
using Engine.UI;
using Game;
using Kessum.Economy;
using Kessum.Testing;

namespace Game.Tests.Frontend;

/// <summary>The map's cash shop on the store economy, whose packs give 1000, 2000, 3000... cash.</summary>
public sealed class CashPopupTests : IDisposable
{
    /// <summary>
    /// The expected texts are made with ToString and no culture, so their group separator follows
    /// the current one. Pinning it keeps "1,000" the same on every machine.
    /// </summary>
    private readonly CultureScope _culture = new("en-GB");
    /// <summary>
    /// Stays null until the test body builds its run, which is why Dispose calls it conditionally.
    /// </summary>
    private ShopRun? _run;

    private ShopRun Run => _run!;

    public void Dispose()
    {
        _run?.Dispose();
        _culture.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Each_row_shows_its_pack_s_amount_and_price_and_a_row_without_a_pack_is_hidden(int packs)
    {
        _run = new ShopRun(packs);

        Run.OpenCashShop();

        CashPopup shop = Run.CashShop;
        Assert.Equal(CashPopup.kPurchaseRows + 1, shop.GetCashContent().Length);
        // Packs beyond the last row are not offered, and rows beyond the last pack are hidden, so
        // the smaller count is the number of visible pack rows.
        int offered = Math.Min(packs, CashPopup.kPurchaseRows);
        for (int row = 1; row <= CashPopup.kPurchaseRows; row++)
        {
            bool sold = row <= offered;
            Assert.Equal(sold, shop.GetCashContent()[row]!.ActiveSelf);
            if (sold)
            {
                Assert.Equal((ShopEconomy.Amount(row - 1).ToString("#,###"), ShopEconomy.Price(row - 1)), (shop.GetCashAmountLabels()[row]!.Value, shop.GetCashPriceLabels()[row]!.Value));
            }
        }

        Assert.Empty(Run.Menu.ErrorLines);
    }

    [Theory]
    [InlineData(StoreOutcome.Succeed, "Purchase Successful", 1000)]
    [InlineData(StoreOutcome.Cancel, "Purchase Failed", 0)]
    [InlineData(StoreOutcome.Fail, "Purchase Failed", 0)]
    public void A_pack_shows_processing_then_one_outcome_and_the_top_bar_shows_the_cash_it_brought(StoreOutcome outcome, string header, long gained)
    {
        _run = new ShopRun();
        EconomyTestApi.Store.Outcome = outcome;
        Run.OpenCashShop();
        Assert.True(Run.CashShop.NoAds!.ActiveSelf);

        Run.Tap(ShopRun.ButtonIn(Run.CashShop.GetCashContent()[1]!, "Buy"));
        // Read straight after the tap, before a frame is stepped, because the processing popup is
        // gone again once the outcome arrives.
        Assert.True(Run.Processing.ActiveSelf);
        Run.AwaitOutcome();
        Run.Menu.Step();

        Assert.False(Run.Processing.ActiveSelf);
        Assert.Equal(["Cash Popup", "Error Popup"], Run.Stack);
        Assert.Equal(header, Run.Error.Header!.Value);
        // The run starts with 5000 cash, so the first pack leaves 6000, while a cancelled or
        // failed purchase leaves 5000.
        Assert.Equal(5000 + gained, ShopRun.Cash.Balance);
        Assert.Equal((5000 + gained).ToString("##,0"), MenuRun.Controller.CashDisplay!.Value);

        // Closed and opened again, the shop drops the no-adverts badge once anything was bought.
        Run.Tap(ShopRun.ButtonIn(Run.Error.Owner, "OK"));
        Run.Tap(ShopRun.ButtonIn(Run.CashShop.Owner, "CLOSE"));
        Run.Menu.Step(30);
        Assert.Empty(Run.Stack);
        Run.OpenCashShop();
        Assert.Equal(gained == 0, Run.CashShop.NoAds!.ActiveSelf);
    }

    [Fact]
    public void The_advert_row_pays_the_advert_reward_but_stays_off_in_the_cash_shop()
    {
        _run = new ShopRun();
        Run.OpenCashShop();
        Run.Menu.Step();

        CashPopup shop = Run.CashShop;
        Assert.True(shop.GetCashContent()[0]!.ActiveSelf);
        Assert.Equal(MenuScene.MapCashAdvertReward.ToString("#,###"), shop.GetCashAmountLabels()[0]!.Value);
        // The row is visible and names its reward, yet its button takes no clicks.
        Assert.False(shop.GetCashContent()[0]!.GetComponentInChildren<Button>()!.Interactable);
    }

    [Fact]
    public void An_order_longer_than_the_rows_sells_what_fits_and_without_the_advert_its_row_is_hidden()
    {
        _run = new ShopRun(ShopEconomy.PackIds.Length);
        // Built by hand beside the run's own shop, so that it can take the whole pack list and
        // leave out the advert.
        CashPopup wide = CashPopup.Build(MenuRun.Navigation.popupCanvas!.Owner, "Wide Cash Popup", ShopEconomy.PackIds, showAdvert: false);
        MenuRun.Navigation.PopupShow(wide.Owner);
        Run.Menu.Step(2);

        Assert.False(wide.GetCashContent()[0]!.ActiveSelf);
        Assert.All(wide.GetCashContent().Skip(1), row => Assert.True(row!.ActiveSelf));
        // The content has kPurchaseRows + 1 entries, so the last one holds the pack with index
        // kPurchaseRows - 1.
        Assert.Equal(ShopEconomy.Amount(CashPopup.kPurchaseRows - 1).ToString("#,###"), wide.GetCashAmountLabels()[^1]!.Value);
        Run.Tap(ShopRun.ButtonIn(wide.GetCashContent()[^1]!, "Buy"));
        Run.AwaitOutcome();
        Assert.Equal(5000 + ShopEconomy.Amount(CashPopup.kPurchaseRows - 1), ShopRun.Cash.Balance);
        Assert.Empty(Run.Menu.ErrorLines);
    }

    [Fact]
    public void A_pack_asked_for_while_the_rows_are_hidden_or_by_an_unknown_name_starts_nothing()
    {
        _run = new ShopRun();
        Run.OpenCashShop();
        CashPopup shop = Run.CashShop;

        shop.BuyCurrencyIAP("NoSuchPack");
        // This time the name is a real pack, so only the hidden rows can be what stops the
        // purchase.
        shop.cashIap!.SetActive(false);
        shop.BuyCurrencyIAP(MenuPopups.CashPacks[0]);
        // Thirty frames give a purchase started by mistake time to open a popup or pay out before
        // the asserts look.
        Run.Menu.Step(30);

        Assert.Equal(["Cash Popup"], Run.Stack);
        Assert.Equal(5000, ShopRun.Cash.Balance);
    }

    [Fact]
    public void A_pack_that_gives_no_cash_shows_no_amount()
    {
        // The "#,###" format turns 0 into an empty text, so the amount is expected empty while the
        // price still shows.
        _run = new ShopRun(ShopEconomy.Catalogue(1, firstPackAmount: 0));

        Run.OpenCashShop();

        Assert.True(Run.CashShop.GetCashContent()[1]!.ActiveSelf);
        Assert.Equal((string.Empty, ShopEconomy.Price(0)), (Run.CashShop.GetCashAmountLabels()[1]!.Value, Run.CashShop.GetCashPriceLabels()[1]!.Value));
    }
}
