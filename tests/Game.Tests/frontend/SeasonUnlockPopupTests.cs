/*
 * Runs the season unlock popup in a full menu over the store economy: what it says for a star
 * count, what buying the next season costs and opens, and whether the purchase outlasts a restart.
 * Each test names the two seasons with SetSeasons before showing the popup. Those indexes count
 * from zero while the texts and the profile count from one, so 0 and 1 there are seasons 1 and 2.
 */
using Corvane.Economy;
using Engine.Core;
using Engine.UI;

namespace Game.Tests.Frontend;

public class SeasonUnlockPopupTests
{
    [Theory]
    [InlineData(50, "YOU'VE GOT THE STARS! SEASON 2 IS UNLOCKED.", false, "")]
    [InlineData(30, "EARN 42 STARS IN SEASON 1 TO UNLOCK THE NEXT SEASON. REPLAY MATCHES TO COLLECT MORE!", true, "2000")]
    public void The_complete_screen_tells_whether_the_stars_open_the_next_season_or_offers_the_unlock(int stars, string content, bool offersUnlock, string price)
    {
        using var run = new MenuRun(catalogue: StoreEconomy.Catalogue);
        // Season 1 gets one entry per star, keyed from 1 up, so 50 passes the 42 asked for below
        // and 30 does not.
        MenuRun.Profile.currentStarCount[1] = Enumerable.Range(1, stars).ToDictionary(id => id, _ => true);
        SeasonUnlockPopup popup = MenuRun.Controller.SeasonUnlockPopup!.GetComponent<SeasonUnlockPopup>()!;
        popup.SetSeasons(0, 1, 42, false);

        popup.Owner.SetActive(true);

        Assert.Equal(("SEASON 1 COMPLETE!", content), (popup.CompleteTitle!.Value, popup.CompleteContent!.Value));
        Assert.Equal((offersUnlock, offersUnlock), (popup.Unlock!.Owner.ActiveSelf, popup.UnlockText!.Owner.ActiveSelf));
        Assert.Equal(price, popup.UnlockPurchaseAmount!.Value);
        Assert.False(popup.UnlockScreen!.ActiveSelf);
    }

    [Theory]
    [InlineData(5000, true)]
    [InlineData(1999, false)]
    public void The_unlock_button_opens_exactly_the_next_season_for_cash_once_or_says_the_purchase_failed(long cash, bool opens)
    {
        using var run = new MenuRun(catalogue: StoreEconomy.Catalogue);
        run.Tap();
        run.Host.Step();
        Currency money = CurrencyCollection.GetCurrency("Cash");
        // Leaves exactly the wanted cash by deducting the rest, which supposes an opening balance
        // of at least 5000. The price is 2000, so 1999 is one short.
        money.DeductCurrency(money.Balance - cash);
        SeasonUnlockPopup popup = MenuRun.Controller.SeasonUnlockPopup!.GetComponent<SeasonUnlockPopup>()!;
        popup.SetSeasons(0, 1, 30, false);
        MenuRun.Navigation.PopupShow(popup.Owner);
        MapLevelData[] pages = MenuRun.Controller.MapMenuObject!.mapsOrdered.Select(page => page!).ToArray();

        popup.BuySeasonUnlock();
        // The second press must change nothing: 5000 drops to 3000, not to 1000, and the third
        // season stays shut.
        popup.BuySeasonUnlock();

        Assert.Equal(opens ? cash - 2000 : cash, money.Balance);
        Assert.Equal([true, opens, false], pages.Take(3).Select(page => page.CanUserProgress()));
        Assert.Equal(opens, MenuRun.Profile.IsSeasonBought(2));
        Assert.Equal(opens, popup.UnlockScreen!.ActiveSelf);
        Assert.Equal(opens ? "SEASON 2 UNLOCKED!" : "SEASON 1 COMPLETE!", opens ? popup.UnlockTitle!.Value : popup.CompleteTitle!.Value);
        ErrorPopup error = MenuRun.Controller.GenericErrorPopupScript!;
        Assert.Equal(!opens, error.Owner.ActiveSelf);
        Assert.Equal(opens ? string.Empty : "Purchase Failed", opens ? string.Empty : error.Header!.Value);
    }

    [Fact]
    public void A_season_bought_before_a_restart_stays_open_and_its_unlock_is_not_offered_again()
    {
        string dataDir = Directory.CreateTempSubdirectory("season-bought-").FullName;
        using (var first = new MenuRun(catalogue: StoreEconomy.Catalogue, dataDir: dataDir))
        {
            first.Tap();
            MenuRun.Profile.SaveSeasonBought(2);
        }

        // The first run is disposed at the end of its block, before this one starts on the same
        // folder, so the purchase has to come from what was saved there.
        using var again = new MenuRun(catalogue: StoreEconomy.Catalogue, dataDir: dataDir);
        again.Tap();
        SeasonUnlockPopup popup = MenuRun.Controller.SeasonUnlockPopup!.GetComponent<SeasonUnlockPopup>()!;
        popup.SetSeasons(0, 1, 30, false);
        popup.Owner.SetActive(true);

        Assert.True(MenuRun.Profile.IsSeasonBought(2));
        Assert.False(MenuRun.Profile.IsSeasonBought(3));
        Assert.False(popup.Unlock!.Owner.ActiveSelf);
        Directory.Delete(dataDir, recursive: true);
    }
}
