using System.Numerics;
using Engine.Physics;

/// <summary>
/// A delivery after it pitches: the pitch takes some of its pace and lift, the spin is added, and the time
/// to the bat plane and whether it would go on to hit the stumps are fixed at once.
/// </summary>
public class BallMotionPostBounce : Motion
{
    // The stumps' line, moved back by the ball's radius so the ball's front edge meets it.
    private const float StumpsPlaneZ = WorldConstants.kBowlingCreaseHalfDistance + BallConstants.kRadius;
    private const float HalfStep = BallConstants.kPhysicsFrameDuration * 0.5f;

    private readonly PhysicsWorld _physics;
    private readonly FlightTuning _tuning;
    private Vector3 _spin;
    private float _batHitZDelta;
    private bool _doesHitWicket;

    public BallMotionPostBounce(PhysicsWorld physics, FlightTuning tuning)
    {
        _physics = physics ?? throw new ArgumentNullException(nameof(physics));
        _tuning = tuning ?? throw new ArgumentNullException(nameof(tuning));
    }

    /// <summary>Seconds from the bounce to the bat plane; negative when the ball pitched beyond it, never when it does not get there.</summary>
    public float BatHitZDelta => _batHitZDelta;

    /// <summary>Whether the ball's line meets the stumps' trigger.</summary>
    public bool DoesHitWicket => _doesHitWicket;

    /// <summary>Starts from the delivery's state where it pitches; <paramref name="batHitZ"/> is the z of the striker's bat plane.</summary>
    public void SetInitialValues(Vector3 initialPosition, Vector3 initialVelocity, Vector3 spin, float batHitZ)
    {
        _spin = spin;
        SetInitialValues(initialPosition, ApplySpin(ApplyBounce(initialVelocity)), _physics.Gravity);
        CalculateBatHitZDelta(batHitZ);
        CalculateDoesHitWicket();
    }

    private Vector3 ApplyBounce(Vector3 velocity) => velocity * _tuning.BounceVelocityDampening * _tuning.BounceAccelerationDampening;

    private Vector3 ApplySpin(Vector3 velocity) => velocity + _spin;

    private void CalculateBatHitZDelta(float batHitZ) =>
        _batHitZDelta = GetIntersectionTime(IntersectionPlane.Z, batHitZ + BallConstants.kRadius);

    /// <summary>
    /// A ray along the ball's path from half a step before it reaches the stumps' line to a step after. Only the
    /// stumps' own trigger counts: the striker's body volume stands on the same line and must neither count nor hide them.
    /// </summary>
    private void CalculateDoesHitWicket()
    {
        _doesHitWicket = false;
        float crossing = GetIntersectionTime(IntersectionPlane.Z, StumpsPlaneZ);
        if (crossing == kIntersectionNever)
        {
            return;
        }

        GetCurrentValues(crossing - HalfStep, out Vector3 from, out _);
        GetCurrentValues(crossing + BallConstants.kPhysicsFrameDuration, out Vector3 to, out _);
        Vector3 along = to - from;
        _doesHitWicket = _physics.RaycastAll(from, along, along.Length(), PhysicsWorld.AllLayers, TriggerInteraction.Collide)
            .Any(hit => hit.Collider.IsTrigger && hit.Collider.GetComponent<Wicket>() is not null);
    }
}
