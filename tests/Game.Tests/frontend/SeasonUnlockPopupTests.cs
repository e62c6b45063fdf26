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
        MenuRun.Profile.currentStarCount[1] = Enumerable.Range(1, stars).ToDictionary(id => id, _ => true);
        SeasonUnlockPopup popup = MenuRun.Controller.SeasonUnlockPopup!.GetComponent<SeasonUnlockPopup>()!;
        popup.SetSeasons(0, 1, 42, false);

        popup.Owner.SetActive(true);

        Assert.Equal(("SEASON 1 COMPLETE!", content), (popup.CompleteTitle!.Value, popup.CompleteContent!.Value));
        Assert.Equal((offersUnlock, offersUnlock), (popup.Unlock!.Owner.ActiveSelf, popup.UnlockText!.Owner.ActiveSelf));
        Assert.Equal(price, popup.UnlockPurchaseAmount!.Value);
        Assert.False(popup.UnlockScreen!.ActiveSelf);
    }

    [Fact]
    public void The_unlock_button_buys_the_early_unlock_for_cash()
    {
        using var run = new MenuRun(catalogue: StoreEconomy.Catalogue);
        run.Host.Step();
        SeasonUnlockPopup popup = MenuRun.Controller.SeasonUnlockPopup!.GetComponent<SeasonUnlockPopup>()!;

        popup.BuySeasonUnlock();

        Assert.True(Corvane.Economy.InventoryCollection.Root!.HasItem("SeasonUnlock"));
        Assert.Equal(3000, Corvane.Economy.CurrencyCollection.GetCurrency("Cash").Balance);
    }
}
