using Engine.Core;

namespace Game.TestScenes;

/// <summary>
/// Plays the app controller's part around a test match: hides the front end behind the loading screen and
/// loads the two test scenes, then shows the loading screen again and unloads them.
/// </summary>
public sealed class TestMatchLauncher : Component
{
    public string StadiumSceneName = NavigationTestScene.StadiumName;

    public string GameSceneName = NavigationTestScene.MatchName;

    private bool matchLoaded;

    public void Launch()
    {
        if (matchLoaded || MenuNavigation.instance is not { } navigation)
        {
            return;
        }

        matchLoaded = true;
        navigation.PopupHideAll();
        navigation.ShowMenu(false, false);
        navigation.ShowOverlay(false);
        navigation.ShowPopup(false);
        navigation.ShowParticles(false);
        navigation.ShowLoading(true);
        navigation.LoadGameScene(StadiumSceneName, GameSceneName);
    }

    public void Return()
    {
        if (!matchLoaded || MenuNavigation.instance is not { } navigation)
        {
            return;
        }

        matchLoaded = false;
        navigation.ShowLoading(true);
        SoundController.StopAll();
        navigation.UnloadGameScene(StadiumSceneName, GameSceneName);
    }
}
