using Engine.Core;
using static MatchPopupLook;

public partial class BatHireReminderPopup
{
    /// <summary>The hidden reminder on the match's popup canvas, its message and its two choices bound.</summary>
    public static BatHireReminderPopup Build(SceneObject canvas)
    {
        (SceneObject root, SceneObject popup) = Popup(canvas, "BatHireReminderPopup", LocalizedTerms.BatReminder.BatStore, 440f);
        BatHireReminderPopup reminder = root.AddComponent<BatHireReminderPopup>();
        Message(popup, "Message", LocalizedTerms.BatReminder.Message);
        Choices(popup, reminder.DismissFromInGame, reminder.VisitStoreFromInGame);
        return reminder;
    }
}
