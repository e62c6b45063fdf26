using Engine.Rendering;

namespace Engine.Input;

/// <summary>The seam through which input asks the physics world what a ray hits.</summary>
public interface ISceneRaycaster
{
    /// <summary>The nearest collider on the masked layers along the ray within the distance.</summary>
    bool Raycast(Ray ray, float maxDistance, int layerMask, out SceneHit hit);
}
