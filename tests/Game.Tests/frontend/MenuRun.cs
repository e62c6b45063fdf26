using Corvane;
using Corvane.Economy;
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.UI;
using Game;
using Kessum.Analytics;
using Kessum.Testing;
using TarrowbyGames.RateAndShare;

namespace Game.Tests.Frontend;

/// <summary>
/// The game's own menu scene, headless, on a fresh stand-in library with the shell's small economy: the splash, the
/// map, the popups and every persistent singleton of the shell, as the app starts them. The game's other scenes
/// are registered too, so a level launch loads the real stadium and match scenes. A window run draws its frames
/// (it is opened by the test and stepped through <see cref="Step"/>).
/// </summary>
internal sealed class MenuRun : IDisposable
{
    private readonly string _dataDir;
    private readonly bool _ownsDataDir;
    private readonly GameHost _host;

    /// <param name="beforeStart">Runs on the fresh library and data folder before the scene is built: a stored profile, say.</param>
    /// <param name="catalogue">The economy; the shell's small one unless given.</param>
    /// <param name="dataDir">A data folder the caller keeps, so that a later run starts again from what this one saved.</param>
    /// <param name="window">Draw the frames in a window instead of running headless.</param>
    /// <param name="seed">The shared random generator's seed, as <c>--seed</c> gives it.</param>
    public MenuRun(Action<SceneManager>? extraScenes = null, Action<string>? beforeStart = null, string catalogue = ShellEconomyRun.Catalogue, string? dataDir = null, bool window = false, int seed = 0)
    {
        Log.EchoToConsole = false;
        _ownsDataDir = dataDir is null;
        _dataDir = dataDir ?? Directory.CreateTempSubdirectory("menu-tests-").FullName;
        string cataloguePath = Path.Combine(_dataDir, "catalogue.json");
        File.WriteAllText(cataloguePath, catalogue);
        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        var identity = new AppIdentity("com.tarrowbygames.cricket.tests", "Menu Tests", "1.0");
        var options = new HostOptions { DataDir = _dataDir, Seed = seed };
        _host = window ? new WindowHost(identity, options) : new HeadlessHost(identity, options);
        EconomyTestApi.UseCatalogue(cataloguePath);
        KessumTestApi.SetClock(700_000_000);
        EconomyCaches.ResetForTests();
        PluginInterface.EnsureSetup();
        beforeStart?.Invoke(_dataDir);
        Log.Written += Capture;
        _host.Start(
            scenes =>
            {
                GameScenes.Register(scenes);
                extraScenes?.Invoke(scenes);
            },
            MenuScene.Name);
    }

    public HeadlessHost Host => _host as HeadlessHost ?? throw new InvalidOperationException("This run draws in a window; step it with Step.");

    public WindowHost? Window => _host as WindowHost;

    public EngineRuntime Runtime => _host.Runtime;

    public string DataDir => _dataDir;

    public List<string> LogLines { get; } = new();

    /// <summary>The lines logged as errors, a hook that threw among them.</summary>
    public List<string> ErrorLines { get; } = new();

    public static GameController Controller => GameController.instance!;

    public static MenuNavigation Navigation => MenuNavigation.instance!;

    public static UserSaveData Profile => UserSaveData.instance!;

    public static IReadOnlyList<AnalyticsRecord> Journal => KessumTestApi.Library.Analytics.Journal;

    public SceneObject Splash => Navigation.splashMenu!;

    public SceneObject Map => Navigation.homeMenu!;

    public bool Shows(Canvas? canvas) => canvas is not null && canvas.Owner.ActiveSelf;

    public bool SceneLoaded(string name) => _host.Runtime.Scenes.GetSceneByName(name) is not null;

    /// <summary>The popup of the popup canvas with that name.</summary>
    public SceneObject Popup(string name) =>
        Navigation.popupCanvas!.Owner.SelfAndDescendants().First(o => o.Name == name);

    /// <summary>The map's card of an overall level number.</summary>
    public LevelCardData Card(int level) =>
        _host.Runtime.Scenes.FindComponents<LevelCardData>(includeInactive: true).First(card => card.seasonData is not null && card.getTotalLevelNumber() == level);

    /// <summary>
    /// Runs the first frame and taps the splash. Unless told it is a first run, a fresh profile is taken as one whose
    /// player was made before (a stored profile decides for itself), so the tap goes to the map.
    /// </summary>
    public void Tap(bool playerCreated = true)
    {
        Step();
        if (playerCreated)
        {
            Profile.selectedPlayer = true;
        }

        Controller.PlayGame();
    }

    /// <summary>A press and release at the middle of the object's rectangle, a frame each, as a player's tap.</summary>
    public void TapOn(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, $"{target.Name} is not on screen.");
        RectTransform rect = target.GetComponent<RectTransform>()!;
        System.Numerics.Vector2 point = rect.Canvas!.CanvasToScreen(rect.CanvasRect.Centre);
        Host.Pointer.Press(point.X, Runtime.Input.ScreenHeight - point.Y);
        Step();
        Host.Pointer.Release();
        Step();
    }

    /// <summary>Runs frames, drawing them in a window run.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (_host is WindowHost window)
            {
                window.Step();
            }
            else
            {
                Host.Step();
            }
        }
    }

    /// <summary>Runs frames until the condition holds; false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++)
        {
            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        Component?[] singletons =
        [
            GameController.instance, MenuNavigation.instance, LevelController.instance, TeamController.instance, UserSaveData.instance,
            EconomyController.instance, AdvertisementController.Instance, SoundController.instance, GDPRConsentController.instance,
            ClientSideMetricsController.instance, RateAndShareManager.Instance, GameManager.Instance,
        ];
        foreach (Component singleton in singletons.OfType<Component>().Where(c => !c.IsDestroyed && c.Runtime == _host.Runtime))
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        if (_host is WindowHost window)
        {
            window.Close();
        }
        else
        {
            Host.Quit();
        }

        PluginInterface.ResetForTests();
        EconomyCaches.ResetForTests();
        if (_ownsDataDir)
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    private void Capture(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error)
        {
            ErrorLines.Add(message);
        }
    }
}
