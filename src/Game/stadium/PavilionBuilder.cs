/*
 * Assembles the pavilion from simple meshes under one group, working in local space where z 0 is
 * the front wall and -z faces the pitch. Build derives the eaves height from the number of storeys
 * and passes it on to the roof and clock tower, so these rise with the building. Balconies draws
 * from the dressing's random source to decide which bays hold members, so adding or removing draws
 * there changes what later users of that source get.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using D = Game.StadiumDressing;

namespace Game;

/// <summary>
/// The pavilion in a gap of the stands square of the wicket, out of the way of the sight screens: floors of windows
/// with members on their balconies, a pitched roof, and a clock tower with a flag over the middle.
/// </summary>
internal static class PavilionBuilder
{
    /// <summary>Where round the ground the pavilion stands, and half the angle its gap in the stands takes.</summary>
    public const float Angle = 90f;
    public const float HalfAngle = 15f;

    /// <summary>
    /// Width should stay a whole multiple of Bay: 40 / 4 gives 10 bays of members, and a remainder
    /// would be cut off, leaving the right-hand end empty.
    /// </summary>
    private const float Width = 40f;
    private const float Depth = 12f;
    private const float Storey = 3.2f;
    private const float Bay = 4f;
    private const float RoofRise = 3.8f;
    private const float Balcony = 1.6f;
    private const float Tower = 6f;

    private static readonly Colour Tiles = new(0.46f, 0.22f, 0.17f);
    private static readonly Colour Wall = new(0.93f, 0.9f, 0.8f);
    private static readonly Colour Dark = new(0.12f, 0.12f, 0.14f);

    public static void Build(D d)
    {
        SceneObject pavilion = d.Group("Pavilion", D.OnCircle(Angle, D.StandFront + 1f), Angle);
        Transform at = pavilion.Transform;
        float eaves = d.Look.Storeys * Storey;

        // Built facing -z from its local origin, the middle of its front.
        var block = new StadiumMesh();
        // Shifted by half its height and depth so the base is at y 0 and the front at z 0. Bay and
        // Storey also space the members and balconies, which keeps them in step with the facade.
        block.Box(new Vector3(0f, eaves / 2f, Depth / 2f), new Vector3(Width, eaves, Depth), new Vector2(Bay, Storey));
        d.Place("Building", block.Build("Pavilion"), d.Lit(Colour.White, StadiumTextures.Facade), Vector3.Zero, parent: at);
        d.Place("Roof", PitchedRoof(eaves), d.Lit(Tiles), Vector3.Zero, parent: at);
        Balconies(d, at);
        ClockTower(d, at, eaves);
    }

    private static Mesh PitchedRoof(float eaves)
    {
        const float overhang = 0.6f;
        // The overhang widens the roof on all four sides: x reaches 20.6 and z runs from -0.6 to
        // 12.6, with the ridge over the middle at 6.
        float x = (Width / 2f) + overhang;
        float z0 = -overhang;
        float z1 = Depth + overhang;
        float ridge = eaves + RoofRise;
        float mid = Depth / 2f;
        var roof = new StadiumMesh();
        roof.Quad(new(-x, eaves, z0), new(x, eaves, z0), new(x, ridge, mid), new(-x, ridge, mid), new Vector2(0f, 0f), new Vector2(1f, 1f));
        // The back slope is the front one given a half turn, corner order included, so both wind
        // the same way seen from outside. The gables below pair up likewise.
        roof.Quad(new(x, eaves, z1), new(-x, eaves, z1), new(-x, ridge, mid), new(x, ridge, mid), new Vector2(0f, 0f), new Vector2(1f, 1f));
        roof.Triangle(new(-x, eaves, z1), new(-x, eaves, z0), new(-x, ridge, mid), -Vector3.UnitX);
        roof.Triangle(new(x, eaves, z0), new(x, eaves, z1), new(x, ridge, mid), Vector3.UnitX);
        return roof.Build("Pavilion Roof");
    }

    /// <summary>A balcony along the front of every floor above the ground, with a rail and its members.</summary>
    private static void Balconies(D d, Transform at)
    {
        var floors = new StadiumMesh();
        var rails = new StadiumMesh();
        var members = new StadiumMesh();
        for (int floor = 1; floor < d.Look.Storeys; floor++)
        {
            float y = floor * Storey;
            // The slab is 0.3 thick and centred 0.15 below the floor level, so its top is exactly
            // at y, where the members stand.
            floors.Box(new Vector3(0f, y - 0.15f, -Balcony / 2f), new Vector3(Width, 0.3f, Balcony), Vector2.One);
            rails.Box(new Vector3(0f, y + 0.95f, -Balcony + 0.05f), new Vector3(Width, 0.1f, 0.1f), Vector2.One);
            for (int b = 0; b < (int)(Width / Bay); b++)
            {
                // One draw per bay, then a second only when the bay is filled. A CrowdFill of 0
                // leaves all bays empty.
                if (d.Random.Value < d.Look.CrowdFill)
                {
                    float x0 = (-Width / 2f) + (b * Bay);
                    // A whole number, so the quad covers exactly one unit of v; 32 matches the
                    // rows of the crowd's sheet. Varying it lets bays start on different frames.
                    float v = d.Random.Range(0, 32);
                    members.Quad(new(x0, y, -0.6f), new(x0 + Bay, y, -0.6f), new(x0 + Bay, y + 1.8f, -0.6f), new(x0, y + 1.8f, -0.6f), -Vector3.UnitZ, new Vector2(0f, v), new Vector2(1f, v + 1f));
                }
            }
        }

        // A single-storey pavilion never enters the loop, so there is nothing to place.
        if (floors.VertexCount == 0)
        {
            return;
        }

        d.Place("Balconies", floors.Build("Balconies"), d.Lit(d.Look.Trim), Vector3.Zero, parent: at);
        d.Place("Rails", rails.Build("Rails"), d.Lit(Colour.White), Vector3.Zero, parent: at);
        if (members.VertexCount > 0)
        {
            // Shares the stands' crowd material and carries the crowd's tag, and is skipped when
            // no bay was filled.
            d.Place("Members", members.Build("Members"), d.Crowd, Vector3.Zero, parent: at).Tag = CrowdController.kCrowdTag;
        }
    }

    private static void ClockTower(D d, Transform at, float eaves)
    {
        // The tower stands 3.5 above the ridge: with three storeys, 9.6 + 3.8 + 3.5 = 16.9.
        float top = eaves + RoofRise + 3.5f;
        var tower = new StadiumMesh();
        tower.Box(new Vector3(0f, top / 2f, 1.2f + (Tower / 2f)), new Vector3(Tower, top, Tower), Vector2.One);
        d.Place("Clock Tower", tower.Build("Clock Tower"), d.Lit(Wall), Vector3.Zero, parent: at);

        var cap = new StadiumMesh();
        Vector3 apex = new(0f, top + 3.5f, 1.2f + (Tower / 2f));
        Vector3[] corners = [new(-Tower / 2f, top, 1.2f), new(Tower / 2f, top, 1.2f), new(Tower / 2f, top, 1.2f + Tower), new(-Tower / 2f, top, 1.2f + Tower)];
        for (int i = 0; i < 4; i++)
        {
            Vector3 a = corners[i];
            Vector3 b = corners[(i + 1) % 4];
            // Points from the tower's axis to the middle of the edge, then lifts upward to suit a
            // sloping face. Only Z needs the apex taken off, as the tower is centred on x 0.
            Vector3 outward = Vector3.Normalize(new Vector3((a.X + b.X) / 2f, 0f, ((a.Z + b.Z) / 2f) - apex.Z) + new Vector3(0f, 1.5f, 0f));
            cap.Triangle(a, b, apex, outward);
        }

        d.Place("Tower Roof", cap.Build("Tower Roof"), d.Lit(Tiles), Vector3.Zero, parent: at);

        // The clock on the tower's front, its hands at ten to two.
        SceneObject clock = d.Place("Clock", Primitives.Cylinder(1.6f, 0.1f, 24), d.Lit(Colour.White), new Vector3(0f, top - 2.2f, 1.15f), parent: at);
        // Tips the cylinder over so that its flat end faces the front.
        clock.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        foreach ((float length, float angle) in new[] { (1.3f, -60f), (0.9f, 60f) })
        {
            SceneObject hand = d.Place("Clock Hand", Primitives.Box(new Vector3(0.14f, length, 0.05f)), d.Lit(Dark), new Vector3(0f, top - 2.2f, 1.08f), parent: at);
            hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
            // Moves the hand half its length along its own direction, so it pivots at one end and
            // not its middle. The rotation must be set first, because this line reads it.
            hand.Transform.LocalPosition += Vector3.Transform(Vector3.UnitY, hand.Transform.LocalRotation) * (length / 2f);
        }

        // Centred 2 above the apex at top + 3.5, so the 4-long pole stands on the roof's point.
        d.Place("Flagpole", Primitives.Cylinder(0.08f, 4f, 8), d.Lit(Colour.White), new Vector3(0f, top + 5.5f, 1.2f + (Tower / 2f)), parent: at);
        // Its near edge, 1.25 - 1.2 = 0.05, falls within the pole's 0.08 radius, so no gap shows.
        d.Place("Flag", Primitives.Box(new Vector3(2.4f, 1.4f, 0.05f)), d.Lit(d.Look.Trim), new Vector3(1.25f, top + 6.7f, 1.2f + (Tower / 2f)), parent: at);
    }
}
