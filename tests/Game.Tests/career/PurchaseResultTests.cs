/*
 * Follows store results to the popup that reports them. One test buys a cash pack through the
 * running menu, with the store told in advance how to answer. The others call the controller or a
 * bare ErrorPopup directly, to pin which popup is chosen and how it is worded. NewErrorPopup
 * builds those bare popups hidden, so an active one proves that the call showed it.
 */
using Corvane.Economy;
using Engine.Core;
using Game.Tests.Frontend;
using Kessum.Economy;
using Kessum.Testing;

namespace Game.Tests.Career;

public class PurchaseResultTests
{
    /// <summary>
    /// The cash column follows from the deduction of 1,000 below: a failed purchase leaves 4,000,
    /// and a successful one adds the pack's 1,000 to give 5,000.
    /// </summary>
    [Theory]
    [InlineData(StoreOutcome.Fail, "Purchase Failed", "4,000")]
    [InlineData(StoreOutcome.Succeed, "Purchase Successful", "5,000")]
    public void A_store_result_closes_the_processing_popup_and_shows_the_menu_s_error_popup_and_the_new_cash(StoreOutcome outcome, string header, string cash)
    {
        // The expected cash texts use a comma between thousands, so the culture is fixed rather
        // than taken from the machine.
        using var culture = new CultureScope("en-GB");
        using var run = new MenuRun(catalogue: StoreEconomy.Catalogue);
        run.Tap();
        run.Host.Step();
        CurrencyCollection.GetCurrency("Cash").DeductCurrency(1000);
        // The outcome has to be set before Buy, since the store answers during the steps that
        // follow.
        EconomyTestApi.Store.Outcome = outcome;
        SceneObject processing = run.Popup("Processing Popup");
        EconomyController.instance!.ShowProcessingPopup(true);

        // Buy returns true in the Fail case too, so it reports that the purchase was started, not
        // how it ended.
        Assert.True(CurrencyCollection.GetCurrency("Cash").InAppPurchases.Single(iap => iap!.ID == "CashPack")!.Buy());
        // The result arrives while the host steps; the wait gives up after 120 steps and fails the
        // test.
        Assert.True(run.Host.StepUntil(() => run.Popup("Error Popup").ActiveSelf, 120));

        Assert.False(processing.ActiveSelf);
        Assert.Equal(header, MenuRun.Controller.GenericErrorPopupScript!.Header!.Value);
        // The stack must hold the error popup alone, so a processing popup that was hidden but
        // left on the stack would fail here.
        Assert.Equal(["Error Popup"], MenuRun.Navigation.PopupStack.Select(p => p.Name));
        Assert.Equal(cash, MenuRun.Controller.CashDisplay!.Value);
    }

    /// <summary>
    /// Both conditions are needed for the match popup. With either one missing, the result falls
    /// back to the menu's popup, even when a hub exists but no match is loaded.
    /// </summary>
    [Theory]
    [InlineData(false, false, "menu")]
    [InlineData(true, false, "menu")]
    [InlineData(true, true, "match")]
    [InlineData(false, true, "menu")]
    public void A_result_goes_to_the_match_s_error_popup_only_while_a_match_is_loaded_and_its_hub_exists(bool sceneLoaded, bool hubExists, string shownOn)
    {
        using var run = new FrontEndRun();
        GameController controller = FrontEndRun.CreateGameController();
        ErrorPopup menu = NewErrorPopup("Menu Error");
        ErrorPopup match = NewErrorPopup("Match Error");
        controller.GenericErrorPopupScript = menu;
        if (hubExists)
        {
            FrontEndRun.CreateMatchHub().ErrorPopupScript = match;
        }

        controller.gameSceneLoaded = sceneLoaded;
        controller.ErrorCannotConnectToStore();

        Assert.Equal(shownOn == "menu", menu.Owner.ActiveSelf);
        Assert.Equal(shownOn == "match", match.Owner.ActiveSelf);
        Assert.Equal("Unable to Connect", (shownOn == "menu" ? menu : match).Header!.Value);
    }

    [Fact]
    public void A_marked_restore_words_the_next_result_only()
    {
        using var run = new FrontEndRun();
        ErrorPopup popup = NewErrorPopup("Error");

        // The mark is used up by one result: the first success is worded as a restore, the second
        // as a purchase. Marking again before a failure shows that the restore wording covers that
        // outcome as well. Each header is read before the next call because the same popup is
        // overwritten.
        popup.SetRestorePurchases();
        popup.SetInAppPurchaseSuccess(null);
        string restored = popup.Header!.Value;
        popup.SetInAppPurchaseSuccess(null);
        string bought = popup.Header.Value;
        popup.SetRestorePurchases();
        popup.SetInAppPurchaseFailed(null, 4);

        Assert.Equal(("Purchases Restored", "Purchase Successful", "Restore Incomplete"), (restored, bought, popup.Header.Value));
        Assert.Equal("OK", popup.Button!.Value);
    }

    [Fact]
    public void No_rewind_advert_leaves_the_header_empty_and_says_why()
    {
        using var run = new FrontEndRun();
        ErrorPopup popup = NewErrorPopup("Error");

        popup.SetNoAdsLeft();

        Assert.Equal((string.Empty, "No videos right now. Check back soon!"), (popup.Header!.Value, popup.Message!.Value));
    }

    private static ErrorPopup NewErrorPopup(string name)
    {
        var owner = new SceneObject(name);
        // Starts inactive, because the routing test reads ActiveSelf to tell which popup was
        // shown.
        owner.SetActive(false);
        ErrorPopup popup = owner.AddComponent<ErrorPopup>();
        popup.Header = new SceneObject("Header").AddComponent<Engine.UI.Text>();
        popup.Message = new SceneObject("Message").AddComponent<Engine.UI.Text>();
        popup.Button = new SceneObject("Button").AddComponent<Engine.UI.Text>();
        return popup;
    }
}
