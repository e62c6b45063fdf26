using System.Numerics;

/// <summary>One authored delivery: its kind, where it pitches, where and how fast it leaves the hand, and its spin.</summary>
public class BowlConfigurationData
{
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
}
