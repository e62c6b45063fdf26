// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The match camera's state machine: what the match flow sets of it.</summary>
public class CameraManager : Component
{
    public CameraConstants.State StateCurrent { get; private set; }

    public bool RunCameraShown { get; private set; }

    public virtual void SetState(CameraConstants.State state) => StateCurrent = state;

    public virtual void ShowRunCamera(bool show) => RunCameraShown = show;
}
