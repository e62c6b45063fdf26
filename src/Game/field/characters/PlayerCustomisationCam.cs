using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

/// <summary>
/// Takes the player-creation screen's photograph on its model camera: asked for one, it waits for the camera's next
/// picture and, when that went into <see cref="RenderTarget"/>, writes it as the avatar file. Either way the screen
/// then moves on.
/// </summary>
public class PlayerCustomisationCam : Component
{
    public RenderTexture? RenderTarget;

    private bool _takeSnap;
    private Camera? _camera;

    /// <summary>
    /// The photograph is written after the camera's next picture. Where nothing is drawn (a headless run) there will be
    /// no picture, so the screen moves on at once with the avatar file left as it was.
    /// </summary>
    public void TakeSnap()
    {
        if (Graphics.Device is null)
        {
            Log.Warning("Nothing is drawn in this run, so no avatar photograph is taken.");
            PlayerCustomisation.PhotographHandled();
            return;
        }

        _takeSnap = true;
    }

    protected override void OnCreated()
    {
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"The photograph on {Name} needs a camera on the same object.");
        _camera.AfterRender += OnCameraRendered;
    }

    protected override void OnShown() => _takeSnap = false;

    protected override void OnDestroyed()
    {
        if (_camera is not null)
        {
            _camera.AfterRender -= OnCameraRendered;
        }
    }

    private void OnCameraRendered(Camera camera)
    {
        if (!_takeSnap)
        {
            return;
        }

        _takeSnap = false;
        if (RenderTarget is not null && camera.TargetTexture == RenderTarget)
        {
            PlayerCustomisation.SaveRenderTexture(RenderTarget, PlayerCustomisation.AvatarFilename);
        }

        PlayerCustomisation.PhotographHandled();
    }
}
