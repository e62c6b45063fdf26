/*
 * Draws one frame of the running scenes through Raylib. Render gathers cameras and canvases,
 * clears the window and lets the world pass prepare, then sends each camera through DrawCamera,
 * which limits drawing to the viewport, clears it, draws the world and the additive overlay, and
 * paints the canvases bound to that camera. Overlay canvases and then screen texts follow, so they
 * lie on top. The texture, mesh, shader and font holders are shared between these steps and live
 * until Dispose.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>
/// Draws a frame: each live camera in depth order into its viewport (or its render texture) — clear, sky,
/// meshes by material, sprites, trails and lines, its additive overlay, then the canvases it draws — and
/// finally the overlay canvases and screen texts.
/// </summary>
internal sealed class RaylibFrameRenderer : IFrameRenderer, IDisposable
{
    private readonly RaylibTextures textures = new();
    private readonly RaylibMeshes meshes = new();
    private readonly RaylibShaders shaders;
    private readonly RaylibFont font;
    private readonly RaylibUiPainter painter;
    private readonly RaylibWorldPass world;

    public RaylibFrameRenderer(string dataFolder)
    {
        // Construction follows the dependencies: the painter needs the font, and the world pass
        // needs the shaders.
        shaders = new RaylibShaders(dataFolder, textures);
        font = new RaylibFont(dataFolder);
        painter = new RaylibUiPainter(textures, font);
        world = new RaylibWorldPass(meshes, shaders, textures);
        Device = new RaylibGraphicsDevice(textures, font);
    }

    public IGraphicsDevice Device { get; }

    public void Render(EngineRuntime runtime)
    {
        // The sort is stable, so cameras of equal depth keep the order in which they were found; a
        // greater depth draws later, over the others.
        List<Rendering.Camera> cameras = runtime.Scenes.FindComponents<Rendering.Camera>()
            .Where(c => c.IsActiveAndEnabled)
            .OrderBy(c => c.Depth)
            .ToList();
        List<Canvas> canvases = Canvas.InDrawOrder(runtime);
        RL.ClearBackground(Color.Black);
        world.BeginFrame(runtime);
        foreach (Rendering.Camera camera in cameras)
        {
            // Raised before TargetTexture is read, so a handler can still change the target for
            // this frame.
            camera.RaiseBeforeRender();
            if (camera.TargetTexture is { } target)
            {
                RL.BeginTextureMode(textures.Target(target));
                // Screen y is converted against the height of the surface drawn to, so a render
                // texture passes its own height and not the window's.
                DrawCamera(runtime, camera, canvases, target.Height);
                RL.EndTextureMode();
                target.RenderCount++;
            }
            else
            {
                DrawCamera(runtime, camera, canvases, runtime.Input.ScreenHeight);
            }

            camera.RaiseAfterRender();
        }

        foreach (Canvas canvas in canvases.Where(c => c.RenderMode == CanvasRenderMode.ScreenOverlay))
        {
            PaintCanvas(canvas, runtime.Input.ScreenHeight);
        }

        foreach (ScreenText text in runtime.Scenes.FindComponents<ScreenText>().Where(t => t.IsActiveAndEnabled))
        {
            DrawScreenText(text);
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        shaders.Dispose();
        textures.Dispose();
        font.Dispose();
    }

    private void DrawCamera(EngineRuntime runtime, Rendering.Camera camera, List<Canvas> canvases, float targetHeight)
    {
        Rendering.Rect pixels = camera.PixelRect;
        // A Raylib rectangle starts at its top edge with y running down, so its Y comes from the
        // viewport's YMax.
        var scissor = new Rectangle(pixels.X, RaylibSpace.ScreenY(pixels.YMax, targetHeight), pixels.Width, pixels.Height);
        RL.BeginScissorMode((int)scissor.X, (int)scissor.Y, (int)MathF.Ceiling(scissor.Width), (int)MathF.Ceiling(scissor.Height));
        Clear(runtime, camera, scissor);
        world.Draw(runtime, camera, pixels, targetHeight);
        if (camera.AdditiveOverlay is { } overlay)
        {
            DrawOverlay(textures.Target(overlay).Texture, camera.AdditiveOverlayMaterial, scissor);
        }

        // Raylib keeps one scissor area, not a stack, so the camera's ends before PaintCanvas,
        // which finishes by ending scissor mode itself.
        RL.EndScissorMode();
        foreach (Canvas canvas in canvases.Where(c => c.RenderMode == CanvasRenderMode.ScreenCamera && c.WorldCamera == camera))
        {
            PaintCanvas(canvas, targetHeight);
        }
    }

    // Render targets hold their rows bottom up; our shaders turn v over themselves, the default one needs the flipped source.
    private void DrawOverlay(Texture2D overlay, Rendering.Material? material, Rectangle area)
    {
        // Sends out what is batched so far, so that it is drawn with the state it was queued
        // under.
        Rlgl.DrawRenderBatchActive();
        if (material is not null)
        {
            RL.BeginShaderMode(shaders.Bind(material).Shader);
        }

        RL.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        float sourceHeight = material is null ? -overlay.Height : overlay.Height;
        RL.DrawTexturePro(overlay, new Rectangle(0f, 0f, overlay.Width, sourceHeight), area, Vector2.Zero, 0f, Color.White);
        RL.EndBlendMode();
        if (material is not null)
        {
            RL.EndShaderMode();
        }
    }

    private static void Clear(EngineRuntime runtime, Rendering.Camera camera, Rectangle scissor)
    {
        switch (camera.ClearMode)
        {
            case CameraClear.SolidColour:
                RL.ClearBackground(RaylibSpace.Colour(camera.Background));
                break;
            case CameraClear.Sky:
                RL.ClearBackground(RaylibSpace.Colour(camera.Background));
                DrawSky(camera, camera.Sky ?? RenderSettings.Of(runtime).Sky, scissor);
                // The gradients wait in the batch until this flush; depth is cleared after it so
                // that the sky cannot hide the world.
                Rlgl.DrawRenderBatchActive();
                ClearDepth();
                break;
            case CameraClear.DepthOnly:
                ClearDepth();
                break;
        }
    }

    private static void ClearDepth()
    {
        // Pending shapes must go out first, or they could write their depth after the clear.
        Rlgl.DrawRenderBatchActive();
        // ClearScreenBuffers clears colour as well as depth, so colour writes are masked off to
        // keep the picture and must be turned on again afterwards.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    // The horizon sits where a level view ray meets the screen at the camera's pitch.
    private static void DrawSky(Rendering.Camera camera, Skybox sky, Rectangle area)
    {
        Vector3 forward = camera.Transform.Forward;
        // Rounding can push the component of a unit vector just past 1, where Asin would return
        // NaN.
        float pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        float tanHalf = MathF.Tan(camera.FieldOfView * Maths.Rotation.DegreesToRadians / 2f);
        // With a 60 degree field of view and a 600 pixel area at Y 0, a level camera puts the
        // horizon at 300; pitched up 30 degrees it falls to 600, all sky, and pitched down 30
        // degrees it rises to 0, all ground.
        float horizon = area.Y + (area.Height * (0.5f + (MathF.Tan(pitch) / tanHalf / 2f)));
        // A horizon outside the viewport is held at the nearer edge, which keeps both gradient
        // heights from going negative.
        horizon = Math.Clamp(horizon, area.Y, area.Y + area.Height);
        int x = (int)area.X;
        int w = (int)MathF.Ceiling(area.Width);
        int skyHeight = (int)MathF.Ceiling(horizon - area.Y);
        RL.DrawRectangleGradientV(x, (int)area.Y, w, skyHeight, RaylibSpace.Colour(sky.Zenith), RaylibSpace.Colour(sky.Horizon));
        RL.DrawRectangleGradientV(x, (int)horizon, w, (int)MathF.Ceiling(area.Y + area.Height - horizon), RaylibSpace.Colour(sky.Horizon), RaylibSpace.Colour(sky.Ground));
    }

    private void PaintCanvas(Canvas canvas, float targetHeight)
    {
        painter.Begin(canvas, targetHeight);
        CanvasPainter.Paint(canvas, painter);
        // Ends any clipping still on after painting, so it does not cut into whatever is drawn
        // next.
        RL.EndScissorMode();
    }

    private void DrawScreenText(ScreenText text)
    {
        int height = RL.GetScreenHeight();
        // Size follows the window height but stays readable: 0.005 of 1080 is 5.4, so 8 is used.
        float size = MathF.Max(8f, text.HeightFraction * height);
        float width = font.Measure(text.Text, size);
        float x = text.ScreenFraction.X * RL.GetScreenWidth();
        // The anchor says which part of the text sits at x: for x 400 and width 100, the left edge
        // is 400 for Left, 300 for Right and 350 otherwise.
        float left = text.Anchor switch
        {
            TextAnchor.Left => x,
            TextAnchor.Right => x - width,
            _ => x - (width / 2f),
        };
        // Half the size is taken off so that the line is centred vertically on its screen
        // fraction.
        var position = new Vector2(left, (text.ScreenFraction.Y * height) - (size / 2f));
        RL.DrawTextEx(font.Font, text.Text, position, size, 0f, RaylibSpace.Colour(text.Colour));
    }
}
