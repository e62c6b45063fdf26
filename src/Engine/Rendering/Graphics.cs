namespace Engine.Rendering;

/// <summary>The drawing back end of this process, if there is one: a window has one, a headless run none.</summary>
public static class Graphics
{
    /// <summary>Width of a glyph as a share of the text size, used to measure text where no font is loaded.</summary>
    public const float FallbackAdvance = 0.55f;

    public static IGraphicsDevice? Device { get; set; }

    public static float MeasureText(string text, float size) =>
        Device?.MeasureText(text, size) ?? text.Length * size * FallbackAdvance;
}
