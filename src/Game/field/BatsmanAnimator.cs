using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;

/// <summary>
/// One batsman's animation: the idle poses, the batting stance, the shots played at the speed that brings the bat
/// to the ball, the dismissal reaction and the running between the wickets. The striker and the non-striker run
/// different state machines; the batter owns both batsmen. The shot and run clips' events drive the run count.
/// </summary>
public class BatsmanAnimator : Component, IAnimationEventHandler
{
    public static readonly int kTapGroundIdleStateHash = Animator.StringToHash("Tapping_Ground_Idle");
    public static readonly int kPrepareForBowlHash = Animator.StringToHash("PrepareForBowl");
    public static readonly int kPreBallIdleStateHash = Animator.StringToHash("PreBallIdle");
    public static readonly int kPlayStraightDriveTriggerHash = Animator.StringToHash("PlayStraightDrive");
    public static readonly int kPlayPullShotTriggerHash = Animator.StringToHash("PlayPullShot");
    public static readonly int kPlayLegGlanceTriggerHash = Animator.StringToHash("PlayLegGlance");
    public static readonly int kPlayCutShotTriggerHash = Animator.StringToHash("PlayCutShot");
    public static readonly int kPlayLateCutTriggerHash = Animator.StringToHash("PlayLateCut");
    public static readonly int kPlayStraightSmashTriggerHash = Animator.StringToHash("PlayStraightSmash");
    public static readonly int kPlayCoverDriveTriggerHash = Animator.StringToHash("PlayCoverDrive");
    public static readonly int kRunningHash = Animator.StringToHash("Running");
    public static readonly int kPrepareToBowlHash = Animator.StringToHash("Idle_PrepareForBowl");
    public static readonly int kBatsmanDismissedTriggerHash = Animator.StringToHash("BatsmanDismissed");

    public const string kShotCompleteEvent = "ShotComplete";
    public const string kRunCompleteEvent = "RunComplete";
    public const string kCheckForSmashShotEvent = "CheckForSmashShot";

    private static Vector3 _batsmanStartPosition;
    private static Vector3 _batsmanStartRotation;
    private static Vector3 _secondBatsmanStartPosition;
    private static Vector3 _secondBatsmanStartRotation;

    public AnimatorController? OnStrikeBatsmanAnimationController;
    public AnimatorController? OffStrikeBatsmanAnimationController;

    /// <summary>Screen lengths per second: a straight drive swiped faster than this becomes the smash.</summary>
    public float SmashShotSwipeSpeedThreshold = 7f;

    /// <summary>The shots' playback speed once the swing's first part has been stretched or squeezed.</summary>
    public float BattingAnimationPlaybackSpeed = 1.25f;

    /// <summary>Seconds of clip time at the start of a shot that play at the timing's speed.</summary>
    public float BattingAnimationAdjustmentTime = 0.1f;

    public float MinimumBattingAnimationSpeed = 0.2f;
    public float MaximumBattingAnimationSpeed = 3f;

    private Animator? _animator;
    private BatterManager? _batterManager;
    private bool _onStrike;
    private float _battingAnimationSpeed = 1f;
    private bool _shotBeingPlayed;

    /// <summary>The striker's start position; the bat plane is measured from it.</summary>
    public static Vector3 StartPosition => _batsmanStartPosition;

    public bool OnStrike => _onStrike;

    /// <summary>A shot clip is playing and has not reached its end.</summary>
    public bool ShotBeingPlayed => _shotBeingPlayed;

    /// <summary>The animator's speed while running; the match sets it for both batsmen at each delivery.</summary>
    public float RunningSpeed { get; set; } = 1f;

    private static GameManager Hub => GameManager.Instance ?? throw new InvalidOperationException("The batsmen need the match hub.");

    private Animator PlayerAnimator => _animator ?? throw new InvalidOperationException($"The batsman '{Name}' has no animator.");

    private BatterManager Batter => _batterManager ?? throw new InvalidOperationException($"The batsman '{Name}' has no batter.");

    /// <summary>The striker's and the non-striker's poses of the scene, shared by both batsmen; rotations are Euler degrees.</summary>
    public static void SetBatsmanStartPositions(Vector3 position, Vector3 rotation, Vector3 secondPosition, Vector3 secondRotation)
    {
        _batsmanStartPosition = position;
        _batsmanStartRotation = rotation;
        _secondBatsmanStartPosition = secondPosition;
        _secondBatsmanStartRotation = secondRotation;
    }

    /// <summary>Swaps in the striker's or the non-striker's state machine; the same one stays running.</summary>
    public void SetOnStrike(bool onStrike)
    {
        _onStrike = onStrike;
        var controller = onStrike ? OnStrikeBatsmanAnimationController : OffStrikeBatsmanAnimationController;
        if (PlayerAnimator.Controller != controller)
        {
            PlayerAnimator.Controller = controller;
        }
    }

    /// <summary>
    /// Takes the pose of the end he bats at, so the batsmen change places when the strike changes. A shot cut off
    /// before its end, by a leg before wicket say, is over too: it must not hold the next clips at its speed.
    /// </summary>
    public void SetInitialIdle()
    {
        Transform.SetPositionAndRotation(
            _onStrike ? _batsmanStartPosition : _secondBatsmanStartPosition,
            Rotation.FromEuler(_onStrike ? _batsmanStartRotation : _secondBatsmanStartRotation));
        _shotBeingPlayed = false;
        PlayerAnimator.Speed = 1f;
        PlayerAnimator.SetBool(kRunningHash, false);
        PlayerAnimator.Play(_onStrike ? kTapGroundIdleStateHash : kPreBallIdleStateHash);
    }

    public void SetBattingStanceIdle() => PlayerAnimator.SetTrigger(kPrepareForBowlHash);

    /// <summary>Only the striker reacts to his dismissal.</summary>
    public void SetDisappointed()
    {
        if (_onStrike)
        {
            PlayerAnimator.SetTrigger(kBatsmanDismissedTriggerHash);
        }
    }

    /// <summary>The striker's swing speed from the timing: squared, so that an early swing slows and a late one hurries more.</summary>
    public void SetBattingAnimationSpeed(float speed)
    {
        if (_onStrike)
        {
            _battingAnimationSpeed = Math.Clamp(speed * speed, MinimumBattingAnimationSpeed, MaximumBattingAnimationSpeed);
        }
    }

    /// <summary>Starts a shot at the timing's speed; the smash has no trigger of its own, a fast straight drive becomes it.</summary>
    public void PlayShotAnimation(BatterConstants.BattingShots shot)
    {
        int? trigger = shot switch
        {
            BatterConstants.BattingShots.StraightDrive => kPlayStraightDriveTriggerHash,
            BatterConstants.BattingShots.PullShot => kPlayPullShotTriggerHash,
            BatterConstants.BattingShots.LegGlance => kPlayLegGlanceTriggerHash,
            BatterConstants.BattingShots.CutShot => kPlayCutShotTriggerHash,
            BatterConstants.BattingShots.LateCut => kPlayLateCutTriggerHash,
            BatterConstants.BattingShots.CoverDrive => kPlayCoverDriveTriggerHash,
            _ => null,
        };
        if (trigger is { } hash)
        {
            PlayerAnimator.SetTrigger(hash);
        }

        _shotBeingPlayed = true;
        PlayerAnimator.Speed = BattingAnimationPlaybackSpeed * _battingAnimationSpeed;
    }

    /// <summary>A six in flight needs no run camera: the batsmen barely start before the ball is over the rope.</summary>
    public void BeginRunning()
    {
        PlayerAnimator.SetBool(kRunningHash, true);
        PlayerAnimator.Speed = RunningSpeed;
        var hub = Hub;
        if (!hub.BallManager!.BallMotionFreePathData.DoesCrossBoundaryBeforeFirstBounce)
        {
            hub.CameraManager!.ShowRunCamera(true);
        }
    }

    public void EndRunning()
    {
        PlayerAnimator.SetBool(kRunningHash, false);
        PlayerAnimator.Speed = 1f;
        Hub.CameraManager!.ShowRunCamera(false);
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.FunctionName)
        {
            case kShotCompleteEvent: ShotComplete(); break;
            case kRunCompleteEvent: RunComplete(); break;
            case kCheckForSmashShotEvent: CheckForSmashShot(); break;
        }
    }

    /// <summary>The run clips carry the batsmen between the wickets.</summary>
    protected override void OnCreated()
    {
        _animator = GetComponent<Animator>();
        if (_animator is not null)
        {
            _animator.ApplyRootMotion = true;
        }
    }

    protected override void OnFirstFrame()
    {
        _batterManager = GameManager.Instance?.BatterManager;
        _shotBeingPlayed = false;
    }

    /// <summary>Only the swing's first part is stretched or squeezed; the rest of the shot plays at the usual speed.</summary>
    protected override void OnFrame()
    {
        if (!_shotBeingPlayed || _animator is null)
        {
            return;
        }

        AnimatorStateInfo state = _animator.GetCurrentStateInfo();
        if (state.NameHash != kPrepareToBowlHash && state.Length * state.NormalisedTime > BattingAnimationAdjustmentTime)
        {
            _animator.Speed = BattingAnimationPlaybackSpeed;
        }
    }

    /// <summary>The end of the shot consumes the first run; the decision itself starts the other batsman.</summary>
    private void ShotComplete()
    {
        _shotBeingPlayed = false;
        PlayerAnimator.Speed = 1f;
        if (Batter.MakeAttemptRunDecision())
        {
            BeginRunning();
        }
    }

    /// <summary>Each completed run consumes the next; only the striker asks, and the decision stops the other batsman.</summary>
    private void RunComplete()
    {
        if (_onStrike && !Batter.MakeAttemptRunDecision())
        {
            EndRunning();
        }
    }

    /// <summary>A straight drive swiped fast enough becomes the smash, while the swing is still on its way.</summary>
    private void CheckForSmashShot()
    {
        if (Hub.InputManager is { } input && input.AverageSwipeSpeed > SmashShotSwipeSpeedThreshold)
        {
            PlayerAnimator.SetTrigger(kPlayStraightSmashTriggerHash);
        }
    }
}
