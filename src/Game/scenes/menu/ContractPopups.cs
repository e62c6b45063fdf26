using System.Globalization;
using Engine.Core;

namespace Game;

/// <summary>
/// The career's contract popups on the popup canvas, each tagged as a popup and hidden: the club offer with its
/// confirmation page, the national side's toggle list, the signed-contract announcement and the two captaincy
/// popups. Each popup's component lays it out and binds the buttons that act on the popup itself; those that close
/// one through the navigation are bound by <see cref="Wire"/>. Build them before the navigation is activated, since
/// it registers the popups it finds on the canvas then, and signing closes the offer through that register.
/// </summary>
public sealed class ContractPopups
{
    /// <param name="root">The popup canvas's root object.</param>
    /// <param name="internationalTeams">The directory's national sides, in list order: one toggle and one pennant each.</param>
    public ContractPopups(SceneObject root, TeamDatabase internationalTeams)
    {
        Signed = SignedContractPopup.Build(root);
        Contract = ContractPopup.Build(root, Signed);
        International = ContractPopupInternational.Build(root, internationalTeams, Signed);
        TeamCaptain = TeamCaptainPopup.Build(root);
        InternationalCaptain = InternationalCaptainPopup.Build(root, internationalTeams);
    }

    public ContractPopup Contract { get; }

    public ContractPopupInternational International { get; }

    public SignedContractPopup Signed { get; }

    public TeamCaptainPopup TeamCaptain { get; }

    public InternationalCaptainPopup InternationalCaptain { get; }

    /// <summary>
    /// Hands the popups to the app controller, which must not have been activated yet (it finds the offer popup's
    /// component when it is created), and binds the buttons that close a popup.
    /// </summary>
    public void Wire(GameController controller, MenuNavigation navigation)
    {
        controller.ContractPopupAmateurDomestic = Contract.Owner;
        controller.ContractPopupInternational = International.Owner;
        controller.TeamCaptainPopup = TeamCaptain.Owner;
        controller.InternationalCaptainPopup = InternationalCaptain.Owner;
        PopupLook.FootButton(Signed.Owner, LocalizedTerms.Contract.Continue.ToUpper(CultureInfo.CurrentCulture), 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(TeamCaptain.Owner, "OK", 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        PopupLook.FootButton(InternationalCaptain.Owner, "OK", 0f, PopupLook.Go).OnClick.AddListener(navigation.PopupNavigateBack);
    }
}
