/*
 * Hangs the big screen beyond the back of the stands as one group with two parts: an unlit picture
 * panel, and a lit mesh that joins casing and legs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using D = Game.StadiumDressing;

namespace Game;

/// <summary>The big screen over the stand at the -z end, on legs behind it, sized to the ground.</summary>
internal static class ScreenBuilder
{
    private static readonly Colour Steel = new(0.22f, 0.23f, 0.25f);

    public static void Build(D d)
    {
        float width = 10f + (d.Look.StandDepth * 0.6f);
        float height = width * 0.45f;
        // The roof sheet lies 4.5 above StandTop, so 5.2 lifts the picture 0.7 clear of it.
        float bottom = d.StandTop + (d.Look.Roof ? 5.2f : 1.5f);
        // The half turn points the panel's local -Z face at the ground's centre and puts local +Z,
        // where casing and legs sit, on the far side.
        SceneObject end = d.Group("Big Screen", new Vector3(0f, 0f, -(d.StandBack + 3f)), 180f);

        var panel = new StadiumMesh();
        panel.Quad(new(-width / 2f, bottom, 0f), new(width / 2f, bottom, 0f), new(width / 2f, bottom + height, 0f), new(-width / 2f, bottom + height, 0f), -Vector3.UnitZ);
        d.Place("Screen", panel.Build("Screen"), d.Unlit(Colour.White, StadiumTextures.Screen), Vector3.Zero, parent: end.Transform);

        var frame = new StadiumMesh();
        // The casing's front lies at 0.35 - 0.3 = 0.05, just behind the panel at 0, so the two
        // don't flicker in one plane.
        frame.Box(new Vector3(0f, bottom + (height / 2f), 0.35f), new Vector3(width + 0.8f, height + 0.8f, 0.6f), Vector2.One);
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            frame.Box(new Vector3(x * width, bottom / 2f, 0.5f), new Vector3(0.8f, bottom, 0.8f), Vector2.One);
        }

        d.Place("Screen Frame", frame.Build("Screen Frame"), d.Lit(Steel), Vector3.Zero, parent: end.Transform);
    }
}
