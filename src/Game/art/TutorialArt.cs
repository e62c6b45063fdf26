using System.Numerics;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The tutorial's pointing hand, drawn in code: an index finger raised from a closed hand with its thumb out, white
/// with a dark outline so that it reads over grass, pitch and sky alike.
/// </summary>
public static class TutorialArt
{
    public const int Width = 64;
    public const int Height = 80;

    /// <summary>Where the fingertip lies in the picture, as a fraction from its bottom-left corner.</summary>
    public static readonly Vector2 Fingertip = new(29.5f / Width, 1f - (5f / Height));

    private const float Outline = 2.5f;

    private static readonly Vector3 Skin = new(1f, 1f, 1f);
    private static readonly Vector3 Ink = new(0.12f, 0.12f, 0.16f);

    public static Sprite Hand() => Sprite.Whole(Draw());

    /// <summary>Signed distance in pixels to the hand's edge, negative inside; rows count from the top.</summary>
    private static float Distance(Vector2 p)
    {
        float finger = Capsule(p, new Vector2(29.5f, 12f), new Vector2(29.5f, 44f), 7f);
        float palm = RoundedBox(p, new Vector2(35f, 58f), new Vector2(15f, 13f), 7f);
        float knuckles = MathF.Min(Circle(p, new Vector2(40f, 45f), 6f), Circle(p, new Vector2(48f, 48f), 5.5f));
        float thumb = Capsule(p, new Vector2(21f, 58f), new Vector2(11f, 45f), 5.5f);
        return MathF.Min(MathF.Min(finger, palm), MathF.Min(knuckles, thumb));
    }

    private static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        Vector2 ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t)) - radius;
    }

    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 halfSize, float radius)
    {
        Vector2 q = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static Texture Draw()
    {
        var rgba = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float d = Distance(new Vector2(x + 0.5f, y + 0.5f));

                // One pixel of anti-aliasing at the outer edge and between the outline and the skin.
                float alpha = Math.Clamp(0.5f - d, 0f, 1f);
                float skin = Math.Clamp(-d - Outline + 0.5f, 0f, 1f);
                Vector3 colour = Vector3.Lerp(Ink, Skin, skin);
                int i = ((y * Width) + x) * 4;
                rgba[i] = (byte)MathF.Round(colour.X * 255f);
                rgba[i + 1] = (byte)MathF.Round(colour.Y * 255f);
                rgba[i + 2] = (byte)MathF.Round(colour.Z * 255f);
                rgba[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }

        return new Texture(Width, Height, rgba);
    }
}
