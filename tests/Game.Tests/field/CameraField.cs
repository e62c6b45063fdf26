using System.Numerics;
using Engine.Core;
using Game;

namespace Game.Tests.Field;

/// <summary>
/// The match field with the match scene's cameras in place of its bare camera manager: the main camera, the rig and
/// the pose markers. The state machine stays off, so a test places the ball and sets the camera's states itself.
/// </summary>
public sealed class CameraField : IDisposable
{
    private readonly MatchField _field = new();

    public CameraField()
    {
        Camera = MatchCameras.Build(new SceneObject("Canvas"));

        // The camera's own default height curve, which the worked positions are given for; the scene raises its low end.
        Camera.BallInHeightCurve = Engine.Curves.Curve.Through((0f, 2f), (20f, 5f));
        _field.Hub.CameraManager = Camera;
        Step();
    }

    public CameraManager Camera { get; }

    public TrackingCameraManager Rig => Camera.TrackingCameraManager!;

    public Engine.Rendering.Camera Main => Camera.CameraObject!;

    public BallManager Ball => _field.Hub.BallManager!;

    public MatchField Field => _field;

    /// <summary>The ball out of play at a point, where the ball manager reads it each step.</summary>
    public void PlaceBall(Vector3 position)
    {
        _field.Ball.Transform.Position = position;
        Ball.ForceUpdateBallMotionPhysics();
    }

    /// <summary>
    /// A stroke off the bat at exactly this horizontal speed from where the ball is, unboosted, with the camera told the
    /// ball has left the bat.
    /// </summary>
    public void Strike(float direction, float speed)
    {
        BallFlight.GiveStroke(_field.Batter, direction, speed / Ball.ForceMaximum);
        Ball.SetState(BallConstants.State.Hit);
        Ball.CreateHitBallMotion(direction, speed, 1f, 1f);
        Camera.SetState(CameraConstants.State.WatchHitBall);
    }

    public void Step(int frames = 1) => _field.Step(frames);

    public void Dispose() => _field.Dispose();
}
