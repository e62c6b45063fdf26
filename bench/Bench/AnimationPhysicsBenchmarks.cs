/*
 * Times one step of a headless host that is simulating animated figures and a bouncing ball
 * together. Setup fills the scene once and runs ten steps before any timing, then OneFixedStep
 * advances that same scene, so state carries over from one measured call to the next. The ball
 * field is kept so that the benchmark can push the ball again once it slows. Cleanup quits the
 * host before deleting its data folder.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rig;

namespace Bench;

/// <summary>
/// One headless frame of 1/60 s (one fixed step): 22 humanoids running a locomotion blend with root
/// motion, and a swept ball bouncing among 30 colliders.
/// </summary>
[MemoryDiagnoser]
public class AnimationPhysicsBenchmarks
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "bench-anim-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;
    private Rigidbody ball = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Platform.Log.EchoToConsole = false;
        host = new HeadlessHost(new AppIdentity("bench.engine", "EngineBench", "1.0"), new HostOptions { DataDir = folder });
        var controller = new AnimatorController("Fielder");
        controller.AddParameter("Speed", AnimatorParameterType.Float, 0.6f);
        var locomotion = new BlendTree1D("Locomotion", "Speed").Add(HumanoidClips.Idle(), 0f).Add(HumanoidClips.Run(), 1f);
        controller.BaseLayer.AddState("Locomotion", locomotion);
        for (int i = 0; i < 22; i++)
        {
            var fielder = new SceneObject("Fielder" + i);
            // Integer division gives rows of six, 8 units apart: fielder 21 stands at x = 24, z =
            // 24.
            fielder.Transform.Position = new Vector3((i % 6) * 8f, 0f, (i / 6) * 8f);
            HumanoidRig.Build(fielder);
            Animator animator = fielder.AddComponent<Animator>();
            animator.Controller = controller;
            animator.ApplyRootMotion = true;
            fielder.AddComponent<Footsteps>();
        }

        var bouncy = new PhysicsMaterial { Restitution = 0.6f, Friction = 0.4f };
        AddBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200), bouncy);
        for (int i = 0; i < 29; i++)
        {
            float angle = i * MathF.Tau / 29f;
            // The boards form a ring of radius 6 but are not turned to follow it. At 1 high and
            // centred on y = 0.5, they stand on the ground's top face at y = 0.
            AddBox("Board" + i, new Vector3(MathF.Cos(angle) * 6f, 0.5f, MathF.Sin(angle) * 6f), new Vector3(1.2f, 1f, 0.2f), bouncy);
        }

        var ballObject = new SceneObject("Ball");
        ballObject.Transform.Position = new Vector3(0, 1f, 0);
        ballObject.AddComponent<SphereCollider>().Radius = 0.036f;
        ball = ballObject.AddComponent<Rigidbody>();
        ball.Mass = 0.16f;
        // The launch speed is about 35.6, or 0.59 per 1/60 s step, while a board is 0.2 thick, so
        // checking end positions alone could miss a hit.
        ball.CollisionDetection = CollisionDetectionMode.Continuous;
        ball.Velocity = new Vector3(31f, 4f, 17f);
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Quit();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void OneFixedStep()
    {
        host.Step();
        // Keeps the ball moving however long the run lasts. Below speed 1 it is thrown up and back
        // towards the centre: from x = 6, z = 0 the new velocity is (-30, 6, 0).
        if (ball.Velocity.LengthSquared() < 1f)
        {
            ball.Velocity = new Vector3(-ball.Position.X * 5f, 6f, -ball.Position.Z * 5f);
        }
    }

    private static void AddBox(string name, Vector3 centre, Vector3 size, PhysicsMaterial material)
    {
        var o = new SceneObject(name);
        o.Transform.Position = centre;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = material;
    }

    private sealed class Footsteps : Component, IAnimationEventHandler
    {
        public int Count { get; private set; }

        public void OnAnimationEvent(AnimationEvent animationEvent) => Count++;
    }
}
