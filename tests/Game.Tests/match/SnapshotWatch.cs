using Engine.Rendering;

namespace Game.Tests.Match;

/// <summary>
/// Notes each photo the match's snapshot camera takes, by the phase of the attempt it comes in. In a window a photo is
/// a frame drawn into the picture. Headless nothing draws, so a photo is the camera being switched on, and the watch
/// switches it off again as the camera's controller does once it has drawn.
/// </summary>
internal sealed class SnapshotWatch(Camera camera, bool draws)
{
    private int _drawn = camera.TargetTexture!.RenderCount;

    /// <summary>The phase of each photo since the watch last started again, in the order taken.</summary>
    public List<string> Photos { get; } = new();

    public void Look(string phase)
    {
        if (draws)
        {
            int drawn = camera.TargetTexture!.RenderCount;
            Photos.AddRange(Enumerable.Repeat(phase, drawn - _drawn));
            _drawn = drawn;
        }
        else if (camera.Owner.ActiveSelf)
        {
            Photos.Add(phase);
            camera.Owner.SetActive(false);
        }
    }

    public void StartAgain() => Photos.Clear();
}
