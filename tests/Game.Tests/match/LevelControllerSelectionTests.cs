/*
 * Follows what happens when a level card is tapped: the card's template becomes the selected level
 * manager, and the ticket is filled with its number, match type, date, objectives and bat. Each
 * test gets a fresh LevelControllerRun, with the player's amateur club set up in the constructor,
 * then builds cards and templates through that class's static helpers and calls
 * LevelButtonPressed. Results are read from the controller's public fields, the profile, the
 * captured error log and the analytics journal.
 */
using Engine.Core;

namespace Game.Tests.Match;

public sealed class LevelControllerSelectionTests : IDisposable
{
    /// <summary>
    /// Shown on the ticket as "SCORE 10 RUNS YOURSELF". Its objectiveID is the key under which the
    /// profile records whether the star was won.
    /// </summary>
    private const string Target = "category=Goal goal=Runs target=10 scorer=YourHero objectiveID=1";

    private readonly LevelControllerRun _run = new();

    /// <summary>
    /// Runs before each test body, so the profile already names a club, and that club's team data
    /// has been requested, by the time a card is tapped.
    /// </summary>
    public LevelControllerSelectionTests()
    {
        TeamConfiguration club = _run.Teams.EnglishAmateurTeams.Teams[0];
        _run.Profile.amateurTeamID = club.ID;
        _run.Teams.GetPlayerAmateurTeamData(club.ID);
    }

    private LevelController Controller => _run.Controller;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_cards_template_is_instantiated_once_and_another_template_replaces_the_instance()
    {
        SceneObject first = LevelControllerRun.Template(objectives: Target);
        SceneObject second = LevelControllerRun.Template(objectives: Target);
        LevelCardData card = LevelControllerRun.Card(2, first);

        Controller.LevelButtonPressed(card);
        LevelManager played = Controller.selectedLevelManager!;
        // A different card with the same template: reuse goes by template, not by card.
        Controller.LevelButtonPressed(LevelControllerRun.Card(3, first));

        Assert.Same(played, Controller.selectedLevelManager);
        Assert.NotSame(first.GetComponent<LevelManager>(), played);
        // Inactive children are included so that a switched-off leftover instance would be counted
        // too. The name filter works because the instance keeps its template's name.
        Assert.Single(Controller.Owner.GetComponentsInChildren<LevelManager>(includeInactive: true), manager => manager.Owner.Name == first.Name);

        Controller.LevelButtonPressed(LevelControllerRun.Card(4, second));

        // Only the instance is destroyed when the template changes; the template itself must
        // survive, since cards still refer to it.
        Assert.True(played.Owner.IsDestroyed);
        Assert.NotSame(played, Controller.selectedLevelManager);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void Tapping_the_same_card_after_a_survivor_game_plays_the_cards_level_again()
    {
        LevelCardData card = LevelControllerRun.Card(2, LevelControllerRun.Template(objectives: Target));
        Controller.LevelButtonPressed(card);
        LevelManager career = Controller.selectedLevelManager!;
        _run.SetUpSurvivorEvent();
        // Starting a survivor game changes the mode between two taps on one card. The second tap
        // must leave survivor mode and return to the career manager made by the first, not build
        // another.
        Controller.LevelSurvivorStart(LevelSetup.MatchType.T20Survivor, LevelSetup.OpponentType.T20PLSurvivor);

        Controller.LevelButtonPressed(card);

        Assert.Same(career, Controller.selectedLevelManager);
        Assert.False(Controller.IsSurvivorMode);
        Assert.Same(card, Controller.selectedLevelCard);
    }

    [Fact]
    public void A_missing_card_is_logged_and_the_counters_start_again()
    {
        // Set to non-zero values first, so that the zeros below prove a reset, which happens even
        // though there is no card to play.
        Controller.HeroBallsFaced = 7;
        Controller.AllBallsFaced = 9;

        Controller.LevelButtonPressed(null);

        Assert.Equal(["Level button has no level card data associated with it"], _run.Errors);
        Assert.Null(Controller.selectedLevelCard);
        Assert.Equal((0, 0), (Controller.AllBallsFaced, Controller.HeroBallsFaced));
        Assert.False(Controller.Ticket!.ActiveSelf);
    }

    [Fact]
    public void A_template_without_a_definition_is_logged_and_shows_no_ticket()
    {
        // Has a level manager but no LevelSetup beneath it, so selection gets as far as the
        // definition and stops there: no ticket opens and the profile gains no opponents.
        var template = new SceneObject("Broken");
        template.SetActive(false);
        template.AddComponent<LevelManager>();

        Controller.LevelButtonPressed(LevelControllerRun.Card(2, template));

        Assert.Equal(["Level setup has no level data associated with it."], _run.Errors);
        Assert.False(Controller.Ticket!.ActiveSelf);
        Assert.Empty(_run.Profile.opponentList);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Tapping_the_first_level_reports_the_usage_goal(int level, bool reported)
    {
        Controller.LevelButtonPressed(LevelControllerRun.Card(level, LevelControllerRun.Template(objectives: Target)));

        // The goal is looked for by name in the analytics journal. Level 2 must not send it, yet
        // the ticket opens for both levels.
        Assert.Equal(reported, _run.UsageGoals.Contains(nameof(Metrics.UsageGoal.Level1Tapped)));
        Assert.True(Controller.Ticket!.ActiveSelf);
    }

    [Fact]
    public void The_ticket_shows_the_level_number_and_match_type_upper_cased_and_todays_date()
    {
        // Today's date is taken before the tap and again after it, and either is accepted, so a
        // run that crosses midnight does not fail.
        string before = TicketDate.Today();
        Controller.LevelButtonPressed(LevelControllerRun.Card(12, LevelControllerRun.Template(s => s.matchType = LevelSetup.MatchType.DomesticSecondT20, Target)));

        Assert.Equal("GAME 12", Controller.LevelNumber!.Value);
        Assert.Equal("DOMESTIC SECOND XI T20", Controller.MatchType!.Value);
        Assert.Contains(Controller.Date!.Value, new[] { before, TicketDate.Today() });
    }

    [Fact]
    public void A_new_level_shows_only_its_target_in_the_middle_with_an_empty_star()
    {
        Controller.LevelButtonPressed(LevelControllerRun.Card(5, LevelControllerRun.Template(null, Target, "category=Survive limit=2 timescale=Overs objectiveID=2")));

        // With no recorded win for level 5, the second objective stays hidden and the target takes
        // the middle slot, index 1, rather than the first.
        Assert.Equal([false, true, false], Controller.Objectives.Select(text => text!.Owner.ActiveSelf));
        Assert.Equal("SCORE 10 RUNS YOURSELF", Controller.Objectives[1]!.Value);
        Assert.Same(Controller.ObjectiveImage, Star(1));
    }

    [Fact]
    public void A_level_won_before_shows_each_objective_with_the_star_it_won()
    {
        // Stars are stored by level and then by objectiveID: for level 5, objective 1 is won and
        // objective 2 is not. The objectives then fill the slots from index 0, so the full star is
        // in slot 0 and the empty one in slot 1.
        _run.Profile.currentLevel = 5;
        _run.Profile.currentStarCount[5] = new Dictionary<int, bool> { [1] = true, [2] = false };

        Controller.LevelButtonPressed(LevelControllerRun.Card(5, LevelControllerRun.Template(null, Target, "category=Survive limit=2 timescale=Overs objectiveID=2")));

        Assert.Equal([true, true, false], Controller.Objectives.Select(text => text!.Owner.ActiveSelf));
        Assert.Equal(["SCORE 10 RUNS YOURSELF", "SURVIVE 2 OVERS"], Controller.Objectives.Take(2).Select(text => text!.Value));
        Assert.Same(Controller.ObjectiveImageComplete, Star(0));
        Assert.Same(Controller.ObjectiveImage, Star(1));
    }

    [Fact]
    public void A_hired_bat_shows_its_picture_and_the_games_it_has_left()
    {
        // The bat's sprite path, the registered picture and the equipped name have to agree, and
        // all three must be in place before the tap that fills the panel.
        Controller.BatData = new BatDatabase { Bats = [new BatConfiguration { EconomyName = "ShortBat", Sprite = "tests/short-bat" }] };
        var picture = LevelControllerRun.Picture("tests/short-bat");
        Frontend.ShellEconomyRun.Equip("ShortBat");

        Controller.LevelButtonPressed(LevelControllerRun.Card(2, LevelControllerRun.Template(objectives: Target)));

        Assert.True(Controller.BatInfoObject!.ActiveSelf);
        // Textures are compared instead of sprites, so a separate sprite made over the registered
        // texture still matches.
        Assert.Same(picture.Texture, Controller.BatImage!.Sprite!.Texture);
        Assert.Equal("2 games left", Controller.BatRemainingText!.Value);
    }

    [Fact]
    public void Without_a_hired_bat_the_bat_panel_hides()
    {
        Controller.LevelButtonPressed(LevelControllerRun.Card(2, LevelControllerRun.Template(objectives: Target)));

        Assert.False(Controller.BatInfoObject!.ActiveSelf);
    }

    /// <summary>
    /// The star image is a child of its objective's text, so it is searched for from there;
    /// inactive objects are included so that a hidden slot can be read as well.
    /// </summary>
    private Engine.Rendering.Sprite? Star(int index) => Controller.Objectives[index]!.Owner.GetComponentInChildren<Engine.UI.Image>(includeInactive: true)!.Sprite;
}
