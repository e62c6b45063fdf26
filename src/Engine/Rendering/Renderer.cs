using Engine.Core;

namespace Engine.Rendering;

/// <summary>Something drawn in the 3D pass with one or more materials; the first is the main one.</summary>
public abstract class Renderer : Component
{
    private readonly List<Material> materials = new();

    /// <summary>The materials drawn in order: the mesh is drawn once per material.</summary>
    public List<Material> Materials => materials;

    public Material? Material
    {
        get => materials.Count > 0 ? materials[0] : null;
        set
        {
            if (value is null)
            {
                materials.Clear();
            }
            else if (materials.Count == 0)
            {
                materials.Add(value);
            }
            else
            {
                materials[0] = value;
            }
        }
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The renderer's box in world space.</summary>
    public abstract Bounds WorldBounds { get; }
}
