using System.Numerics;
using Engine.Physics;

/// <summary>One hop of a free ball: a ballistic arc from its start (the bat, a hand or the last bounce) to its next bounce.</summary>
public class BallMotionFreeArc : Motion
{
    private readonly PhysicsWorld _physics;
    private readonly FlightTuning _tuning;
    private float _bounceDelta;

    public BallMotionFreeArc(PhysicsWorld physics, FlightTuning tuning)
    {
        _physics = physics ?? throw new ArgumentNullException(nameof(physics));
        _tuning = tuning ?? throw new ArgumentNullException(nameof(tuning));
    }

    /// <summary>Seconds from the arc's start to its bounce; <see cref="Motion.kIntersectionNever"/> for a ball that never comes down.</summary>
    public float BounceDelta => _bounceDelta;

    /// <summary>Starts the arc; after a bounce the field takes its share of the velocity first.</summary>
    public void SetInitialValues(Vector3 initialPosition, Vector3 initialVelocity, bool fromBounce)
    {
        Vector3 velocity = fromBounce ? initialVelocity * _tuning.BounceVelocityDampeningField : initialVelocity;
        SetInitialValues(initialPosition, velocity, _physics.Gravity);
        CalculateBounceDelta();
    }

    /// <summary>Aims the arc at a target at the given speed; false (the velocity unchanged) when it cannot reach it.</summary>
    public bool SetInitialValues(Vector3 initialPosition, Vector3 targetPosition, float initialSpeed)
    {
        bool reached = SetInitialValues(initialPosition, targetPosition, initialSpeed, _physics.Gravity);
        CalculateBounceDelta();
        return reached;
    }

    /// <summary>Whether the ball rolls after this bounce instead of hopping again: too little lift, too short a hop, or no landing.</summary>
    public bool IsFinalBounceBeforeRoll()
    {
        if (_bounceDelta == kIntersectionNever)
        {
            return true;
        }

        GetCurrentValues(_bounceDelta, out _, out Vector3 velocity);
        return MathF.Abs(velocity.Y) < _tuning.RollVelocityYThreshold || _bounceDelta < _tuning.RollTimeThreshold;
    }

    private void CalculateBounceDelta()
    {
        // A ball already on or under the ground and going down bounces at once: its crossings of the
        // ground plane lie in the past, or there are none.
        bool grounded = InitialPosition.Y <= BallConstants.kRadius && InitialVelocity.Y <= 0f;
        _bounceDelta = grounded ? 0f : GetIntersectionTime(IntersectionPlane.Y, BallConstants.kRadius);
    }
}
