using Engine.Core;
using Engine.UI;

public partial class ProfileKeptPopup
{
    /// <summary>The hidden popup on the popup canvas: a gold title, the message and an OK button that closes it.</summary>
    public static ProfileKeptPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Profile Kept Popup", string.Empty, 330f);
        ProfileKeptPopup popup = o.AddComponent<ProfileKeptPopup>();
        popup.Header = PopupLook.Title(o, string.Empty);
        popup.Message = PopupLook.Message(o, "Message", string.Empty, 10f, 130f);
        Button ok = PopupLook.FootButton(o, "OK", 0f, PopupLook.Go);
        popup.Button = ok.Owner.GetComponentInChildren<Text>(includeInactive: true);
        ok.OnClick.AddListener(popup.Close);
        return popup;
    }
}
