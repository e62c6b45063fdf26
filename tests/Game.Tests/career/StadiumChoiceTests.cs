/*
 * Checks how a team ID becomes the name of the stadium scene. A national side draws one of its
 * grounds from the shared random generator, a club uses its own ground, and a side without one
 * gets the default stadium and a log line. The generator is shared state, so the tests seed it
 * again just before the call they check.
 */
using Engine.Core;
using Engine.Maths;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public sealed class StadiumChoiceTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly TeamController _teams = new SceneObject("TeamController").AddComponent<TeamController>();
    private readonly GameController _controller = FrontEndRun.CreateGameController();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(4001, 7)]
    [InlineData(4005, 12345)]
    [InlineData(4012, 99)]
    public void A_national_side_plays_at_one_of_its_grounds_drawn_on_the_shared_generator(int teamID, int seed)
    {
        string[] grounds = _teams.GetTeamData(teamID)!.InternationalStadiumSceneNames;
        // The expected ground is drawn here exactly as the controller should draw it. Seeding
        // again with the same number rewinds the generator, so one extra draw or a different range
        // in the controller could change the result.
        SharedRandom.Seed(seed);
        string expected = grounds[SharedRandom.Range(0, grounds.Length)];

        SharedRandom.Seed(seed);
        _controller.SetStadiumSceneNameFromTeamID(teamID);

        Assert.Equal(expected, _controller.StadiumSceneName);
    }

    [Fact]
    public void A_club_plays_at_its_own_ground_without_a_draw()
    {
        TeamConfiguration club = _teams.EnglishAmateurTeams.Teams[0];
        SharedRandom.Seed(5);
        // Records the first number after seed 5. If choosing a club's ground used up a draw, the
        // last assertion would get the second number instead.
        int next = SharedRandom.Range(0, 1000);
        SharedRandom.Seed(5);

        _controller.SetStadiumSceneNameFromTeamID(club.ID);

        Assert.Equal(club.StadiumSceneName, _controller.StadiumSceneName);
        Assert.Equal(next, SharedRandom.Range(0, 1000));
    }

    /// <summary>
    /// Each case is a function because the teams exist only once the test instance has built its
    /// TeamController. Calling it alters the team where needed and returns the ID to look up.
    /// </summary>
    public static TheoryData<string, Func<TeamController, int>> NamelessSides => new()
    {
        { "a club without a ground", teams => Strip(teams.EnglishAmateurTeams.Teams[0], t => t.StadiumSceneName = "") },
        { "a national side without grounds", teams => Strip(teams.InternationalTeams.Teams[0], t => t.InternationalStadiumSceneNames = []) },
        { "an unknown side", _ => 987_654 },
    };

    [Theory]
    [MemberData(nameof(NamelessSides))]
    public void A_side_without_a_ground_plays_in_the_default_stadium_and_says_so(string side, Func<TeamController, int> stripped)
    {
        int teamID = stripped(_teams);

        _controller.SetStadiumSceneNameFromTeamID(teamID);

        // The case's description is passed as the failure message, so a failing row says which
        // kind of side it was.
        Assert.True(_controller.StadiumSceneName == GameController.kDefaultStadiumSceneName, side);
        Assert.Contains($"Game controller SetStadiumSceneNameFromTeamID({teamID}) scene name is null.", _run.LogLines);
    }

    private static int Strip(TeamConfiguration team, Action<TeamConfiguration> strip)
    {
        strip(team);
        return team.ID;
    }
}
