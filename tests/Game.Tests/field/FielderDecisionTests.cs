/*
 * Tests the choice the fielding side makes when it enters PostBowl: each player works out where
 * and when he can meet the ball, and the earliest becomes the chaser. The first two tests play it
 * through a whole FieldingMatch. The rest use a bare MatchField with two outfielders, a keeper and
 * a bowler, where LoftedDrive or Stroke sets the ball going, Stand places the players, and
 * SetState(PostBowl) triggers the choice. That order matters, because the choice reads the ball's
 * path and the players' places at that moment.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using MovementState = FielderConstants.MovementState;

namespace Game.Tests.Field;

/// <summary>The fielding side's decision when the ball is struck: who chases, whether a catch is on, the runs to attempt.</summary>
public class FielderDecisionTests
{
    /// <summary>
    /// Directions are measured from the x axis, so the drive's -73 degrees runs mostly toward
    /// negative z and slightly toward positive x, which is where this point lies.
    /// </summary>
    private static readonly Vector3 LongOn = new(20f, 0f, -56f);

    // The game's field for a trial (slip, point, cover, mid-off, mid-on, midwicket, square leg, fine leg, third man),
    // the keeper standing back and the bowler; for the drive, mid-on drops back to long-on.
    [Theory]
    [InlineData("a drive along the ground to long-on", -73f, 0.7f, true, "Fielder5", false, MovementState.RunTowardsBall, 1)]
    [InlineData("an edge that carries to slip", 97f, 0.6f, false, "Fielder1", true, MovementState.StrafeTowardsBall, 0)]
    [InlineData("an edge that bounces in front of slip", 97f, 0.5f, false, "Fielder1", false, MovementState.StrafeTowardsBall, 0)]
    [InlineData("a lofted six", -90f, 1.0f, false, null, false, MovementState.Idle, 4)]
    public void The_first_to_reach_the_ball_chases_it_a_catch_is_on_before_it_bounces_and_the_runs_follow_from_when(
        string shot, float direction, float forceShare, bool longOn, string? chaser, bool caught, MovementState moving, int leastRuns)
    {
        using var match = new FieldingMatch();
        match.BowlToTheBat();
        if (longOn)
        {
            // He has to be moved before the strike, since the side decides as the ball is hit.
            match.Place("Fielder5", LongOn);
        }

        match.Strike(direction, forceShare);

        BallMotionFreePath.Data path = match.Ball.BallMotionFreePathData;
        FielderManager fielding = match.Fielding;
        Assert.True(chaser == match.Chaser?.Name, $"{shot}: {match.Chaser?.Name ?? "nobody"} chases");
        Assert.Equal((caught, caught ? match.Chaser : null), (fielding.IsCatchPredicted, fielding.CatchFielder));
        // A catch needs both a chaser and a meeting time before the first bounce; the edge at 0.5
        // bounces first, so the same slip fielder chases it with no catch on.
        Assert.Equal(fielding.EarliestInterceptionTime < path.FirstBounceDelta && chaser is not null, caught);
        if (match.Chaser is { } player)
        {
            Assert.Equal(moving, player.MovementState);
            Assert.Equal((player.BallInterceptionPoint, player.BallInterceptionTime), (fielding.EarliestInterceptionPosition, fielding.EarliestInterceptionTime));
        }
        else
        {
            // Nobody is sent when the ball is over the boundary no later than the earliest moment
            // anyone could meet it.
            Assert.True(path.BoundaryCrossTime <= fielding.EarliestInterceptionTime);
        }

        Assert.Equal(match.Scene.Batter.GetRunsToAttempt(), match.Scene.Transitions.NumberOfXRuns);
        // The row gives the fewest runs and allows two more, so the lofted six may yield 4 to 6.
        Assert.InRange(match.Scene.Batter.GetRunsToAttempt(), leastRuns, leastRuns + 2);
    }

    [Fact]
    public void The_others_sent_after_the_ball_stop_as_the_chaser_commits_and_those_not_sent_relax()
    {
        using var match = new FieldingMatch();
        match.Strike(-73f, 0.6f);
        FielderAnimator chaser = match.Chaser!;
        // FieldersToRunForBall shares its index with Fielders, so the filter can match each man to
        // his flag. The chaser is taken out, leaving those sent as support.
        FielderAnimator[] backing = match.Fielding.Fielders.Where((f, i) => match.Fielding.FieldersToRunForBall[i] && f != chaser).OfType<FielderAnimator>().ToArray();
        FielderAnimator[] resting = match.Fielding.Fielders.Where((f, i) => !match.Fielding.FieldersToRunForBall[i]).OfType<FielderAnimator>().ToArray();
        // Assert.All passes on an empty list, so without this the final check could succeed with
        // no one to look at.
        Assert.NotEmpty(backing);
        Assert.All(resting, f => Assert.Equal(MovementState.PreBowlIdle, f.MovementState));

        Assert.True(match.Scene.Host.StepUntil(() => match.Fielding.BallBeingPickedUp, 600));

        Assert.True(chaser.MovementState is MovementState.PickUpBall or MovementState.SlideForBall);
        // The supporting fielders respond to the pick-up in the frame after it is flagged, hence
        // one more step.
        match.Scene.Host.Step();
        Assert.All(backing, f => Assert.Equal(MovementState.Idle, f.MovementState));
    }

    [Fact]
    public void Of_two_reaching_a_ball_at_the_same_moment_the_nearer_his_point_chases_and_on_an_exact_tie_the_first()
    {
        using var field = new MatchField();
        Vector3 point = LoftedDrive(field);
        FielderAnimator cover = field.Outfielders[0];
        FielderAnimator midwicket = field.Outfielders[1];
        // Cover stands 1 m from the point and midwicket 0.5 m. The ball is in the air long enough
        // for both to be there in time, so they meet it at the same sample and only distance
        // separates them.
        Stand(cover, point + new Vector3(1f, 0f, 0f));
        Stand(midwicket, point + new Vector3(-0.5f, 0f, 0f));

        field.Fielding.SetState(FielderConstants.State.PostBowl);

        Assert.Equal(cover.BallInterceptionTime, midwicket.BallInterceptionTime);
        Assert.Equal((false, true, true), (cover.IsClosestFielder, midwicket.IsClosestFielder, field.Fielding.IsCatchPredicted));

        // Stand derives the facing from the position, so the two now match in both and the tie is
        // exact.
        Stand(cover, midwicket.Transform.Position);
        // Both go back to Idle so that the movement given by the first choice does not carry into
        // the second.
        cover.SetState(MovementState.Idle);
        midwicket.SetState(MovementState.Idle);
        // Setting PostBowl again makes the choice afresh, as the swapped flags below show.
        field.Fielding.SetState(FielderConstants.State.PostBowl);

        Assert.Equal((true, false), (cover.IsClosestFielder, midwicket.IsClosestFielder));
        Assert.Same(cover, field.Fielding.CatchFielder);
    }

    [Theory]
    [InlineData(1f, null, "Cover")] // the keeper level with the outfielder: the outfielder keeps it
    [InlineData(0.6f, null, "Keeper")] // nearer his point: the keeper takes it
    [InlineData(0.6f, 0.3f, "Bowler")] // the bowler nearer still takes it from the keeper
    [InlineData(0.6f, 0.9f, "Keeper")] // a bowler further off leaves it to him
    public void The_keeper_and_then_the_bowler_take_a_tie_only_when_nearer_their_point(float keeperOff, float? bowlerOff, string chaser)
    {
        using var field = new MatchField();
        Vector3 point = LoftedDrive(field);
        Stand(field.Outfielders[0], point + new Vector3(1f, 0f, 0f));
        // Midwicket is put 30 m off, out of contention, leaving cover at 1 m as the man the keeper
        // and the bowler must beat.
        Stand(field.Outfielders[1], point + new Vector3(30f, 0f, 0f));
        Stand(field.Keeper, point + new Vector3(keeperOff, 0f, 0f));
        // Without a distance the bowler stands 40 m away. With one he stands on the opposite side
        // of the point from the keeper, so 0.3 beats the keeper's 0.6 and 0.9 does not.
        Stand(field.Bowler, bowlerOff is { } off ? point + new Vector3(-off, 0f, 0f) : point + new Vector3(40f, 0f, 0f));

        field.Fielding.SetState(FielderConstants.State.PostBowl);

        FielderAnimator[] players = [.. field.Outfielders, field.Keeper, field.Bowler];
        // Single also proves that no second player is left marked as closest after the keeper or
        // the bowler takes over.
        Assert.Equal(chaser, Assert.Single(players, p => p.IsClosestFielder).Name);
        Assert.Equal(chaser, field.Fielding.CatchFielder?.Name);
        Assert.Equal(MovementState.StrafeTowardsBall, field.Keeper.MovementState);
        // A bowler close to the point strafes toward the ball even in the row where the keeper is
        // chosen.
        Assert.Equal(bowlerOff is null ? MovementState.RunToPosition : MovementState.StrafeTowardsBall, field.Bowler.MovementState);
    }

    [Fact]
    public void With_nobody_in_the_balls_way_the_one_nearest_where_it_stops_goes_for_it()
    {
        using var field = new MatchField();
        // The ball has to stay inside the boundary, or there would be no stopping place to run to.
        Assert.False(Stroke(field, -20f, 0.5f).DoesCrossBoundary);
        // A yaw of 20 faces (0.34, 0.94) in x and z while a stroke at -20 runs along (0.94,
        // -0.34). These are at right angles, so the ball never crosses a fielder's plane.
        foreach (var fielder in field.Outfielders)
        {
            // Side-on to the stroke: the ball's line runs along their planes.
            fielder.Transform.EulerAngles = new Vector3(0f, 20f, 0f);
        }

        field.Fielding.SetState(FielderConstants.State.PostBowl);

        // Cover is nearer the end than nobody and plans his chase; midwicket is nearer still and is sent.
        Assert.Equal([false, true], field.Fielding.FieldersToRunForBall);
        Assert.True(field.Outfielders[1].IsClosestFielder);
        Assert.True(field.Outfielders[0].MovementState is MovementState.RunTowardsBall or MovementState.StrafeTowardsBall);
        // Cover's run is already planned when midwicket proves nearer, so he is also given the
        // request to return to idle.
        Assert.True(MatchField.AnimatorOf(field.Outfielders[0]).GetBool("ReturnToIdle"));
        Assert.False(MatchField.AnimatorOf(field.Outfielders[1]).GetBool("ReturnToIdle"));
    }

    [Theory]
    [InlineData(0f, 20f, 180f, true)] // facing the batsman, the ball coming at him
    [InlineData(0f, -20f, 0f, false)] // behind the striker, facing him, the ball going away
    [InlineData(0f, 20f, 90f, false)] // side-on: his plane runs along the ball's line
    [InlineData(-30f, 150f, 180f, false)] // further along the line than 120 m
    public void A_ball_heads_near_a_player_when_its_line_crosses_his_facing_plane_ahead_within_120_m(float x, float z, float yaw, bool near)
    {
        using var field = new MatchField();
        // A direction of 90 sends the ball toward positive z, so a player at z = 20 facing 180
        // looks straight at it. The returned point is not needed here.
        LoftedDrive(field, direction: 90f);
        FielderAnimator player = field.Outfielders[0];
        player.Transform.Position = new Vector3(x, 0f, MatchField.StrikerStart.Z + z);
        player.Transform.EulerAngles = new Vector3(0f, yaw, 0f);

        Assert.Equal(near, field.Fielding.IsBallHitNearFielder(player));
    }

    /// <summary>A stroke of the striker's, in the air for about a second; the first sample it comes back down to catching height at.</summary>
    private static Vector3 LoftedDrive(MatchField field, float direction = -90f)
    {
        BallMotionFreePath.Data path = Stroke(field, direction, 0.8f);
        // The ball passes catching height on the way up as well, so the search for the catch
        // starts from the first falling sample.
        int apex = Enumerable.Range(1, path.ElementCount - 1).First(i => path.ElementData![i].Velocity.Y < 0f);
        int down = Enumerable.Range(apex, path.ElementCount - apex).First(i => path.ElementData![i].Position.Y <= FielderAnimator.kMaxCatchingHeight);
        // Samples are 1/60 s apart, so the index over 60 is the time in seconds. The catch must
        // come before the bounce and late enough for players standing close by to get there.
        Assert.True(down / 60f < path.FirstBounceDelta && down / 60f > 0.5f);
        // The height is dropped to 0 so that players can be stood on the point.
        return path.ElementData![down].Position with { Y = 0f };
    }

    private static BallMotionFreePath.Data Stroke(MatchField field, float direction, float forceShare)
    {
        field.Ball.Transform.Position = MatchField.StrikerStart + new Vector3(0f, 1f, -0.2f);
        BallFlight.GiveStroke(field.Batter, direction, forceShare * field.Batter.MaximumScreensPerSecondSwipeSpeed);
        // Entering Hit comes after the ball's position and the stroke are set, and the path is
        // read only after that.
        field.Hub.BallManager!.SetState(BallConstants.State.Hit);
        return field.Hub.BallManager.BallMotionFreePathData;
    }

    private static void Stand(FielderAnimator player, Vector3 position)
    {
        player.Transform.Position = position;
        // He faces the striker, because the plane in which he meets the ball depends on his
        // facing.
        player.Transform.EulerAngles = new Vector3(0f, Rotation.Yaw(MatchField.StrikerStart - position), 0f);
    }
}
