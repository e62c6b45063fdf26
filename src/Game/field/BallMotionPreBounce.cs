using System.Numerics;
using Engine.Physics;

/// <summary>
/// A delivery from the bowler's hand to the pitch, aimed at its bounce point at its release speed. A fast
/// delivery drifts sideways on the way and swings: its velocity turns with the drift, so it deviates after
/// pitching while still landing on the bounce point.
/// </summary>
public class BallMotionPreBounce : Motion
{
    public const float kSpinSwingMultiplier = 0.1f;

    // The swing is measured over the last stretch before the bounce: 0.015 s per 10.06 m of bounce z, plus 5 ms.
    private const float SwingSampleLeadPerMetre = 0.0014910536f;
    private const float SwingSampleLead = 0.005f;

    // The velocity turns ten times as far as the drift bends the path.
    private const float SwingTurnMultiplier = 10f;

    private readonly PhysicsWorld _physics;
    private Vector3 _spin;
    private float _bounceDelta;
    private float _batHitZDelta;

    public BallMotionPreBounce(PhysicsWorld physics)
    {
        _physics = physics ?? throw new ArgumentNullException(nameof(physics));
    }

    /// <summary>Seconds from release to the bounce.</summary>
    public float BounceDelta => _bounceDelta;

    /// <summary>This phase's share of the time from release to the bat plane: all of it up to the bounce.</summary>
    public float BatHitZDelta => _batHitZDelta;

    public new void SetInitialValues(Vector3 initialPosition, Vector3 targetPosition, float initialSpeed, Vector3 spin)
    {
        // A configuration's speed must reach its bounce point; when it cannot, the solver has logged it.
        base.SetInitialValues(initialPosition, targetPosition, initialSpeed, _physics.Gravity);
        _spin = spin;
        _bounceDelta = GetIntersectionTime(IntersectionPlane.Y, BallConstants.kRadius);
        _batHitZDelta = _bounceDelta;
    }

    public void GetCurrentValues(float delta, out Vector3 position, out Vector3 velocity, bool swing)
    {
        GetCurrentValues(delta, out position, out velocity);
        if (!swing)
        {
            return;
        }

        position = ApplyDriftToPosition(position, delta);
        velocity = Yaw(velocity, SwingTurnMultiplier * GetBounceSwingAngle());
    }

    /// <summary>Where the ball pitches, without the drift (which is zero there).</summary>
    public Vector3 GetBouncePosition()
    {
        GetCurrentValues(_bounceDelta, out Vector3 position, out _);
        return position;
    }

    public float GetDeltaNormalised(float delta) => delta / _bounceDelta;

    /// <summary>
    /// How far the drift bends the path just before the bounce, in degrees as seen from the pitch centre:
    /// the drifted path's angle over the last stretch less the plain path's.
    /// </summary>
    public float GetBounceSwingAngle()
    {
        Vector3 bounce = GetBouncePosition();
        float earlier = MathF.Max(_bounceDelta - (bounce.Z * SwingSampleLeadPerMetre + SwingSampleLead), 0f);
        GetCurrentValues(earlier, out Vector3 before, out _);
        Vector3 driftedBefore = ApplyDriftToPosition(before, earlier);
        Vector3 driftedBounce = ApplyDriftToPosition(bounce, _bounceDelta);
        float plain = KXMath.SignedAngleBetween(Flat(before), Flat(bounce), Vector3.UnitY);
        float drifted = KXMath.SignedAngleBetween(Flat(driftedBefore), Flat(driftedBounce), Vector3.UnitY);
        return DeltaAngle(plain, drifted);
    }

    /// <summary>The sideways drift: none at release and at the bounce, most half-way.</summary>
    private Vector3 ApplyDriftToPosition(Vector3 position, float delta)
    {
        position.X += MathF.Sin(delta / _bounceDelta * MathF.PI) * _spin.X * kSpinSwingMultiplier;
        return position;
    }

    private static Vector3 Flat(Vector3 position) => new(position.X, 0f, position.Z);

    /// <summary>Turns about the vertical: a turn of t degrees takes +z to (sin t, 0, cos t).</summary>
    private static Vector3 Yaw(Vector3 velocity, float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        float sin = MathF.Sin(radians);
        float cos = MathF.Cos(radians);
        return new Vector3(velocity.X * cos + velocity.Z * sin, velocity.Y, velocity.Z * cos - velocity.X * sin);
    }

    /// <summary>The shortest turn from one angle to another, in -180 to 180 degrees.</summary>
    private static float DeltaAngle(float from, float to)
    {
        float delta = (to - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }

        return delta;
    }
}
