public partial class UserSaveData
{
    /// <summary>The player's side at each contract stage, resolved from the saved team IDs through the directory of sides; not saved.</summary>
    public TeamConfiguration? playerAmateurTeam;
    public TeamConfiguration? playerDomesticTeam;
    public TeamConfiguration? playerDomestic2Team;
    public TeamConfiguration? playerInternationalTeam;

    /// <summary>
    /// Resolves the saved team ID of the stage chosen by the first true flag into that stage's side field (none
    /// without the directory) and answers whether the stage's contract is signed and its ID names a side. The
    /// directory remembers the player's amateur and domestic country lists on the way. False with no flag set.
    /// </summary>
    public bool checkPlayerTeam(bool amateur, bool domestic, bool domestic2, bool international)
    {
        TeamController? teams = TeamController.instance;
        if (amateur)
        {
            playerAmateurTeam = teams?.GetPlayerAmateurTeamData(amateurTeamID);
            return SelectedAmateurTeam && playerAmateurTeam is not null;
        }

        if (domestic)
        {
            playerDomesticTeam = teams?.GetPlayerDomesticTeamData(domesticTeamID);
            return SelectedDomesticTeam && playerDomesticTeam is not null;
        }

        if (domestic2)
        {
            playerDomestic2Team = teams?.GetPlayerDomesticTeamData(domestic2TeamID);
            return SelectedDomestic2Team && playerDomestic2Team is not null;
        }

        if (international)
        {
            playerInternationalTeam = teams?.GetTeamData(internationalTeamID);
            return SelectedInternationalTeam && playerInternationalTeam is not null;
        }

        return false;
    }

    /// <summary>All four sides from the saved IDs, in stage order.</summary>
    private void ResolvePlayerTeams()
    {
        checkPlayerTeam(true, false, false, false);
        checkPlayerTeam(false, true, false, false);
        checkPlayerTeam(false, false, true, false);
        checkPlayerTeam(false, false, false, true);
    }
}
