using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using WC = WorldConstants;

namespace Game;

/// <summary>
/// The playing area: the mown outfield (T20 pattern where the level is a T20), the land beyond the stands, the
/// square and the worn pitch with its creases, the fielding circle, the 70 m rope, the advertising boards and a sight
/// screen at each end.
/// </summary>
internal static class GroundBuilder
{
    private const float OutfieldRadius = StadiumDressing.StandFront + 0.5f;
    private const float BoardRadius = WC.kBoundaryRadius + 2.5f;
    private const float SightScreenRadius = WC.kBoundaryRadius + 5f;
    private const float SightScreenWidth = 16f;
    private const int Boards = 48;
    private const float SquareWidth = 18f;
    private const float SquareLength = 26f;
    private const float PitchTop = 0.01f;
    private const float SquareTop = 0.008f;

    // Lines are ribbons turned to the viewer, so they float a little above the ground to show their full width.
    private const float CreaseHeight = PitchTop + 0.03f;

    private static readonly Colour Paint = new(0.97f, 0.97f, 0.95f);
    private static readonly Colour Rope = new(0.1f, 0.2f, 0.75f);
    private static readonly Colour Steel = new(0.3f, 0.31f, 0.33f);

    public static void Build(StadiumDressing d)
    {
        Outfield(d);
        d.Place("Surrounds", Disc(400f, 64, 40f), d.Lit(TexturePainter.Shade(d.Sky.Ground, 0.9f)), new Vector3(0f, -0.05f, 0f));
        d.Place("Square", Square(), d.Lit(Colour.White, StadiumTextures.Square), Vector3.Zero);
        d.Place("Pitch", Primitives.Box(new Vector3(WC.kSlipWidth, PitchTop, StadiumTextures.PitchLength)), d.Lit(Colour.White, StadiumTextures.Pitch), new Vector3(0f, PitchTop / 2f, 0f));
        foreach (float end in new[] { -1f, 1f })
        {
            Creases(d, end);
            SightScreen(d, end);
        }

        Circle(d, "Fielding Circle", WC.kInfieldBoundaryRadius, 0.08f, 0.05f, new Colour(1f, 1f, 1f, 0.55f), 120);
        Circle(d, "Rope", WC.kBoundaryRadius, 0.35f, 0.18f, Rope, 180);
        AdvertisingBoards(d);
    }

    private static void Outfield(StadiumDressing d)
    {
        SceneObject outfield = d.Place("Outfield", Disc(OutfieldRadius, 120, GroundTextures.GrassTileMetres), d.Lit(Colour.White, StadiumTextures.Outfield), Vector3.Zero);
        OutfieldMaterialPicker picker = outfield.AddComponent<OutfieldMaterialPicker>();
        picker.OutfieldMeshRenderer = outfield.GetComponent<MeshRenderer>();
        picker.T20Material = d.Lit(Colour.White, StadiumTextures.OutfieldT20);
    }

    /// <summary>The square round the pitch but not under it, so the two never fight over the same depth.</summary>
    private static Mesh Square()
    {
        float x = SquareWidth / 2f;
        float z = SquareLength / 2f;
        float px = WC.kSlipHalfWidth;
        float pz = StadiumTextures.PitchLength / 2f;
        var mesh = new StadiumMesh();
        foreach ((float x0, float z0, float x1, float z1) in new[] { (-x, -z, -px, z), (px, -z, x, z), (-px, pz, px, z), (-px, -z, px, -pz) })
        {
            var uvMin = new Vector2((x0 / SquareWidth) + 0.5f, (z0 / SquareLength) + 0.5f);
            var uvMax = new Vector2((x1 / SquareWidth) + 0.5f, (z1 / SquareLength) + 0.5f);
            mesh.Quad(new(x0, SquareTop, z0), new(x1, SquareTop, z0), new(x1, SquareTop, z1), new(x0, SquareTop, z1), Vector3.UnitY, uvMin, uvMax);
        }

        return mesh.Build("Square");
    }

    /// <summary>A flat disc facing up whose texture repeats every <paramref name="tile"/> metres of ground.</summary>
    private static Mesh Disc(float radius, int segments, float tile)
    {
        var mesh = new StadiumMesh();
        for (int s = 0; s < segments; s++)
        {
            Vector3 a = StadiumDressing.OnCircle(360f * s / segments, radius);
            Vector3 b = StadiumDressing.OnCircle(360f * (s + 1) / segments, radius);
            mesh.Triangle(Vector3.Zero, a, b, Vector3.UnitY);
        }

        Mesh built = mesh.Build("Disc");
        built.SetUvs(built.Vertices.Select(v => new Vector2(v.X / tile, v.Z / tile)).ToArray());
        return built;
    }

    private static void Creases(StadiumDressing d, float end)
    {
        float bowling = end * WC.kBowlingCreaseHalfDistance;
        float popping = end * WC.kPoppingCreaseHalfDistance;
        float halfWidth = WC.kCreaseWidth / 2f;
        Line(d, "Bowling Crease", new Vector3(-halfWidth, CreaseHeight, bowling), new Vector3(halfWidth, CreaseHeight, bowling));
        Line(d, "Popping Crease", new Vector3(-WC.kSlipHalfWidth, CreaseHeight, popping), new Vector3(WC.kSlipHalfWidth, CreaseHeight, popping));
        foreach (float side in new[] { -halfWidth, halfWidth })
        {
            Line(d, "Return Crease", new Vector3(side, CreaseHeight, popping), new Vector3(side, CreaseHeight, bowling + (end * WC.kCreaseLength)));
        }
    }

    private static void SightScreen(StadiumDressing d, float end)
    {
        float height = d.SightScreenHeight;
        SceneObject screen = d.Group("Sight Screen", new Vector3(0f, 0f, end * SightScreenRadius), end > 0f ? 0f : 180f);
        var board = new StadiumMesh();
        board.Box(new Vector3(0f, 0.6f + (height / 2f), 0f), new Vector3(SightScreenWidth, height, 0.3f), Vector2.One);
        // A sight screen is there to be plain to the batsman, lit or not, so it takes no shading.
        d.Place("Screen", board.Build("Sight Screen"), d.Unlit(d.Look.SightScreen), Vector3.Zero, parent: screen.Transform);
        var frame = new StadiumMesh();
        foreach (float x in new[] { -0.45f, -0.15f, 0.15f, 0.45f })
        {
            frame.Box(new Vector3(x * SightScreenWidth, (height + 0.6f) / 2f, 0.8f), new Vector3(0.25f, height + 0.6f, 0.25f), Vector2.One);
        }

        d.Place("Frame", frame.Build("Sight Screen Frame"), d.Lit(Steel), Vector3.Zero, parent: screen.Transform);
    }

    /// <summary>Boards all round behind the rope, but for the gaps in front of the sight screens; one mesh per advertiser.</summary>
    private static void AdvertisingBoards(StadiumDressing d)
    {
        float gap = MathF.Asin((SightScreenWidth / 2f) / BoardRadius) * Engine.Maths.Rotation.RadiansToDegrees;
        var parts = new List<(Mesh, Matrix4x4)>[StadiumTextures.BoardCount];
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i] = new List<(Mesh, Matrix4x4)>();
        }

        Mesh board = Primitives.Box(new Vector3(BoardRadius * MathF.Tau / Boards * 0.97f, 0.9f, 0.15f));
        for (int i = 0; i < Boards; i++)
        {
            float angle = (i + 0.5f) * 360f / Boards;
            if (MathF.Abs(MathF.IEEERemainder(angle, 180f)) < gap)
            {
                continue;
            }

            // Each board faces the pitch: its front (-z) turned toward the middle.
            Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Engine.Maths.Rotation.FromEuler(0f, angle, 0f)) * Matrix4x4.CreateTranslation(StadiumDressing.OnCircle(angle, BoardRadius, 0.45f));
            parts[i % parts.Length].Add((board, pose));
        }

        for (int i = 0; i < parts.Length; i++)
        {
            d.Place("Advertising Boards", MeshCombiner.Combine(parts[i], "Boards"), d.Lit(Colour.White, StadiumTextures.BoardPrefix + i), Vector3.Zero);
        }
    }

    // Lines are drawn where their points are in the world, not under the stadium's root; the markings are the same
    // from either end, so the stadium's half turn leaves them right.
    private static void Line(StadiumDressing d, string name, Vector3 from, Vector3 to)
    {
        var owner = new SceneObject(name);
        owner.Transform.SetParent(d.Root, keepWorldPose: false);
        LineRenderer line = owner.AddComponent<LineRenderer>();
        line.Positions.AddRange([from, to]);
        line.Width = 0.05f;
        line.StartColour = Paint;
        line.EndColour = Paint;
    }

    private static void Circle(StadiumDressing d, string name, float radius, float width, float height, Colour colour, int segments)
    {
        var owner = new SceneObject(name);
        owner.Transform.SetParent(d.Root, keepWorldPose: false);
        LineRenderer line = owner.AddComponent<LineRenderer>();
        for (int i = 0; i <= segments; i++)
        {
            line.Positions.Add(StadiumDressing.OnCircle(360f * i / segments, radius, height));
        }

        line.Width = width;
        line.StartColour = colour;
        line.EndColour = colour;
    }
}
