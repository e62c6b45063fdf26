using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

/// <summary>
/// The look the menus and their popups share: a dark panel on the popup canvas, tagged for the navigation and
/// hidden, with a gold title, centred messages and buttons along its foot; and the tags the navigation finds them by.
/// </summary>
public static class PopupLook
{
    /// <summary>The tag the navigation finds its popups by.</summary>
    public const string PopupTag = "Popup";

    /// <summary>The tag the navigation finds its menus by.</summary>
    public const string MenuTag = "Menu";

    public static readonly Colour PanelColour = new(0.06f, 0.12f, 0.3f, 0.97f);
    public static readonly Colour Gold = new(0.95f, 0.72f, 0.16f);
    public static readonly Colour Go = new(0.16f, 0.6f, 0.25f);
    public static readonly Colour Stop = new(0.62f, 0.16f, 0.16f);

    /// <summary>A hidden popup panel in the middle of the canvas, with its title when it has one.</summary>
    public static SceneObject Panel(SceneObject root, string name, string title, float height)
    {
        Image panel = Image(root, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, height), PanelColour);
        panel.Owner.Tag = PopupTag;
        if (title.Length > 0)
        {
            Label(panel.Owner, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 30f, TextAlignment.MiddleCentre).Colour = Gold;
        }

        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    /// <summary>A gold title in capitals at the top of a popup or of one of its pages.</summary>
    public static Text Title(SceneObject parent, string title)
    {
        Text text = Label(parent, "Title", Upper(title), new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 28f, TextAlignment.MiddleCentre);
        text.Colour = Gold;
        return text;
    }

    /// <summary>A centred message across the popup, from its middle.</summary>
    public static Text Message(SceneObject parent, string name, string value, float y, float height) =>
        Label(parent, name, value, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(420f, height), 20f, TextAlignment.MiddleCentre);

    /// <summary>A button at the foot of a popup, from its centre line.</summary>
    public static Button FootButton(SceneObject popup, string caption, float x, Colour colour) =>
        Button(popup, caption, caption, new Vector2(0.5f, 0f), new Vector2(x, 50f), new Vector2(180f, 60f), colour);

    /// <summary>Capitals as the player's language writes them.</summary>
    public static string Upper(string text) => text.ToUpper(CultureInfo.CurrentCulture);
}
