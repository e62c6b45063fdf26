using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Turns the image on its object into a two-colour blend from top to bottom.</summary>
public sealed class VerticalGradient : Component
{
    public Colour Top { get; set; } = Colour.White;

    public Colour Bottom { get; set; } = Colour.Black;
}
