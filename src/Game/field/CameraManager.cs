using System.Numerics;
using Engine.Core;
using Engine.Curves;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The match camera's state machine, stepped once per fixed step. It never moves the main camera itself: each state
/// poses the rig, then either cuts the main camera to it or moves it toward it by a fraction per step. It also
/// switches the picture-in-picture run camera on and off.
/// </summary>
public partial class CameraManager : Component
{
    private const string StateLabelPrefix = "Camera State: ";

    /// <summary>Metres before halfway over which the ball-in curves run.</summary>
    private const float _farDistance = 20.0f;

    /// <summary>A ball this far from the pitch centre may hand over to the boundary camera.</summary>
    private const float _fieldCameraRadius = 40.0f;

    public float DistanceFromCenterFOVMultiplier = 0.4f;
    public float LookAtSmoothingSharpness = 0.4f;
    public float FOVSmoothingSharpness = 0.3f;
    public float TrackingPositionSmoothness = 0.08f;
    public float TrackingRotationSmoothness = 0.1f;
    public float BowledCameraFOV = 79f;
    public float FieldCameraLookAtSmoothing = 0.5f;
    public float FieldCameraHeightOffset = 1f;
    public float FieldCameraFOV = 30f;
    public float FieldCameraSwitchMaxHeight = 1f;
    public float FieldCameraAngleOffset = 15f;
    public float MinimumMoveInSpeed = 0.02f;
    public float BallStoppingCameraTriggerSpeed = 4f;
    public float WatchPitchBallInFOV = 35f;
    public float BowledCameraDelay = 1.5f;
    public float BallRollingToStopMinFOV = 7f;
    public float BallHeldLookAtSmoothing;
    public float PlayerExitFOV = 30f;
    public float PlayerExitRotationSmoothing = 0.01f;
    public float GoodShotHitCamForceMin = 20f;

    /// <summary>Height of the ball-in camera over the ball's distance before halfway.</summary>
    public Curve BallInHeightCurve = Curve.Through((0f, 2f), (_farDistance, 5f));

    /// <summary>How far the ball-in camera trails the ball, over the ball's distance before halfway.</summary>
    public Curve CameraBallFollowLagCurve = Curve.Through((0f, 0f), (_farDistance, 8f));

    public Camera? CameraObject;
    public SceneObject? RunCameraObject;
    public SceneObject? EndGameCameraObject;

    public SceneObject? RunCameraHUD;
    public SceneObject? MiniMapDisplay;
    public Text? DebugStateLabel;

    /// <summary>The rig the states pose; without one the scene has no view to drive and only the states run.</summary>
    public TrackingCameraManager? TrackingCameraManager;

    /// <summary>A point near the batsman: the ball-in and LBW views look at it.</summary>
    public Transform? BallInLookAtTarget;

    public Transform? PitchCamera;
    public Transform? BowledCamera;
    public Transform? LBWCamera;
    public Transform? PlayerExitStartCamera;
    public Transform? PlayerExitEndCamera;
    public Transform? IntroScreenCamera;

    private readonly ManagerState<CameraConstants.State> _state = new(StateLabelPrefix);
    private GameManager? _gameManager;
    private BallManager? _ballManager;

    /// <summary>The ball-in camera's z; it only moves forward.</summary>
    private float _ballDistanceFromHalfway;

    private CameraConstants.WatchHitCameraType _watchHitCameraType;
    private HitBallCamTypeEnum _hitCamType;
    private float _bowledCountdownPauseTimer;
    private bool _bowledPause;
    private bool _ballHeld;
    private float _lookSmoothRate;
    private Vector3 _lookBallPosition;
    private bool _lookBallDirectionGot;

    public CameraConstants.State StateCurrent => _state.Current;

    public CameraConstants.State StatePrevious => _state.Previous;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _state.Timer;

    public CameraConstants.WatchHitCameraType WatchHitCameraType => _watchHitCameraType;

    public HitBallCamTypeEnum HitCamType => _hitCamType;

    private BallManager Ball => _ballManager ?? throw new InvalidOperationException("The match camera needs the ball manager.");

    private TrackingCameraManager Rig => TrackingCameraManager ?? throw new InvalidOperationException("The match camera has no rig.");

    public void SetState(CameraConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);

        if (state is CameraConstants.State.WatchIntro or CameraConstants.State.WatchPitch)
        {
            ShowRunCamera(false);
        }

        if (TrackingCameraManager is not null)
        {
            EnterState(state);
        }
    }

    /// <summary>The run camera and its frame take the minimap's place while the batsmen run.</summary>
    public void ShowRunCamera(bool show)
    {
        RunCameraObject?.SetActive(show);
        RunCameraHUD?.SetActive(show);
        MiniMapDisplay?.SetActive(!show);
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The match camera needs the match hub.");
        _ballManager = _gameManager.BallManager;
        SetState(CameraConstants.State.WatchPitch);
    }

    protected override void OnFixedStep()
    {
        _state.Advance(Time.FixedDeltaTime);
        if (TrackingCameraManager is not null)
        {
            UpdateState(Time.FixedDeltaTime);
        }
    }

    private static Transform Pose(Transform? marker, string name) =>
        marker ?? throw new InvalidOperationException($"The match camera has no {name} marker.");

    private void EnterState(CameraConstants.State state)
    {
        switch (state)
        {
            case CameraConstants.State.WatchIntro:
                Rig.SetTransform(Pose(IntroScreenCamera, nameof(IntroScreenCamera)));
                Rig.SetFOV(CameraConstants.kIntroFOV);
                Rig.SetMainCameraTransformAndFOV();
                break;
            case CameraConstants.State.WatchPitch:
                _watchHitCameraType = CameraConstants.WatchHitCameraType.Pitch;
                Rig.SetTransform(Pose(PitchCamera, nameof(PitchCamera)));
                Rig.LookAt(Vector3.Zero);
                Rig.SetFOV(CameraConstants.kMinimumFOV);
                Rig.SetMainCameraTransformAndFOV();
                break;
            case CameraConstants.State.WatchPitchBallIn: EnterWatchPitchBallIn(); break;
            case CameraConstants.State.WatchHitBall: EnterWatchHitBall(); break;
            case CameraConstants.State.WatchBowledOut:
                _bowledPause = true;
                _bowledCountdownPauseTimer = BowledCameraDelay;
                break;
            case CameraConstants.State.WatchLBW:
                Rig.SetTransform(Pose(LBWCamera, nameof(LBWCamera)));
                Rig.LookAt(Pose(BallInLookAtTarget, nameof(BallInLookAtTarget)).Position);
                Follow();
                break;
            case CameraConstants.State.WatchPlayersExit:
                Rig.SetTransform(Pose(PlayerExitStartCamera, nameof(PlayerExitStartCamera)));
                Rig.SetFOV(PlayerExitFOV);
                Rig.SetMainCameraTransformAndFOV();
                Rig.SetTransform(Pose(PlayerExitEndCamera, nameof(PlayerExitEndCamera)));
                break;
        }
    }

    /// <summary>The camera starts behind the ball by the lag and above it by the height the ball's distance gives.</summary>
    private void EnterWatchPitchBallIn()
    {
        float z = Ball.GetPosition().Z;
        float distance = -Math.Clamp(z, -_farDistance, 0f);
        _ballDistanceFromHalfway = z - CameraBallFollowLagCurve.Evaluate(distance);
        Rig.SetPosition(0f, BallInHeightCurve.Evaluate(distance), _ballDistanceFromHalfway);
        Rig.LookAt(Pose(BallInLookAtTarget, nameof(BallInLookAtTarget)).Position);
        Rig.SetFOV(WatchPitchBallInFOV);
        Rig.SetMainCameraTransformAndFOV();
    }

    private void EnterWatchHitBall()
    {
        _ballHeld = false;
        _lookSmoothRate = 0f;
        _lookBallDirectionGot = false;
        _hitCamType = Ball.HitballVelocity.Length() > GoodShotHitCamForceMin ? HitBallCamTypeEnum.GoodShotHitCam : HitBallCamTypeEnum.OriginalHitCam;
        _watchHitCameraType = CameraConstants.WatchHitCameraType.Pitch;
        Rig.SetTransform(Pose(PitchCamera, nameof(PitchCamera)));
    }

    private void Follow()
    {
        Rig.UpdateMainCameraPositionSmoothed(TrackingPositionSmoothness);
        Rig.UpdateMainCameraRotationSmoothed(TrackingRotationSmoothness);
    }

    /// <summary>Turns the rig to the ball, at the given height or the ball's own when it is 0, and the main camera after it.</summary>
    private void LookAtBall(float smoothing, float height = 0f)
    {
        Vector3 ball = Ball.GetPosition();
        Rig.LookAt(ball.X, height == 0f ? ball.Y : height, ball.Z);
        Rig.UpdateMainCameraRotationSmoothed(smoothing);
    }

    private void FieldOfViewAtBall()
    {
        Rig.UpdateFOVAtBall(DistanceFromCenterFOVMultiplier);
        Rig.UpdateMainCameraFOVSmoothed(FOVSmoothingSharpness, CameraConstants.kMinimumFOV, CameraConstants.kMaximumFOV);
    }
}
