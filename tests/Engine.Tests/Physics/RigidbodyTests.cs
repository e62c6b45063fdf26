/*
 * Checks how bodies move: falling, bouncing, sliding, forces, drag, constraints and fast hits on
 * thin objects. Expected values come from short hand calculations with the 1/60 s step and a
 * gravity of 9.81, so they depend on both settings. Tests that need a clean path switch gravity
 * off or replace it on their own engine. The last test runs a whole random scene twice to show
 * that the simulation is repeatable.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class RigidbodyTests
{
    /// <summary>
    /// Must match the time that one sim.Step() advances, since the force and drag expectations are
    /// computed from it.
    /// </summary>
    private const float Step = 1f / 60f;

    [Theory]
    [InlineData(CollisionDetectionMode.Continuous)]
    [InlineData(CollisionDetectionMode.Discrete)]
    public void BallDroppedFromTwoMetresOnHalfRestitutionRisesToHalfAMetre(CollisionDetectionMode mode)
    {
        using var sim = new TestEngine();
        var bouncy = new PhysicsMaterial { Restitution = 0.5f, RestitutionCombine = CombineMode.Maximum };
        Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), bouncy);
        // The radius is added so that the ball's underside, not its centre, starts 2 m up. Half
        // the impact speed gives a quarter of the height: 0.5² · 2 = 0.5 m.
        Rigidbody ball = Build.Ball(new Vector3(0, 2f + 0.036f, 0), mode: mode);

        bool bounced = false;
        float peak = 0f;
        for (int i = 0; i < 240; i++)
        {
            sim.Step();
            float height = ball.Position.Y - 0.036f;
            // Upward velocity first appears after the hit. The peak is tracked from then on,
            // because the starting height of 2 m would otherwise count as the highest point.
            bounced |= ball.Velocity.Y > 0f;
            if (bounced)
            {
                peak = MathF.Max(peak, height);
                // Falling again means that the top has been passed, so the loop can stop before a
                // second bounce.
                if (ball.Velocity.Y < 0f)
                {
                    break;
                }
            }
        }

        Assert.True(bounced);
        Assert.InRange(peak, 0.45f, 0.55f);
    }

    /// <summary>
    /// At 45 m/s the ball moves 0.75 m per step, while it touches the box only with its centre
    /// between 9.949 and 10.051. From 0.31 it stands at 9.31 and then at 10.06, clear of the box on
    /// both sides, so the discrete row can expect a miss.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f, false, false)]
    [InlineData(45f, 0.31f, false, false)]
    [InlineData(90f, 0.77f, false, false)]
    [InlineData(45f, 0f, true, false)]
    [InlineData(45f, 0.31f, false, true)]
    public void FastSphereStopsAtAThinBox(float speed, float startOffset, bool kinematicBox, bool discrete)
    {
        using var sim = new TestEngine();
        sim.Runtime.Physics.Gravity = Vector3.Zero;
        BoxCollider stump = Build.Box("Stump", new Vector3(0, 0, 10f), new Vector3(0.04f, 0.7f, 0.03f));
        if (kinematicBox)
        {
            // A kinematic body makes the box a moving kind of obstacle, which has to stop the ball
            // just as a static one does.
            stump.AddComponent<Rigidbody>().IsKinematic = true;
        }

        ContactLog log = stump.AddComponent<ContactLog>();
        Rigidbody ball = Build.Ball(new Vector3(0, 0, startOffset), mode: discrete ? CollisionDetectionMode.Discrete : CollisionDetectionMode.Continuous);
        ball.Velocity = new Vector3(0, 0, speed);

        float farthest = float.NegativeInfinity;
        for (int i = 0; i < 60; i++)
        {
            sim.Step();
            // The farthest point is kept instead of the last one, so a ball that passes through
            // and comes back is still noticed.
            farthest = MathF.Max(farthest, ball.Position.Z);
        }

        float stumpFront = 10f - 0.015f;
        if (discrete)
        {
            // Without sweeping, one step carries the ball from in front of the box to beyond it.
            Assert.True(farthest > 10.5f);
            return;
        }

        // The centre should stop one radius before the front face, at 9.985 - 0.036 = 9.949. It
        // may halt up to 1 cm early but pass that point by no more than 0.1 mm.
        Assert.InRange(farthest, stumpFront - 0.036f - 0.01f, stumpFront - 0.036f + 1e-4f);
        Assert.Equal("Enter Ball", log.Calls[0]);
    }

    /// <summary>
    /// With a mass of 2, Force gives 10 / 2 · 1/60 = 0.083 in one step, Impulse gives 10 / 2 = 5,
    /// and VelocityChange gives 10 whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 10f * Step / 2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void ForceModesChangeVelocity(ForceMode mode, float expectedSpeed)
    {
        using var sim = new TestEngine();
        var o = new global::Engine.Core.SceneObject("Body");
        Rigidbody body = o.AddComponent<Rigidbody>();
        body.Mass = 2f;
        body.UseGravity = false;

        body.AddForce(new Vector3(10f, 0, 0), mode);
        sim.Step();

        Assert.Equal(expectedSpeed, body.Velocity.X, 4);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Fact]
    public void KinematicBodyIgnoresForcesAndGravity()
    {
        using var sim = new TestEngine();
        var o = new global::Engine.Core.SceneObject("Stump");
        Rigidbody body = o.AddComponent<Rigidbody>();
        body.IsKinematic = true;

        // VelocityChange does not depend on mass, so any leak of the force into a kinematic body
        // would show as a speed of 100.
        body.AddForce(new Vector3(0, 100f, 0), ForceMode.VelocityChange);
        sim.Step(10);

        Assert.Equal(Vector3.Zero, body.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void FrozenAxesDoNotMove()
    {
        using var sim = new TestEngine();
        var o = new global::Engine.Core.SceneObject("Body");
        Rigidbody body = o.AddComponent<Rigidbody>();
        // X is left free as a control: at 1 m/s it covers 1 m in 60 steps, while the frozen Y
        // holds exactly at 0 against gravity.
        body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        body.Velocity = new Vector3(1f, 0, 0);
        body.AngularVelocity = new Vector3(0, 3f, 0);

        sim.Step(60);

        Assert.Equal(0f, body.Position.Y);
        Assert.Equal(1f, body.Position.X, 3);
        Assert.Equal(System.Numerics.Quaternion.Identity, body.Rotation);
    }

    [Fact]
    public void DragSlowsAndGravityIsSettable()
    {
        using var sim = new TestEngine();
        sim.Runtime.Physics.Gravity = new Vector3(0, 0, -1f);
        var o = new global::Engine.Core.SceneObject("Body");
        Rigidbody body = o.AddComponent<Rigidbody>();
        body.Drag = 0.5f;

        sim.Step(60);

        // Each step adds g dt, then keeps (1 - drag dt) of the speed.
        float v = 0f;
        for (int i = 0; i < 60; i++)
        {
            // The order matters, since drag also acts on the speed gained in the same step. The
            // first step gives -0.01667 · 0.99167 = -0.01653.
            v = (v - Step) * (1f - (0.5f * Step));
        }

        Assert.Equal(v, body.Velocity.Z, 4);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Fact]
    public void SlidingBallLosesFrictionTimesGravityEachSecond()
    {
        using var sim = new TestEngine();
        var rough = new PhysicsMaterial { Friction = 0.5f };
        Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100), rough);
        // Starting one contact skin above the ground puts the ball in contact at once, so no drop
        // or bounce disturbs the friction.
        Rigidbody ball = Build.Ball(new Vector3(0, 0.036f + PhysicsWorld.ContactSkin, 0), rough);
        ball.Velocity = new Vector3(0, 0, 10f);

        sim.Step(60);

        // Friction slows the ball by 0.5 · 9.81 = 4.905 m/s in one second, leaving about 5.1.
        Assert.Equal(10f - (0.5f * 9.81f), ball.Velocity.Z, 1);
        Assert.InRange(ball.Position.Y, 0.036f, 0.036f + (2 * PhysicsWorld.ContactSkin));
    }

    [Fact]
    public void SameInputsGiveTheSameResults()
    {
        // The positions are compared exactly, without a tolerance, so the smallest difference in
        // rounding or in the order of contacts fails the test.
        Assert.Equal(Scatter(), Scatter());
    }

    /// <summary>
    /// Builds and runs one scene from a fixed seed on its own engine, which is disposed on return
    /// so that the next call starts afresh. The walls are drawn before the balls from the same
    /// source, so adding a draw changes everything placed after it, though equally in both runs.
    /// </summary>
    private static List<Vector3> Scatter()
    {
        using var sim = new TestEngine();
        var random = new global::Engine.Maths.RandomSource(7);
        var bouncy = new PhysicsMaterial { Restitution = 0.6f, Friction = 0.3f };
        Build.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), bouncy);
        for (int i = 0; i < 5; i++)
        {
            Build.Box("Wall" + i, new Vector3(random.Range(-3f, 3f), 0.5f, random.Range(-3f, 3f)), new Vector3(0.5f, 1f, 0.5f), bouncy);
        }

        var balls = new List<Rigidbody>();
        for (int i = 0; i < 6; i++)
        {
            // Alternating the modes puts swept and unswept balls in the same scene, so both paths
            // and their contacts with each other are covered.
            Rigidbody ball = Build.Ball(new Vector3(random.Range(-1f, 1f), random.Range(0.5f, 2f), random.Range(-1f, 1f)), bouncy, i % 2 == 0 ? CollisionDetectionMode.Continuous : CollisionDetectionMode.Discrete);
            ball.Velocity = new Vector3(random.Range(-8f, 8f), random.Range(0f, 5f), random.Range(-8f, 8f));
            balls.Add(ball);
        }

        sim.Step(180);
        // Positions are copied into a list while the engine is still alive, because it is disposed
        // when the method returns.
        return balls.Select(b => b.Position).ToList();
    }
}
