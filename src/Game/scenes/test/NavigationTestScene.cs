/*
 * Assembles a small front end in code and wires it to MenuNavigation, which then does the actual
 * switching. Register must run first so that the scene manager knows the three names; Build then
 * makes the cameras, canvases, screens and popups, and connects the buttons last, since their
 * handlers refer to objects made earlier. The helpers return the panels they create, and Build
 * passes those on to the navigation's fields or to button handlers. The status text on the overlay
 * shows the resulting stacks while the scene runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using TarrowbyTitleSafe;
using static Engine.UI.UiBuilder;

namespace Game.TestScenes;

/// <summary>
/// The front end's navigation on its own: two screens, three popups (two animated on real time), the dimming
/// fade, the overlay and loading layers, and a test match of two scenes loaded behind the loading screen. The
/// mouse presses the buttons; Escape is the back key.
/// </summary>
public static class NavigationTestScene
{
    public const string Name = "nav-test";
    public const string StadiumName = "nav-test-stadium";
    public const string MatchName = "nav-test-match";
    /// <summary>
    /// Shared by the canvases here and the match canvas, so that positions and sizes given in these
    /// units mean the same on all of them. The overlay header is 540 wide to span it.
    /// </summary>
    public static readonly Vector2 Reference = new(540f, 960f);
    public static readonly Vector2 ButtonSize = new(300f, 64f);

    private static readonly Colour ButtonColour = new(0.2f, 0.55f, 0.95f);

    /// <summary>Registers the menu scene and the two scenes of its test match.</summary>
    public static void Register(SceneManager scenes)
    {
        scenes.Register(Name, Build);
        scenes.Register(StadiumName, NavigationTestMatch.BuildStadium);
        scenes.Register(MatchName, NavigationTestMatch.BuildMatch);
    }

    public static void Build(Scene scene)
    {
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        // Kept in a local for the "Play match" button; the match scene's return button finds the
        // same component by its type.
        TestMatchLauncher launcher = new SceneObject("Launcher").AddComponent<TestMatchLauncher>();

        var navigationObject = new SceneObject("MenuNavigation");
        MenuNavigation navigation = navigationObject.AddComponent<MenuNavigation>();
        // Depths 0 to 3 set the order of the layers: menu, overlay, popup, loading. The lowest
        // alone clears to a colour; the others clear nothing, because clearing would wipe out the
        // layers beneath them.
        navigation.menuCamera = LayerCamera("Menu Camera", 0f, CameraClear.SolidColour);
        navigation.overlayCamera = LayerCamera("Overlay Camera", 1f, CameraClear.Nothing);
        navigation.popupCamera = LayerCamera("Popup Camera", 2f, CameraClear.Nothing);
        navigation.loadingCamera = LayerCamera("Loading Camera", 3f, CameraClear.Nothing);

        (SceneObject menuRoot, navigation.menuCanvas) = Canvas("Menu Canvas", Reference, navigation.menuCamera);
        (SceneObject overlayRoot, navigation.overlayCanvas) = Canvas("Overlay Canvas", Reference, navigation.overlayCamera);
        (SceneObject popupRoot, navigation.popupCanvas) = Canvas("Popup Canvas", Reference, navigation.popupCamera);
        (SceneObject loadingRoot, navigation.loadingCanvas) = Canvas(LoadingCanvasRelease.LoadingCanvasName, Reference, navigation.loadingCamera);

        SceneObject home = Screen(menuRoot, "HomeMenu", "HOME", new Colour(0.1f, 0.3f, 0.18f));
        SceneObject second = Screen(menuRoot, "SecondMenu", "SECOND SCREEN", new Colour(0.25f, 0.12f, 0.32f));
        // The home screen is also the starting one, so the test opens where "Home" leads.
        navigation.homeMenu = home;
        navigation.startMenu = home;

        // Added to the popup canvas before any popup, which puts it ahead of them in child order.
        // It is created with zero size and then stretched over the canvas, and the navigation
        // holds its object, not the image.
        navigation.popupFade = Image(popupRoot, "Popup Fade", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Colour(0f, 0f, 0f, 0.6f)).Owner;
        navigation.popupFade.GetComponent<RectTransform>()!.Stretch();
        SceneObject info = Popup(popupRoot, "InfoPopup", "INFO POPUP", "Grows in, and leaves through its exit animation.", animated: true);
        SceneObject detail = Popup(popupRoot, "DetailPopup", "DETAIL POPUP", "Opened over the info popup, which comes back when this one closes.", animated: false);
        navigation.closeAppMenu = Popup(popupRoot, "CloseAppPopup", "QUIT THE TEST?", "Escape on the home screen with nothing open asks this.", animated: true);

        // These wait until the popups exist because the lambdas capture them. "Show popup" opens
        // from a screen with PopupShow, while "More" below goes from one popup to the next with
        // PopupNavigateForward, so that the info popup can come back.
        Buttons(home, 120f, ("Next screen", () => navigation.NavigateForward(second)), ("Show popup", () => navigation.PopupShow(info)), ("Play match", launcher.Launch));
        Buttons(second, 120f, ("Show popup", () => navigation.PopupShow(info)), ("Home", navigation.GoHome), ("Back", navigation.NavigateBack));
        Buttons(info, 0f, ("More", () => navigation.PopupNavigateForward(detail)), ("Close", navigation.PopupNavigateBack));
        Buttons(detail, 0f, ("Back", navigation.PopupNavigateBack), ("Close all", navigation.PopupHideAll));
        Buttons(navigation.closeAppMenu, 0f, ("Quit", navigation.CloseApp), ("Stay", navigation.PopupNavigateBack));

        BuildOverlay(overlayRoot);
        BuildLoadingScreen(loadingRoot);
        // Called last, when the loading canvas has been both assigned to the navigation and
        // filled, so the scene begins with its loading layer down.
        navigation.ShowLoading(false);
    }

    private static Camera LayerCamera(string name, float depth, CameraClear clear)
    {
        Camera camera = new SceneObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.ClearMode = clear;
        camera.Background = new Colour(0.08f, 0.09f, 0.12f);
        // An empty mask keeps world objects out of the layer cameras, which exist to carry their
        // canvases. The background colour set above has an effect just on the menu camera, the one
        // that clears to a colour.
        camera.CullingMask = 0;
        return camera;
    }

    private static SceneObject Screen(SceneObject canvas, string name, string title, Colour colour)
    {
        Image panel = Image(canvas, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, colour);
        panel.RectTransform.Stretch();
        panel.Owner.Tag = "Menu";
        // The title spans 160 to 220 units below the top edge, which leaves it clear of the
        // overlay's header, 90 units tall.
        Label(panel.Owner, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(500f, 60f), 40f, TextAlignment.MiddleCentre);
        return panel.Owner;
    }

    private static SceneObject Popup(SceneObject canvas, string name, string title, string body, bool animated)
    {
        Image panel = Image(canvas, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440f, 420f), new Colour(0.93f, 0.93f, 0.9f));
        panel.Owner.Tag = "Popup";
        // Added to animated and plain popups alike; PopupAnimation is what differs between the
        // two.
        panel.AddComponent<CanvasGroup>();
        Text heading = Label(panel.Owner, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(400f, 50f), 30f, TextAlignment.MiddleCentre);
        heading.Colour = new Colour(0.15f, 0.2f, 0.35f);
        Text text = Label(panel.Owner, "Body", body, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(380f, 70f), 20f, TextAlignment.UpperLeft);
        text.Colour = new Colour(0.2f, 0.2f, 0.2f);
        if (animated)
        {
            PopupAnimation.AddTo(panel.Owner);
        }

        // Closed until the navigation opens it, so the start has nothing to animate away.
        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    // The buttons stack downwards from a height above the middle of their panel.
    private static void Buttons(SceneObject panel, float top, params (string Caption, Action Pressed)[] buttons)
    {
        // The step is the button height plus a gap of 22, so 86 units. From a top of 120, three
        // buttons are centred at 120, 34 and -52; from 0, two are at 0 and -86. The caption also
        // serves as the object's name.
        float y = top;
        foreach ((string caption, Action pressed) in buttons)
        {
            Button(panel, caption, caption, new Vector2(0.5f, 0.5f), new Vector2(0f, y), ButtonSize, ButtonColour).OnClick.AddListener(pressed);
            y -= ButtonSize.Y + 22f;
        }
    }

    private static void BuildOverlay(SceneObject canvas)
    {
        RectTransform safeArea = Stretched(canvas, "Safe Area");
        // The constraint sits on the stretched parent, so the header, status and hint placed under
        // it follow the safe area together.
        safeArea.AddComponent<TitleSafeConstraint>();
        Image header = Image(safeArea.Owner, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(540f, 90f), Colour.White);
        VerticalGradient gradient = header.AddComponent<VerticalGradient>();
        gradient.Top = new Colour(0.95f, 0.6f, 0.15f);
        gradient.Bottom = new Colour(0.7f, 0.3f, 0.05f);
        // The overlay lies above the menu layer, so its graphics are taken out of raycasts to keep
        // them from catching presses meant for the buttons below.
        header.RaycastTarget = false;
        Label(header.Owner, "Title", "NAVIGATION TEST", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 60f), 34f, TextAlignment.MiddleCentre).RaycastTarget = false;

        Text status = Label(safeArea.Owner, "Status", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(500f, 100f), 20f, TextAlignment.UpperLeft);
        status.RaycastTarget = false;
        // Must be on the same object as the text, because NavigationStatus looks there for the
        // Text it rewrites each frame. The box is 100 tall to hold its three lines.
        status.AddComponent<NavigationStatus>();
        Label(safeArea.Owner, "Hint", "Mouse: press the buttons.  Escape: back.", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(500f, 30f), 18f, TextAlignment.MiddleCentre).RaycastTarget = false;
    }

    private static void BuildLoadingScreen(SceneObject canvas)
    {
        Image backdrop = Image(canvas, "Backdrop", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Colour(0.05f, 0.06f, 0.1f));
        backdrop.RectTransform.Stretch();
        // The pulse is put on the label's own object, where it finds the text as its graphic. It
        // fades on real time, so it keeps going while game time is stopped.
        Label(backdrop.Owner, "Loading", "LOADING", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 70f), 44f, TextAlignment.MiddleCentre).AddComponent<FadePulse>();
    }
}
