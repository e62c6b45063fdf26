using Engine.Core;
using static MatchPopupLook;

public partial class BatHireExpiredPopup
{
    /// <summary>The map's hidden popup with its header and message; its buttons are bound where the store and navigation are known.</summary>
    public static BatHireExpiredPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Bat Hire Expired Popup", PopupLook.Upper(LocalizedTerms.BatReminder.BatExpiredHeader), 320f);
        PopupLook.Message(o, "Message", LocalizedTerms.BatReminder.ExpiredMessage, 15f, 110f);
        return o.AddComponent<BatHireExpiredPopup>();
    }

    /// <summary>The hidden popup on the match's popup canvas, its message and its two in-game choices bound.</summary>
    public static BatHireExpiredPopup BuildInGame(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "BatHireExpiredPopup", LocalizedTerms.BatReminder.BatExpiredHeader, 440f);
        BatHireExpiredPopup expired = root.AddComponent<BatHireExpiredPopup>();
        Message(popup, "Message", LocalizedTerms.BatReminder.ExpiredMessage);
        Choices(popup, expired.DismissFromInGame, expired.VisitStoreFromInGame);
        return expired;
    }
}
