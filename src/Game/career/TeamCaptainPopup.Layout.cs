using Engine.Core;

public partial class TeamCaptainPopup
{
    /// <summary>The hidden popup with its title and message; its OK button is bound where the navigation is known.</summary>
    public static TeamCaptainPopup Build(SceneObject root)
    {
        SceneObject o = PopupLook.Panel(root, "Team Captain Popup", string.Empty, 320f);
        TeamCaptainPopup popup = o.AddComponent<TeamCaptainPopup>();
        PopupLook.Title(o, LocalizedTerms.TeamCaptain.Congratulations);
        popup.ContractSignedText = PopupLook.Message(o, "Message", string.Empty, 10f, 110f);
        return popup;
    }
}
