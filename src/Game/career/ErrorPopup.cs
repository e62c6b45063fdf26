using Corvane.Economy;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The popup that tells the player how a store purchase, a restore of purchases, a store connection or a rewarded
/// advert went, and that a profile save failed. The menu scene has one and the match scene another; the app
/// controller picks the one on show.
/// </summary>
public partial class ErrorPopup : Component
{
    public Text? Header;
    public Text? Message;
    public Text? Button;

    /// <summary>The next purchase result is the outcome of a restore of purchases.</summary>
    private bool _restorePurchases;

    public void SetInAppPurchaseFailed(InAppPurchase? iap, int errorCode)
    {
        if (TakeRestoreMark())
        {
            SetTexts(LocalizedTerms.Error.Header_RestoreIncomplete, LocalizedTerms.Error.RestoreIncompleteMessage);
        }
        else
        {
            SetTexts(LocalizedTerms.Error.Header_PurchaseFailed, LocalizedTerms.Error.PurchaseFailedMessage);
        }
    }

    public void SetInAppPurchaseSuccess(InAppPurchase? iap)
    {
        if (TakeRestoreMark())
        {
            SetTexts(LocalizedTerms.Error.Header_RestoreSuccessful, LocalizedTerms.Error.RestoreSuccessfulMessage);
        }
        else
        {
            SetTexts(LocalizedTerms.Error.PurchaseSuccessful, LocalizedTerms.Error.PurchaseSuccessfulMessage);
        }
    }

    public void SetRestorePurchasesFailed() =>
        SetTexts(LocalizedTerms.Error.Header_RestorePurchaseFailed, LocalizedTerms.Error.FailedToRestorePurchaseMessage);

    public void SetCannotConnectToStore() =>
        SetTexts(LocalizedTerms.Error.Header_UnableToConnect, LocalizedTerms.Error.UnableToConnectMessage);

    public void SetNoAdsLeft() => SetTexts(string.Empty, LocalizedTerms.Error.Error_No_Videos);

    public void SetProfileNotSaved() => SetTexts(LocalizedTerms.Error.Header_ProfileNotSaved, LocalizedTerms.Error.ProfileNotSavedMessage);

    /// <summary>Marks the next purchase result as the outcome of a restore of purchases.</summary>
    public void SetRestorePurchases() => _restorePurchases = true;

    /// <summary>Bound to the popup's button.</summary>
    public void Close() => MenuNavigation.instance?.PopupNavigateBack();

    private bool TakeRestoreMark()
    {
        bool marked = _restorePurchases;
        _restorePurchases = false;
        return marked;
    }

    private void SetTexts(string header, string message)
    {
        Set(Header, header);
        Set(Message, message);
        Set(Button, LocalizedTerms.Error.PurchaseButton_OK);
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
