/*
 * Checks when an objective counts as lost and how the text of what remains is worded. Most cases
 * call the static `ObjectiveTarget` with an objective parsed from a short description and the
 * score so far, so they need no match. The last two tests go through the controller instead, which
 * picks the objective from the selected level manager, by the ID asked for or by the smallest one.
 */
using Engine.Core;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class LevelControllerVerdictTests : IDisposable
{
    private readonly EngineRun _run = new();
    /// <summary>
    /// Field initialisers run in the order written, so the engine run is up before this scene
    /// object is made. `Dispose` takes them down the other way round.
    /// </summary>
    private readonly LevelController _controller = new SceneObject("LevelController").AddComponent<LevelController>();

    public void Dispose()
    {
        SceneObject.DestroyImmediate(_controller.Owner);
        _run.Dispose();
    }

    /// <summary>
    /// The numbers are hero, partner, byes, overs and balls. A goal is lost only when the budget is
    /// used up and the runs are short: 15 + 10 = 25 of 30 after 2 overs is lost, 20 + 10 = 30 is
    /// not, and 25 after 11 balls still has a ball to come. With `timescale=Bowls` the limit is
    /// compared with the balls, so 12 balls lose it even though the overs say 1.
    /// </summary>
    [Theory]
    [InlineData("scorer=ThePartnership timescale=Overs", 15, 10, 0, 2, 12, true)]
    [InlineData("scorer=ThePartnership timescale=Overs", 20, 10, 0, 2, 12, false)]
    [InlineData("scorer=ThePartnership timescale=Overs", 20, 10, 0, 7, 42, false)]
    [InlineData("scorer=ThePartnership timescale=Overs", 15, 10, 0, 1, 11, false)]
    [InlineData("scorer=YourHero timescale=Overs", 25, 10, 0, 2, 12, true)]
    [InlineData("scorer=YourPartner timescale=Overs", 0, 30, 0, 3, 18, false)]
    [InlineData("scorer=ThePartnership timescale=Bowls limit=12", 15, 10, 0, 1, 12, true)]
    [InlineData("scorer=ThePartnership timescale=Bowls limit=12", 15, 10, 0, 1, 11, false)]
    // Byes are the side's: they make the partnership's total but no batsman's own.
    [InlineData("scorer=ThePartnership timescale=Overs", 15, 10, 5, 2, 12, false)]
    [InlineData("scorer=YourHero timescale=Overs", 25, 0, 5, 2, 12, true)]
    public void A_match_goal_of_30_runs_is_lost_once_its_budget_is_spent_short_of_the_target(string kind, int hero, int partner, int byes, int overs, int balls, bool lost) =>
        Assert.Equal(lost, ObjectiveTarget.IsLost(Objective("category=MatchGoal goal=Runs target=30 limit=2 " + kind), hero, partner, byes, overs, balls));

    /// <summary>
    /// Both objectives are far past their limit of 2 with nothing scored, so only their category
    /// keeps them from being lost.
    /// </summary>
    [Theory]
    [InlineData("category=Goal goal=Runs target=30 limit=2")]
    [InlineData("category=Survive limit=2 timescale=Overs")]
    public void Only_a_match_goal_can_be_lost(string objective) =>
        Assert.False(ObjectiveTarget.IsLost(Objective(objective), 0, 0, 0, 10, 60));

    /// <summary>
    /// Runs count down from the target by the scorer's own share and stop at 0. Overs left are the
    /// limit less the completed overs, 5 - 2 = 3. Balls left include the one being counted: 12 - 4
    /// + 1 = 9, so ball 12 still shows 1. A count of 1 takes the singular, and a plain goal has no
    /// time part.
    /// </summary>
    [Theory]
    [InlineData("category=MatchGoal goal=Runs target=20 limit=12 timescale=Bowls", 0, 3, 2, 0, 4, "15 Runs Needed & 9 Balls Left")]
    [InlineData("category=MatchGoal goal=Runs target=30 limit=5 timescale=Overs scorer=YourHero", 2, 12, 40, 2, 13, "18 Runs Needed & 3 Overs Left")]
    [InlineData("category=MatchGoal goal=Runs target=30 limit=5 timescale=Overs", 6, 20, 20, 6, 37, "0 Runs Needed & 0 Overs Left")]
    [InlineData("category=Survive limit=3 timescale=Overs", 1, 0, 0, 1, 7, "2 Overs Left")]
    [InlineData("category=Goal goal=Runs target=10 scorer=YourPartner", 0, 9, 4, 0, 3, "6 Runs Needed")]
    [InlineData("category=MatchGoal goal=Runs target=10 limit=2 timescale=Overs", 1, 5, 4, 1, 6, "1 Run Needed & 1 Over Left")]
    [InlineData("category=MatchGoal goal=Runs target=20 limit=12 timescale=Bowls", 0, 3, 2, 0, 12, "15 Runs Needed & 1 Ball Left")]
    [InlineData("category=Survive limit=3 timescale=Overs", 2, 0, 0, 2, 13, "1 Over Left")]
    [InlineData("category=Avoid avoidance=DotBalls limit=1 timescale=Overs", 0, 0, 0, 0, 1, "0 ")]
    public void The_remaining_text_counts_what_the_objective_still_needs(string objective, int oversCompleted, int hero, int partner, int overs, int balls, string text) =>
        Assert.Equal(text, ObjectiveTarget.RemainingText(Objective(objective), oversCompleted, hero, partner, 0, overs, balls));

    [Fact]
    public void The_remaining_text_of_an_unknown_objective_says_so_and_a_survivor_game_has_none()
    {
        _controller.selectedLevelManager = Manager(Objective("category=Goal goal=Runs target=10 objectiveID=3"));

        Assert.Equal("No Target Found", _controller.GetObjectiveTargetRemaining(4, 0, 0, 0, 0));
        Assert.Equal("10 Runs Needed", _controller.GetObjectiveTargetRemaining(3, 0, 0, 0, 0));

        // The objective with ID 3 is still there, so the empty text comes from the survivor
        // opponent alone.
        _controller.selectedLevelManager.LevelSetup!.opponent = LevelSetup.OpponentType.T20PLSurvivor;
        Assert.Equal(string.Empty, _controller.GetObjectiveTargetRemaining(3, 0, 0, 0, 0));
    }

    /// <summary>
    /// The match goal is first in the manager in both rows, so a choice by position would give the
    /// same answer twice. With IDs 5 and 2 the plain goal becomes the target, and that kind cannot
    /// be lost.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true)]
    [InlineData(5, 2, false)]
    public void The_level_is_lost_by_its_target_the_objective_with_the_smallest_id(int matchGoalID, int goalID, bool lost)
    {
        // Outside a match no ball has been bowled, so a match goal without balls to play is already lost.
        _controller.selectedLevelManager = Manager(
            Objective($"category=MatchGoal goal=Runs target=10 limit=0 timescale=Bowls objectiveID={matchGoalID}"),
            Objective($"category=Goal goal=Runs target=10 objectiveID={goalID}"));

        Assert.Equal(lost, _controller.UserFailedLevel);
    }
}
