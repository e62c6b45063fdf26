using Engine.Core;

namespace Engine.Rendering;

/// <summary>Draws a unit primitive (1 m box, 1 m sphere, 1 m cylinder, 10 m plane) scaled by the object's transform.</summary>
public sealed class ShapeRenderer : Component
{
    public ShapeKind Shape { get; set; } = ShapeKind.Box;

    public Colour Colour { get; set; } = Colour.White;
}
