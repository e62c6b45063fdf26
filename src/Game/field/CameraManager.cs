using Engine.Core;
using Engine.UI;

/// <summary>The match camera's state machine, stepped once per fixed step, and the picture-in-picture run camera.</summary>
public class CameraManager : Component
{
    private const string StateLabelPrefix = "Camera State: ";

    public SceneObject? CameraObject;
    public SceneObject? RunCameraObject;
    public SceneObject? EndGameCameraObject;
    public SceneObject? RunCameraHUD;
    public SceneObject? MiniMapDisplay;
    public Text? DebugStateLabel;

    private readonly ManagerState<CameraConstants.State> _state = new(StateLabelPrefix);

    public CameraConstants.State StateCurrent => _state.Current;

    public CameraConstants.State StatePrevious => _state.Previous;

    /// <summary>Seconds of game time in the current state.</summary>
    public float StateTimer => _state.Timer;

    public void SetState(CameraConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);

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

    protected override void OnFixedStep() => _state.Advance(Time.FixedDeltaTime);
}
