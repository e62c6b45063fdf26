using System.Numerics;

/// <summary>One authored delivery: its kind, where it pitches, where and how fast it leaves the hand, and its spin.</summary>
public class BowlConfigurationData
{
    /// <summary>Metres a bounce point may lie off the pitch's centre line: half the distance between the return creases.</summary>
    private const float BounceHalfWidth = WorldConstants.kCreaseWidth * 0.5f;

    /// <summary>The bounce point's height is the ball's radius, to float rounding.</summary>
    private const float BounceHeightTolerance = 1e-5f;

    public BowlerConstants.BowlType BowlType;

    /// <summary>Where the ball pitches; y is the ball's radius.</summary>
    public Vector3 BouncePosition;

    /// <summary>Bowled from the right side of the stumps; kept with the record, the match does not read it.</summary>
    public bool RightSideOfWicket;

    public float InitialPositionX;

    /// <summary>Speed at release, m/s.</summary>
    public float InitialSpeed;

    /// <summary>x drives the drift and swing of a fast delivery; medium and spin deliveries add all of it to the velocity after pitching.</summary>
    public Vector3 Spin;

    public void Copy(BowlConfigurationData source)
    {
        ArgumentNullException.ThrowIfNull(source);
        BowlType = source.BowlType;
        BouncePosition = source.BouncePosition;
        RightSideOfWicket = source.RightSideOfWicket;
        InitialPositionX = source.InitialPositionX;
        InitialSpeed = source.InitialSpeed;
        Spin = source.Spin;
    }

    public bool IsSwingBowl() => BowlType == BowlerConstants.BowlType.Fast;

    /// <summary>The release point: the release x at the popping crease, the hand at <paramref name="releaseHeight"/>.</summary>
    public Vector3 GetInitialPosition(float releaseHeight) => new(InitialPositionX, releaseHeight, -BowlerConstants.kInitialPositionZ);

    /// <summary>What keeps this delivery from being bowled as authored, as (field, problem) pairs; gravity decides whether the speed reaches the bounce point.</summary>
    public IEnumerable<(string Field, string Problem)> Check(Vector3 gravity)
    {
        if (!Enum.IsDefined(BowlType))
        {
            yield return (nameof(BowlType), $"is {(int)BowlType}, not a bowl type");
            yield break;
        }

        if (MathF.Abs(BouncePosition.Y - BallConstants.kRadius) > BounceHeightTolerance)
        {
            yield return ($"{nameof(BouncePosition)}.Y", $"is {BouncePosition.Y}; a ball touches the pitch with its centre at its radius, {BallConstants.kRadius}");
        }

        if (!(BouncePosition.Z > -BowlerConstants.kInitialPositionZ && BouncePosition.Z < WorldConstants.kBowlingCreaseHalfDistance))
        {
            yield return ($"{nameof(BouncePosition)}.Z", $"is {BouncePosition.Z}; the ball pitches between the release at {-BowlerConstants.kInitialPositionZ} and the stumps at {WorldConstants.kBowlingCreaseHalfDistance}");
        }

        if (!(MathF.Abs(BouncePosition.X) <= BounceHalfWidth))
        {
            yield return ($"{nameof(BouncePosition)}.X", $"is {BouncePosition.X}; the ball pitches within {BounceHalfWidth} of the middle of the pitch");
        }

        foreach (var problem in CheckRelease())
        {
            yield return problem;
        }

        if (!(InitialSpeed >= BowlerConstants.kInitialSpeedMinimum && InitialSpeed <= BowlerConstants.kInitialSpeedMaximum))
        {
            yield return (nameof(InitialSpeed), $"is {InitialSpeed}; a delivery leaves the hand at {BowlerConstants.kInitialSpeedMinimum} to {BowlerConstants.kInitialSpeedMaximum} m/s");
        }
        else if (!CanReach(BouncePosition - GetInitialPosition(BowlerConstants.GetAnimationReleaseOffset(BowlType).Y), gravity))
        {
            yield return (nameof(InitialSpeed), $"is {InitialSpeed} m/s, too slow to reach the bounce point from the release");
        }

        foreach (var (axis, value) in new[] { ("X", Spin.X), ("Y", Spin.Y), ("Z", Spin.Z) })
        {
            if (!(value >= BowlerConstants.kSpinMinimum && value <= BowlerConstants.kSpinMaximum))
            {
                yield return ($"{nameof(Spin)}.{axis}", $"is {value}; spin lies within {BowlerConstants.kSpinMinimum} to {BowlerConstants.kSpinMaximum}");
            }
        }
    }

    /// <summary>The release is wide of the stumps on the side the record names.</summary>
    private IEnumerable<(string Field, string Problem)> CheckRelease()
    {
        if (RightSideOfWicket && !(InitialPositionX >= BowlerConstants.kRightSideOfWicketMinimum))
        {
            yield return (nameof(InitialPositionX), $"is {InitialPositionX}; from the right of the stumps the ball leaves the hand at x {BowlerConstants.kRightSideOfWicketMinimum} or more");
        }
        else if (!RightSideOfWicket && !(InitialPositionX <= BowlerConstants.kLeftSideOfWicketMaximum))
        {
            yield return (nameof(InitialPositionX), $"is {InitialPositionX}; from the left of the stumps the ball leaves the hand at x {BowlerConstants.kLeftSideOfWicketMaximum} or less");
        }
    }

    /// <summary>
    /// Whether a launch at this speed reaches the point <paramref name="displacement"/> away: the launch solver's
    /// quadratic in the square of the flight time has a positive root exactly when this holds.
    /// </summary>
    private bool CanReach(Vector3 displacement, Vector3 gravity)
    {
        float b = (InitialSpeed * InitialSpeed) + Vector3.Dot(displacement, gravity);
        return b > 0f && b * b >= gravity.LengthSquared() * displacement.LengthSquared();
    }
}
