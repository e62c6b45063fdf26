using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The career's contract popups on the popup canvas, each tagged as a popup and hidden: the club offer with its
/// confirmation page, the national side's toggle list, the signed-contract announcement and the two captaincy
/// popups. The buttons that act on a popup itself are bound here; those that close one through the navigation
/// are bound by <see cref="Wire"/>. Build them before the navigation is activated, since it registers the popups
/// it finds on the canvas then, and signing closes the offer through that register.
/// </summary>
public sealed class ContractPopups
{
    private const int OfferSlots = 4;
    private const int ToggleRows = 6;

    private readonly SceneObject _root;

    /// <param name="root">The popup canvas's root object.</param>
    /// <param name="internationalTeams">The directory's national sides, in list order: one toggle and one pennant each.</param>
    public ContractPopups(SceneObject root, TeamDatabase internationalTeams)
    {
        _root = root;
        Signed = SignedPanel();
        Contract = ContractPanel();
        International = InternationalPanel(internationalTeams);
        TeamCaptain = TeamCaptainPanel();
        InternationalCaptain = InternationalCaptainPanel(internationalTeams);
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
        MenuPopups.FootButton(Signed.Owner, LocalizedTerms.Contract.Continue.ToUpper(CultureInfo.CurrentCulture), 0f, MenuPopups.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        MenuPopups.FootButton(TeamCaptain.Owner, "OK", 0f, MenuPopups.Go).OnClick.AddListener(navigation.PopupNavigateBack);
        MenuPopups.FootButton(InternationalCaptain.Owner, "OK", 0f, MenuPopups.Go).OnClick.AddListener(navigation.PopupNavigateBack);
    }

    private static string Upper(string text) => text.ToUpper(CultureInfo.CurrentCulture);

    private static Text Message(SceneObject parent, string name, string value, float y, float height) =>
        Label(parent, name, value, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(420f, height), 20f, TextAlignment.MiddleCentre);

    private static Text Title(SceneObject parent, string title)
    {
        Text text = Label(parent, "Title", Upper(title), new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(440f, 50f), 28f, TextAlignment.MiddleCentre);
        text.Colour = MenuPopups.Gold;
        return text;
    }

    private SceneObject Popup(string name, float height)
    {
        Image panel = Image(_root, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, height), MenuPopups.PanelColour);
        panel.Owner.Tag = MenuPopups.PopupTag;
        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    /// <summary>The offer page of four club buttons, each with its name and a small flag, and the confirmation page behind it.</summary>
    private ContractPopup ContractPanel()
    {
        SceneObject o = Popup("Contract Popup", 660f);
        ContractPopup popup = o.AddComponent<ContractPopup>();
        popup.SignedContract = Signed;
        popup.ClubSelect = Stretched(o, "Club Select").Owner;
        Title(popup.ClubSelect, LocalizedTerms.Contract.SignAContract);
        Message(popup.ClubSelect, "Choose", LocalizedTerms.Contract.ChooseATeam, 230f, 36f);
        popup.SelectClubNames = new Text?[OfferSlots];
        popup.SelectClubFlags = new Image?[OfferSlots];
        for (int i = 0; i < OfferSlots; i++)
        {
            Button slot = Button(popup.ClubSelect, $"Slot {i + 1}", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 110f - (i * 96f)), new Vector2(420f, 80f), MenuPopups.Go);
            Text name = slot.Owner.GetComponentInChildren<Text>(includeInactive: true)!;
            name.RectTransform.OffsetMin = new Vector2(80f, 0f);
            popup.SelectClubNames[i] = name;
            popup.SelectClubFlags[i] = Image(slot.Owner, "Flag", new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(60f, 40f), Colour.White);
            slot.OnClick.AddListener(() => popup.SelectClub(slot.Owner));
        }

        popup.ClubChosen = Stretched(o, "Club Chosen").Owner;
        Title(popup.ClubChosen, LocalizedTerms.Contract.Congratulations);
        popup.ChosenFlag = Image(popup.ClubChosen, "Flag", new Vector2(0.5f, 0.5f), new Vector2(0f, 160f), new Vector2(180f, 120f), Colour.White);
        popup.ChosenTextReplacements =
        [
            Message(popup.ClubChosen, "Caught Eye", LocalizedTerms.Contract.Caught_Eye, 30f, 80f),
            Message(popup.ClubChosen, "Part Of Team", LocalizedTerms.Contract.Part_Of_Team, -50f, 70f),
            Message(popup.ClubChosen, "Play For Team", LocalizedTerms.Contract.Play_For_Team, -120f, 50f),
        ];
        popup.ClubChosen.SetActive(false);
        MenuPopups.FootButton(popup.ClubChosen, "SIGN", 105f, MenuPopups.Go).OnClick.AddListener(popup.FinaliseClubSelected);
        MenuPopups.FootButton(popup.ClubChosen, "BACK", -105f, MenuPopups.Stop).OnClick.AddListener(popup.ShowClubSelect);
        return popup;
    }

    /// <summary>The national sides as toggles in two columns, in list order, over the confirm button.</summary>
    private ContractPopupInternational InternationalPanel(TeamDatabase sides)
    {
        SceneObject o = Popup("International Contract Popup", 560f);
        ContractPopupInternational popup = o.AddComponent<ContractPopupInternational>();
        popup.SignedContractPopup = Signed;
        Title(o, LocalizedTerms.International.Header);
        Message(o, "Message", LocalizedTerms.International.SelectMessage, 180f, 70f);
        RectTransform list = Element(o, "Teams", new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(440f, ToggleRows * 44f));
        popup.TeamsToggleGroup = list.AddComponent<ToggleGroup>();
        for (int i = 0; i < sides.Teams.Length; i++)
        {
            int index = i;
            var position = new Vector2((i / ToggleRows) == 0 ? -110f : 110f, ((ToggleRows - 1) * 22f) - ((i % ToggleRows) * 44f));
            Toggle toggle = Toggle(list.Owner, sides.Teams[i].Name, sides.Teams[i].Name, new Vector2(0.5f, 0.5f), position, popup.TeamsToggleGroup);
            RectTransform.Of(toggle.Owner).SizeDelta = new Vector2(210f, 40f);
            Text label = toggle.Owner.GetComponentInChildren<Text>(includeInactive: true)!;
            (label.RectTransform.AnchoredPosition, label.RectTransform.SizeDelta, label.FontSize) = (new Vector2(118f, 0f), new Vector2(160f, 36f), 18f);
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on)
                {
                    popup.OnTeamClicked(index);
                }
            });
        }

        popup.ConfirmButton = MenuPopups.FootButton(o, "CONFIRM", 0f, MenuPopups.Go);
        popup.ConfirmButton.OnClick.AddListener(popup.OnConfirmClicked);
        return popup;
    }

    private SignedContractPopup SignedPanel()
    {
        SceneObject o = Popup("Signed Contract Popup", 360f);
        SignedContractPopup popup = o.AddComponent<SignedContractPopup>();
        Title(o, LocalizedTerms.Contract.SignedNewContract_Title);
        popup.SubTitle = Message(o, "Sub Title", Upper(LocalizedTerms.Contract.Congratulations), 80f, 36f);
        popup.SubTitle.Colour = MenuPopups.Gold;
        popup.Message = Message(o, "Message", string.Empty, 0f, 100f);
        return popup;
    }

    private TeamCaptainPopup TeamCaptainPanel()
    {
        SceneObject o = Popup("Team Captain Popup", 320f);
        TeamCaptainPopup popup = o.AddComponent<TeamCaptainPopup>();
        Title(o, LocalizedTerms.TeamCaptain.Congratulations);
        popup.ContractSignedText = Message(o, "Message", string.Empty, 10f, 110f);
        return popup;
    }

    private InternationalCaptainPopup InternationalCaptainPanel(TeamDatabase sides)
    {
        SceneObject o = Popup("International Captain Popup", 420f);
        InternationalCaptainPopup popup = o.AddComponent<InternationalCaptainPopup>();
        Title(o, LocalizedTerms.TeamCaptain.Congratulations);
        popup.TeamFlag = Image(o, "Flag", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(120f, 80f), Colour.White);
        popup.MessageText = Message(o, "Message", string.Empty, -40f, 110f);
        popup.FlagLookup = sides.Teams.Select(FlagArt.Pennant).ToArray();
        return popup;
    }
}
