/*
 * Covers a match's way in and out through GameController: PlaySelectedLevel checks energy,
 * switches the menus to the loading screen and loads the stadium and match scenes, and
 * ReturnToMenu unloads them again. Scene changes need the host to be stepped, while the canvas
 * switches and analytics reports are checked directly after the call. Reports are read from a
 * shared journal by position, so each test looks only at entries after its mark. The constructor
 * leaves the home menu open, the energy shop hidden and the economy and profile ready.
 */
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class LevelLaunchTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly GameController _controller = FrontEndRun.CreateGameController();
    private readonly SceneObject _energyShop = new("EnergyPurchase");
    private readonly int _mark;

    public LevelLaunchTests()
    {
        // The first step runs before the start screen is swapped for the home menu by hand, which
        // gives the tests a menu to launch from.
        _run.Host.Step();
        _run.Start.SetActive(false);
        _run.Home.SetActive(true);
        _energyShop.SetActive(false);
        ShellEconomyRun.CreateEconomy();
        // The index counts from zero: 2 is reported as match3 in the survivor test.
        FrontEndRun.CreateProfile(sendStats: true).SurvivorFixtureIndex = 2;
        _controller.GameSceneName = FrontEndRun.MatchScene;
        _controller.StadiumSceneName = FrontEndRun.StadiumScene;
        _controller.EnergyPurchase = _energyShop;
        // Closes a game that an earlier test may have left open and marks the journal. It comes
        // last, so that reports made during the setup stay before the mark.
        _mark = FrontEndRun.CloseEarlierGame();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void A_play_needs_energy_or_unlimited_energy(long energy, bool unlimited, bool launches)
    {
        FrontEndRun.CreateLevel(4, survivor: false);
        // Deducts whatever exceeds the wanted amount: from a balance of 5, keeping 5 deducts 0 and
        // keeping 0 deducts 5.
        ShellEconomyRun.Energy.DeductCurrency(ShellEconomyRun.Energy.Balance - energy);
        if (unlimited)
        {
            ShellEconomyRun.Equip(EconomyController.ENERGY_ITEM);
        }

        _controller.PlaySelectedLevel();
        _run.Host.Step(40);

        Assert.Equal(launches, _controller.gameSceneLoaded);
        Assert.Equal(launches, _run.SceneLoaded(FrontEndRun.MatchScene));
        // The shop opens exactly when the launch is refused for lack of energy.
        Assert.Equal(!launches, _energyShop.ActiveSelf);
        Assert.Equal(launches ? ["coreGameplayStart(Level4, N/A)"] : [], FrontEndRun.ReportsSince(_mark));
    }

    [Fact]
    public void The_first_level_hides_the_menus_behind_the_loading_screen_and_reports_play_then_the_start()
    {
        FrontEndRun.CreateLevel(1, survivor: false);
        _run.Navigation.PopupShow(_run.PopupA);

        _controller.PlaySelectedLevel();

        Assert.True(_controller.gameSceneLoaded);
        // Checked before any stepping: the open popup and the menus are already hidden and the
        // loading screen is up while the scenes are still to load.
        Assert.Equal((false, false, true), (_run.PopupA.ActiveSelf, _run.MenuCanvas.Owner.ActiveSelf, _run.LoadingCanvas.Owner.ActiveSelf));
        // Level 1 reports an extra PlayTapped goal ahead of the start; level 4 in the energy test
        // reports the start alone.
        Assert.Equal(["usageGoal(PlayTapped, 7)", "coreGameplayStart(Level1, N/A)"], FrontEndRun.ReportsSince(_mark));
        _run.Host.Step(40);
        Assert.True(_run.SceneLoaded(FrontEndRun.StadiumScene) && _run.SceneLoaded(FrontEndRun.MatchScene));
    }

    [Fact]
    public void A_survivor_game_reports_its_fixture_number()
    {
        FrontEndRun.CreateLevel(5, survivor: true);

        _controller.PlaySelectedLevel();

        Assert.Equal(["coreGameplayStart(T20Survivor, match3)"], FrontEndRun.ReportsSince(_mark));
    }

    [Fact]
    public void A_launch_while_the_match_scenes_are_loaded_loads_nothing_more()
    {
        FrontEndRun.CreateLevel(5, survivor: true);
        _controller.PlaySelectedLevel();
        _run.Host.Step(40);
        // Counted with both match scenes loaded, so a second launch that loaded either again would
        // raise the number.
        int scenes = _run.Host.Runtime.Scenes.LoadedCount;

        _controller.PlaySelectedLevel();
        _run.Host.Step(40);

        Assert.Equal(scenes, _run.Host.Runtime.Scenes.LoadedCount);
        Assert.True(_controller.gameSceneLoaded);
    }

    [Fact]
    public void Without_a_match_scene_name_the_placeholder_screen_opens_instead()
    {
        FrontEndRun.CreateLevel(4, survivor: false);
        var placeholder = new SceneObject("FakeGameScene") { Tag = "Menu" };
        // Starts inactive, so that finding it active later shows that the launch opened it.
        placeholder.SetActive(false);
        _controller.FakeGameScene = placeholder;
        _controller.GameSceneName = "";

        _controller.PlaySelectedLevel();
        _run.Host.Step(40);

        Assert.False(_controller.gameSceneLoaded);
        Assert.True(placeholder.ActiveSelf);
        // The placeholder is shown without joining the menu stack, even though it carries the Menu
        // tag.
        Assert.Equal(["HomeMenu"], _run.Navigation.MenuStack.Select(m => m.Name));
        Assert.False(_run.SceneLoaded(FrontEndRun.StadiumScene));
    }

    /// <summary>
    /// The tutorial goal belongs to career level 1 alone: a survivor game on level 1 reports just
    /// the quit, as does level 2.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { "usageGoal(TutorialCompletedReturnToMenu, 17)", "coreGameplayEnd(0, 0, Quit)" })]
    [InlineData(2, false, new[] { "coreGameplayEnd(0, 0, Quit)" })]
    [InlineData(1, true, new[] { "coreGameplayEnd(0, 0, Quit)" })]
    public void Leaving_a_match_reports_the_first_level_goal_then_the_quit_and_unloads_the_scenes(int level, bool survivor, string[] reports)
    {
        FrontEndRun.CreateLevel(level, survivor);
        _controller.PlaySelectedLevel();
        _run.Host.Step(40);
        // The loading screen is put away first, so that seeing it right after ReturnToMenu proves
        // that call raised it.
        _run.Navigation.ShowLoading(false);
        // A new mark leaves out the start report of the launch above.
        int mark = FrontEndRun.Journal.Count;

        _controller.ReturnToMenu();
        bool loadingShownAtOnce = _run.LoadingCanvas.Owner.ActiveSelf;
        _run.Host.Step(40);

        Assert.Equal(reports, FrontEndRun.ReportsSince(mark));
        Assert.True(loadingShownAtOnce);
        Assert.False(_run.SceneLoaded(FrontEndRun.StadiumScene) || _run.SceneLoaded(FrontEndRun.MatchScene));
        Assert.False(_controller.gameSceneLoaded);
        Assert.False(_run.LoadingCanvas.Owner.ActiveSelf);
        Assert.False(_controller.IsAdvertQueued);
    }

    [Fact]
    public void Leaving_after_the_result_screen_closed_the_game_reports_nothing_more()
    {
        FrontEndRun.CreateLevel(2, survivor: false);
        _controller.PlaySelectedLevel();
        _run.Host.Step(40);
        Metrics.EndGame(3, true, false);
        // Taken after EndGame, so its own report is left out. The game is closed by then, and
        // ReturnToMenu must not report a second end.
        int mark = FrontEndRun.Journal.Count;

        _controller.ReturnToMenu();

        Assert.Empty(FrontEndRun.ReportsSince(mark));
    }
}
