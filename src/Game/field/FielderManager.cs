using System.Numerics;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The fielding side during one delivery: the outfielders, the wicket-keeper and the bowler. It readies everybody
/// before the ball, holds the plan made when the ball is struck (who chases, where, whether a catch is on) and makes
/// everybody appeal when a batsman is out.
/// </summary>
public class FielderManager : Component
{
    private const string StateLabelPrefix = "Fielder Manager State: ";

    public Text? DebugStateLabel;

    /// <summary>The outfielders, in a fixed order.</summary>
    public FielderAnimator?[] Fielders = [];
    public FielderAnimator? WicketKeeper;
    public FielderAnimator? Bowler;

    /// <summary>One position marker per outfielder, in the order of <see cref="Fielders"/>.</summary>
    public Transform?[] FielderPositions = [];

    /// <summary>Where the keeper stands for each kind of delivery.</summary>
    public Transform? WicketKeeperFastBowlerPosition;
    public Transform? WicketKeeperMediumBowlerPosition;
    public Transform? WicketKeeperSpinBowlerPosition;

    private FielderConstants.State _statePrevious;
    private FielderConstants.State _stateCurrent;
    private float _stateTimer;
    private bool _ballBeingPickedUp;
    private Vector3 _wicketKeeperStartOrientation;

    public FielderConstants.State StateCurrent => _stateCurrent;

    public FielderConstants.State StatePrevious => _statePrevious;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _stateTimer;

    /// <summary>A player has committed to picking the ball up; every other player stops chasing.</summary>
    public bool BallBeingPickedUp
    {
        get => _ballBeingPickedUp;
        set => _ballBeingPickedUp = value;
    }

    /// <summary>Whether a player is predicted to take the struck ball on the full.</summary>
    public bool IsCatchPredicted { get; private set; }

    /// <summary>The player predicted to take the catch, or none.</summary>
    public FielderAnimator? CatchFielder { get; private set; }

    /// <summary>Where the chosen player reaches the struck ball.</summary>
    public Vector3 EarliestInterceptionPosition { get; private set; }

    /// <summary>Seconds from the start of the free path until the chosen player reaches the ball.</summary>
    public float EarliestInterceptionTime { get; private set; }

    private IEnumerable<FielderAnimator> Outfielders => Fielders.OfType<FielderAnimator>();

    public void SetState(FielderConstants.State state)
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
            case FielderConstants.State.Initialise: EnterInitialise(); break;
            case FielderConstants.State.PrepareForBowl: EnterPrepareForBowl(); break;
            case FielderConstants.State.AppealForWicket: EnterAppealForWicket(); break;
        }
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
        IsCatchPredicted = false;
        CatchFielder = null;
        if (WicketKeeper is not null)
        {
            _wicketKeeperStartOrientation = WicketKeeper.Transform.EulerAngles;
        }

        SetState(FielderConstants.State.Initialise);
    }

    protected override void OnFrame() => _stateTimer += Time.DeltaTime;

    private void EnterInitialise()
    {
        foreach (var fielder in Outfielders)
        {
            fielder.Owner.SetActive(true);
            fielder.SetState(FielderConstants.MovementState.Idle);
        }

        WicketKeeper?.SetState(FielderConstants.MovementState.Idle);
        Bowler?.SetBowlerInitialIdle();
        _ballBeingPickedUp = false;
    }

    private void EnterPrepareForBowl()
    {
        foreach (var fielder in Outfielders)
        {
            fielder.SetState(FielderConstants.MovementState.PreBowlIdle);
        }

        WicketKeeper?.SetState(FielderConstants.MovementState.PreBowlIdle);
    }

    private void EnterAppealForWicket()
    {
        foreach (var fielder in Outfielders)
        {
            fielder.BeginAppealAnimation();
        }

        WicketKeeper?.BeginAppealAnimation();
        Bowler?.BeginAppealAnimation();
    }
}
