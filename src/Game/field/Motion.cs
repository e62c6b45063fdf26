using System.Numerics;
using Engine.Platform;

/// <summary>
/// Motion under constant acceleration from a start position and velocity, evaluated in closed form at any
/// time since the start, with the launch solver towards a target and the crossing times of an axis plane.
/// </summary>
public partial class Motion
{
    /// <summary>The time given for a plane that is never crossed.</summary>
    public const float kIntersectionNever = float.MaxValue;

    private const string UnreachableTargetError =
        "Cannot set initial values to hit a target position; It is impossible to reach the target position given the constraints!";

    private Vector3 _initialPosition;
    private Vector3 _initialVelocity;
    private Vector3 _acceleration;

    public Vector3 InitialPosition => _initialPosition;

    public Vector3 InitialVelocity => _initialVelocity;

    public Vector3 Acceleration => _acceleration;

    public void SetInitialValues(Vector3 initialPosition, Vector3 initialVelocity, Vector3 acceleration)
    {
        _initialPosition = initialPosition;
        _initialVelocity = initialVelocity;
        _acceleration = acceleration;
    }

    /// <summary>
    /// Launches at <paramref name="initialSpeed"/> so as to pass through the target, on the quicker, flatter of
    /// the two paths. False when no path at that speed reaches it; the velocity is then left as it was.
    /// </summary>
    public bool SetInitialValues(Vector3 initialPosition, Vector3 targetPosition, float initialSpeed, Vector3 acceleration)
    {
        _initialPosition = initialPosition;
        _acceleration = acceleration;
        if (!TrySolveLaunchVelocity(targetPosition - initialPosition, initialSpeed, acceleration, out Vector3 velocity))
        {
            Log.Error(UnreachableTargetError);
            return false;
        }

        _initialVelocity = velocity;
        return true;
    }

    public void GetCurrentValues(float delta, out Vector3 position, out Vector3 velocity)
    {
        velocity = _initialVelocity + _acceleration * delta;
        position = _initialPosition + _initialVelocity * delta + 0.5f * _acceleration * delta * delta;
    }

    /// <summary>
    /// The times at which the chosen coordinate equals <paramref name="offset"/>: returns how many there are
    /// (0, 1 or 2); only finite times count, so a motion that never moves along the axis has none.
    /// </summary>
    public int GetIntersectionTimes(IntersectionPlane plane, float offset, out float intersectionA, out float intersectionB)
    {
        intersectionA = 0f;
        intersectionB = 0f;
        if (!TryGetAxis(plane, out int axis))
        {
            return 0;
        }

        float p = AxisValue(_initialPosition, axis);
        float w = AxisValue(_initialVelocity, axis);
        float a = AxisValue(_acceleration, axis);
        if (a == 0f)
        {
            // A linear crossing; with no speed along the axis either, there is none (or the ball lies on the plane throughout).
            return KeepFinite((offset - p) / w, out intersectionA);
        }

        float half = 0.5f * a;
        float discriminant = KXMath.GetQuadraticDiscriminant(half, w, p - offset);
        if (discriminant < 0f)
        {
            return 0;
        }

        if (discriminant == 0f)
        {
            return KeepFinite(-w / (2f * half), out intersectionA);
        }

        float root = MathF.Sqrt(discriminant);
        float first = (root - w) / (2f * half);
        float second = (-w - root) / (2f * half);
        if (float.IsFinite(first) && float.IsFinite(second))
        {
            intersectionA = first;
            intersectionB = second;
            return 2;
        }

        // An acceleration too small to divide by leaves at most the one finite root.
        return KeepFinite(float.IsFinite(first) ? first : second, out intersectionA);
    }

    /// <summary>The later crossing of the plane, the only one, or <see cref="kIntersectionNever"/>.</summary>
    public float GetIntersectionTime(IntersectionPlane plane, float offset)
    {
        int count = GetIntersectionTimes(plane, offset, out float intersectionA, out float intersectionB);
        return count switch
        {
            2 => MathF.Max(intersectionA, intersectionB),
            1 => intersectionA,
            _ => kIntersectionNever,
        };
    }

    private static bool TrySolveLaunchVelocity(Vector3 displacement, float speed, Vector3 acceleration, out Vector3 velocity)
    {
        velocity = default;
        float gravitySquared = acceleration.LengthSquared();
        float distanceSquared = displacement.LengthSquared();
        if (gravitySquared == 0f)
        {
            // Without acceleration the only path is the straight line.
            if (distanceSquared == 0f || !(speed > 0f))
            {
                return false;
            }

            velocity = displacement / MathF.Sqrt(distanceSquared) * speed;
            return true;
        }

        // In u = t², 0.25|g|² u² - b u + |d|² = 0 with b = s² + d.g.
        float b = speed * speed + Vector3.Dot(displacement, acceleration);
        float q = KXMath.GetQuarticDiscriminantA(4f * distanceSquared, b, gravitySquared);
        if (!(q >= 0f))
        {
            return false;
        }

        float later = KXMath.GetQuarticDiscriminantB(MathF.Sqrt(q), b, gravitySquared);
        if (!(later > 0f))
        {
            return false;
        }

        // The smaller root from the product of the roots, which loses no digits when the target is close.
        float sooner = 4f * distanceSquared / gravitySquared / later;

        // A target at the start is reached again only by the path up and back down.
        float u = sooner > 0f ? sooner : later;
        float t = MathF.Sqrt(u);
        velocity = (displacement - 0.5f * t * t * acceleration) / t;
        return float.IsFinite(velocity.X) && float.IsFinite(velocity.Y) && float.IsFinite(velocity.Z);
    }

    private static int KeepFinite(float time, out float kept)
    {
        bool finite = float.IsFinite(time);
        kept = finite ? time : 0f;
        return finite ? 1 : 0;
    }

    private static bool TryGetAxis(IntersectionPlane plane, out int axis)
    {
        axis = (int)plane;
        return plane is IntersectionPlane.X or IntersectionPlane.Y or IntersectionPlane.Z;
    }

    private static float AxisValue(Vector3 vector, int axis) => axis switch
    {
        0 => vector.X,
        1 => vector.Y,
        _ => vector.Z,
    };
}
