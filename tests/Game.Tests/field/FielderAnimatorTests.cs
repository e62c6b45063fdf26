/*
 * Checks how one fielder, placed on his own in a fresh engine run, answers a trigger reset and a
 * MoveToPosition call. The movement tests give him a target, step the host, and then read the
 * outcome from his transform and from the animator's parameters, so what they see is the state
 * after whole frames of 1/60 s.
 */
using System.Numerics;
using Game.Tests.Match;

namespace Game.Tests.Field;

public class FielderAnimatorTests
{
    [Fact]
    public void Resetting_the_triggers_clears_every_request_but_the_ready_pose()
    {
        using var run = new EngineRun();
        var player = MatchField.NewFielder("Point", Vector3.Zero);
        var animator = MatchField.AnimatorOf(player);
        foreach (var trigger in MatchField.FielderTriggers)
        {
            animator.SetTrigger(trigger);
        }

        player.ResetAllTriggers();

        Assert.True(animator.GetBool("PrepareForBowl"));
        // Skip(1) leaves out the list's first entry, so this relies on PrepareForBowl heading
        // FielderTriggers.
        Assert.All(MatchField.FielderTriggers.Skip(1), trigger => Assert.False(animator.GetBool(trigger), trigger));
    }

    [Theory]
    [InlineData(true, "Locomotion")]
    [InlineData(false, "InitialIdle")]
    public void Moving_to_a_position_runs_to_it_and_a_forced_move_starts_the_run_at_once(bool force, string playing)
    {
        using var run = new EngineRun();
        var player = MatchField.NewFielder("Gully", new Vector3(5f, 0f, 8f));
        var target = new Vector3(0f, 0f, -70f);

        player.MoveToPosition(target, force);
        run.Host.Step();

        var animator = MatchField.AnimatorOf(player);
        Assert.Equal(FielderConstants.MovementState.RunToPosition, player.MovementState);
        Assert.Equal(target, player.BallInterceptionPoint);
        Assert.True(animator.GetBool("RunTowardsBall"));
        Assert.True(animator.GetCurrentStateInfo().IsName(playing));
    }

    /// <summary>
    /// Yaw is measured from +z toward +x, so (10, 10) bears 45 degrees and is faced within one
    /// frame. The third target bears 85 degrees but he only gets to 80, while the one directly
    /// behind is faced at once with his speed still 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -70f, 180f, 0f)]
    [InlineData(0f, 10f, 10f, 45f, 0.025f)]
    [InlineData(0f, 49.81f, 4.358f, 80f, 0.025f)]
    [InlineData(30f, 0f, 50f, 0f, 0.025f)]
    [InlineData(300f, -10f, 0f, 270f, 0.025f)]
    public void A_runner_turns_on_the_spot_to_a_target_behind_him_and_otherwise_turns_as_his_speed_allows(
        float startYaw, float x, float z, float yawAfter, float speedAfter)
    {
        using var run = new EngineRun();
        var player = MatchField.NewFielder("Third man", Vector3.Zero);
        player.Transform.EulerAngles = new Vector3(0f, startYaw, 0f);

        player.MoveToPosition(new Vector3(x, 0f, z), force: true);
        run.Host.Step();

        Assert.Equal(0f, DegreesBetween(yawAfter, player.Transform.EulerAngles.Y), 2);
        Assert.Equal(speedAfter, MatchField.AnimatorOf(player).GetFloat("Speed"), 5);
    }

    [Fact]
    public void A_runner_gathers_speed_toward_a_far_target_and_is_put_on_a_near_one()
    {
        using var run = new EngineRun();
        var player = MatchField.NewFielder("Long on", Vector3.Zero);
        player.MoveToPosition(new Vector3(0f, 3f, 40f), force: true);

        // The first frame brings Speed to 0.025 and each of the other 29 adds 1/60, giving about
        // 0.508.
        run.Host.Step(30);
        Assert.Equal(0.025f + (29f / 60f), MatchField.AnimatorOf(player).GetFloat("Speed"), 4);

        // This is about 0.04 m short of the target, near enough to be set on it. The target's
        // height of 3 is ignored, so he ends at y = 0 with no speed.
        player.Transform.Position = new Vector3(0.03f, 0f, 39.97f);
        run.Host.Step();

        Assert.Equal(new Vector3(0f, 0f, 40f), player.Transform.Position);
        Assert.Equal(0f, MatchField.AnimatorOf(player).GetFloat("Speed"));
    }

    /// <summary>
    /// Takes the shorter way round, so 359.99 and 0 differ by 0.01 and not by 359.99.
    /// </summary>
    private static float DegreesBetween(float a, float b)
    {
        var difference = MathF.Abs(a - b) % 360f;
        return difference > 180f ? 360f - difference : difference;
    }
}
