using Engine.Localization;
using Engine.Platform;

public partial class LevelController
{
    public TeamConfiguration? player;
    public TeamConfiguration? opponent;

    /// <summary>The country the intro texts name.</summary>
    public CountryEnum country;

    private LevelSetup Definition => selectedLevelManager?.LevelSetup ?? throw new InvalidOperationException("No level definition is selected.");

    private LevelCardData SelectedCard => selectedLevelCard ?? throw new InvalidOperationException("No level card is selected.");

    private static UserSaveData Profile => UserSaveData.instance ?? throw new InvalidOperationException("Setting a level up needs the player's save data.");

    private static TeamController Teams => TeamController.instance ?? throw new InvalidOperationException("Setting a level up needs the directory of sides.");

    /// <summary>Chooses the player's side and the opponent of the selected level, and fills the ticket's sides, intro and stadium.</summary>
    public void UpdateDataFromScenario()
    {
        UserSaveData save = Profile;
        TeamController teams = Teams;
        LevelSetup setup = Definition;
        int level = SelectedCard.getTotalLevelNumber();

        int domesticID = GameController.instance is { } app && app.Domestic2TeamSelectLevel < level ? save.domestic2TeamID : save.domesticTeamID;
        player = teams.GetPlayerTeam(save.amateurTeamID, domesticID, save.internationalTeamID, setup.UseYourTeamType ? setup.YourTeamType : setup.opponent);

        // The directory draws domestic opponents from the list of the club the player plays for now.
        teams.GetPlayerDomesticTeamData(domesticID);
        opponent = ChooseOpponent(save, teams, setup, level, domesticID);

        TeamConfiguration? host = FixtureVenue.Host(setup.location, setup.FromForeignDatabase, player, opponent);
        country = CountryOf(host, teams);
        SetText(IntroText, IntroTextOf(setup, host));
        if (TournamentImage is not null)
        {
            TournamentImage.Sprite = GetTournamentSprite();
        }

        ShowSides(setup.location);
        PlayAtStadiumOf(FixtureVenue.StadiumSide(setup.location, setup.FromForeignDatabase, player, opponent));
    }

    /// <summary>A level played before meets its stored opponent again; a new one draws it and stores it, one entry per level.</summary>
    private TeamConfiguration? ChooseOpponent(UserSaveData save, TeamController teams, LevelSetup setup, int level, int domesticID)
    {
        if (save.opponentList.Count >= level)
        {
            return setup.opponent == LevelSetup.OpponentType.Prospect
                ? teams.GetOpponent(save.amateurTeamID, domesticID, save.internationalTeamID, setup.opponent)
                : teams.GetTeamData(save.opponentList[level - 1]);
        }

        TeamConfiguration? chosen;
        if (setup.FromForeignDatabase)
        {
            chosen = teams.GetTeamData(teams.GetRandomForeignTeam(player?.ID ?? 0, setup.opponent));
        }
        else if (setup.opponent == LevelSetup.OpponentType.Revenge)
        {
            chosen = save.GetRevengeOpponentID(level) is { } revengeID ? teams.GetTeamData(revengeID) : null;
        }
        else
        {
            chosen = teams.GetOpponent(save.amateurTeamID, domesticID, save.internationalTeamID, setup.opponent);
        }

        save.StoreNewTeam(chosen);
        return chosen;
    }

    /// <summary>An international host leaves the country as it was; the trial's own sides play at home, in England.</summary>
    private CountryEnum CountryOf(TeamConfiguration? host, TeamController teams)
    {
        if (host is null || host == teams.ProspectTeamA || host == teams.ProspectTeamB || teams.IsEnglishAmateurOrDomesticTeam(host))
        {
            return CountryEnum.England;
        }

        if (teams.IsAustralianAmateurOrDomesticTeam(host))
        {
            return CountryEnum.Austrailia;
        }

        if (teams.IsIndianAmateurOrDomesticTeam(host))
        {
            return CountryEnum.India;
        }

        if (teams.IsInternationalTeam(host))
        {
            return country;
        }

        Log.Error("Team couldn't be identified!");
        return CountryEnum.England;
    }

    /// <summary>The ticket's intro: the level's start text with the sides, the player and the host country filled in.</summary>
    private string IntroTextOf(LevelSetup setup, TeamConfiguration? host)
    {
        if (string.IsNullOrEmpty(setup.startText))
        {
            return string.Empty;
        }

        string countryName = host is not null && Teams.IsInternationalTeam(host) ? host.Name : GetCountryText();
        string text = WithSides(Terms.Translate(setup.startText));
        return TextReplacement.ReplaceText(text, TextReplacement.Tokens.countryName, countryName, false);
    }

    /// <summary>Fills the two sides' names and the player's name.</summary>
    private string WithSides(string text)
    {
        text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.team_name, player?.Name, false);
        text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.teamname, player?.Name, false);
        text = TextReplacement.ReplaceText(text, TextReplacement.Tokens.opponent_team, opponent?.Name, false);
        return TextReplacement.ReplaceText(text, TextReplacement.Tokens.playername, UserSaveData.instance?.playerName, false);
    }

    /// <summary>The home side's name and icon and its colour on the tint; the player's side is always the upper-cased one.</summary>
    private void ShowSides(LevelSetup.Locations location)
    {
        bool home = location == LevelSetup.Locations.Home;
        string playerName = Upper(player?.Name ?? string.Empty);
        string opponentName = opponent?.Name ?? string.Empty;
        SetText(HomeTeam, home ? playerName : opponentName);
        SetText(AwayTeam, home ? opponentName : playerName);
        HomeIcon?.Owner.SetActive(home);
        AwayIcon?.Owner.SetActive(!home);
        if (TintImage is not null && (home ? player : opponent) is { } homeSide)
        {
            TintImage.Colour = homeSide.Colour;
        }
    }

    /// <summary>Sets the next match's stadium; with the side unknown the stadium stays as it was.</summary>
    private static void PlayAtStadiumOf(TeamConfiguration? side)
    {
        if (side is not null)
        {
            GameController.instance?.SetStadiumSceneNameFromTeamID(side.ID);
        }
    }
}
