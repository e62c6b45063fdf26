using System.Globalization;

public partial class UserSaveData
{
    /// <summary>
    /// A season opened early for cash is kept among the bought offers as this prefix and its season number, so the
    /// stored record keeps its form and the purchase is known after a restart.
    /// </summary>
    public const string kSeasonUnlockOfferPrefix = "SeasonUnlock";

    /// <summary>The season (from 1) was opened early for cash.</summary>
    public bool IsSeasonBought(int seasonNumber) => OfferWasBought(SeasonOfferName(seasonNumber));

    /// <summary>Records the season as bought, once; saves.</summary>
    public void SaveSeasonBought(int seasonNumber)
    {
        if (!IsSeasonBought(seasonNumber))
        {
            OfferSaveWasBought(SeasonOfferName(seasonNumber));
        }
    }

    private static string SeasonOfferName(int seasonNumber) => kSeasonUnlockOfferPrefix + seasonNumber.ToString(CultureInfo.InvariantCulture);
}
