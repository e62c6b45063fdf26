using Engine.Rendering;

namespace Game;

/// <summary>An RGBA picture painted in code, rows top to bottom, with drawing clipped to a working rectangle.</summary>
internal sealed class TexturePainter
{
    private readonly byte[] _rgba;
    private (int X, int Y, int Right, int Bottom) _clip;

    public TexturePainter(int width, int height, Colour fill)
    {
        Width = width;
        Height = height;
        _rgba = new byte[width * height * 4];
        _clip = (0, 0, width, height);
        Fill(0, 0, width, height, fill);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A repeatable value in [0, 1) for a pixel, so painted grain is the same on every run.</summary>
    public static float Noise(int x, int y, int seed)
    {
        uint h = (uint)((x * 374761393) + (y * 668265263) + (seed * 144269504));
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777216f;
    }

    public static Colour Shade(Colour colour, float factor) =>
        new(Math.Clamp(colour.R * factor, 0f, 1f), Math.Clamp(colour.G * factor, 0f, 1f), Math.Clamp(colour.B * factor, 0f, 1f), colour.A);

    /// <summary>Confines drawing to a rectangle until the next call; the whole picture by default.</summary>
    public void Clip(int x, int y, int width, int height) =>
        _clip = (Math.Max(0, x), Math.Max(0, y), Math.Min(Width, x + width), Math.Min(Height, y + height));

    public void ClearClip() => _clip = (0, 0, Width, Height);

    public void Set(int x, int y, Colour colour)
    {
        if (x < _clip.X || y < _clip.Y || x >= _clip.Right || y >= _clip.Bottom)
        {
            return;
        }

        int i = ((y * Width) + x) * 4;
        _rgba[i] = colour.RByte;
        _rgba[i + 1] = colour.GByte;
        _rgba[i + 2] = colour.BByte;
        _rgba[i + 3] = colour.AByte;
    }

    public void Fill(int x, int y, int width, int height, Colour colour)
    {
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
            {
                Set(column, row, colour);
            }
        }
    }

    public void FillDisc(int centreX, int centreY, float radius, Colour colour)
    {
        int reach = (int)MathF.Ceiling(radius);
        for (int y = centreY - reach; y <= centreY + reach; y++)
        {
            for (int x = centreX - reach; x <= centreX + reach; x++)
            {
                if (((x - centreX) * (x - centreX)) + ((y - centreY) * (y - centreY)) < radius * radius)
                {
                    Set(x, y, colour);
                }
            }
        }
    }

    /// <summary>Paints every pixel of the picture from its position.</summary>
    public void Paint(Func<int, int, Colour> pixel)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Set(x, y, pixel(x, y));
            }
        }
    }

    public Texture ToTexture() => new(Width, Height, _rgba.ToArray());
}
