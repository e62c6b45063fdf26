using Game;
using Game.Tests.Frontend;
using TarrowbyTouch;

namespace Game.Tests.Career;

/// <summary>
/// Levels launched as <c>--level N --autoplay</c> launches them, through the real menu and match scenes, headless: the
/// auto batter gets past the intro and the tutorial's cards and swipes every delivery until the result page.
/// </summary>
public sealed class AutoBatterTests : IDisposable
{
    private const string SwipeLine = "Autoplay swipes at ";

    public void Dispose() => TouchManager.Clear();

    [Theory]
    [InlineData(1, true)] // played at once, through the tutorial, whose first two balls take only the directions they ask for
    [InlineData(5, true)] // behind its intro
    [InlineData(1, false)] // reached by the player's own taps on the splash and the map's card
    public void A_level_played_with_autoplay_is_batted_stroke_by_stroke_to_its_result_page_which_is_left_up(int level, bool launched)
    {
        using var run = new MenuRun(seed: 3);
        AutoBatter.Prepare();
        if (launched)
        {
            LevelLaunch.Prepare(run.Host.Runtime, level);
        }
        else
        {
            run.Tap();
            run.Host.Step();
            LevelController.instance!.LevelButtonPressed(run.Card(level));
            MenuRun.Controller.PlaySelectedLevel();
        }

        int strokes = ToResult(run);

        GameManager hub = GameManager.Instance!;
        int swipes = run.LogLines.Count(line => line.StartsWith(SwipeLine, StringComparison.Ordinal));
        Assert.True(hub.GameStateManager!.PlayButtonPressed);
        Assert.False(hub.LevelIntroScreen!.Owner.ActiveSelf);
        Assert.InRange(strokes, 1, int.MaxValue);
        Assert.Equal(swipes, strokes);

        run.Host.Step(600);
        Assert.Single(run.LogLines, line => line.StartsWith("Autoplay's innings is over: the level is ", StringComparison.Ordinal));
        Assert.Same(hub, GameManager.Instance);
        Assert.True(hub.GameOverDisplay!.Owner.ActiveSelf);
        Assert.Equal(GameConstants.State.LevelComplete, hub.GameStateManager.StateCurrent);
        Assert.Equal(swipes, run.LogLines.Count(line => line.StartsWith(SwipeLine, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_same_seed_bats_the_same_innings_and_another_seed_swipes_otherwise()
    {
        (string score, string[] swipes) = Innings(3);
        (string againScore, string[] againSwipes) = Innings(3);
        (_, string[] otherSwipes) = Innings(4);

        Assert.Equal(score, againScore);
        Assert.Equal(swipes, againSwipes);
        Assert.NotEqual(swipes, otherSwipes);
    }

    private static (string Score, string[] Swipes) Innings(int seed)
    {
        using var run = new MenuRun(seed: seed);
        AutoBatter.Prepare();
        LevelLaunch.Prepare(run.Host.Runtime, 5);
        ToResult(run);
        return (GameManager.Instance!.GameOverDisplay!.Score!.Value, run.LogLines.Where(line => line.StartsWith(SwipeLine, StringComparison.Ordinal)).ToArray());
    }

    /// <summary>Steps into the match and on to its result page; returns the strokes the batter began.</summary>
    private static int ToResult(MenuRun run)
    {
        Assert.True(run.Host.StepUntil(() => GameManager.Instance is not null, 240));

        int strokes = 0;
        bool batting = false;
        bool shown = run.Host.StepUntil(
            () =>
            {
                GameManager hub = GameManager.Instance!;
                bool now = hub.BatterManager!.StateCurrent == BatterConstants.State.Batting;
                strokes += now && !batting ? 1 : 0;
                batting = now;
                return hub.GameOverDisplay!.Owner.ActiveSelf;
            },
            6000);
        Assert.True(shown, $"no result page after {strokes} strokes");
        return strokes;
    }
}
