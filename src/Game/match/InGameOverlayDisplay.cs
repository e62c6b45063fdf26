/*
 * Refreshes its readouts at different rates: cash and stars are read in OnShown, cash again on
 * economy events, and energy on each frame. OnShown and both event handlers write cash through
 * ShowCash, so its format is set in one place. Stars have no event here, so a change shows only at
 * the next OnShown.
 */
using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The match's small overlay of the player's cash, stars and energy, with the buttons that open the cash and
/// energy stores. The cash follows the economy's balance and purchase events.
/// </summary>
public class InGameOverlayDisplay : Component
{
    /// <summary>
    /// Groups thousands and still prints a lone zero: under an English culture 1234567 gives
    /// 1,234,567 and 0 gives 0.
    /// </summary>
    private const string kCountFormat = "##,0";

    public Text? CashDisplay;
    public Text? StarsDisplay;
    public Image?[] EnergyDisplay = new Image?[4];
    public SceneObject? CashPopup;
    public SceneObject? EnergyPopup;

    private bool _subscribed;

    public void ShowCashPopup() => ShowPopup(CashPopup);

    public void ShowEnergyPopup() => ShowPopup(EnergyPopup);

    protected override void OnShown()
    {
        if (EconomyController.instance?.GetCashCurrency() is { } cash)
        {
            ShowCash(cash.Balance);
        }

        if (UserSaveData.instance is { } save)
        {
            StarsDisplay?.Value = Count(save.getTotalStarCount());
        }
    }

    protected override void OnFirstFrame()
    {
        Currency.Events.OnBalanceChange += OnBalanceChange;
        CurrencyInAppPurchase.Events.OnBuySuccess += OnCurrencyPurchased;
        _subscribed = true;
    }

    protected override void OnFrame() => EconomyController.instance?.UpdateFullEnergyDisplay(EnergyDisplay, 0);

    protected override void OnDestroyed()
    {
        // Only a started overlay touches the events: naming them sets the framework up.
        if (_subscribed)
        {
            Currency.Events.OnBalanceChange -= OnBalanceChange;
            CurrencyInAppPurchase.Events.OnBuySuccess -= OnCurrencyPurchased;
        }
    }

    private void OnBalanceChange(Currency? currency, long oldBalance, long newBalance)
    {
        // The event carries whichever currency changed, so others are dropped here. Without the
        // null test, a null currency would equal the null of a missing controller and pass.
        if (currency is not null && currency == EconomyController.instance?.GetCashCurrency())
        {
            ShowCash(newBalance);
        }
    }

    private void OnCurrencyPurchased(CurrencyInAppPurchase? iap, int amount)
    {
        // Reads the balance again instead of adding the amount, so the text is right whichever
        // currency was bought.
        if (EconomyController.instance?.GetCashCurrency() is { } cash)
        {
            ShowCash(cash.Balance);
        }
    }

    private void ShowCash(long balance) => CashDisplay?.Value = Count(balance);

    private static void ShowPopup(SceneObject? popup)
    {
        if (popup is not null && MenuNavigation.instance is { } navigation)
        {
            navigation.PopupShow(popup);
        }
    }

    private static string Count(long value) => value.ToString(kCountFormat, CultureInfo.CurrentCulture);
}
