/*
 * Builds a still cricket ground out of primitive shapes, with one fixed camera and a line of
 * screen text. Build is the single entry point: it places the camera behind one end of the pitch,
 * then hands name, kind, position, scale and colour to Shape for the solid pieces. Nothing here
 * moves or is kept in a field, so the scene is complete when Build returns.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game;

/// <summary>A ground with a pitch, stumps and a ball, shown until the match scenes exist.</summary>
public static class PlaceholderScene
{
    public const string Name = "placeholder";

    // Half the 22-yard pitch: the stumps stand this far either side of the centre.
    private const float HalfPitchLength = 10.06f;

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 4.5f, -24f);
        camera.Transform.LookAt(new Vector3(0f, 0.5f, 2f));
        camera.AddComponent<Camera>().Background = new Colour(0.53f, 0.74f, 0.93f);

        Shape("Ground", ShapeKind.Plane, new Vector3(0f, 0f, 0f), new Vector3(16f, 1f, 16f), new Colour(0.22f, 0.55f, 0.2f));
        // The slab is 0.02 thick and centred at 0.01, so its top lies just above the ground plane
        // at height 0; level with it, the two surfaces would compete for the same pixels.
        Shape("Pitch", ShapeKind.Box, new Vector3(0f, 0.01f, 0f), new Vector3(3.05f, 0.02f, 2f * HalfPitchLength), new Colour(0.82f, 0.74f, 0.52f));
        foreach (float end in new[] { -HalfPitchLength, HalfPitchLength })
        {
            // Offsets of -0.1, 0 and 0.1 across the pitch give three stumps at this end, six over
            // both ends.
            for (int i = -1; i <= 1; i++)
            {
                Shape("Stump", ShapeKind.Cylinder, new Vector3(i * 0.1f, 0.36f, end), new Vector3(0.04f, 0.71f, 0.04f), new Colour(0.95f, 0.9f, 0.75f));
            }
        }

        Shape("Ball", ShapeKind.Sphere, new Vector3(0.3f, 1.2f, -4f), new Vector3(0.3f), new Colour(0.75f, 0.08f, 0.08f));

        var title = new SceneObject("Title");
        ScreenText text = title.AddComponent<ScreenText>();
        text.Text = "Cricket Career: the nets open soon";
        text.HeightFraction = 0.035f;
        text.ScreenFraction = new Vector2(0.5f, 0.08f);
    }

    private static void Shape(string name, ShapeKind kind, Vector3 position, Vector3 scale, Colour colour)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        ShapeRenderer renderer = o.AddComponent<ShapeRenderer>();
        renderer.Shape = kind;
        renderer.Colour = colour;
    }
}
