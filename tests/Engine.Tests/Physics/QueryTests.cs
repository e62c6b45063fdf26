/*
 * Checks the questions code can ask of the physics world: screen taps, rays, sphere casts and
 * overlaps. Most tests share the row of three boxes that Line builds along +Z, whose front faces
 * are at 1.75, 3.75 and 5.75. Those distances, the layers and the one trigger among the boxes
 * decide the expected answers, so a change to Line affects several tests at once.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

public sealed class QueryTests
{
    private const int NearLayer = 2;
    private const int FarLayer = 3;

    [Fact]
    public void ATapOnTheScreenFindsTheModelUnderIt()
    {
        using var sim = new TestEngine();
        Camera camera = new SceneObject("Camera").AddComponent<Camera>();
        Build.Box("Batsman", new Vector3(0f, 0f, 5f), Vector3.One);
        Build.Box("Umpire", new Vector3(3f, 0f, 5f), Vector3.One);
        sim.Step();
        InputState input = sim.Runtime.Input;

        Assert.True(input.RaycastFromScreen(camera, new Vector2(input.ScreenWidth / 2f, input.ScreenHeight / 2f), 100f, PhysicsWorld.AllLayers, out SceneHit hit));
        Assert.Equal("Batsman", hit.Object.Name);
        // The middle of the screen looks straight along +Z, and the box centred at 5 has its front
        // face at 4.5.
        Assert.Equal(4.5f, hit.Point.Z, 3);
        Assert.False(input.RaycastFromScreen(camera, new Vector2(10f, 10f), 100f, PhysicsWorld.AllLayers, out _));
    }

    /// <summary>
    /// A mask has one bit per layer: (1 &lt;&lt; 3) | 1 allows layers 3 and 0, so Middle wins over
    /// Far by being nearer. Near is a trigger, so Ignore removes it even when its layer is the one
    /// asked for. The UseWorldDefault row expects Near, so a new world counts triggers.
    /// </summary>
    [Theory]
    [InlineData(PhysicsWorld.AllLayers, TriggerInteraction.Collide, "Near")]
    [InlineData(PhysicsWorld.AllLayers, TriggerInteraction.Ignore, "Middle")]
    [InlineData(PhysicsWorld.AllLayers, TriggerInteraction.UseWorldDefault, "Near")]
    [InlineData(1 << NearLayer, TriggerInteraction.Collide, "Near")]
    [InlineData(1 << NearLayer, TriggerInteraction.Ignore, null)]
    [InlineData(1 << FarLayer, TriggerInteraction.Ignore, "Far")]
    [InlineData((1 << FarLayer) | 1, TriggerInteraction.Collide, "Middle")]
    [InlineData(1 << 5, TriggerInteraction.Collide, null)]
    public void RaycastFindsTheNearestColliderTheMaskAndTriggerChoiceAllow(int mask, TriggerInteraction triggers, string? expected)
    {
        using var sim = new TestEngine();
        Line();

        bool hit = sim.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit found, 100f, mask, triggers);

        Assert.Equal(expected is not null, hit);
        Assert.Equal(expected, hit ? found.Collider.Name : null);
    }

    [Fact]
    public void RaycastAllReportsEveryColliderNearestFirst()
    {
        using var sim = new TestEngine();
        Line();

        // The direction is five units long, yet the distances stay in world units, so its length
        // must not scale the result.
        RaycastHit[] hits = sim.Runtime.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ * 5f);

        Assert.Equal(["Near", "Middle", "Far"], hits.Select(h => h.Collider.Name));
        Assert.Equal([1.75f, 3.75f, 5.75f], hits.Select(h => MathF.Round(h.Distance, 4)));
        Assert.Equal(new Vector3(0, 0, 3.75f), hits[1].Point);
        // The normal faces back towards the start of the ray.
        Assert.Equal(-Vector3.UnitZ, hits[1].Normal);
    }

    [Fact]
    public void RayStartingInsideAColliderPassesIt()
    {
        using var sim = new TestEngine();
        Line();

        // The ray starts at the centre of Middle. That box is skipped, far side included, and the
        // next one along is reported.
        Assert.True(sim.Runtime.Physics.Raycast(new Vector3(0, 0, 4f), Vector3.UnitZ, out RaycastHit hit));
        Assert.Equal("Far", hit.Collider.Name);
    }

    [Fact]
    public void RayShorterThanTheGapHitsNothing()
    {
        using var sim = new TestEngine();
        Line();

        // The nearest face is at 1.75, so a limit of 1.7 falls short and 1.8 reaches it.
        Assert.False(sim.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 1.7f));
        Assert.True(sim.Runtime.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 1.8f));
    }

    /// <summary>
    /// The distance is how far the sphere's centre travels, so a straight hit stops one radius
    /// before the face. At 1.1 sideways the edge is 0.6 away, more than the radius of 0.5, and the
    /// cast misses; NaN marks that row.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.75f - 0.5f)]
    [InlineData(0.7f, 3.2917f)]
    [InlineData(1.1f, float.NaN)]
    public void SphereCastTouchesFacesAndEdges(float sideways, float expected)
    {
        using var sim = new TestEngine();
        Build.Box("Middle", new Vector3(0, 0, 4f), new Vector3(1f, 1f, 0.5f));

        // Offset 0.7 meets the box's edge at x 0.5: the sphere of 0.5 touches it where 0.2² + dz² = 0.5², 0.458 short of the face.
        bool hit = sim.Runtime.Physics.SphereCast(new Vector3(sideways, 0, 0), 0.5f, Vector3.UnitZ, out RaycastHit found);

        // NaN is not equal to itself under ==, so the miss row has to be recognised with IsNaN.
        if (float.IsNaN(expected))
        {
            Assert.False(hit);
            return;
        }

        Assert.True(hit);
        Assert.Equal(expected, found.Distance, 3);
    }

    [Fact]
    public void OverlapSphereListsTouchedCollidersInJoiningOrder()
    {
        using var sim = new TestEngine();
        Line();

        // The sphere covers z 1.5 to 4.5, which takes in Near and Middle and leaves out Far at
        // 5.75. Both touched boxes are 0.75 from its centre, so distance cannot explain their
        // order.
        Collider[] all = sim.Runtime.Physics.OverlapSphere(new Vector3(0, 0, 3f), 1.5f);
        Collider[] solid = sim.Runtime.Physics.OverlapSphere(new Vector3(0, 0, 3f), 1.5f, triggers: TriggerInteraction.Ignore);

        Assert.Equal(["Near", "Middle"], all.Select(c => c.Name));
        Assert.Equal(["Middle"], solid.Select(c => c.Name));
    }

    // Along +z: a trigger at 2 on layer 2, a solid box at 4 on layer 0, a solid box at 6 on layer 3, each 0.5 deep.
    private static void Line()
    {
        Build.Box("Near", new Vector3(0, 0, 2f), new Vector3(1, 1, 0.5f), layer: NearLayer).IsTrigger = true;
        Build.Box("Middle", new Vector3(0, 0, 4f), new Vector3(1, 1, 0.5f));
        Build.Box("Far", new Vector3(0, 0, 6f), new Vector3(1, 1, 0.5f), layer: FarLayer);
    }
}
