using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The match scene a level launches over its stadium: the ball-by-ball state machine and the batter before the
/// hub, the hub and the on-field managers, the outcome panels, both sets of stumps, the ball, the HUD, the intro,
/// result and popups, the match cameras and the players in their places.
/// </summary>
public static class MatchSceneBuilder
{
    public const string Name = "Match";

    public static readonly Vector3 BallStart = new(0f, 1f, -9f);

    private const float GroundWidth = 400f;
    private const float GroundDepth = 2f;


    private static readonly Colour BattingKit = new(0.12f, 0.3f, 0.7f);
    private static readonly Colour FieldingKit = new(0.75f, 0.16f, 0.14f);
    private static readonly Colour StumpWood = new(0.96f, 0.92f, 0.78f);

    public static void Build(Scene scene)
    {
        SceneObject canvas = MatchSceneUi.NewCanvas();

        // The state machine clears Play when first enabled and the batter puts a batsman on strike, both before
        // the hub presses Play on the first career level and takes its first backup of the batting pair.
        var states = Add<GameStateManager>("Game State Manager");
        var batter = Add<BatterManager>("Batter Manager");
        var hub = Add<GameManager>("Game Manager");
        hub.GameStateManager = states;
        hub.BatterManager = batter;
        hub.ScreenTransitionManager = ScreenTransitionManager.Build(canvas);
        hub.WicketManager = Add<WicketManager>("Wicket Manager");
        hub.WicketManager.Wickets = [Wicket("Primary Wicket", WicketConstants.kStumpZ), Wicket("Secondary Wicket", -WicketConstants.kStumpZ)];
        hub.BallManager = Add<BallManager>("Ball Manager");
        hub.BallManager.BallKessumObject = Ball();
        hub.BowlerManager = Add<BowlerManager>("Bowler Manager");
        hub.CameraManager = MatchCameras.Build(canvas);
        hub.FielderManager = MatchPlayers.FieldingSide(hub, FieldingKit);
        hub.InputManager = Add<InputManager>("Input Manager");
        MatchSceneUi.Screens(canvas, hub, states);
        MatchPlayers.Batsmen(batter, BattingKit);
    }

    private static T Add<T>(string name)
        where T : Component, new() => new SceneObject(name).AddComponent<T>();

    private static SceneObject Ball()
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = BallStart;
        SphereCollider collider = ball.AddComponent<SphereCollider>();
        collider.Radius = 0.036f;
        ball.AddComponent<Rigidbody>().IsKinematic = true;
        MeshRenderer renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Sphere(0.036f);
        renderer.Material = new Material(Lit(), "Ball") { Colour = new Colour(0.72f, 0.06f, 0.06f) };

        // The ball manager sets the trail's length by the ball's state, and the ball colours it after the player's strokes.
        var trail = new SceneObject("Trail");
        trail.Transform.SetParent(ball.Transform, keepWorldPose: false);
        TrailRenderer streak = trail.AddComponent<TrailRenderer>();
        streak.StartWidth = 0.06f;
        streak.Time = 0f;
        ball.AddComponent<global::Ball>().GroundColliderKessumObject = Ground();
        return ball;
    }

    /// <summary>
    /// The ground the ball lands on once the rigid body has it near the rope: a still box whose top is the grass, wide
    /// enough to hold a six that carries into the stands.
    /// </summary>
    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground Collider");
        ground.Transform.Position = new Vector3(0f, -GroundDepth / 2f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(GroundWidth, GroundDepth, GroundWidth);
        return ground;
    }

    /// <summary>A set of stumps: the trigger the ball enters, three stumps and two bails, each on a still rigid body.</summary>
    private static Wicket Wicket(string name, float z)
    {
        // The ball's swept ray looks for the stumps and the batsmen on this layer.
        var trigger = new SceneObject(name) { Layer = 1 };
        trigger.Transform.Position = new Vector3(0f, 0.36f, z);
        BoxCollider box = trigger.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.23f, 0.72f, 0.05f);
        box.IsTrigger = true;
        Wicket wicket = trigger.AddComponent<Wicket>();
        wicket.Elements = Enum.GetValues<WicketConstants.ElementType>().Select(element => WicketPart(trigger, name, element)).ToArray<SceneObject?>();
        wicket.OuterStumpMinimumForce = new Vector3(1f, 2f, 3f);
        wicket.OuterStumpMaximumForce = new Vector3(2f, 3f, 5f);
        wicket.CenterStumpMinimumForce = new Vector3(0f, 2f, 4f);
        wicket.CenterStumpMaximumForce = new Vector3(0.5f, 3f, 6f);
        wicket.BailMinimumForce = new Vector3(0.5f, 3f, 2f);
        wicket.BailMaximumForce = new Vector3(1.5f, 4f, 3f);
        wicket.OuterSplayMinimumRotation = new Vector3(5f, 0f, 5f);
        wicket.OuterSplayMaximumRotation = new Vector3(15f, 0f, 12f);
        wicket.CenterSplayMinimumRotation = new Vector3(5f, 0f, 0f);
        wicket.CenterSplayMaximumRotation = new Vector3(12f, 0f, 3f);
        return wicket;
    }

    private static SceneObject WicketPart(SceneObject trigger, string wicketName, WicketConstants.ElementType element)
    {
        bool bail = element is WicketConstants.ElementType.BailLeft or WicketConstants.ElementType.BailRight;
        var part = new SceneObject($"{wicketName} {element}");
        part.Transform.SetParent(trigger.Transform, keepWorldPose: false);
        float x = element switch
        {
            WicketConstants.ElementType.StumpLeft => -WicketConstants.kStumpOuterX,
            WicketConstants.ElementType.StumpRight => WicketConstants.kStumpOuterX,
            WicketConstants.ElementType.BailLeft => -WicketConstants.kStumpOuterX / 2f,
            WicketConstants.ElementType.BailRight => WicketConstants.kStumpOuterX / 2f,
            _ => 0f,
        };
        part.Transform.LocalPosition = new Vector3(x, bail ? 0.365f : 0f, 0f);
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = bail ? Primitives.Box(new Vector3(0.11f, 0.016f, 0.016f)) : Primitives.Cylinder(0.018f, 0.71f);
        renderer.Material = new Material(Lit(), part.Name) { Colour = StumpWood };
        Rigidbody body = part.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return part;
    }

    private static Shader Lit() => Shader.Find(Shader.Lit) ?? throw new InvalidOperationException("The lit shader is missing.");
}
