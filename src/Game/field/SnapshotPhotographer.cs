using Engine.Core;
using Engine.Rendering;

/// <summary>
/// Takes the result screen's photo of a moment of the match: a short while after a good hit or a dismissal it
/// switches the snapshot camera on, and the camera draws one frame into the picture the result screen shows.
/// </summary>
public partial class SnapshotPhotographer : Component
{
    public Camera? SnapshotCamera;

    /// <summary>Seconds of game time from the moment to its photo.</summary>
    public float SnapshotDelayGoodHit = 0.25f;
    public float SnapshotDelayLBW = 0.25f;
    public float SnapshotDelayBowled = 0.25f;
    public float SnapshotDelayCaughtOut = 0.25f;

    private float _countdown;
    private bool _armed;

    /// <summary>Arms the photo of the moment; a request while one is pending starts its wait again.</summary>
    public void TakeSnapshot(SnapshotSource source)
    {
        if (SnapshotCamera is null)
        {
            return;
        }

        _countdown = source switch
        {
            SnapshotSource.kLBW => SnapshotDelayLBW,
            SnapshotSource.kBowled => SnapshotDelayBowled,
            SnapshotSource.kCaughtOut => SnapshotDelayCaughtOut,
            _ => SnapshotDelayGoodHit,
        };
        _armed = true;
    }

    protected override void OnFrame()
    {
        if (!_armed)
        {
            return;
        }

        _countdown -= Time.DeltaTime;
        if (_countdown < 0f)
        {
            _armed = false;
            SnapshotCamera?.Owner.SetActive(true);
        }
    }
}
