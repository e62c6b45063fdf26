namespace Kessum.Objects;

/// <summary>An image: its size and, when it has one, an int array of RGBA pixels (one int per pixel) that it owns.</summary>
public sealed class KessumImage : KessumObject
{
    public KessumImage(int width, int height, KessumIntArray? pixels)
        : base(KessumClassType.Image)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public KessumIntArray? Pixels { get; }

    protected override void FreeStorage() => Pixels?.Release();
}
