using Engine.Core;
using Engine.Rendering;

/// <summary>
/// Keeps the snapshot camera to a single frame: its object switches itself off as soon as the camera has drawn,
/// so the picture holds the moment the camera was switched on for.
/// </summary>
public class SnapshotCameraController : Component
{
    private Camera? _camera;

    protected override void OnCreated()
    {
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"The snapshot camera controller on {Name} needs a camera on the same object.");
        _camera.AfterRender += OnCameraRendered;
    }

    protected override void OnDestroyed()
    {
        if (_camera is not null)
        {
            _camera.AfterRender -= OnCameraRendered;
        }
    }

    private void OnCameraRendered(Camera camera) => Owner.SetActive(false);
}
