using System.Numerics;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The fielding side during one delivery: the outfielders, the wicket-keeper and the bowler. It places the field
/// before every ball, readies everybody for the delivery, decides once, when the ball is struck or passes the bat, who
/// chases it, where he meets it, whether a catch is on and how many runs the batsmen attempt, hands the ball to the
/// ball manager when it is taken or thrown, and makes everybody appeal when a batsman is out.
/// </summary>
public partial class FielderManager : Component
{
    private const string StateLabelPrefix = "Fielder Manager State: ";

    public Text? DebugStateLabel;

    /// <summary>One label per outfielder, in the order of <see cref="Fielders"/>, showing his movement and animation state.</summary>
    public Text?[] DebugFielderStateLabels = [];

    /// <summary>The field placements: the settings the outfielders are placed from.</summary>
    public FielderPositionContainer? PositionsContainer;

    /// <summary>The outfielders, in a fixed order.</summary>
    public FielderAnimator?[] Fielders = [];
    public FielderAnimator? WicketKeeper;
    public FielderAnimator? Bowler;

    /// <summary>One position marker per outfielder, in the order of <see cref="Fielders"/>; each is moved to his place every ball.</summary>
    public Transform?[] FielderPositions = [];

    /// <summary>The striker's start position at the scene's start; the outfielders are placed facing it.</summary>
    public Transform? BatsmanPosition;

    /// <summary>Where the keeper stands for each kind of delivery.</summary>
    public Transform? WicketKeeperFastBowlerPosition;
    public Transform? WicketKeeperMediumBowlerPosition;
    public Transform? WicketKeeperSpinBowlerPosition;

    /// <summary>Metres along the ball's line within which a player facing across it counts as in its way.</summary>
    public float MaximumBallInterseptionDistance = 120f;

    private readonly ManagerState<FielderConstants.State> _state = new(StateLabelPrefix);
    private Vector3 _batsmanStartPosition;
    private bool _ballBeingPickedUp;
    private Vector3 _closestWicketPosition;
    private GameManager? _gameManager;
    private BallManager? _ballManager;
    private WicketManager? _wicketManager;
    private BatterManager? _batterManager;
    private bool _isCatchPredicted;
    private FielderAnimator? _catchFielder;
    private Vector3 _earliestInterceptionPosition;
    private float _earliestInterceptionTime;
    private Vector3 _wicketKeeperStartOrientation;
    private bool[] _fieldersToRunForBall = [];

    public FielderConstants.State StateCurrent => _state.Current;

    public FielderConstants.State StatePrevious => _state.Previous;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _state.Timer;

    /// <summary>A player has committed to picking the ball up; every other player stops chasing.</summary>
    public bool BallBeingPickedUp
    {
        get => _ballBeingPickedUp;
        set => _ballBeingPickedUp = value;
    }

    /// <summary>The wicket the ball is thrown at.</summary>
    public Vector3 ClosestWicketPosition => _closestWicketPosition;

    /// <summary>Whether a player is predicted to take the struck ball on the full.</summary>
    public bool IsCatchPredicted => _isCatchPredicted;

    /// <summary>The player predicted to take the catch, or none.</summary>
    public FielderAnimator? CatchFielder => _catchFielder;

    /// <summary>Where the chosen player reaches the struck ball.</summary>
    public Vector3 EarliestInterceptionPosition => _earliestInterceptionPosition;

    /// <summary>Seconds from the start of the free path until the chosen player reaches the ball.</summary>
    public float EarliestInterceptionTime => _earliestInterceptionTime;

    /// <summary>Per outfielder, whether he was sent after the ball in this delivery.</summary>
    public IReadOnlyList<bool> FieldersToRunForBall => _fieldersToRunForBall;

    private BallManager Balls => _ballManager ?? throw new InvalidOperationException("The fielding side needs the ball manager.");

    public void SetState(FielderConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);

        switch (state)
        {
            case FielderConstants.State.Initialise: EnterInitialise(); break;
            case FielderConstants.State.PrepareForBowl: EnterPrepareForBowl(); break;
            case FielderConstants.State.PostBowl: EnterPostBowl(); break;
            case FielderConstants.State.AppealForWicket: EnterAppealForWicket(); break;
        }
    }

    /// <summary>The ball is in a fielder's hand.</summary>
    public void SetBallPickedUp() => Balls.SetState(BallConstants.State.HeldByFielder);

    /// <summary>The ball is thrown at whichever wicket is nearer it.</summary>
    public void SetBallThrown() => Balls.ThrowBallAtTargetPosition(UpdateClosestWicketPosition());

    /// <summary>Stores and returns the wicket of the pair nearer the ball now; the striker's only when strictly nearer.</summary>
    public Vector3 UpdateClosestWicketPosition()
    {
        WicketManager wickets = _wicketManager ?? throw new InvalidOperationException("The fielding side needs the wicket pair.");
        Vector3 primary = WicketPosition(wickets, WicketConstants.Type.Primary);
        Vector3 secondary = WicketPosition(wickets, WicketConstants.Type.Secondary);
        Vector3 ball = Balls.GetPosition();
        _closestWicketPosition = Vector3.DistanceSquared(ball, primary) < Vector3.DistanceSquared(ball, secondary) ? primary : secondary;
        return _closestWicketPosition;
    }

    /// <summary>The keeper stands up to the stumps or back according to the coming delivery, idle and facing as at the start.</summary>
    public void SetWicketKeeperStartPosition(BowlerConstants.BowlType bowlType)
    {
        if (WicketKeeper is null)
        {
            return;
        }

        var marker = bowlType switch
        {
            BowlerConstants.BowlType.Medium => WicketKeeperMediumBowlerPosition,
            BowlerConstants.BowlType.Spin => WicketKeeperSpinBowlerPosition,
            BowlerConstants.BowlType.Fast => WicketKeeperFastBowlerPosition,
            _ => null,
        };
        if (marker is not null)
        {
            WicketKeeper.Transform.Position = marker.Position;
        }

        WicketKeeper.SetState(FielderConstants.MovementState.Idle);
        WicketKeeper.Transform.EulerAngles = _wicketKeeperStartOrientation;
    }

    /// <summary>The marker nearest to <paramref name="position"/> in a straight line; the first of equals, and 0 when none is nearer than the largest float.</summary>
    public int GetClosestFielderIndex(Vector3 position)
    {
        int closest = 0;
        float nearest = float.MaxValue;
        for (int i = 0; i < FielderPositions.Length; i++)
        {
            if (FielderPositions[i] is not { } marker)
            {
                continue;
            }

            float distance = Vector3.Distance(marker.Position, position);
            if (distance < nearest)
            {
                nearest = distance;
                closest = i;
            }
        }

        return closest;
    }

    /// <summary>Where the fielder nearest to <paramref name="position"/> stands; mishits are aimed at him.</summary>
    public Vector3 GetClosestFielderPosition(Vector3 position)
    {
        int index = GetClosestFielderIndex(position);
        if (index < FielderPositions.Length && FielderPositions[index] is { } marker)
        {
            return marker.Position;
        }

        throw new InvalidOperationException($"The fielding side '{Name}' has no position marker for its outfielders.");
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance;
        _ballManager = _gameManager?.BallManager;
        _wicketManager = _gameManager?.WicketManager;
        _batterManager = _gameManager?.BatterManager;
        _batsmanStartPosition = BatsmanPosition?.Position ?? BatsmanAnimator.StartPosition;
        _isCatchPredicted = false;
        _catchFielder = null;
        if (WicketKeeper is not null)
        {
            _wicketKeeperStartOrientation = WicketKeeper.Transform.EulerAngles;
        }

        CheckEveryOutfielderIsPlaced();
        SetupFielderPositionsForOvers();
        _fieldersToRunForBall = new bool[Fielders.Length];
        SetState(FielderConstants.State.Initialise);
    }

    protected override void OnFrame()
    {
        _state.Advance(Time.DeltaTime);
        if (DebugFielderStateLabels.Length == 0 || DebugFielderStateLabels[0] is not { IsActiveAndEnabled: true })
        {
            return;
        }

        for (int i = 0; i < Fielders.Length && i < DebugFielderStateLabels.Length; i++)
        {
            if (Fielders[i] is { } fielder && DebugFielderStateLabels[i] is { } label)
            {
                label.Value = $"{fielder.MovementState}{{{fielder.GetDebugAnimationStateName()}}}";
            }
        }
    }

    private static Vector3 WicketPosition(WicketManager wickets, WicketConstants.Type type) =>
        wickets.Wickets[(int)type]?.Transform.Position ?? throw new InvalidOperationException($"The {type} stumps are missing from the wicket manager.");

    private void EnterInitialise()
    {
        SetFieldersInPosition();
        WicketKeeper?.SetState(FielderConstants.MovementState.Idle);
        Bowler?.SetBowlerInitialIdle();
        _ballBeingPickedUp = false;
    }

    private void EnterPrepareForBowl()
    {
        foreach (var fielder in Fielders.OfType<FielderAnimator>())
        {
            fielder.SetState(FielderConstants.MovementState.PreBowlIdle);
        }

        WicketKeeper?.SetState(FielderConstants.MovementState.PreBowlIdle);
    }

    private void EnterAppealForWicket()
    {
        foreach (var fielder in Fielders.OfType<FielderAnimator>())
        {
            fielder.BeginAppealAnimation();
        }

        WicketKeeper?.BeginAppealAnimation();
        Bowler?.BeginAppealAnimation();
    }
}
