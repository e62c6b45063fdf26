/*
 * Drives LookAtObject through engine frames on a humanoid rig and reads back where the head bone
 * points. Figure builds the standing body, a test sets ViewTarget or leaves it out, and the
 * direction is read after the step because the head is turned during the frame.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rig;
using Game.Tests.Match;

namespace Game.Tests.Field;

public class LookAtObjectTests
{
    [Theory]
    [InlineData(4f, 0f, 5f)] // off to one side
    [InlineData(-3f, 1f, 6f)]
    [InlineData(0f, -2f, 8f)] // down at the ball
    public void The_head_turns_to_look_at_the_target_after_the_body_is_posed(float x, float y, float z)
    {
        using var run = new EngineRun();
        (LookAtObject looker, Transform head) = Figure();
        // The target is offset from the head itself, so x, y, z is the direction to look in before
        // it is normalised.
        var target = new SceneObject("Ball") { Transform = { Position = head.Position + new Vector3(x, y, z) } };
        looker.ViewTarget = target.Transform;

        run.Host.Step();

        Vector3 toTarget = Vector3.Normalize(target.Transform.Position - head.Position);
        // For unit vectors, a dot product above 0.9999 leaves the head at most about 0.8 degrees
        // off.
        Assert.True(Vector3.Dot(head.Forward, toTarget) > 0.9999f, $"the head looks along {head.Forward}, the target lies along {toTarget}");
    }

    [Fact]
    public void Without_a_target_the_head_keeps_the_animations_pose()
    {
        using var run = new EngineRun();
        (LookAtObject _, Transform head) = Figure();

        run.Host.Step(3);

        Assert.True(head.Forward.Z > 0.99999f, $"the head looks along {head.Forward}");
    }

    private static (LookAtObject Looker, Transform Head) Figure()
    {
        var controller = new AnimatorController("Stand");
        controller.BaseLayer.AddState("Stand");
        var figure = new SceneObject("Batsman");
        HumanoidRig.Build(figure);
        figure.AddComponent<Animator>().Controller = controller;
        LookAtObject looker = figure.AddComponent<LookAtObject>();
        return (looker, figure.Transform.Find(HumanoidRig.PathOf(HumanoidRig.Head))!);
    }
}
