using System.Collections;
using Engine.Core;

/// <summary>
/// Loading and unloading the stadium and match scenes on top of the menu scene, behind the loading screen.
/// Each scene has its own step, resumed once per frame; the two steps of one operation release their scenes
/// together, once both are nearly done and the loading screen has shown for its minimum time.
/// </summary>
public partial class MenuNavigation
{
    public const float kMinimumLoadOrUnloadDuration = 0.5f;

    /// <summary>The progress at which the engine has done everything but the activation.</summary>
    public const float kSceneNearlyLoadedOrUnloadedProgress = 0.9f;

    private bool _sceneGameNearlyLoadedOrUnloaded;
    private bool _sceneStadiumNearlyLoadedOrUnloaded;

    /// <summary>Game time before which neither scene may be released.</summary>
    private double _earliestLoadOrUnloadCompleteTime;

    /// <summary>
    /// The same moment in real time. Game time stands still while the time scale is 0, so a load or unload begun
    /// then would wait for ever; the loading screen's minimum time is over when either clock reaches it.
    /// </summary>
    private double _earliestLoadOrUnloadCompleteRealTime;

    /// <summary>The next return from a match shows the career map, even from a survivor game.</summary>
    private bool _forceToMapMenu;

    public bool IsForcedToMapMenu => _forceToMapMenu;

    /// <summary>Marks that the next return to the menus lands on the map menu.</summary>
    public void ForceReturnToMapMenu() => _forceToMapMenu = true;

    /// <summary>Loads both scenes additively; the caller has hidden the menus and shown the loading layer.</summary>
    public void LoadGameScene(string stadiumSceneName, string gameSceneName)
    {
        StartOperation();
        LoadGameSceneAdditive(stadiumSceneName, true);
        LoadGameSceneAdditive(gameSceneName, false);
    }

    public Routine LoadGameSceneAdditive(string gameSceneName, bool stadiumScene) => StartRoutine(LoadGameSceneRoutine(gameSceneName, stadiumScene));

    /// <summary>Unloads both scenes and restores the front end; the caller has shown the loading layer and stopped the sounds.</summary>
    public void UnloadGameScene(string stadiumSceneName, string gameSceneName)
    {
        StartOperation();
        UnloadGameSceneAdditive(stadiumSceneName, true, false);
        UnloadGameSceneAdditive(gameSceneName, false, true);
    }

    public Routine UnloadGameSceneAdditive(string gameSceneName, bool stadiumScene, bool updateMap) =>
        StartRoutine(UnloadGameSceneRoutine(gameSceneName, stadiumScene, updateMap));

    private IEnumerator LoadGameSceneRoutine(string sceneName, bool stadiumScene)
    {
        SceneLoadOperation operation = Runtime.Scenes.LoadAdditiveAsync(sceneName);
        operation.AllowActivation = false;
        while (operation.Progress < kSceneNearlyLoadedOrUnloadedProgress)
        {
            yield return null;
        }

        MarkNearlyDone(stadiumScene);
        while (!BothNearlyDoneAndShownLongEnough())
        {
            yield return null;
        }

        operation.AllowActivation = true;
        while (!operation.IsDone)
        {
            yield return null;
        }

        SceneManager scenes = Runtime.Scenes;
        scenes.SetActiveScene(scenes.GetSceneAt(scenes.LoadedCount - 1));
        homeMenu?.SetActive(true);
    }

    private IEnumerator UnloadGameSceneRoutine(string sceneName, bool stadiumScene, bool updateMap)
    {
        if (GameController.instance is { } controller)
        {
            controller.gameSceneLoaded = false;
        }

        SceneUnloadOperation operation = Runtime.Scenes.UnloadAsync(sceneName);
        while (operation.Progress < kSceneNearlyLoadedOrUnloadedProgress)
        {
            yield return null;
        }

        MarkNearlyDone(stadiumScene);
        while (!BothNearlyDoneAndShownLongEnough())
        {
            yield return null;
        }

        while (!operation.IsDone)
        {
            yield return null;
        }

        RestoreFrontEnd(updateMap);
    }

    // Run by each unload step when its own scene is gone; only the match scene's step consumes the map mark.
    private void RestoreFrontEnd(bool updateMap)
    {
        Time.TimeScale = 1f;
        if (updateMap)
        {
            GameController.instance?.UpdateMapDisplay();
        }

        SoundController.Play(SoundController.SampleType.MenuMusic);
        bool survivorView = LevelController.instance?.IsSurvivorMode == true && !_forceToMapMenu;
        if (updateMap)
        {
            _forceToMapMenu = false;
        }

        ShowMenu(true, survivorView);
        ShowOverlay(true);
        ShowPopup(true);
        ShowParticles(true);
        ShowLoading(false);
        Runtime.Scenes.SetActiveScene(Runtime.Scenes.GetSceneAt(0));
    }

    private void StartOperation()
    {
        _sceneStadiumNearlyLoadedOrUnloaded = false;
        _sceneGameNearlyLoadedOrUnloaded = false;
        _earliestLoadOrUnloadCompleteTime = Time.GameTime + kMinimumLoadOrUnloadDuration;
        _earliestLoadOrUnloadCompleteRealTime = Time.RealTimeSinceStartup + kMinimumLoadOrUnloadDuration;
    }

    private void MarkNearlyDone(bool stadiumScene)
    {
        if (stadiumScene)
        {
            _sceneStadiumNearlyLoadedOrUnloaded = true;
        }
        else
        {
            _sceneGameNearlyLoadedOrUnloaded = true;
        }
    }

    private bool BothNearlyDoneAndShownLongEnough() =>
        _sceneStadiumNearlyLoadedOrUnloaded && _sceneGameNearlyLoadedOrUnloaded
        && (Time.GameTime >= _earliestLoadOrUnloadCompleteTime || Time.RealTimeSinceStartup >= _earliestLoadOrUnloadCompleteRealTime);
}
