using Engine.Core;
using Engine.Rendering;

/// <summary>
/// The glow layer: a second camera sees only the glow layer, from the main camera's pose and lens, into a
/// screen-size picture that the main camera adds over its own once it has drawn.
/// </summary>
public class RenderLights : Component
{
    public const int kGlowLayer = 9;
    public const int kGlowCullingMask = 1 << kGlowLayer;

    /// <summary>The main camera; when none is set, the match camera of the hub.</summary>
    public Camera? mainCamera;
    public SceneObject? LightCameraObject;

    private RenderTexture? renderTexture;
    private Material? materialAdd;
    private Camera? ourCamera;

    protected override void OnFirstFrame()
    {
        renderTexture = new RenderTexture(Runtime.Input.ScreenWidth, Runtime.Input.ScreenHeight, hasDepth: false, "Glow");
        materialAdd = new Material(Shader.Find(Shader.Additive) ?? throw new InvalidOperationException("The additive shader is missing."), "Glow");
        mainCamera ??= GameManager.Instance?.CameraManager?.CameraObject;
        ourCamera = LightCameraObject?.GetComponent<Camera>();
        if (ourCamera is null || mainCamera is null)
        {
            return;
        }

        ourCamera.BeforeRender += FollowMainCamera;
        FollowMainCamera(ourCamera);
        LightCameraObject!.SetActive(true);
        mainCamera.AdditiveOverlay = renderTexture;
        mainCamera.AdditiveOverlayMaterial = materialAdd;
    }

    protected override void OnDestroyed()
    {
        if (ourCamera is not null)
        {
            ourCamera.BeforeRender -= FollowMainCamera;
        }

        if (mainCamera is { IsDestroyed: false } && mainCamera.AdditiveOverlay == renderTexture)
        {
            mainCamera.AdditiveOverlay = null;
            mainCamera.AdditiveOverlayMaterial = null;
        }
    }

    // The glow camera draws just before the main one, so the main camera adds this frame's glow.
    private void FollowMainCamera(Camera glow)
    {
        if (mainCamera is not { IsDestroyed: false })
        {
            return;
        }

        glow.CopyFrom(mainCamera);
        glow.Depth = mainCamera.Depth - 1f;
        glow.TargetTexture = renderTexture;
        glow.CullingMask = kGlowCullingMask;
        glow.ClearMode = CameraClear.SolidColour;
        glow.Background = Colour.Clear;
    }
}
