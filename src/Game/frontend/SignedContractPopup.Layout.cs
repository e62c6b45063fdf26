using Engine.Core;

public partial class SignedContractPopup
{
    /// <summary>The hidden announcement with its title and texts; its continue button is bound where the navigation is known.</summary>
    public static SignedContractPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Signed Contract Popup", string.Empty, 360f);
        SignedContractPopup popup = o.AddComponent<SignedContractPopup>();
        PopupLook.Title(o, LocalizedTerms.Contract.SignedNewContract_Title);
        popup.SubTitle = PopupLook.Message(o, "Sub Title", PopupLook.Upper(LocalizedTerms.Contract.Congratulations), 80f, 36f);
        popup.SubTitle.Colour = PopupLook.Gold;
        popup.Message = PopupLook.Message(o, "Message", string.Empty, 0f, 100f);
        return popup;
    }
}
