using Engine.Core;
using Engine.UI;

/// <summary>Tells the player he has been made captain of his second domestic club; closing it marks it seen in the profile.</summary>
public partial class TeamCaptainPopup : Component
{
    public Text? ContractSignedText;

    protected override void OnShown()
    {
        if (ContractSignedText is not null)
        {
            ContractSignedText.Value = TextReplacement.ReplaceText(
                LocalizedTerms.TeamCaptain.MainMessage, TextReplacement.Tokens.teamname, UserSaveData.instance?.playerDomestic2Team?.Name, false);
        }
    }

    // The flag reaches the stored profile with the next save.
    protected override void OnHidden()
    {
        if (UserSaveData.instance is { } profile)
        {
            profile.TeamCaptainPopupShown = true;
        }
    }
}
