namespace Engine.Rendering;

/// <summary>An off-screen image that a camera draws into; the back end owns the GPU side.</summary>
public sealed class RenderTexture
{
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

    /// <summary>What was last drawn into it, rows top to bottom; blank where nothing draws (headless runs).</summary>
    public Texture ReadPixels() =>
        Graphics.Device?.ReadPixels(this) ?? Texture.Solid(Width, Height, Colour.Clear);

    public override string ToString() => $"{Name} {Width}x{Height}";
}
