using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A line strip through world points, drawn as a camera-facing ribbon.</summary>
public sealed class LineRenderer : Component
{
    public List<Vector3> Positions { get; } = new();

    public float Width { get; set; } = 0.05f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    public Material? Material { get; set; }
}
