using Engine.Maths;

namespace Game;

/// <summary>
/// Signs the player for every side the career has handed out by the level reached, as the contract popups would:
/// a club from any of the three countries, two counties and a national side, each drawn with the shared random
/// generator. A stage already signed is left as it is.
/// </summary>
public static class DebugSides
{
    public static void SignFor(UserSaveData profile, TeamController teams, GameController controller)
    {
        int reached = profile.currentLevel;
        if (reached >= controller.TeamSelectLevel && !profile.checkPlayerTeam(true, false, false, false)
            && teams.GetRandomAmateurTeamData(true, true, true) is { } club)
        {
            (profile.amateurTeamID, profile.SelectedAmateurTeam) = (club.ID, true);
        }

        if (reached >= controller.DomesticTeamSelectLevel && !profile.checkPlayerTeam(false, true, false, false)
            && teams.GetRandomDomesticTeamData(true, true, true) is { } county)
        {
            (profile.domesticTeamID, profile.SelectedDomesticTeam) = (county.ID, true);
        }

        if (reached >= controller.Domestic2TeamSelectLevel && !profile.checkPlayerTeam(false, false, true, false)
            && AnotherCounty(teams, profile.domesticTeamID) is { } secondCounty)
        {
            (profile.domestic2TeamID, profile.SelectedDomestic2Team) = (secondCounty.ID, true);
        }

        if (reached >= controller.InternationalTeamSelectLevel && !profile.checkPlayerTeam(false, false, false, true)
            && teams.InternationalTeams.Teams is { Length: > 0 } nations)
        {
            (profile.internationalTeamID, profile.SelectedInternationalTeam) = (nations[SharedRandom.Range(0, nations.Length)].ID, true);
        }

        // Resolve the sides just signed into the profile's side fields.
        profile.checkPlayerTeam(true, false, false, false);
        profile.checkPlayerTeam(false, true, false, false);
        profile.checkPlayerTeam(false, false, true, false);
        profile.checkPlayerTeam(false, false, false, true);
    }

    /// <summary>A county other than the player's first one, as the second county's offer holds only others.</summary>
    private static TeamConfiguration? AnotherCounty(TeamController teams, int firstCountyID)
    {
        const int draws = 8;
        TeamConfiguration? county = null;
        for (int i = 0; i < draws && (county is null || county.ID == firstCountyID); i++)
        {
            county = teams.GetRandomDomesticTeamData(true, true, true);
        }

        return county?.ID == firstCountyID ? null : county;
    }
}
