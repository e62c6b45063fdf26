using Engine.Rendering;
using static TexturePainter;

/// <summary>The cricketers' smaller textures: the bat, the two shadow shapes and the sheet of shirt panels.</summary>
public static class AccessoryTextures
{
    private const int ShadowSize = 64;

    // Three by five dots per digit, top row first.
    private static readonly string[] Digits = ["111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001", "111100111001111", "111100111101111", "111001001001001", "111101111101111", "111101111001111"];

    /// <summary>Willow with a maker's sticker at the top of the face and a darker spine down the back; a banded grip.</summary>
    public static Texture Bat()
    {
        var willow = new Colour(0.93f, 0.84f, 0.62f);
        var p = new TexturePainter(AtlasRegion.AtlasSize, willow);
        p.Paint(CricketerAtlas.BatHandle, (_, t) => (t * 12f % 1f) < 0.18f ? new Colour(0.75f, 0.1f, 0.1f) : new Colour(0.12f, 0.12f, 0.13f));
        p.Paint(CricketerAtlas.BatBlade, (s, t) =>
        {
            Colour grain = Shade(willow, 0.94f + (0.06f * MathF.Sin(s * 90f)));
            bool face = s < 0.25f;
            bool back = Within(s, 0.5f, 0.75f);
            if (face && Within(t, 0.06f, 0.34f) && Within(s, 0.03f, 0.22f))
            {
                return Within(t, 0.16f, 0.24f) ? new Colour(0.95f, 0.8f, 0.15f) : new Colour(0.1f, 0.2f, 0.6f);
            }

            return back && MathF.Abs(s - 0.625f) < 0.03f ? Shade(willow, 0.82f) : grain;
        });
        return p.ToTexture();
    }

    /// <summary>A soft dark disc for the blob shadow.</summary>
    public static Texture Blob() => Shadow((x, y) => 1f - Math.Clamp(MathF.Sqrt((x * x) + (y * y)), 0f, 1f));

    /// <summary>A long shadow, darkest at the feet and fading towards the head, soft at its sides.</summary>
    public static Texture Night() => Shadow((x, y) => (1f - Math.Clamp((y + 1f) / 2f, 0f, 1f)) * (1f - (x * x)));

    /// <summary>Four shirt panels in a two by two sheet, a number on each.</summary>
    public static Texture Panels()
    {
        int[] numbers = [7, 10, 18, 33];
        var p = new TexturePainter(AtlasRegion.AtlasSize, Colour.Clear);
        for (int panel = 0; panel < numbers.Length; panel++)
        {
            string text = numbers[panel].ToString(System.Globalization.CultureInfo.InvariantCulture);
            var region = new AtlasRegion((panel % 2) * 0.5f, (panel / 2) * 0.5f, ((panel % 2) + 1) * 0.5f, ((panel / 2) + 1) * 0.5f);
            p.Paint(region, (s, t) => Lit(text, s, t) ? new Colour(0.08f, 0.1f, 0.25f) : Colour.Clear);
        }

        return p.ToTexture();
    }

    // The digits of a number side by side in the middle of a panel.
    private static bool Lit(string text, float s, float t)
    {
        const float height = 0.6f;
        float width = text.Length * 0.22f;
        float x = (s - ((1f - width) / 2f)) / 0.22f;
        float y = (1f - t - ((1f - height) / 2f)) / height;
        if (x < 0f || y < 0f || x >= text.Length || y >= 1f)
        {
            return false;
        }

        int digit = text[(int)x] - '0';
        int column = (int)((x % 1f) * 4f);
        int row = (int)(y * 5f);
        return column < 3 && Digits[digit][(row * 3) + column] == '1';
    }

    // Black, with the shape in the alpha; x and y run from -1 to 1, y up the texture.
    private static Texture Shadow(Func<float, float, float> alpha)
    {
        var p = new TexturePainter(ShadowSize, Colour.Clear);
        p.Paint(new AtlasRegion(0f, 0f, 1f, 1f), (s, t) => new Colour(0f, 0f, 0f, alpha((s * 2f) - 1f, (t * 2f) - 1f)));
        return p.ToTexture();
    }
}
