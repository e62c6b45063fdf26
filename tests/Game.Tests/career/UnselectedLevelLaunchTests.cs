/*
 * Checks that PlaySelectedLevel, called with no card selected, logs the reason and leaves the
 * match scene unloaded, the loading canvas hidden and no report sent.
 */
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class UnselectedLevelLaunchTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly GameController _controller = FrontEndRun.CreateGameController();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_selected_card_the_launch_says_so_and_stops(bool withLevelController)
    {
        _run.Host.Step();
        ShellEconomyRun.CreateEconomy();
        FrontEndRun.CreateProfile(sendStats: true);
        _controller.GameSceneName = FrontEndRun.MatchScene;
        _controller.StadiumSceneName = FrontEndRun.StadiumScene;
        if (withLevelController)
        {
            // Here a level controller exists but its card is null; the other case creates no level
            // here.
            FrontEndRun.CreateLevel(4, survivor: false).selectedLevelCard = null;
        }

        _run.Navigation.ShowLoading(false);
        // Marks the point after which reports count, so earlier ones cannot fail the test.
        int mark = FrontEndRun.CloseEarlierGame();

        _controller.PlaySelectedLevel();
        // Gives a load started by mistake time to show.
        _run.Host.Step(40);

        Assert.Contains("Level controller doesn't have a card selected!", _run.LogLines);
        Assert.False(_controller.gameSceneLoaded);
        Assert.False(_run.SceneLoaded(FrontEndRun.MatchScene) || _run.LoadingCanvas.Owner.ActiveSelf);
        Assert.Empty(FrontEndRun.ReportsSince(mark));
    }
}
