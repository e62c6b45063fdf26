using Engine.Rendering;

namespace Game;

/// <summary>
/// The menu scene's small pictures, drawn in code: a soft-edged disc for cards and badges, and the energy icon
/// at each fill (a ring filled from the bottom by quarters, then whole).
/// </summary>
public static class MenuArt
{
    private const int Size = 64;
    private const float Radius = 30f;
    private const float RingWidth = 5f;

    public static Sprite Disc() => Sprite.Whole(Draw((x, y) => Coverage(Distance(x, y), Radius)));

    /// <summary>The disc's outline only.</summary>
    public static Sprite Ring() => Filled(0);

    /// <summary>Five sprites: empty, one to three quarters, full.</summary>
    public static Sprite[] EnergySprites() => Enumerable.Range(0, 5).Select(Filled).ToArray();

    /// <summary>A ring filled from the bottom by so many quarters.</summary>
    private static Sprite Filled(int quarters) => Sprite.Whole(Draw((x, y) =>
    {
        float d = Distance(x, y);
        float ring = Coverage(d, Radius) * (1f - Coverage(d, Radius - RingWidth));
        // Rows are counted from the top, so the fill rises from the last row.
        bool filled = (Size - y) <= quarters * Size / 4f;
        float inside = filled ? Coverage(d, Radius - RingWidth) : 0f;
        return Math.Max(ring, inside);
    }));

    private static float Distance(int x, int y) => MathF.Sqrt(((x - 31.5f) * (x - 31.5f)) + ((y - 31.5f) * (y - 31.5f)));

    // One pixel of anti-aliasing at the edge.
    private static float Coverage(float distance, float radius) => Math.Clamp(radius - distance + 0.5f, 0f, 1f);

    private static Texture Draw(Func<int, int, float> alpha)
    {
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int i = ((y * Size) + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)MathF.Round(alpha(x, y) * 255f);
            }
        }

        return new Texture(Size, Size, rgba);
    }
}
