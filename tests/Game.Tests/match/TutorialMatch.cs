using Engine.Core;
using Engine.UI;
using Game;
using Kessum.Analytics;
using Kessum.Testing;
using TarrowbyTouch;

namespace Game.Tests.Match;

/// <summary>
/// The headless match scene of a one-over career level, launched by the app controller, with the input manager, the
/// tutorial as the match canvas builds it, a mini map and power bar for it to hide and show, and a pause popup. The
/// bowler has no run-up animation here, so the tests put the batter in his stance themselves. Positions are screen
/// pixels with y up from the bottom of the 540 x 960 screen.
/// </summary>
internal sealed class TutorialMatch : IDisposable
{
    public const int Height = 960;

    private readonly int _journalMark;

    public TutorialMatch(int levelNumber = 1)
    {
        Scene = new MatchScene(level: new MatchLevel(Overs: 1, LevelNumber: levelNumber), withShell: true);

        // The controller loaded this match, so the pause popup gives back the time scale it found.
        Scene.Controller!.gameSceneLoaded = true;

        // The profile the menus read before the first level, whose statistics switch lets the lesson's goals be sent.
        new SceneObject("UserSaveData").AddComponent<UserSaveData>().Load();
        Scene.Hub.InputManager = new SceneObject("Input Manager").AddComponent<InputManager>();
        Tutorial = TutorialManager.Build(Scene.Hub.HudDisplay!.HudContainer!);
        Tutorial.HUDMiniMap = new SceneObject("Mini Map");
        Tutorial.HUDPowerBar = new SceneObject("Power Bar");
        var pause = new SceneObject("Pause Popup");
        pause.SetActive(false);
        Pause = pause.AddComponent<PausePopup>();
        _journalMark = KessumTestApi.Library.Analytics.Journal.Count;
    }

    public MatchScene Scene { get; }

    public TutorialManager Tutorial { get; }

    public PausePopup Pause { get; }

    public BatterManager Batter => Scene.Batter;

    public BallManager Ball => Scene.Hub.BallManager!;

    public SwipeHandler Handler => Batter.SwipeHandler;

    /// <summary>The tutorial's usage goals reported since the match was made, in order.</summary>
    public List<string> TutorialGoals => KessumTestApi.Library.Analytics.Journal.Skip(_journalMark)
        .SelectMany(record => record.Attributes)
        .Where(attribute => attribute.Name == "name" && attribute.Kind == AnalyticsValueKind.Text)
        .Select(attribute => (string)attribute.Value)
        .Where(name => name.StartsWith("Tutorial", StringComparison.Ordinal))
        .ToList();

    /// <summary>The popups shown, by name.</summary>
    public List<TutorialManager.Popup> Shown => Enum.GetValues<TutorialManager.Popup>()
        .Where(popup => Tutorial.PopupKessumObjects[(int)popup]!.ActiveSelf)
        .ToList();

    /// <summary>Steps until this ball of the over is being bowled.</summary>
    public void AwaitBall(int ball) =>
        Assert.True(Scene.Host.StepUntil(() => Scene.States.StateCurrent == GameConstants.State.Bowl && Scene.States.BowlsCurrent == ball, 900));

    /// <summary>The bowler's run-up would put the batter in his stance; here the test does.</summary>
    public void TakeStance()
    {
        Scene.States.SetBowlerBeginBowlingAction();
        Assert.Equal(BatterConstants.State.BattingStance, Batter.StateCurrent);
    }

    /// <summary>Taps the "Got It!" button of an instruction popup.</summary>
    public void TapGotIt(TutorialManager.Popup popup) =>
        Tutorial.PopupKessumObjects[(int)popup]!.SelfAndDescendants().Select(o => o.GetComponent<Button>()).OfType<Button>().Single().OnClick.Invoke();

    /// <summary>Steps until play freezes, as it does at the ideal moment of a tutorial ball.</summary>
    public void AwaitFreeze() => Assert.True(Scene.Host.StepUntil(() => Time.TimeScale == 0f, 600));

    /// <summary>Steps until the ball's ideal moment has passed.</summary>
    public void AwaitIdealMoment() =>
        Assert.True(Scene.Host.StepUntil(() => Ball.StateCurrent is BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce
            && Time.GameTime > Ball.TimeAtBatCollisionZ - BatterConstants.kBatHitTime, 600));

    /// <summary>
    /// Presses in the middle of the screen and drags a third of the screen at <paramref name="degrees"/> (0 right,
    /// 90 up, as the input measures it in screen fractions) in three frames, then lifts.
    /// </summary>
    public void Swipe(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        float dx = 0.3f * 540f * MathF.Cos(radians);
        float dy = 0.3f * Height * MathF.Sin(radians);
        var pointer = Scene.Host.Pointer;
        pointer.Press(270f, Height - 480f);
        Scene.Host.Step();
        for (int step = 1; step <= 3; step++)
        {
            pointer.MoveTo(270f + (dx * step / 3f), Height - (480f + (dy * step / 3f)));
            Scene.Host.Step();
        }

        pointer.Release();
        Scene.Host.Step();
    }

    /// <summary>Steps until the stroke has met the ball, then the keeper takes it so it runs nowhere.</summary>
    public void AwaitContact()
    {
        Assert.True(Scene.Host.StepUntil(() => Ball.WasHit, 300));
        Ball.SetState(BallConstants.State.HeldByFielder);
    }

    /// <summary>Steps until the ball has been struck or has passed the bat; the keeper takes it, and it goes for so many runs.</summary>
    public void FieldFor(int runs)
    {
        Assert.True(Scene.Host.StepUntil(() => Scene.States.StateCurrent == GameConstants.State.PostBowl, 300));
        Ball.SetState(BallConstants.State.HeldByFielder);
        EndBall(ScreenTransitionConstants.Type.XRuns, runs);
    }

    /// <summary>The ball's outcome begins, as a fielder, the boundary or the stumps would begin it.</summary>
    public void EndBall(ScreenTransitionConstants.Type type, int runs = 0)
    {
        Scene.Transitions.SetNumberOfRuns(runs);
        Scene.Transitions.Begin(type);
    }

    public void Dispose()
    {
        Scene.Dispose();
        TouchManager.Enabled = true;
        TouchManager.Clear();
    }
}
