using System.Numerics;
using Engine.Rendering;

public partial class BallManager
{
    /// <summary>Vertical launch speed (m/s) of a high mishit: a catch offered to the fielder it goes to.</summary>
    private const float MishitHighArcVerticalSpeed = 11f;

    private const float MishitLowArcInitialSpeed = 14f;
    private const float MishitLowArcSpeedStep = 5f;

    /// <summary>
    /// Speeds tried for a low mishit, 14 to 59 m/s; a target none of them reaches (one at the ball itself, say) gets
    /// the high arc instead of an endless search.
    /// </summary>
    private const int MishitLowArcAttempts = 10;

    /// <summary>
    /// A fielder's throw at <paramref name="target"/>, faster the longer it is. A target out of reach at that speed
    /// leaves the earlier launch velocity, as it does for any aimed free motion.
    /// </summary>
    public void ThrowBallAtTargetPosition(Vector3 target)
    {
        Vector3 position = Ball.Transform.Position;
        float speed = CalculateBallThrowSpeed(GetHorizontalDistanceFromOrigin(target - position));
        BallMotion.Initialise(BallConstants.PhysicsType.Free);
        _freeMotionTimer = 0f;
        Free.SetInitialValues(position, target, speed);
        SetState(BallConstants.State.ThrownByFielder);
    }

    /// <summary>Throw speed over the throw's length: 10 m/s at 0 to 35 m/s at 70 m and beyond.</summary>
    public float CalculateBallThrowSpeed(float distance)
    {
        float share = Math.Clamp(distance / WorldConstants.kBoundaryRadius, 0f, 1f);
        return FielderConstants.kFielderMinThrowSpeed + ((FielderConstants.kFielderMaxThrowSpeed - FielderConstants.kFielderMinThrowSpeed) * share);
    }

    /// <summary>
    /// The catcher's celebration: the ball tossed up at 8 m/s towards 5 m straight above it. Aimed at a point straight
    /// above, the launch is straight up whatever the height, so it is launched so at once: from below about 1.74 m the
    /// aim could not reach 5 m and would keep the last launch velocity instead.
    /// </summary>
    public void ThrowBallInAir()
    {
        BallMotion.Initialise(BallConstants.PhysicsType.Free);
        _freeMotionTimer = 0f;
        Free.SetInitialValues(Ball.Transform.Position, Vector3.UnitY * BallConstants.kCelebrationThrowSpeed);
        SetState(BallConstants.State.ThrownByFielder);
    }

    /// <summary>
    /// Launches a stroke: <paramref name="direction"/> in degrees in the ground plane (0 along +x, 90 along +z), the lift
    /// from the force's share of the strongest stroke.
    /// </summary>
    public void CreateHitBallMotion(float direction, float force, float horizontalForceMultiplier, float verticalForceMultiplier)
    {
        float radians = direction * (MathF.PI / 180f);
        float horizontal = force * horizontalForceMultiplier;
        var h = new Vector3(MathF.Cos(radians) * horizontal, 0f, MathF.Sin(radians) * horizontal);
        _hitballVelocity = h;
        _hitballDirection = h.LengthSquared() > 0f ? Vector3.Normalize(h) : Vector3.Zero;
        float normalisedForce = force / (Batter.MaximumScreensPerSecondSwipeSpeed * ForceMaximum);
        float vertical = _forceYMultiplierCurve.Evaluate(normalisedForce) * force * verticalForceMultiplier;
        StartFree(Ball.Transform.Position, new Vector3(h.X, vertical, h.Z));
    }

    /// <summary>The ball's line from the start of the stroke (<paramref name="fromMotionFreeStart"/>) or from where it is now.</summary>
    private void GeneratePostBowlRay(bool fromMotionFreeStart)
    {
        Vector3 origin;
        Vector3 direction;
        if (fromMotionFreeStart)
        {
            Free.GetCurrentValues(0f, out origin, out direction);
        }
        else
        {
            origin = BallMotion.Position;
            direction = BallMotion.Velocity;
        }

        _postBowlRay = new Ray(origin, direction);
    }

    /// <summary>The player's own stroke is launched twice: unboosted, to see where it would go, then with his bat's pair for that.</summary>
    private void EnterHit()
    {
        float direction = Batter.HitDirectionAdjusted;
        float force = Batter.HitForceAdjusted * ForceMaximum;
        CreateHitBallMotion(direction, force, 1f, 1f);
        if (Hub.IsHeroOnStrike)
        {
            BatBoost boost = Batter.BatBoost;
            boost.Setup(BallMotionFreePathData);
            CreateHitBallMotion(direction, force, boost.HorizontalForceMultiplier, boost.VerticalForceMultiplier);
        }

        GeneratePostBowlRay(true);
        _wasHit = true;
        SoundController.Play(SoundController.SampleType.BatHitBallStandard);
        SoundController.Play(SoundController.SampleType.CrowdClappingQuiet);
    }

    /// <summary>A slow mishit goes to the keeper, any other to the fielder nearest the ball: high as a catch, or low at his chest.</summary>
    private void EnterMishit()
    {
        BallMotion.Initialise(BallConstants.PhysicsType.Free);
        _freeMotionTimer = 0f;
        Vector3 position = Ball.Transform.Position;
        Vector3 target = MishitTarget(position, Batter.GetRawSwipeSpeedNormalised() < Batter.MaximumMishitToWicketkeeperSwipeSpeed);
        if (Batter.IsMishitHigh())
        {
            InitialiseMishitHighArc(position, target);
        }
        else
        {
            InitialiseMishitLowArc(position, target);
        }

        GeneratePostBowlRay(true);
        _wasHit = true;
        SoundController.Play(SoundController.SampleType.BatHitBallMishit);
    }

    private Vector3 MishitTarget(Vector3 position, bool toWicketKeeper)
    {
        FielderManager fielding = Hub.FielderManager ?? throw new InvalidOperationException("A mishit needs the fielding side.");
        if (toWicketKeeper && fielding.WicketKeeper is { } keeper)
        {
            return keeper.Transform.Position;
        }

        return fielding.GetClosestFielderPosition(position);
    }

    /// <summary>Up at 11 m/s, across at half the distance per second.</summary>
    private void InitialiseMishitHighArc(Vector3 position, Vector3 target)
    {
        var across = new Vector3(target.X - position.X, 0f, target.Z - position.Z);
        float distance = across.Length();
        Vector3 unit = distance > 0f ? across / distance : Vector3.Zero;
        Free.SetInitialValues(position, new Vector3(0.5f * distance * unit.X, MishitHighArcVerticalSpeed, 0.5f * distance * unit.Z));
    }

    /// <summary>Aimed at the fielder's chest, from 14 m/s up in steps of 5 m/s until one reaches him.</summary>
    private void InitialiseMishitLowArc(Vector3 position, Vector3 target)
    {
        var chest = new Vector3(target.X, FielderConstants.kChestHeight, target.Z);
        for (int attempt = 0; attempt < MishitLowArcAttempts; attempt++)
        {
            if (Free.SetInitialValues(position, chest, MishitLowArcInitialSpeed + (attempt * MishitLowArcSpeedStep)))
            {
                return;
            }
        }

        InitialiseMishitHighArc(position, target);
    }
}
