/*
 * Holds a plain data record that the serialization benchmarks write and read back. LongCareer
 * builds a filled instance from fixed values and loops, with no clock or random source, so
 * repeated calls give equal content and the measured work stays comparable between runs. Members
 * it does not set keep their initialisers or the type's default, and those values are part of the
 * record too. Changing a member, a key or a loop bound changes what the benchmarks measure.
 */
namespace Bench;

/// <summary>A record of the saved profile's size and shapes: 46 members, maps and lists filled as after a long career.</summary>
public sealed class BenchProfile
{
    /// <summary>
    /// The members take the values 0, 1 and 2 from their order, so inserting or reordering one
    /// changes the number behind the others.
    /// </summary>
    public enum Ethnicity
    {
        Europe,
        Asia,
        Africa,
    }

    public int currentLevel { get; set; }
    /// <summary>
    /// The outer key is the level and the inner key the star, 1 to 3 in LongCareer. Collections
    /// start empty rather than null, and each instance gets its own.
    /// </summary>
    public Dictionary<int, Dictionary<int, bool>> starCount { get; set; } = [];
    public string playerName { get; set; } = "Player";
    public int teamID { get; set; }
    public int nationalTeamID { get; set; }
    public int national2TeamID { get; set; }
    public int internationalTeamID { get; set; }
    public bool teamSelect { get; set; }
    public bool selectedPlayer { get; set; }
    public List<int> opponentTeamIDs { get; set; } = [];
    public int favouriteNationalTeamID { get; set; }
    public int favouriteInternationalTeamID { get; set; }
    public bool musicMuted { get; set; }
    public bool sfxMuted { get; set; }
    public bool sendStats { get; set; } = true;
    public Dictionary<string, int> seenOffers { get; set; } = [];
    public Dictionary<string, int> consumedOffers { get; set; } = [];
    public List<string> boughtOffers { get; set; } = [];
    public List<string> notBoughtOffers { get; set; } = [];
    public Ethnicity ethnicitySelected { get; set; }
    public bool HasPostLevelAdvert { get; set; }
    /// <summary>
    /// LongCareer leaves this at -1, so the sample record includes a negative integer.
    /// </summary>
    public int LastAdvertDay { get; set; } = -1;
    public int RewindAdsAvailable { get; set; }
    public bool selectedDomesticTeam { get; set; }
    public bool selectedDomestic2Team { get; set; }
    public bool selectedInternationalTeam { get; set; }
    public bool TeamCaptainPopupShown { get; set; }
    public float TimeLastRewardedAdvertShown { get; set; }
    public float TimeLastInterstitialAdvertShown { get; set; }
    public int DayLastDailyRewardPopupShown { get; set; }
    public bool SurvivorTeamIDSetup { get; set; }
    public int SurvivorTeamID { get; set; }
    public int SurvivorFixtureIndex { get; set; }
    public int SurvivorOpponentIndex { get; set; }
    public bool SurvivorOpponentListSetup { get; set; }
    public List<int> SurvivorOpponentList { get; set; } = [];
    public bool SurvivorUnlocked { get; set; }
    public bool SurvivorInfoShown { get; set; }
    public bool SurvivorCouldWinShown { get; set; }
    public bool SurvivorEventPlayed { get; set; }
    public int SurvivorEventID { get; set; }
    public bool RegisteredForNotifications { get; set; }
    public bool InternationalCaptainPopupShown { get; set; }
    public Dictionary<string, int> StatisticsData { get; set; } = [];
    public Dictionary<string, long> RealTimeOffersSeen { get; set; } = [];
    public Dictionary<string, int> RealTimeOffersActive { get; set; } = [];

    public static BenchProfile LongCareer()
    {
        var profile = new BenchProfile
        {
            currentLevel = 60,
            playerName = "Bench Batter",
            selectedPlayer = true,
            ethnicitySelected = Ethnicity.Asia,
            TimeLastRewardedAdvertShown = 7.5e8f,
            SurvivorOpponentList = [3, 8, 12, 5, 9, 1, 7],
            opponentTeamIDs = [.. Enumerable.Range(100, 20)],
            boughtOffers = [.. Enumerable.Range(0, 5).Select(i => $"Offer_{i}")],
            notBoughtOffers = [.. Enumerable.Range(5, 5).Select(i => $"Offer_{i}")],
        };
        // Star 1 is set on every level, star 2 on even levels and star 3 on multiples of three:
        // level 6 has all three, level 7 just the first. That makes 60 inner maps with 180 flags.
        for (var level = 1; level <= 60; level++)
            profile.starCount[level] = new Dictionary<int, bool> { [1] = true, [2] = level % 2 == 0, [3] = level % 3 == 0 };
        for (var i = 0; i < 10; i++)
        {
            profile.seenOffers[$"Level_Offer_{i}"] = i * 6;
            profile.consumedOffers[$"Level_Offer_{i}"] = i;
        }

        // Four scopes, four bowling suffixes and five statistics give 80 entries. The value comes
        // from the length of the statistic's name, so "Career.Fast.Matches" holds 7 * 37 = 259.
        foreach (var scope in new[] { "Career", "Amateur", "Domestic", "International" })
        {
            foreach (var bowl in new[] { "", ".Fast", ".Medium", ".Spin" })
            {
                foreach (var statistic in new[] { "Runs", "Balls", "Fours", "Sixes", "Matches" })
                    profile.StatisticsData[$"{scope}{bowl}.{statistic}"] = statistic.Length * 37;
            }
        }

        for (var i = 0; i < 5; i++)
            profile.RealTimeOffersSeen[$"rt_offer_{i}"] = 631152000L + i;
        for (var i = 0; i < 3; i++)
            profile.RealTimeOffersActive[$"rt_offer_{i}"] = 900 + i;
        return profile;
    }
}
