using Engine.UI;

namespace Game.Tests.Field;

public class BowlerManagerTests
{
    [Fact]
    public void Each_delivery_takes_the_overs_bowl_type_and_a_replayed_ball_bowls_the_same_kind_without_moving_the_level_on()
    {
        using var field = new MatchField(withLevel: true, overs: [LevelSetup.BowlerTypes.FastBowl, LevelSetup.BowlerTypes.SpinBowl, LevelSetup.BowlerTypes.MediumBowl]);
        var raised = new List<BowlerConstants.BowlType>();
        field.Hub.onBowlerChange += raised.Add;
        field.Bowling.DebugBowlTypeLabel = new Engine.Core.SceneObject("label").AddComponent<Text>();

        foreach (var (ball, replay) in new[] { (1, false), (2, false), (3, false), (4, false), (5, false), (6, false), (6, true), (1, false), (1, true), (2, false) })
        {
            field.States.BowlsCurrent = ball;
            field.Hub.ReplayBowlInProgress = replay;
            field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        }

        BowlerConstants.BowlType[] expected =
        [
            .. Enumerable.Repeat(BowlerConstants.BowlType.Fast, 7),
            .. Enumerable.Repeat(BowlerConstants.BowlType.Spin, 3),
        ];
        Assert.Equal(expected, raised);
        Assert.Equal(BowlerConstants.BowlType.Spin, field.Bowling.CurrentBowlType);
        Assert.Equal("Bowl Type: Spin", field.Bowling.DebugBowlTypeLabel.Value);
        Assert.True(MatchField.AnimatorOf(field.Bowler).GetBool("BeginSpinBowl"));
    }

    [Theory]
    [InlineData(LevelSetup.BowlerTypes.MediumBowl, 3.67f)]
    [InlineData(LevelSetup.BowlerTypes.SpinBowl, 4.5f)]
    [InlineData(LevelSetup.BowlerTypes.FastBowl, 4.5f)]
    public void The_ball_leaves_the_hand_once_the_run_up_of_its_kind_has_passed(LevelSetup.BowlerTypes type, float preRelease)
    {
        using var field = new MatchField(withLevel: true, overs: [type]);
        field.States.BowlsCurrent = 1;
        field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        var runUpFrames = (int)MathF.Ceiling(preRelease * 60f);

        field.Step(runUpFrames - 1);
        Assert.Equal(BowlerConstants.State.BowlingPreRelease, field.Bowling.StateCurrent);
        Assert.Equal(BallConstants.State.Inactive, field.Hub.BallManager!.StateCurrent);

        field.Step(2);
        Assert.Equal(BowlerConstants.State.BowlingPostRelease, field.Bowling.StateCurrent);
        Assert.Equal(BallConstants.State.BowlPrebounce, field.Hub.BallManager.StateCurrent);
        var striker = field.Hub.BattingTeam.GetPlayer(0)!.BattingStats;
        Assert.Equal(LevelManager.ToBowlType(type), striker.CurrentBowlType);
        Assert.Equal(1, striker.GetStatsForBowlType().BallsCount);
    }

    [Fact]
    public void A_paused_run_up_keeps_the_ball_in_the_hand()
    {
        using var field = new MatchField(withLevel: true);
        field.States.BowlsCurrent = 1;
        field.Bowling.SetState(BowlerConstants.State.BowlingPreRelease);
        Engine.Core.Time.TimeScale = 0f;

        field.Step(600);

        Assert.Equal(BowlerConstants.State.BowlingPreRelease, field.Bowling.StateCurrent);
    }

    [Fact]
    public void A_new_ball_puts_the_bowler_back_in_his_idle_pose_facing_down_the_pitch()
    {
        using var field = new MatchField();
        field.Bowler.MoveToPosition(new System.Numerics.Vector3(5f, 0f, 0f), force: true);
        field.Step();
        field.Bowler.Transform.EulerAngles = new(0f, 120f, 0f);

        field.Bowling.SetState(BowlerConstants.State.Idle);
        field.Step();

        Assert.Equal(FielderConstants.MovementState.Idle, field.Bowler.MovementState);
        Assert.Equal(System.Numerics.Quaternion.Identity, field.Bowler.Transform.Rotation);
        Assert.True(MatchField.AnimatorOf(field.Bowler).GetCurrentStateInfo().IsName("InitialIdle"));
    }
}
