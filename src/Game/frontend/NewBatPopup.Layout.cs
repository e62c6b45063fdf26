/*
 * Builds the new-bat popup: a hidden panel, the component on it, and the picture and texts stored
 * in the fields that OnFrame fills once SetData has been called.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class NewBatPopup
{
    /// <summary>The hidden popup with the bat's picture, name, power and games, filled in when a bat arrives.</summary>
    public static NewBatPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "New Bat Popup", PopupLook.Upper(LocalizedTerms.NewBat.Header), 420f);
        NewBatPopup popup = o.AddComponent<NewBatPopup>();
        popup.BatImage = Image(o, "Bat", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(200f, 90f), Colour.White);
        popup.BatName = Label(o, "Name", LocalizedTerms.NewBat.BatName, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(420f, 36f), 26f, TextAlignment.MiddleCentre);
        popup.BatName.Colour = PopupLook.Gold;
        // Starts empty, like the games line below, since OnFrame writes the whole sentence when
        // SetData has supplied the number.
        popup.BatPower = PopupLook.Message(o, "Power", string.Empty, -48f, 30f);
        popup.HireBatMessage = Label(o, "Games", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -82f), new Vector2(420f, 30f), 18f, TextAlignment.MiddleCentre);
        return popup;
    }
}
