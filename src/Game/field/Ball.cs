using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// The ball object's looks: its minimap marker, which grows with the ball's height, the trail in the colour of the
/// player's bat after his own strokes, and the sounds of the ball meeting the ground or the stands near the rope.
/// </summary>
public class Ball : Component, ICollisionHandler
{
    /// <summary>Metres: the marker is at its largest at this height.</summary>
    private const float _MaximumBallHeight = 30f;

    private static readonly Quaternion MarkerRotation = Rotation.FromEuler(90f, 0f, 0f);

    public SpriteRenderer? MinimapMarker;
    public float MinimapMarkerMinimumScale = 1f;
    public float MinimapMarkerMaximumScale = 3f;

    /// <summary>The ground's collider: the ball bounces on it, and hits the stadium on anything else.</summary>
    public SceneObject? GroundColliderKessumObject;

    private readonly Colour _trailRendererDefaultColor = new(1f, 1f, 1f, 0.25f);
    private TrailRenderer? _trailRenderer;
    private Colour _trailRendererCustomColor;

    /// <summary>The trail's colour after the player's own strokes; all zero for a bat the bat list does not know.</summary>
    public Colour TrailRendererCustomColor => _trailRendererCustomColor;

    public Colour TrailRendererDefaultColor => _trailRendererDefaultColor;

    private static GameManager? Hub => GameManager.Instance;

    /// <summary>A collision handler of the ball's rigid body, heard near the boundary only.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        Vector3 position = Transform.Position;
        if (new Vector2(position.X, position.Z).Length() + 1f <= WorldConstants.kBoundaryRadius)
        {
            return;
        }

        SoundController.Play(collision.SceneObject == GroundColliderKessumObject
            ? SoundController.SampleType.BallBounceOutfield
            : SoundController.SampleType.BallHitStadiumColliders);
    }

    protected override void OnFirstFrame()
    {
        if (MinimapMarker is not null)
        {
            float height = Transform.Position.Y;
            MinimapMarker.Transform.LocalScale = new Vector3(height, height, 1f);
            MinimapMarker.Transform.Rotation = MarkerRotation;
        }

        _trailRenderer = GetComponentInChildren<TrailRenderer>();
        _trailRendererCustomColor = ChooseCustomColor();
    }

    protected override void OnFrame()
    {
        if (MinimapMarker is not null)
        {
            float scale = MinimapMarkerMinimumScale + (Transform.Position.Y / _MaximumBallHeight * (MinimapMarkerMaximumScale - MinimapMarkerMinimumScale));
            MinimapMarker.Transform.Rotation = MarkerRotation;
            MinimapMarker.Transform.LocalScale = MinimapMarker.Transform.LocalScale with { X = scale, Y = scale };
        }

        if (_trailRenderer is not null)
        {
            Colour colour = IsPlayersStroke() ? _trailRendererCustomColor : _trailRendererDefaultColor;
            _trailRenderer.StartColour = colour;
            _trailRenderer.EndColour = colour;
        }
    }

    /// <summary>The equipped bat's colour, the default without a bat, and nothing for a bat the list does not know.</summary>
    private Colour ChooseCustomColor()
    {
        if (!BatBoost.IsBatBoostOwned())
        {
            return _trailRendererDefaultColor;
        }

        string id = BatBoost.GetEquippedBatBoostName();
        BatConfiguration? bat = Hub?.BatterManager?.BatDatabase.Bats.FirstOrDefault(configuration => configuration.EconomyName == id);
        return bat?.BallTrailColor ?? default;
    }

    private static bool IsPlayersStroke()
    {
        if (Hub is not { BallManager: { } ball } hub || !hub.IsHeroOnStrike)
        {
            return false;
        }

        return ball.StateCurrent is BallConstants.State.Hit or BallConstants.State.Mishit || ball.IsPastBoundary();
    }
}
