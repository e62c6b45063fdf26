using System.Numerics;
using Engine.Core;
using Engine.Physics;

/// <summary>
/// The ball's flight phases (delivery to the pitch, off the pitch, free, rigid body) and which of them moves
/// the ball; the ball manager steps the phase timer and asks for the ball's state once per fixed step.
/// </summary>
public class BallMotion
{
    private readonly BallManager _ballManager;
    private readonly SceneObject _ball;
    private readonly Rigidbody _rigidbody;
    private readonly BallMotionPreBounce _motionPreBounce;
    private readonly BallMotionPostBounce _motionPostBounce;
    private readonly BallMotionFree _motionFree;
    private readonly BallMotionKessumPhysics _motionKessumPhysics;
    private BallConstants.PhysicsType _physicsType;
    private float _timer;
    private Vector3 _position;
    private Vector3 _velocity;

    /// <summary>Builds the phases over the ball object and its rigid body; gravity is read from the ball's physics world at each phase set-up.</summary>
    public BallMotion(BallManager ballManager, SceneObject ball, FlightTuning tuning)
    {
        _ballManager = ballManager ?? throw new ArgumentNullException(nameof(ballManager));
        _ball = ball ?? throw new ArgumentNullException(nameof(ball));
        ArgumentNullException.ThrowIfNull(tuning);
        _rigidbody = ball.GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"The ball '{ball.Name}' has no rigid body.");
        PhysicsWorld physics = ball.Runtime.Physics;
        _motionPreBounce = new BallMotionPreBounce(physics);
        _motionPostBounce = new BallMotionPostBounce(physics, tuning);
        _motionFree = new BallMotionFree(physics, tuning);
        _motionKessumPhysics = new BallMotionKessumPhysics(_rigidbody);
    }

    public BallMotionPreBounce MotionPreBounce => _motionPreBounce;

    public BallMotionPostBounce MotionPostBounce => _motionPostBounce;

    public BallMotionFree MotionFree => _motionFree;

    public BallMotionKessumPhysics MotionKessumPhysics => _motionKessumPhysics;

    /// <summary>The delivery being bowled; a fast one swings before it pitches.</summary>
    public BowlConfigurationData? BowlConfigurationData { get; set; }

    /// <summary>Seconds since the current phase began.</summary>
    public float Timer
    {
        get => _timer;
        set => _timer = value;
    }

    /// <summary>The ball's position as last written.</summary>
    public Vector3 Position => _position;

    /// <summary>The ball's velocity as last written.</summary>
    public Vector3 Velocity => _velocity;

    public BallConstants.PhysicsType PhysicsType => _physicsType;

    /// <summary>Changes the phase that moves the ball and restarts its timer.</summary>
    public void Initialise(BallConstants.PhysicsType physicsType)
    {
        _physicsType = physicsType;
        _timer = 0f;
    }

    /// <summary>Writes the ball's state for the phase at its timer and moves the ball object there, unless something else holds or moves it.</summary>
    public void UpdatePhysics()
    {
        if (_ballManager.StateCurrent is BallConstants.State.Inactive or BallConstants.State.HeldByBowler or BallConstants.State.HeldByFielder)
        {
            _position = _ball.Transform.Position;
            _velocity = Vector3.Zero;
            return;
        }

        switch (_physicsType)
        {
            case BallConstants.PhysicsType.Free:
                _motionFree.GetCurrentValues(_timer, out _position, out _velocity);
                break;
            case BallConstants.PhysicsType.PostBounce:
                _motionPostBounce.GetCurrentValues(_timer, out _position, out _velocity);
                break;
            case BallConstants.PhysicsType.PreBounce:
                _motionPreBounce.GetCurrentValues(_timer, out _position, out _velocity, BowlConfigurationData?.IsSwingBowl() == true);
                break;
            default:
                // The rigid body moves the ball.
                _position = _ball.Transform.Position;
                _velocity = _rigidbody.Velocity;
                return;
        }

        _ball.Transform.Position = _position;
    }
}
