/// <summary>
/// The side the player bats for in a level, by its match type: the trial side, then the side of each contract stage,
/// the second club once the level is past the club change, and the chosen franchise in a survivor game.
/// </summary>
public static class PlayersSide
{
    public static TeamConfiguration? For(LevelSetup.MatchType matchType, int levelNumber, UserSaveData save, TeamController teams) => matchType switch
    {
        LevelSetup.MatchType.Trial => teams.ProspectTeamA,
        LevelSetup.MatchType.AmateurSecond or LevelSetup.MatchType.AmateurFirst => save.playerAmateurTeam,
        >= LevelSetup.MatchType.DomesticSecond and <= LevelSetup.MatchType.DomesticFirstT20 =>
            GameController.instance is { } app && levelNumber > app.Domestic2TeamSelectLevel ? save.playerDomestic2Team : save.playerDomesticTeam,
        >= LevelSetup.MatchType.EnglishT20 and <= LevelSetup.MatchType.InternationalODI => save.playerInternationalTeam,
        LevelSetup.MatchType.T20Survivor => teams.GetTeamData(save.SurvivorTeamID),
        _ => throw new ArgumentOutOfRangeException(nameof(matchType), matchType, "Not a match type."),
    };
}
