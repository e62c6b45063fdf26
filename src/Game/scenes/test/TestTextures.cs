/*
 * Paints small textures pixel by pixel, so the test scenes need no image files. RegisterAll hands
 * Make a colour function for each texture and registers the result under a path constant, which
 * scenes then use to load it.
 */
using Engine.Rendering;

namespace Game.TestScenes;

/// <summary>Textures the test scenes make at start-up and register under resource paths.</summary>
public static class TestTextures
{
    public const string Checker = "TestScenes/checker";
    public const string Kit = "TestScenes/kit";
    public const string Number = "TestScenes/number";
    public const string Glow = "TestScenes/glow";

    public static void RegisterAll(Engine.Resources.TextureLibrary library)
    {
        // Integer division makes squares of 8 pixels: (9, 0) gives 1 + 0, which is odd, so it is
        // blue.
        library.Register(Checker, Make(64, 64, (x, y) => ((x / 8) + (y / 8)) % 2 == 0 ? new Colour(0.95f, 0.95f, 0.95f) : new Colour(0.25f, 0.45f, 0.85f)));

        // Red marks the first team colour, green the second, grey takes the tint.
        library.Register(Kit, Make(64, 64, (x, y) => y < 12 ? new Colour(1f, 0f, 0f) : (x / 6) % 3 == 0 ? new Colour(0f, 1f, 0f) : new Colour(0.9f, 0.9f, 0.9f)));
        library.Register(Number, Make(64, 64, (x, y) => InSeven(x, y) ? new Colour(0.1f, 0.1f, 0.1f) : Colour.Clear));
        library.Register(Glow, Make(64, 64, (x, y) =>
        {
            // Distance from the centre, 31.5 being the middle of pixels 0 to 63. The clamp keeps
            // the corners, where d is about 1.39, at zero, and squaring softens the edge: d = 0.5
            // gives alpha 0.25.
            float d = MathF.Sqrt(((x - 31.5f) * (x - 31.5f)) + ((y - 31.5f) * (y - 31.5f))) / 32f;
            float a = Math.Clamp(1f - d, 0f, 1f);
            return new Colour(1f, 0.85f, 0.3f, a * a);
        }));
    }

    /// <summary>
    /// A bar over a slanted stem whose centre moves left 0.6 pixels a row: at y = 36 it is x = 40,
    /// so 36 to 44 are filled.
    /// </summary>
    private static bool InSeven(int x, int y) => (y is >= 8 and < 16 && x is >= 12 and < 52) || (Math.Abs((x - 52) + ((y - 16) * 0.6f)) < 5f && y >= 16 && y < 58);

    private static Texture Make(int width, int height, Func<int, int, Colour> pixel)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Colour c = pixel(x, y);
                // Rows follow one another, four bytes a pixel: (1, 2) at width 64 starts at (128 +
                // 1) * 4 = 516.
                int i = ((y * width) + x) * 4;
                rgba[i] = c.RByte;
                rgba[i + 1] = c.GByte;
                rgba[i + 2] = c.BByte;
                rgba[i + 3] = c.AByte;
            }
        }

        return new Texture(width, height, rgba);
    }
}
