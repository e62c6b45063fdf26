using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using D = Game.StadiumDressing;

namespace Game;

/// <summary>
/// The stands all round the ground but for the pavilion's gap square of the wicket: sections of stepped seating
/// behind a front wall, a back wall, a roof where the look has one, and on the steps the crowd, a row of
/// sprite-sheet blocks per step.
/// </summary>
internal static class StandBuilder
{
    private const float CrowdBlockWidth = 4f;
    private const float CrowdBlockHeight = 1.8f;
    private const float BackWallRise = 2.5f;

    private static readonly Colour Concrete = new(0.62f, 0.61f, 0.58f);
    private static readonly Colour RoofSheet = new(0.88f, 0.89f, 0.9f);

    public static void Build(D d)
    {
        for (int i = 0; i < D.Sections; i++)
        {
            float angle = (i + 0.5f) * d.SectionAngle;
            if (MathF.Abs(MathF.IEEERemainder(angle - PavilionBuilder.Angle, 360f)) < PavilionBuilder.HalfAngle)
            {
                continue;
            }

            SceneObject section = d.Group($"Stand {i}", D.OnCircle(angle, D.StandFront), angle);
            Colour seats = d.Seats[i % d.Seats.Length];
            d.Place("Seating", Seating(d), d.Lit(seats), Vector3.Zero, parent: section.Transform);
            d.Place("Front Wall", Wall(d, 0f, D.FrontWall, -Vector3.UnitZ), d.Lit(d.Look.Trim), Vector3.Zero, parent: section.Transform);
            d.Place("Back Wall", BackWall(d), d.Lit(Concrete), Vector3.Zero, parent: section.Transform);
            SceneObject crowd = d.Place("Crowd", Crowd(d), d.Crowd, Vector3.Zero, parent: section.Transform);
            crowd.Tag = CrowdController.kCrowdTag;
            if (d.Look.Roof)
            {
                Roof(d, section.Transform);
            }
        }
    }

    /// <summary>Half the width of a section at a depth behind its front, so neighbouring sections meet edge to edge.</summary>
    private static float HalfWidth(D d, float depth) => (D.StandFront + depth) * MathF.Tan(d.SectionAngle / 2f * Engine.Maths.Rotation.DegreesToRadians);

    /// <summary>Tread height of a step.</summary>
    private static float StepHeight(D d, int step) => D.FrontWall + (step * d.StepRise);

    private static Mesh Seating(D d)
    {
        var mesh = new StadiumMesh();
        for (int step = 0; step < d.Steps; step++)
        {
            float near = step * D.StepRun;
            float far = near + D.StepRun;
            float y = StepHeight(d, step);
            float wn = HalfWidth(d, near);
            float wf = HalfWidth(d, far);
            mesh.Quad(new(-wn, y, near), new(wn, y, near), new(wf, y, far), new(-wf, y, far), Vector3.UnitY);
            if (step + 1 < d.Steps)
            {
                float up = StepHeight(d, step + 1);
                mesh.Quad(new(-wf, y, far), new(wf, y, far), new(wf, up, far), new(-wf, up, far), -Vector3.UnitZ);
            }

            // The section's ends, seen only where the ring of stands breaks off.
            mesh.Quad(new(-wf, 0f, far), new(-wn, 0f, near), new(-wn, y, near), new(-wf, y, far), -Vector3.UnitX);
            mesh.Quad(new(wn, 0f, near), new(wf, 0f, far), new(wf, y, far), new(wn, y, near), Vector3.UnitX);
        }

        return mesh.Build("Seating");
    }

    private static Mesh Wall(D d, float depth, float height, Vector3 facing)
    {
        var mesh = new StadiumMesh();
        float w = HalfWidth(d, depth);
        mesh.Quad(new(-w, 0f, depth), new(w, 0f, depth), new(w, height, depth), new(-w, height, depth), facing);
        return mesh.Build("Wall");
    }

    private static Mesh BackWall(D d)
    {
        float depth = d.Steps * D.StepRun;
        float w = HalfWidth(d, depth);
        var mesh = new StadiumMesh();
        mesh.Box(new Vector3(0f, (d.StandTop + BackWallRise) / 2f, depth + 0.25f), new Vector3(2f * w, d.StandTop + BackWallRise, 0.5f), Vector2.One);
        return mesh.Build("Back Wall");
    }

    /// <summary>
    /// The crowd: upright blocks standing on the steps, each one cell of the sprite sheet. A block's texture rows start
    /// at a random frame, so neighbours move out of step, and some are mirrored. Blocks are laid from the back row
    /// forward, so nearer people are drawn over those behind.
    /// </summary>
    private static Mesh Crowd(D d)
    {
        var mesh = new StadiumMesh();
        for (int step = d.Steps - 1; step >= 0; step--)
        {
            float depth = (step * D.StepRun) + 0.15f;
            float y = StepHeight(d, step) - 0.05f;
            float w = HalfWidth(d, depth) - 0.2f;
            int blocks = Math.Max(1, (int)MathF.Round(2f * w / CrowdBlockWidth));
            float width = 2f * w / blocks;
            for (int b = 0; b < blocks; b++)
            {
                bool occupied = d.Random.Value < d.Look.CrowdFill;
                int phase = d.Random.Range(0, CrowdController.kSpritesHigh);
                bool mirrored = d.Random.Value < 0.5f;
                if (!occupied)
                {
                    continue;
                }

                float x0 = -w + (b * width);
                float x1 = x0 + width;
                var uvMin = new Vector2(mirrored ? 1f : 0f, phase);
                var uvMax = new Vector2(mirrored ? 0f : 1f, phase + 1f);
                mesh.Quad(new(x0, y, depth), new(x1, y, depth), new(x1, y + CrowdBlockHeight, depth), new(x0, y + CrowdBlockHeight, depth), -Vector3.UnitZ, uvMin, uvMax);
            }
        }

        return mesh.Build("Crowd");
    }

    private static void Roof(D d, Transform section)
    {
        float back = (d.Steps * D.StepRun) + 1f;
        float front = back - 1f - (d.Steps * D.StepRun * 0.6f);
        float height = d.StandTop + 4.5f;
        float wb = HalfWidth(d, back);
        float wf = HalfWidth(d, front);
        var roof = new StadiumMesh();
        roof.Quad(new(-wf, height, front), new(wf, height, front), new(wb, height, back), new(-wb, height, back), Vector3.UnitY);
        roof.Quad(new(-wb, height - 0.4f, back), new(wb, height - 0.4f, back), new(wf, height - 0.4f, front), new(-wf, height - 0.4f, front), -Vector3.UnitY);
        d.Place("Roof", roof.Build("Roof"), d.Lit(RoofSheet), Vector3.Zero, parent: section);
        var edge = new StadiumMesh();
        edge.Quad(new(-wf, height - 0.9f, front), new(wf, height - 0.9f, front), new(wf, height, front), new(-wf, height, front), -Vector3.UnitZ);
        d.Place("Roof Edge", edge.Build("Roof Edge"), d.Lit(d.Look.Trim), Vector3.Zero, parent: section);
        var columns = new StadiumMesh();
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            columns.Box(new Vector3(x * wb, height / 2f, back - 0.2f), new Vector3(0.5f, height, 0.5f), Vector2.One);
        }

        d.Place("Roof Columns", columns.Build("Roof Columns"), d.Lit(Concrete), Vector3.Zero, parent: section);
    }
}
