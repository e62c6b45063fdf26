using System.Numerics;
using Engine.Core;

/// <summary>
/// Authors one delivery while the game runs: the object stands where the ball pitches, and its delivery is drawn
/// from the release to the pitch and off it. The match's bowler never reads it.
/// </summary>
public class BowlConfigurator : Component
{
    /// <summary>Metres: the configurator sits just above the pitch so that it can be seen and picked.</summary>
    public const float kHeight = 0.02f;

    private BallGizmos? _gizmos;

    /// <summary>The delivery being authored; its bounce point follows the configurator.</summary>
    public BowlConfigurationData Configuration { get; } = new() { InitialSpeed = BowlerConstants.kInitialSpeedDefault };

    public BallGizmos Gizmos => _gizmos ?? throw new InvalidOperationException("The configurator has not been created yet.");

    /// <summary>The release point of the delivery, as the ball manager computes it.</summary>
    public Vector3 GetInitialPosition() =>
        Configuration.GetInitialPosition(BowlerConstants.GetAnimationReleaseOffset(Configuration.BowlType).Y);

    protected override void OnCreated() =>
        _gizmos = new BallGizmos(Transform, Runtime.Physics, Runtime.Assets.Load<FlightTuning>(FlightTuning.AssetName));

    protected override void OnFrame()
    {
        Vector3 position = Transform.Position with { Y = kHeight };
        Transform.Position = position;
        Configuration.BouncePosition = position with { Y = BallConstants.kRadius };
        Gizmos.Draw(Configuration, GetInitialPosition());
    }
}
