/*
 * Checks how a profile turns its saved team IDs into team objects with the help of the
 * TeamController directory. Most tests go through Relaunch, which saves a profile with chosen IDs
 * in one run and starts the next run on the same disk; the test then loads the profile there and
 * compares its sides with the directory's own objects. The signing test sets the IDs and flags on
 * a loaded profile instead and asks checkPlayerTeam.
 */
using Engine.Core;
using Engine.Maths;

namespace Game.Tests.Career;

public sealed class PlayerSidesTests : IDisposable
{
    private readonly ProfileRun _run = new();

    public void Dispose()
    {
        // ProfileRun destroys the profile and level controller singletons when it stops but not
        // the directory, so it is removed here, while the host still runs. The pattern passes over
        // both a missing directory and one already destroyed.
        if (TeamController.instance is { IsDestroyed: false } teams)
        {
            SceneObject.DestroyImmediate(teams.Owner);
        }

        _run.Dispose();
    }

    [Fact]
    public void A_loaded_profile_resolves_its_four_sides_from_the_saved_team_ids()
    {
        // Each stage takes its team from another list and position, so a profile that swapped two
        // stages would fail. The returned directory is the new run's, so Assert.Same also shows
        // that the sides come from it and not from the run that saved.
        TeamController teams = Relaunch(t => (t.AustralianAmateurTeams.Teams[1].ID, t.IndianDomesticTeams.Teams[0].ID, t.EnglishDomesticTeams.Teams[2].ID, t.InternationalTeams.Teams[3].ID))!;

        UserSaveData profile = _run.LoadedProfile();

        Assert.Same(teams.AustralianAmateurTeams.Teams[1], profile.playerAmateurTeam);
        Assert.Same(teams.IndianDomesticTeams.Teams[0], profile.playerDomesticTeam);
        Assert.Same(teams.EnglishDomesticTeams.Teams[2], profile.playerDomestic2Team);
        Assert.Same(teams.InternationalTeams.Teams[3], profile.playerInternationalTeam);
    }

    [Fact]
    public void The_load_makes_the_directory_draw_amateur_opponents_from_the_saved_club_s_country()
    {
        TeamController teams = Relaunch(t => (t.IndianAmateurTeams.Teams[0].ID, 0, 0, 0))!;
        int amateurID = teams.IndianAmateurTeams.Teams[0].ID;

        _run.LoadedProfile();
        // A fixed seed makes the 30 draws the same on each run. The other three IDs are 0, so the
        // amateur club is the one thing that can point the directory at a country.
        SharedRandom.Seed(17);
        var opponents = Enumerable.Range(0, 30).Select(_ => teams.GetOpponent(amateurID, 0, 0, LevelSetup.OpponentType.AmateurTeam)).ToList();

        Assert.All(opponents, opponent => Assert.Contains(opponent, teams.IndianAmateurTeams.Teams));
    }

    [Fact]
    public void Ids_that_name_no_side_of_their_stage_leave_those_sides_empty()
    {
        // Three ways to miss: 0 for the amateur side, a real ID from the wrong stage for the
        // domestic side, and an ID outside the directory for the second domestic side. The middle
        // one shows that an ID is looked up among its own stage's teams only.
        Relaunch(t => (0, t.InternationalTeams.Teams[0].ID, 9001, 0));

        UserSaveData profile = _run.LoadedProfile();

        Assert.Equal<TeamConfiguration?>([null, null, null], [profile.playerAmateurTeam, profile.playerDomesticTeam, profile.playerDomestic2Team]);
    }

    [Fact]
    public void Without_the_directory_of_sides_no_side_is_resolved()
    {
        // The IDs are real ones, so it is the missing directory that leaves the sides null.
        Relaunch(t => (t.EnglishAmateurTeams.Teams[0].ID, t.EnglishDomesticTeams.Teams[0].ID, t.EnglishDomesticTeams.Teams[1].ID, t.InternationalTeams.Teams[0].ID), withDirectory: false);

        UserSaveData profile = _run.LoadedProfile();

        Assert.Equal<TeamConfiguration?>([null, null, null, null], [profile.playerAmateurTeam, profile.playerDomesticTeam, profile.playerDomestic2Team, profile.playerInternationalTeam]);
    }

    [Theory]
    [InlineData("amateur", true, true, true)]
    [InlineData("amateur", false, true, false)]
    [InlineData("amateur", true, false, false)]
    [InlineData("domestic2", true, true, true)]
    [InlineData("domestic2", true, false, false)]
    [InlineData("international", true, true, true)]
    [InlineData("international", false, true, false)]
    [InlineData("none", true, true, false)]
    public void A_stage_counts_as_signed_when_its_flag_is_set_and_its_id_names_a_side(string stage, bool flag, bool knownID, bool signed)
    {
        // The directory has to be there before the question is asked, since a known ID is one it
        // can find. With "amateur", true, false the flag is set but the ID is 9001, so the answer
        // is false; with "none" no stage is asked about and the answer is false even though flags
        // and IDs are good.
        TeamController teams = CreateTeams();
        UserSaveData profile = _run.LoadedProfile();
        int id = knownID ? teams.IndianDomesticTeams.Teams[3].ID : 9001;
        (profile.amateurTeamID, profile.SelectedAmateurTeam) = (knownID ? teams.EnglishAmateurTeams.Teams[3].ID : 9001, flag);
        (profile.domestic2TeamID, profile.SelectedDomestic2Team) = (id, flag);
        (profile.internationalTeamID, profile.SelectedInternationalTeam) = (knownID ? teams.InternationalTeams.Teams[5].ID : 9001, flag);

        bool answer = profile.checkPlayerTeam(stage == "amateur", false, stage == "domestic2", stage == "international");

        Assert.Equal(signed, answer);
    }

    private static TeamController CreateTeams() => new SceneObject("TeamController").AddComponent<TeamController>();

    /// <summary>
    /// Stores a profile with the IDs these picks give, every contract signed, and starts a new run on it as the next
    /// launch would, with the directory of sides up again unless told otherwise.
    /// </summary>
    private TeamController? Relaunch(Func<TeamController, (int Amateur, int Domestic, int Domestic2, int International)> pick, bool withDirectory = true)
    {
        // The directory comes first because pick reads its IDs from the teams in it.
        TeamController earlierTeams = CreateTeams();
        UserSaveData earlier = _run.LoadedProfile();
        (earlier.amateurTeamID, earlier.domesticTeamID, earlier.domestic2TeamID, earlier.internationalTeamID) = pick(earlierTeams);
        (earlier.SelectedAmateurTeam, earlier.SelectedDomesticTeam, earlier.SelectedDomestic2Team, earlier.SelectedInternationalTeam) = (true, true, true, true);
        earlier.Save();
        // Removed by hand because RunAgain doesn't do it; otherwise a run asked to go without the
        // directory could still find this one.
        SceneObject.DestroyImmediate(earlierTeams.Owner);
        _run.RunAgain();
        return withDirectory ? CreateTeams() : null;
    }
}
