namespace Engine.Rendering;

/// <summary>An off-screen image that a camera draws into; the back end owns the GPU side.</summary>
public sealed class RenderTexture
{
    // What a blit put in, for runs that draw nothing; a back end keeps the picture on the GPU instead.
    private Texture? blitted;

    public RenderTexture(int width, int height, bool hasDepth = true, string name = "RenderTexture")
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A render texture needs a positive size, not {width}x{height}.");
        }

        Width = width;
        Height = height;
        HasDepth = hasDepth;
        Name = name;
    }

    public int Width { get; }

    public int Height { get; }

    public bool HasDepth { get; }

    public string Name { get; }

    /// <summary>Frames in which a camera drew into it; zero until one has.</summary>
    public int RenderCount { get; internal set; }

    /// <summary>
    /// What was last drawn or blitted into it, rows top to bottom; where nothing draws (headless runs), the last
    /// blit, else blank.
    /// </summary>
    public Texture ReadPixels() =>
        Graphics.Device?.ReadPixels(this) ?? (blitted is { } held ? Texture.FromRgba32(Width, Height, held.Pixels) : Texture.Solid(Width, Height, Colour.Clear));

    /// <summary>Replaces its picture with a texture stretched over the whole of it, pixels copied as they are.</summary>
    public void Blit(Texture source)
    {
        blitted = Stretched(source, Width, Height);
        Graphics.Device?.Blit(source, this);
    }

    public override string ToString() => $"{Name} {Width}x{Height}";

    // Nearest texel: the same picture a back end's stretch gives, near enough, with no colour mixed in.
    private static Texture Stretched(Texture source, int width, int height)
    {
        if (source.Width == width && source.Height == height)
        {
            return Texture.FromRgba32(width, height, source.Pixels);
        }

        var rgba = new byte[width * height * 4];
        ReadOnlySpan<byte> from = source.Pixels;
        for (int y = 0; y < height; y++)
        {
            int sy = y * source.Height / height;
            for (int x = 0; x < width; x++)
            {
                int sx = x * source.Width / width;
                from.Slice(((sy * source.Width) + sx) * 4, 4).CopyTo(rgba.AsSpan(((y * width) + x) * 4, 4));
            }
        }

        return new Texture(width, height, rgba);
    }
}
