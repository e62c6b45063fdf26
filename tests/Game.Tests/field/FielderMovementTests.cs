using System.Numerics;
using MovementState = FielderConstants.MovementState;

namespace Game.Tests.Field;

/// <summary>How a player carries out his movement state: facing, strafe blend, running speed, pick-up and slide.</summary>
public class FielderMovementTests
{
    // He squares up so the point lies ahead, behind or to a side, and the blend follows its direction on the unit square;
    // a player backing up the chase strafes at half the blend.
    [Theory]
    [InlineData(30f, 30f, 0f, 0.5f)]
    [InlineData(100f, 10f, 0.5f, 0f)]
    [InlineData(200f, 20f, 0f, -0.5f)]
    [InlineData(300f, 30f, -0.5f, 0f)]
    [InlineData(350f, -10f, 0f, 0.5f)]
    public void A_strafing_player_squares_up_to_his_point_and_sidesteps_toward_it(float bearing, float yaw, float blendX, float blendY)
    {
        using var field = new MatchField();
        FielderAnimator player = field.Outfielders[0];
        player.Transform.EulerAngles = Vector3.Zero;
        float radians = bearing * MathF.PI / 180f;
        player.MoveToPosition(player.Transform.Position + (40f * new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians))), force: false);
        player.SetState(MovementState.StrafeTowardsBall);

        field.Step();
        Assert.Equal(Math.Clamp(yaw, -2f, 2f), Signed(player.Transform.EulerAngles.Y), 3);
        field.Step(150);

        var animator = MatchField.AnimatorOf(player);
        Assert.Equal(yaw, Signed(player.Transform.EulerAngles.Y), 2);
        Assert.Equal(blendX, animator.GetFloat("VelocityX"), 2);
        Assert.Equal(blendY, animator.GetFloat("VelocityY"), 2);
    }

    [Fact]
    public void A_player_backing_up_the_chase_runs_at_six_tenths_and_stops_near_his_point()
    {
        using var field = new MatchField();
        FielderAnimator player = field.Outfielders[0];
        player.MoveToPosition(player.Transform.Position + new Vector3(0f, 0f, 30f), force: false);
        player.SetState(MovementState.RunTowardsBall);
        player.Transform.EulerAngles = Vector3.Zero;

        field.Step(90);
        Assert.Equal(0.6f, MatchField.AnimatorOf(player).GetFloat("Speed"), 4);

        player.Transform.Position = player.BallInterceptionPoint + new Vector3(1.2f, 0f, 0.5f);
        field.Step();
        Assert.Equal(MovementState.Idle, player.MovementState);
    }

    [Theory]
    [InlineData(0.69f, "PickUpBall")]
    [InlineData(0.7f, "MidCatchBall")]
    [InlineData(1.09f, "MidCatchBall")]
    [InlineData(1.1f, "HighCatchBall")]
    public void The_pick_up_is_crouching_at_the_waist_or_high_by_the_height_of_the_ball(float height, string trigger)
    {
        using var field = new MatchField();
        FielderAnimator player = field.Outfielders[0];
        player.MoveToPosition(new Vector3(0f, height, 0f), force: false);

        player.SetState(MovementState.PickUpBall);

        string[] takes = ["PickUpBall", "MidCatchBall", "HighCatchBall"];
        Assert.Equal([trigger], takes.Where(MatchField.AnimatorOf(player).GetBool));
    }

    // The slide clip ends with the ball 2.1 m ahead and 0.15 m left of where he began; he is carried so that his hand
    // meets it, at no more than 1.6 m/s.
    [Theory]
    [InlineData(-0.15f, 2.1f, 0f, 0f)]
    [InlineData(-0.15f, 1.1f, 0f, 1.4993f)]
    [InlineData(0.85f, 2.1f, -1.4993f, 0f)]
    [InlineData(-0.15f, -5f, 0f, 1.6f)]
    public void A_slide_corrects_his_course_to_meet_the_ball_at_his_hand_at_no_more_than_1_6_ms(float x, float z, float offsetX, float offsetZ)
    {
        using var field = new MatchField();
        FielderAnimator player = field.Outfielders[0];
        player.Transform.Position = Vector3.Zero;
        player.Transform.EulerAngles = Vector3.Zero;
        player.MoveToPosition(new Vector3(x, 0.1f, z), force: false);

        player.SetState(MovementState.SlideForBall);
        field.Step(30);

        Assert.True(MatchField.AnimatorOf(player).GetBool("SlideForBall"));
        Assert.Equal(offsetX, player.SlideMoveOffset.X, 3);
        Assert.Equal(offsetZ, player.SlideMoveOffset.Z, 3);
        Assert.Equal(0f, player.SlideMoveOffset.Y);
        Assert.Equal(-player.SlideMoveOffset * 0.5f, player.Transform.Position, new Vector3Comparer(0.001f));
    }

    // Turning limits are per 1/60 s and the slide's correction is a speed, so a slower frame rate takes the same course.
    [Fact]
    public void Turning_and_the_slide_take_the_same_course_at_thirty_and_sixty_frames_a_second()
    {
        (float Yaw, Vector3 Slid) Course(double frameTime)
        {
            using var match = new FieldingMatch(frameTime: frameTime);
            match.Scene.StartBowling();
            FielderAnimator strafer = match.Fielder("Fielder2");
            strafer.Transform.EulerAngles = Vector3.Zero;
            strafer.MoveToPosition(strafer.Transform.Position + new Vector3(25.71f, 0f, 30.64f), force: false);
            strafer.SetState(MovementState.StrafeTowardsBall);
            FielderAnimator slider = match.Fielder("Fielder3");
            Vector3 start = slider.Transform.Position;
            slider.Transform.EulerAngles = Vector3.Zero;
            slider.MoveToPosition(start + new Vector3(1f, 0f, 0f), force: false);
            slider.SetState(MovementState.SlideForBall);
            match.Scene.Host.Step((int)Math.Round(0.2 / frameTime));
            float yaw = strafer.Transform.EulerAngles.Y;
            match.Scene.Host.Step((int)Math.Round(0.3 / frameTime));
            return (yaw, slider.Transform.Position - start);
        }

        (float yaw60, Vector3 slid60) = Course(1.0 / 60.0);
        (float yaw30, Vector3 slid30) = Course(1.0 / 30.0);

        Assert.Equal(24f, yaw60, 1);
        Assert.Equal(yaw60, yaw30, 1);
        // Across his line only the correction moves him: 0.768 m/s (1.6 m/s toward the ball 1.15 m wide) for 0.5 s.
        Assert.Equal(0.384f, slid60.X, 2);
        Assert.Equal(slid60.X, slid30.X, 3);
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
