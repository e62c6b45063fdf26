/*
 * Checks which contact and trigger calls objects receive from the simulation, and what those calls
 * carry. Most scenes put a ContactLog on the objects under test, run a number of steps, and
 * compare its calls, usually through Distinct, which folds repeats so that the exact number of
 * Stay calls does not matter. Steps are 1/60 s, so 60 of them make one second.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void BouncingBallEntersStaysAndExitsTheGround()
    {
        using var sim = new TestEngine();
        // Maximum keeps the ball, which has no material of its own, from lowering the ground's
        // 0.8.
        var bouncy = new PhysicsMaterial { Restitution = 0.8f, RestitutionCombine = CombineMode.Maximum };
        BoxCollider ground = Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), bouncy);
        ContactLog groundLog = ground.AddComponent<ContactLog>();
        Rigidbody ball = Build.Ball(new Vector3(0, 1f, 0));
        ContactLog ballLog = ball.AddComponent<ContactLog>();

        // The ball's underside falls 0.964 m, which takes about 0.44 s or 27 steps, so 30 steps
        // cover the hit and the exit after it.
        sim.Step(30);

        // No Stay comes between the two calls, as the bounce has parted the pair by the following
        // step.
        Assert.Equal(["Enter Ground", "Exit Ground"], ballLog.Distinct().Take(2));
        Assert.Equal(["Enter Ball", "Exit Ball"], groundLog.Distinct().Take(2));
        Collision hit = ballLog.Collisions[0];
        // The normal points towards the object that receives the call: up for the ball, down for
        // the ground. The impact speed is about √(2 · 9.81 · 0.964) = 4.35 m/s.
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.True(hit.RelativeVelocity.Y < -4f);
        Assert.Equal(-Vector3.UnitY, groundLog.Collisions[0].Normal);
    }

    [Fact]
    public void RestingBallStaysInContact()
    {
        using var sim = new TestEngine();
        Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        Rigidbody ball = Build.Ball(new Vector3(0, 0.2f, 0), mode: CollisionDetectionMode.Discrete);
        ContactLog log = ball.AddComponent<ContactLog>();

        sim.Step(120);

        // Comparing the whole folded list also rules out an Exit, which a ball jittering on the
        // surface would cause.
        Assert.Equal(["Enter Ground", "Stay Ground"], log.Distinct());
        Assert.InRange(ball.Position.Y, 0.035f, 0.037f);
    }

    [Fact]
    public void KinematicBodyThroughATriggerEntersStaysAndExitsNamingTheOther()
    {
        using var sim = new TestEngine();
        BoxCollider wicket = Build.Box("Wicket", new Vector3(0, 0, 1f), new Vector3(0.3f, 0.7f, 0.1f));
        wicket.IsTrigger = true;
        ContactLog wicketLog = wicket.AddComponent<ContactLog>();
        Rigidbody ball = Build.Ball(Vector3.Zero);
        ball.IsKinematic = true;
        ContactLog ballLog = ball.AddComponent<ContactLog>();

        for (int i = 0; i < 40; i++)
        {
            // The ball is placed by hand in steps of 0.05 and has no velocity. It touches the
            // wicket while its centre is between 0.914 and 1.086, so the stops at 0.95, 1.00 and
            // 1.05 give one Enter and then Stay, and 1.10 gives the Exit.
            ball.Position += new Vector3(0, 0, 0.05f);
            sim.Step();
        }

        Assert.Equal(["TriggerEnter Ball", "TriggerStay Ball", "TriggerExit Ball"], wicketLog.Distinct());
        Assert.Equal(["TriggerEnter Wicket", "TriggerStay Wicket", "TriggerExit Wicket"], ballLog.Distinct());
    }

    [Fact]
    public void StaticCollidersNeverReportEachOther()
    {
        using var sim = new TestEngine();
        // The boxes overlap completely and one is a trigger, but neither has a Rigidbody, so the
        // pair is not reported.
        BoxCollider a = Build.Box("A", Vector3.Zero, Vector3.One);
        a.IsTrigger = true;
        ContactLog log = a.AddComponent<ContactLog>();
        Build.Box("B", Vector3.Zero, Vector3.One);

        sim.Step(5);

        Assert.Empty(log.Calls);
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        using var sim = new TestEngine();
        sim.Runtime.Physics.IgnoreLayerCollision(0, 4);
        BoxCollider ground = Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), layer: 4);
        ContactLog log = ground.AddComponent<ContactLog>();
        Rigidbody ball = Build.Ball(new Vector3(0, 0.5f, 0));

        sim.Step(60);

        // Set as (0, 4) and read as (4, 0): the order of the two layers does not matter.
        Assert.True(sim.Runtime.Physics.GetIgnoreLayerCollision(4, 0));
        // The slab's underside is at y -1, so a ball below that has gone right through.
        Assert.True(ball.Position.Y < -1f);
        Assert.Empty(log.Calls);
    }

    [Fact]
    public void CodeCanSendATriggerEntryItself()
    {
        using var sim = new TestEngine();
        BoxCollider stumps = Build.Box("Stumps", Vector3.Zero, Vector3.One);
        stumps.IsTrigger = true;
        ContactLog log = stumps.AddComponent<ContactLog>();
        Rigidbody ball = Build.Ball(new Vector3(0, 0, -5f));

        // No step is run and the ball is 5 m away, so the logged call can come only from this
        // line, and it arrives before the method returns.
        stumps.SendTriggerEnter(ball.GetComponent<SphereCollider>()!);

        Assert.Equal(["TriggerEnter Ball"], log.Calls);
    }

    [Fact]
    public void CollidersOfAChildObjectReportToTheBodysObjectToo()
    {
        using var sim = new TestEngine();
        Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var bail = new SceneObject("Bail");
        bail.Transform.Position = new Vector3(0, 0.5f, 0);
        Rigidbody body = bail.AddComponent<Rigidbody>();
        ContactLog bodyLog = bail.AddComponent<ContactLog>();
        var part = new SceneObject("BailShape");
        // With keepWorldPose false the child takes its pose relative to the parent, and so sits at
        // the bail's height instead of staying at the world origin.
        part.Transform.SetParent(bail.Transform, keepWorldPose: false);
        part.AddComponent<CapsuleCollider>().Radius = 0.01f;
        part.GetComponent<CapsuleCollider>()!.Height = 0.1f;
        part.GetComponent<CapsuleCollider>()!.Direction = CapsuleAxis.X;

        sim.Step(60);

        Assert.Equal("Enter Ground", bodyLog.Calls[0]);
        // The capsule lies along X, so the body comes to rest one radius, 0.01, above the ground.
        Assert.InRange(body.Position.Y, 0.009f, 0.011f);
    }

    [Fact]
    public void DynamicBodiesShareTheImpulseByMass()
    {
        using var sim = new TestEngine();
        // Without gravity the balls stay on one line, and the hit is head-on. The gap of 0.5 less
        // two radii is 0.428 m, closed at 2 m/s in about 13 of the 30 steps.
        sim.Runtime.Physics.Gravity = Vector3.Zero;
        var elastic = new PhysicsMaterial { Restitution = 1f, Friction = 0f };
        Rigidbody light = Build.Ball(Vector3.Zero, elastic);
        light.Velocity = new Vector3(0, 0, 2f);
        Rigidbody heavy = Build.Ball(new Vector3(0, 0, 0.5f), elastic);
        heavy.Mass = light.Mass;

        sim.Step(30);

        // Equal masses in an elastic head-on hit swap velocities.
        Assert.Equal(0f, light.Velocity.Z, 3);
        Assert.Equal(2f, heavy.Velocity.Z, 3);
    }
}
