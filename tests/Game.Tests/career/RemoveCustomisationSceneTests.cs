/*
 * Checks that RemoveCustomisationScene unloads the player creation scene and shows the menus
 * again. The constructor registers a small scene under the name the controller is given. Each test
 * hides the camera, menu, overlay and popup layers with HideMenus before the call, then reads all
 * four back through MenusShown.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class RemoveCustomisationSceneTests : IDisposable
{
    private const string CreationScene = "PlayerCreation";

    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the controller and the
    /// camera are created in it.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly GameController _controller = FrontEndRun.CreateGameController();
    private readonly Camera _sceneCamera = new SceneObject("MenuSceneCamera").AddComponent<Camera>();

    public RemoveCustomisationSceneTests()
    {
        _run.Host.Runtime.Scenes.Register(CreationScene, _ => new SceneObject("Customisation"));
        _controller.CustomisationSceneName = CreationScene;
        // The null entry makes the controller pass over an empty camera slot while it still
        // enables the real one.
        _controller.MenuSceneCameras = [_sceneCamera, null];
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Closing_the_player_creation_scene_unloads_it_and_brings_the_menus_back()
    {
        _run.Host.Runtime.Scenes.LoadAdditiveAsync(CreationScene);
        Assert.True(_run.Host.StepUntil(() => _run.SceneLoaded(CreationScene), 60));
        HideMenus();

        // The unload takes effect only as the host steps, so the scene is sampled straight after
        // the call, when it must still be loaded, and again ten steps later.
        _controller.RemoveCustomisationScene();
        bool goneAtOnce = !_run.SceneLoaded(CreationScene);
        _run.Host.Step(10);

        Assert.False(goneAtOnce);
        Assert.False(_run.SceneLoaded(CreationScene));
        Assert.Equal((true, true, true, true), MenusShown());
    }

    [Fact]
    public void The_menus_come_back_even_when_the_scene_is_no_longer_loaded()
    {
        // The creation scene is never loaded in this test, so the menus must return without an
        // unload to wait for.
        HideMenus();

        _controller.RemoveCustomisationScene();

        Assert.Equal((true, true, true, true), MenusShown());
    }

    private void HideMenus()
    {
        _sceneCamera.Enabled = false;
        _run.Navigation.ShowMenu(false, false);
        _run.Navigation.ShowOverlay(false);
        _run.Navigation.ShowPopup(false);
    }

    private (bool Camera, bool Menu, bool Overlay, bool Popups) MenusShown() =>
        (_sceneCamera.Enabled, _run.MenuCanvas.Owner.ActiveSelf, _run.Navigation.overlayCanvas!.Owner.ActiveSelf, _run.Navigation.popupCanvas!.Owner.ActiveSelf);
}
