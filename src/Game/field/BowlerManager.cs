using System.Numerics;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The bowler's state machine, stepped each frame: at the start of a delivery it takes the kind the level asks for
/// and starts that run-up, and once the run-up's time has passed it lets the ball go.
/// </summary>
public class BowlerManager : Component
{
    private const string StateLabelPrefix = "Bowler State: ";
    private const string BowlTypeLabelPrefix = "Bowl Type: ";

    /// <summary>The bowler's player, whose animations carry the run-up.</summary>
    public FielderAnimator? BowlerAnimator;

    public Text? DebugStateLabel;
    public Text? DebugBowlTypeLabel;

    private readonly Vector3[] _animationReleaseOffset =
    [
        new(BowlerConstants.kMediumBowlReleaseX, BowlerConstants.kMediumBowlReleaseY, BowlerConstants.kMediumBowlReleaseZ),
        new(BowlerConstants.kSpinBowlReleaseX, BowlerConstants.kSpinBowlReleaseY, BowlerConstants.kSpinBowlReleaseZ),
        new(BowlerConstants.kFastBowlReleaseX, BowlerConstants.kFastBowlReleaseY, BowlerConstants.kFastBowlReleaseZ),
    ];

    private readonly float[] _animationPreReleaseDuration =
    [
        BowlerConstants.kMediumBowlPreReleaseDuration,
        BowlerConstants.kSpinBowlPreReleaseDuration,
        BowlerConstants.kFastBowlPreReleaseDuration,
    ];

    private BowlerConstants.State _statePrevious;
    private BowlerConstants.State _stateCurrent;
    private float _stateTimer;
    private GameManager? _gameManager;

    public BowlerConstants.State StateCurrent => _stateCurrent;

    public BowlerConstants.State StatePrevious => _statePrevious;

    /// <summary>Seconds of game time in the current state; the release is timed by it, so a pause delays the release.</summary>
    public float StateTimer => _stateTimer;

    /// <summary>The hand's offset from the bowler's feet at release, indexed by bowl type.</summary>
    public IReadOnlyList<Vector3> AnimationReleaseOffset => _animationReleaseOffset;

    /// <summary>Seconds of run-up before the release, indexed by bowl type.</summary>
    public IReadOnlyList<float> AnimationPreReleaseDuration => _animationPreReleaseDuration;

    /// <summary>The bowl type of the delivery chosen last.</summary>
    public BowlerConstants.BowlType CurrentBowlType { get; private set; }

    private GameManager Hub => _gameManager ?? throw new InvalidOperationException("The bowler needs the match hub.");

    public void SetState(BowlerConstants.State state)
    {
        _stateTimer = 0f;
        _statePrevious = _stateCurrent;
        _stateCurrent = state;
        if (DebugStateLabel is not null)
        {
            DebugStateLabel.Value = StateLabelPrefix + state;
        }

        switch (state)
        {
            case BowlerConstants.State.Initialise:
            case BowlerConstants.State.Idle:
                BowlerAnimator?.SetBowlerInitialIdle();
                break;
            case BowlerConstants.State.BowlingPreRelease: EnterBowlingPreRelease(); break;
            case BowlerConstants.State.BowlingPostRelease: EnterBowlingPostRelease(); break;
        }
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The bowler needs the match hub.");
        SetState(BowlerConstants.State.Initialise);
    }

    protected override void OnFrame()
    {
        _stateTimer += Time.DeltaTime;
        if (_stateCurrent == BowlerConstants.State.BowlingPreRelease && _stateTimer > _animationPreReleaseDuration[(int)CurrentBowlType])
        {
            SetState(BowlerConstants.State.BowlingPostRelease);
        }
    }

    private void EnterBowlingPreRelease()
    {
        ChooseBowlType();
        Hub.RaiseBowlerChange(CurrentBowlType);
        if (DebugBowlTypeLabel is not null)
        {
            DebugBowlTypeLabel.Value = BowlTypeLabelPrefix + CurrentBowlType;
        }

        switch (CurrentBowlType)
        {
            case BowlerConstants.BowlType.Medium: BowlerAnimator?.BeginMediumBowlAnimation(); break;
            case BowlerConstants.BowlType.Spin: BowlerAnimator?.BeginSpinBowlAnimation(); break;
            case BowlerConstants.BowlType.Fast: BowlerAnimator?.BeginFastBowlAnimation(); break;
        }
    }

    /// <summary>A replayed ball is the same delivery again, so the level is not asked for another.</summary>
    private void ChooseBowlType()
    {
        if (!Hub.ReplayBowlInProgress && LevelController.instance is { } level)
        {
            CurrentBowlType = level.GetNextBowlType();
        }
    }

    /// <summary>The ball leaves the hand: the striker has faced one more ball of this kind.</summary>
    private void EnterBowlingPostRelease()
    {
        Hub.BattingTeam.UpdateBowlFaced(CurrentBowlType);
        Hub.BallManager!.SetState(BallConstants.State.BowlPrebounce);
    }
}
