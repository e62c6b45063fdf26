using Engine.Core;

namespace Engine.Rendering;

/// <summary>A directional light shining along its object's +z.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The first active light, or null.</summary>
    public static Light? Main(EngineRuntime runtime) => runtime.Scenes.FindComponents<Light>().FirstOrDefault(l => l.IsActiveAndEnabled);
}
