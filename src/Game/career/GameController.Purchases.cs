using System.Globalization;
using Corvane.Economy;

public partial class GameController
{
    /// <summary>The grouped whole-number form of the map's counters.</summary>
    private const string kCounterFormat = "##,0";

    /// <summary>The map's star total, in digit groups of the current locale.</summary>
    public void UpdateStarCount()
    {
        if (StarDisplay is not null && UserSaveData.instance is { } profile)
        {
            StarDisplay.Value = profile.getTotalStarCount().ToString(kCounterFormat, CultureInfo.CurrentCulture);
        }
    }

    /// <summary>Balance-change handler: the map's cash counter follows the cash balance.</summary>
    public void UpdateCurrencyAmount(Currency? currency, long oldBalance, long newBalance)
    {
        if (CashDisplay is not null && currency is not null && GetCashCurrency() is { } cash && currency.Equals(cash))
        {
            CashDisplay.Value = newBalance.ToString(kCounterFormat, CultureInfo.CurrentCulture);
        }
    }

    /// <summary>Currency-purchase handler: the cash counter shows the balance after the purchase.</summary>
    public void UpdateCashAmountAfterIAP(CurrencyInAppPurchase? iap, int amount)
    {
        if (CashDisplay is not null && GetCashCurrency() is { } cash)
        {
            CashDisplay.Value = cash.Balance.ToString(kCounterFormat, CultureInfo.CurrentCulture);
        }
    }

    public void PurchaseFailed(InAppPurchase? iap, int errorCode) => ShowResult(popup => popup.SetInAppPurchaseFailed(iap, errorCode));

    public void PurchaseSuccess(InAppPurchase? iap) => ShowResult(popup => popup.SetInAppPurchaseSuccess(iap));

    /// <summary>No rewind advert could be shown.</summary>
    public void ErrorNoAdsLeft() => ShowResult(popup => popup.SetNoAdsLeft());

    /// <summary>A store purchase could not be started.</summary>
    public void ErrorCannotConnectToStore() => ShowResult(popup => popup.SetCannotConnectToStore());

    /// <summary>Closes the processing popup and shows the result on the error popup.</summary>
    private void ShowResult(Action<ErrorPopup> fill)
    {
        EconomyController.instance?.ShowProcessingPopup(false);
        ShowError(fill);
    }

    /// <summary>
    /// Fills and shows the error popup of the match while one is loaded, else the menu's. A message that comes
    /// after the launch but before the match hub exists uses the menu's.
    /// </summary>
    private void ShowError(Action<ErrorPopup> fill)
    {
        ErrorPopup? popup = (gameSceneLoaded ? GameManager.Instance?.ErrorPopupScript as ErrorPopup : null) ?? GenericErrorPopupScript;
        if (popup is null)
        {
            return;
        }

        fill(popup);
        MenuNavigation.instance?.PopupShow(popup.Owner);
    }
}
