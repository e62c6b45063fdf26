/*
 * Runs one outcome at a time through a timed chain of states. Begin enters Initialise, which books
 * the ball at once; OnFrame then moves on by game time to the text, the panel and Complete, where
 * GiveVerdict reports to the state machine. SetState does the work of entering each state. With
 * the default times the verdict comes about 4 seconds after Begin (0.5 + 0.5 + 3). Complete has no
 * timer, so the manager stays busy until End returns it to Inactive.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The outcome transition that ends every ball: shows its panel, books a ball of runs and whether the batsmen
/// crossed, and hands the verdict (out or level lost, retry) to the state machine once the panel has shown.
/// The first outcome begun for a ball wins; the next delivery's start ends it.
/// </summary>
public partial class ScreenTransitionManager : Component
{
    public delegate void OnScreenTransitionStart();

    public delegate void OnScreenTransitionEnd();

    private const string DebugLabelPrefix = "Screen Transition State: ";

    /// <summary>
    /// Static, so a handler stays subscribed beyond the life of one manager until it is removed.
    /// The empty first handler lets Begin raise the event without a null check.
    /// </summary>
    public static event OnScreenTransitionStart ScreenTransitionStartDelegate = () => { };

    public static event OnScreenTransitionEnd ScreenTransitionEndDelegate = () => { };

    public Text? DebugTransitionTypeLabel;

    /// <summary>The caption of a single, with one placeholder for the runs.</summary>
    public string SingleRunString = "{0} RUN";

    /// <summary>The caption of two or more runs, with one placeholder for the runs.</summary>
    public string MultipleRunsString = "{0} RUNS";

    /// <summary>The captions of runs off a ball the bat never met, with one placeholder for the runs.</summary>
    public string SingleByeString = "{0} BYE";
    public string MultipleByesString = "{0} BYES";

    /// <summary>The panel objects, one per transition type in the order of its values, each with its data.</summary>
    public SceneObject[] TransitionObjects = [];

    private ScreenTransitionConstants.State _statePrevious;
    private ScreenTransitionConstants.State _stateCurrent;
    /// <summary>
    /// Game seconds since the last SetState, which zeroes it; time beyond the end of a phase is
    /// dropped, not carried into the next.
    /// </summary>
    private float _stateTimer;
    private GameManager _gameManager = null!;
    private ScreenTransitionData[] _transitionData = [];
    /// <summary>
    /// This and the text time are copied from the panel's data on Initialise, so a change to that
    /// data during a transition counts only from the next one.
    /// </summary>
    private float _screenTransitionBeginDelay = 0.5f;
    private float _screenTransitionTextPhaseDuration = 0.5f;

    public ScreenTransitionConstants.State StateCurrent => _stateCurrent;

    public ScreenTransitionConstants.State StatePrevious => _statePrevious;

    /// <summary>The type begun last; kept after the transition ends.</summary>
    public ScreenTransitionConstants.Type Type { get; set; }

    public int NumberOfXRuns { get; private set; }

    /// <summary>The running transition's panel time, copied from its panel when it begins; start listeners may change it.</summary>
    public float ScreenTransitionFadeDuration { get; set; } = 3f;

    public IReadOnlyList<ScreenTransitionData> TransitionData => _transitionData;

    /// <summary>
    /// Looked up by Type on each access, so Type must not change between Begin and End, or a
    /// different panel would be hidden from the one shown. The array is empty before the first
    /// frame and after destruction, when this lookup would throw.
    /// </summary>
    private ScreenTransitionData Current => _transitionData[(int)Type];

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The outcome transitions need the match hub.");
        int types = Enum.GetValues<ScreenTransitionConstants.Type>().Length;
        if (TransitionObjects.Length != types)
        {
            throw new InvalidOperationException($"The outcome transitions need one panel per type ({types}), not {TransitionObjects.Length}.");
        }

        _transitionData = TransitionObjects.Select(DataOf).ToArray();
        foreach (ScreenTransitionData data in _transitionData)
        {
            data.TransitionPanelObject?.SetActive(false);
            data.TransitionTextObject?.SetActive(false);
        }

        // Comes after the data is filled, because entering Inactive reads Current.
        SetState(ScreenTransitionConstants.State.Inactive);
    }

    protected override void OnDestroyed() => _transitionData = [];

    protected override void OnFrame()
    {
        _stateTimer += Time.DeltaTime;
        switch (_stateCurrent)
        {
            // Strict, so a delay of 0.5 is not yet over at exactly 0.5, while the later phases end
            // on reaching their time.
            case ScreenTransitionConstants.State.Initialise when _stateTimer > _screenTransitionBeginDelay:
                SetState(ScreenTransitionConstants.State.TextPhase);
                break;
            case ScreenTransitionConstants.State.TextPhase when _stateTimer >= _screenTransitionTextPhaseDuration:
                SetState(ScreenTransitionConstants.State.PopUpWaitPhase);
                break;
            case ScreenTransitionConstants.State.FadePhase when _stateTimer >= ScreenTransitionFadeDuration:
                SetState(ScreenTransitionConstants.State.Complete);
                break;
        }
    }

    public bool IsInProgress() => _stateCurrent != ScreenTransitionConstants.State.Inactive;

    /// <summary>Ignored while a transition is running.</summary>
    public void Begin(ScreenTransitionConstants.Type type)
    {
        if (IsInProgress())
        {
            return;
        }

        // Set before SetState, since Initialise books by Type and copies that panel's times. The
        // event comes last, so listeners find the ball booked and their change to the fade
        // duration is not overwritten.
        Type = type;
        SetState(ScreenTransitionConstants.State.Initialise);
        ScreenTransitionStartDelegate();
    }

    public void End()
    {
        if (!IsInProgress())
        {
            return;
        }

        // Handlers of the end event run after this, so they find no transition in progress and a
        // run count of 0.
        SetState(ScreenTransitionConstants.State.Inactive);
        ScreenTransitionEndDelegate();
    }

    /// <summary>The runs of the next runs transition; set before it begins.</summary>
    public void SetNumberOfRuns(int runs) => NumberOfXRuns = runs;

    public void SetState(ScreenTransitionConstants.State state)
    {
        _stateTimer = 0f;
        _statePrevious = _stateCurrent;
        _stateCurrent = state;
        if (DebugTransitionTypeLabel is not null)
        {
            DebugTransitionTypeLabel.Value = DebugLabelPrefix + Type;
        }

        switch (state)
        {
            case ScreenTransitionConstants.State.Inactive:
                Current.TransitionPanelObject?.SetActive(false);
                Current.TransitionTextObject?.SetActive(false);
                // A runs transition begun without a new SetNumberOfRuns therefore counts as 0, and
                // a count set while another transition is still running is lost here.
                NumberOfXRuns = 0;
                break;
            case ScreenTransitionConstants.State.Initialise:
                // Booked on entry, before the begin delay, so the score changes ahead of the
                // caption.
                BookOutcome();
                _screenTransitionBeginDelay = Current.TransitionBeginDelay;
                _screenTransitionTextPhaseDuration = Current.TextPhaseDuration;
                ScreenTransitionFadeDuration = Current.FadePhaseDuration;
                break;
            case ScreenTransitionConstants.State.TextPhase:
                Current.TransitionTextObject?.SetActive(true);
                break;
            case ScreenTransitionConstants.State.PopUpWaitPhase:
                // Passes straight on within the same call, so OnFrame has no case for this state;
                // StatePrevious reads PopUpWaitPhase during the fade.
                SetState(ScreenTransitionConstants.State.FadePhase);
                break;
            case ScreenTransitionConstants.State.FadePhase:
                Current.TransitionPanelObject?.SetActive(true);
                break;
            case ScreenTransitionConstants.State.Complete:
                GiveVerdict();
                break;
        }
    }

    private static ScreenTransitionData DataOf(SceneObject panel) =>
        panel.GetComponent<ScreenTransitionData>() ?? throw new InvalidOperationException($"The outcome panel '{panel.Name}' has no transition data.");

    /// <summary>
    /// Only XRuns books runs here. Four and Six touch just the batsmen's ends, and types without a
    /// case, such as BowledOut, book nothing.
    /// </summary>
    private void BookOutcome()
    {
        int ballOfOver = _gameManager.GameStateManager!.BowlsCurrent;
        switch (Type)
        {
            case ScreenTransitionConstants.Type.XRuns:
                int runs = NumberOfXRuns;
                bool byes = _gameManager.BallUnplayed;
                SetRunsCaption(runs, byes);
                if (byes)
                {
                    _gameManager.ByesScored(runs);
                }
                else
                {
                    _gameManager.UpdateRunsScored(runs);
                }

                // The flag is only raised here, so a false result leaves it as it was.
                if (BatsmenCrossing.SwapsEnds(runs, ballOfOver))
                {
                    _gameManager.BatterManager!.BatsmenSwappedEnds = true;
                }

                break;
            case ScreenTransitionConstants.Type.Four:
            case ScreenTransitionConstants.Type.Six:
                // A boundary changes the ends only when the ball count has reached the length of
                // the over.
                if (ballOfOver == GameConstants.kBowlsPerOver)
                {
                    _gameManager.BatterManager!.BatsmenSwappedEnds = true;
                }

                break;
            case ScreenTransitionConstants.Type.CaughtOut:
                SoundController.Play(SoundController.SampleType.CrowdShortOoohhhh);
                break;
        }
    }

    private void SetRunsCaption(int runs, bool byes)
    {
        // The text object is still inactive when the caption is written, hence includeInactive.
        // Without a label the caption is skipped, but the caller still books the runs.
        Text? label = _transitionData[(int)ScreenTransitionConstants.Type.XRuns].TransitionTextObject?.GetComponentInChildren<Text>(includeInactive: true);
        if (label is null)
        {
            return;
        }

        // With the default formats, 1 gives "1 RUN" or "1 BYE", and 3 gives "3 RUNS" or "3 BYES".
        label.Value = runs switch
        {
            0 => string.Empty,
            1 => string.Format(CultureInfo.CurrentCulture, byes ? SingleByeString : SingleRunString, runs),
            _ => string.Format(CultureInfo.CurrentCulture, byes ? MultipleByesString : MultipleRunsString, runs),
        };
    }

    private void GiveVerdict()
    {
        bool gameOver = Type is ScreenTransitionConstants.Type.BowledOut or ScreenTransitionConstants.Type.CaughtOut or ScreenTransitionConstants.Type.LBW;
        // A failed level turns even a scoring ball into game over, while a Rewind passes false
        // despite the failure. Retry is not exempt, so on a failed level both arguments go out
        // true. With no level controller, only the three dismissals end the game.
        if (Type != ScreenTransitionConstants.Type.Rewind && LevelController.instance is { UserFailedLevel: true })
        {
            gameOver = true;
        }

        _gameManager.GameStateManager!.ScreenTransitionComplete(gameOver, Type == ScreenTransitionConstants.Type.Retry);
    }
}
