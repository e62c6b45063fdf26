using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;

/// <summary>
/// One player of the fielding side (an outfielder, the wicket-keeper or the bowler): his movement state and the
/// animation parameters and facing that carry it out. The animations move the body; the code steers them.
/// </summary>
public class FielderAnimator : Component, IAnimationEventHandler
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

    /// <summary>Players walk off the field at the level's end.</summary>
    private const float LevelCompleteSpeedFactor = 0.33f;

    private const string BeginBowlingActionEvent = "BeginBowlingAction";
    private const string BowlingActionCompleteEvent = "BowlingActionComplete";
    private const string FootstepEvent = "Footstep";

    /// <summary>Every trigger but the ready pose's, which the pre-delivery countdown owns.</summary>
    private static readonly int[] ResettableTriggers =
    [
        kBallCaughtTriggerHash, kMidCatchBallTriggerHash, kHighCatchBallTriggerHash, kPickUpBallTriggerHash,
        kRunTowardsBallTriggerHash, kStrafeTowardsBallTriggerHash, kReturnToIdleTriggerHash, kBeginFastBowlTriggerHash,
        kBeginMediumBowlTriggerHash, kBeginSpinBowlTriggerHash, kMoveBowlerTriggerHash, kStrafeBowlerTriggerHash,
        kSlideForBallTriggerHash, kBeginAppealTriggerHash, kBallDroppedTriggerHash,
    ];

    public bool IsBowler;

    /// <summary>Per second, of the normalised running speed.</summary>
    public float AccelerationRate = 1f;

    public float DecelerationRate = 2f;

    /// <summary>Metres from the target at which a player starts to slow.</summary>
    public float DistanceToTargetSlowdown = 3f;

    /// <summary>Metres from the target at which a player is put on it.</summary>
    public float MinimumDistanceToTarget = 0.05f;

    public float MinimumMoveSpeed = 0.025f;

    /// <summary>Degrees per frame at full speed; slower players turn faster.</summary>
    public float PlayerTurningSpeed = 2f;

    private Animator? _playerAnimator;
    private FielderConstants.MovementState _movementState;
    private float _currentSpeed;
    private Vector3 _ballInterceptionPoint;
    private float _delayTilPreBowlPose;

    public FielderConstants.MovementState MovementState => _movementState;

    /// <summary>The target of every movement state; running to a position uses it as the destination.</summary>
    public Vector3 BallInterceptionPoint => _ballInterceptionPoint;

    private Animator PlayerAnimator => _playerAnimator ?? throw new InvalidOperationException($"The fielder '{Name}' has no animator.");

    public void SetState(FielderConstants.MovementState state)
    {
        _movementState = state;
        switch (state)
        {
            case FielderConstants.MovementState.Idle:
                PlayerAnimator.SetFloat(kVelocityXHash, 0f);
                PlayerAnimator.SetFloat(kVelocityYHash, 0f);
                ResetAllTriggers();
                PlayerAnimator.Play(kInitialIdleStateHash);
                break;
            case FielderConstants.MovementState.PreBowlIdle:
                _delayTilPreBowlPose = SharedRandom.Range(0f, kMaxPreBowlIdleDelay);
                break;
            case FielderConstants.MovementState.RunTowardsBall:
            case FielderConstants.MovementState.RunToPosition:
                PlayerAnimator.SetTrigger(kRunTowardsBallTriggerHash);
                PlayerAnimator.SetFloat(kSpeedHash, 0f);
                _currentSpeed = 0f;
                break;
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

    public void SetBowlerInitialIdle()
    {
        PlayerAnimator.Play(kInitialIdleStateHash);
        SetState(FielderConstants.MovementState.Idle);
        Transform.Rotation = Quaternion.Identity;
    }

    public void BeginFastBowlAnimation() => PlayerAnimator.SetTrigger(kBeginFastBowlTriggerHash);

    public void BeginMediumBowlAnimation() => PlayerAnimator.SetTrigger(kBeginMediumBowlTriggerHash);

    public void BeginSpinBowlAnimation() => PlayerAnimator.SetTrigger(kBeginSpinBowlTriggerHash);

    public void ReturnToIdleAnimation() => PlayerAnimator.SetTrigger(kReturnToIdleTriggerHash);

    /// <summary>Turns to the striker's end and appeals.</summary>
    public void BeginAppealAnimation()
    {
        FaceYaw(Rotation.Yaw(BatsmanAnimator.StartPosition - Transform.Position));
        PlayerAnimator.SetTrigger(kBeginAppealTriggerHash);
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.FunctionName)
        {
            case BeginBowlingActionEvent:
                GameStateManager.Instance?.SetBowlerBeginBowlingAction();
                break;
            case BowlingActionCompleteEvent:
                PlayerAnimator.SetTrigger(kMoveBowlerTriggerHash);
                break;
            case FootstepEvent:
                SoundController.Play(SoundController.SampleType.Footstep);
                break;
        }
    }

    protected override void OnCreated() => _playerAnimator = GetComponent<Animator>();

    protected override void OnFirstFrame() => PlayerAnimator.SetBool(kIsNotBowlerHash, !IsBowler);

    protected override void OnFrame()
    {
        switch (_movementState)
        {
            case FielderConstants.MovementState.PreBowlIdle: UpdatePreBowlIdle(); break;
            case FielderConstants.MovementState.RunToPosition: UpdateRunToPosition(); break;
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

    /// <summary>Speeds up toward a far target, eases into a near one, and stops to turn when it lies behind him.</summary>
    private void UpdateRunToPosition()
    {
        var target = _ballInterceptionPoint with { Y = 0f };
        var toTarget = target - Transform.Position;
        toTarget.Y = 0f;
        var distance = toTarget.Length();
        if (distance <= MinimumDistanceToTarget)
        {
            // Arrived: there is no direction left to turn to.
            _currentSpeed = 0f;
            Transform.Position = target;
            SetSpeedParameter();
            return;
        }

        if (distance > DistanceToTargetSlowdown)
        {
            _currentSpeed = Math.Clamp(_currentSpeed + (AccelerationRate * Time.DeltaTime), MinimumMoveSpeed, 1f);
        }
        else
        {
            _currentSpeed += (_currentSpeed > distance * 0.5f ? -DecelerationRate : AccelerationRate) * Time.DeltaTime;
            _currentSpeed = Math.Clamp(_currentSpeed, MinimumMoveSpeed, 1f);
        }

        var turn = WrapDegrees(Rotation.Yaw(toTarget) - Transform.EulerAngles.Y);
        if (MathF.Abs(turn) > kMaxTurnWithoutStop)
        {
            _currentSpeed = 0f;
        }
        else if (_currentSpeed > 0f)
        {
            var limit = PlayerTurningSpeed / _currentSpeed;
            turn = Math.Clamp(turn, -limit, limit);
        }

        FaceYaw(Transform.EulerAngles.Y + turn);
        SetSpeedParameter();
    }

    private void SetSpeedParameter()
    {
        var walkingOff = GameStateManager.Instance?.StateCurrent == GameConstants.State.LevelComplete;
        PlayerAnimator.SetFloat(kSpeedHash, walkingOff ? _currentSpeed * LevelCompleteSpeedFactor : _currentSpeed);
    }

    private void FaceYaw(float yaw)
    {
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = euler with { Y = yaw };
    }

    private static float WrapDegrees(float degrees)
    {
        var wrapped = degrees % 360f;
        return wrapped switch
        {
            > 180f => wrapped - 360f,
            <= -180f => wrapped + 360f,
            _ => wrapped,
        };
    }
}
