using System.Numerics;
using System.Reflection;
using Engine.Core;
using Engine.UI;
using Game.Tests.Career;
using Game.Tests.Frontend;
using TarrowbyTouch;

namespace Game.Tests.Match;

/// <summary>
/// The result screens as the match scene builds them, on level 1 launched from the menus as --level launches it
/// and played to its end: won by deliveries fielded for two, or lost with every ball left alone.
/// </summary>
public sealed class MatchResultScreenTests : IDisposable
{
    private readonly MenuRun _run = new();

    public MatchResultScreenTests() => LevelLaunch.Prepare(_run.Host.Runtime, 1);

    public void Dispose()
    {
        _run.Dispose();
        TouchManager.Clear();
    }

    private static GameManager Hub => GameManager.Instance!;

    private static GameOverMenu Menu => Hub.GameOverDisplay!;

    private static LevelController Level => LevelController.instance!;

    [Fact]
    public void A_won_level_shows_its_header_the_sides_score_and_overs_the_level_and_a_star_for_each_objective_it_met()
    {
        MapRoadTests.WinWithTwos(_run);

        // Level 1 starts the last over at 59 for 4 and is won by batting it out: six twos.
        Assert.Equal((true, false), (Menu.LevelComplete!.ActiveSelf, Menu.LevelFailed!.ActiveSelf));
        Assert.Equal("Level Complete!", Caption(Menu.LevelComplete));
        Assert.Equal(("1", TeamController.instance!.ProspectTeamA.Abbreviation, "71/4", "OVER 10.0"), (Menu.LevelNumber!.Value, Menu.TeamName!.Value, Menu.Score!.Value, Menu.Overs!.Value));
        Assert.Equal(Level.GetObjectiveStrings(), Menu.ObjectiveText.Select(text => text!.Value));
        Assert.All(Menu.ObjectiveText, text => Assert.True(text!.Owner.ActiveInHierarchy));

        // The over is survived; no four and no six were hit.
        Assert.Equal([Menu.CompleteStar, Menu.IncompleteStar, Menu.IncompleteStar], Menu.ObjectiveStar.Select(star => star!.Sprite));
        Assert.Equal(Level.GetEndGameText(), Menu.StoryText!.Value);
        Assert.NotNull(Menu.TournamentImage!.Sprite);
        Assert.Same(Level.GetTournamentSprite(), Menu.TournamentImage.Sprite);

        // The offline advert network has a rewarded advert loaded by the end of the level, so cash for an advert is offered.
        Assert.True(Menu.AdvertButton!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_lost_level_shows_the_failed_header_and_story_the_score_as_it_stood_and_only_the_first_objective_unstarred()
    {
        Assert.True(_run.Host.StepUntil(() => GameManager.Instance is { GameOverDisplay: not null }, 300));
        NoTutorial.Remove();
        _run.Host.Step();
        if (!Hub.GameStateManager!.PlayButtonPressed)
        {
            Hub.Play();
        }

        Assert.True(_run.Host.StepUntil(() => Menu.Owner.ActiveSelf, 6000));

        Assert.False(Level.UserCompletedLevel);
        Assert.Equal((false, true), (Menu.LevelComplete!.ActiveSelf, Menu.LevelFailed!.ActiveSelf));
        Assert.Equal(LocalizedTerms.LevelFailed.LevelFailedMessage, Caption(Menu.LevelFailed));
        Assert.Equal(LocalizedTerms.GameOver.LevelFailed, Menu.StoryText!.Value);
        // The wicket that lost the level is in the score.
        Assert.Equal(("1", "59/5"), (Menu.LevelNumber!.Value, Menu.Score!.Value));
        Assert.Equal($"OVER 9.{Hub.GameStateManager!.BowlsCumulative}", Menu.Overs!.Value);
        Assert.Equal([true, false, false], Menu.ObjectiveText.Select(text => text!.Owner.ActiveInHierarchy));
        Assert.Equal([true, false, false], Menu.ObjectiveStar.Select(star => star!.Owner.ActiveInHierarchy));
        Assert.Equal(Level.GetObjectiveStrings()![0], Menu.ObjectiveText[0]!.Value);
        Assert.Same(Menu.IncompleteStar, Menu.ObjectiveStar[0]!.Sprite);
    }

    [Fact]
    public void Replay_on_the_result_bowls_the_level_again()
    {
        MapRoadTests.WinWithTwos(_run);

        Press(Menu, "Replay");

        Assert.False(Menu.Owner.ActiveSelf);
        Assert.True(Hub.HudDisplay!.HudContainer!.ActiveSelf);
        Assert.Equal(0, Hub.GetTotalScore());
    }

    [Theory]
    [InlineData("Fixtures")]
    [InlineData("Quit")]
    public void The_survivor_result_s_table_and_quit_buttons_leave_for_the_menus(string name)
    {
        Assert.True(_run.Host.StepUntil(() => GameManager.Instance is { GameOverSurvivor: not null }, 300));
        SceneObject survivor = Hub.GameOverSurvivor!;
        survivor.SetActive(true);

        // Without a live event the table is closed to taps; the buttons' listeners are what is tested.
        survivor.SelfAndDescendants().First(o => o.Name == name).GetComponent<Button>()!.OnClick.Invoke();

        Assert.True(_run.Host.StepUntil(() => GameManager.Instance is null && _run.Shows(MenuRun.Navigation.menuCanvas), 600));
    }

    [Fact]
    public void Every_field_of_both_result_screens_is_set_and_the_hub_holds_both()
    {
        Assert.True(_run.Host.StepUntil(() => GameManager.Instance is { GameOverDisplay: not null }, 300));

        GameOverSurvivorPopup survivor = Hub.GameOverSurvivor!.GetComponent<GameOverSurvivorPopup>()!;
        Assert.Empty(Unset(Menu));
        Assert.Empty(Unset(survivor));
        Assert.Same(Hub.HudDisplay, Menu.HudScript);
        Assert.Same(Menu.EnergyShopPopup, survivor.EnergyShopPopup);
        Assert.Equal("Energy Popup", Menu.EnergyShopPopup!.Name);
        Assert.False(Menu.Owner.ActiveSelf || survivor.Owner.ActiveSelf);
    }

    /// <summary>The text on a header band.</summary>
    private static string Caption(SceneObject header) => header.GetComponentInChildren<Text>()!.Value;

    /// <summary>The names of a screen's scene fields left unset, an array with an empty entry counting as unset.</summary>
    private static IEnumerable<string> Unset(Component screen) =>
        screen.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string))
            .Where(field => field.GetValue(screen) is not { } value || (value is Array entries && entries.Cast<object?>().Any(entry => entry is null)))
            .Select(field => field.Name);

    /// <summary>Taps a button of the screen as a player would.</summary>
    private static void Press(Component screen, string name)
    {
        Button button = screen.Owner.SelfAndDescendants().First(o => o.Name == name).GetComponent<Button>()!;
        button.OnPointerClick(new PointerEvent(0, Vector2.Zero, Vector2.Zero, button.Owner.GetComponentInParent<Canvas>(includeInactive: true)!));
    }
}
