using System.Numerics;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The career map's pictures, drawn in code: the level markers (locked, next, played, every star won), the three
/// stars full and empty, the padlock of a locked season, the advert button's play sign, and the mown stripes of
/// the ground the path crosses. Edges are smoothed by sampling each pixel four by four.
/// </summary>
public static class MapArt
{
    private const int Size = 96;
    private const int Samples = 4;

    private static readonly Colour White = new(1f, 1f, 1f);
    private static readonly Colour Gold = new(0.98f, 0.76f, 0.18f);

    /// <summary>A level not open yet: slate with a dim rim.</summary>
    public static Sprite MarkerNotDone() => Marker(new Colour(0.5f, 0.55f, 0.62f), new Colour(0.78f, 0.81f, 0.86f));

    /// <summary>The next level to play: gold with a white rim.</summary>
    public static Sprite MarkerCurrent() => Marker(new Colour(0.96f, 0.62f, 0.1f), White);

    /// <summary>A played level: cricket-ball red with a white rim.</summary>
    public static Sprite MarkerDone() => Marker(new Colour(0.72f, 0.12f, 0.14f), White);

    /// <summary>A level with every star won: red with a gold rim.</summary>
    public static Sprite MarkerComplete() => Marker(new Colour(0.72f, 0.12f, 0.14f), Gold);

    /// <summary>A ring shown round the next level's marker.</summary>
    public static Sprite Glow() => Draw(p =>
    {
        float d = p.Length();
        float ring = Math.Clamp(1f - (MathF.Abs(d - 0.86f) / 0.12f), 0f, 1f);
        return new Colour(1f, 0.9f, 0.45f, ring * ring);
    });

    public static Sprite StarFull() => Star(Gold, new Colour(0.55f, 0.32f, 0.02f));

    public static Sprite StarEmpty() => Star(new Colour(0.16f, 0.2f, 0.26f, 0.85f), new Colour(0.75f, 0.78f, 0.82f));

    /// <summary>A padlock, white on nothing.</summary>
    public static Sprite Padlock() => Draw(p =>
    {
        bool body = MathF.Abs(p.X) < 0.62f && p.Y < 0.1f && p.Y > -0.85f;
        float shackle = new Vector2(p.X, p.Y - 0.1f).Length();
        bool arc = p.Y >= 0.1f && shackle > 0.3f && shackle < 0.5f;
        bool keyhole = new Vector2(p.X, p.Y + 0.3f).Length() < 0.13f || (MathF.Abs(p.X) < 0.06f && p.Y < -0.3f && p.Y > -0.6f);
        return (body && !keyhole) || arc ? White : default;
    });

    /// <summary>A play sign for the watch-an-advert button.</summary>
    public static Sprite Play() => Draw(p =>
    {
        bool inside = p.X > -0.45f && p.X < 0.6f && MathF.Abs(p.Y) < (0.6f - p.X) * 0.55f;
        return inside ? White : default;
    });

    /// <summary>Two greens in bands, as a mown outfield; stretched over a page.</summary>
    public static Sprite Stripes(int bands)
    {
        const int width = 4;
        int height = bands * 8;
        var rgba = new byte[width * height * 4];
        var light = new Colour(0.3f, 0.58f, 0.26f);
        var dark = new Colour(0.25f, 0.51f, 0.22f);
        for (int y = 0; y < height; y++)
        {
            Colour c = (y / 8) % 2 == 0 ? light : dark;
            for (int x = 0; x < width; x++)
            {
                Put(rgba, ((y * width) + x) * 4, c);
            }
        }

        return Sprite.Whole(new Texture(width, height, rgba));
    }

    /// <summary>A disc with a rim, lit from the top.</summary>
    private static Sprite Marker(Colour fill, Colour rim) => Draw(p =>
    {
        float d = p.Length();
        if (d > 0.97f)
        {
            return default;
        }

        if (d > 0.8f)
        {
            return rim;
        }

        // A soft highlight above the middle and a darker foot give the disc some body.
        float light = 1f + (0.22f * Math.Clamp(p.Y, -1f, 1f)) - (0.12f * d);
        return new Colour(Math.Min(1f, fill.R * light), Math.Min(1f, fill.G * light), Math.Min(1f, fill.B * light), fill.A);
    });

    private static Sprite Star(Colour fill, Colour outline) => Draw(p =>
    {
        if (!InStar(p, 0.98f, 0.42f))
        {
            return default;
        }

        return InStar(p, 0.78f, 0.32f) ? fill : outline;
    });

    // A five-pointed star with a point up, as the polygon of its ten corners.
    internal static bool InStar(Vector2 p, float outer, float inner)
    {
        Span<Vector2> corners = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(r * MathF.Cos(angle), r * MathF.Sin(angle));
        }

        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            if ((corners[i].Y > p.Y) != (corners[j].Y > p.Y)
                && p.X < ((corners[j].X - corners[i].X) * (p.Y - corners[i].Y) / (corners[j].Y - corners[i].Y)) + corners[i].X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>A square picture from a colour at each point of [-1, 1]², y up; the average of the samples in each pixel.</summary>
    internal static Sprite Draw(Func<Vector2, Colour> colourAt)
    {
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        float u = ((x + ((sx + 0.5f) / Samples)) / Size * 2f) - 1f;
                        float v = 1f - ((y + ((sy + 0.5f) / Samples)) / Size * 2f);
                        Colour c = colourAt(new Vector2(u, v));
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                }

                // Colour is averaged over the covered samples only, so edges fade out instead of darkening.
                Colour pixel = a > 0f ? new Colour(r / a, g / a, b / a, a / (Samples * Samples)) : default;
                Put(rgba, ((y * Size) + x) * 4, pixel);
            }
        }

        return Sprite.Whole(new Texture(Size, Size, rgba));
    }

    private static void Put(byte[] rgba, int i, Colour c)
    {
        rgba[i] = ToByte(c.R);
        rgba[i + 1] = ToByte(c.G);
        rgba[i + 2] = ToByte(c.B);
        rgba[i + 3] = ToByte(c.A);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
