using Engine.Rendering;

namespace Game;

/// <summary>Paints the built parts of the ground: advertising boards, the pavilion's windows, the big screen, the floodlights' lamps and their glow.</summary>
internal static class StructureTextures
{
    /// <summary>The advertisers on the boards, each with its ground, lettering and stripe colours.</summary>
    public static readonly (string Word, Colour Ground, Colour Letters)[] Adverts =
    [
        ("CORVANE", new Colour(0.78f, 0.1f, 0.12f), Colour.White),
        ("KESSUM", new Colour(0.1f, 0.26f, 0.62f), new Colour(1f, 0.85f, 0.2f)),
        ("TARROWBY", new Colour(0.08f, 0.08f, 0.1f), new Colour(0.3f, 0.85f, 0.4f)),
        ("SIXES", new Colour(0.96f, 0.76f, 0.1f), new Colour(0.1f, 0.1f, 0.12f)),
    ];

    private static readonly Colour Wall = new(0.93f, 0.9f, 0.8f);
    private static readonly Colour Glass = new(0.16f, 0.22f, 0.3f);
    private static readonly Colour Frame = new(0.98f, 0.98f, 0.96f);

    public static Texture Board(int advert)
    {
        (string word, Colour ground, Colour letters) = Adverts[advert];
        var painter = new TexturePainter(128, 16, ground);
        painter.Fill(0, 13, 128, 2, TexturePainter.Shade(ground, 0.7f));
        BlockLetters.Draw(painter, word, 64, 7, 2, letters);
        return painter.ToTexture();
    }

    /// <summary>One bay of one floor of the pavilion's front: wall, and a window with its frame and glazing bars.</summary>
    public static Texture Facade()
    {
        var painter = new TexturePainter(64, 64, Wall);
        painter.Paint((x, y) => TexturePainter.Shade(Wall, 0.96f + (0.05f * TexturePainter.Noise(x, y, 11))));
        painter.Fill(10, 12, 44, 38, Frame);
        painter.Fill(13, 15, 38, 32, Glass);
        painter.Fill(31, 15, 2, 32, Frame);
        painter.Fill(13, 29, 38, 2, Frame);
        painter.Fill(0, 58, 64, 6, TexturePainter.Shade(Wall, 0.8f));
        return painter.ToTexture();
    }

    /// <summary>The big screen at the far end, between innings showing its sponsors.</summary>
    public static Texture Screen()
    {
        var painter = new TexturePainter(128, 64, new Colour(0.03f, 0.04f, 0.06f));
        painter.Fill(0, 0, 128, 3, new Colour(0.9f, 0.75f, 0.1f));
        painter.Fill(0, 61, 128, 3, new Colour(0.9f, 0.75f, 0.1f));
        BlockLetters.Draw(painter, "KESSUM", 64, 22, 4, new Colour(1f, 0.85f, 0.2f));
        BlockLetters.Draw(painter, "CRICKET", 64, 45, 3, Colour.White);
        return painter.ToTexture();
    }

    /// <summary>A floodlight's head: rows of round lamps in a dark frame.</summary>
    public static Texture Lamps()
    {
        var painter = new TexturePainter(64, 40, new Colour(0.16f, 0.16f, 0.18f));
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 7; column++)
            {
                painter.FillDisc(5 + (column * 9), 5 + (row * 10), 3.6f, new Colour(0.95f, 0.95f, 0.9f));
            }
        }

        return painter.ToTexture();
    }

    /// <summary>A soft round glow, brightest in the middle and clear at the edge.</summary>
    public static Texture Glow()
    {
        var painter = new TexturePainter(64, 64, Colour.Clear);
        painter.Paint((x, y) =>
        {
            float d = MathF.Sqrt(((x - 31.5f) * (x - 31.5f)) + ((y - 31.5f) * (y - 31.5f))) / 32f;
            float a = Math.Clamp(1f - d, 0f, 1f);
            return new Colour(1f, 0.97f, 0.88f, MathF.Sqrt(a));
        });
        return painter.ToTexture();
    }
}
