using Engine.Core;

public partial class BatHireExpiredPopup
{
    /// <summary>The hidden popup with its header and message; its buttons are bound where the store and navigation are known.</summary>
    public static BatHireExpiredPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Bat Hire Expired Popup", PopupLook.Upper(LocalizedTerms.BatReminder.BatExpiredHeader), 320f);
        PopupLook.Message(o, "Message", LocalizedTerms.BatReminder.ExpiredMessage, 15f, 110f);
        return o.AddComponent<BatHireExpiredPopup>();
    }
}
