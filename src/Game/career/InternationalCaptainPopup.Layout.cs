using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game;
using static Engine.UI.UiBuilder;

public partial class InternationalCaptainPopup
{
    /// <summary>The hidden popup with its title, flag and message; its OK button is bound where the navigation is known.</summary>
    /// <param name="sides">The directory's national sides, one pennant each in list order.</param>
    public static InternationalCaptainPopup Build(SceneObject root, TeamDatabase sides)
    {
        SceneObject o = PopupLook.Panel(root, "International Captain Popup", string.Empty, 420f);
        InternationalCaptainPopup popup = o.AddComponent<InternationalCaptainPopup>();
        PopupLook.Title(o, LocalizedTerms.TeamCaptain.Congratulations);
        popup.TeamFlag = Image(o, "Flag", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(120f, 80f), Colour.White);
        popup.MessageText = PopupLook.Message(o, "Message", string.Empty, -40f, 110f);
        popup.FlagLookup = sides.Teams.Select(FlagArt.Pennant).ToArray();
        return popup;
    }
}
