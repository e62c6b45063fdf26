using System.Globalization;
using Corvane.Economy;
using Engine.Maths;

public partial class LevelController
{
    private const int kSurvivorOvers = 20;

    /// <summary>
    /// Sets the next survivor fixture up on the controller's own survivor level (20 overs, tuned difficulties, a
    /// random bowler per over), fills its intro and launches it. The survivor card and the match hub call it.
    /// </summary>
    public void LevelSurvivorStart(LevelSetup.MatchType matchType, LevelSetup.OpponentType opponentType)
    {
        UserSaveData save = Profile;
        TeamController teams = Teams;
        LevelSetup setup = _survivorLevelSetup!;
        setup.matchType = matchType;
        setup.opponent = opponentType;
        setup.location = LevelSetup.Locations.Home;
        ZeroCounters();

        ReadSurvivorTuning(T20SurvivorInfo);
        setup.PlayerDifficulty = T20SurvivorInfo.PlayerDiffStart;
        setup.PartnerDifficulty = T20SurvivorInfo.PartnerDiffStart;
        setup.FielderDifficulty = T20SurvivorInfo.FielderDiffStart;

        int fixture = save.SurvivorFixtureIndex + 1;
        selectedLevelCard = _survivorLevelCard;
        _survivorLevelCard!.seasonLevelNumber = fixture;
        country = CountryEnum.India;
        player = teams.GetTeamData(save.SurvivorTeamID);
        opponent = teams.GetTeamData(SurvivorOpponentID(save));

        _survivorInfo = T20SurvivorInfo;
        setup.totalOvers = kSurvivorOvers;
        SetText(MatchType, "T20 Survivor");
        DrawSurvivorBowlers(setup, T20SurvivorInfo.BowlerTypeArray);

        selectedLevelManager = _survivorLevelManager;
        _survivorLevelManager!.Setup(setup, null);

        if (TournamentImage is not null)
        {
            TournamentImage.Sprite = GetTournamentSprite();
        }

        SetText(LevelNumber, Upper(LocalizedTerms.Words.Game + " " + fixture.ToString(CultureInfo.InvariantCulture)));
        SetText(Date, TicketDate.Today());
        SetText(IntroText, IntroTextOf(setup, player));
        ShowSides(setup.location);
        PlayAtStadiumOf(setup.location == LevelSetup.Locations.Away ? opponent : player);
        GameController.instance?.PlaySelectedLevel();
    }

    /// <summary>
    /// Replaces the six values with the economy's, kept in thousandths. The default passed is the value in
    /// thousandths rounded: truncating it would take a value such as 0.015 (14.99999 thousandths as a float) one
    /// thousandth lower at every fixture, since each value read is the default of the next.
    /// </summary>
    private static void ReadSurvivorTuning(SurvivorInfo info)
    {
        info.PlayerDiffStart = ReadThousandths("t20PlayerDiffStart", info.PlayerDiffStart);
        info.PartnerDiffStart = ReadThousandths("t20PartnerDiffStart", info.PartnerDiffStart);
        info.FielderDiffStart = ReadThousandths("t20FielderDiffStart", info.FielderDiffStart);
        info.PlayerDiffStep = ReadThousandths("t20PlayerDiffStep", info.PlayerDiffStep);
        info.PartnerDiffStep = ReadThousandths("t20PartnerDiffStep", info.PartnerDiffStep);
        info.FielderDiffStep = ReadThousandths("t20FielderDiffStep", info.FielderDiffStep);
    }

    private static float ReadThousandths(string key, float value) =>
        KeyValues.GetKeyValue(key, (int)Math.Round(value * 1000.0)) / 1000f;

    private static int SurvivorOpponentID(UserSaveData save)
    {
        List<int> opponents = save.SurvivorOpponentList ?? throw new InvalidOperationException("The survivor event has no opponents set up.");
        return opponents[save.SurvivorOpponentIndex];
    }

    /// <summary>Each of the 20 overs draws its bowler from the pool.</summary>
    private static void DrawSurvivorBowlers(LevelSetup setup, LevelSetup.BowlerTypes[] pool)
    {
        if (setup.OversToPlay.Length < kSurvivorOvers)
        {
            setup.OversToPlay = new LevelSetup.BowlerTypes[kSurvivorOvers];
        }

        for (int over = 0; over < kSurvivorOvers; over++)
        {
            setup.OversToPlay[over] = pool[SharedRandom.Range(0, pool.Length)];
        }
    }
}
