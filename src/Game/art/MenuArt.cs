using Engine.Rendering;

namespace Game;

/// <summary>
/// The menu scene's small pictures, drawn in code: a soft-edged disc for cards and badges, the energy icon
/// at each fill (a ring filled from the bottom by quarters, then whole) and the achievements trophy.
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

    /// <summary>A cup with two handles on a stem and a stepped base, for the achievements button.</summary>
    public static Sprite Trophy() => Sprite.Whole(Draw((x, y) =>
    {
        float px = x + 0.5f;
        float py = y + 0.5f;

        // The bowl narrows from the rim to the stem along a parabola.
        float t = (py - 10f) / 26f;
        bool bowl = t is >= 0f and <= 1f && MathF.Abs(px - 32f) <= 19f - (t * t * 15f);
        float left = MathF.Sqrt(((px - 14f) * (px - 14f)) + ((py - 19f) * (py - 19f)));
        float right = MathF.Sqrt(((px - 50f) * (px - 50f)) + ((py - 19f) * (py - 19f)));
        bool handle = (px < 16f && left is >= 5f and <= 8.5f) || (px > 48f && right is >= 5f and <= 8.5f);
        bool stem = MathF.Abs(px - 32f) <= 3.5f && py is >= 35f and <= 46f;
        bool foot = (MathF.Abs(px - 32f) <= 11f && py is > 46f and <= 51f) || (MathF.Abs(px - 32f) <= 15f && py is > 51f and <= 56f);
        return bowl || handle || stem || foot ? 1f : 0f;
    }));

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
