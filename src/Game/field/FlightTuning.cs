using System.Numerics;
using Engine.Resources;

/// <summary>
/// The designer's numbers of the ball's flight: how the pitch and the outfield give back the ball's speed
/// at each bounce, and when a bouncing ball settles into its roll and stops.
/// </summary>
public class FlightTuning : IValidatedAsset
{
    public const string AssetName = "FlightTuning";

    /// <summary>Multiplies the delivery's velocity, per component, where it pitches.</summary>
    public Vector3 BounceVelocityDampening;

    /// <summary>A second per-component multiplier of the pitched velocity.</summary>
    public Vector3 BounceAccelerationDampening;

    /// <summary>Multiplies a free ball's velocity, per component, at each bounce in the field.</summary>
    public Vector3 BounceVelocityDampeningField;

    /// <summary>The share of its velocity a rolling ball keeps from one fixed step to the next.</summary>
    public float RollDeceleration;

    /// <summary>A bounce slower than this upwards (m/s) ends the bouncing.</summary>
    public float RollVelocityYThreshold;

    /// <summary>A hop shorter than this (seconds) ends the bouncing.</summary>
    public float RollTimeThreshold;

    /// <summary>The roll ends once the ball is no faster than this (m/s).</summary>
    public float RollMinimumSpeed;

    public IEnumerable<(string Field, string Problem)> Validate()
    {
        if (BounceVelocityDampening.Y * BounceAccelerationDampening.Y >= 0f)
        {
            yield return ("BounceAccelerationDampening", "times BounceVelocityDampening in y must be negative, or a pitched ball never rises off the pitch");
        }

        if (BounceVelocityDampeningField.Y >= 0f)
        {
            yield return ("BounceVelocityDampeningField", "must be negative in y, or a ball never rises again after a bounce in the field");
        }

        if (!(RollDeceleration > 0f && RollDeceleration < 1f))
        {
            yield return ("RollDeceleration", $"is {RollDeceleration}; a roll only slows down with a value between 0 and 1");
        }

        if (!(RollMinimumSpeed > 0f))
        {
            yield return ("RollMinimumSpeed", $"is {RollMinimumSpeed}; a roll that must fall to 0 never ends");
        }

        if (!(RollVelocityYThreshold >= 0f))
        {
            yield return ("RollVelocityYThreshold", $"is {RollVelocityYThreshold}; it cannot be negative");
        }

        if (!(RollTimeThreshold >= 0f))
        {
            yield return ("RollTimeThreshold", $"is {RollTimeThreshold}; it cannot be negative");
        }
    }
}
