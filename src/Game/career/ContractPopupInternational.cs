using Engine.Core;
using Engine.UI;

/// <summary>
/// The international contract popup: the national sides as a toggle list, in the directory's order, and a
/// confirm button that signs the one switched on and opens the signed-contract popup.
/// </summary>
public partial class ContractPopupInternational : Component
{
    public ToggleGroup? TeamsToggleGroup;
    public Button? ConfirmButton;
    public SignedContractPopup? SignedContractPopup;

    private int _lastTeamClickedIndex;

    /// <summary>Bound to each toggle with its position in the list.</summary>
    public void OnTeamClicked(int teamIndex) => _lastTeamClickedIndex = teamIndex;

    /// <summary>
    /// Bound to the confirm button: the side at the clicked position is the first side's ID plus that position,
    /// since the national sides' IDs run on in list order.
    /// </summary>
    public void OnConfirmClicked()
    {
        if (UserSaveData.instance is not { } profile || TeamController.instance is not { InternationalTeams.Teams: [var first, ..] } teams)
        {
            return;
        }

        profile.internationalTeamID = first.ID + _lastTeamClickedIndex;
        profile.playerInternationalTeam = teams.GetTeamData(profile.internationalTeamID);
        profile.SelectedInternationalTeam = true;
        SignedContractPopup?.SetInternationalTeam();
        profile.Save();
        SignedContractPopup.ShowAlone(SignedContractPopup);
    }

    protected override void OnFrame()
    {
        if (ConfirmButton is not null)
        {
            ConfirmButton.Interactable = TeamsToggleGroup?.AnyTogglesOn == true;
        }
    }
}
