using System.Numerics;
using Engine.Core;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class ErrorPopup
{
    /// <summary>The hidden error popup on the popup canvas, its texts and its OK button set.</summary>
    public static ErrorPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Error Popup", string.Empty, 300f);
        ErrorPopup popup = o.AddComponent<ErrorPopup>();
        popup.Header = Label(o, "Header", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 28f, TextAlignment.MiddleCentre);
        popup.Header.Colour = PopupLook.Gold;
        popup.Message = PopupLook.Message(o, "Message", string.Empty, 10f, 100f);
        Button ok = PopupLook.FootButton(o, "OK", 0f, PopupLook.Go);
        popup.BindOk(ok);
        return popup;
    }

    /// <summary>The match's hidden error popup, on the match canvas in the match screens' look.</summary>
    public static ErrorPopup BuildInMatch(SceneObject root)
    {
        SceneObject o = MatchScreenLook.Centred(root, "Error Popup", string.Empty);
        ErrorPopup popup = o.AddComponent<ErrorPopup>();
        popup.Header = Label(o, "Header", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(440f, 40f), 28f, TextAlignment.MiddleCentre);
        popup.Message = Label(o, "Message", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(440f, 90f), 20f, TextAlignment.MiddleCentre);
        Button ok = UiBuilder.Button(o, "OK", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 60f), MatchScreenLook.Go);
        popup.BindOk(ok);
        return popup;
    }

    // The caption is found while the popup is still hidden, so inactive children count.
    private void BindOk(Button ok)
    {
        Button = ok.Owner.GetComponentInChildren<Text>(includeInactive: true);
        ok.OnClick.AddListener(Close);
    }
}
