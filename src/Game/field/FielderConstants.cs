/// <summary>The fielding side's constants.</summary>
public static partial class FielderConstants
{
    /// <summary>Throw speed in m/s of a throw of length 0.</summary>
    public const float kFielderMinThrowSpeed = 10f;

    /// <summary>Throw speed in m/s of a throw of 70 m or more.</summary>
    public const float kFielderMaxThrowSpeed = 35f;

    /// <summary>Distance in metres at which an outfielder's assumed running speed reaches its maximum.</summary>
    public const float kFielderMaxRunDistance = 25f;

    public const float kChestHeight = 0.9f;
}
