using Engine.Input;
using Engine.Localization;
using Engine.Maths;
using Engine.Physics;
using Engine.Platform;
using Engine.Resources;
using Engine.Storage;

namespace Engine.Core;

/// <summary>
/// One run of the engine: clock, scenes, components, routines, random source, assets, preferences and
/// input. A frame runs: first-frame hooks, fixed steps, per-frame hooks, routines, late-frame hooks,
/// drawing, end-of-frame routines, pending destruction, then the scene loads and unloads under way.
/// </summary>
public sealed class EngineRuntime
{
    public const string PreferencesFileName = "preferences.json";
    public const string RemoteSettingsFileName = "remote-settings.json";

    private static EngineRuntime? current;

    public EngineRuntime(AppInfo app, int seed = 0)
    {
        App = app;
        Clock = new Clock();
        Random = new RandomSource(seed);
        Lifecycle = new ComponentLifecycle(this);
        Routines = new RoutineScheduler(Clock);
        Assets = new DataAssets(app.StreamingAssetsPath);
        Textures = new TextureLibrary(app.StreamingAssetsPath);
        Preferences = new PreferenceStore(Path.Combine(app.PersistentDataPath, PreferencesFileName));
        RemoteSettings = new RemoteSettings(Path.Combine(app.PersistentDataPath, RemoteSettingsFileName));
        Localization = new Localizer(Path.Combine(app.StreamingAssetsPath, Localizer.FolderName), Preferences);
        current = this;
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Input.SceneRaycaster = Physics;
    }

    /// <summary>The running engine; set when a runtime is made.</summary>
    public static EngineRuntime Current => current ?? throw new InvalidOperationException("No engine runtime has been started.");

    public static bool HasCurrent => current is not null;

    public AppInfo App { get; }

    public Clock Clock { get; }

    public RandomSource Random { get; }

    public SceneManager Scenes { get; }

    public ComponentLifecycle Lifecycle { get; }

    public RoutineScheduler Routines { get; }

    public DataAssets Assets { get; }

    public TextureLibrary Textures { get; }

    public PreferenceStore Preferences { get; }

    public RemoteSettings RemoteSettings { get; }

    public Localizer Localization { get; }

    public InputState Input { get; } = new();

    /// <summary>The rigid bodies and colliders of this run; steps after each fixed step's components.</summary>
    public PhysicsWorld Physics { get; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Runs after the components' fixed step, once per step: the physics world steps here.</summary>
    public event Action AfterFixedStep = delegate { };

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="realSeconds"/>, drawing it with <paramref name="renderer"/> when given.</summary>
    public void RunFrame(double realSeconds, IPointerSource? pointer = null, Rendering.IFrameRenderer? renderer = null)
    {
        current = this;
        Clock.BeginFrame(realSeconds);
        if (pointer is not null)
        {
            Input.Update(pointer, (long)(Clock.RealTimeSinceStartup * 1000.0));
        }

        Lifecycle.RunFirstFrames();
        while (Clock.TryTakeFixedStep())
        {
            Clock.InFixedStep = true;
            Lifecycle.RunFixedStep();
            AfterFixedStep();
            Clock.InFixedStep = false;
        }

        Lifecycle.RunFrame();
        Routines.ResumeFrame();
        Lifecycle.RunLateFrame();
        renderer?.Render(this);
        Routines.ResumeEndOfFrame();
        Lifecycle.ProcessDestroyQueue();
        Scenes.AdvanceOperations();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(paused ? "paused" : "resumed", c => c.OnAppPaused(paused));
    }

    /// <summary>Runs every component's quitting hook once, then saves the preferences.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        Lifecycle.Broadcast("quitting", static c => c.OnAppQuitting());
        if (Preferences.IsDirty)
        {
            Preferences.Save();
        }
    }
}
