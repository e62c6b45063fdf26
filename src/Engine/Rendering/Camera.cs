using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A view of the scene from its object's pose, looking along the object's +z with +x to the right of the
/// picture. Screen points are pixels with y measured up from the bottom, as touches are.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw in rising depth order.</summary>
    public float Depth { get; set; }

    public CameraClear ClearMode { get; set; } = CameraClear.SolidColour;

    public Colour Background { get; set; } = new(0.45f, 0.65f, 0.9f);

    /// <summary>The sky drawn when clearing to the sky; null uses the run's render settings.</summary>
    public Skybox? Sky { get; set; }

    /// <summary>Bit per layer: objects on a layer whose bit is clear are not drawn by this camera.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The part of the screen (or target) drawn into, as fractions from the bottom-left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Draw into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>A texture added over this camera's picture once it is drawn (a glow layer).</summary>
    public RenderTexture? AdditiveOverlay { get; set; }

    /// <summary>The material the overlay is drawn with, its texture the overlay; null adds the overlay as it is.</summary>
    public Material? AdditiveOverlayMaterial { get; set; }

    /// <summary>Runs just before the camera draws, with the camera.</summary>
    public event Action<Camera> BeforeRender = delegate { };

    /// <summary>Runs once the camera has drawn its scene and canvases.</summary>
    public event Action<Camera> AfterRender = delegate { };

    /// <summary>The first active camera tagged as the main camera, or null.</summary>
    public static Camera? Main =>
        EngineRuntime.Current.Scenes.FindComponents<Camera>().FirstOrDefault(c => c.IsActiveAndEnabled && c.Owner.Tag == MainCameraTag);

    public bool Draws(SceneObject o) => (CullingMask & (1 << o.Layer)) != 0;

    /// <summary>Size in pixels of what this camera draws into: its target texture, else the screen.</summary>
    public Vector2 TargetSize =>
        TargetTexture is { } t ? new Vector2(t.Width, t.Height) : new Vector2(Runtime.Input.ScreenWidth, Runtime.Input.ScreenHeight);

    public Rect PixelRect
    {
        get
        {
            Vector2 size = TargetSize;
            return new Rect(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
    }

    public float Aspect
    {
        get
        {
            Rect r = PixelRect;
            return r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>The ray from the near plane through a screen point, into the scene.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        Rect r = PixelRect;
        float x = (((screenPoint.X - r.X) / r.Width) * 2f) - 1f;
        float y = (((screenPoint.Y - r.Y) / r.Height) * 2f) - 1f;
        float tanHalf = MathF.Tan(FieldOfView * Maths.Rotation.DegreesToRadians / 2f);
        var local = new Vector3(x * tanHalf * Aspect, y * tanHalf, 1f);
        Vector3 direction = Transform.TransformDirection(local);
        return new Ray(Transform.Position + (direction * NearClip), direction);
    }

    /// <summary>A world point's screen position in pixels, with z its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 v = Transform.InverseTransformDirection(world - Transform.Position);
        Rect r = PixelRect;
        float tanHalf = MathF.Tan(FieldOfView * Maths.Rotation.DegreesToRadians / 2f);
        float depth = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
        float x = v.X / (depth * tanHalf * Aspect);
        float y = v.Y / (depth * tanHalf);
        return new Vector3(r.X + ((x + 1f) / 2f * r.Width), r.Y + ((y + 1f) / 2f * r.Height), v.Z);
    }

    /// <summary>Takes another camera's lens, clearing, viewport, mask, depth and pose.</summary>
    public void CopyFrom(Camera other)
    {
        FieldOfView = other.FieldOfView;
        NearClip = other.NearClip;
        FarClip = other.FarClip;
        Depth = other.Depth;
        ClearMode = other.ClearMode;
        Background = other.Background;
        Sky = other.Sky;
        CullingMask = other.CullingMask;
        Viewport = other.Viewport;
        Transform.SetPositionAndRotation(other.Transform.Position, other.Transform.Rotation);
    }

    internal void RaiseBeforeRender() => BeforeRender(this);

    internal void RaiseAfterRender() => AfterRender(this);
}
