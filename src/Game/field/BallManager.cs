using System.Numerics;
using Engine.Core;
using Engine.UI;

/// <summary>The ball's state machine, stepped once per fixed step, and the queries on where the ball is.</summary>
public class BallManager : Component
{
    private const string StateLabelPrefix = "Ball State: ";

    /// <summary>The ball object, with its rigid body and collider.</summary>
    public SceneObject? BallKessumObject;

    public Text? DebugStateLabel;

    private BallConstants.State _statePrevious;
    private BallConstants.State _stateCurrent;
    private float _stateTimer;

    public BallConstants.State StateCurrent => _stateCurrent;

    public BallConstants.State StatePrevious => _statePrevious;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _stateTimer;

    /// <summary>The free path of the ball in play; it holds no sample until the ball is struck or passes the bat.</summary>
    public BallMotionFreePath.Data BallMotionFreePathData { get; private set; }

    public void SetState(BallConstants.State state)
    {
        _stateTimer = 0f;
        _statePrevious = _stateCurrent;
        _stateCurrent = state;
        if (DebugStateLabel is not null)
        {
            DebugStateLabel.Value = StateLabelPrefix + state;
        }
    }

    /// <summary>Whether the ball has gone beyond the batter's popping crease.</summary>
    public bool IsPastBatterZ() => BallPosition.Z > WorldConstants.kBowlingCreaseHalfDistance;

    public bool IsPastBoundary() => GetHorizontalDistanceFromOrigin(BallPosition) > WorldConstants.kBoundaryRadius;

    public bool IsHeld() => _stateCurrent is BallConstants.State.HeldByBowler or BallConstants.State.HeldByFielder;

    /// <summary>Distance from the pitch centre in the ground plane; height is ignored.</summary>
    public float GetHorizontalDistanceFromOrigin(Vector3 position) => new Vector2(position.X, position.Z).Length();

    protected override void OnFixedStep() => _stateTimer += Time.FixedDeltaTime;

    private Vector3 BallPosition => (BallKessumObject ?? throw new InvalidOperationException("The ball manager has no ball object.")).Transform.Position;
}
