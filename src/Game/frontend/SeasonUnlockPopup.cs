using System.Globalization;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The season popup: a season just unlocked by stars, or the current season completed, with the stars the next
/// one needs and an early unlock for cash when they are short.
/// </summary>
public partial class SeasonUnlockPopup : Component
{
    public SceneObject? UnlockScreen;
    public SceneObject? CompleteScreen;
    public Text? UnlockTitle;
    public Text? UnlockContent;
    public Text? CompleteTitle;
    public Text? CompleteContent;
    public Text? UnlockText;
    public Button? Unlock;
    public Text? UnlockPurchaseAmount;

    /// <summary>The item that unlocks the next season early.</summary>
    public string UnlockPurchase = "SeasonUnlock";

    private int _newSeasonNumber;
    private int _currentSeasonNumber;
    private int _nextSeasonStarCount;
    private bool _showUnlockedScreen;

    /// <summary>The season from 0 that was completed or unlocked from, the next one, and the stars the next one needs.</summary>
    public void SetSeasons(int currentSeason, int newSeason, int newSeasonStarCount, bool showUnlockedScreen)
    {
        _currentSeasonNumber = currentSeason;
        _newSeasonNumber = newSeason;
        _nextSeasonStarCount = newSeasonStarCount;
        _showUnlockedScreen = showUnlockedScreen;
    }

    /// <summary>
    /// Bound to the unlock button: buys the early unlock of the next season for cash and records which season it
    /// opened, so the map opens exactly that one. A season already bought is not charged again; a purchase that
    /// fails says so on the error popup.
    /// </summary>
    public void BuySeasonUnlock()
    {
        if (EconomyController.instance is not { } economy || economy.GetVirtualItem(UnlockPurchase) is null || UserSaveData.instance is not { } profile)
        {
            return;
        }

        int season = NextSeasonNumber;
        if (!profile.IsSeasonBought(season))
        {
            if (!economy.BuyItem(UnlockPurchase))
            {
                GameController.instance?.PurchaseFailed(null, 0);
                return;
            }

            profile.SaveSeasonBought(season);
        }

        ShowBought(season);
        if (GameController.instance?.MapMenuObject is { } map)
        {
            map.updateMapScroll = true;
        }
    }

    // The complete face is shown for the season from 0 that was finished; the one after it is two on in numbers from 1.
    private int NextSeasonNumber => _currentSeasonNumber + 2;

    private void ShowBought(int season)
    {
        CompleteScreen?.SetActive(false);
        UnlockScreen?.SetActive(true);
        Set(UnlockTitle, Season(LocalizedTerms.Season.Season_Unlocked, season));
        Set(UnlockContent, string.Empty);
    }

    protected override void OnShown()
    {
        if (_showUnlockedScreen)
        {
            CompleteScreen?.SetActive(false);
            UnlockScreen?.SetActive(true);
            Set(UnlockTitle, Season(LocalizedTerms.Season.Season_Unlocked, _newSeasonNumber));
            Set(UnlockContent, Season(LocalizedTerms.Season.Season_Must_Complete, _currentSeasonNumber));
            return;
        }

        CompleteScreen?.SetActive(true);
        UnlockScreen?.SetActive(false);
        Set(CompleteTitle, Season(LocalizedTerms.Season.Season_Complete, _currentSeasonNumber + 1));
        bool enoughStars = (UserSaveData.instance?.getTotalStarCount() ?? 0) >= _nextSeasonStarCount
            || UserSaveData.instance?.IsSeasonBought(NextSeasonNumber) == true;
        if (enoughStars)
        {
            Set(CompleteContent, Season(LocalizedTerms.Season.Season_Must_Obtain_Complete, _newSeasonNumber + 1));
        }
        else
        {
            // Upper-casing comes last, or it would hide the second placeholder from its replacement.
            string content = TextReplacement.ReplaceText(LocalizedTerms.Season.Season_Must_Obtain, TextReplacement.Tokens.SeasonNumber, _newSeasonNumber, false);
            Set(CompleteContent, TextReplacement.ReplaceText(content, TextReplacement.Tokens.StarCount, _nextSeasonStarCount, true));
            ShowPrice();
        }

        Unlock?.Owner.SetActive(!enoughStars);
        UnlockText?.Owner.SetActive(!enoughStars);
    }

    private static string Season(string text, int seasonNumber) => TextReplacement.ReplaceText(text, TextReplacement.Tokens.SeasonNumber, seasonNumber, true);

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    private void ShowPrice()
    {
        if (UnlockPurchaseAmount is not null && EconomyController.instance?.GetVirtualItem(UnlockPurchase) is { } item)
        {
            UnlockPurchaseAmount.Value = item.PurchaseCurrency.Amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
