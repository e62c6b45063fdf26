/*
 * Builds the map overlay's controls in code and hands them to the component's fields, which the
 * class's event logic then drives. Build creates an inactive root, adds the survivor button with
 * its caption, timer and badge, then the back button, and wires both clicks. The fields are filled
 * before the root is activated and the component returned.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class MapOverlay
{
    /// <summary>The survivor button over the map, hidden until an event runs or is coming, and the way back to the map from the event's screens.</summary>
    public static MapOverlay Build(SceneObject overlayRoot)
    {
        RectTransform root = Stretched(overlayRoot, "Map Overlay");
        // Kept inactive until the fields are set: OnCreated looks for the animator under
        // SurvivorObject and OnShown updates the button, so both need them filled.
        root.Owner.SetActive(false);
        MapOverlay overlay = root.AddComponent<MapOverlay>();

        Button survivor = Button(root.Owner, "Survivor Button", string.Empty, new Vector2(1f, 0f), new Vector2(-78f, 96f), new Vector2(120f, 120f), PopupLook.Gold);
        survivor.GetComponent<Image>()!.Sprite = MapArt.MarkerCurrent();
        // Fetched before the timer and the badge label are added, so the search cannot pick one of
        // those texts instead.
        Text caption = survivor.Owner.GetComponentInChildren<Text>(includeInactive: true)!;
        caption.Value = "T20";
        caption.FontSize = 34f;
        overlay.SurvivorButtonText = caption;
        Text timer = Label(survivor.Owner, "Timer", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(160f, 28f), 18f, TextAlignment.MiddleCentre);
        timer.RaycastTarget = false;
        Image live = Image(survivor.Owner, "Live", new Vector2(0.5f, 1f), new Vector2(0f, 4f), new Vector2(70f, 26f), PopupLook.Stop);
        Label(live.Owner, "Label", "LIVE", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 26f), 16f, TextAlignment.MiddleCentre).RaycastTarget = false;
        live.Owner.SetActive(false);
        survivor.OnClick.AddListener(overlay.OnSurvivorPressed);
        survivor.Owner.SetActive(false);

        Button back = Button(root.Owner, "Map Button", "MAP", new Vector2(0f, 0f), new Vector2(80f, 70f), new Vector2(130f, 60f), PopupLook.Go);
        back.OnClick.AddListener(overlay.OnMapPressed);
        back.Owner.SetActive(false);

        (overlay.SurvivorButton, overlay.SurvivorObject, overlay.SurvivorTimerText, overlay.SurvivorLive) = (survivor, survivor.Owner, timer, live.Owner);
        (overlay.MapButton, overlay.MapObject) = (back, back.Owner);
        root.Owner.SetActive(true);
        return overlay;
    }
}
