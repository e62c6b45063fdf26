using Engine.Rendering;

namespace Engine.UI;

/// <summary>A whole texture, or what a camera drew into a render texture, tinted by the colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public RenderTexture? RenderTexture { get; set; }

    /// <summary>The part of the texture shown, in fractions from its top-left.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public override void Paint(IUiPainter painter)
    {
        Rect rect = RectTransform.CanvasRect;
        if (RenderTexture is { } target)
        {
            painter.DrawRenderTexture(rect, target, PaintColour(Colour));
        }
        else if (Texture is { } texture)
        {
            painter.DrawTexture(rect, texture, UvRect, PaintColour(Colour));
        }
        else
        {
            painter.FillRect(rect, PaintColour(Colour));
        }
    }
}
