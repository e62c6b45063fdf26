namespace Engine.Rendering;

/// <summary>
/// An RGBA32 image in memory, rows top to bottom. The back end uploads it when first drawn and again
/// whenever <see cref="Version"/> moves on.
/// </summary>
public sealed class Texture
{
    private byte[] pixels;

    public Texture(int width, int height, byte[] rgba, string? path = null)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} texture needs {width * height * 4} bytes of RGBA, not {rgba.Length}.");
        }

        Width = width;
        Height = height;
        pixels = rgba;
        Path = path;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The resource path it was loaded or registered under, if any.</summary>
    public string? Path { get; internal set; }

    public int Version { get; private set; }

    public ReadOnlySpan<byte> Pixels => pixels;

    public static Texture FromRgba32(int width, int height, ReadOnlySpan<byte> rgba) => new(width, height, rgba.ToArray());

    public static Texture Solid(int width, int height, Colour colour)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = colour.RByte;
            rgba[i + 1] = colour.GByte;
            rgba[i + 2] = colour.BByte;
            rgba[i + 3] = colour.AByte;
        }

        return new Texture(width, height, rgba);
    }

    public Colour GetPixel(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return Colour.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != pixels.Length)
        {
            throw new ArgumentException($"This texture takes {pixels.Length} bytes of RGBA, not {rgba.Length}.");
        }

        pixels = rgba.ToArray();
        Version++;
    }
}
