public partial class UserSaveData
{
    // The collections go into the record as they are, not copied: the record lives for one save.
    private PlayerInfo ToRecord() => new()
    {
        currentLevel = currentLevel,
        starCount = currentStarCount,
        playerName = playerName,
        teamID = amateurTeamID,
        nationalTeamID = domesticTeamID,
        national2TeamID = domestic2TeamID,
        internationalTeamID = internationalTeamID,
        teamSelect = SelectedAmateurTeam,
        selectedPlayer = selectedPlayer,
        opponentTeamIDs = opponentList,
        favouriteNationalTeamID = favouriteNationalTeamID,
        favouriteInternationalTeamID = favouriteInternationalTeamID,
        musicMuted = musicMuted,
        sfxMuted = sfxMuted,
        sendStats = sendStats,
        seenOffers = _seenOffers,
        consumedOffers = _consumedOffers,
        boughtOffers = _boughtOffers,
        notBoughtOffers = _notBoughtOffers,
        ethnicitySelected = EthnicitySelected,
        HasPostLevelAdvert = HasPostLevelAdvert,
        LastAdvertDay = LastAdvertDay,
        RewindAdsAvailable = RewindAdsAvailable,
        selectedDomesticTeam = SelectedDomesticTeam,
        selectedDomestic2Team = SelectedDomestic2Team,
        selectedInternationalTeam = SelectedInternationalTeam,
        TeamCaptainPopupShown = TeamCaptainPopupShown,
        TimeLastRewardedAdvertShown = TimeLastRewardedAdvertShown,
        TimeLastInterstitialAdvertShown = TimeLastInterstitialAdvertShown,
        DayLastDailyRewardPopupShown = DayLastDailyRewardPopupShown,
        SurvivorTeamIDSetup = SurvivorTeamIDSetup,
        SurvivorTeamID = SurvivorTeamID,
        SurvivorFixtureIndex = SurvivorFixtureIndex,
        SurvivorOpponentIndex = SurvivorOpponentIndex,
        SurvivorOpponentListSetup = SurvivorOpponentListSetup,
        SurvivorOpponentList = SurvivorOpponentList,
        SurvivorUnlocked = SurvivorUnlocked,
        SurvivorInfoShown = SurvivorInfoShown,
        SurvivorCouldWinShown = SurvivorCouldWinShown,
        SurvivorEventPlayed = SurvivorEventPlayed,
        SurvivorEventID = SurvivorEventID,
        RegisteredForNotifications = RegisteredForNotifications,
        InternationalCaptainPopupShown = InternationalCaptainPopupShown,
        StatisticsData = Stats.GetData(),
        RealTimeOffersSeen = _realTimeOffersSeen,
        RealTimeOffersActive = _realTimeOffersActive,
    };

    /// <summary>
    /// Copies a loaded record over the fields. Members an older record lacks arrive as 0, false or null and are
    /// copied too; only the collections that operations rely on are made empty when absent.
    /// </summary>
    private void CopyFromRecord(PlayerInfo info)
    {
        currentLevel = info.currentLevel;
        // The dictionary is taken over, not copied, and CompletedLevel later writes into it in
        // place. The empty fallback is needed because the star methods call it without a null
        // test.
        currentStarCount = info.starCount ?? new();
        playerName = info.playerName;
        // The record uses other names than the fields: teamID is the amateur side, nationalTeamID
        // the domestic one and national2TeamID the second domestic one. ToRecord makes the same
        // pairing in reverse, so a change to one must be made in both, or a team would come back
        // in the wrong slot.
        amateurTeamID = info.teamID;
        domesticTeamID = info.nationalTeamID;
        domestic2TeamID = info.national2TeamID;
        internationalTeamID = info.internationalTeamID;
        SelectedAmateurTeam = info.teamSelect;
        selectedPlayer = info.selectedPlayer;
        // Order matters: GetRevengeOpponentID reads the entry at level - 2, so for level 5 it
        // takes index 3, the side met at level 4.
        opponentList = info.opponentTeamIDs ?? new();
        favouriteNationalTeamID = info.favouriteNationalTeamID;
        favouriteInternationalTeamID = info.favouriteInternationalTeamID;
        musicMuted = info.musicMuted;
        sfxMuted = info.sfxMuted;
        sendStats = info.sendStats;
        // The keys already have spaces turned into "_" by Normalise and are taken as they are; a
        // key stored with a space would not be found by the offer lookups.
        _seenOffers = info.seenOffers ?? new();
        // A stored 0 means consumed once, so a missing entry, not a 0, stands for never consumed.
        _consumedOffers = info.consumedOffers ?? new();
        // Also carries the seasons opened early, as names such as SeasonUnlock3, so dropping this
        // list would close them again for IsSeasonBought.
        _boughtOffers = info.boughtOffers ?? new();
        _notBoughtOffers = info.notBoughtOffers ?? new();
        EthnicitySelected = info.ethnicitySelected;
        HasPostLevelAdvert = info.HasPostLevelAdvert;
        LastAdvertDay = info.LastAdvertDay;
        RewindAdsAvailable = info.RewindAdsAvailable;
        SelectedDomesticTeam = info.selectedDomesticTeam;
        SelectedDomestic2Team = info.selectedDomestic2Team;
        SelectedInternationalTeam = info.selectedInternationalTeam;
        TeamCaptainPopupShown = info.TeamCaptainPopupShown;
        // Both advert times are seconds since 2001-01-01 UTC. A 0 from a record without them reads
        // as an advert shown at that date, so the time since the last one comes out as many years.
        TimeLastRewardedAdvertShown = info.TimeLastRewardedAdvertShown;
        TimeLastInterstitialAdvertShown = info.TimeLastInterstitialAdvertShown;
        DayLastDailyRewardPopupShown = info.DayLastDailyRewardPopupShown;
        SurvivorTeamIDSetup = info.SurvivorTeamIDSetup;
        SurvivorTeamID = info.SurvivorTeamID;
        SurvivorFixtureIndex = info.SurvivorFixtureIndex;
        SurvivorOpponentIndex = info.SurvivorOpponentIndex;
        SurvivorOpponentListSetup = info.SurvivorOpponentListSetup;
        // Gets no empty fallback, unlike opponentList, so code that reads it must allow for a
        // record that lacked it.
        SurvivorOpponentList = info.SurvivorOpponentList;
        SurvivorUnlocked = info.SurvivorUnlocked;
        SurvivorInfoShown = info.SurvivorInfoShown;
        SurvivorCouldWinShown = info.SurvivorCouldWinShown;
        SurvivorEventPlayed = info.SurvivorEventPlayed;
        SurvivorEventID = info.SurvivorEventID;
        RegisteredForNotifications = info.RegisteredForNotifications;
        InternationalCaptainPopupShown = info.InternationalCaptainPopupShown;
        // Stats stays the same object and takes in the data, the counterpart of GetData in
        // ToRecord; the value is passed on without a null test.
        Stats.SetData(info.StatisticsData);
        // The two maps belong together: the first holds the time of the first sighting, the second
        // the metrics id while the offer runs. An id in the first alone has expired or been
        // bought, and SetRealTimeOfferSeen refuses to start it again; without the first map it
        // would start anew.
        _realTimeOffersSeen = info.RealTimeOffersSeen ?? new();
        _realTimeOffersActive = info.RealTimeOffersActive ?? new();
    }
}
