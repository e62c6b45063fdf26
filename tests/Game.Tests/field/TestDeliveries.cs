using System.Numerics;

namespace Game.Tests.Field;

/// <summary>Deliveries the field tests bowl where the shipped ones would not do.</summary>
internal static class TestDeliveries
{
    /// <summary>A full medium-pace delivery from wide of the crease that would go on to hit the stumps.</summary>
    public static readonly BowlConfigurationData AtTheStumps = new()
    {
        BowlType = BowlerConstants.BowlType.Medium,
        BouncePosition = new Vector3(-0.203f, BallConstants.kRadius, 6f),
        RightSideOfWicket = false,
        InitialPositionX = -0.8f,
        InitialSpeed = 34f,
        Spin = new Vector3(0.4f, 0f, 0f),
    };
}
