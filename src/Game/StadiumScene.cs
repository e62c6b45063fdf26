/*
 * Builds a cricket ground from primitives, centred on the origin with the pitch along Z. Build
 * sets the light, lays the flat layers from the grass up to the painted lines, and then rings them
 * with boards and stands. Solid makes the meshed pieces, Line and Circle the painted ones. The
 * layers lie only millimetres apart in height, so a new one needs a level of its own. Angles round
 * the ring start at +Z and turn towards +X, which is why X takes the sine and Z the cosine. Names
 * lists the scene names that stand for this ground.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The plain ground every stadium name loads until its own dressing exists: outfield with mown stripes, the square,
/// the pitch with its creases, the inner circle, the 70 m rope, boards, sight screens and stands. The match scene
/// brings the stumps, ball, players and cameras.
/// </summary>
public static class StadiumScene
{
    public const string Name = GameController.kDefaultStadiumSceneName;

    private const float OutfieldRadius = WorldConstants.kStadiumBoundaryRadius + 6f;
    private const float StripeWidth = 6f;
    /// <summary>
    /// The centre of the first tier, which is 3 deep, so its inner face stands 0.5 beyond the edge
    /// of the outfield.
    /// </summary>
    private const float StandRadius = WorldConstants.kStadiumBoundaryRadius + 8f;

    private static readonly Colour Grass = new(0.24f, 0.52f, 0.2f);
    private static readonly Colour GrassLight = new(0.29f, 0.6f, 0.24f);
    private static readonly Colour Square = new(0.42f, 0.58f, 0.3f);
    private static readonly Colour PitchSoil = new(0.8f, 0.72f, 0.5f);
    private static readonly Colour Paint = new(0.97f, 0.97f, 0.95f);

    /// <summary>The default stadium and every stadium scene a side of the directory names; each loads this ground.</summary>
    public static IEnumerable<string> Names(TeamDirectory directory) =>
        directory.Lists.SelectMany(list => list.Teams)
            .Concat([directory.ProspectTeamA, directory.ProspectTeamB])
            .SelectMany(team => team.InternationalStadiumSceneNames.Append(team.StadiumSceneName))
            .Where(name => !string.IsNullOrEmpty(name))
            .Prepend(Name)
            .Distinct(StringComparer.Ordinal);

    public static void Build(Scene scene)
    {
        // Looked up first, so a missing shader stops the build before any object is made.
        var lit = Shader.Find(Shader.Lit) ?? throw new InvalidOperationException("The lit shader is missing.");
        RenderSettings.Of(EngineRuntime.Current).AmbientLight = new Colour(0.45f, 0.47f, 0.52f);
        var sun = new SceneObject("Directional Light");
        sun.Transform.EulerAngles = new Vector3(55f, -35f, 0f);
        sun.AddComponent<Light>().Colour = new Colour(1f, 0.96f, 0.88f);

        Solid("Outfield", Primitives.Cylinder(OutfieldRadius, 0.02f, 96), new Vector3(0f, -0.01f, 0f), lit, Grass);
        // Each light stripe is 6 wide and the step is 12, so bands of bare outfield of the same
        // width show between them.
        for (float x = -OutfieldRadius + StripeWidth; x < OutfieldRadius - StripeWidth; x += 2f * StripeWidth)
        {
            // Half the chord of the outfield circle at |x| + 6, which is at least as far out as
            // either edge of the stripe, so its corners stay on the grass. A stripe from 6 to 12
            // is measured at 12; one from -12 to -6 is measured at 18 and comes out a little
            // shorter.
            float half = MathF.Sqrt((OutfieldRadius * OutfieldRadius) - (MathF.Abs(x) + StripeWidth) * (MathF.Abs(x) + StripeWidth));
            Solid("Stripe", Primitives.Box(new Vector3(StripeWidth, 0.004f, 2f * half)), new Vector3(x + (StripeWidth / 2f), 0.002f, 0f), lit, GrassLight);
        }

        Solid("Square", Primitives.Box(new Vector3(18f, 0.006f, 26f)), new Vector3(0f, 0.004f, 0f), lit, Square);
        Solid("Pitch", Primitives.Box(new Vector3(WorldConstants.kSlipWidth, 0.008f, WorldConstants.kSlipLength + 2f)), new Vector3(0f, 0.006f, 0f), lit, PitchSoil);
        // The sign picks the end of the pitch and mirrors everything placed along Z.
        foreach (float end in new[] { -1f, 1f })
        {
            Creases(end);
            Solid("Sight Screen", Primitives.Box(new Vector3(14f, 7f, 0.4f)), new Vector3(0f, 3.5f, end * (WorldConstants.kStadiumBoundaryRadius - 3f)), lit, Paint);
        }

        Circle("Inner Circle", WorldConstants.kInfieldBoundaryRadius, 0.08f, new Colour(1f, 1f, 1f, 0.6f), 120);
        Circle("Rope", WorldConstants.kBoundaryRadius, 0.3f, new Colour(0.1f, 0.2f, 0.75f), 180);
        Boards(lit);
        Stands(lit);
    }

    private static void Creases(float end)
    {
        float bowling = end * WorldConstants.kBowlingCreaseHalfDistance;
        float popping = end * WorldConstants.kPoppingCreaseHalfDistance;
        float halfWidth = WorldConstants.kCreaseWidth / 2f;
        Line("Bowling Crease", new Vector3(-halfWidth, 0.012f, bowling), new Vector3(halfWidth, 0.012f, bowling));
        Line("Popping Crease", new Vector3(-WorldConstants.kSlipHalfWidth, 0.012f, popping), new Vector3(WorldConstants.kSlipHalfWidth, 0.012f, popping));
        foreach (float side in new[] { -halfWidth, halfWidth })
        {
            // Runs from the popping crease past the bowling crease and on, away from the middle.
            // Multiplying the length by the end's sign keeps it pointing outwards at both ends.
            Line("Return Crease", new Vector3(side, 0.012f, popping), new Vector3(side, 0.012f, bowling + (end * WorldConstants.kCreaseLength)));
        }
    }

    private static void Boards(Shader lit)
    {
        Colour[] colours = [new(0.85f, 0.15f, 0.12f), new(0.1f, 0.3f, 0.7f), new(0.95f, 0.75f, 0.1f), new(0.1f, 0.55f, 0.3f)];
        const int count = 48;
        float radius = WorldConstants.kBoundaryRadius + 2.5f;
        for (int i = 0; i < count; i++)
        {
            float angle = i * MathF.Tau / count;
            // Each board is 96% of its share of the circumference, which leaves a small gap to the
            // next. It is 0.9 high and centred at 0.45, so it stands on the ground. The 48 boards
            // divide evenly by the four colours, so the pattern closes without two alike side by
            // side.
            var board = Solid("Board", Primitives.Box(new Vector3(radius * MathF.Tau / count * 0.96f, 0.9f, 0.15f)), new Vector3(MathF.Sin(angle) * radius, 0.45f, MathF.Cos(angle) * radius), lit, colours[i % colours.Length]);
            // Turning by the same angle, in degrees, lays the board along the circle: at 90
            // degrees it stands on the X axis with its width along Z.
            board.Transform.EulerAngles = new Vector3(0f, angle * 180f / MathF.PI, 0f);
        }
    }

    /// <summary>Tiers of seating all round but behind the sight screens.</summary>
    private static void Stands(Shader lit)
    {
        const int sections = 20;
        for (int i = 0; i < sections; i++)
        {
            float angle = (i + 0.5f) * MathF.Tau / sections;
            float facing = MathF.Abs(MathF.Cos(angle));
            // The half step puts section centres at 9, 27, 45 degrees and so on. The cosine of 9
            // degrees is about 0.99 and of 27 about 0.89, so two sections are left out behind each
            // sight screen and 16 remain.
            if (facing > 0.96f)
            {
                continue;
            }

            for (int tier = 0; tier < 4; tier++)
            {
                // Each tier stands 3 further back, which is its own depth, and is 2.2 taller than
                // the one before. Its centre is at half its height, so all four rise from the
                // ground, 2.2 to 8.8 high.
                float radius = StandRadius + (tier * 3f);
                // Cycles through 0.45, 0.53 and 0.61, so neighbouring sections and tiers differ
                // and their edges can be seen.
                float shade = 0.45f + (0.08f * ((i + tier) % 3));
                var stand = Solid("Stand", Primitives.Box(new Vector3(radius * MathF.Tau / sections * 0.98f, 2.2f + (tier * 2.2f), 3f)), new Vector3(MathF.Sin(angle) * radius, 1.1f + (tier * 1.1f), MathF.Cos(angle) * radius), lit, new Colour(shade, shade, shade + 0.05f));
                stand.Transform.EulerAngles = new Vector3(0f, angle * 180f / MathF.PI, 0f);
            }
        }
    }

    private static SceneObject Solid(string name, Mesh mesh, Vector3 position, Shader lit, Colour colour)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        MeshRenderer renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // Each piece gets its own material, so recolouring one leaves the others as they are.
        renderer.Material = new Material(lit, name) { Colour = colour };
        return o;
    }

    private static void Line(string name, Vector3 from, Vector3 to)
    {
        LineRenderer line = new SceneObject(name).AddComponent<LineRenderer>();
        line.Positions.AddRange([from, to]);
        line.Width = 0.05f;
        line.StartColour = Paint;
        line.EndColour = Paint;
    }

    private static void Circle(string name, float radius, float width, Colour colour, int segments)
    {
        LineRenderer line = new SceneObject(name).AddComponent<LineRenderer>();
        // The last step repeats the starting point to close the ring, so 120 segments take 121
        // points.
        for (int i = 0; i <= segments; i++)
        {
            float angle = i * MathF.Tau / segments;
            line.Positions.Add(new Vector3(MathF.Sin(angle) * radius, 0.015f, MathF.Cos(angle) * radius));
        }

        line.Width = width;
        line.StartColour = colour;
        line.EndColour = colour;
    }
}
