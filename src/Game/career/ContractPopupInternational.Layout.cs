/*
 * Builds the international contract popup in code: a panel with title and message, one toggle per
 * national side in a shared group, and a confirm button. Each toggle hands its list position to
 * OnTeamClicked, and OnConfirmClicked later turns the last position into a team ID, so toggles
 * must keep the directory's order.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class ContractPopupInternational
{
    private const int ToggleRows = 6;

    /// <summary>The national sides as toggles in two columns, in list order, over the confirm button.</summary>
    /// <param name="sides">The directory's national sides, one toggle each.</param>
    /// <param name="signed">Opened once the side is signed.</param>
    public static ContractPopupInternational Build(SceneObject root, TeamDatabase sides, SignedContractPopup signed)
    {
        SceneObject o = PopupLook.Panel(root, "International Contract Popup", string.Empty, 560f);
        ContractPopupInternational popup = o.AddComponent<ContractPopupInternational>();
        popup.SignedContractPopup = signed;
        PopupLook.Title(o, LocalizedTerms.International.Header);
        PopupLook.Message(o, "Message", LocalizedTerms.International.SelectMessage, 180f, 70f);
        RectTransform list = Element(o, "Teams", new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(440f, ToggleRows * 44f));
        popup.TeamsToggleGroup = list.AddComponent<ToggleGroup>();
        for (int i = 0; i < sides.Teams.Length; i++)
        {
            // A copy per pass, because the lambda below would otherwise capture the loop's single
            // i and report its final value for every toggle.
            int index = i;
            // Rows are centred on the list, 44 apart: index 7 is column two, row 1, so x = 110 and
            // y = 110 - 44 = 66. Two columns hold twelve sides.
            var position = new Vector2((i / ToggleRows) == 0 ? -110f : 110f, ((ToggleRows - 1) * 22f) - ((i % ToggleRows) * 44f));
            Toggle toggle = Toggle(list.Owner, sides.Teams[i].Name, sides.Teams[i].Name, new Vector2(0.5f, 0.5f), position, popup.TeamsToggleGroup);
            RectTransform.Of(toggle.Owner).SizeDelta = new Vector2(210f, 40f);
            Text label = toggle.Owner.GetComponentInChildren<Text>(includeInactive: true)!;
            (label.RectTransform.AnchoredPosition, label.RectTransform.SizeDelta, label.FontSize) = (new Vector2(118f, 0f), new Vector2(160f, 36f), 18f);
            toggle.OnValueChanged.AddListener(on =>
            {
                // Switching off is ignored, so only the newly chosen side sets the index.
                if (on)
                {
                    popup.OnTeamClicked(index);
                }
            });
        }

        popup.ConfirmButton = PopupLook.FootButton(o, "CONFIRM", 0f, PopupLook.Go);
        popup.ConfirmButton.OnClick.AddListener(popup.OnConfirmClicked);
        return popup;
    }
}
