/*
 * Plays through the navigation test scene by pointer taps and the back key, so button wiring,
 * popup animation and scene loading are tested together. The constructor starts a headless host on
 * its own data folder and runs one frame; Dispose undoes this. Tap and Back feed the host's
 * pointer and step frames, Settle waits out animations, and State condenses the screens, popups
 * and fade into one line that a whole walk can be compared with.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.UI;
using Game.TestScenes;

namespace Game.Tests.Frontend;

/// <summary>The navigation test scene, run headless and pressed as a player would: taps on its buttons and the back key.</summary>
public sealed class NavigationTestSceneTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("nav-scene-tests-").FullName;
    private readonly HeadlessHost _host;

    public NavigationTestSceneTests()
    {
        Log.EchoToConsole = false;
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Navigation Scene Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(GameScenes.Register, NavigationTestScene.Name);
        _host.Step();
    }

    private MenuNavigation Navigation => MenuNavigation.instance!;

    public void Dispose()
    {
        // The navigation is held in a static instance, so it is destroyed before the host quits
        // and the next test does not meet it. The pattern passes over one that is missing or
        // already destroyed.
        if (MenuNavigation.instance is { IsDestroyed: false } navigation)
        {
            SceneObject.DestroyImmediate(navigation.Owner);
        }

        _host.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void Buttons_and_the_back_key_walk_the_two_screens_and_three_popups()
    {
        // State after chosen steps, in order; the expected list below has one line for each entry
        // added here.
        var walk = new List<string>();

        Tap("Menu Canvas/HomeMenu/Next screen");
        walk.Add(State());
        Tap("Menu Canvas/SecondMenu/Show popup");
        Settle();
        Tap("Popup Canvas/InfoPopup/More");
        walk.Add(State());
        Back();
        walk.Add(State());

        // Popups animate on real time, so they close while the game is paused.
        Time.TimeScale = 0f;
        // Must come after the time scale is set to 0 and be recorded before it is set back, or the
        // close would not have been tested under pause.
        Back();
        Settle();
        walk.Add(State());
        Time.TimeScale = 1f;

        // With no popup left, back now walks the screens: SecondMenu returns to HomeMenu. A
        // further back on HomeMenu has no screen to return to and opens CloseAppPopup.
        Back();
        walk.Add(State());
        Back();
        Settle();
        walk.Add(State());
        Tap("Popup Canvas/CloseAppPopup/Stay");
        Settle();
        walk.Add(State());

        Assert.Equal(
        [
            "SecondMenu back [HomeMenu] popups [] open []",
            "SecondMenu back [HomeMenu] popups [InfoPopup DetailPopup] open [DetailPopup] fade",
            "SecondMenu back [HomeMenu] popups [InfoPopup] open [InfoPopup] fade",
            "SecondMenu back [HomeMenu] popups [] open []",
            "HomeMenu back [] popups [] open []",
            "HomeMenu back [] popups [CloseAppPopup] open [CloseAppPopup] fade",
            "HomeMenu back [] popups [] open []",
        ],
        walk);
    }

    [Fact]
    public void The_test_match_loads_and_unloads_its_two_scenes_behind_the_loading_screen()
    {
        Tap("Menu Canvas/HomeMenu/Play match");
        // Tap has already run its two frames, so the launch has been handled by now and the half
        // second is counted from here.
        double launchedAt = _host.Runtime.Clock.GameTime;
        (bool Menu, bool Loading) layersWhileLoading = (Navigation.menuCanvas!.Owner.ActiveSelf, Navigation.loadingCanvas!.Owner.ActiveSelf);
        double loadedAfter = StepUntil(() => Loaded(NavigationTestScene.MatchName));
        // Taken in the very frame in which the match scene appeared, so it shows that the stadium
        // was released along with it.
        bool bothTogether = Loaded(NavigationTestScene.StadiumName);
        // The active scene is read one frame after the load, to give the navigation its turn to
        // switch to the match.
        _host.Step();
        string activeInMatch = _host.Runtime.Scenes.ActiveScene.Name;
        // Gives the loading screen time to go, since the return below must be seen to bring it up
        // again.
        _host.Step(40);
        bool loadingReleasedInMatch = !Navigation.loadingCanvas.Owner.ActiveSelf;

        Tap("Match Canvas/Return");
        bool loadingShownForReturn = Navigation.loadingCanvas.Owner.ActiveSelf;
        double returnedAt = _host.Runtime.Clock.GameTime;
        double unloadedAfter = StepUntil(() => !Navigation.loadingCanvas.Owner.ActiveSelf);

        Assert.Equal((false, true), layersWhileLoading);
        Assert.InRange(loadedAfter - launchedAt, 0.5, 0.6);
        Assert.True(bothTogether);
        Assert.Equal(NavigationTestScene.MatchName, activeInMatch);
        Assert.True(loadingReleasedInMatch);
        Assert.True(loadingShownForReturn);
        Assert.InRange(unloadedAfter - returnedAt, 0.5, 0.6);
        Assert.False(Loaded(NavigationTestScene.StadiumName) || Loaded(NavigationTestScene.MatchName));
        Assert.Equal(NavigationTestScene.Name, _host.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal((true, true, true), (Navigation.menuCanvas.Owner.ActiveSelf, Navigation.overlayCanvas!.Owner.ActiveSelf, Navigation.popupCanvas!.Owner.ActiveSelf));
        Assert.Equal("HomeMenu back [] popups [] open []", State());
    }

    private string State()
    {
        // Lists popups that are really active, because Find returns nothing for an inactive one.
        // Shown next to the stack, it exposes a popup that is stacked but hidden: after More,
        // InfoPopup is in the stack while DetailPopup alone is open.
        string open = string.Join(" ", new[] { "InfoPopup", "DetailPopup", "CloseAppPopup" }.Where(name => SceneObject.Find("Popup Canvas/" + name) is not null));
        string fade = Navigation.popupFade!.ActiveSelf ? " fade" : string.Empty;
        return $"{Navigation.FindCurrentlyActiveMenu()?.Name} back [{string.Join(" ", Navigation.MenuStack.Select(m => m.Name))}] "
            + $"popups [{string.Join(" ", Navigation.PopupStack.Select(p => p.Name))}] open [{open}]{fade}";
    }

    private bool Loaded(string scene) => _host.Runtime.Scenes.GetSceneByName(scene) is not null;

    // Steps until the condition holds and gives the game time then.
    private double StepUntil(Func<bool> condition)
    {
        // Gives up after 300 frames, about 5 s. The condition is evaluated again after the loop,
        // so it must be free of side effects.
        for (int frame = 0; frame < 300 && !condition(); frame++)
        {
            _host.Step();
        }

        Assert.True(condition());
        return _host.Runtime.Clock.GameTime;
    }

    // Long enough for a popup's entry or exit animation.
    private void Settle() => _host.Step(20);

    /// <summary>
    /// Runs a single frame and does not wait for an exit animation; call Settle before reading
    /// State when a popup is closing.
    /// </summary>
    private void Back()
    {
        _host.Pointer.PressBack();
        _host.Step();
    }

    private void Tap(string path)
    {
        // Finds active objects only, so a tap on a hidden button fails here with its path instead
        // of pressing nothing.
        SceneObject button = SceneObject.Find(path) ?? throw new InvalidOperationException($"Nothing active at '{path}'.");
        RectTransform rect = button.GetComponent<RectTransform>()!;
        Vector2 screen = rect.Canvas!.CanvasToScreen(rect.CanvasRect.Centre);
        // The canvas and the pointer measure height from opposite edges, so y is mirrored: at a
        // screen height of 1000, a point at 200 is pressed at 800.
        _host.Pointer.Press(screen.X, _host.Runtime.Input.ScreenHeight - screen.Y);
        // Press and release need a frame each; both within one frame could go unnoticed as a
        // click.
        _host.Step();
        _host.Pointer.Release();
        _host.Step();
    }
}
