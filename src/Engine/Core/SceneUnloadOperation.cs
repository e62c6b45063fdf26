namespace Engine.Core;

/// <summary>An unload under way: its scene's objects are destroyed when progress completes.</summary>
public sealed class SceneUnloadOperation : IWait
{
    internal const float ProgressPerFrame = 0.5f;

    internal SceneUnloadOperation(Scene scene)
    {
        Scene = scene;
    }

    public Scene Scene { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool KeepWaiting => !IsDone;
}
