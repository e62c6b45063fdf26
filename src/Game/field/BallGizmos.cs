using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// A debug view of one delivery while the game runs: the flight to the pitch in cyan and the first fifth of a second
/// off it in red, each as 50 balls at equal steps of time, with a grey shadow on the ground beneath each ball.
/// </summary>
public class BallGizmos
{
    public const int kSphereCount = 50;

    /// <summary>Seconds of the flight off the pitch that are drawn.</summary>
    public const float kPostBounceDuration = 0.2f;

    private static readonly Colour PreBounceColour = new(0f, 1f, 1f, 0.9f);
    private static readonly Colour PostBounceColour = new(1f, 0f, 0f, 0.9f);
    private static readonly Colour ShadowColour = new(0.5f, 0.5f, 0.5f, 0.5f);

    private readonly BallMotionPreBounce _preBounce;
    private readonly BallMotionPostBounce _postBounce;
    private readonly Transform[] _preBounceBalls;
    private readonly Transform[] _preBounceShadows;
    private readonly Transform[] _postBounceBalls;
    private readonly Transform[] _postBounceShadows;

    /// <summary>Makes the balls and shadows under <paramref name="parent"/>; they fly as the physics world and the tuning make the ball fly.</summary>
    public BallGizmos(Transform parent, PhysicsWorld physics, FlightTuning tuning)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _preBounce = new BallMotionPreBounce(physics);
        _postBounce = new BallMotionPostBounce(physics, tuning);
        _preBounceBalls = Spheres(parent, "Pre-bounce", PreBounceColour);
        _preBounceShadows = Spheres(parent, "Pre-bounce shadow", ShadowColour);
        _postBounceBalls = Spheres(parent, "Post-bounce", PostBounceColour);
        _postBounceShadows = Spheres(parent, "Post-bounce shadow", ShadowColour);
    }

    public IReadOnlyList<Transform> PreBounceBalls => _preBounceBalls;

    public IReadOnlyList<Transform> PostBounceBalls => _postBounceBalls;

    public IReadOnlyList<Transform> PreBounceShadows => _preBounceShadows;

    public IReadOnlyList<Transform> PostBounceShadows => _postBounceShadows;

    /// <summary>Draws the delivery from <paramref name="release"/>: swinging before it pitches and without spin after, for a fast one.</summary>
    public void Draw(BowlConfigurationData configuration, Vector3 release)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        bool swing = configuration.IsSwingBowl();
        _preBounce.SetInitialValues(release, configuration.BouncePosition, configuration.InitialSpeed, configuration.Spin);
        for (int i = 1; i <= kSphereCount; i++)
        {
            _preBounce.GetCurrentValues(Delta(i, _preBounce.BounceDelta), out Vector3 position, out _, swing);
            Place(_preBounceBalls[i - 1], _preBounceShadows[i - 1], position);
        }

        // The drawing does not use the bat-plane time, so the stumps' line stands in for the bat plane.
        _preBounce.GetCurrentValues(_preBounce.BounceDelta, out Vector3 bounce, out Vector3 velocity, swing);
        _postBounce.SetInitialValues(bounce, velocity, swing ? Vector3.Zero : configuration.Spin, WorldConstants.kBowlingCreaseHalfDistance);
        for (int i = 1; i <= kSphereCount; i++)
        {
            _postBounce.GetCurrentValues(Delta(i, kPostBounceDuration), out Vector3 position, out _);
            Place(_postBounceBalls[i - 1], _postBounceShadows[i - 1], position);
        }
    }

    private static float Delta(int index, float duration) => index * (1f / kSphereCount) * duration;

    private static void Place(Transform ball, Transform shadow, Vector3 position)
    {
        ball.Position = position;
        shadow.Position = position with { Y = 0f };
    }

    private static Transform[] Spheres(Transform parent, string name, Colour colour)
    {
        var spheres = new Transform[kSphereCount];
        for (int i = 0; i < kSphereCount; i++)
        {
            var sphere = new SceneObject($"{name} {i + 1}");
            sphere.Transform.SetParent(parent, keepWorldPose: false);
            sphere.Transform.LocalScale = new Vector3(BallConstants.kDiameter);
            ShapeRenderer renderer = sphere.AddComponent<ShapeRenderer>();
            renderer.Shape = ShapeKind.Sphere;
            renderer.Colour = colour;
            spheres[i] = sphere.Transform;
        }

        return spheres;
    }
}
