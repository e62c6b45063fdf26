/*
 * Draws the 3D content of a camera's view with Raylib. BeginFrame gathers the active components
 * and sets the lighting, and Draw then uses those lists for each camera it is given. Draw sets up
 * the viewport and matrices, hides unused detail levels and draws opaque surfaces first; blended
 * ones follow with depth writes and culling off, before the state is restored. Meshes go through
 * RaylibMeshes and RaylibShaders, while sprites, trails and lines are sent as quads through Rlgl,
 * which batches them, so the batch is flushed around state changes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>The 3D part of one camera's picture: opaque meshes and shapes, then blended meshes, sprites, trails and lines.</summary>
internal sealed class RaylibWorldPass
{
    private readonly RaylibMeshes meshes;
    private readonly RaylibShaders shaders;
    private readonly RaylibTextures textures;
    /// <summary>
    /// One unit mesh per kind, shared by the shapes of that kind, so that each is uploaded once.
    /// </summary>
    private readonly Dictionary<ShapeKind, Rendering.Mesh> shapeMeshes = new();
    /// <summary>
    /// One material per shape renderer, as each carries its own colour.
    /// </summary>
    private readonly Dictionary<ShapeRenderer, Rendering.Material> shapeMaterials = new();
    /// <summary>
    /// Worked out afresh for each camera, since the active detail level depends on the view.
    /// </summary>
    private readonly HashSet<Renderer> hidden = new();
    /// <summary>
    /// Scratch lists shared by trails and lines: entry i of points, widths and colours describes
    /// the same point, and Strip reads all three.
    /// </summary>
    private readonly List<Vector3> points = new();
    private readonly List<float> widths = new();
    private readonly List<Colour> colours = new();
    private List<Renderer> renderers = new();
    private List<ShapeRenderer> shapes = new();
    private List<LodGroup> lodGroups = new();
    private List<SpriteRenderer> sprites = new();
    private List<TrailRenderer> trails = new();
    private List<LineRenderer> lines = new();

    public RaylibWorldPass(RaylibMeshes meshes, RaylibShaders shaders, RaylibTextures textures)
    {
        this.meshes = meshes;
        this.shaders = shaders;
        this.textures = textures;
    }

    /// <summary>
    /// Call before the frame's Draw calls. The filters also uphold what the drawing methods assume:
    /// DrawSprite needs a sprite, and DrawLine divides by the number of points less one.
    /// </summary>
    public void BeginFrame(EngineRuntime runtime)
    {
        renderers = runtime.Scenes.FindComponents<Renderer>().Where(r => r.IsActiveAndEnabled).ToList();
        shapes = runtime.Scenes.FindComponents<ShapeRenderer>().Where(s => s.IsActiveAndEnabled).ToList();
        lodGroups = runtime.Scenes.FindComponents<LodGroup>().Where(g => g.IsActiveAndEnabled).ToList();
        sprites = runtime.Scenes.FindComponents<SpriteRenderer>().Where(s => s.IsActiveAndEnabled && s.Sprite is not null).ToList();
        trails = runtime.Scenes.FindComponents<TrailRenderer>().Where(t => t.IsActiveAndEnabled && t.PositionCount > 1).ToList();
        lines = runtime.Scenes.FindComponents<LineRenderer>().Where(l => l.IsActiveAndEnabled && l.Positions.Count > 1).ToList();
        Light? light = Light.Main(runtime);
        RenderSettings settings = RenderSettings.Of(runtime);
        // Intensity scales red, green and blue but not alpha: red 0.5 at intensity 2 gives 1.
        Colour lightColour = light is null ? Colour.Black : light.Colour with
        {
            R = light.Colour.R * light.Intensity,
            G = light.Colour.G * light.Intensity,
            B = light.Colour.B * light.Intensity,
        };

        // A scene without a light shows lit materials in their own colours rather than in the dark.
        shaders.SetLighting(light?.Transform.Forward ?? -Vector3.UnitY, lightColour, light is null ? Colour.White : settings.AmbientLight);
    }

    public void Draw(EngineRuntime runtime, Rendering.Camera camera, Rendering.Rect pixels, float targetHeight)
    {
        // Whatever was batched earlier must be drawn before the viewport changes, or it would land
        // in this camera's rectangle.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        Begin3D(camera, pixels);
        HideOtherLevels(camera);
        var blended = new List<(Renderer Renderer, Rendering.Material Material)>();
        foreach (Renderer r in renderers)
        {
            if (!camera.Draws(r.Owner) || hidden.Contains(r))
            {
                continue;
            }

            // Sorted by material, not by renderer, so one renderer can have opaque parts drawn now
            // and blended parts later.
            foreach (Rendering.Material m in r.Materials)
            {
                if (m.Shader.Blend == Rendering.BlendMode.Opaque)
                {
                    DrawRenderer(r, m);
                }
                else
                {
                    blended.Add((r, m));
                }
            }
        }

        foreach (ShapeRenderer shape in shapes.Where(s => camera.Draws(s.Owner)))
        {
            DrawShape(shape);
        }

        // Flushed while culling and depth writes are still on. From here on surfaces are still
        // hidden by opaque ones in front, but no longer write depth, so they cannot block each
        // other.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Vector3 eye = camera.Transform.Position;
        // Farthest first, so that nearer surfaces blend over those behind. Squared distance gives
        // the same order without a root, and it is measured to the transform's position, not to
        // each triangle.
        foreach ((Renderer r, Rendering.Material m) in blended.OrderByDescending(b => Vector3.DistanceSquared(eye, b.Renderer.Transform.Position)))
        {
            Blended(m.Shader.Blend, () => DrawRenderer(r, m));
        }

        // Sorted among themselves only: sprites come after the blended meshes whatever their
        // distance.
        foreach (SpriteRenderer sprite in sprites.Where(s => camera.Draws(s.Owner)).OrderByDescending(s => Vector3.DistanceSquared(eye, s.Transform.Position)))
        {
            Blended(sprite.Additive ? Rendering.BlendMode.Additive : Rendering.BlendMode.Alpha, () => DrawSprite(sprite, camera));
        }

        foreach (TrailRenderer trail in trails.Where(t => camera.Draws(t.Owner)))
        {
            DrawTrail(trail, eye, runtime.Clock.GameTime);
        }

        foreach (LineRenderer line in lines.Where(l => camera.Draws(l.Owner)))
        {
            DrawLine(line, eye);
        }

        // Quads still in the batch have to be drawn before depth writes and culling return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        // Also pops the projection matrix that Begin3D pushed.
        RL.EndMode3D();
        Vector2 size = camera.TargetSize;
        // Gives later drawing the whole target again instead of this camera's rectangle.
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Does the work of Raylib's BeginMode3D by hand, so that the aspect comes from the camera's
    /// own rectangle: 800 by 400 pixels gives 2. A rectangle without height falls back to 1 rather
    /// than dividing by zero.
    /// </summary>
    private static void Begin3D(Rendering.Camera camera, Rendering.Rect pixels)
    {
        Core.Transform pose = camera.Transform;
        Vector3 eye = RaylibSpace.Point(pose.Position);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        float aspect = pixels.Height > 0f ? pixels.Width / pixels.Height : 1f;
        Rlgl.MultMatrixf(Raymath.MatrixPerspective(camera.FieldOfView * Maths.Rotation.DegreesToRadians, aspect, camera.NearClip, camera.FarClip));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // Eye, forward and up are all mirrored into Raylib's space, as the drawn geometry is;
        // otherwise the view would face the wrong way along z.
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(eye, eye + RaylibSpace.Point(pose.Forward), RaylibSpace.Point(pose.Up)));
        Rlgl.EnableDepthTest();
    }

    /// <summary>
    /// Runs draw before returning, so the callbacks may read the shared scratch lists. Modes other
    /// than Additive are drawn as Alpha.
    /// </summary>
    private static void Blended(Rendering.BlendMode mode, Action draw)
    {
        RL.BeginBlendMode(mode == Rendering.BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
        draw();
        RL.EndBlendMode();
    }

    private void HideOtherLevels(Rendering.Camera camera)
    {
        hidden.Clear();
        foreach (LodGroup group in lodGroups)
        {
            int active = group.ActiveLevel(camera);
            for (int i = 0; i < group.Levels.Count; i++)
            {
                // A renderer is hidden if a level other than the active one lists it, and an
                // active index that matches no level hides the whole group.
                if (i != active)
                {
                    hidden.UnionWith(group.Levels[i].Renderers);
                }
            }
        }
    }

    /// <summary>
    /// Renderers that fit neither case are skipped, such as one without a mesh or a skinned one
    /// with fewer bones than bind poses.
    /// </summary>
    private void DrawRenderer(Renderer renderer, Rendering.Material material)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } m:
                RL.DrawMesh(meshes.Static(mesh), shaders.Bind(material), RaylibSpace.Model(m.Transform.LocalToWorld));
                break;
            case SkinnedMeshRenderer { SharedMesh: { IsSkinned: true } mesh } s when s.Bones.Length >= mesh.BindPoses.Count:
                // The posed vertices are already in world space, so a model matrix would move them
                // twice.
                RL.DrawMesh(meshes.Posed(s), shaders.Bind(material), Matrix4x4.Identity);
                break;
        }
    }

    private void DrawShape(ShapeRenderer shape)
    {
        if (!shapeMeshes.TryGetValue(shape.Shape, out Rendering.Mesh? mesh))
        {
            mesh = shape.Shape switch
            {
                ShapeKind.Sphere => Primitives.Sphere(0.5f),
                ShapeKind.Cylinder => Primitives.Cylinder(0.5f, 1f),
                ShapeKind.Plane => Primitives.Plane(10f, 10f),
                _ => Primitives.Box(Vector3.One),
            };
            shapeMeshes[shape.Shape] = mesh;
        }

        if (!shapeMaterials.TryGetValue(shape, out Rendering.Material? material))
        {
            material = new Rendering.Material(Rendering.Shader.Find(Rendering.Shader.Lit)!);
            shapeMaterials[shape] = material;
        }

        // Set on every draw, so that a change to the shape's colour shows without a new material.
        material.Colour = shape.Colour;
        RL.DrawMesh(meshes.Static(mesh), shaders.Bind(material), RaylibSpace.Model(shape.Transform.LocalToWorld));
    }

    private void DrawSprite(SpriteRenderer renderer, Rendering.Camera camera)
    {
        Sprite sprite = renderer.Sprite!;
        Core.Transform t = renderer.Transform;
        Vector3 right = renderer.Billboard ? camera.Transform.Right : t.Right;
        Vector3 up = renderer.Billboard ? camera.Transform.Up : t.Up;
        Vector3 scale = t.LossyScale;
        // A sprite 64 wide at 32 pixels per unit and scale 1.5 is 3 world units wide.
        float w = sprite.Width / renderer.PixelsPerUnit * scale.X;
        float h = sprite.Height / renderer.PixelsPerUnit * scale.Y;
        // The bottom left corner: with the pivot at (0.5, 0.5) and a size of 3 by 2, it lies 1.5
        // left of the position and 1 below it.
        Vector3 origin = t.Position - (right * (w * sprite.Pivot.X)) - (up * (h * sprite.Pivot.Y));
        float u0 = sprite.X / sprite.Texture.Width;
        float u1 = (sprite.X + sprite.Width) / sprite.Texture.Width;
        float vTop = sprite.Y / sprite.Texture.Height;
        float vBottom = (sprite.Y + sprite.Height) / sprite.Texture.Height;
        Color c = RaylibSpace.Colour(renderer.Colour);
        Rlgl.SetTexture(textures.Get(sprite.Texture).Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // The corners run round the quad from bottom left, and the colour set above holds for all
        // four.
        Corner(origin, u0, vBottom);
        Corner(origin + (right * w), u1, vBottom);
        Corner(origin + (right * w) + (up * h), u1, vTop);
        Corner(origin + (up * h), u0, vTop);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 world, float u, float v)
    {
        Vector3 p = RaylibSpace.Point(world);
        // Rlgl attaches the current texture coordinate to each vertex as it is added, so this has
        // to come first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private void DrawTrail(TrailRenderer trail, Vector3 eye, double now)
    {
        points.Clear();
        widths.Clear();
        colours.Clear();
        for (int i = 0; i < trail.PositionCount; i++)
        {
            // Age as a share of the trail's lifetime: a point laid 1 second ago with Time 4 gives
            // 0.25. Without a lifetime, points count as fully aged.
            float age = trail.Time > 0f ? (float)((now - trail.GetTime(i)) / trail.Time) : 1f;
            points.Add(trail.GetPosition(i));
            widths.Add(trail.WidthAt(age));
            colours.Add(trail.ColourAt(age));
        }

        Blended(Rendering.BlendMode.Alpha, () => Strip(eye));
    }

    private void DrawLine(LineRenderer line, Vector3 eye)
    {
        points.Clear();
        widths.Clear();
        colours.Clear();
        for (int i = 0; i < line.Positions.Count; i++)
        {
            points.Add(line.Positions[i]);
            widths.Add(line.Width);
            // Five points blend at 0, 0.25, 0.5, 0.75 and 1, so the last gets exactly EndColour.
            colours.Add(Colour.Lerp(line.StartColour, line.EndColour, (float)i / (line.Positions.Count - 1)));
        }

        Blended(Rendering.BlendMode.Alpha, () => Strip(eye));
    }

    private void Strip(Vector3 eye)
    {
        // Each point i has two corners, at 2i and 2i + 1, which are the two edges of the ribbon
        // there.
        Span<Vector3> corners = new Vector3[points.Count * 2];
        StripGeometry.Build(points.ToArray(), widths.ToArray(), eye, corners);
        // With a white texture only the vertex colours show.
        Rlgl.SetTexture(textures.White.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            // The second pair is taken in reverse, 0, 1, 3, 2 for the first segment, so the
            // outline goes round the quad instead of crossing itself.
            Vertex(corners[2 * i], colours[i]);
            Vertex(corners[(2 * i) + 1], colours[i]);
            Vertex(corners[(2 * i) + 3], colours[i + 1]);
            Vertex(corners[(2 * i) + 2], colours[i + 1]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 world, Colour colour)
    {
        Vector3 p = RaylibSpace.Point(world);
        Rlgl.Color4ub(colour.RByte, colour.GByte, colour.BByte, colour.AByte);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
