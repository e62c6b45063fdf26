using System.Numerics;
using Engine.Core;
using Engine.Curves;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game;

/// <summary>
/// The match scene's cameras: the main camera and the rig that drives it, the picture-in-picture run camera with its
/// frame in a corner of the HUD, the end-game camera, and the pose markers of the match camera's fixed views. The
/// delivery is watched from behind the bowler's end along +z; every fixed view stands clear of where the players
/// stand and run.
/// </summary>
public static class MatchCameras
{
    /// <summary>Pixels of the run camera's picture, 4:3 as its frame.</summary>
    public const int RunCameraWidth = 320;
    public const int RunCameraHeight = 240;

    /// <summary>Behind the bowler's arm, high enough that the bowler never hides the batsman.</summary>
    private static readonly Vector3 PitchCameraPosition = new(0f, 6.5f, -42f);

    /// <summary>Just below the striker's feet, so that the ball-in view holds the bowler low and the batsman high.</summary>
    private static readonly Vector3 BallInLookAtPoint = new(0f, -0.3f, 9.4f);

    /// <summary>The portrait screen is narrow: the ball-in view is wider than the default to keep the bowler above the HUD.</summary>
    private const float BallInFOV = 45f;

    /// <summary>
    /// The ball-in view's height over the ball's distance before halfway. It ends above the pitch's middle, where the
    /// batsmen run past once the ball is struck: high enough to clear their heads rather than at their shoulders.
    /// </summary>
    public static readonly (float Distance, float Height) BallInLowest = (0f, 3.6f);
    private static readonly (float Distance, float Height) BallInHighest = (20f, 5f);

    /// <summary>Behind the striker's stumps, head high, off the keeper's line and clear of where he stands up to them.</summary>
    private static readonly Vector3 BowledCameraPosition = new(1.2f, 2.2f, 13.2f);

    /// <summary>
    /// Over the middle of the pitch on the stumps' line, as the umpire sees it: a ball on the pads shows in front of the
    /// stumps only when it was on their line, where a view from either side shifts them across it. High enough to clear
    /// the players' way along the pitch.
    /// </summary>
    private static readonly Vector3 LbwCameraPosition = new(0f, 3f, 0f);

    /// <summary>Above the gate behind the bowler's end: the whole field at first, then the players walking in toward it.</summary>
    private static readonly Vector3 PlayerExitCameraPosition = new(-6f, 5f, -66f);
    private static readonly Vector3 PlayerExitStartLookAt = new(0f, 0f, -5f);
    private static readonly Vector3 PlayerExitEndLookAt = new(0f, 0.5f, -45f);

    /// <summary>High behind the bowler's end, looking down past the pitch so that it shows above the intro panel.</summary>
    private static readonly Vector3 IntroCameraPosition = new(6f, 12f, -40f);
    private static readonly Vector3 IntroLookAt = new(0f, -6f, 0f);

    /// <summary>Square of the wicket, high, with both creases in view.</summary>
    private static readonly Vector3 RunCameraPosition = new(-22f, 6f, 0f);
    private const float RunCameraFOV = 40f;

    private static readonly Vector3 EndGameCameraPosition = new(0f, 28f, -78f);
    private const float EndGameCameraFOV = 40f;

    private static readonly Colour FrameColour = new(0.04f, 0.08f, 0.2f, 0.9f);

    /// <summary>The match camera with all its cameras and markers; the run camera's frame goes on the match canvas.</summary>
    public static CameraManager Build(SceneObject canvas)
    {
        Camera main = MainCamera();
        var rig = new SceneObject("Tracking Camera").AddComponent<TrackingCameraManager>();
        rig.CameraObject = main;
        rig.FOV = main.FieldOfView;

        var manager = new SceneObject("Camera Manager").AddComponent<CameraManager>();
        manager.CameraObject = main;
        manager.TrackingCameraManager = rig;
        manager.WatchPitchBallInFOV = BallInFOV;
        manager.BallInHeightCurve = Curve.Through(BallInLowest, BallInHighest);
        manager.RunCameraObject = RunCamera(out RenderTexture picture);
        manager.RunCameraHUD = RunCameraFrame(canvas, picture);
        manager.EndGameCameraObject = EndGameCamera();
        manager.BallInLookAtTarget = Marker("Ball In Look At Target", BallInLookAtPoint, null);
        manager.PitchCamera = Marker("Pitch Camera", PitchCameraPosition, Vector3.Zero);
        manager.BowledCamera = Marker("Bowled Camera", BowledCameraPosition, Vector3.Zero);
        manager.LBWCamera = Marker("LBW Camera", LbwCameraPosition, BallInLookAtPoint);
        manager.PlayerExitStartCamera = Marker("Player Exit Start Camera", PlayerExitCameraPosition, PlayerExitStartLookAt);
        manager.PlayerExitEndCamera = Marker("Player Exit End Camera", PlayerExitCameraPosition, PlayerExitEndLookAt);
        manager.IntroScreenCamera = Marker("Intro Screen Camera", IntroCameraPosition, IntroLookAt);
        return manager;
    }

    /// <summary>Starts on the pitch view, which the match camera cuts to when the match starts.</summary>
    private static Camera MainCamera()
    {
        var owner = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        owner.Transform.Position = PitchCameraPosition;
        owner.Transform.LookAt(Vector3.Zero);
        return SkyCamera(owner, CameraConstants.kMinimumFOV);
    }

    private static SceneObject RunCamera(out RenderTexture picture)
    {
        var owner = new SceneObject("Run Camera");
        owner.SetActive(false);
        owner.Transform.Position = RunCameraPosition;
        owner.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        picture = new RenderTexture(RunCameraWidth, RunCameraHeight, name: "Run Camera");
        SkyCamera(owner, RunCameraFOV).TargetTexture = picture;
        return owner;
    }

    /// <summary>A framed picture at the top left, under the scoreboard, clear of the ball's flight.</summary>
    private static SceneObject RunCameraFrame(SceneObject canvas, RenderTexture picture)
    {
        Image frame = Image(canvas, "Run Camera HUD", new Vector2(0f, 1f), new Vector2(110f, -255f), new Vector2(200f, 154f), FrameColour);
        frame.RaycastTarget = false;
        RawImage view = Element(frame.Owner, "Run Camera View", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(192f, 144f)).AddComponent<RawImage>();
        view.RenderTexture = picture;
        view.RaycastTarget = false;
        frame.Owner.SetActive(false);
        return frame.Owner;
    }

    private static SceneObject EndGameCamera()
    {
        var owner = new SceneObject("End Game Camera");
        owner.SetActive(false);
        owner.Transform.Position = EndGameCameraPosition;
        owner.Transform.LookAt(Vector3.Zero);
        SkyCamera(owner, EndGameCameraFOV);
        return owner;
    }

    /// <summary>A camera over the stadium's sky that leaves the glow layer to the light camera.</summary>
    private static Camera SkyCamera(SceneObject owner, float fieldOfView)
    {
        Camera camera = owner.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.ClearMode = CameraClear.Sky;
        camera.CullingMask = ~RenderLights.kGlowCullingMask;
        return camera;
    }

    private static Transform Marker(string name, Vector3 position, Vector3? lookAt)
    {
        var marker = new SceneObject(name);
        marker.Transform.Position = position;
        if (lookAt is { } point)
        {
            marker.Transform.LookAt(point);
        }

        return marker.Transform;
    }
}
