using Engine.Core;
using Engine.Rendering;

public partial class GameController
{
    /// <summary>
    /// Closes the player-creation scene (it unloads over the next frames) and brings the menus back: the menu
    /// cameras, the overlay, the menu and the popup layer.
    /// </summary>
    public void RemoveCustomisationScene()
    {
        // A scene already gone has nothing to unload; the menus must come back all the same.
        SceneManager scenes = Runtime.Scenes;
        if (!string.IsNullOrEmpty(CustomisationSceneName) && scenes.GetSceneByName(CustomisationSceneName) is { } scene)
        {
            scenes.UnloadAsync(scene);
        }

        foreach (Camera? camera in MenuSceneCameras)
        {
            if (camera is not null)
            {
                camera.Enabled = true;
            }
        }

        MenuNavigation? navigation = MenuNavigation.instance;
        navigation?.ShowOverlay(true);
        navigation?.ShowMenu(true, false);
        navigation?.ShowPopup(true);
    }
}
