using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;

/// <summary>
/// One player of the fielding side (an outfielder, the wicket-keeper or the bowler): his movement state and the
/// animation parameters and facing that carry out the plan the fielding side made when the ball was struck. The
/// animations move the body; the code steers them, and moves him itself only to put him on his target and to slide.
/// </summary>
public partial class FielderAnimator : Component, IAnimationEventHandler
{
    public static readonly int kVelocityXHash = Animator.StringToHash("VelocityX");
    public static readonly int kVelocityYHash = Animator.StringToHash("VelocityY");
    public static readonly int kSpeedHash = Animator.StringToHash("Speed");
    public static readonly int kIsNotBowlerHash = Animator.StringToHash("IsNotBowler");
    public static readonly int kBallPickedUpHash = Animator.StringToHash("BallPickedUp");
    public static readonly int kPrepareForBowlTriggerHash = Animator.StringToHash("PrepareForBowl");
    public static readonly int kBallCaughtTriggerHash = Animator.StringToHash("BallCaught");
    public static readonly int kMidCatchBallTriggerHash = Animator.StringToHash("MidCatchBall");
    public static readonly int kHighCatchBallTriggerHash = Animator.StringToHash("HighCatchBall");
    public static readonly int kPickUpBallTriggerHash = Animator.StringToHash("PickUpBall");
    public static readonly int kRunTowardsBallTriggerHash = Animator.StringToHash("RunTowardsBall");
    public static readonly int kStrafeTowardsBallTriggerHash = Animator.StringToHash("StrafeTowardsBall");
    public static readonly int kReturnToIdleTriggerHash = Animator.StringToHash("ReturnToIdle");
    public static readonly int kBeginFastBowlTriggerHash = Animator.StringToHash("BeginFastBowl");
    public static readonly int kBeginMediumBowlTriggerHash = Animator.StringToHash("BeginMediumBowl");
    public static readonly int kBeginSpinBowlTriggerHash = Animator.StringToHash("BeginSpinBowl");
    public static readonly int kMoveBowlerTriggerHash = Animator.StringToHash("MoveBowler");
    public static readonly int kStrafeBowlerTriggerHash = Animator.StringToHash("StrafeBowler");
    public static readonly int kSlideForBallTriggerHash = Animator.StringToHash("SlideForBall");
    public static readonly int kBeginAppealTriggerHash = Animator.StringToHash("BeginAppeal");
    public static readonly int kBallDroppedTriggerHash = Animator.StringToHash("BallDropped");
    public static readonly int kInitialIdleStateHash = Animator.StringToHash("InitialIdle");
    public static readonly int kLocomotionStateHash = Animator.StringToHash("Locomotion");

    /// <summary>Degrees; a target further round than this is turned to on the spot.</summary>
    public const float kMaxTurnWithoutStop = 90f;

    /// <summary>Seconds; the longest wait before a player takes the ready pose.</summary>
    public const float kMaxPreBowlIdleDelay = 0.75f;

    public const string kBeginBowlingActionEvent = "BeginBowlingAction";
    public const string kBowlingActionCompleteEvent = "BowlingActionComplete";
    public const string kBallPickedUpEvent = "BallPickedUp";
    public const string kThrowBallEvent = "ThrowBall";
    public const string kThrowCompleteEvent = "ThrowComplete";
    public const string kCelebrationThrowBallEvent = "CelebrationThrowBall";
    public const string kFootstepEvent = "Footstep";

    /// <summary>The animation states, in the order the debug name is looked for.</summary>
    public static readonly string[] kDebugAnimationNames =
    [
        "InitialIdle", "PreBowlIdle", "Fast_Bowl", "Medium_Bowl", "Spin_Bowl", "Locomotion", "StrafeMovement", "Slide_and_Throw",
        "Crouch_Pick_Up", "Standing_Catch_mid", "Standing_Catch_high", "DropCatch", "CatchCelebration", "Throw", "Appeal",
        "PickUpDroppedCatch",
    ];

    private const string NoAnimationStateFound = "None found";

    /// <summary>Every trigger but the ready pose's, which the pre-delivery countdown owns.</summary>
    private static readonly int[] ResettableTriggers =
    [
        kBallCaughtTriggerHash, kMidCatchBallTriggerHash, kHighCatchBallTriggerHash, kPickUpBallTriggerHash,
        kRunTowardsBallTriggerHash, kStrafeTowardsBallTriggerHash, kReturnToIdleTriggerHash, kBeginFastBowlTriggerHash,
        kBeginMediumBowlTriggerHash, kBeginSpinBowlTriggerHash, kMoveBowlerTriggerHash, kStrafeBowlerTriggerHash,
        kSlideForBallTriggerHash, kBeginAppealTriggerHash, kBallDroppedTriggerHash,
    ];

    public bool IsBowler;

    /// <summary>The visible ball; the ball manager's ball when not set.</summary>
    public Transform? BallPosition;

    /// <summary>The hand attachment the ball is parented to while he holds it.</summary>
    public Transform? BallHeldPosition;

    /// <summary>Where the keeper goes back to when he is not needed.</summary>
    public Transform? WicketKeeperStumpPosition;

    /// <summary>The bowler's two spots beside the stumps.</summary>
    public Transform? BowlerLeftStumpPosition;
    public Transform? BowlerRightStumpPosition;

    /// <summary>Metres from the interception point at which a strafing player stops.</summary>
    public float VeryCloseDistance = 0.1f;

    /// <summary>Seconds over which the strafe blend follows the direction of the target.</summary>
    public float StrafeAnimationSmoothTime = 0.5f;

    /// <summary>Per second, of the normalised running speed.</summary>
    public float AccelerationRate = 1f;

    public float DecelerationRate = 2f;

    /// <summary>Metres from the target at which a player starts to slow.</summary>
    public float DistanceToTargetSlowdown = 3f;

    /// <summary>Metres from the target at which a player is put on it.</summary>
    public float MinimumDistanceToTarget = 0.05f;

    public float MinimumMoveSpeed = 0.025f;

    /// <summary>Degrees per 1/60 s at full speed; slower players turn faster.</summary>
    public float PlayerTurningSpeed = 2f;

    /// <summary>Degrees per 1/60 s while he turns with the ball to the wicket he throws at.</summary>
    public float PickupTurningSpeed = 3.5f;

    /// <summary>Metres either side of the pitch's line the keeper goes after a ball.</summary>
    public float MaxWicketKeeperXMove = 10f;

    /// <summary>Metres the bowler goes after a ball.</summary>
    public float MaxBowlerMove = 15f;

    private Animator? _playerAnimator;
    private GameManager? _gameManager;
    private GameStateManager? _gameStateManager;
    private FielderManager? _fielderManager;
    private BallManager? _ballManager;
    private FielderConstants.MovementState _movementState;
    private Vector2 _currentStrafeMovement;
    private float _strafeXVelocity;
    private float _strafeYVelocity;
    private float _currentSpeed;
    private bool _ballHeld;
    private Vector3 _ballInterceptionPoint;
    private float _ballInterceptionTime;
    private bool _isClosestFielder;
    private Vector3 _batsmanStartPosition;
    private Vector3 _slideMoveOffset;
    private bool _fielderWillSlide;
    private float _delayTilPreBowlPose;
    private bool _batsmanDismissed;

    public FielderConstants.MovementState MovementState => _movementState;

    /// <summary>The target of every movement state; running to a position uses it as the destination.</summary>
    public Vector3 BallInterceptionPoint => _ballInterceptionPoint;

    /// <summary>Seconds from the start of the ball's free path until he reaches it.</summary>
    public float BallInterceptionTime => _ballInterceptionTime;

    /// <summary>He is the one chasing the ball.</summary>
    public bool IsClosestFielder => _isClosestFielder;

    /// <summary>The pick-up will be a slide.</summary>
    public bool FielderWillSlide => _fielderWillSlide;

    /// <summary>The ball is in his hand.</summary>
    public bool BallHeld => _ballHeld;

    /// <summary>Horizontal velocity (m/s) of the slide's correction.</summary>
    public Vector3 SlideMoveOffset => _slideMoveOffset;

    private Animator PlayerAnimator => _playerAnimator ?? throw new InvalidOperationException($"The fielder '{Name}' has no animator.");

    private FielderManager Fielding => _fielderManager ?? throw new InvalidOperationException($"The fielder '{Name}' needs the fielding side.");

    private BallManager Balls => _ballManager ?? throw new InvalidOperationException($"The fielder '{Name}' needs the ball manager.");

    public void SetState(FielderConstants.MovementState state)
    {
        _movementState = state;
        switch (state)
        {
            case FielderConstants.MovementState.Idle:
                PlayerAnimator.SetFloat(kVelocityXHash, 0f);
                PlayerAnimator.SetFloat(kVelocityYHash, 0f);
                ResetAllTriggers();
                PlayerAnimator.SetBool(kBallPickedUpHash, false);
                PlayerAnimator.Play(kInitialIdleStateHash);
                _isClosestFielder = false;
                _fielderWillSlide = false;
                _batsmanDismissed = false;
                _ballHeld = false;
                break;
            case FielderConstants.MovementState.PreBowlIdle:
                _delayTilPreBowlPose = SharedRandom.Range(0f, kMaxPreBowlIdleDelay);
                break;
            case FielderConstants.MovementState.StrafeTowardsBall:
                PlayerAnimator.SetTrigger(kStrafeTowardsBallTriggerHash);
                PlayerAnimator.SetFloat(kVelocityXHash, 0f);
                PlayerAnimator.SetFloat(kVelocityYHash, 0f);
                _currentStrafeMovement = Vector2.Zero;
                _strafeXVelocity = 0f;
                _strafeYVelocity = 0f;
                break;
            case FielderConstants.MovementState.RunTowardsBall:
            case FielderConstants.MovementState.RunToPosition:
                PlayerAnimator.SetTrigger(kRunTowardsBallTriggerHash);
                PlayerAnimator.SetFloat(kSpeedHash, 0f);
                _currentSpeed = 0f;
                break;
            case FielderConstants.MovementState.PickUpBall: EnterPickUpBall(); break;
            case FielderConstants.MovementState.SlideForBall: EnterSlideForBall(); break;
        }
    }

    /// <summary>Clears every trigger but the ready pose's, so no stale request fires in the next animation state.</summary>
    public void ResetAllTriggers()
    {
        foreach (var trigger in ResettableTriggers)
        {
            PlayerAnimator.ResetTrigger(trigger);
        }
    }

    /// <summary>Runs to <paramref name="position"/>; with <paramref name="force"/> the run starts at once, whatever he was doing.</summary>
    public void MoveToPosition(Vector3 position, bool force)
    {
        _ballInterceptionPoint = position;
        SetState(FielderConstants.MovementState.RunToPosition);
        if (force)
        {
            PlayerAnimator.Play(kLocomotionStateHash);
        }
    }

    /// <summary>The keeper runs back to his stumps; without a marker for them he stays where he is.</summary>
    public void MoveWicketKeeperToStumps() => MoveToPosition(WicketKeeperStumpPosition?.Position ?? Transform.Position, force: false);

    /// <summary>The bowler runs to the spot beside the stumps on his side of the pitch.</summary>
    public void MoveBowlerNearStumps()
    {
        Transform? spot = Transform.Position.X < 0f ? BowlerLeftStumpPosition : BowlerRightStumpPosition;
        MoveToPosition(spot?.Position ?? Transform.Position, force: false);
    }

    public void SetAsClosestFielder() => _isClosestFielder = true;

    public void ReturnToIdleAnimation() => PlayerAnimator.SetTrigger(kReturnToIdleTriggerHash);

    public void SetBowlerInitialIdle()
    {
        PlayerAnimator.Play(kInitialIdleStateHash);
        SetState(FielderConstants.MovementState.Idle);
        Transform.Rotation = Quaternion.Identity;
    }

    public void BeginFastBowlAnimation() => PlayerAnimator.SetTrigger(kBeginFastBowlTriggerHash);

    public void BeginMediumBowlAnimation() => PlayerAnimator.SetTrigger(kBeginMediumBowlTriggerHash);

    public void BeginSpinBowlAnimation() => PlayerAnimator.SetTrigger(kBeginSpinBowlTriggerHash);

    /// <summary>Turns to the striker's end and appeals; his movement no longer changes the animation.</summary>
    public void BeginAppealAnimation()
    {
        FaceYaw(Rotation.Yaw(_batsmanStartPosition - Transform.Position));
        PlayerAnimator.SetTrigger(kBeginAppealTriggerHash);
        _batsmanDismissed = true;
    }

    /// <summary>The first animation state name that the base layer is playing, else "None found".</summary>
    public string GetDebugAnimationStateName()
    {
        AnimatorStateInfo playing = PlayerAnimator.GetCurrentStateInfo(0);
        return kDebugAnimationNames.FirstOrDefault(playing.IsName) ?? NoAnimationStateFound;
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.FunctionName)
        {
            case kBeginBowlingActionEvent:
                GameStateManager.Instance?.SetBowlerBeginBowlingAction();
                break;
            case kBowlingActionCompleteEvent:
                PlayerAnimator.SetTrigger(kMoveBowlerTriggerHash);
                break;
            case kBallPickedUpEvent: OnBallPickedUpEvent(); break;
            case kThrowBallEvent: OnThrowBallEvent(); break;
            case kThrowCompleteEvent:
                SetState(FielderConstants.MovementState.Idle);
                break;
            case kCelebrationThrowBallEvent: OnCelebrationThrowBallEvent(); break;
            case kFootstepEvent:
                SoundController.Play(SoundController.SampleType.Footstep);
                break;
        }
    }

    protected override void OnCreated() => _playerAnimator = GetComponent<Animator>();

    /// <summary>He starts idle, standing, with no ball; a move asked for before his first frame stands.</summary>
    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance;
        _gameStateManager = _gameManager?.GameStateManager;
        _fielderManager = _gameManager?.FielderManager;
        _ballManager = _gameManager?.BallManager;
        BallPosition ??= _ballManager?.BallKessumObject?.Transform;
        _batsmanStartPosition = BatsmanAnimator.StartPosition;
        PlayerAnimator.SetBool(kIsNotBowlerHash, !IsBowler);
    }

    protected override void OnFrame()
    {
        switch (_movementState)
        {
            case FielderConstants.MovementState.PreBowlIdle: UpdatePreBowlIdle(); break;
            case FielderConstants.MovementState.StrafeTowardsBall: UpdateStrafeTowardsBall(); break;
            case FielderConstants.MovementState.RunTowardsBall: UpdateRunTowardsBall(); break;
            case FielderConstants.MovementState.PickUpBall: UpdatePickUpBall(); break;
            case FielderConstants.MovementState.SlideForBall: UpdateSlideForBall(); break;
            case FielderConstants.MovementState.RunToPosition: UpdateRun(isChase: false); break;
        }
    }

    /// <summary>The ready pose is asked for once, in the frame the delay runs out, a zero delay included.</summary>
    private void UpdatePreBowlIdle()
    {
        if (_delayTilPreBowlPose < 0f)
        {
            return;
        }

        _delayTilPreBowlPose -= Time.DeltaTime;
        if (_delayTilPreBowlPose <= 0f)
        {
            PlayerAnimator.SetTrigger(kPrepareForBowlTriggerHash);
            _delayTilPreBowlPose = -1f;
        }
    }
}
