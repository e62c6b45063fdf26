using System.Numerics;
using Engine.Rendering;
using Engine.Resources;

namespace Game;

/// <summary>
/// The flags of the three club countries, painted when the game starts and registered under the directory's
/// flag paths where no picture file is there: St George's cross for England, the blue ensign with the Southern
/// Cross for Australia, the tricolour with its wheel for India, each small and large; and a plain two-band
/// pennant in a national side's kit colours. Registering again does nothing.
/// </summary>
public static class FlagArt
{
    private const int SmallWidth = 60;
    private const int LargeWidth = 240;
    private const int PennantWidth = 90;
    private const int Samples = 3;

    private static readonly Colour White = new(1f, 1f, 1f);
    private static readonly Colour CrossRed = new(0.8f, 0.07f, 0.15f);
    private static readonly Colour EnsignBlue = new(0f, 0.13f, 0.45f);
    private static readonly Colour Saffron = new(1f, 0.6f, 0.2f);
    private static readonly Colour IndiaGreen = new(0.07f, 0.53f, 0.03f);
    private static readonly Colour WheelNavy = new(0f, 0f, 0.5f);

    /// <summary>The Southern Cross on the fly, in flag fractions, with each star's radius in flag heights.</summary>
    private static readonly (Vector2 Centre, float Radius, int Points)[] SouthernCross =
    [
        (new(0.75f, 0.17f), 0.07f, 7), (new(0.62f, 0.45f), 0.07f, 7), (new(0.87f, 0.38f), 0.07f, 7),
        (new(0.75f, 0.83f), 0.07f, 7), (new(0.81f, 0.55f), 0.04f, 5),
    ];

    private static readonly Dictionary<string, Texture> Painted = new();

    public static void Register(TextureLibrary textures, TeamDirectory directory)
    {
        (string Path, Func<Vector2, Colour> Flag, int Width)[] flags =
        [
            (directory.BritishFlag, England, SmallWidth), (directory.AustralianFlag, Australia, SmallWidth), (directory.IndianFlag, India, SmallWidth),
            (directory.BritishFlagLarge, England, LargeWidth), (directory.AustralianFlagLarge, Australia, LargeWidth), (directory.IndianFlagLarge, India, LargeWidth),
        ];
        foreach ((string path, Func<Vector2, Colour> flag, int width) in flags)
        {
            if (string.IsNullOrEmpty(path) || textures.Exists(path))
            {
                continue;
            }

            if (!Painted.TryGetValue(path, out Texture? texture))
            {
                texture = Paint(width, flag);
                Painted[path] = texture;
            }

            textures.Register(path, texture);
        }
    }

    /// <summary>A pennant tapering from the hoist to a point, its upper band in the side's first kit colour and the lower in its second.</summary>
    public static Sprite Pennant(TeamConfiguration side) => Sprite.Whole(Paint(PennantWidth, p =>
    {
        float half = 0.5f * (1f - p.X);
        return MathF.Abs(p.Y - 0.5f) > half ? default : p.Y < 0.5f ? side.T20Color1 : side.T20Color2;
    }));

    // Points run over [0, 1] across and [0, 1] down from the top, on a 3:2 flag.
    private static Colour England(Vector2 p) =>
        MathF.Abs(p.X - 0.5f) < 0.1f || MathF.Abs(p.Y - 0.5f) < 0.15f ? CrossRed : White;

    private static Colour Australia(Vector2 p)
    {
        if (p.X < 0.5f && p.Y < 0.5f)
        {
            return UnionCanton(new Vector2(p.X * 2f, p.Y * 2f));
        }

        bool commonwealthStar = InStar(Aspect(p - new Vector2(0.25f, 0.75f)) / 0.16f, 7);
        bool southernCross = SouthernCross.Any(star => InStar(Aspect(p - star.Centre) / star.Radius, star.Points));
        return commonwealthStar || southernCross ? White : EnsignBlue;
    }

    /// <summary>The union flag in the canton: white and red saltires under the white-edged red cross, on blue.</summary>
    private static Colour UnionCanton(Vector2 q)
    {
        Vector2 c = q - new Vector2(0.5f, 0.5f);
        if (MathF.Abs(c.X) < 0.08f || MathF.Abs(c.Y) < 0.12f)
        {
            return CrossRed;
        }

        if (MathF.Abs(c.X) < 0.14f || MathF.Abs(c.Y) < 0.21f)
        {
            return White;
        }

        // The saltires run corner to corner of a 3:2 canton.
        float diagonal = MathF.Min(MathF.Abs((c.X * 2f) - (c.Y * 2f)), MathF.Abs((c.X * 2f) + (c.Y * 2f))) / MathF.Sqrt(2f);
        return diagonal < 0.06f ? CrossRed : diagonal < 0.14f ? White : EnsignBlue;
    }

    private static Colour India(Vector2 p)
    {
        if (p.Y < 1f / 3f)
        {
            return Saffron;
        }

        if (p.Y > 2f / 3f)
        {
            return IndiaGreen;
        }

        Vector2 d = Aspect(p - new Vector2(0.5f, 0.5f));
        float r = d.Length();
        bool rim = r > 0.13f && r < 0.15f;
        bool hub = r < 0.03f;
        float angle = MathF.Atan2(d.Y, d.X);
        float spoke = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / 24f)) * r;
        return rim || hub || (r < 0.14f && spoke < 0.006f) ? WheelNavy : White;
    }

    /// <summary>Height units on a 3:2 flag: a circle stays round.</summary>
    private static Vector2 Aspect(Vector2 d) => new(d.X * 1.5f, d.Y);

    /// <summary>A star of that many points up, of radius 1, its inner corners at 0.45, with straight edges between.</summary>
    private static bool InStar(Vector2 p, int points)
    {
        float r = p.Length();
        if (r > 1f)
        {
            return false;
        }

        // Folded into the half sector from a point to the next inner corner, the edge runs from (1, 0) to the corner.
        float half = MathF.PI / points;
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(-p.Y, p.X) - (MathF.PI / 2f), 2f * half));
        var q = new Vector2(r * MathF.Cos(angle), r * MathF.Sin(angle));
        var corner = new Vector2(0.45f * MathF.Cos(half), 0.45f * MathF.Sin(half));
        Vector2 edge = corner - Vector2.UnitX;
        Vector2 toPoint = q - Vector2.UnitX;
        return (edge.X * toPoint.Y) - (edge.Y * toPoint.X) >= 0f;
    }

    /// <summary>A 3:2 picture from a colour at each point, averaged over the samples of each pixel.</summary>
    private static Texture Paint(int width, Func<Vector2, Colour> colourAt)
    {
        int height = width * 2 / 3;
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        Colour c = colourAt(new Vector2((x + ((sx + 0.5f) / Samples)) / width, (y + ((sy + 0.5f) / Samples)) / height));
                        (r, g, b, a) = (r + (c.R * c.A), g + (c.G * c.A), b + (c.B * c.A), a + c.A);
                    }
                }

                int i = ((y * width) + x) * 4;
                Colour pixel = a > 0f ? new Colour(r / a, g / a, b / a, a / (Samples * Samples)) : default;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (ToByte(pixel.R), ToByte(pixel.G), ToByte(pixel.B), ToByte(pixel.A));
            }
        }

        return new Texture(width, height, rgba);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
