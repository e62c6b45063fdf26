/*
 * Checks that the level intro screen shows the selected level's sides, scores, flavour text,
 * number and picture in the right places. `Select` puts a level, a card and both sides on the
 * controller, then `Intro` builds the screen and steps the engine once, which is when the screen
 * fills itself. The selection therefore has to be complete before `Intro` is called. With no
 * controller the screen leaves its elements as they were.
 */
using Engine.Core;
using Engine.UI;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class LevelIntroTests : IDisposable
{
    private readonly EngineRun _run = new();
    private readonly LevelController _controller = new SceneObject("LevelController").AddComponent<LevelController>();
    private readonly TeamConfiguration _player = new() { Name = "Ashcombe Vale CC" };
    private readonly TeamConfiguration _opponent = new() { Name = "Brindle Green CC" };

    public LevelIntroTests()
    {
        LevelControllerRun.UseTestTexts();
        new SceneObject("UserSaveData").AddComponent<UserSaveData>().playerName = "Ravi";
    }

    public void Dispose()
    {
        // One test destroys the controller itself, so the instances are looked up afresh and null
        // ones are dropped by `OfType`.
        foreach (Component singleton in new Component?[] { LevelController.instance, UserSaveData.instance }.OfType<Component>())
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        _run.Dispose();
    }

    [Theory]
    [InlineData(LevelSetup.Locations.Home)]
    [InlineData(LevelSetup.Locations.Away)]
    public void The_home_side_fills_the_home_name_score_and_icon(LevelSetup.Locations location)
    {
        // The player's score is put together from the runs and wickets at the start, 45 and 2
        // giving "45/2". The opponent's score is shown as the text it is.
        Select(location, setup => (setup.startingRuns, setup.startingWicketsLost, setup.OpponentScoreText) = (45, 2, "180/6"));

        LevelIntro intro = Intro();

        bool home = location == LevelSetup.Locations.Home;
        (string Name, string Score) player = (_player.Name, "45/2");
        (string Name, string Score) opponent = (_opponent.Name, "180/6");
        Assert.Equal(home ? player : opponent, (intro.HomeTeamName!.Value, intro.HomeTeamScore!.Value));
        Assert.Equal(home ? opponent : player, (intro.AwayTeamName!.Value, intro.AwayTeamScore!.Value));
        // The icon shows on the player's side of the screen, so exactly one of the two is active.
        Assert.Equal((home, !home), (intro.HomeTeamIcon!.Owner.ActiveSelf, intro.AwayTeamIcon!.Owner.ActiveSelf));
    }

    [Fact]
    public void The_intro_translates_a_localised_opponent_score_and_fills_the_flavour_level_and_tournament()
    {
        var picture = LevelControllerRun.Picture("tests/tournament");
        // One picture is enough, because index 0 also serves a match type past the end of the
        // array.
        _controller.TournamentImages = [picture];
        _controller.country = LevelController.CountryEnum.India;
        // With `OpponentScoreLocalised` set, the score text is a key to look up and not the score
        // itself. The player is at home, so the result lands in the away score.
        Select(LevelSetup.Locations.Home, setup => (setup.OpponentScoreLocalised, setup.OpponentScoreText, setup.IntroTextLocKey) = (true, "Test/OpponentScore", "Test/Flavour"));

        LevelIntro intro = Intro();

        Assert.Equal("All out for 150", intro.AwayTeamScore!.Value);
        Assert.Equal("Ravi bats for Ashcombe Vale CC against Brindle Green CC in India.", intro.FlavourText!.Value);
        Assert.Equal("Level 7", intro.LevelNumber!.Value);
        Assert.Same(picture, intro.TournamentImage!.Sprite);
    }

    [Fact]
    public void Without_a_controller_the_intro_keeps_the_scenes_texts()
    {
        SceneObject.DestroyImmediate(_controller.Owner);

        LevelIntro intro = Intro();

        // "as built" is what `Ui` wrote into each text, so finding it again shows that nothing was
        // filled in. Both icons likewise stay active.
        Assert.Equal("as built", intro.HomeTeamName!.Value);
        Assert.True(intro.AwayTeamIcon!.Owner.ActiveSelf);
    }

    /// <summary>
    /// Goes round the card press and sets the controller's fields itself. `define` runs after the
    /// location is set and so could still change it.
    /// </summary>
    private void Select(LevelSetup.Locations location, Action<LevelSetup> define)
    {
        _controller.selectedLevelManager = Manager();
        _controller.selectedLevelManager.LevelSetup!.location = location;
        define(_controller.selectedLevelManager.LevelSetup);
        _controller.selectedLevelCard = LevelControllerRun.Card(7, null);
        (_controller.player, _controller.opponent) = (_player, _opponent);
    }

    private LevelIntro Intro()
    {
        LevelIntro intro = new SceneObject("LevelIntro").AddComponent<LevelIntro>();
        intro.LevelNumber = Ui<Text>();
        intro.HomeTeamName = Ui<Text>();
        intro.HomeTeamScore = Ui<Text>();
        intro.AwayTeamName = Ui<Text>();
        intro.AwayTeamScore = Ui<Text>();
        intro.FlavourText = Ui<Text>();
        intro.HomeTeamIcon = Ui<Image>();
        intro.AwayTeamIcon = Ui<Image>();
        intro.TournamentImage = Ui<Image>();
        // The elements have to be wired before this step, as the intro writes to them during it.
        _run.Host.Step();
        return intro;
    }

    /// <summary>
    /// Only texts get a starting value, which lets a test tell an untouched text from one that was
    /// filled.
    /// </summary>
    private static T Ui<T>()
        where T : Component, new()
    {
        T element = new SceneObject(typeof(T).Name).AddComponent<T>();
        if (element is Text text)
        {
            text.Value = "as built";
        }

        return element;
    }
}
