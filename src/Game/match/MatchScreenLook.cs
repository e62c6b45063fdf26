using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

/// <summary>The match screens' shared look: the HUD's panel colour, its gold accent, the go colour and the centred panel.</summary>
public static class MatchScreenLook
{
    public static readonly Colour Panel = new(0.04f, 0.08f, 0.2f, 0.82f);
    public static readonly Colour Accent = new(0.95f, 0.72f, 0.16f);
    public static readonly Colour Go = new(0.16f, 0.6f, 0.25f);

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
