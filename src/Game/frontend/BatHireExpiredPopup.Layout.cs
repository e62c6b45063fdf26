using Engine.Core;
using static Game.MatchPopups;

public partial class BatHireExpiredPopup
{
    /// <summary>The hidden popup on the match's popup canvas, its message and its two in-game choices bound; the menu scene lays out the map's.</summary>
    public static BatHireExpiredPopup BuildInGame(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "BatHireExpiredPopup", LocalizedTerms.BatReminder.BatExpiredHeader, 440f);
        BatHireExpiredPopup expired = root.AddComponent<BatHireExpiredPopup>();
        Message(popup, "Message", LocalizedTerms.BatReminder.ExpiredMessage);
        Choices(popup, expired.DismissFromInGame, expired.VisitStoreFromInGame);
        return expired;
    }
}
