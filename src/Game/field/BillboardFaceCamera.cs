using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;

/// <summary>
/// A marker that turns to face the camera, rolled a little, and grows as it comes toward the centre of the view:
/// full size inside a cone about the view axis, falling away sharply outside it.
/// </summary>
public class BillboardFaceCamera : Component
{
    public Camera? camera;

    public float widthScale = 1f;
    public float heightScale = 1f;

    /// <summary>Degrees the marker's up is rolled from the camera's up about the view axis.</summary>
    public float zRotation = 30f;

    /// <summary>The exponent of the fall-off outside the cone.</summary>
    public float highlightConeSize = 10f;

    public float minimumSize = 1f;
    public float maximumSize = 10f;

    /// <summary>Half-angle in degrees of the cone about the view axis inside which the marker is at its largest.</summary>
    public float angleConeMaxSize = 10f;

    /// <summary>The size for a marker in direction <paramref name="toMarker"/> (unit) from a camera looking along <paramref name="forward"/>.</summary>
    public float SizeFor(Vector3 toMarker, Vector3 forward)
    {
        float c = MathF.Cos(angleConeMaxSize * Rotation.DegreesToRadians);
        float t = MathF.Pow(Math.Clamp(1f - c + Vector3.Dot(toMarker, forward), 0f, 1f), highlightConeSize);
        return minimumSize + (t * (maximumSize - minimumSize));
    }

    protected override void OnLateFrame()
    {
        camera ??= GameManager.Instance?.CameraManager?.CameraObject;
        if (camera is not { IsDestroyed: false })
        {
            return;
        }

        Transform view = camera.Transform;
        Transform.Rotation = Rotation.LookRotation(view.Forward, view.Up) * Rotation.FromEuler(0f, 0f, zRotation);
        Vector3 offset = Transform.Position - view.Position;
        Vector3 toMarker = offset.LengthSquared() > 0f ? Vector3.Normalize(offset) : view.Forward;
        float size = SizeFor(toMarker, view.Forward);
        Transform.LocalScale = new Vector3(widthScale * size, heightScale * size, 1f);
    }
}
