using Corvane;
using Corvane.Economy;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Kessum.Analytics;
using Kessum.Testing;

namespace Game.Tests.Frontend;

/// <summary>
/// A headless run of the menu scene's front end on a fresh stand-in library with the shell's small economy,
/// with a stadium and a match scene to load over it. The navigation has a home and a map screen, a splash,
/// four registered popups (the contract popup first), a fade and the four layers; it is created the way the menu scene creates it.
/// </summary>
internal sealed class FrontEndRun : IDisposable
{
    public const string MenuScene = "Menu";
    public const string StadiumScene = "StadiumOval";
    public const string MatchScene = "Match";

    private readonly string _dataDir;

    /// <param name="version">The app's version, as the host reports it.</param>
    public FrontEndRun(string version = "1.0")
    {
        Log.EchoToConsole = false;
        _dataDir = Directory.CreateTempSubdirectory("front-end-tests-").FullName;
        string cataloguePath = Path.Combine(_dataDir, "catalogue.json");
        File.WriteAllText(cataloguePath, ShellEconomyRun.Catalogue);

        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Front End Tests", version), new HostOptions { DataDir = _dataDir });
        Host.Start(
            scenes =>
            {
                scenes.Register(MenuScene, _ => { });
                scenes.Register(StadiumScene, _ => new SceneObject("Ground"));
                scenes.Register(MatchScene, _ => new SceneObject("MatchHub"));
            },
            MenuScene);
        EconomyTestApi.UseCatalogue(cataloguePath);
        KessumTestApi.SetClock(700_000_000);
        EconomyCaches.ResetForTests();
        PluginInterface.EnsureSetup();
        Log.Written += Capture;
        Navigation = BuildNavigation();
    }

    public HeadlessHost Host { get; }

    public MenuNavigation Navigation { get; }

    public List<string> LogLines { get; } = new();

    public SceneObject Home { get; private set; } = null!;

    public SceneObject Map { get; private set; } = null!;

    public SceneObject Start { get; private set; } = null!;

    public SceneObject Splash { get; private set; } = null!;

    public SceneObject PopupA { get; private set; } = null!;

    public SceneObject PopupB { get; private set; } = null!;

    public SceneObject CloseApp { get; private set; } = null!;

    public SceneObject Contract { get; private set; } = null!;

    public SceneObject Fade { get; private set; } = null!;

    public Canvas MenuCanvas { get; private set; } = null!;

    public Canvas LoadingCanvas { get; private set; } = null!;

    public Camera MenuCamera { get; private set; } = null!;

    public static IReadOnlyList<AnalyticsRecord> Journal => KessumTestApi.Library.Analytics.Journal;

    /// <summary>
    /// The analytics facade is static, so a game an earlier test opened may still be open: this closes it with
    /// the profile's switch briefly on, and gives the journal's length from which this test's reports count.
    /// </summary>
    public static int CloseEarlierGame()
    {
        UserSaveData profile = UserSaveData.instance ?? throw new InvalidOperationException("Make the profile first.");
        bool sendStats = profile.sendStats;
        profile.sendStats = true;
        Metrics.EndGame(0, false, true);
        profile.sendStats = sendStats;
        return Journal.Count;
    }

    /// <summary>The reports since <paramref name="mark"/>, as event name and attributes.</summary>
    public static List<string> ReportsSince(int mark) =>
        Journal.Skip(mark).Select(r => r.EventName + "(" + string.Join(", ", r.Attributes.Select(a => a.Value)) + ")").ToList();

    public bool SceneLoaded(string name) => Host.Runtime.Scenes.GetSceneByName(name) is not null;

    public string ActiveScene => Host.Runtime.Scenes.ActiveScene.Name;

    public static GameController CreateGameController() => new SceneObject("GameController").AddComponent<GameController>();

    /// <summary>A profile holder read from the empty store, as the splash tap reads it, with that statistics switch.</summary>
    public static UserSaveData CreateProfile(bool sendStats)
    {
        UserSaveData profile = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        profile.sendStats = sendStats;
        profile.Load();
        return profile;
    }

    /// <summary>A level controller holding a card of that overall number, in survivor mode or not.</summary>
    public static LevelController CreateLevel(int levelNumber, bool survivor)
    {
        LevelController level = new SceneObject("LevelController").AddComponent<LevelController>();
        level.selectedLevelCard = new SceneObject("Card").AddComponent<LevelCardData>();
        level.selectedLevelCard.seasonLevelNumber = levelNumber;
        var definition = new SceneObject("Level");
        LevelSetup setup = definition.AddComponent<LevelSetup>();
        setup.opponent = survivor ? LevelSetup.OpponentType.T20PLSurvivor : LevelSetup.OpponentType.AmateurTeam;
        level.selectedLevelManager = definition.AddComponent<LevelManager>();
        level.selectedLevelManager.Setup(setup, null);
        return level;
    }

    /// <summary>A match hub with the one collaborator its first frame needs.</summary>
    public static GameManager CreateMatchHub()
    {
        GameManager hub = new SceneObject("GameManager").AddComponent<GameManager>();
        hub.HudDisplay = new SceneObject("HUD").AddComponent<HUD>();
        return hub;
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        Component?[] singletons =
        [
            MenuNavigation.instance, GameController.instance, LevelController.instance, TeamController.instance, UserSaveData.instance,
            EconomyController.instance, AdvertisementController.Instance, GameManager.Instance,
        ];
        foreach (Component singleton in singletons.OfType<Component>().Where(c => !c.IsDestroyed))
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        Host.Quit();
        PluginInterface.ResetForTests();
        EconomyCaches.ResetForTests();
        Directory.Delete(_dataDir, recursive: true);
    }

    private static SceneObject Child(Component parent, string name, string tag = SceneObject.Untagged)
    {
        var child = new SceneObject(name) { Tag = tag };
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    private static Canvas NewCanvas(string name) => new SceneObject(name).AddComponent<Canvas>();

    private MenuNavigation BuildNavigation()
    {
        MenuCanvas = NewCanvas("MenuCanvas");
        Splash = Child(MenuCanvas, "Splash", "Menu");
        Start = Child(MenuCanvas, "StartMenu", "Menu");
        Home = Child(MenuCanvas, "HomeMenu", "Menu");
        Map = Child(MenuCanvas, "MapMenu", "Menu");
        Canvas popups = NewCanvas("PopupCanvas");
        Contract = Child(popups, "ContractPopup", "Popup");
        PopupA = Child(popups, "PopupA", "Popup");
        PopupB = Child(popups, "PopupB", "Popup");
        CloseApp = Child(popups, "CloseAppPopup", "Popup");
        Fade = Child(popups, "PopupFade");
        LoadingCanvas = NewCanvas("LoadingCanvas");
        MenuCamera = new SceneObject("MenuCamera").AddComponent<Camera>();

        var owner = new SceneObject("MenuNavigation");
        owner.SetActive(false);
        MenuNavigation navigation = owner.AddComponent<MenuNavigation>();
        navigation.splashMenu = Splash;
        navigation.startMenu = Start;
        navigation.homeMenu = Home;
        navigation.closeAppMenu = CloseApp;
        navigation.popupFade = Fade;
        navigation.menuCanvas = MenuCanvas;
        navigation.overlayCanvas = NewCanvas("OverlayCanvas");
        navigation.popupCanvas = popups;
        navigation.loadingCanvas = LoadingCanvas;
        navigation.menuCamera = MenuCamera;
        owner.SetActive(true);
        return navigation;
    }

    private void Capture(LogLevel level, string message) => LogLines.Add(message);
}
