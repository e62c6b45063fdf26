/*
 * Turns a saved profile into a dictionary of field name to JSON text, so a test can compare two
 * profiles and name the field that differs. Reflection picks the fields once, and both FieldNames
 * and Of work from that same list, so their names agree. FillEveryField prepares a profile for
 * such a comparison: a field left at its default could be lost without the texts differing.
 */
using System.Reflection;
using System.Text.Json;

namespace Game.Tests.Career;

/// <summary>Every stored field of a profile, by name, as JSON text, so two profiles compare field by field.</summary>
internal static class ProfileSnapshot
{
    // The player's sides are resolved from the saved team IDs, not stored.
    private static readonly string[] NotStored =
        ["_store", "_isLoaded", "_saveFailureTold", "<KeptUnreadableProfile>k__BackingField", "playerAmateurTeam", "playerDomesticTeam", "playerDomestic2Team", "playerInternationalTeam"];

    /// <summary>
    /// Static initialisers run in textual order, so NotStored must stay above this field or the
    /// filter would meet a null array. NonPublic brings in the backing fields of auto-properties,
    /// which is why one excluded name has the k__BackingField form. A field added to UserSaveData
    /// is picked up here unless NotStored names it, and then needs a value in FillEveryField.
    /// </summary>
    private static readonly FieldInfo[] StoredFields = typeof(UserSaveData)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Where(f => !NotStored.Contains(f.Name))
        .ToArray();

    /// <summary>The fields that the stored record fills, the statistics as their map.</summary>
    public static IReadOnlyList<string> FieldNames => StoredFields.Select(f => f.Name).ToList();

    /// <summary>
    /// Statistics are replaced by GetData() before serialising; other values go in as they are, so
    /// a level of 23 becomes the text 23 and a null field becomes the text null.
    /// </summary>
    public static Dictionary<string, string> Of(UserSaveData profile) => StoredFields.ToDictionary(
        f => f.Name,
        f => JsonSerializer.Serialize(f.GetValue(profile) is UserStatistics stats ? stats.GetData() : f.GetValue(profile)));

    /// <summary>Gives every stored field a value other than its default.</summary>
    public static void FillEveryField(UserSaveData profile)
    {
        profile.currentLevel = 23;
        profile.currentStarCount = new() { [1] = new() { [1] = true, [2] = false, [3] = true }, [2] = new() { [4] = true } };
        profile.playerName = "Ada Quint";
        // Team IDs run from 11 to 17 across this method without a repeat, so two swapped fields
        // show up as wrong values.
        profile.amateurTeamID = 11;
        profile.domesticTeamID = 12;
        profile.domestic2TeamID = 13;
        profile.internationalTeamID = 14;
        profile.SelectedAmateurTeam = true;
        profile.selectedPlayer = true;
        profile.opponentList = [31, 32, 31];
        profile.favouriteNationalTeamID = 15;
        profile.favouriteInternationalTeamID = 16;
        profile.musicMuted = true;
        profile.sfxMuted = true;
        profile.sendStats = false;
        profile.EthnicitySelected = SkinnerCricketCustomisation.PlayerEthnicity.kWestIndies;
        profile.HasPostLevelAdvert = true;
        profile.LastAdvertDay = 40;
        profile.RewindAdsAvailable = 3;
        profile.SelectedDomesticTeam = true;
        profile.SelectedDomestic2Team = true;
        profile.SelectedInternationalTeam = true;
        profile.TeamCaptainPopupShown = true;
        // Floats of this size lie 64 apart. Both advert times are multiples of 64 and differ by
        // exactly 64, so neither is rounded and they stay distinct.
        profile.TimeLastRewardedAdvertShown = 567_890_112f;
        profile.TimeLastInterstitialAdvertShown = 567_890_176f;
        profile.DayLastDailyRewardPopupShown = 41;
        profile.SurvivorTeamIDSetup = true;
        profile.SurvivorTeamID = 17;
        profile.SurvivorFixtureIndex = 4;
        profile.SurvivorOpponentIndex = 2;
        profile.SurvivorOpponentListSetup = true;
        profile.SurvivorOpponentList = [21, 22, 23];
        profile.SurvivorUnlocked = true;
        profile.SurvivorInfoShown = true;
        profile.SurvivorCouldWinShown = true;
        profile.SurvivorEventPlayed = true;
        profile.SurvivorEventID = 901;
        profile.RegisteredForNotifications = true;
        profile.InternationalCaptainPopupShown = true;
        profile.Stats.Increment("career.runs", 412);
        profile.Stats.Increment("odi.spin.caught", 2);
        profile.OfferSaveLastSeen("Starter Pack", 5);
        profile.OfferConsumedItem("Bat Bundle");
        profile.OfferSaveWasBought("Bat Bundle");
        profile.OfferSaveWasNotBought("Cash Crate");
        profile.SetRealTimeOfferSeen("flash sale 7", 77);
    }
}
