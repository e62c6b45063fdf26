using System.Numerics;
using Engine.Core;
using Engine.Rendering;

/// <summary>
/// The match camera's invisible rig: its own pose and a target field of view that the main camera is cut or eased
/// to. The match camera poses the rig; only the rig moves the main camera.
/// </summary>
public class TrackingCameraManager : Component
{
    /// <summary>The main camera the rig drives.</summary>
    public Camera? CameraObject;

    /// <summary>The rig's target field of view, in degrees.</summary>
    public float FOV;

    private const float SmoothedFraction = 0.75f;

    /// <summary>The speed view's field of view on a ball at rest.</summary>
    private const float BallSpeedMinimumFOV = 4f;

    public Camera MainCamera => CameraObject ?? throw new InvalidOperationException("The camera rig has no main camera to drive.");

    private static BallManager Ball =>
        GameManager.Instance?.BallManager ?? throw new InvalidOperationException("The camera rig needs the match's ball manager.");

    public void SetFOV(float fov) => FOV = fov;

    /// <summary>Takes a marker's world position and rotation.</summary>
    public void SetTransform(Transform pose) => Transform.SetPositionAndRotation(pose.Position, pose.Rotation);

    public void SetPosition(float x, float y, float z) => Transform.Position = new Vector3(x, y, z);

    public void LookAt(float x, float y, float z) => LookAt(new Vector3(x, y, z));

    /// <summary>Faces the point, keeping the world's up.</summary>
    public void LookAt(Vector3 point) => Transform.LookAt(point);

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void SetMainCameraTransform() => MainCamera.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);

    public void SetMainCameraFOV() => MainCamera.FieldOfView = FOV;

    /// <summary>A cut: the main camera takes the rig's pose and field of view at once.</summary>
    public void SetMainCameraTransformAndFOV()
    {
        SetMainCameraTransform();
        SetMainCameraFOV();
    }

    public void UpdateMainCameraPositionSmoothed(float fraction)
    {
        Transform main = MainCamera.Transform;
        main.Position = Vector3.Lerp(main.Position, Transform.Position, fraction);
    }

    /// <summary>A normalised linear blend along the shorter way round.</summary>
    public void UpdateMainCameraRotationSmoothed(float fraction)
    {
        Transform main = MainCamera.Transform;
        main.Rotation = Quaternion.Lerp(main.Rotation, Transform.Rotation, fraction);
    }

    public void UpdateMainCameraFOVSmoothed(float fraction, float minimum, float maximum)
    {
        Camera main = MainCamera;
        float blended = main.FieldOfView + ((FOV - main.FieldOfView) * fraction);
        main.FieldOfView = blended < minimum ? minimum : blended > maximum ? maximum : blended;
    }

    public void UpdateMainCameraSmoothed75()
    {
        UpdateMainCameraPositionSmoothed(SmoothedFraction);
        UpdateMainCameraRotationSmoothed(SmoothedFraction);
        UpdateMainCameraFOVSmoothed(SmoothedFraction, CameraConstants.kMinimumFOV, CameraConstants.kMaximumFOV);
    }

    /// <summary>The farther the ball from the pitch centre, the wider the view.</summary>
    public void UpdateFOVAtBall(float multiplier)
    {
        BallManager ball = Ball;
        FOV = (ball.GetHorizontalDistanceFromOrigin(ball.GetPosition()) * multiplier) + CameraConstants.kMinimumFOV;
    }

    public void UpdateFOVAtBallSpeed(float multiplier) => FOV = (Ball.GetVelocity().Length() * multiplier) + BallSpeedMinimumFOV;
}
