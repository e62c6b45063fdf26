using System.Numerics;

namespace Engine.Rendering;

/// <summary>A rectangle of a texture (pixels, from the top-left) with a pivot given as a fraction of the rectangle.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, float x, float y, float width, float height, Vector2 pivot)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > texture.Width || y + height > texture.Height)
        {
            throw new ArgumentException($"The rectangle ({x}, {y}, {width}, {height}) does not lie inside the {texture.Width}x{texture.Height} texture.");
        }

        Texture = texture;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Pivot = pivot;
    }

    public Texture Texture { get; }

    public float X { get; }

    public float Y { get; }

    public float Width { get; }

    public float Height { get; }

    public Vector2 Pivot { get; }

    /// <summary>A sprite over the whole texture, pivoted at its centre.</summary>
    public static Sprite Whole(Texture texture) => new(texture, 0, 0, texture.Width, texture.Height, new Vector2(0.5f, 0.5f));
}
