using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A line of text drawn over the scene at a position given as fractions of the screen (0,0 top-left).</summary>
public sealed class ScreenText : Component
{
    public string Text { get; set; } = string.Empty;

    public Vector2 ScreenFraction { get; set; } = new(0.5f, 0.1f);

    /// <summary>Height of the text as a fraction of the screen's height.</summary>
    public float HeightFraction { get; set; } = 0.04f;

    public Colour Colour { get; set; } = Colour.White;

    public TextAnchor Anchor { get; set; } = TextAnchor.Centre;
}
