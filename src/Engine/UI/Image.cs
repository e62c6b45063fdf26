/*
 * Turns the element's canvas rectangle into at most one draw call: an enabled VerticalGradient on
 * the object wins over the sprite, and a flat fill serves when there is neither.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite (or a plain colour without one) stretched over the element, optionally filled from the left.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public override void Paint(IUiPainter painter)
    {
        Rect rect = RectTransform.CanvasRect;
        Rect uv = Sprite is { } s ? new Rect(s.X / s.Texture.Width, s.Y / s.Texture.Height, s.Width / s.Texture.Width, s.Height / s.Texture.Height) : Rect.Unit;
        if (Type == ImageType.Filled)
        {
            // Rectangle and uv shrink together, so the sprite is cut off rather than squeezed: at
            // 0.25 a 200-unit-wide element draws 50 units showing the sprite's left quarter.
            rect = rect with { Width = rect.Width * fillAmount };
            uv = uv with { Width = uv.Width * fillAmount };
        }

        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        if (GetComponent<VerticalGradient>() is { Enabled: true } gradient)
        {
            painter.FillVerticalGradient(rect, PaintColour(Multiply(gradient.Top)), PaintColour(Multiply(gradient.Bottom)));
        }
        else if (Sprite is null)
        {
            painter.FillRect(rect, PaintColour(Colour));
        }
        else
        {
            painter.DrawTexture(rect, Sprite.Texture, uv, PaintColour(Colour));
        }
    }

    /// <summary>
    /// PaintColour applies tint and fades but does not read Colour, so the gradient's ends must be
    /// multiplied by it first.
    /// </summary>
    private Colour Multiply(Colour c) => new(c.R * Colour.R, c.G * Colour.G, c.B * Colour.B, c.A * Colour.A);
}
