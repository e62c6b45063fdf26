using Engine.Core;
using Game.Tests.Frontend;
using TarrowbyTouch;

namespace Game.Tests.Match;

/// <summary>
/// A career level launched as --level launches it, through the menus into the match scene as the game builds it,
/// and played to its verdict by mouse drags: one timed across each delivery's arrival, or none at all.
/// </summary>
public sealed class CareerLevelPlayTests : IDisposable
{
    /// <summary>The screen's middle, in pixels from the top of the headless 540 x 960 screen.</summary>
    private const float X = 270f;
    private const float Y = 480f;

    private readonly MenuRun _run = new();

    public void Dispose()
    {
        _run.Dispose();
        TouchManager.Clear();
    }

    private static GameManager Hub => GameManager.Instance!;

    private bool ResultShown => GameManager.Instance?.GameOverDisplay?.Owner.ActiveSelf == true;

    [Theory]
    [InlineData(1, true, true)] // six to win off an over, every ball driven hard back past the bowler
    [InlineData(1, false, false)] // every ball left alone until the batter is out and nothing is done at the rewind offer
    [InlineData(5, false, false)] // the same where the rewind is paid for
    public void A_level_played_by_drags_on_the_screen_reaches_its_result_won_or_lost(int level, bool swipe, bool won)
    {
        LevelLaunch.Prepare(_run.Host.Runtime, level);
        Assert.True(_run.Host.StepUntil(() => GameManager.Instance is not null, 240));
        NoTutorial.Remove();
        _run.Host.Step();
        if (!Hub.GameStateManager!.PlayButtonPressed)
        {
            Hub.Play();
        }

        for (int ball = 0; ball < 60 && !ResultShown; ball++)
        {
            if (!_run.Host.StepUntil(() => ResultShown || Hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce, 1200))
            {
                break;
            }

            if (swipe && !ResultShown)
            {
                DriveOnTime(Hub.BallManager!);
            }

            _run.Host.StepUntil(() => ResultShown || Hub.BallManager!.StateCurrent != BallConstants.State.BowlPrebounce && Hub.BallManager.StateCurrent != BallConstants.State.BowlPostbounce, 240);
        }

        Assert.True(_run.Host.StepUntil(() => ResultShown, 1200));
        Assert.Equal(GameConstants.State.LevelComplete, Hub.GameStateManager!.StateCurrent);
        Assert.Equal(won, LevelController.instance!.UserCompletedLevel);
        Assert.Equal(won ? level : level - 1, MenuRun.Profile.currentLevel);
    }

    /// <summary>A quick drag straight down the screen whose first direction comes just as a stroke should start.</summary>
    private void DriveOnTime(BallManager ball)
    {
        double frame = _run.Host.FrameTime;
        Assert.True(_run.Host.StepUntil(() => Time.GameTime + (2 * frame) >= ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime, 240));
        var pointer = _run.Host.Pointer;
        pointer.Press(X, Y);
        _run.Host.Step();
        for (int step = 1; step <= 3; step++)
        {
            pointer.MoveTo(X, Y + (100f * step));
            _run.Host.Step();
        }

        pointer.Release();
        _run.Host.Step();
    }
}
