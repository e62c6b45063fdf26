/*
 * Steps an engine frame by frame to check that the run clip moves a humanoid by root motion,
 * swings its legs and fires its step events. Runner assembles the character, its one-state
 * controller, the animator and an EventRecorder that collects the events. One test lets root
 * motion move the character, and the other turns it off and reads the movement from the animator
 * instead.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Platform;
using Engine.Rig;
using Engine.Tests.Animation;
using Engine.Tests.Physics;
using Xunit.Abstractions;

namespace Engine.Tests.Rig;

public sealed class HumanoidRunTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1f, 7f)]
    [InlineData(2f, 14f)]
    public void RunningClipCarriesTheHumanoidAlongItsFacing(float speed, float metres)
    {
        using var sim = new TestEngine();
        Animator animator = Runner(out SceneObject runner, out EventRecorder steps);
        animator.Speed = speed;
        // A quarter turn about y points the character's forward from +z to +x, so the distance is
        // measured on X and Z must stay near 0.
        runner.Transform.Rotation = global::Engine.Maths.Rotation.FromEuler(0f, 90f, 0f);
        Transform thigh = runner.Transform.Find(HumanoidRig.PathOf(HumanoidRig.LeftThigh))!;
        // Angles are rounded to whole degrees, so the set counts distinct leg poses and ignores
        // tiny jitter.
        var thighAngles = new HashSet<float>();

        // Two strides of 0.7 s at 5 m/s.
        for (int frame = 1; frame <= 84; frame++)
        {
            sim.Step();
            thighAngles.Add(MathF.Round(thigh.LocalEulerAngles.X));
            if (frame % 12 == 0)
            {
                string line = string.Create(CultureInfo.InvariantCulture, $"run x{speed}: t {frame / 60f:0.00} s, position ({runner.Transform.Position.X:0.000}, {runner.Transform.Position.Y:0.000}, {runner.Transform.Position.Z:0.000}), state {animator.GetCurrentStateInfo().Name} {animator.GetCurrentStateInfo().NormalisedTime:0.00}");
                output.WriteLine(line);
                Log.Info(line);
            }
        }

        // 84 frames at 1/60 s make 1.4 s, and 1.4 * 5 = 7 m; at double speed the clip covers 14 m.
        Assert.Equal(metres, runner.Transform.Position.X, 2);
        Assert.Equal(0f, runner.Transform.Position.Z, 3);
        Assert.Equal(0f, runner.Transform.Position.Y);
        // The clip fires two events a cycle: two cycles give 4, and double speed plays four cycles
        // and gives 8.
        Assert.Equal(4 * (int)speed, steps.Events.Count);
        Assert.True(thighAngles.Count > 10, "the legs did not move");
    }

    [Fact]
    public void WithoutRootMotionTheHumanoidRunsOnTheSpot()
    {
        using var sim = new TestEngine();
        Animator animator = Runner(out SceneObject runner, out _);
        animator.ApplyRootMotion = false;

        sim.Step(30);

        Assert.Equal(Vector3.Zero, runner.Transform.Position);
        // The animator still reports the last frame's movement, 5 / 60 = 0.0833 m, so a caller can
        // apply it itself.
        Assert.Equal(5f / 60f, animator.DeltaPosition.Z, 4);
    }

    private static Animator Runner(out SceneObject runner, out EventRecorder steps)
    {
        runner = new SceneObject("Batsman");
        HumanoidRig.Build(runner);
        var controller = new AnimatorController("Runner");
        // The clip's speed is in metres per second and its cycle in seconds, so one cycle covers
        // 3.5 m.
        controller.BaseLayer.AddState("Run", HumanoidClips.Run(speed: 5f, cycle: 0.7f));
        Animator animator = runner.AddComponent<Animator>();
        animator.Controller = controller;
        animator.ApplyRootMotion = true;
        // The recorder sits on the same object as the animator.
        steps = runner.AddComponent<EventRecorder>();
        return animator;
    }
}
