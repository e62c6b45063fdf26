/*
 * Drives the match from its frame call: OnFrame advances the state record and then lets
 * UpdateState decide whether to move on, while SetState records a new state and runs its entry
 * steps. OnFirstFrame must come before any state is entered, as it fetches the managers those
 * steps use. Once a ball's outcome has been shown, ScreenTransitionComplete chooses between the
 * next ball, the rewind menu and the level's end. Pause events only set a flag, which suspends
 * UpdateBowl.
 */
using Engine.Core;
using Engine.UI;

/// <summary>
/// Steps one match ball by ball: starts each ball and over, holds play until Play, watches the delivery, hands the
/// ball's end to the outcome transition and takes its verdict, and ends the level. Must be enabled before the hub,
/// which presses Play at once on the first career level.
/// </summary>
public partial class GameStateManager : Component
{
    public delegate void OnBowlStart();

    public const float kNewOverPopupDuration = 2.0f;

    private const string StateLabelPrefix = "Game State: ";

    /// <summary>
    /// Starts with an empty handler so EnterBowl can raise it without a null check. Being static,
    /// it outlives this component, so subscribers must remove themselves.
    /// </summary>
    public static event OnBowlStart BowlStartDelegate = () => { };

    public Text? DebugStateLabel;
    public Text? DebugOversBowlsLabel;
    public SceneObject? NewOverPopup;
    public SceneObject? PauseMenu;
    public SceneObject? BatHireExpiredPopup;
    public SceneObject? BatHireReminderPopup;

    private readonly ManagerState<GameConstants.State> _state = new(StateLabelPrefix);

    private GameManager _gameManager = null!;
    private WicketManager _wicketManager = null!;
    private BallManager _ballManager = null!;
    private CameraManager _cameraManager = null!;
    private BowlerManager _bowlerManager = null!;
    private BatterManager _batterManager = null!;
    private ScreenTransitionManager _screenTransitionManager = null!;
    private FielderManager _fielderManager = null!;

    private int _oversCurrent;
    private int _bowlsCumulative;
    /// <summary>
    /// Makes the next completed transition end the level, whatever verdict it brings; it stays set
    /// until a new game resets it.
    /// </summary>
    private bool _gameEndAfterTransition;
    private bool _showNewOverPopup;
    private float _newOverPopupFinishTime;
    private bool _pausePopupEnabled;

    /// <summary>The dismissal of the ball in play has been booked.</summary>
    private bool _bowledBooked;

    /// <summary>The state machine of the hub's match, or none.</summary>
    public static GameStateManager? Instance => GameManager.Instance?.GameStateManager;

    public GameConstants.State StateCurrent => _state.Current;

    public GameConstants.State StatePrevious => _state.Previous;

    public int OversCurrent => _oversCurrent;

    /// <summary>
    /// Runs from 1 to kBowlsPerOver during an over, and is 0 before its first ball has been set up.
    /// </summary>
    public int BowlsCurrent { get; set; }

    /// <summary>
    /// Counts balls across overs; a replayed ball is not counted again.
    /// </summary>
    public int BowlsCumulative => _bowlsCumulative;

    public bool PlayButtonPressed { get; set; }

    public bool GameInProgress { get; set; }

    /// <summary>
    /// The flag goes up when the over starts but the popup is activated only in EnterBowl, so both
    /// are tested.
    /// </summary>
    public bool IsNewOverPopupShowing => _showNewOverPopup && NewOverPopup?.ActiveSelf == true;

    protected override void OnFirstFrame()
    {
        var hub = GameManager.Instance ?? throw new InvalidOperationException("The match state machine needs the match hub.");
        _gameManager = hub;
        _wicketManager = hub.WicketManager!;
        _ballManager = hub.BallManager!;
        _cameraManager = hub.CameraManager!;
        _bowlerManager = hub.BowlerManager!;
        _batterManager = hub.BatterManager!;
        _screenTransitionManager = hub.ScreenTransitionManager!;
        _fielderManager = hub.FielderManager!;

        PlayButtonPressed = false;
        GameInProgress = false;
        _gameEndAfterTransition = false;
        ResetCounters();

        // These events are static, so OnDestroyed must remove the same handlers or they would
        // still be called on a destroyed component.
        PausePopup.PausePopupEnableDelegate += OnPausePopupEnableHandler;
        PausePopup.PausePopupDisableDelegate += OnPausePopupDisableHandler;
        MenuNavigation.BackPressedInGameDelegate += OnBackPressedHandler;
    }

    protected override void OnDestroyed()
    {
        PausePopup.PausePopupEnableDelegate -= OnPausePopupEnableHandler;
        PausePopup.PausePopupDisableDelegate -= OnPausePopupDisableHandler;
        MenuNavigation.BackPressedInGameDelegate -= OnBackPressedHandler;
    }

    protected override void OnFrame()
    {
        _state.Advance(Time.DeltaTime);
        if (DebugOversBowlsLabel is not null)
        {
            DebugOversBowlsLabel.Value = $"Overs Current: {_oversCurrent}   Bowls Current: {BowlsCurrent}   Bowls Cumulative: {_bowlsCumulative}";
        }

        // Runs after the label is written, so a count changed by this step shows on the next
        // frame.
        UpdateState();
    }

    protected override void OnAppPaused(bool paused)
    {
        // Coming back to the app does not close the menu. Nothing opens while GameInProgress is
        // false, as when waiting for Play or at the level's end.
        if (paused && GameController.instance is { gameSceneLoaded: true } && GameInProgress)
        {
            PauseMenu?.SetActive(true);
        }
    }

    /// <summary>
    /// Entry steps can call SetState again, so on return StateCurrent may already be a later state
    /// than the one passed in.
    /// </summary>
    public void SetState(GameConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);

        EnterState(state);
    }

    public void CheckUserCompletedLevel()
    {
        if (LevelController.instance is { UserCompletedLevel: true })
        {
            _gameEndAfterTransition = true;
        }
    }

    /// <summary>
    /// The counters must be zeroed first, because entering InitialiseBowl immediately counts ball
    /// 1.
    /// </summary>
    public void Reset()
    {
        ResetForNewGame();
        SetState(GameConstants.State.InitialiseBowl);
    }

    /// <summary>The restart steps shared with the hub's replay and next survivor game, before the first ball.</summary>
    public void ResetForNewGame()
    {
        _gameEndAfterTransition = false;
        GameInProgress = true;
        ResetCounters();
    }

    public void ScreenTransitionComplete(bool gameOver, bool retry)
    {
        _cameraManager.ShowRunCamera(false);
        _batterManager.ForceResetRunsToAttempt();
        // Tested before gameOver, so a completed level ends even if the verdict would let play
        // continue.
        if (_gameEndAfterTransition)
        {
            SetState(GameConstants.State.LevelComplete);
            _screenTransitionManager.End();
            return;
        }

        if (!gameOver)
        {
            // On a retry no next ball is started from here.
            if (!retry)
            {
                _gameManager.StartNextBowl();
                _gameManager.BattingTeam.Backup();
            }

            return;
        }

        var level = LevelController.instance;
        // Without a level the rewind is offered; with one, its threshold must be reached and the
        // level not failed. A failed level goes to LevelComplete even past the threshold.
        var offerRewind = level is null || (level.RewindThresholdReached() && !level.UserFailedLevel);
        SetState(offerRewind ? GameConstants.State.ReplayBowlMenu : GameConstants.State.LevelComplete);
        _screenTransitionManager.End();
    }

    public void SetBowlerBeginBowlingAction()
    {
        _batterManager.SetState(BatterConstants.State.BattingStance);
        _fielderManager.SetState(FielderConstants.State.PrepareForBowl);
    }

    public void OnPausePopupEnableHandler() => _pausePopupEnabled = true;

    public void OnPausePopupDisableHandler() => _pausePopupEnabled = false;

    /// <summary>The back key during a match; a match started without the menus has no pause to offer.</summary>
    public void OnBackPressedHandler()
    {
        if (GameController.instance is not { gameSceneLoaded: true })
        {
            return;
        }

        // The flag follows the pause popup's own events, so an open pause menu can be closed even
        // when GameInProgress is false.
        if (_pausePopupEnabled)
        {
            PauseMenu?.SetActive(false);
        }
        else if (GameInProgress)
        {
            PauseMenu?.SetActive(true);
        }
    }

    private void ResetCounters()
    {
        _oversCurrent = 0;
        BowlsCurrent = 0;
        _bowlsCumulative = 0;
    }
}
