using Engine.Core;

namespace Engine.Rendering;

/// <summary>A view of the scene from its object's pose, looking along the object's +z.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw in rising depth order.</summary>
    public float Depth { get; set; }

    public Colour Background { get; set; } = new(0.45f, 0.65f, 0.9f);

    /// <summary>Whether this camera clears the screen to its background before drawing.</summary>
    public bool ClearsScreen { get; set; } = true;

    /// <summary>Bit per layer: objects on a layer whose bit is clear are not drawn by this camera.</summary>
    public int CullingMask { get; set; } = -1;

    public bool Draws(SceneObject o) => (CullingMask & (1 << o.Layer)) != 0;
}
