/*
 * Builds a lit scene whose cameras, renderers and canvas can be checked together in one view.
 * Build runs once and in order: textures and light, three cameras, ground and pitch, the figures,
 * the ball, then the canvas. The cameras come early because the canvas is bound to the main one,
 * and the overhead one fills a render texture that the canvas shows at the end. MakeCamera and
 * Mesh cover the repeated setup. Movement is left to components put on the objects, such as
 * OrbitMotion on the ball.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game.TestScenes;

/// <summary>
/// A skinned, merged, textured figure on a lit ground under a gradient sky, with a ball drawing a trail, a
/// glowing billboard, a line strip, a picture-in-picture camera and a camera drawing into a render texture.
/// </summary>
public static class RenderTestScene
{
    public const string Name = "render-test";
    public const int PictureLayer = 8;

    /// <summary>
    /// Takes the single-figure branch below, which stands the figure at the origin, where the main
    /// and inset cameras aim.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, figures: 1);

    /// <summary>The scene with a row of figures (the benchmark draws thirty).</summary>
    public static void Build(Scene scene, int figures)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        // Must precede the Load calls below, which ask for the kit, number and glow textures by
        // the paths registered here.
        TestTextures.RegisterAll(runtime.Textures);
        RenderSettings.Of(runtime).AmbientLight = new Colour(0.4f, 0.42f, 0.48f);

        var sun = new SceneObject("Directional Light");
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        sun.AddComponent<Light>().Colour = new Colour(1f, 0.96f, 0.88f);

        Camera main = MakeCamera("Main Camera", new Vector3(0f, 1.6f, -4.2f), new Vector3(0f, 1f, 0f), 0f);
        main.Owner.Tag = Camera.MainCameraTag;
        main.ClearMode = CameraClear.Sky;

        // Depth 1 ranks the inset over the main camera's 0. Its viewport is in fractions of the
        // screen and ends at 0.6 + 0.37 = 0.97 across and 0.66 + 0.24 = 0.90 up, which leaves a
        // margin at the right and room for the title above.
        Camera pip = MakeCamera("PIP Camera", new Vector3(3.5f, 2.5f, 2.5f), new Vector3(0f, 1f, 0f), 1f);
        pip.Viewport = new Rect(0.6f, 0.66f, 0.37f, 0.24f);
        pip.ClearMode = CameraClear.SolidColour;
        pip.Background = new Colour(0.15f, 0.2f, 0.25f);

        var picture = new RenderTexture(256, 256, name: "Overhead");
        // The 0.01 in Z keeps the view from being exactly vertical, where a look-at with a
        // vertical up vector has no defined roll. Depth -1 ranks this camera before the main one,
        // whose canvas shows the texture.
        Camera overhead = MakeCamera("Overhead Camera", new Vector3(0f, 7f, 0.01f), new Vector3(0f, 0f, 0f), -1f);
        overhead.TargetTexture = picture;
        overhead.Background = new Colour(0.05f, 0.1f, 0.05f);

        Material lit = new(Shader.Find(Shader.Lit)!, "Ground") { Colour = new Colour(0.3f, 0.62f, 0.28f) };
        Mesh(new SceneObject("Ground"), Primitives.Plane(30f, 30f), lit);
        Material pitchMaterial = new(Shader.Find(Shader.Lit)!, "Pitch") { Colour = new Colour(0.85f, 0.77f, 0.55f) };
        var pitch = new SceneObject("Pitch");
        // Half of the box's 0.01 height, so its underside rests on the ground and its top is clear
        // of the ground plane instead of flickering against it.
        pitch.Transform.Position = new Vector3(0f, 0.005f, 4f);
        Mesh(pitch, Primitives.Box(new Vector3(3f, 0.01f, 20f)), pitchMaterial);

        Material kit = new(Shader.Find(Shader.Kit)!, "Kit");
        kit.MainTexture = runtime.Textures.Load(TestTextures.Kit);
        // The red and green areas of the kit texture are replaced by these two colours, so the
        // shirt can change teams without a new texture.
        kit.SetColour("_ColorSwapR", new Colour(0.1f, 0.25f, 0.8f));
        kit.SetColour("_ColorSwapG", new Colour(0.95f, 0.75f, 0.1f));
        kit.SetTexture("_OverlayTex", runtime.Textures.Load(TestTextures.Number));

        // The number fills the middle of each shirt face: zone (0.25, 0.25)-(0.75, 0.75) maps onto the whole overlay.
        kit.SetVector("_RemapZone", new Vector4(0.25f, 0.25f, 0.75f, 0.75f));
        // Scale and offset must agree with the zone above: 0.25 * 2 - 0.5 = 0 and 0.75 * 2 - 0.5 =
        // 1. Change the zone and these two have to be worked out again.
        kit.SetTextureScale("_OverlayTex", new Vector2(2f, 2f));
        kit.SetTextureOffset("_OverlayTex", new Vector2(-0.5f, -0.5f));
        Material skin = new(Shader.Find(Shader.Kit)!, "Skin");
        skin.SetColour("_ColorTint", new Colour(0.86f, 0.66f, 0.5f));
        for (int i = 0; i < figures; i++)
        {
            // A lone figure stands at the origin; otherwise rows of ten are centred on x = 0, from
            // -4.05 to 4.05, with 1.5 between rows. Figure 12 gets x = (2 - 4.5) * 0.9 = -2.25 and
            // z = 1.5.
            float x = figures == 1 ? 0f : ((i % 10) - 4.5f) * 0.9f;
            float z = figures == 1 ? 0f : (i / 10) * 1.5f;
            // Each figure gets its own material instances, so changing one player's kit does not
            // recolour the others.
            SceneObject figure = TestFigure.Build($"Player{i}", new Vector3(x, 0f, z), new Material(kit), new Material(skin));
            figure.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        }

        var ball = new SceneObject("Ball");
        Material red = new(Shader.Find(Shader.Lit)!, "Ball") { Colour = new Colour(0.8f, 0.08f, 0.06f) };
        Mesh(ball, Primitives.Sphere(0.08f), red);
        // Speed stays at OrbitMotion's default of 2 radians a second, so the 0.6 s trail spans
        // about 1.2 radians, or 1.3 units of the 1.1 radius circle.
        OrbitMotion orbit = ball.AddComponent<OrbitMotion>();
        orbit.Centre = new Vector3(0f, 1.2f, 0f);
        orbit.Radius = 1.1f;
        TrailRenderer trail = ball.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.12f;
        trail.StartColour = new Colour(1f, 1f, 1f, 0.9f);
        trail.EndColour = new Colour(1f, 0.4f, 0.2f, 0f);

        var glow = new SceneObject("Billboard");
        glow.Transform.Position = new Vector3(-1.3f, 2.1f, 0.5f);
        SpriteRenderer sprite = glow.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Whole(runtime.Textures.Load(TestTextures.Glow));
        sprite.Billboard = true;
        sprite.Additive = true;
        // The glow texture is 64 pixels wide, so the sprite measures 64 / 80 = 0.8 units.
        sprite.PixelsPerUnit = 80f;

        LineRenderer crease = new SceneObject("Crease").AddComponent<LineRenderer>();
        // Raised to 0.02, above the pitch's top at 0.01, so the line is not buried in it.
        crease.Positions.AddRange([new Vector3(-1.5f, 0.02f, -1.2f), new Vector3(1.5f, 0.02f, -1.2f)]);
        crease.Width = 0.05f;

        (SceneObject canvas, _) = Canvas("Canvas", new Vector2(540f, 960f), main, order: 0);
        Label(canvas, "Title", "RENDER TEST", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(500f, 50f), 34f, TextAlignment.MiddleCentre);
        // Hangs from the top right corner: 960 - 330 = 630 up the canvas, on the inset's lower
        // edge at 0.66 * 960 = 634. Move the viewport and this offset must follow.
        Label(canvas, "PipCaption", "picture in picture", new Vector2(1f, 1f), new Vector2(-110f, -330f), new Vector2(200f, 24f), 16f, TextAlignment.MiddleCentre);
        Image frame = Image(canvas, "PictureFrame", new Vector2(0f, 0f), new Vector2(100f, 110f), new Vector2(170f, 170f), Colour.White);
        frame.RaycastTarget = false;
        // A child of the frame and 10 units smaller, which leaves a white border of 5 on each
        // side.
        RawImage view = Element(frame.Owner, "Picture", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 160f)).AddComponent<RawImage>();
        view.RenderTexture = picture;
        Label(canvas, "PictureCaption", "render texture", new Vector2(0f, 0f), new Vector2(100f, 210f), new Vector2(170f, 24f), 16f, TextAlignment.MiddleCentre);
    }

    /// <summary>
    /// The position is set before LookAt, because the rotation is worked out from where the object
    /// stands.
    /// </summary>
    private static Camera MakeCamera(string name, Vector3 position, Vector3 target, float depth)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Transform.LookAt(target);
        Camera camera = o.AddComponent<Camera>();
        camera.Depth = depth;
        camera.FieldOfView = 55f;
        return camera;
    }

    private static void Mesh(SceneObject o, Mesh mesh, Material material)
    {
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
    }
}
