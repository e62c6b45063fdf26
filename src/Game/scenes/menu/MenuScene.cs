using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using TarrowbyGames.RateAndShare;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The menu scene: the career map with the splash over it, the top bar with the survivor button over the map, the
/// popups and the loading screen, and the
/// persistent singletons of the shell (profile, sides, level controller, economy facade, sound, adverts, consent,
/// rate prompt, navigation and the app controller), which outlive it. Components that read their settings when
/// they are created are made on an inactive object, set up, then activated.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public const int MenuCanvasOrder = 0;
    public const int OverlayCanvasOrder = 1;
    public const int PopupCanvasOrder = 2;
    public const int LoadingCanvasOrder = -1;

    /// <summary>One energy unit per icon: the energy currency regenerates up to five.</summary>
    public const int EnergyIcons = 5;

    public const int MapCashAdvertReward = 50;

    /// <summary>One energy unit for a watched advert, an icon of the bar.</summary>
    public const int EnergyPerAdvert = 1;

    /// <summary>The level reached from which the test-match captaincy is announced: the one before level 107's Test.</summary>
    public const int InternationalCaptainShowLevel = 106;

    public static void Build(Scene scene)
    {
        var cameraObject = new SceneObject("Menu Camera");
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Background = new Colour(0.04f, 0.08f, 0.2f);
        new SceneObject("EventSystem").AddComponent<EventSystem>();

        (SceneObject menuRoot, Canvas menuCanvas) = Canvas("Menu Canvas", MatchSceneUi.Reference, order: MenuCanvasOrder);
        (SceneObject overlayRoot, Canvas overlayCanvas) = Canvas("Overlay Canvas", MatchSceneUi.Reference, order: OverlayCanvasOrder);
        (SceneObject popupRoot, Canvas popupCanvas) = Canvas("Popup Canvas", MatchSceneUi.Reference, order: PopupCanvasOrder);
        Canvas loadingCanvas = MenuScreens.Loading(LoadingCanvasOrder);

        MapMenu map = MapMenu.Build(menuRoot, CareerLevels.Load(EngineRuntime.Current.Assets));
        SplashScreen splash = SplashScreen.Build(menuRoot, out Button tap, out Button privacyLink);
        (Text stars, Text cash, Image?[] energy, Button openCash, Button openEnergy) = MenuScreens.TopBar(overlayRoot, EnergyIcons);
        (Button achievements, Button signIn) = MenuScreens.ScoresButtons(overlayRoot);
        MapOverlay overlay = MapOverlay.Build(overlayRoot);
        var popups = new MenuPopups(popupRoot);
        (map.SurvivorUnlockPopup, map.SplashScreen) = (popups.SurvivorUnlock, splash.Owner);
        (overlay.SurvivorUnlockPopup, overlay.SurvivorNotStarted) = (popups.SurvivorUnlock, popups.SurvivorNotStarted);

        new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        TeamController teams = new SceneObject("TeamController").AddComponent<TeamController>();

        // The navigation registers the popups on the canvas when it starts, and signing closes the offer through it.
        var contracts = new ContractPopups(popupRoot, teams.InternationalTeams);
        LevelController level = Inactive<LevelController>("LevelController", out SceneObject levelObject);

        // The fielding side asks the level controller which placements the level uses; they live with it.
        level.FielderPositionContainer = levelObject.AddComponent<FielderPositionContainer>();
        EconomyController economy = Inactive<EconomyController>("EconomyController", out SceneObject economyObject);
        SetUpEconomy(economy, popups.Processing);
        economyObject.SetActive(true);
        OptionsPopup options = Sound();
        MenuAdverts.Build(economy);
        new SceneObject("GDPRConsentController").AddComponent<GDPRConsentController>();
        new SceneObject("ClientSideMetricsController").AddComponent<ClientSideMetricsController>();
        new SceneObject("RateAndShareManager").AddComponent<RateAndShareManager>();

        MenuNavigation navigation = Inactive<MenuNavigation>("MenuNavigation", out SceneObject navigationObject);
        navigation.splashMenu = splash.Owner;
        navigation.startMenu = map.Owner;
        navigation.homeMenu = map.Owner;
        navigation.closeAppMenu = popups.CloseApp;
        navigation.popupFade = popups.Fade;
        navigation.menuCanvas = menuCanvas;
        navigation.overlayCanvas = overlayCanvas;
        navigation.popupCanvas = popupCanvas;
        navigation.loadingCanvas = loadingCanvas;
        navigation.menuCamera = camera;
        navigation.mapOverlay = overlay;
        navigationObject.SetActive(true);
        (map.MenuNavigation, overlay.MenuNavigation) = (navigation, navigation);

        GameController controller = Inactive<GameController>("GameController", out SceneObject controllerObject);
        controller.MapMenuObject = map;
        controller.StarDisplay = stars;
        controller.CashDisplay = cash;
        controller.EnergyDisplay = energy;
        controller.SplashScreen = splash.Owner;
        controller.GooglePlayButton = signIn.Owner;
        controller.GenericErrorPopupScript = popups.Error;
        controller.OptionsScript = options;
        controller.EnergyPurchase = popups.Energy.Owner;
        controller.SeasonUnlockPopup = popups.Season.Owner;
        controller.BatHireExpiredPopup = popups.BatHireExpired.Owner;
        (controller.NewBatPopup, controller.NewBatPopupScript) = (popups.NewBat.Owner, popups.NewBat);
        controller.ProfileKeptPopup = popups.ProfileKept.Owner;
        controller.StarterPackOfferPopup = popups.StarterPack;
        (controller.StarterPackOfferObject, controller.StarterPackOfferTimerText) = StarterPackOfferPopup.BuildMapButton(overlayRoot, popups.StarterPack);
        controller.WorldCupWinnersPopup = popups.WorldCup;
        controller.WorldCupWinnersPopupText = popups.WorldCupText;
        controller.PrivacyPolicyPopup = popups.PrivacyPolicy;
        controller.GameSceneName = MatchSceneBuilder.Name;
        controller.CustomisationSceneName = CustomisationScene.Name;
        controller.StadiumSceneName = GameController.kDefaultStadiumSceneName;
        controller.MenuSceneCameras = [camera];

        // A test captaincy is for a national side: it comes before the career's second Test, not after the first level.
        controller.InternationalCaptainShowLevel = InternationalCaptainShowLevel;
        contracts.Wire(controller, navigation);
        controllerObject.SetActive(true);

        popups.WireTicket(level, controller, navigation);
        levelObject.SetActive(true);
        popups.WireButtons(controller, navigation);
        tap.OnClick.AddListener(controller.PlayGame);
        privacyLink.OnClick.AddListener(controller.PrivacyPolicyPressed);
        achievements.OnClick.AddListener(controller.ShowAchievements);
        signIn.OnClick.AddListener(controller.OnGooglePlayButtonClick);
        openCash.OnClick.AddListener(() => navigation.PopupShow(popups.Cash.Owner));
        openEnergy.OnClick.AddListener(() => navigation.PopupShow(popups.Energy.Owner));
    }

    private static T Inactive<T>(string name, out SceneObject owner)
        where T : Component, new()
    {
        owner = new SceneObject(name);
        owner.SetActive(false);
        return owner.AddComponent<T>();
    }

    private static void SetUpEconomy(EconomyController economy, SceneObject processingPopup)
    {
        economy.cashCurrency = "Cash";
        economy.energyCurrency = "Energy";
        economy.numberOfLives = 1;

        // What an advert pays: the advert placements are built with these, and the popups and the map's buttons offer them.
        economy.cashForAds = MapCashAdvertReward;
        economy.energyForAds = EnergyPerAdvert;
        economy.energyImages = MenuArt.EnergySprites();
        economy.ProcessingPopup = processingPopup;
    }

    /// <summary>The sound player, one source per sample with its clip on the music or effects bus, and the options that mute them.</summary>
    private static OptionsPopup Sound()
    {
        var music = new AudioMixer("Music");
        music.ExposeVolume(OptionsPopup.kMusicParamName, music.Master);
        var effects = new AudioMixer("Sfx");
        effects.ExposeVolume(OptionsPopup.kSfxParamName, effects.Master);
        var fireworks = new AudioMixer("Fireworks");
        fireworks.ExposeVolume(OptionsPopup.kFireworksParamName, fireworks.Master);

        SoundPlayerSetup.Create(music.Master, effects.Master);
        OptionsPopup options = new SceneObject("Options").AddComponent<OptionsPopup>();
        (options.music, options.sfx, options.fireworks) = (music, effects, fireworks);
        return options;
    }
}
