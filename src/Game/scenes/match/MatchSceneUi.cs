using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The match scene's screens on one portrait canvas, placed in their draw order: the HUD with the first-level
/// tutorial in it, the level intro, the result screens, the rewind and bat-hire popups, the energy, error, new-over
/// and pause popups; the outcome panels go down first, under them all. Each component lays its own screen out; the
/// colours and the centred panel they share are here, with the energy, error and new-over popups.
/// </summary>
public static class MatchSceneUi
{
    public static readonly Vector2 Reference = new(540f, 960f);

    /// <summary>Below the menu scene's loading screen, which covers the match until the HUD takes it down.</summary>
    public const int CanvasOrder = -5;

    public static readonly Colour Panel = new(0.04f, 0.08f, 0.2f, 0.82f);
    public static readonly Colour Accent = new(0.95f, 0.72f, 0.16f);
    public static readonly Colour Go = new(0.16f, 0.6f, 0.25f);

    /// <summary>The outcome panels on the match canvas, with their manager.</summary>
    public static ScreenTransitionManager Transitions(SceneObject root) => ScreenTransitionManager.Build(root);

    public static void Screens(SceneObject root, GameManager hub, GameStateManager states)
    {
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        hub.HudDisplay = HUD.Build(root);
        TutorialManager.Build(hub.HudDisplay.HudContainer!);
        hub.LevelIntroScreen = LevelIntro.Build(root, hub);
        hub.GameOverDisplay = GameOverMenu.Build(root, hub);
        GameOverSurvivorPopup survivor = GameOverSurvivorPopup.Build(root, hub);
        hub.GameOverSurvivor = survivor.Owner;
        MatchPopups.Build(root, hub, states);

        // The menu's energy popup lies on a canvas hidden during the match: playing on without energy says so here.
        SceneObject outOfEnergy = OutOfEnergy(root);
        hub.GameOverDisplay.EnergyShopPopup = outOfEnergy;
        survivor.EnergyShopPopup = outOfEnergy;
        hub.ErrorPopupScript = Error(root);
        states.NewOverPopup = NewOver(root, hub.HudDisplay);
        states.PauseMenu = PausePopup.Build(root, hub).Owner;
    }

    public static SceneObject NewCanvas() => Canvas("Match Canvas", Reference, order: CanvasOrder).Root;

    private static SceneObject NewOver(SceneObject root, HUD hud)
    {
        SceneObject o = Centred(root, "New Over Popup", "NEW OVER");
        hud.NewOverBowlerText = Label(o, "Bowler", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(440f, 36f), 24f, TextAlignment.MiddleCentre);
        return o;
    }

    private static ErrorPopup Error(SceneObject root)
    {
        SceneObject o = Centred(root, "Error Popup", string.Empty);
        ErrorPopup popup = o.AddComponent<ErrorPopup>();
        popup.Header = Label(o, "Header", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(440f, 40f), 28f, TextAlignment.MiddleCentre);
        popup.Message = Label(o, "Message", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 90f), 20f, TextAlignment.MiddleCentre);
        Button ok = Button(o, "OK", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 60f), Go);
        popup.Button = ok.Owner.GetComponentInChildren<Text>(includeInactive: true);
        ok.OnClick.AddListener(popup.Close);
        return popup;
    }

    private static SceneObject OutOfEnergy(SceneObject root)
    {
        SceneObject o = Centred(root, "Energy Popup", "OUT OF ENERGY");
        Label(o, "Message", "Your energy refills over time. Come back soon for your next match!", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 90f), 20f, TextAlignment.MiddleCentre);
        Button(o, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 60f), Go).OnClick.AddListener(() => MenuNavigation.instance?.PopupNavigateBack());
        return o;
    }

    /// <summary>A hidden panel in the middle of the screen with its title at the top.</summary>
    public static SceneObject Centred(SceneObject root, string name, string title)
    {
        Image panel = Image(root, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 300f), Panel);
        Text heading = Label(panel.Owner, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(440f, 50f), 36f, TextAlignment.MiddleCentre);
        heading.Colour = Accent;
        panel.Owner.SetActive(false);
        return panel.Owner;
    }
}
