using Engine.Core;

namespace Game.TestScenes;

/// <summary>
/// Takes the loading screen down once the test match has shown for a moment, as the match's HUD does after its
/// start delay; the loading layer is otherwise left up for the whole match.
/// </summary>
public sealed class LoadingCanvasRelease : Component
{
    public const string LoadingCanvasName = "Loading Canvas";

    public float StartDelay = 0.5f;

    private float elapsed;
    private bool released;

    protected override void OnFrame()
    {
        if (released)
        {
            return;
        }

        elapsed += Runtime.Clock.RealFrameTime;
        if (elapsed >= StartDelay)
        {
            released = true;
            SceneObject.Find(LoadingCanvasName)?.SetActive(false);
        }
    }
}
