using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The menu scene's screens that have no component of their own to hold their layouts: the top bar on the overlay
/// canvas with the scores buttons under it, and the loading screen.
/// </summary>
public static class MenuScreens
{
    public const string LoadingCanvasName = "Loading Canvas";

    public const string OpenCashButtonName = "Open Cash";
    public const string OpenEnergyButtonName = "Open Energy";

    /// <summary>The top bar: stars, cash and the energy icons; tapping the cash or the energy opens its shop.</summary>
    public static (Text Stars, Text Cash, Image?[] Energy, Button OpenCash, Button OpenEnergy) TopBar(SceneObject overlayRoot, int energyIcons)
    {
        Image bar = Image(overlayRoot, "Top Bar", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(540f, 100f), new Colour(0.03f, 0.07f, 0.18f, 0.92f));
        Sprite disc = MenuArt.Disc();
        Image star = Image(bar.Owner, "Star Icon", new Vector2(0f, 0.5f), new Vector2(36f, 12f), new Vector2(34f, 34f), PopupLook.Gold);
        star.Sprite = disc;
        Text stars = Label(bar.Owner, "Stars", "0", new Vector2(0f, 0.5f), new Vector2(110f, 12f), new Vector2(100f, 40f), 28f);
        Image coin = Image(bar.Owner, "Cash Icon", new Vector2(0.5f, 0.5f), new Vector2(-60f, 12f), new Vector2(34f, 34f), new Colour(0.55f, 0.85f, 0.35f));
        coin.Sprite = disc;
        Text cash = Label(bar.Owner, "Cash", "0", new Vector2(0.5f, 0.5f), new Vector2(20f, 12f), new Vector2(120f, 40f), 28f);
        var energy = new Image?[energyIcons];
        for (int i = 0; i < energyIcons; i++)
        {
            energy[i] = Image(bar.Owner, $"Energy {i}", new Vector2(1f, 0.5f), new Vector2(-30f - ((energyIcons - 1 - i) * 34f), 12f), new Vector2(30f, 30f), new Colour(1f, 0.85f, 0.25f));
        }

        Caption(bar.Owner, "STARS", new Vector2(0f, 0f), new Vector2(80f, 18f));
        Caption(bar.Owner, "CASH", new Vector2(0.5f, 0f), new Vector2(-20f, 18f));
        Caption(bar.Owner, "ENERGY", new Vector2(1f, 0f), new Vector2(-98f, 18f));
        return (stars, cash, energy, Tappable(bar.Owner, OpenCashButtonName, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f)), Tappable(bar.Owner, OpenEnergyButtonName, new Vector2(1f, 0.5f), new Vector2(-98f, 0f)));
    }

    /// <summary>
    /// In the map's bottom-left corner, clear of the level road: the achievements button, a gold disc with a trophy, and
    /// above it the sign-in button, which the app controller shows while it is needed.
    /// </summary>
    public static (Button Achievements, Button SignIn) ScoresButtons(SceneObject overlayRoot)
    {
        Button open = Button(overlayRoot, "Achievements Button", string.Empty, new Vector2(0f, 0f), new Vector2(52f, 70f), new Vector2(84f, 84f), PopupLook.Gold);
        open.GetComponent<Image>()!.Sprite = MenuArt.Disc();
        Image trophy = Image(open.Owner, "Trophy", new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(52f, 52f), new Colour(0.06f, 0.12f, 0.3f));
        trophy.Sprite = MenuArt.Trophy();
        trophy.RaycastTarget = false;
        Label(open.Owner, "Caption", PopupLook.Upper(LocalizedTerms.Options.Achievements), new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(130f, 20f), 12f, TextAlignment.MiddleCentre).RaycastTarget = false;
        Button signIn = Button(overlayRoot, "Sign In Button", "SIGN IN", new Vector2(0f, 0f), new Vector2(52f, 150f), new Vector2(92f, 36f), PopupLook.Go);
        signIn.Owner.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 16f;
        signIn.Owner.SetActive(false);
        return (open, signIn);
    }

    // Clear, over the counter and its caption, so that a tap anywhere on them lands on the button.
    private static Button Tappable(SceneObject bar, string name, Vector2 anchor, Vector2 position)
    {
        Button button = Button(bar, name, string.Empty, anchor, position, new Vector2(180f, 96f), new Colour(0f, 0f, 0f, 0f));
        button.Owner.GetComponentInChildren<Text>(includeInactive: true)!.RaycastTarget = false;
        return button;
    }

    private static void Caption(SceneObject bar, string caption, Vector2 anchor, Vector2 position) =>
        Label(bar, caption, caption, anchor, position, new Vector2(150f, 20f), 12f, TextAlignment.MiddleCentre).Colour = new Colour(0.7f, 0.75f, 0.85f);

    /// <summary>The loading screen, named so that the match's HUD can take it down; hidden until a level launches.</summary>
    public static Canvas Loading(int order)
    {
        (SceneObject root, Canvas canvas) = Canvas(LoadingCanvasName, MatchSceneUi.Reference, order: order);
        Image cover = Image(root, "Cover", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Colour.White);
        cover.RectTransform.Stretch();
        VerticalGradient shade = cover.AddComponent<VerticalGradient>();
        shade.Top = new Colour(0.05f, 0.1f, 0.28f);
        shade.Bottom = new Colour(0.02f, 0.04f, 0.1f);
        Label(root, "Loading", "LOADING...", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 60f), 40f, TextAlignment.MiddleCentre).Colour = PopupLook.Gold;
        root.SetActive(false);
        return canvas;
    }
}
