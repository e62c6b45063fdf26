using Engine.Core;
using Engine.Rendering;

/// <summary>
/// The result screen's print of the match photo. A photo taken while the screen was away is shown as it is; when the
/// screen comes up without one (no good hit or dismissal since it was last up), the snapshot camera photographs the
/// ground as it stands, so that the page shows neither an empty frame nor an earlier attempt's moment.
/// </summary>
public class SnapshotPrint : Component
{
    public Camera? SnapshotCamera;

    /// <summary>The photo's count of drawn frames when the screen last went away.</summary>
    private int _framesWhenHidden;

    protected override void OnShown()
    {
        if (SnapshotCamera?.TargetTexture is { } photo && photo.RenderCount == _framesWhenHidden)
        {
            SnapshotCamera.Owner.SetActive(true);
        }
    }

    protected override void OnHidden() => _framesWhenHidden = SnapshotCamera?.TargetTexture?.RenderCount ?? 0;
}
