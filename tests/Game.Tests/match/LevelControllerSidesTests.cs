/*
 * Checks how pressing a level card settles the two sides, the host country and the texts that show
 * them. The constructor gives the profile a side of each team type, then a test fills the
 * profile's opponent list, taps a level through `Tap` and reads the outcome from the controller.
 * The list is in level order, so level n reads entry n - 1, and a level past its end appends an
 * entry. A tap both reads and extends the list, so the list has to be set before it.
 */
using Engine.Maths;

namespace Game.Tests.Match;

public sealed class LevelControllerSidesTests : IDisposable
{
    private const string Target = "category=Goal goal=Runs target=10 objectiveID=1";

    private readonly LevelControllerRun _run = new();

    public LevelControllerSidesTests()
    {
        _run.Profile.amateurTeamID = Side("EnglishAmateur", 0).ID;
        _run.Profile.domesticTeamID = Side("AustralianDomestic", 0).ID;
        _run.Profile.internationalTeamID = Side("International", 1).ID;
        _run.Profile.playerName = "Ravi";
        // The call takes the amateur ID as its argument, so the ID has to be in the profile first.
        // Nothing it may return is used here.
        _run.Teams.GetPlayerAmateurTeamData(_run.Profile.amateurTeamID);
    }

    private LevelController Controller => _run.Controller;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_revenge_level_with_a_fresh_opponent_meets_the_opponent_of_the_level_before_and_stores_it()
    {
        int before = Side("EnglishAmateur", 2).ID;
        _run.Profile.opponentList = [Side("EnglishAmateur", 1).ID, before];

        // Level 3 looks up entry 1, the one of level 2, and appends the same ID as its own entry
        // 2. `YourTeamType` is left as the template has it, and the player's side comes out as the
        // amateur team.
        Tap(3, s => (s.opponent, s.UseYourTeamType) = (LevelSetup.OpponentType.Revenge, true));

        Assert.Equal(before, Controller.opponent?.ID);
        Assert.Equal(_run.Profile.amateurTeamID, Controller.player?.ID);
        Assert.Equal([Side("EnglishAmateur", 1).ID, before, before], _run.Profile.opponentList);
    }

    [Fact]
    public void A_revenge_level_without_a_level_before_it_in_the_list_meets_no_side_and_stores_0()
    {
        // Level 3 would need the entry of level 2 at index 1, but the list ends at index 0. The 0
        // is appended rather than put at level 3's own index, so the list grows to two entries and
        // not three.
        _run.Profile.opponentList = [Side("EnglishAmateur", 1).ID];

        Tap(3, s => (s.opponent, s.UseYourTeamType) = (LevelSetup.OpponentType.Revenge, true));

        Assert.Null(Controller.opponent);
        Assert.Equal([Side("EnglishAmateur", 1).ID, 0], _run.Profile.opponentList);
    }

    [Fact]
    public void A_level_played_before_meets_its_stored_opponent_again()
    {
        int stored = Side("EnglishAmateur", 4).ID;
        _run.Profile.opponentList = [Side("EnglishAmateur", 1).ID, stored, Side("EnglishAmateur", 2).ID];

        // Level 2 reads entry 1. The third entry shows that replaying an earlier level neither
        // appends to the list nor cuts off what follows.
        Tap(2, s => s.opponent = LevelSetup.OpponentType.AmateurTeam);

        Assert.Equal(stored, Controller.opponent?.ID);
        Assert.Equal(3, _run.Profile.opponentList.Count);
    }

    [Fact]
    public void The_trial_level_always_meets_the_second_prospect_side()
    {
        _run.Profile.opponentList = [Side("EnglishAmateur", 1).ID];

        // The stored entry for level 1 names an English amateur side, and the prospect type still
        // wins over it.
        Tap(1, s => s.opponent = LevelSetup.OpponentType.Prospect);

        Assert.Same(_run.Teams.ProspectTeamA, Controller.player);
        Assert.Same(_run.Teams.ProspectTeamB, Controller.opponent);
    }

    [Fact]
    public void A_new_level_draws_its_opponent_and_stores_it_as_the_levels_entry()
    {
        // The seed makes the draw repeatable, yet the checks name no particular side. They hold
        // the rules of a draw: a side of the English amateur list, and not the player's own.
        SharedRandom.Seed(7);
        _run.Profile.opponentList = [Side("EnglishAmateur", 1).ID];

        Tap(2, s => s.opponent = LevelSetup.OpponentType.AmateurTeam);

        Assert.Contains(Controller.opponent!, _run.Teams.EnglishAmateurTeams.Teams);
        Assert.NotEqual(_run.Profile.amateurTeamID, Controller.opponent!.ID);
        Assert.Equal([Side("EnglishAmateur", 1).ID, Controller.opponent.ID], _run.Profile.opponentList);
    }

    [Fact]
    public void A_foreign_opponent_of_an_english_club_is_indian_and_names_india()
    {
        SharedRandom.Seed(3);

        // The player's amateur club is English, so the foreign database means the Indian list
        // here.
        Tap(1, s => (s.opponent, s.FromForeignDatabase) = (LevelSetup.OpponentType.AmateurTeam, true));

        Assert.Contains(Controller.opponent!, _run.Teams.IndianAmateurTeams.Teams);
        Assert.Equal(LevelController.CountryEnum.India, Controller.country);
    }

    /// <summary>The player's side is chosen by <paramref name="playerType"/>; the opponent is the stored one.</summary>
    [Theory]
    [InlineData(LevelSetup.Locations.Home, LevelSetup.OpponentType.AmateurTeam, "IndianAmateur", LevelController.CountryEnum.India, LevelController.CountryEnum.England, false)]
    [InlineData(LevelSetup.Locations.Away, LevelSetup.OpponentType.AmateurTeam, "AustralianDomestic", LevelController.CountryEnum.England, LevelController.CountryEnum.Austrailia, false)]
    [InlineData(LevelSetup.Locations.Away, LevelSetup.OpponentType.DomesticTeam, "IndianAmateur", LevelController.CountryEnum.England, LevelController.CountryEnum.India, false)]
    [InlineData(LevelSetup.Locations.Home, LevelSetup.OpponentType.DomesticTeam, "EnglishAmateur", LevelController.CountryEnum.England, LevelController.CountryEnum.Austrailia, false)]
    [InlineData(LevelSetup.Locations.Home, LevelSetup.OpponentType.International, "International", LevelController.CountryEnum.India, LevelController.CountryEnum.India, false)]
    [InlineData(LevelSetup.Locations.Home, LevelSetup.OpponentType.Prospect, "International", LevelController.CountryEnum.India, LevelController.CountryEnum.England, false)]
    [InlineData(LevelSetup.Locations.Away, LevelSetup.OpponentType.AmateurTeam, "Survivor", LevelController.CountryEnum.India, LevelController.CountryEnum.England, true)]
    public void The_host_names_the_country(LevelSetup.Locations location, LevelSetup.OpponentType playerType, string opponentList, LevelController.CountryEnum before, LevelController.CountryEnum country, bool unknown)
    {
        // Both entries hold the same ID, and level 2 reads the second. A stored ID is met whatever
        // type the level asks for, which is why a row can name an Indian or international side
        // while the level says `AmateurTeam`.
        _run.Profile.opponentList = [Side(opponentList, 3).ID, Side(opponentList, 3).ID];
        // The starting country differs from the expected one in the rows other than the
        // international one, so those rows pass only if the tap really writes the country.
        Controller.country = before;

        // The location is seen from the player: `Home` takes the country of the player's side,
        // `Away` that of the opponent. An away game at an Australian domestic side, for example,
        // turns England into Austrailia.
        Tap(2, s => (s.location, s.opponent, s.UseYourTeamType, s.YourTeamType) = (location, LevelSetup.OpponentType.AmateurTeam, true, playerType));

        Assert.Equal(country, Controller.country);
        // A survivor side as host belongs to no country the controller can tell, so it falls back
        // to England and logs one error. The other rows must log nothing.
        Assert.Equal(unknown ? ["Team couldn't be identified!"] : [], _run.Errors);
    }

    [Theory]
    [InlineData(LevelSetup.Locations.Home)]
    [InlineData(LevelSetup.Locations.Away)]
    public void The_home_side_takes_the_home_name_icon_and_tint_and_the_players_side_is_upper_cased(LevelSetup.Locations location)
    {
        TeamConfiguration opponent = Side("EnglishAmateur", 5);
        _run.Profile.opponentList = [opponent.ID, opponent.ID];

        Tap(2, s => (s.location, s.opponent) = (location, LevelSetup.OpponentType.AmateurTeam));

        TeamConfiguration player = Controller.player!;
        bool home = location == LevelSetup.Locations.Home;
        // Upper case follows the player and not the home side, so the opponent's name keeps its
        // spelling in either place.
        Assert.Equal(home ? player.Name.ToUpperInvariant() : opponent.Name, Controller.HomeTeam!.Value);
        Assert.Equal(home ? opponent.Name : player.Name.ToUpperInvariant(), Controller.AwayTeam!.Value);
        // The active icon marks where the player's side stands, while the tint below is the colour
        // of the home side, whoever that is.
        Assert.Equal((home, !home), (Controller.HomeIcon!.Owner.ActiveSelf, Controller.AwayIcon!.Owner.ActiveSelf));
        Assert.Equal(home ? player.Colour : opponent.Colour, Controller.TintImage!.Colour);
    }

    [Theory]
    [InlineData(LevelSetup.OpponentType.AmateurTeam, "Ravi of {0} ({0}) meets {1} in England.")]
    [InlineData(LevelSetup.OpponentType.International, "Ravi of {0} ({0}) meets {1} in {0}.")]
    public void The_intro_fills_the_sides_the_player_and_the_host_country(LevelSetup.OpponentType playerType, string expected)
    {
        // The test texts have to be in place before the tap, because the tap resolves the
        // `Test/Start` key.
        LevelControllerRun.UseTestTexts();
        TeamConfiguration opponent = Side("EnglishAmateur", 5);
        _run.Profile.opponentList = [opponent.ID, opponent.ID];

        Tap(2, s => (s.startText, s.opponent, s.UseYourTeamType, s.YourTeamType) = ("Test/Start", LevelSetup.OpponentType.AmateurTeam, true, playerType));

        // The second row uses {0} for the country as well, since the name of an international side
        // is also the name of its country.
        Assert.Equal(string.Format(expected, Controller.player!.Name, opponent.Name), Controller.IntroText!.Value);
    }

    [Fact]
    public void A_level_without_a_start_text_clears_the_intro()
    {
        // The old text is needed to tell a cleared intro from one that was never touched.
        Controller.IntroText!.Value = "old";

        Tap(1, s => s.opponent = LevelSetup.OpponentType.AmateurTeam);

        Assert.Equal(string.Empty, Controller.IntroText.Value);
    }

    /// <summary>
    /// An unknown list name throws, so a misspelt row fails at once instead of testing against a
    /// wrong side.
    /// </summary>
    private TeamConfiguration Side(string list, int index) => list switch
    {
        "EnglishAmateur" => _run.Teams.EnglishAmateurTeams.Teams[index],
        "IndianAmateur" => _run.Teams.IndianAmateurTeams.Teams[index],
        "AustralianDomestic" => _run.Teams.AustralianDomesticTeams.Teams[index],
        "International" => _run.Teams.InternationalTeams.Teams[index],
        "Survivor" => _run.Teams.T20PLSurvivorTeams.Teams[index],
        _ => throw new ArgumentException($"No list '{list}'.", nameof(list)),
    };

    /// <summary>
    /// `define` shapes the level's setup and `level` becomes the number on the card, which counts
    /// from 1 and selects the entry in the opponent list.
    /// </summary>
    private void Tap(int level, Action<LevelSetup> define) =>
        Controller.LevelButtonPressed(LevelControllerRun.Card(level, LevelControllerRun.Template(define, Target)));
}
