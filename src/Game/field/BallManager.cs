using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Curves;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The ball's state machine and flight driver, stepped once per fixed step: it fixes the moment a delivery reaches
/// the bat plane, launches strokes, mishits and throws, hands the ball to the rigid body near the rope or after a
/// dead-ball contact, scores fours and sixes, and feeds the stumps and batsmen their contacts through a swept ray.
/// </summary>
public partial class BallManager : Component
{
    public delegate void OnBowlPerfectHitTime();

    /// <summary>Layer 1 holds the trigger volumes of the stumps and the batsmen, which the swept ray looks for.</summary>
    public const int kCollisionTriggerLayerMask = 2;

    private const string StateLabelPrefix = "Ball State: ";

    /// <summary>The ball object, with its rigid body and collider and its trail renderer in a child.</summary>
    public SceneObject? BallKessumObject;

    /// <summary>The bowler's hand, which carries the ball until the release; without it the ball waits where it is.</summary>
    public Transform? BallHeldPosition;

    /// <summary>Seconds of trail while the ball is bowled or thrown.</summary>
    public float BallTrailTime = 0.3f;

    public Text? DebugStateLabel;
    public Slider? DebugHitDistanceSlider;
    public Text? DebugBallAtBatZTimeLabel;

    private FlightTuning _flightTuning = null!;
    private BallHitTuning _hitTuning = null!;
    private Curve _forceYMultiplierCurve = null!;
    private BallMotion? _ballMotion;
    private GameManager? _gameManager;
    private BatterManager? _batterManager;
    private ScreenTransitionManager? _screenTransitionManager;
    private Collider? _ballCollider;
    private TrailRenderer? _trailRenderer;
    private bool _trailRendererFound;
    private BowlConfigurationData? _bowlConfigurationData;
    private readonly ManagerState<BallConstants.State> _state = new(StateLabelPrefix);
    private bool _wasHit;
    private bool _hitGround;
    private bool _reachedBoundary;
    private bool _sentBallAtPerfectHitTimeEvent;
    private float _totalTimeToBatCollisionZ;
    private float _timeAtBatCollisionZ;
    private Ray _postBowlRay;
    private Vector3 _previousPosition;
    private Vector3 _hitballDirection;
    private Vector3 _hitballVelocity;

    /// <summary>Seconds since the free motion began; unlike the phase timer it runs on when the rigid body takes over.</summary>
    private float _freeMotionTimer;

    /// <summary>Raised once per delivery, the bat's swing time before the ball reaches the bat plane.</summary>
    public static event OnBowlPerfectHitTime BowlPerfectHitTimeDelegate = () => { };

    public BallConstants.State StateCurrent => _state.Current;

    public BallConstants.State StatePrevious => _state.Previous;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _state.Timer;

    /// <summary>The delivery has come off the bat: struck or mishit.</summary>
    public bool WasHit => _wasHit;

    public bool HitGround
    {
        get => _hitGround;
        set => _hitGround = value;
    }

    /// <summary>The rigid body took the ball over at the rope.</summary>
    public bool ReachedBoundary => _reachedBoundary;

    /// <summary>Seconds from the release to the bat plane.</summary>
    public float TotalTimeToBatCollisionZ => _totalTimeToBatCollisionZ;

    /// <summary>The game time at which the delivery reaches the bat plane; the batter times the swipe against it.</summary>
    public float TimeAtBatCollisionZ => _timeAtBatCollisionZ;

    /// <summary>The ball's line when it left the batter: the fielders test whether it passes near them.</summary>
    public Ray PostBowlRay => _postBowlRay;

    /// <summary>The horizontal unit direction of the last stroke.</summary>
    public Vector3 HitBallDirection => _hitballDirection;

    /// <summary>The horizontal launch velocity of the last stroke (y = 0).</summary>
    public Vector3 HitballVelocity => _hitballVelocity;

    public BallMotionPostBounce BallMotionPostBounce => BallMotion.MotionPostBounce;

    /// <summary>The free path of the ball in play; it holds no sample until the ball is struck or passes the bat.</summary>
    public BallMotionFreePath.Data BallMotionFreePathData => BallMotion.MotionFree.Path.PathData;

    /// <summary>Seconds since the current flight phase began.</summary>
    public float BallMotionTime => BallMotion.Timer;

    /// <summary>The ball's flight phases, built on first use so that a scene may give the manager its ball after adding it.</summary>
    public BallMotion BallMotion => _ballMotion ??= new BallMotion(this, Ball, _flightTuning);

    public Vector3 BounceVelocityDampening => _flightTuning.BounceVelocityDampening;

    public Vector3 BounceAccelerationDampening => _flightTuning.BounceAccelerationDampening;

    public Vector3 BounceVelocityDampeningField => _flightTuning.BounceVelocityDampeningField;

    public float RollDeceleration => _flightTuning.RollDeceleration;

    public float RollVelocityYThreshold => _flightTuning.RollVelocityYThreshold;

    public float RollTimeThreshold => _flightTuning.RollTimeThreshold;

    public float RollMinimumSpeed => _flightTuning.RollMinimumSpeed;

    /// <summary>The lift of a stroke per unit of its horizontal speed, over its force as a share of the strongest stroke.</summary>
    public Curve ForceYMultiplierCurve => _forceYMultiplierCurve;

    /// <summary>Horizontal launch speed per unit of the batter's adjusted stroke force.</summary>
    public float ForceMaximum => _hitTuning.ForceMaximum;

    private GameManager Hub => _gameManager ?? throw new InvalidOperationException("The ball manager needs the match hub.");

    private BatterManager Batter => _batterManager ?? throw new InvalidOperationException("The ball manager needs the batter.");

    private ScreenTransitionManager ScreenTransitions =>
        _screenTransitionManager ?? throw new InvalidOperationException("The ball manager needs the outcome transitions.");

    private SceneObject Ball => BallKessumObject ?? throw new InvalidOperationException("The ball manager has no ball object.");

    private BallMotionFree Free => BallMotion.MotionFree;

    public Vector3 GetPosition() => BallMotion.Position;

    public Vector3 GetVelocity() => BallMotion.Velocity;

    /// <summary>Whether the ball has gone beyond the batter's popping crease.</summary>
    public bool IsPastBatterZ() => Ball.Transform.Position.Z > WorldConstants.kBowlingCreaseHalfDistance;

    public bool IsPastBoundary() => GetHorizontalDistanceFromOrigin(Ball.Transform.Position) > WorldConstants.kBoundaryRadius;

    public bool IsHeld() => _state.Current is BallConstants.State.HeldByBowler or BallConstants.State.HeldByFielder;

    /// <summary>Distance from the pitch centre in the ground plane; height is ignored.</summary>
    public float GetHorizontalDistanceFromOrigin(Vector3 position) => new Vector2(position.X, position.Z).Length();

    public bool HasScoredBoundaryFour() => (_reachedBoundary || IsPastBoundary()) && _hitGround;

    /// <summary>
    /// Over the rope on the full, as the free path says: it knows whether the ball crosses before its first bounce. The
    /// phase timer restarts when the rigid body takes over near the rope, so the time since the stroke cannot say it,
    /// and a ball that pitches just inside the rope would otherwise count as a six.
    /// </summary>
    public bool HasScoredBoundarySix() => IsPastBoundary() && BallMotionFreePathData.DoesCrossBoundaryBeforeFirstBounce;

    /// <summary>The release point of the delivery being bowled.</summary>
    public Vector3 GetInitialPosition()
    {
        BowlConfigurationData configuration = _bowlConfigurationData ?? throw new InvalidOperationException("No delivery has been given to the ball.");
        BowlerManager bowler = Hub.BowlerManager ?? throw new InvalidOperationException("The ball manager needs the bowler.");
        return configuration.GetInitialPosition(bowler.AnimationReleaseOffset[(int)configuration.BowlType].Y);
    }

    /// <summary>The bowler hands over the delivery before he lets it go.</summary>
    public void SetBowlConfiguration(BowlConfigurationData configuration)
    {
        _bowlConfigurationData = configuration ?? throw new ArgumentNullException(nameof(configuration));
        BallMotion.BowlConfigurationData = configuration;
    }

    public void CalculateTotalTimeToBatCollisionZ() =>
        _totalTimeToBatCollisionZ = BallMotion.MotionPreBounce.BatHitZDelta + BallMotion.MotionPostBounce.BatHitZDelta;

    /// <summary>One motion update outside the fixed step, for a ball moved with its holder.</summary>
    public void ForceUpdateBallMotionPhysics() => BallMotion.UpdatePhysics();

    public void SetState(BallConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);

        switch (state)
        {
            case BallConstants.State.Inactive: HoldStill(); break;
            case BallConstants.State.HeldByBowler: EnterHeldByBowler(); break;
            case BallConstants.State.BowlPrebounce: EnterBowlPrebounce(); break;
            case BallConstants.State.BowlPostbounce:
                BallMotion.Initialise(BallConstants.PhysicsType.PostBounce);
                SoundController.Play(SoundController.SampleType.BallBounceGreen);
                break;
            case BallConstants.State.Hit: EnterHit(); break;
            case BallConstants.State.Mishit: EnterMishit(); break;
            case BallConstants.State.Free: StartFree(BallMotion.Position, BallMotion.Velocity); break;
            case BallConstants.State.HeldByFielder:
                SetTrailTime(0f);
                HoldStill();
                SetState(BallConstants.State.Dead);
                break;
            case BallConstants.State.ThrownByFielder: SetTrailTime(BallTrailTime); break;
            case BallConstants.State.CollidedWithBatsman:
                SetTrailTime(0f);
                ReleaseToPhysics(-0.2f * BallMotion.Velocity);
                SetState(BallConstants.State.Dead);
                break;
            case BallConstants.State.DroppedCatch:
                SetTrailTime(0f);
                ReleaseToPhysics(Vector3.Zero);
                SoundController.Play(SoundController.SampleType.CrowdShortOoohhhh);
                SetState(BallConstants.State.Dead);
                break;
        }
    }

    protected override void OnCreated()
    {
        _flightTuning = Runtime.Assets.Load<FlightTuning>(FlightTuning.AssetName);
        _hitTuning = Runtime.Assets.Load<BallHitTuning>(BallHitTuning.AssetName);
        _forceYMultiplierCurve = _hitTuning.ForceYMultiplierCurve();
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The ball manager needs the match hub.");
        _batterManager = _gameManager.BatterManager;
        _screenTransitionManager = _gameManager.ScreenTransitionManager;
        _ballCollider = Ball.GetComponent<Collider>();
        if (DebugHitDistanceSlider is not null && _batterManager is not null)
        {
            DebugHitDistanceSlider.MaxValue = _batterManager.GetBatHitZ();
        }

        _previousPosition = Ball.Transform.Position;
    }

    private void SetTrailTime(float seconds)
    {
        if (!_trailRendererFound)
        {
            _trailRenderer = Ball.GetComponentInChildren<TrailRenderer>();
            _trailRendererFound = true;
        }

        if (_trailRenderer is not null)
        {
            _trailRenderer.Time = seconds;
        }
    }

    private void SetBatTimeLabel(string text)
    {
        if (DebugBallAtBatZTimeLabel is not null)
        {
            DebugBallAtBatZTimeLabel.Value = text;
        }
    }

    /// <summary>The rigid body leaves the ball where code puts it.</summary>
    private void HoldStill()
    {
        BallMotion.Initialise(BallConstants.PhysicsType.KessumPhysics);
        BallMotion.MotionKessumPhysics.Stop();
    }

    /// <summary>The rigid body takes the ball from where it was last written, with <paramref name="velocity"/>.</summary>
    private void ReleaseToPhysics(Vector3 velocity)
    {
        BallMotion.Initialise(BallConstants.PhysicsType.KessumPhysics);
        BallMotion.MotionKessumPhysics.SetInitialValues(BallMotion.Position, velocity);
        BallMotion.MotionKessumPhysics.Start();
    }

    private void EnterHeldByBowler()
    {
        HoldStill();
        SetBatTimeLabel(BallConstants.kBallAtBatTimeString);
        if (BallHeldPosition is not null)
        {
            Ball.Transform.SetParent(BallHeldPosition, keepWorldPose: false);
            Ball.Transform.LocalPosition = Vector3.Zero;
        }

        SetTrailTime(0f);
    }

    /// <summary>The ball leaves the hand: both bowled phases are solved now, and with them the moment it reaches the bat plane.</summary>
    private void EnterBowlPrebounce()
    {
        BallMotion.Initialise(BallConstants.PhysicsType.PreBounce);
        if (BallHeldPosition is not null)
        {
            Ball.Transform.SetParent(null, keepWorldPose: true);
        }

        BallMotion.MotionKessumPhysics.Stop();
        InitialisePreAndPostBounceMotion();
        CalculateTotalTimeToBatCollisionZ();
        _timeAtBatCollisionZ = (float)Time.GameTime + _totalTimeToBatCollisionZ;
        _wasHit = false;
        _hitGround = false;
        _reachedBoundary = false;
        _sentBallAtPerfectHitTimeEvent = false;
        SetTrailTime(BallTrailTime);
        SetBatTimeLabel(BallConstants.kBallAtBatTimeString + _timeAtBatCollisionZ.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The delivery off the pitch starts where and as the delivery to the pitch ends; a fast one keeps no spin after pitching.</summary>
    private void InitialisePreAndPostBounceMotion()
    {
        BowlConfigurationData configuration = _bowlConfigurationData ?? throw new InvalidOperationException("No delivery has been given to the ball.");
        BallMotionPreBounce pre = BallMotion.MotionPreBounce;
        pre.SetInitialValues(GetInitialPosition(), configuration.BouncePosition, configuration.InitialSpeed, configuration.Spin);
        pre.GetCurrentValues(pre.BounceDelta, out Vector3 position, out Vector3 velocity, configuration.IsSwingBowl());
        Vector3 spin = configuration.IsSwingBowl() ? Vector3.Zero : configuration.Spin;
        BallMotion.MotionPostBounce.SetInitialValues(position, velocity, spin, Batter.GetBatHitZ());
    }

    /// <summary>A free motion from a position and velocity: a stroke, or a delivery that passed the batter.</summary>
    private void StartFree(Vector3 position, Vector3 velocity)
    {
        BallMotion.Initialise(BallConstants.PhysicsType.Free);
        _freeMotionTimer = 0f;
        Free.SetInitialValues(position, velocity);
    }
}
