/*
 * Builds the pause popup and wires its two buttons; the level text is handed to the component,
 * which fills it on its first frame outside survivor mode.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;
using static MatchScreenLook;

public partial class PausePopup
{
    /// <summary>The hidden pause popup with its level number and its resume and quit buttons.</summary>
    public static PausePopup Build(SceneObject root, GameManager hub)
    {
        SceneObject o = Centred(root, "Pause Popup", "PAUSED");
        PausePopup pause = o.AddComponent<PausePopup>();
        pause.LevelNumber = Label(o, "Level", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 36f), 24f, TextAlignment.MiddleCentre);
        // Hiding the panel is enough to resume, because OnHidden then raises the closing event and
        // sets the time scale running again.
        Button(o, "Resume", "RESUME", new Vector2(0.5f, 0f), new Vector2(-110f, 50f), new Vector2(200f, 60f), Go).OnClick.AddListener(() => o.SetActive(false));
        Button(o, "Quit", "QUIT", new Vector2(0.5f, 0f), new Vector2(110f, 50f), new Vector2(200f, 60f), new Colour(0.6f, 0.15f, 0.15f)).OnClick.AddListener(hub.QuitGame);
        return pause;
    }
}
