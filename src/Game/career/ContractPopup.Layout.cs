/*
 * Builds the contract popup's object tree in code and wires it to the component's fields and
 * handlers. The names and flags fill parallel arrays in which one index means one slot, and the
 * other half of the class reads them by that index. Clubs are not known here: SetupContractScreen
 * draws them, and OnShown then writes them into the slots.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class ContractPopup
{
    /// <summary>
    /// SetupContractScreen sizes its offer by the name array built from this, so the count also
    /// sets how many clubs are drawn.
    /// </summary>
    private const int OfferSlots = 4;

    /// <summary>The offer page of four club buttons, each with its name and a small flag, and the confirmation page behind it.</summary>
    /// <param name="signed">Opened once the club is signed.</param>
    public static ContractPopup Build(SceneObject root, SignedContractPopup signed)
    {
        SceneObject o = PopupLook.Panel(root, "Contract Popup", string.Empty, 660f);
        ContractPopup popup = o.AddComponent<ContractPopup>();
        popup.SignedContract = signed;
        popup.ClubSelect = Stretched(o, "Club Select").Owner;
        PopupLook.Title(popup.ClubSelect, LocalizedTerms.Contract.SignAContract);
        PopupLook.Message(popup.ClubSelect, "Choose", LocalizedTerms.Contract.ChooseATeam, 230f, 36f);
        popup.SelectClubNames = new Text?[OfferSlots];
        popup.SelectClubFlags = new Image?[OfferSlots];
        for (int i = 0; i < OfferSlots; i++)
        {
            // Slots step down by 96 for a height of 80, leaving gaps of 16: offsets 110, 14, -82
            // and -178.
            Button slot = Button(popup.ClubSelect, $"Slot {i + 1}", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 110f - (i * 96f)), new Vector2(420f, 80f), PopupLook.Go);
            Text name = slot.Owner.GetComponentInChildren<Text>(includeInactive: true)!;
            // Keeps the label clear of the flag at the button's left.
            name.RectTransform.OffsetMin = new Vector2(80f, 0f);
            popup.SelectClubNames[i] = name;
            popup.SelectClubFlags[i] = Image(slot.Owner, "Flag", new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(60f, 40f), Colour.White);
            // SelectClub finds the slot by comparing this object with the name text's parent, so
            // the text must stay a direct child of the button.
            slot.OnClick.AddListener(() => popup.SelectClub(slot.Owner));
        }

        popup.ClubChosen = Stretched(o, "Club Chosen").Owner;
        PopupLook.Title(popup.ClubChosen, LocalizedTerms.Contract.Congratulations);
        popup.ChosenFlag = Image(popup.ClubChosen, "Flag", new Vector2(0.5f, 0.5f), new Vector2(0f, 160f), new Vector2(180f, 120f), Colour.White);
        // These must still hold their placeholders when first confirmed, because GetDefaultText
        // keeps that wording for every later choice.
        popup.ChosenTextReplacements =
        [
            PopupLook.Message(popup.ClubChosen, "Caught Eye", LocalizedTerms.Contract.Caught_Eye, 30f, 80f),
            PopupLook.Message(popup.ClubChosen, "Part Of Team", LocalizedTerms.Contract.Part_Of_Team, -50f, 70f),
            PopupLook.Message(popup.ClubChosen, "Play For Team", LocalizedTerms.Contract.Play_For_Team, -120f, 50f),
        ];
        popup.ClubChosen.SetActive(false);
        PopupLook.FootButton(popup.ClubChosen, "SIGN", 105f, PopupLook.Go).OnClick.AddListener(popup.FinaliseClubSelected);
        PopupLook.FootButton(popup.ClubChosen, "BACK", -105f, PopupLook.Stop).OnClick.AddListener(popup.ShowClubSelect);
        return popup;
    }
}
