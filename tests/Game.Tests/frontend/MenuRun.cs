using Corvane;
using Corvane.Economy;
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
/// are registered too, so a level launch loads the real stadium and match scenes.
/// </summary>
internal sealed class MenuRun : IDisposable
{
    private readonly string _dataDir;
    private readonly bool _ownsDataDir;

    /// <param name="beforeStart">Runs on the fresh library and data folder before the scene is built: a stored profile, say.</param>
    /// <param name="catalogue">The economy; the shell's small one unless given.</param>
    /// <param name="dataDir">A data folder the caller keeps, so that a later run starts again from what this one saved.</param>
    public MenuRun(Action<SceneManager>? extraScenes = null, Action<string>? beforeStart = null, string catalogue = ShellEconomyRun.Catalogue, string? dataDir = null)
    {
        Log.EchoToConsole = false;
        _ownsDataDir = dataDir is null;
        _dataDir = dataDir ?? Directory.CreateTempSubdirectory("menu-tests-").FullName;
        string cataloguePath = Path.Combine(_dataDir, "catalogue.json");
        File.WriteAllText(cataloguePath, catalogue);
        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Menu Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        EconomyTestApi.UseCatalogue(cataloguePath);
        KessumTestApi.SetClock(700_000_000);
        EconomyCaches.ResetForTests();
        PluginInterface.EnsureSetup();
        beforeStart?.Invoke(_dataDir);
        Log.Written += Capture;
        Host.Start(
            scenes =>
            {
                GameScenes.Register(scenes);
                extraScenes?.Invoke(scenes);
            },
            MenuScene.Name);
    }

    public HeadlessHost Host { get; }

    public List<string> LogLines { get; } = new();

    public static GameController Controller => GameController.instance!;

    public static MenuNavigation Navigation => MenuNavigation.instance!;

    public static UserSaveData Profile => UserSaveData.instance!;

    public static IReadOnlyList<AnalyticsRecord> Journal => KessumTestApi.Library.Analytics.Journal;

    public SceneObject Splash => Navigation.splashMenu!;

    public SceneObject Map => Navigation.homeMenu!;

    public bool Shows(Canvas? canvas) => canvas is not null && canvas.Owner.ActiveSelf;

    public bool SceneLoaded(string name) => Host.Runtime.Scenes.GetSceneByName(name) is not null;

    /// <summary>The popup of the popup canvas with that name.</summary>
    public SceneObject Popup(string name) =>
        Navigation.popupCanvas!.Owner.SelfAndDescendants().First(o => o.Name == name);

    /// <summary>The map's card of an overall level number.</summary>
    public LevelCardData Card(int level) =>
        Host.Runtime.Scenes.FindComponents<LevelCardData>(includeInactive: true).First(card => card.seasonData is not null && card.getTotalLevelNumber() == level);

    /// <summary>Runs the first frame and taps the splash.</summary>
    public void Tap()
    {
        Host.Step();
        Controller.PlayGame();
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        Component?[] singletons =
        [
            GameController.instance, MenuNavigation.instance, LevelController.instance, TeamController.instance, UserSaveData.instance,
            EconomyController.instance, AdvertisementController.Instance, SoundController.instance, GDPRConsentController.instance,
            RateAndShareManager.Instance, GameManager.Instance,
        ];
        foreach (Component singleton in singletons.OfType<Component>().Where(c => !c.IsDestroyed && c.Runtime == Host.Runtime))
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        Host.Quit();
        PluginInterface.ResetForTests();
        EconomyCaches.ResetForTests();
        if (_ownsDataDir)
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    private void Capture(LogLevel level, string message) => LogLines.Add(message);
}
