/*
 * Runs the contract and captaincy popups against a real navigation, profile and game controller,
 * without loading the whole menu. The constructor lays out the popups, wires them to the
 * controller, registers them with the navigation and steps one frame, after which they are all
 * hidden. The tests then show a popup through the navigation, click its buttons through Tap or
 * Click, and read back the profile and the popup stack. State that a later click will change is
 * copied into a local first and asserted at the end.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Tests.Frontend;

public sealed class ContractPopupsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the front-end run
    /// exists before the team controller and the profile are created.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly TeamController _teams = new SceneObject("TeamController").AddComponent<TeamController>();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: false);
    private readonly Canvas _canvas;
    private readonly ContractPopups _popups;
    private readonly GameController _controller;

    public ContractPopupsTests()
    {
        _profile.Load();
        (SceneObject root, _canvas) = UiBuilder.Canvas("Popup Canvas", MatchSceneUi.Reference);
        _popups = new ContractPopups(root, _teams.InternationalTeams);
        var owner = new SceneObject("GameController");
        // The owner stays inactive while the controller is added and wired, so the controller only
        // becomes active once its popups are in place.
        owner.SetActive(false);
        _controller = owner.AddComponent<GameController>();
        _popups.Wire(_controller, _run.Navigation);
        owner.SetActive(true);
        foreach (SceneObject popup in Popups)
        {
            _run.Navigation.RegisterPopup(popup);
        }

        // The navigation's first frame closes every popup.
        _run.Host.Step();
    }

    private SceneObject[] Popups =>
        [_popups.Contract.Owner, _popups.International.Owner, _popups.Signed.Owner, _popups.TeamCaptain.Owner, _popups.InternationalCaptain.Owner];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_popups_start_hidden_and_the_app_controller_draws_a_due_offer_on_the_laid_out_one()
    {
        // At this level an offer is due, so the check below fills the contract popup with clubs
        // but does not show it.
        _profile.currentLevel = 4;

        _controller.CheckAmateurClubSelection();

        Assert.All(Popups, popup => Assert.Equal((false, PopupLook.PopupTag), (popup.ActiveSelf, popup.Tag)));
        Assert.Equal(
            [_popups.Contract.Owner, _popups.International.Owner, _popups.TeamCaptain.Owner, _popups.InternationalCaptain.Owner],
            new[] { _controller.ContractPopupAmateurDomestic, _controller.ContractPopupInternational, _controller.TeamCaptainPopup, _controller.InternationalCaptainPopup });
        // OfType drops empty slots and Distinct drops repeats, so a count of 4 means four
        // different clubs are on offer.
        Assert.Equal(4, _popups.Contract.OfferedTeams.OfType<TeamConfiguration>().Distinct().Count());
    }

    [Fact]
    public void A_slot_then_sign_then_continue_signs_the_club_and_closes_every_popup()
    {
        _popups.Contract.SetupContractScreen(false, true, false);
        ShowOffBackStack(_popups.Contract.Owner);

        Tap(_popups.Contract, "Slot 2");
        // The confirmation page is visible only between this tap and the end of the signing, so
        // its state is kept here for the assert below.
        bool confirming = _popups.Contract.ClubChosen!.ActiveSelf;
        Tap(_popups.Contract, "SIGN");
        bool signedShown = _popups.Signed.Owner.ActiveSelf;
        Tap(_popups.Signed, "CONTINUE");

        Assert.Equal((true, true), (confirming, signedShown));
        // The slot buttons count from 1 and the offered teams from 0, so "Slot 2" signs
        // OfferedTeams[1].
        Assert.Equal((_popups.Contract.OfferedTeams[1]!.ID, true), (_profile.domesticTeamID, _profile.SelectedDomesticTeam));
        Assert.Empty(_run.Navigation.PopupStack);
        Assert.All(Popups, popup => Assert.False(popup.ActiveSelf));
    }

    [Fact]
    public void The_back_button_of_the_confirmation_page_returns_to_the_offer()
    {
        _popups.Contract.SetupContractScreen(true, false, false);
        ShowOffBackStack(_popups.Contract.Owner);
        Tap(_popups.Contract, "Slot 4");

        Tap(_popups.Contract, "BACK");

        Assert.Equal((true, false), (_popups.Contract.ClubSelect!.ActiveSelf, _popups.Contract.ClubChosen!.ActiveSelf));
    }

    [Fact]
    public void Confirm_waits_for_a_side_and_signs_the_one_at_the_position_toggled_last()
    {
        ContractPopupInternational popup = _popups.International;
        ShowOffBackStack(popup.Owner);
        // A frame has to pass before the confirm button's state is read, both here and after the
        // toggles are clicked.
        _run.Host.Step();
        bool confirmBeforeChoice = popup.ConfirmButton!.Interactable;

        Click(popup.TeamsToggleGroup!.Toggles[5]);
        // Toggling 5 and then 3 tells the last choice from the first one: the side signed must be
        // sides[3].
        Click(popup.TeamsToggleGroup.Toggles[3]);
        _run.Host.Step();
        bool confirmAfterChoice = popup.ConfirmButton.Interactable;
        Tap(popup, "CONFIRM");

        TeamConfiguration[] sides = _teams.InternationalTeams.Teams;
        Assert.Equal((false, true), (confirmBeforeChoice, confirmAfterChoice));
        // The sides' IDs follow their order in the array, so the one at index 3 has the first
        // side's ID plus 3.
        Assert.Equal((sides[0].ID + 3, sides[3], true), (_profile.internationalTeamID, _profile.playerInternationalTeam, _profile.SelectedInternationalTeam));
        Assert.Equal(new[] { _popups.Signed.Owner }, _run.Navigation.PopupStack);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.Equal("International Player", _popups.Signed.SubTitle!.Value);
        // Clearing the field and loading the profile again shows that the signing was saved and
        // not just held in memory.
        _profile.internationalTeamID = 0;
        _profile.Load();
        Assert.Equal(sides[3].ID, _profile.internationalTeamID);
    }

    [Fact]
    public void The_club_captaincy_names_the_second_county_and_is_marked_seen_once_closed()
    {
        _profile.playerDomestic2Team = _teams.EnglishDomesticTeams.Teams[2];
        _run.Navigation.PopupShow(_popups.TeamCaptain.Owner);
        // Showing the popup must not mark it as seen; only closing it does, so the flag is read on
        // both sides of the tap.
        bool seenWhileOpen = _profile.TeamCaptainPopupShown;

        Tap(_popups.TeamCaptain, "OK");

        Assert.Equal("You're the new captain of Northmoor! Lead them to glory.", _popups.TeamCaptain.ContractSignedText!.Value);
        Assert.Equal((false, true, false), (seenWhileOpen, _profile.TeamCaptainPopupShown, _popups.TeamCaptain.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData("international", 0, 4)]
    [InlineData("none", 0, 0)]
    [InlineData("none", 7, 7)]
    [InlineData("county", 2, 2)]
    public void The_test_captaincy_names_the_player_s_national_side_or_the_default_one_with_its_flag(string playerSide, int defaultIndex, int shownIndex)
    {
        TeamConfiguration[] sides = _teams.InternationalTeams.Teams;
        // Only a side from the international list counts. With sides[4] the default index is
        // ignored, while no side, or a county in the same field, falls back to
        // sides[DefaultIndex].
        _profile.playerInternationalTeam = playerSide switch
        {
            "international" => sides[4],
            "county" => _teams.EnglishDomesticTeams.Teams[0],
            _ => null,
        };
        InternationalCaptainPopup popup = _popups.InternationalCaptain;
        popup.DefaultIndex = defaultIndex;
        _run.Navigation.PopupShow(popup.Owner);
        bool seenWhileOpen = _profile.InternationalCaptainPopupShown;

        Tap(popup, "OK");

        Assert.Equal($"You've been named Test captain of {sides[shownIndex].Name}! Lead your country from the front.", popup.MessageText!.Value);
        // Flags and sides share one order, so the same index picks the name in the message and the
        // sprite.
        Assert.Same(popup.FlagLookup[shownIndex], popup.TeamFlag!.Sprite);
        Assert.True(popup.TeamFlag.Enabled);
        Assert.Equal((false, true), (seenWhileOpen, _profile.InternationalCaptainPopupShown));
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, 0)]
    [InlineData(11, 11)]
    [InlineData(12, null)]
    public void A_flag_is_found_by_the_side_s_place_after_the_first_side(int offset, int? flagIndex)
    {
        InternationalCaptainPopup popup = _popups.InternationalCaptain;

        var flag = popup.GetFlagById(_teams.InternationalTeams.Teams[0].ID + offset);

        // An offset outside the lookup, such as -1 or 12, must give null instead of throwing; 0
        // and 11 give the flags at those indexes.
        Assert.Same(flagIndex is int i ? popup.FlagLookup[i] : null, flag);
    }

    [Fact]
    public void A_side_without_a_flag_shows_the_captaincy_without_one()
    {
        InternationalCaptainPopup popup = _popups.InternationalCaptain;
        // With three flags left, the side at index 5 has none. The image is then switched off as
        // well as cleared, so that no blank picture is drawn.
        popup.FlagLookup = popup.FlagLookup.Take(3).ToArray();
        _profile.playerInternationalTeam = _teams.InternationalTeams.Teams[5];

        _run.Navigation.PopupShow(popup.Owner);

        Assert.Equal((null, false), (popup.TeamFlag!.Sprite, popup.TeamFlag.Enabled));
    }

    /// <summary>
    /// The navigation applies the setting to the next popup shown, so the two calls must stay
    /// together and in this order. The popup then opens without joining the back stack.
    /// </summary>
    private void ShowOffBackStack(SceneObject popup)
    {
        _run.Navigation.SetNextPopupAvoidBackStack();
        _run.Navigation.PopupShow(popup);
    }

    /// <summary>
    /// Finds the button by its object's name among active objects only, so one of the same name on
    /// a hidden page is passed over. Single throws if no active object or more than one matches,
    /// which makes a wrong or ambiguous name fail at the tap.
    /// </summary>
    private void Tap(Component popup, string buttonName) =>
        popup.Owner.SelfAndDescendants().Single(o => o.Name == buttonName && o.ActiveInHierarchy).GetComponent<Button>()!.OnPointerClick(Pointer());

    private void Click(Toggle toggle) => toggle.OnPointerClick(Pointer());

    /// <summary>
    /// The click handler is called directly on the chosen control, so the zero position does not
    /// decide what is hit.
    /// </summary>
    private PointerEvent Pointer() => new(0, Vector2.Zero, Vector2.Zero, _canvas);
}
