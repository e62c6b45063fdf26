/*
 * Turns a canvas's drawing calls into Raylib 2D calls. Begin must come first, as it sets the
 * canvas, target height and scale that the conversions rely on. Shapes pass through Point or
 * Pixels, which convert canvas units to screen pixels and flip y, while lengths such as text size
 * and line width are multiplied by the scale. Clips nest on a stack, and the top one drives
 * Raylib's scissor.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>Draws one canvas's shapes: canvas units to pixels by the canvas's scale, y flipped to Raylib's top-down screen.</summary>
internal sealed class RaylibUiPainter : IUiPainter
{
    private readonly RaylibTextures textures;
    private readonly RaylibFont font;
    /// <summary>
    /// In canvas units, each entry already cut down by those beneath it, so the top alone is the
    /// clip in force.
    /// </summary>
    private readonly Stack<Rendering.Rect> clips = new();
    private Canvas canvas = null!;
    private float targetHeight;
    private float scale;

    public RaylibUiPainter(RaylibTextures textures, RaylibFont font)
    {
        this.textures = textures;
        this.font = font;
    }

    public void Begin(Canvas target, float height)
    {
        canvas = target;
        targetHeight = height;
        scale = target.ScaleFactor;
        clips.Clear();
    }

    public void FillRect(Rendering.Rect rect, Colour colour) => RL.DrawRectangleRec(Pixels(rect), RaylibSpace.Colour(colour));

    public void FillVerticalGradient(Rendering.Rect rect, Colour top, Colour bottom)
    {
        Rectangle r = Pixels(rect);
        // This call takes whole pixels: the corner is cut down and the size rounded up, so a width
        // of 10.2 becomes 11.
        RL.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height), RaylibSpace.Colour(top), RaylibSpace.Colour(bottom));
    }

    public void DrawTexture(Rendering.Rect rect, Texture texture, Rendering.Rect uv, Colour tint)
    {
        Texture2D gpu = textures.Get(texture);
        // The uv fractions become texels: x 0.5 and width 0.5 on a texture 64 wide select texels
        // 32 to 64.
        var source = new Rectangle(uv.X * gpu.Width, uv.Y * gpu.Height, uv.Width * gpu.Width, uv.Height * gpu.Height);
        RL.DrawTexturePro(gpu, source, Pixels(rect), Vector2.Zero, 0f, RaylibSpace.Colour(tint));
    }

    public void DrawRenderTexture(Rendering.Rect rect, RenderTexture texture, Colour tint)
    {
        Texture2D gpu = textures.Target(texture).Texture;

        // Render targets are stored bottom row first.
        var source = new Rectangle(0f, 0f, gpu.Width, -gpu.Height);
        // The negative source height makes Raylib flip the picture upright.
        RL.DrawTexturePro(gpu, source, Pixels(rect), Vector2.Zero, 0f, RaylibSpace.Colour(tint));
    }

    public void DrawText(string line, Vector2 topLeft, float size, Colour colour)
    {
        Vector2 p = Point(topLeft);
        // Whole-pixel positions keep the glyphs from being smeared between neighbouring pixels.
        RL.DrawTextEx(font.Font, line, new Vector2(MathF.Round(p.X), MathF.Round(p.Y)), size * scale, 0f, RaylibSpace.Colour(colour));
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float thickness, Colour colour)
    {
        Color c = RaylibSpace.Colour(colour);
        float width = thickness * scale;
        // Four points give three segments; fewer than two draw nothing.
        for (int i = 0; i + 1 < points.Length; i++)
        {
            RL.DrawLineEx(Point(points[i]), Point(points[i + 1]), width, c);
        }

        // Round joints, so a thick line that bends shows no notches where its segments meet.
        if (width > 2f)
        {
            for (int i = 1; i + 1 < points.Length; i++)
            {
                RL.DrawCircleV(Point(points[i]), width / 2f, c);
            }
        }
    }

    public void PushClip(Rendering.Rect rect)
    {
        Rendering.Rect clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        // Needs a matching PushClip, since popping an empty stack throws. The enclosing clip, if
        // there is one, comes back into force.
        clips.Pop();
        if (clips.Count > 0)
        {
            Scissor(clips.Peek());
        }
        else
        {
            RL.EndScissorMode();
        }
    }

    private void Scissor(Rendering.Rect clip)
    {
        Rectangle r = Pixels(clip);
        // Ending the mode first makes Raylib draw the shapes batched so far, still under the
        // former clip.
        RL.EndScissorMode();
        RL.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private Vector2 Point(Vector2 canvasPoint)
    {
        Vector2 screen = canvas.CanvasToScreen(canvasPoint);
        return new Vector2(screen.X, RaylibSpace.ScreenY(screen.Y, targetHeight));
    }

    private Rectangle Pixels(Rendering.Rect rect)
    {
        // Canvas y runs upwards, so the top edge is YMax; a screen y of 150 in a target 600 high
        // becomes 450.
        Vector2 topLeft = Point(new Vector2(rect.X, rect.YMax));
        return new Rectangle(topLeft.X, topLeft.Y, rect.Width * scale, rect.Height * scale);
    }
}
