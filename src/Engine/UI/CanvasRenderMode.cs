namespace Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything, after every camera.</summary>
    ScreenOverlay,

    /// <summary>Drawn by its camera, over that camera's scene, in the camera's depth order.</summary>
    ScreenCamera,
}
