using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Sizes a canvas for the screen. Scaling with the screen size blends, in powers of two, the width ratio and the
/// height ratio to the reference resolution by <see cref="MatchWidthOrHeight"/> (0 width, 1 height).
/// </summary>
public sealed class CanvasScaler : Component
{
    public const float ReferenceDpi = 96f;

    public ScaleMode Mode { get; set; } = ScaleMode.ConstantPixelSize;

    public float ScaleFactor { get; set; } = 1f;

    public Vector2 ReferenceResolution { get; set; } = new(800f, 600f);

    public float MatchWidthOrHeight { get; set; }

    public float ScaleFactorFor(Vector2 pixelSize, float dpi) => Mode switch
    {
        ScaleMode.ScaleWithScreenSize => WithScreenSize(pixelSize),
        ScaleMode.ConstantPhysicalSize => dpi > 0f ? dpi / ReferenceDpi : 1f,
        _ => ScaleFactor,
    };

    private float WithScreenSize(Vector2 pixelSize)
    {
        if (pixelSize.X <= 0f || pixelSize.Y <= 0f || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
        {
            return 1f;
        }

        float logWidth = MathF.Log2(pixelSize.X / ReferenceResolution.X);
        float logHeight = MathF.Log2(pixelSize.Y / ReferenceResolution.Y);
        float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * match));
    }
}
