using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

/// <summary>The look the match's popups share, so that the rewind offer and the two bat-hire popups look alike: the frame, the message and the two choices.</summary>
public static class MatchPopupLook
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Colour Gold = new(1f, 0.8f, 0.2f);
    public static readonly Colour Go = new(0.15f, 0.65f, 0.25f);
    public static readonly Colour Quiet = new(0.35f, 0.38f, 0.45f);

    private static readonly Colour Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Colour Panel = new(0.1f, 0.16f, 0.32f);

    /// <summary>An inactive full-screen shade that takes every tap (the popup's root), with a panel and its header in the middle.</summary>
    public static (SceneObject Root, SceneObject Panel) Popup(SceneObject canvas, string name, string header, float height)
    {
        RectTransform shade = Stretched(canvas, name);
        shade.AddComponent<Image>().Colour = Shade;
        shade.Owner.SetActive(false);
        Image panel = Image(shade.Owner, "Panel", Centre, Vector2.Zero, new Vector2(480f, height), Panel);
        Image band = Image(panel.Owner, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(480f, 80f), Gold);
        band.RaycastTarget = false;
        Text title = Label(band.Owner, "Title", header, Centre, Vector2.Zero, new Vector2(460f, 70f), 30f, TextAlignment.MiddleCentre);
        title.Colour = Panel;
        return (shade.Owner, panel.Owner);
    }

    public static Text Message(SceneObject panel, string name, string message, float fromTop = -150f) =>
        Label(panel, name, message, new Vector2(0.5f, 1f), new Vector2(0f, fromTop), new Vector2(420f, 100f), 22f, TextAlignment.MiddleCentre);

    public static void Choices(SceneObject panel, Action dismiss, Action visitStore)
    {
        Button(panel, "NotNow", LocalizedTerms.BatReminder.NotNow, new Vector2(0.5f, 0f), new Vector2(-115f, 70f), new Vector2(200f, 70f), Quiet).OnClick.AddListener(dismiss);
        Button(panel, "VisitStore", LocalizedTerms.BatReminder.VisitStore, new Vector2(0.5f, 0f), new Vector2(115f, 70f), new Vector2(200f, 70f), Go).OnClick.AddListener(visitStore);
    }
}
