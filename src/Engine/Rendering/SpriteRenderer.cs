using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A sprite on a quad at its object's pose, <see cref="PixelsPerUnit"/> texture pixels to a metre, its pivot at
/// the object. As a billboard it turns to face whichever camera draws it.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float PixelsPerUnit { get; set; } = 100f;

    public bool Billboard { get; set; }

    public bool Additive { get; set; }
}
