/// <summary>
/// The stored form of the profile, in the order of its stored members. It has no initialisers on purpose: a
/// member that an older record lacks reads as 0, false or null, and the profile copies that over.
/// </summary>
[Serializable]
public sealed class PlayerInfo
{
    public int currentLevel { get; set; }

    public Dictionary<int, Dictionary<int, bool>>? starCount { get; set; }

    public string? playerName { get; set; }

    public int teamID { get; set; }

    public int nationalTeamID { get; set; }

    public int national2TeamID { get; set; }

    public int internationalTeamID { get; set; }

    public bool teamSelect { get; set; }

    public bool selectedPlayer { get; set; }

    public List<int>? opponentTeamIDs { get; set; }

    public int favouriteNationalTeamID { get; set; }

    public int favouriteInternationalTeamID { get; set; }

    public bool musicMuted { get; set; }

    public bool sfxMuted { get; set; }

    public bool sendStats { get; set; }

    public Dictionary<string, int>? seenOffers { get; set; }

    public Dictionary<string, int>? consumedOffers { get; set; }

    public List<string>? boughtOffers { get; set; }

    public List<string>? notBoughtOffers { get; set; }

    /// <summary>
    /// An enum has no missing state: a record without this member reads as the value 0, which
    /// cannot be told from a stored 0.
    /// </summary>
    public SkinnerCricketCustomisation.PlayerEthnicity ethnicitySelected { get; set; }

    public bool HasPostLevelAdvert { get; set; }

    public int LastAdvertDay { get; set; }

    public int RewindAdsAvailable { get; set; }

    public bool selectedDomesticTeam { get; set; }

    public bool selectedDomestic2Team { get; set; }

    public bool selectedInternationalTeam { get; set; }

    /// <summary>
    /// TeamCaptainPopup sets this on the profile when it is hidden, without saving, so the stored
    /// value stays false until another save.
    /// </summary>
    public bool TeamCaptainPopupShown { get; set; }

    public float TimeLastRewardedAdvertShown { get; set; }

    public float TimeLastInterstitialAdvertShown { get; set; }

    public int DayLastDailyRewardPopupShown { get; set; }

    /// <summary>
    /// Decides which screen the survivor button opens: true on the profile leads to the event card,
    /// false to the team auction.
    /// </summary>
    public bool SurvivorTeamIDSetup { get; set; }

    public int SurvivorTeamID { get; set; }

    public int SurvivorFixtureIndex { get; set; }

    public int SurvivorOpponentIndex { get; set; }

    public bool SurvivorOpponentListSetup { get; set; }

    public List<int>? SurvivorOpponentList { get; set; }

    /// <summary>
    /// Only a fallback for the survivor button: when an EconomyController exists, its
    /// IsSurvivorUnlocked answer counts, even if that is false.
    /// </summary>
    public bool SurvivorUnlocked { get; set; }

    public bool SurvivorInfoShown { get; set; }

    public bool SurvivorCouldWinShown { get; set; }

    public bool SurvivorEventPlayed { get; set; }

    /// <summary>
    /// Ties the signed side to one event. With SurvivorTeamIDSetup true, a stored 7 against a
    /// running event 8, or against no event, makes the next press of the survivor button reset the
    /// survivor data and save.
    /// </summary>
    public int SurvivorEventID { get; set; }

    public bool RegisteredForNotifications { get; set; }

    public bool InternationalCaptainPopupShown { get; set; }

    public Dictionary<string, int>? StatisticsData { get; set; }

    public Dictionary<string, long>? RealTimeOffersSeen { get; set; }

    public Dictionary<string, int>? RealTimeOffersActive { get; set; }
}
