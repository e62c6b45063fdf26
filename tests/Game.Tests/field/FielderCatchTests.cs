/*
 * Each test builds a FieldingMatch, strikes toward mid-on, who is "Fielder5", and steps the host
 * until an event shows or a frame limit runs out. It then compares the ball, the fielder, the
 * side, the scorecard and the screen transition, which must all agree on what happened. The force
 * chooses the play, since 0.75 carries to his hands and 0.55 in the same direction reaches him
 * along the ground. Where a level is loaded, its FielderDifficulty sets the chance that the catch
 * is held.
 */
using System.Numerics;
using Engine.Maths;
using Game.Tests.Match;
using MovementState = FielderConstants.MovementState;
using Type = ScreenTransitionConstants.Type;

namespace Game.Tests.Field;

/// <summary>Whole deliveries in the match scene, with the game's fielding side taking, dropping and throwing the ball.</summary>
public class FielderCatchTests
{
    /// <summary>A lofted drive that carries to mid-on's hands, 13 m from the bat.</summary>
    private const float DriveToMidOn = -72f;
    /// <summary>
    /// Lowering this far enough turns the catch into a ground ball, as the pick-up test does with
    /// 0.55, and the catch tests would then fail.
    /// </summary>
    private const float DriveToMidOnForce = 0.75f;

    [Fact]
    public void A_drive_into_mid_ons_hands_is_caught_and_the_striker_is_out()
    {
        using var match = new FieldingMatch();
        match.Strike(DriveToMidOn, DriveToMidOnForce);
        FielderAnimator midOn = match.Fielder("Fielder5");
        Assert.Same(midOn, match.Fielding.CatchFielder);

        Assert.True(match.Scene.Host.StepUntil(() => midOn.BallHeld, 120));

        // The ball is in his hand at the moment it reached his point, and he got there.
        Vector3 reached = match.Fielding.EarliestInterceptionPosition;
        Assert.Same(midOn.BallHeldPosition, match.Scene.BallObject.Transform.Parent);
        Assert.True(Vector3.Distance(midOn.BallHeldPosition!.Position, reached) < 1f, $"his hand is at {midOn.BallHeldPosition.Position}, the ball reached {reached}");
        Assert.Equal(Type.CaughtOut, match.Scene.Transitions.Type);
        Assert.Equal(ScoreConstants.DismissalType.Caught, match.Scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats.DismissalType);
        Assert.Equal(BatterConstants.State.Disappointed, match.Scene.Batter.StateCurrent);
        Assert.Equal(FielderConstants.State.AppealForWicket, match.Fielding.StateCurrent);

        // He celebrates, tossing the ball up, then joins the others' appeal.
        Assert.True(match.Scene.Host.StepUntil(() => match.Ball.StateCurrent == BallConstants.State.ThrownByFielder, 120));
        Assert.Null(match.Scene.BallObject.Transform.Parent);
        match.Scene.Host.Step(90);
        Assert.All(match.Players, player => Assert.Equal("Appeal", player.GetDebugAnimationStateName()));
    }

    /// <summary>
    /// At 0 the catch is certain to be dropped and at 1 it is certain to be held, so neither case
    /// depends on the random seed.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void A_catch_is_held_with_the_chance_of_the_levels_fielder_difficulty(float difficulty, bool dropped)
    {
        using var match = new FieldingMatch(new MatchLevel(1));
        match.Scene.Level!.selectedLevelManager!.LevelSetup!.FielderDifficulty = difficulty;
        match.Strike(DriveToMidOn, DriveToMidOnForce);
        FielderAnimator midOn = match.Fielder("Fielder5");

        // The ball leaves the Hit state whether the catch is held or dropped, so this wait serves
        // both cases.
        Assert.True(match.Scene.Host.StepUntil(() => match.Ball.StateCurrent != BallConstants.State.Hit, 120));

        Assert.Equal(dropped ? MovementState.PickUpDroppedCatch : MovementState.PickUpBall, midOn.MovementState);
        Assert.Equal(dropped ? Type.XRuns : Type.CaughtOut, match.Scene.Transitions.Type);
        // After a drop the type already reads XRuns, but the transition is not running yet; it
        // begins once he has picked the ball up.
        Assert.Equal(!dropped, match.Scene.Transitions.IsInProgress());
        Assert.Equal(dropped ? ScoreConstants.DismissalType.NotOut : ScoreConstants.DismissalType.Caught, match.Scene.Hub.BattingTeam.GetPlayer(0)!.BattingStats.DismissalType);
        if (dropped)
        {
            // The ball falls at his feet; he picks it up, the runs begin and he throws it in.
            Assert.True(match.Scene.Host.StepUntil(() => midOn.BallHeld, 180));
            Assert.True(match.Scene.Transitions.IsInProgress());
            Assert.Equal(Type.XRuns, match.Scene.Transitions.Type);
            Assert.True(match.Scene.Host.StepUntil(() => match.Ball.StateCurrent == BallConstants.State.ThrownByFielder, 180));
        }
    }

    [Fact]
    public void A_ball_picked_up_on_the_ground_starts_the_runs_and_is_thrown_at_the_nearer_wicket()
    {
        using var match = new FieldingMatch();
        match.Strike(DriveToMidOn, 0.55f);
        FielderAnimator midOn = match.Fielder("Fielder5");
        Assert.Equal((midOn, false), (match.Chaser, match.Fielding.IsCatchPredicted));
        // Read before any frame is stepped, to be compared with the number the transition carries
        // once it starts.
        int runs = match.Scene.Batter.GetRunsToAttempt();

        Assert.True(match.Scene.Host.StepUntil(() => match.Scene.Transitions.IsInProgress(), 150));
        // BallHeld turns true as the pick-up begins, ahead of the ball being parented to his hand.
        Assert.Equal((Type.XRuns, runs, true), (match.Scene.Transitions.Type, match.Scene.Transitions.NumberOfXRuns, midOn.BallHeld));

        // The clip's moment of taking it, a few frames on, puts it in his hand.
        Assert.True(match.Scene.Host.StepUntil(() => match.Scene.BallObject.Transform.Parent == midOn.BallHeldPosition, 10));

        Assert.True(match.Scene.Host.StepUntil(() => match.Ball.StateCurrent == BallConstants.State.ThrownByFielder, 120));
        Assert.Equal(match.Scene.Secondary.Transform.Position, match.Fielding.ClosestWicketPosition);
        // He has let go of the ball but stays in PickUpBall until the throw has played out, and
        // only then goes to Idle.
        Assert.Equal((false, MovementState.PickUpBall), (midOn.BallHeld, midOn.MovementState));
        Assert.True(match.Scene.Host.StepUntil(() => midOn.MovementState == MovementState.Idle, 120));
    }

    [Fact]
    public void The_same_seed_plays_the_same_delivery_the_same_way()
    {
        (List<Vector3> Course, MovementState State, Type Outcome) Play()
        {
            using var match = new FieldingMatch(new MatchLevel(1));
            // Seeding comes after the match is built, so random draws made while building it
            // cannot shift the sequence the delivery uses.
            SharedRandom.Seed(2024);
            // A middling chance makes the catch hang on a random draw, which puts the seed to the
            // test.
            match.Scene.Level!.selectedLevelManager!.LevelSetup!.FielderDifficulty = 0.5f;
            match.Strike(DriveToMidOn, DriveToMidOnForce);
            var course = new List<Vector3>();
            for (int frame = 0; frame < 240; frame++)
            {
                match.Scene.Host.Step();
                course.AddRange(match.Players.Select(player => player.Transform.Position));
            }

            return (course, match.Fielder("Fielder5").MovementState, match.Scene.Transitions.Type);
        }

        var first = Play();
        var second = Play();

        // Positions are compared exactly, frame by frame and player by player, so even a tiny
        // drift between the two runs fails.
        Assert.Equal(first.Course, second.Course);
        Assert.Equal((first.State, first.Outcome), (second.State, second.Outcome));
    }
}
