using Engine.Rendering;

namespace Game;

/// <summary>Paints the grass and the pitch: the mown outfield, its T20 pattern, the square's strips and the worn pitch.</summary>
internal static class GroundTextures
{
    /// <summary>Metres of outfield one tile of the grass textures covers: a light and a dark stripe.</summary>
    public const float GrassTileMetres = 12f;

    public const int PitchWidth = 64;
    public const int PitchHeight = 512;

    private static readonly Colour GrassLight = new(0.32f, 0.62f, 0.25f);
    private static readonly Colour GrassDark = new(0.25f, 0.52f, 0.2f);
    private static readonly Colour SquareLight = new(0.44f, 0.62f, 0.32f);
    private static readonly Colour SquareDark = new(0.4f, 0.57f, 0.29f);
    private static readonly Colour Soil = new(0.82f, 0.74f, 0.53f);
    private static readonly Colour Scuffed = new(0.66f, 0.56f, 0.38f);
    private static readonly Colour Hole = new(0.36f, 0.29f, 0.2f);

    /// <summary>Stripes mown up and down the ground.</summary>
    public static Texture Outfield() => Grass(64, (x, _) => x < 32);

    /// <summary>Diamonds mown across the ground, the T20 competitions' outfield.</summary>
    public static Texture OutfieldT20() => Grass(64, (x, y) => MathF.Abs(x - 31.5f) + MathF.Abs(y - 31.5f) < 32f);

    /// <summary>The square's strips either side of the match pitch, one every 2.25 m.</summary>
    public static Texture Square()
    {
        var painter = new TexturePainter(64, 64, SquareLight);
        painter.Paint((x, y) => TexturePainter.Shade((x / 8) % 2 == 0 ? SquareLight : SquareDark, 0.94f + (0.1f * TexturePainter.Noise(x, y, 3))));
        return painter.ToTexture();
    }

    /// <summary>
    /// The pitch from end to end (rows top to bottom run from the +z end to the -z end), <paramref name="length"/> metres
    /// long and <paramref name="width"/> wide: bare at each end where the bowlers land and the batsmen take guard, with the
    /// holes of the stumps on the bowling creases.
    /// </summary>
    public static Texture Pitch(float width, float length)
    {
        var painter = new TexturePainter(PitchWidth, PitchHeight, Soil);
        painter.Paint((x, y) =>
        {
            (float mx, float mz) = PitchMetres(x, y, width, length);
            float fromEnd = WorldConstants.kPoppingCreaseHalfDistance - MathF.Abs(mz);
            float wear = Math.Clamp(1f - (MathF.Abs(fromEnd + 0.6f) / 2.2f), 0f, 1f) * Math.Clamp(1.3f - (MathF.Abs(mx) / 1.1f), 0f, 1f);
            Colour ground = Colour.Lerp(Soil, Scuffed, (wear * 0.8f) + (0.25f * TexturePainter.Noise(x, y, 5) * wear));
            return TexturePainter.Shade(ground, 0.95f + (0.08f * TexturePainter.Noise(x, y, 7)));
        });

        foreach (float end in new[] { -1f, 1f })
        {
            // The batsman's guard, scratched in line with middle stump, and the three stump holes.
            (int gx, int gy) = PitchPixel(0f, end * (WorldConstants.kPoppingCreaseHalfDistance + 0.3f), width, length);
            painter.Fill(gx, gy - 8, 1, 16, Scuffed);
            foreach (float stump in new[] { -WorldConstants.kWicketWidth / 2f, 0f, WorldConstants.kWicketWidth / 2f })
            {
                (int sx, int sy) = PitchPixel(stump, end * WorldConstants.kBowlingCreaseHalfDistance, width, length);
                painter.Fill(sx, sy, 2, 2, Hole);
            }
        }

        return painter.ToTexture();
    }

    private static Texture Grass(int size, Func<int, int, bool> light)
    {
        var painter = new TexturePainter(size, size, GrassLight);
        painter.Paint((x, y) => TexturePainter.Shade(light(x, y) ? GrassLight : GrassDark, 0.95f + (0.1f * TexturePainter.Noise(x, y, 1))));
        return painter.ToTexture();
    }

    private static (float X, float Z) PitchMetres(int x, int y, float width, float length) =>
        ((((x + 0.5f) / PitchWidth) - 0.5f) * width, (0.5f - ((y + 0.5f) / PitchHeight)) * length);

    private static (int X, int Y) PitchPixel(float x, float z, float width, float length) =>
        ((int)(((x / width) + 0.5f) * PitchWidth), (int)((0.5f - (z / length)) * PitchHeight));
}
