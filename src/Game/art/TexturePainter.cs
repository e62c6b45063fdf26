using Engine.Rendering;

/// <summary>
/// A square RGBA canvas painted region by region: each texel of a region gets the colour its place in the region
/// (across, up; 0 to 1) asks for. The alpha of a kit texel is how much of the kit's tint it takes.
/// </summary>
public sealed class TexturePainter
{
    private readonly byte[] _rgba;

    public TexturePainter(int size, Colour background)
    {
        Size = size;
        _rgba = new byte[size * size * 4];
        Paint(new AtlasRegion(0f, 0f, 1f, 1f), (_, _) => background);
    }

    public int Size { get; }

    public void Paint(AtlasRegion region, Func<float, float, Colour> texel)
    {
        int x0 = (int)MathF.Round(region.U0 * Size);
        int x1 = (int)MathF.Round(region.U1 * Size);
        int rowTop = (int)MathF.Round((1f - region.V1) * Size);
        int rowBottom = (int)MathF.Round((1f - region.V0) * Size);
        for (int y = rowTop; y < rowBottom; y++)
        {
            // Rows run top to bottom, the region's second coordinate bottom to top.
            float t = 1f - ((y + 0.5f - rowTop) / (rowBottom - rowTop));
            for (int x = x0; x < x1; x++)
            {
                Colour c = texel((x + 0.5f - x0) / (x1 - x0), t);
                int i = ((y * Size) + x) * 4;
                _rgba[i] = c.RByte;
                _rgba[i + 1] = c.GByte;
                _rgba[i + 2] = c.BByte;
                _rgba[i + 3] = c.AByte;
            }
        }
    }

    public Texture ToTexture() => new(Size, Size, (byte[])_rgba.Clone());

    /// <summary>A steady pattern of light and shade in [-1, 1], the same for the same place, for cloth and grain.</summary>
    public static float Grain(float s, float t, float frequency)
    {
        float a = MathF.Sin((s * frequency * 6.283f) + (MathF.Sin(t * frequency * 2.1f) * 1.7f));
        float b = MathF.Sin((t * frequency * 4.9f) + (MathF.Cos(s * frequency * 3.3f) * 1.3f));
        return (a + b) / 2f;
    }

    /// <summary>A colour scaled in brightness, keeping its alpha.</summary>
    public static Colour Shade(Colour c, float factor) => c with { R = c.R * factor, G = c.G * factor, B = c.B * factor };

    /// <summary>Whether a value lies in [from, to].</summary>
    public static bool Within(float value, float from, float to) => value >= from && value <= to;
}
