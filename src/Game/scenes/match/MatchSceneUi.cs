using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;
using static MatchScreenLook;

namespace Game;

/// <summary>
/// The match scene's screens on one portrait canvas, placed in their draw order: the HUD with the first-level
/// tutorial in it, the level intro, the result screens, the rewind and bat-hire popups, the energy, error, new-over
/// and pause popups; the outcome panels go down first, under them all. Each component lays its own screen out; the
/// energy and new-over popups, which have none, are laid out here.
/// </summary>
public static class MatchSceneUi
{
    public static readonly Vector2 Reference = new(540f, 960f);

    /// <summary>Below the menu scene's loading screen, which covers the match until the HUD takes it down.</summary>
    public const int CanvasOrder = -5;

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
        hub.ErrorPopupScript = ErrorPopup.BuildInMatch(root);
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

    private static SceneObject OutOfEnergy(SceneObject root)
    {
        SceneObject o = Centred(root, "Energy Popup", MenuPopups.OutOfEnergyTitle);
        Label(o, "Message", MenuPopups.OutOfEnergyMessage, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 90f), 20f, TextAlignment.MiddleCentre);
        Button(o, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 60f), Go).OnClick.AddListener(() => MenuNavigation.instance?.PopupNavigateBack());
        return o;
    }
}
