using Engine.Animation;
using Engine.Core;
using Engine.UI;

/// <summary>
/// Teaches batting over the first five balls of the first career level: it freezes play behind an instruction
/// before some deliveries, freezes again at the ideal moment until a swipe in the asked direction comes, hands that
/// swipe to the batter itself, and shows a verdict on each shot. On every other level it stays silent.
/// </summary>
public partial class TutorialManager : Component
{
    public const float kScreenTransitionShotOutcomeDurationMultiplier = 2.0f;

    public static readonly int kPopupCount = Enum.GetValues<Popup>().Length;
    public static readonly int kBowlCount = Enum.GetValues<Bowl>().Length;

    public static readonly int kFingerTriggerHash = Animator.StringToHash("Finger");
    public static readonly int kFingerDownTriggerHash = Animator.StringToHash("FingerDown");
    public static readonly int kShotOutcomeTriggerHash = Animator.StringToHash("ShotOutcome");

    /// <summary>The first ball's swipe goes right and the second's down the screen: degrees, 0 right, 90 up, edges refused.</summary>
    private static readonly (float From, float To) RightSwipeDirections = (-45f, 45f);
    private static readonly (float From, float To) DownSwipeDirections = (-135f, -45f);

    /// <summary>Drives the on-screen finger hints and the verdict's entrance; it runs on real time, as play is frozen.</summary>
    public Animator? TutorialAnimator;

    /// <summary>One object per popup, in the order of <see cref="Popup"/>.</summary>
    public SceneObject?[] PopupKessumObjects = new SceneObject?[kPopupCount];

    public Text? ShotMessageText;
    public Text? ShotSubMessageText;
    public SceneObject? HUDMiniMap;
    public SceneObject? HUDPowerBar;

    private GameStateManager _gameStateManager = null!;
    private BatterManager _batterManager = null!;
    private BallManager _ballManager = null!;
    private ScreenTransitionManager _screenTransitionManager = null!;
    private Popup _popupCurrent;

    /// <summary>Whether a tutorial popup is meant to be up; it stays set while the pause popup hides it.</summary>
    private bool _popupEnabled;

    /// <summary>This ball's ideal moment has passed and its swipe is still awaited.</summary>
    private bool _perfectHitTime;

    /// <summary>The pause popup is open: swipes are ignored.</summary>
    private bool _suspended;

    /// <summary>The ball within the over, counted from 0.</summary>
    private int BallIndex => _gameStateManager.BowlsCurrent - 1;

    private SwipeHandler SwipeHandler => _batterManager.SwipeHandler;

    /// <summary>Balls 1 to 5 of the first over of the first career level; never in the survivor event.</summary>
    public bool IsTutorialBall()
    {
        LevelController? level = LevelController.instance;
        return level is not null
            && level.selectedLevelCard?.getTotalLevelNumber() == 1
            && !level.IsSurvivorMode
            && _gameStateManager.OversCurrent == 0
            && BallIndex < kBowlCount;
    }

    /// <summary>
    /// The directions this ball's swipe must lie between, in degrees (0 right, 90 up), both edges refused; none when
    /// any direction goes, as on every ball the lesson does not steer.
    /// </summary>
    public (float From, float To)? SwipeDirectionsAsked => !IsTutorialBall() ? null : (Bowl)BallIndex switch
    {
        Bowl.One => RightSwipeDirections,
        Bowl.Two => DownSwipeDirections,
        _ => null,
    };

    /// <summary>The OK button of the instruction popups.</summary>
    public void OnClickOkHandler()
    {
        HidePopups();
        Release();
        Metrics.UsageGoal? goal = (Bowl)BallIndex switch
        {
            Bowl.One => Metrics.UsageGoal.TutorialBall1GotItTapped,
            Bowl.Two => Metrics.UsageGoal.TutorialBall2GotItTapped,
            Bowl.Four => Metrics.UsageGoal.TutorialBall4GotItTapped,
            Bowl.Five => Metrics.UsageGoal.TutorialBall5GotItTapped,
            _ => null,
        };
        if (goal is { } reached)
        {
            Metrics.LogUsageGoal(reached);
        }
    }

    public void Suspend() => OnPausePopupEnableHandler();

    public void Resume() => OnPausePopupDisableHandler();

    public void OnBowlStartHandler()
    {
        if (!IsTutorialBall())
        {
            return;
        }

        _perfectHitTime = false;
        switch ((Bowl)BallIndex)
        {
            case Bowl.One:
                HUDMiniMap?.SetActive(false);
                HUDPowerBar?.SetActive(false);
                StartFrozen(Popup.Ball1Start);
                SwipeHandler.InitialDirectionHandlingDisabled = true;
                break;
            case Bowl.Two:
                HUDMiniMap?.SetActive(true);
                StartFrozen(Popup.Ball2Start);
                SwipeHandler.InitialDirectionHandlingDisabled = true;
                break;
            case Bowl.Three:
                SwipeHandler.InitialDirectionHandlingDisabled = true;
                break;
            case Bowl.Four:
                HUDPowerBar?.SetActive(true);
                StartFrozen(Popup.Ball4Start);
                SwipeHandler.InitialDirectionHandlingDisabled = true;
                break;
            case Bowl.Five:
                // The fifth ball is swiped freely: direction handling stays with the swipe handler.
                StartFrozen(Popup.Ball5Start);
                break;
        }
    }

    /// <summary>The ideal moment to start the stroke has come; play stops there until the swipe is made.</summary>
    public void OnBowlPerfectHitTimeHandler()
    {
        if (!IsTutorialBall())
        {
            return;
        }

        _perfectHitTime = true;
        switch ((Bowl)BallIndex)
        {
            case Bowl.One:
                ShowPopup(Popup.Ball1Pause);
                TutorialAnimator?.SetTrigger(kFingerTriggerHash);
                Freeze();
                break;
            case Bowl.Two:
                ShowPopup(Popup.Ball2Pause);
                TutorialAnimator?.SetTrigger(kFingerDownTriggerHash);
                Freeze();
                break;
            case Bowl.Three:
            case Bowl.Four:
                ShowPopup(Popup.Ball3Ball4Pause);
                Freeze();
                break;
        }
    }

    /// <summary>
    /// A swipe's first direction (degrees, 0 right, 90 up) at the frozen ideal moment: one in the ball's range starts
    /// the stroke there and then; any other is ignored and play stays frozen.
    /// </summary>
    public void OnScreenInputInitialDirectionHandler(int inputNumber, float angle)
    {
        if (!IsTutorialBall() || _suspended || !_perfectHitTime || SwipeGoal(angle) is not { } goal)
        {
            return;
        }

        HidePopups();
        SwipeHandler.InitialDirectionHandlingDisabled = false;
        SwipeHandler.OnScreenInputInitialDirectionHandler(inputNumber, angle);
        Release();
        _perfectHitTime = false;
        Metrics.LogUsageGoal(goal);
    }

    /// <summary>The outcome panel has begun: the shot gets its verdict, shown for twice the panel's time.</summary>
    public void OnScreenTransitionStartHandler()
    {
        if (!IsTutorialBall()
            || Verdict(_screenTransitionManager.Type, _ballManager.WasHit, _screenTransitionManager.NumberOfXRuns) is not { } verdict)
        {
            return;
        }

        ShowPopup(Popup.ShotOutcome);
        _screenTransitionManager.ScreenTransitionFadeDuration *= kScreenTransitionShotOutcomeDurationMultiplier;
        TutorialAnimator?.SetTrigger(kShotOutcomeTriggerHash);
        ShotMessageText?.Value = verdict.Message;
        ShotSubMessageText?.Value = verdict.SubMessage;
    }

    public void OnScreenTransitionEndHandler() => HidePopups();

    public void OnPausePopupEnableHandler()
    {
        bool enabled = _popupEnabled;
        HidePopups();
        _popupEnabled = enabled;
        _suspended = true;
    }

    public void OnPausePopupDisableHandler()
    {
        if (_popupEnabled)
        {
            ShowPopup(_popupCurrent);
        }

        _suspended = false;
    }

    protected override void OnFirstFrame()
    {
        GameManager hub = GameManager.Instance ?? throw new InvalidOperationException("The tutorial needs the match hub.");
        _gameStateManager = hub.GameStateManager ?? throw new InvalidOperationException("The tutorial needs the match state machine.");
        _batterManager = hub.BatterManager ?? throw new InvalidOperationException("The tutorial needs the batter.");
        _ballManager = hub.BallManager ?? throw new InvalidOperationException("The tutorial needs the ball.");
        _screenTransitionManager = hub.ScreenTransitionManager ?? throw new InvalidOperationException("The tutorial needs the outcome transitions.");

        GameStateManager.BowlStartDelegate += OnBowlStartHandler;
        BallManager.BowlPerfectHitTimeDelegate += OnBowlPerfectHitTimeHandler;
        InputManager.ScreenInputInitialDirectionDelegate += OnScreenInputInitialDirectionHandler;
        ScreenTransitionManager.ScreenTransitionStartDelegate += OnScreenTransitionStartHandler;
        ScreenTransitionManager.ScreenTransitionEndDelegate += OnScreenTransitionEndHandler;
        PausePopup.PausePopupEnableDelegate += OnPausePopupEnableHandler;
        PausePopup.PausePopupDisableDelegate += OnPausePopupDisableHandler;
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>The events are static and outlive the engine run that made this tutorial.</summary>
    protected override void OnAppQuitting() => Unsubscribe();

    private static (string Message, string SubMessage)? Verdict(ScreenTransitionConstants.Type type, bool wasHit, int runs)
    {
        if (!wasHit && type is ScreenTransitionConstants.Type.XRuns or ScreenTransitionConstants.Type.Four
                or ScreenTransitionConstants.Type.BowledOut or ScreenTransitionConstants.Type.LBW)
        {
            return (LocalizedTerms.Tutorial.ShotMessage_CheckTiming, LocalizedTerms.Tutorial.ShotSubMessage_CheckTiming);
        }

        return type switch
        {
            ScreenTransitionConstants.Type.Four or ScreenTransitionConstants.Type.Six =>
                (LocalizedTerms.Tutorial.ShotMessage_GreatShot, LocalizedTerms.Tutorial.ShotSubMessage_GreatShot),
            ScreenTransitionConstants.Type.XRuns when runs > 0 =>
                (LocalizedTerms.Tutorial.ShotMessage_GoodShot, LocalizedTerms.Tutorial.ShotSubMessage_GoodShot),
            ScreenTransitionConstants.Type.XRuns =>
                (LocalizedTerms.Tutorial.ShotMessage_NotBad, LocalizedTerms.Tutorial.ShotSubMessage_NotBad),
            _ => null,
        };
    }

    private static void Freeze() => Time.TimeScale = 0f;

    private static void Release() => Time.TimeScale = 1f;

    /// <summary>The goal a swipe in this direction reaches on this ball, or none when the ball does not take it.</summary>
    private Metrics.UsageGoal? SwipeGoal(float angle) => (Bowl)BallIndex switch
    {
        Bowl.One when Within(RightSwipeDirections, angle) => Metrics.UsageGoal.TutorialBall1Swiped,
        Bowl.Two when Within(DownSwipeDirections, angle) => Metrics.UsageGoal.TutorialBall2Swiped,
        Bowl.Three => Metrics.UsageGoal.TutorialBall3Swiped,
        Bowl.Four => Metrics.UsageGoal.TutorialBall4Swiped,
        _ => null,
    };

    private static bool Within((float From, float To) directions, float angle) => angle > directions.From && angle < directions.To;

    private void StartFrozen(Popup popup)
    {
        ShowPopup(popup);
        Freeze();
    }

    private void ShowPopup(Popup popup)
    {
        _popupCurrent = popup;
        PopupKessumObjects[(int)popup]?.SetActive(true);
        _popupEnabled = true;
    }

    private void HidePopups()
    {
        foreach (SceneObject? popup in PopupKessumObjects)
        {
            popup?.SetActive(false);
        }

        _popupEnabled = false;
    }

    private void Unsubscribe()
    {
        GameStateManager.BowlStartDelegate -= OnBowlStartHandler;
        BallManager.BowlPerfectHitTimeDelegate -= OnBowlPerfectHitTimeHandler;
        InputManager.ScreenInputInitialDirectionDelegate -= OnScreenInputInitialDirectionHandler;
        ScreenTransitionManager.ScreenTransitionStartDelegate -= OnScreenTransitionStartHandler;
        ScreenTransitionManager.ScreenTransitionEndDelegate -= OnScreenTransitionEndHandler;
        PausePopup.PausePopupEnableDelegate -= OnPausePopupEnableHandler;
        PausePopup.PausePopupDisableDelegate -= OnPausePopupDisableHandler;
    }
}
