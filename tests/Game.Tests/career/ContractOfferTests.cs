using Engine.Core;
using Engine.Maths;
using Engine.UI;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class ContractOfferTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly TeamController _teams = new SceneObject("TeamController").AddComponent<TeamController>();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: false);
    private readonly ContractPopup _popup;

    public ContractOfferTests()
    {
        var owner = new SceneObject("ContractPopup");
        owner.SetActive(false);
        _popup = owner.AddComponent<ContractPopup>();
        _popup.SelectClubNames = Enumerable.Range(0, 4).Select(i => new SceneObject($"Slot {i}").AddComponent<Text>()).ToArray<Text?>();
        SharedRandom.Seed(5);
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_three_clubs_come_from_three_countries_and_no_club_is_offered_twice(bool amateur)
    {
        _popup.SetupContractScreen(amateur, !amateur, false);

        TeamConfiguration[] offered = _popup.OfferedTeams.Select(team => team!).ToArray();
        Assert.Equal(4, offered.Length);
        Assert.Equal(3, offered.Take(3).Select(Country).Distinct().Count());
        Assert.Equal(4, offered.Select(team => team.ID).Distinct().Count());
    }

    [Fact]
    public void The_second_county_offer_keeps_the_player_s_county_first_and_never_draws_it_again()
    {
        TeamConfiguration county = _teams.EnglishDomesticTeams.Teams[0];
        (_profile.domesticTeamID, _profile.SelectedDomesticTeam) = (county.ID, true);
        _profile.checkPlayerTeam(false, true, false, false);

        _popup.SetupContractScreen(false, false, true);

        Assert.Same(county, _popup.OfferedTeams[0]);
        Assert.Single(_popup.OfferedTeams, team => team?.ID == county.ID);
    }

    [Fact]
    public void The_offer_shows_each_club_s_name_upper_cased()
    {
        _popup.SetupContractScreen(true, false, false);

        _popup.Owner.SetActive(true);

        Assert.Equal(_popup.OfferedTeams.Select(team => team!.Name.ToUpperInvariant()), _popup.SelectClubNames.Select(text => text!.Value));
    }

    [Fact]
    public void A_due_club_contract_draws_the_offer_of_its_stage_on_the_app_controller_s_popup()
    {
        var owner = new SceneObject("GameController");
        owner.SetActive(false);
        GameController controller = owner.AddComponent<GameController>();
        controller.ContractPopupAmateurDomestic = _popup.Owner;
        owner.SetActive(true);
        _profile.currentLevel = 4;

        controller.CheckAmateurClubSelection();

        Assert.True(controller.IsContractAmateurDomesticQueued);
        Assert.All(_popup.OfferedTeams, team => Assert.Contains(team, _teams.EnglishAmateurTeams.Teams.Concat(_teams.AustralianAmateurTeams.Teams).Concat(_teams.IndianAmateurTeams.Teams)));
    }

    private string Country(TeamConfiguration team) =>
        _teams.IsEnglishAmateurOrDomesticTeam(team) ? "England" : _teams.IsAustralianAmateurOrDomesticTeam(team) ? "Australia" : "India";
}
