/*
 * Puts the fielding manager through its states on a fresh MatchField per test and checks what each
 * change does to the players' position, facing, movement state and animator triggers. Most tests
 * call SetState or a query and assert at once; the ready pose and state timer tests also step
 * frames, since those depend on time passing. The last two cover the lookup of the nearest
 * position marker.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Tests.Field;

public class FielderManagerTests
{
    [Theory]
    [InlineData(BowlerConstants.BowlType.Medium, 0f, 15f)]
    [InlineData(BowlerConstants.BowlType.Spin, 0.4f, 11f)]
    [InlineData(BowlerConstants.BowlType.Fast, -0.3f, 22f)]
    [InlineData((BowlerConstants.BowlType)3, 2f, 13f)]
    public void The_keeper_stands_at_the_marker_of_the_coming_delivery_idle_and_facing_as_at_the_start(BowlerConstants.BowlType type, float x, float z)
    {
        using var field = new MatchField();
        // The row for type 3 expects (2, 0, 13), exactly where he is put here, so it holds only if
        // the call leaves his position alone. The yaw of 75 must be undone for every type.
        field.Keeper.Transform.Position = new Vector3(2f, 0f, 13f);
        field.Keeper.Transform.EulerAngles = new Vector3(0f, 75f, 0f);
        field.Keeper.MoveToPosition(new Vector3(0f, 0f, -70f), force: false);

        field.Fielding.SetWicketKeeperStartPosition(type);

        Assert.Equal(new Vector3(x, 0f, z), field.Keeper.Transform.Position);
        Assert.Equal(FielderConstants.MovementState.Idle, field.Keeper.MovementState);
        Assert.Equal(0f, field.Keeper.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void Before_each_delivery_everybody_is_idle_and_no_pick_up_is_pending()
    {
        using var field = new MatchField();
        // Each line up to the state change spoils one thing that Initialise has to put right: the
        // flag, an inactive player, a forced move and a turned bowler.
        field.Fielding.BallBeingPickedUp = true;
        field.Outfielders[0].Owner.SetActive(false);
        field.Outfielders[1].MoveToPosition(Vector3.Zero, force: true);
        field.Bowler.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        field.Fielding.SetState(FielderConstants.State.Initialise);

        Assert.False(field.Fielding.BallBeingPickedUp);
        Assert.True(field.Outfielders[0].Owner.ActiveSelf);
        Assert.All(field.Outfielders.Append(field.Keeper).Append(field.Bowler), player => Assert.Equal(FielderConstants.MovementState.Idle, player.MovementState));
        Assert.Equal(Quaternion.Identity, field.Bowler.Transform.Rotation);
    }

    [Fact]
    public void The_ready_pose_is_asked_for_once_within_the_longest_delay()
    {
        using var field = new MatchField();
        var players = field.Outfielders.Append(field.Keeper).ToArray();

        field.Fielding.SetState(FielderConstants.State.PrepareForBowl);
        // Turns the longest delay into frames at 60 a second. The cast drops any fraction and the
        // extra frame makes up for it, so 0.5 s would give 31 frames.
        field.Step((int)(FielderAnimator.kMaxPreBowlIdleDelay * 60f) + 1);

        Assert.All(players, player => Assert.Equal(FielderConstants.MovementState.PreBowlIdle, player.MovementState));
        Assert.All(players, player => Assert.True(MatchField.AnimatorOf(player).GetBool("PrepareForBowl")));
        Assert.False(MatchField.AnimatorOf(field.Bowler).GetBool("PrepareForBowl"));
        // The triggers stay set until cleared, so without this reset the second check could not
        // tell a repeated request from the first one.
        foreach (var player in players)
        {
            MatchField.AnimatorOf(player).ResetTrigger("PrepareForBowl");
        }

        field.Step(60);
        Assert.All(players, player => Assert.False(MatchField.AnimatorOf(player).GetBool("PrepareForBowl")));
    }

    [Fact]
    public void On_a_wicket_every_player_turns_to_the_striker_and_appeals()
    {
        using var field = new MatchField();
        var players = field.Outfielders.Append(field.Keeper).Append(field.Bowler).ToArray();

        field.Fielding.SetState(FielderConstants.State.AppealForWicket);

        foreach (var player in players)
        {
            // Height is dropped so that only the heading counts. A dot product that rounds to 1 at
            // four decimals allows about half a degree of error.
            var toStriker = Vector3.Normalize((MatchField.StrikerStart - player.Transform.Position) with { Y = 0f });
            Assert.Equal(1f, Vector3.Dot(player.Transform.Forward, toStriker), 4);
            Assert.True(MatchField.AnimatorOf(player).GetBool("BeginAppeal"));
        }
    }

    [Fact]
    public void The_label_names_the_state_and_the_previous_state_and_timer_are_kept()
    {
        using var field = new MatchField();
        field.Fielding.DebugStateLabel = new Engine.Core.SceneObject("label").AddComponent<Text>();
        field.Fielding.SetState(FielderConstants.State.Idle);
        // Lets the timer run above zero, so that the zero after the next SetState shows a restart.
        field.Step(3);
        Assert.True(field.Fielding.StateTimer > 0f);

        field.Fielding.SetState(FielderConstants.State.PostBowl);

        Assert.Equal("Fielder Manager State: PostBowl", field.Fielding.DebugStateLabel.Value);
        Assert.Equal(FielderConstants.State.Idle, field.Fielding.StatePrevious);
        Assert.Equal(0f, field.Fielding.StateTimer);
        Assert.False(field.Fielding.IsCatchPredicted);
        Assert.Null(field.Fielding.CatchFielder);
    }
    [Theory]
    [InlineData(-20f, 0f, 2f, 0)]
    [InlineData(30f, 0f, 0f, 1)]
    [InlineData(0f, 0f, 20f, 0)] // equally near: the first wins
    public void A_mishit_is_aimed_at_the_position_marker_nearest_the_ball(float x, float y, float z, int closest)
    {
        using var field = new MatchField();
        Transform[] markers = [Marker(new Vector3(-10f, 0f, 20f)), Marker(new Vector3(10f, 0f, 20f))];
        field.Fielding.FielderPositions = markers;

        // For the ball at (30, 0, 0) the second marker is about 28 m away and the first about 45
        // m, which gives index 1.
        Assert.Equal(closest, field.Fielding.GetClosestFielderIndex(new Vector3(x, y, z)));
        Assert.Equal(markers[closest].Position, field.Fielding.GetClosestFielderPosition(new Vector3(x, y, z)));
    }

    [Fact]
    public void Without_position_markers_there_is_no_fielder_to_aim_at()
    {
        using var field = new MatchField();

        // Index 0 comes back even with no markers, so a caller cannot take it as proof that one
        // exists; the position query throws instead.
        Assert.Equal(0, field.Fielding.GetClosestFielderIndex(Vector3.Zero));
        Assert.Throws<InvalidOperationException>(() => field.Fielding.GetClosestFielderPosition(Vector3.Zero));
    }

    /// <summary>
    /// The nested initializer sets the position on the transform the object already has; it does
    /// not assign a new one.
    /// </summary>
    private static Transform Marker(Vector3 position) => new SceneObject("Marker") { Transform = { Position = position } }.Transform;
}
