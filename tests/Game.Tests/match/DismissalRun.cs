using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

/// <summary>
/// A career level launched as --level launches it, in the match scene the game builds, where every ball is the same
/// shipped delivery met the same way: left alone, or dragged straight down the screen some time late. Each attempt is
/// played to its result page while the snapshot camera is watched.
/// </summary>
internal sealed class DismissalRun : IDisposable
{
    /// <summary>Where the drag starts, in pixels from the top of the headless 540 x 960 screen.</summary>
    private const float X = 270f;
    private const float Y = 480f;

    private readonly MenuRun _run;
    private readonly BowlConfigurationData[] _shipped;
    private readonly float _dragStep;
    private readonly float _late;

    /// <param name="dragStep">Pixels the drag moves each of its three frames; 0 leaves the ball alone.</param>
    /// <param name="late">Seconds the drag's first direction comes after the moment a stroke should start.</param>
    public DismissalRun(int level, int delivery, float dragStep, float late, int seed, bool window = false)
    {
        (_dragStep, _late) = (dragStep, late);
        _run = new MenuRun(window: window, seed: seed);
        Assert.True(!window || _run.Window!.Open(), "The window did not open.");
        LevelLaunch.Prepare(_run.Runtime, level);
        Assert.True(_run.StepUntil(() => GameManager.Instance?.GameStateManager is not null, 600), "The match did not load.");
        _run.Step();
        _shipped = Hub.BowlerManager!.BowlConfigurationDatabaseObject!.ConfigurationList.ToArray();
        Bowl(delivery);
        Watch = new SnapshotWatch(Page.SnapshotScript!.SnapshotCamera!, draws: window);
        if (!Hub.GameStateManager!.PlayButtonPressed)
        {
            Hub.Play();
        }
    }

    public static GameManager Hub => GameManager.Instance!;

    public static GameOverMenu Page => Hub.GameOverDisplay!;

    public SnapshotWatch Watch { get; }

    /// <summary>The phase of the attempt: before the striker is out, after it, or with the result page up.</summary>
    private static string Phase => Page.Owner.ActiveSelf ? "page" : Hub.BattingTeam.WicketsFallen > 0 ? "dismissal" : "before";

    private static bool Released => Hub.GameStateManager!.StateCurrent == GameConstants.State.Bowl && Hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce;

    /// <summary>From the next ball on, every ball is the shipped delivery at that place in the list.</summary>
    public void Bowl(int delivery)
    {
        // Every entry, so that the ranges the bowler keeps by bowling type still lie in the list.
        List<BowlConfigurationData> deliveries = Hub.BowlerManager!.BowlConfigurationDatabaseObject!.ConfigurationList;
        for (int i = 0; i < deliveries.Count; i++)
        {
            deliveries[i] = _shipped[delivery];
        }
    }

    /// <summary>Bats until the result page is up, then lets it stand a moment.</summary>
    public void PlayToResult()
    {
        while (!Page.Owner.ActiveSelf)
        {
            Assert.True(StepUntil(() => Page.Owner.ActiveSelf || Released, 1200), "No delivery came and no result either: " + Situation());
            if (Page.Owner.ActiveSelf)
            {
                break;
            }

            int bowled = Hub.GameStateManager!.BowlsCumulative;
            if (_dragStep > 0f)
            {
                Drag(Hub.BallManager!);
            }

            Assert.True(StepUntil(() => Page.Owner.ActiveSelf || Hub.GameStateManager.BowlsCumulative > bowled, 2400), "The ball did not run its course: " + Situation());
        }

        StepUntil(() => false, 10);
    }

    /// <summary>Presses the page's Replay and starts the watch again for the new attempt.</summary>
    public void Replay()
    {
        Page.OnClickReplay();
        Watch.StartAgain();
        Assert.False(Page.Owner.ActiveSelf);
    }

    public void Dispose() => _run.Dispose();

    private static string Situation() =>
        $"{Hub.GameStateManager!.BowlsCumulative} balls bowled, game {Hub.GameStateManager.StateCurrent}, ball {Hub.BallManager!.StateCurrent}, "
        + $"outcome {Hub.ScreenTransitionManager!.Type} {Hub.ScreenTransitionManager.StateCurrent}, time scale {Time.TimeScale}, "
        + $"popup {MenuNavigation.instance?.FindCurrentlyActivePopup()?.Name ?? "none"}, plays of the level {GameController.instance?.batHireReminder.LevelPlayedCount}";

    private void Drag(BallManager ball)
    {
        double frame = _run.Host.FrameTime;
        Assert.True(StepUntil(() => Time.GameTime + (2 * frame) >= ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime + _late, 240));
        var pointer = _run.Host.Pointer;
        pointer.Press(X, Y);
        Step();
        for (int step = 1; step <= 3; step++)
        {
            pointer.MoveTo(X, Y + (_dragStep * step));
            Step();
        }

        pointer.Release();
        Step();
    }

    private void Step()
    {
        _run.Step();
        Watch.Look(Phase);
    }

    private bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++)
        {
            Step();
        }

        return condition();
    }
}
