using Engine.Core;

/// <summary>
/// The level-offer popup: it finds the level offer due at the player's level. Its second instance in the menu
/// scene is the daily free-bat popup.
/// </summary>
public class LimitedTimeOfferPopup : Component
{
    /// <summary>The level offers, in the order they are looked at.</summary>
    public LimitedTimeOffer?[] Offers = [];

    private LimitedTimeOffer? _offerToShow;

    public LimitedTimeOffer? GetOfferToShow() => _offerToShow;

    /// <summary>
    /// Chooses the first level offer due at the level reached; a repeat-on-levels offer past its last level, or
    /// whose answer rules it out, ends the search. False, with the earlier choice kept, when none is due.
    /// </summary>
    public bool ShowLimitedOffer()
    {
        if (UserSaveData.instance is not { } profile)
        {
            return false;
        }

        int level = profile.currentLevel;
        foreach (LimitedTimeOffer? offer in Offers)
        {
            if (offer is null || offer.LevelFirstShown == 0)
            {
                continue;
            }

            bool chosen;
            if (!profile.OfferHasSeen(offer.OfferName) && level + 1 == offer.LevelFirstShown)
            {
                chosen = true;
            }
            else if (offer.RepeatAfterConsumed)
            {
                int games = profile.OfferGamesAfterConsume(offer.OfferName, out bool consumed);
                chosen = consumed && games >= offer.RepeatGames;
            }
            else if (offer.RepeatOnLevels)
            {
                if (level >= offer.LevelLastShown || IsRuledOutByAnswer(profile, offer))
                {
                    return false;
                }

                chosen = profile.OfferLastLevelSeen(offer.OfferName) >= offer.RepeatFrequency;
            }
            else
            {
                chosen = false;
            }

            if (chosen)
            {
                _offerToShow = offer;
                return true;
            }
        }

        return false;
    }

    private static bool IsRuledOutByAnswer(UserSaveData profile, LimitedTimeOffer offer) => offer.RepeatCondition switch
    {
        LimitedTimeOffer.RepeatConditions.OnlyIfBought => !profile.OfferWasBought(offer.OfferName),
        LimitedTimeOffer.RepeatConditions.OnlyIfNotBought => !profile.OfferWasNotBought(offer.OfferName),
        _ => false,
    };
}
