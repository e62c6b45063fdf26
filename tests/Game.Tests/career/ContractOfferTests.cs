/*
 * Exercises the club contract from the draw of four offers to the signed club in the saved
 * profile. The constructor wires a ContractPopup and its SignedContractPopup by hand, and the
 * tests then follow the player's path: SetupContractScreen draws the clubs, switching the owner on
 * shows them, a slot press opens the confirmation page, and FinaliseClubSelected signs. The draw
 * has to come before the popup is shown and a press before the signing. Teams come from the shared
 * TeamController, which some tests change before drawing.
 */
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class ContractOfferTests : IDisposable
{
    /// <summary>
    /// The tokens are filled in by the popup and the whole line is upper-cased, so the player Jo
    /// Root appears as JO ROOT.
    /// </summary>
    private const string CaughtEye = "{PlayerName}, you've caught the eye of {TeamName}!";
    private const string PlayFor = "Sign for {TeamName}?";

    /// <summary>
    /// Field initialisers run from top to bottom, so the front end is set up before the scene
    /// objects and the profile below.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly TeamController _teams = new SceneObject("TeamController").AddComponent<TeamController>();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: false);
    private readonly ContractPopup _popup;
    private readonly SignedContractPopup _signed;

    public ContractOfferTests()
    {
        var owner = new SceneObject("ContractPopup");
        // The popup stays inactive while its references are wired, and the tests switch it on once
        // an offer has been drawn.
        owner.SetActive(false);
        _popup = owner.AddComponent<ContractPopup>();
        _popup.ClubSelect = Child(owner, "Club Select");
        _popup.ClubChosen = Child(owner, "Club Chosen");
        _popup.ChosenFlag = Child(_popup.ClubChosen, "Flag").AddComponent<Image>();
        _popup.ChosenTextReplacements = [Label(_popup.ClubChosen, CaughtEye), Label(_popup.ClubChosen, PlayFor)];
        // Each name text hangs below a slot object of its own, and that slot object is what
        // SelectClub receives as the pressed button.
        _popup.SelectClubNames = Enumerable.Range(0, 4).Select(i => Label(Child(_popup.ClubSelect, $"Slot {i}"), string.Empty)).ToArray<Text?>();

        var signedOwner = new SceneObject("Signed Contract Popup");
        signedOwner.SetActive(false);
        _signed = signedOwner.AddComponent<SignedContractPopup>();
        _signed.Message = Label(signedOwner, string.Empty);
        _popup.SignedContract = _signed;
        // The draw is random, so a fixed seed gives each test the same sequence from run to run.
        SharedRandom.Seed(5);
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_three_clubs_come_from_three_countries_and_no_club_is_offered_twice(bool amateur)
    {
        // The three flags choose the stage: amateur, first domestic, second domestic. One is set
        // per offer, so the false row here draws the first domestic one.
        _popup.SetupContractScreen(amateur, !amateur, false);

        TeamConfiguration[] offered = _popup.OfferedTeams.Select(team => team!).ToArray();
        Assert.Equal(4, offered.Length);
        // There are only three countries, so the fourth club must share one with an earlier slot.
        // That is why countries are compared over three slots and IDs over all four.
        Assert.Equal(3, offered.Take(3).Select(Country).Distinct().Count());
        Assert.Equal(4, offered.Select(team => team.ID).Distinct().Count());
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1, 1, 0, 2)]
    [InlineData(1, 1, 1, 3)]
    [InlineData(8, 6, 6, 4)]
    public void The_draw_ends_with_what_the_lists_hold_and_hides_the_buttons_of_empty_slots(int english, int australian, int indian, int expected)
    {
        (_teams.EnglishAmateurTeams, _teams.AustralianAmateurTeams, _teams.IndianAmateurTeams) = (Clubs(1000, english), Clubs(2000, australian), Clubs(3000, indian));

        // The lists hold clubs with IDs from 1000, 2000 and 3000, so no two share an ID. One club
        // per country fills three slots and leaves the fourth null, while 8, 6 and 6 clubs still
        // give four because there are only four slots.
        _popup.SetupContractScreen(true, false, false);
        _popup.Owner.SetActive(true);

        IReadOnlyList<TeamConfiguration?> offered = _popup.OfferedTeams;
        // Filled slots come first without gaps, so the expected count splits the offer into clubs
        // and nulls.
        Assert.All(offered.Take(expected), team => Assert.NotNull(team));
        Assert.All(offered.Skip(expected), team => Assert.Null(team));
        Assert.Equal(expected, offered.OfType<TeamConfiguration>().Select(team => team.ID).Distinct().Count());
        Assert.Equal(offered.Select(team => team is not null), _popup.SelectClubNames.Select(name => SlotButton(name!).ActiveSelf));
    }

    [Fact]
    public void The_second_county_offer_keeps_the_player_s_county_first_and_never_draws_it_again()
    {
        TeamConfiguration county = _teams.EnglishDomesticTeams.Teams[0];
        (_profile.domesticTeamID, _profile.SelectedDomesticTeam) = (county.ID, true);
        _profile.checkPlayerTeam(false, true, false, false);

        _popup.SetupContractScreen(false, false, true);

        // Slot 0 must hold the directory's own team object, not an equal one. The search by ID
        // below then finds it once, so the other three slots were drawn without it.
        Assert.Same(county, _popup.OfferedTeams[0]);
        Assert.Single(_popup.OfferedTeams, team => team?.ID == county.ID);
    }

    [Fact]
    public void A_second_county_offer_without_a_first_county_draws_every_slot()
    {
        // With no county stored there is nothing to keep in slot 0, so all four slots are drawn
        // from the domestic lists, under the same three-country rule.
        _popup.SetupContractScreen(false, false, true);

        Assert.All(_popup.OfferedTeams, team => Assert.Contains(team, _teams.EnglishDomesticTeams.Teams.Concat(_teams.AustralianDomesticTeams.Teams).Concat(_teams.IndianDomesticTeams.Teams)));
        Assert.Equal(3, _popup.OfferedTeams.Take(3).Select(team => Country(team!)).Distinct().Count());
    }

    [Fact]
    public void The_offer_shows_each_club_s_name_upper_cased()
    {
        _popup.SetupContractScreen(true, false, false);

        _popup.Owner.SetActive(true);

        Assert.Equal(_popup.OfferedTeams.Select(team => team!.Name.ToUpperInvariant()), _popup.SelectClubNames.Select(text => text!.Value));
    }

    [Fact]
    public void A_pressed_slot_opens_the_confirmation_page_naming_its_club_and_the_player_under_the_club_s_large_flag()
    {
        Texture[] flags = RegisterLargeFlags();
        _profile.playerName = "Jo Root";
        _popup.SetupContractScreen(true, false, false);
        _popup.Owner.SetActive(true);

        // Two presses show that the texts are built from the templates each time. If the second
        // press worked on text already filled in, the tokens would be gone and the first club's
        // name would remain.
        Press(2);
        TeamConfiguration first = _popup.OfferedTeams[2]!;
        Press(0);
        TeamConfiguration second = _popup.OfferedTeams[0]!;

        string name = second.Name.ToUpperInvariant();
        Assert.Equal(($"JO ROOT, YOU'VE CAUGHT THE EYE OF {name}!", $"SIGN FOR {name}?"), (_popup.ChosenTextReplacements[0]!.Value, _popup.ChosenTextReplacements[1]!.Value));
        Assert.Equal((false, true), (_popup.ClubSelect!.ActiveSelf, _popup.ClubChosen!.ActiveSelf));
        Assert.Same(flags[CountryIndex(second)], _popup.ChosenFlag!.Sprite!.Texture);
        Assert.NotEqual(first.ID, second.ID);
    }

    [Fact]
    public void A_press_of_no_slot_keeps_the_page_and_the_earlier_choice()
    {
        _popup.SetupContractScreen(true, false, false);
        _popup.Owner.SetActive(true);

        // The page object itself is not a slot, so this press matches no club. With nothing chosen
        // yet, the confirmation page has to stay closed.
        _popup.SelectClub(_popup.ClubSelect!);
        bool chosenWithoutChoice = _popup.ClubChosen!.ActiveSelf;
        Press(1);
        _popup.ShowClubSelect();
        // The same stray press after slot 1 was chosen must end with the confirmation page open
        // and still naming the club of slot 1.
        _popup.SelectClub(_popup.ClubSelect!);

        Assert.False(chosenWithoutChoice);
        Assert.Contains(_popup.OfferedTeams[1]!.Name.ToUpperInvariant(), _popup.ChosenTextReplacements[1]!.Value);
        Assert.True(_popup.ClubChosen.ActiveSelf);
    }

    [Theory]
    [InlineData("amateur", LevelSetup.OpponentType.AmateurTeam)]
    [InlineData("domestic", LevelSetup.OpponentType.DomesticTeam)]
    [InlineData("domestic2", LevelSetup.OpponentType.DomesticTeam)]
    public void Signing_stores_the_club_for_the_stage_saves_and_opens_the_signed_popup_with_the_directory_ready_for_the_next_level(string stage, LevelSetup.OpponentType opponents)
    {
        _profile.Load();
        _popup.SetupContractScreen(stage == "amateur", stage == "domestic", stage == "domestic2");
        _run.Navigation.RegisterPopup(_popup.Owner);
        // Set before the popup is shown, as it applies to the next one: after signing, the stack
        // holds the signed popup alone.
        _run.Navigation.SetNextPopupAvoidBackStack();
        _run.Navigation.PopupShow(_popup.Owner);
        Press(1);
        TeamConfiguration club = _popup.OfferedTeams[1]!;

        _popup.FinaliseClubSelected();

        Assert.Equal((club.ID, club, true), Signed(stage));
        Assert.Equal(new[] { _signed.Owner }, _run.Navigation.PopupStack);
        Assert.False(_popup.Owner.ActiveSelf);
        Assert.Equal($"YOU'VE SIGNED FOR {club.Name.ToUpperInvariant()}! TIME TO WIN SOME MATCHES.", _signed.Message!.Value);
        // The next opponent has to come from the signed club's country and be another club, which
        // shows that the directory already knows the new side without a reload.
        TeamConfiguration? opponent = _teams.GetOpponent(_profile.amateurTeamID, club.ID, 0, opponents);
        Assert.Equal(Country(club), Country(opponent!));
        Assert.NotEqual(club.ID, opponent!.ID);

        (_profile.amateurTeamID, _profile.domesticTeamID, _profile.domestic2TeamID) = (0, 0, 0);
        // The IDs in memory were just set to 0, so a matching ID after this load can only come
        // from the save made by signing.
        _profile.Load();
        Assert.Equal(club.ID, Signed(stage).ID);
    }

    [Fact]
    public void A_due_club_contract_draws_the_offer_of_its_stage_on_the_app_controller_s_popup()
    {
        var owner = new SceneObject("GameController");
        // The controller's owner is inactive until the popup is assigned, so the controller does
        // not become active without it.
        owner.SetActive(false);
        GameController controller = owner.AddComponent<GameController>();
        controller.ContractPopupAmateurDomestic = _popup.Owner;
        owner.SetActive(true);
        _profile.currentLevel = 4;

        // The test makes no SetupContractScreen call of its own, so the clubs found below were
        // drawn by this check, and at level 4 they come from the amateur lists.
        controller.CheckAmateurClubSelection();

        Assert.True(controller.IsContractAmateurDomesticQueued);
        Assert.All(_popup.OfferedTeams, team => Assert.Contains(team, _teams.EnglishAmateurTeams.Teams.Concat(_teams.AustralianAmateurTeams.Teams).Concat(_teams.IndianAmateurTeams.Teams)));
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    private static Text Label(SceneObject parent, string value)
    {
        Text text = Child(parent, "Text").AddComponent<Text>();
        text.Value = value;
        return text;
    }

    /// <summary>
    /// Label puts the text on a child of its own, so the parent is the slot object and is there for
    /// each name in this fixture.
    /// </summary>
    private static SceneObject SlotButton(Text name) => name.Transform.Parent!.Owner;

    /// <summary>
    /// IDs count up from firstId, so Clubs(2000, 3) holds 2000, 2001 and 2002, and a count of 0
    /// gives an empty list rather than null.
    /// </summary>
    private static TeamDatabase Clubs(int firstId, int count) =>
        new() { Teams = Enumerable.Range(firstId, count).Select(id => new TeamConfiguration { ID = id, Name = $"Club {id}" }).ToArray() };

    private void Press(int slot) => _popup.SelectClub(SlotButton(_popup.SelectClubNames[slot]!));

    /// <summary>
    /// Reads back the three profile fields that signing sets for a stage. A name other than amateur
    /// or domestic is taken as the second domestic stage.
    /// </summary>
    private (int ID, TeamConfiguration? Team, bool Selected) Signed(string stage) => stage switch
    {
        "amateur" => (_profile.amateurTeamID, _profile.playerAmateurTeam, _profile.SelectedAmateurTeam),
        "domestic" => (_profile.domesticTeamID, _profile.playerDomesticTeam, _profile.SelectedDomesticTeam),
        _ => (_profile.domestic2TeamID, _profile.playerDomestic2Team, _profile.SelectedDomestic2Team),
    };

    /// <summary>A picture of its own under each large flag path, in the order England, Australia, India.</summary>
    private Texture[] RegisterLargeFlags()
    {
        string[] paths = [_teams.BritishFlagLarge, _teams.AustralianFlagLarge, _teams.IndianFlagLarge];
        // The textures look alike, so the test tells them apart by reference and each path needs
        // its own instance. ToArray also runs the lazy Select at once, so the pictures are
        // registered before the popup looks for one.
        return paths.Select(path =>
        {
            Texture texture = Texture.Solid(3, 2, Colour.White);
            _run.Host.Runtime.Textures.Register(path, texture);
            return texture;
        }).ToArray();
    }

    /// <summary>
    /// The numbers must follow the order of paths in RegisterLargeFlags, because they index the
    /// array it returns.
    /// </summary>
    private int CountryIndex(TeamConfiguration team) => Country(team) switch
    {
        "England" => 0,
        "Australia" => 1,
        _ => 2,
    };

    /// <summary>
    /// India is what remains when a team is in neither of the other two groups, so a team in no
    /// list at all would also count as Indian.
    /// </summary>
    private string Country(TeamConfiguration team) =>
        _teams.IsEnglishAmateurOrDomesticTeam(team) ? "England" : _teams.IsAustralianAmateurOrDomesticTeam(team) ? "Australia" : "India";
}
