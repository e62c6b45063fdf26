using Engine.Core;
using Engine.UI;

/// <summary>The match camera's state machine, stepped once per fixed step, and the picture-in-picture run camera.</summary>
public class CameraManager : Component
{
    private const string StateLabelPrefix = "Camera State: ";

    public SceneObject? RunCameraObject;
    public SceneObject? RunCameraHUD;
    public SceneObject? MiniMapDisplay;
    public Text? DebugStateLabel;

    private CameraConstants.State _statePrevious;
    private CameraConstants.State _stateCurrent;
    private float _stateTimer;

    public CameraConstants.State StateCurrent => _stateCurrent;

    public CameraConstants.State StatePrevious => _statePrevious;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _stateTimer;

    public void SetState(CameraConstants.State state)
    {
        _stateTimer = 0f;
        _statePrevious = _stateCurrent;
        _stateCurrent = state;
        if (DebugStateLabel is not null)
        {
            DebugStateLabel.Value = StateLabelPrefix + state;
        }

        if (state is CameraConstants.State.WatchIntro or CameraConstants.State.WatchPitch)
        {
            ShowRunCamera(false);
        }
    }

    /// <summary>The run camera and its frame take the minimap's place while the batsmen run.</summary>
    public void ShowRunCamera(bool show)
    {
        RunCameraObject?.SetActive(show);
        RunCameraHUD?.SetActive(show);
        MiniMapDisplay?.SetActive(!show);
    }

    protected override void OnFixedStep() => _stateTimer += Time.FixedDeltaTime;
}
