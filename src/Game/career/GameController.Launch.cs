using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.Maths;
using Engine.Platform;

public partial class GameController
{
    /// <summary>The unit in which a hired bat's uses are counted.</summary>
    public const string kBatConsumptionUnit = "Games";

    /// <summary>The stadium of a side that names none.</summary>
    public const string kDefaultStadiumSceneName = "DefaultStadium";

    /// <summary>The survivor game mode reported to the analytics.</summary>
    public const string kSurvivorGameTypeName = "T20Survivor";

    /// <summary>Energy deducted per match.</summary>
    public int EnergyLostPerFail = 1;

    /// <summary>The stadium scenes that have no crowd noise.</summary>
    public KXSceneField[] QuietStadiumSceneFields = [];

    /// <summary>The stadium scene of the next match.</summary>
    public string? StadiumSceneName;

    /// <summary>The match scene, loaded over the stadium scene.</summary>
    public string? GameSceneName;

    /// <summary>The placeholder screen shown instead of a match when no match or stadium scene is named.</summary>
    public SceneObject? FakeGameScene;

    /// <summary>The energy shop popup, opened when a play cannot be paid for.</summary>
    public SceneObject? EnergyPurchase;

    public bool IsQuietStadium() => QuietStadiumSceneFields.Any(field => field is not null && field.SceneName == StadiumSceneName);

    /// <summary>Deducts the energy of one match, unless energy is unlimited; a shortage is not reported.</summary>
    public void ConsumeEnergy()
    {
        if (InventoryCollection.Root?.HasItem(EconomyController.ENERGY_ITEM) == true)
        {
            return;
        }

        GetEnergyCurrency()?.DeductCurrency(EnergyLostPerFail);
    }

    /// <summary>Uses up one game of the equipped bat; the expired popup is due exactly when that was its last.</summary>
    public void ConsumeBat()
    {
        bool ownedBefore = BatBoost.IsBatBoostOwned();
        InventoryCollection.Root?.ConsumeEquipped(kBatConsumptionUnit);
        showBatHireExpiredPopup = ownedBefore && !BatBoost.IsBatBoostOwned();
    }

    /// <summary>
    /// Launches the level held by the level controller, or opens the energy shop when the play cannot be paid
    /// for; with no level card selected it does nothing but log. From inside a match (the next survivor game)
    /// the scenes are already loaded and only the start is reported.
    /// </summary>
    public void PlaySelectedLevel()
    {
        LevelController? level = LevelController.instance;
        LevelCardData? card = level?.selectedLevelCard;
        if (card is null)
        {
            // Without a card there is no level to launch, charge or report.
            Log.Error("Level controller doesn't have a card selected!");
            return;
        }

        if (!CanPayForPlay())
        {
            if (EnergyPurchase is not null)
            {
                MenuNavigation.instance?.PopupShow(EnergyPurchase);
            }

            return;
        }

        SoundController.Stop(SoundController.SampleType.MenuMusic);
        bool survivor = level?.IsSurvivorMode == true;
        if (!gameSceneLoaded)
        {
            LoadMatchScenes(survivor);
        }

        int levelNumber = card.getTotalLevelNumber();
        if (levelNumber == 1)
        {
            Metrics.LogUsageGoal(Metrics.UsageGoal.PlayTapped);
        }

        if (survivor)
        {
            Metrics.StartGameSurvivor(kSurvivorGameTypeName, (UserSaveData.instance?.SurvivorFixtureIndex ?? 0) + 1);
        }
        else
        {
            Metrics.StartGame(levelNumber);
        }
    }

    /// <summary>The stadium of a match hosted by that side: a random one of a national side's grounds, a club's own.</summary>
    public void SetStadiumSceneNameFromTeamID(int teamID)
    {
        TeamController? teams = TeamController.instance;
        TeamConfiguration? team = teams?.GetTeamData(teamID);
        string? sceneName = team is null ? null
            : teams!.IsInternationalTeam(team) ? RandomSceneName(team.InternationalStadiumSceneNames)
            : team.StadiumSceneName;
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Game controller SetStadiumSceneNameFromTeamID({0}) scene name is null.", teamID));
            sceneName = kDefaultStadiumSceneName;
        }

        StadiumSceneName = sceneName;
    }

    /// <summary>Queues an interstitial for the map when one is due at the selected level.</summary>
    public void ShowInterstitialIfRequired() =>
        _showAdvert = AdvertisementController.Instance?.ShouldShowInterstitial(LevelController.instance?.selectedLevelCard?.getTotalLevelNumber() ?? 0) == true;

    /// <summary>Leaves the match: reports the quit, queues an interstitial when one is due and unloads the match scenes behind the loading screen.</summary>
    public void ReturnToMenu()
    {
        if (LevelController.instance is { IsSurvivorMode: false } level && level.selectedLevelCard?.getTotalLevelNumber() == 1)
        {
            Metrics.LogUsageGoal(Metrics.UsageGoal.TutorialCompletedReturnToMenu);
        }

        Metrics.EndGame(0, false, true);
        ShowInterstitialIfRequired();
        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.ShowLoading(true);
        SoundController.StopAll();
        navigation?.UnloadGameScene(StadiumSceneName ?? string.Empty, GameSceneName ?? string.Empty);
    }

    // No energy currency means nothing is charged for a play, so nothing can be short.
    private bool CanPayForPlay() =>
        GetEnergyCurrency() is not { } energy
        || energy.Balance > 0
        || InventoryCollection.Root?.HasItem(EconomyController.ENERGY_ITEM) == true;

    private void LoadMatchScenes(bool survivor)
    {
        MenuNavigation? navigation = MenuNavigation.instance;
        gameSceneLoaded = true;
        if (string.IsNullOrEmpty(GameSceneName) || string.IsNullOrEmpty(StadiumSceneName))
        {
            gameSceneLoaded = false;
            if (FakeGameScene is not null)
            {
                navigation?.NavigateForward(FakeGameScene);
            }

            return;
        }

        if (navigation is null)
        {
            return;
        }

        navigation.PopupHideAll();
        navigation.ShowMenu(false, survivor);
        navigation.ShowOverlay(false);
        navigation.ShowPopup(false);
        navigation.ShowParticles(false);
        navigation.ShowLoading(true);
        navigation.LoadGameScene(StadiumSceneName, GameSceneName);
    }

    // A side with no grounds listed draws nothing and plays in the default stadium.
    private static string? RandomSceneName(string[] sceneNames) =>
        sceneNames.Length == 0 ? null : sceneNames[SharedRandom.Range(0, sceneNames.Length)];
}
