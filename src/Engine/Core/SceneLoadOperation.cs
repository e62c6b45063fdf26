namespace Engine.Core;

/// <summary>
/// An additive load under way. Progress climbs over a few frames and stops at 0.9 until activation is
/// allowed; then the scene is built and its objects come alive.
/// </summary>
public sealed class SceneLoadOperation : IWait
{
    public const float HeldProgress = 0.9f;

    // Three frames to reach the hold point, so callers see the progress move.
    internal const float ProgressPerFrame = 0.3f;

    internal SceneLoadOperation(string sceneName, Action<Scene> builder, Scene scene)
    {
        SceneName = sceneName;
        Builder = builder;
        Scene = scene;
    }

    public string SceneName { get; }

    public Scene Scene { get; }

    public float Progress { get; internal set; }

    /// <summary>While false the load waits at 0.9; the front end uses it to release two scenes together.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public event Action<SceneLoadOperation> Completed = delegate { };

    public bool KeepWaiting => !IsDone;

    internal Action<Scene> Builder { get; }

    internal void RaiseCompleted() => Completed(this);
}
