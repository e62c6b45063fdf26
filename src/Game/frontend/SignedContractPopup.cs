using Corvane.Social;
using Engine.Core;
using Engine.UI;

/// <summary>
/// Congratulates the player on the contract just signed, naming the new side from the profile; the contract
/// popups tell it which stage was signed before they open it.
/// </summary>
public partial class SignedContractPopup : Component
{
    public Text? Message;
    public Text? SubTitle;

    private bool _amateurTeam;
    private bool _domesticTeam;
    private bool _domestic2Team;
    private bool _internationalTeam;

    /// <summary>A signing closes every popup open, the offer among them, and shows this one when there is one.</summary>
    public static void ShowAlone(SignedContractPopup? popup)
    {
        if (MenuNavigation.instance is { } navigation)
        {
            navigation.PopupHideAll();
            if (popup is not null)
            {
                navigation.PopupShow(popup.Owner);
            }
        }
    }

    public void SetAmateurTeam() => SetStage(amateur: true);

    public void SetDomesticTeam() => SetStage(domestic: true);

    public void SetDomestic2Team() => SetStage(domestic2: true);

    public void SetInternationalTeam() => SetStage(international: true);

    /// <summary>The first domestic club earns its achievement each time the popup opens for it; completing it again is harmless.</summary>
    protected override void OnShown()
    {
        UserSaveData? profile = UserSaveData.instance;
        string? teamName = null;
        if (_amateurTeam)
        {
            teamName = profile?.playerAmateurTeam?.Name;
        }
        else if (_domesticTeam)
        {
            SocialServices.PrimaryScoresService?.GetAchievement(SocialConstants.kAchievementFirstClass).CompleteAchievement();
            teamName = profile?.playerDomesticTeam?.Name;
        }
        else if (_domestic2Team)
        {
            teamName = profile?.playerDomestic2Team?.Name;
        }
        else if (_internationalTeam)
        {
            if (SubTitle is not null)
            {
                SubTitle.Value = LocalizedTerms.Contract.InternationalPlayer;
            }

            teamName = profile?.playerInternationalTeam?.Name;
        }

        if (Message is not null)
        {
            Message.Value = TextReplacement.ReplaceText(LocalizedTerms.Contract.SignedNewContract_Message, TextReplacement.Tokens.teamname, teamName, true);
        }
    }

    private void SetStage(bool amateur = false, bool domestic = false, bool domestic2 = false, bool international = false) =>
        (_amateurTeam, _domesticTeam, _domestic2Team, _internationalTeam) = (amateur, domestic, domestic2, international);
}
