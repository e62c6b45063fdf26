using Engine.Core;
using Engine.Platform;

namespace Engine.Hosting;

/// <summary>
/// What every host shares: the runtime, the app's identity and folders, the log file and the first scene.
/// The game never knows which host runs it.
/// </summary>
public abstract class GameHost
{
    public const string LogFileName = "log.txt";

    protected GameHost(AppIdentity identity, HostOptions options)
    {
        Options = options;
        App = new AppInfo(
            identity.Identifier,
            identity.ProductName,
            identity.Version,
            AppInfo.DefaultStreamingAssetsPath(),
            AppInfo.ResolvePersistentDataPath(options.DataDir, identity.ProductName));
        Directory.CreateDirectory(App.PersistentDataPath);
        Log.OpenFile(Path.Combine(App.PersistentDataPath, LogFileName));
        Runtime = new EngineRuntime(App, options.Seed);
    }

    public HostOptions Options { get; }

    public AppInfo App { get; }

    public EngineRuntime Runtime { get; }

    /// <summary>Frames run so far by this host.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Registers the game's scenes and loads the first one (or the one named by <c>--scene</c>).</summary>
    public void Start(Action<SceneManager> registerScenes, string firstScene)
    {
        registerScenes(Runtime.Scenes);
        string scene = Options.Scene ?? firstScene;
        if (!Runtime.Scenes.IsRegistered(scene))
        {
            throw new HostOptionsException(
                $"there is no scene named '{scene}' (scenes: {string.Join(", ", Runtime.Scenes.RegisteredNames)})");
        }

        Log.Info($"{App.ProductName} {App.Version} starting in scene '{scene}', data in {App.PersistentDataPath}");
        Runtime.Scenes.Load(scene);
    }

    /// <summary>Runs until the app quits or the frame limit is reached; returns the process exit code.</summary>
    public abstract int Run();

    protected bool FrameLimitReached => Options.Frames is int limit && FramesRun >= limit;

    protected bool IsLastFrame => Options.Frames is int limit && FramesRun == limit - 1;

    protected void CountFrame() => FramesRun++;

    /// <summary>Runs the quitting hooks and closes the log.</summary>
    protected void Shutdown()
    {
        Runtime.Quit();
        Log.Info($"{App.ProductName} stopped after {FramesRun} frames");
        Log.CloseFile();
    }
}
