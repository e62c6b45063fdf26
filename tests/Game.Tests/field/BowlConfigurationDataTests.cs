/*
 * Checks that Copy carries the delivery's fields from one object into another, and that the copied
 * spin delivery does not count as a swing bowl.
 */
using System.Numerics;

namespace Game.Tests.Field;

public class BowlConfigurationDataTests
{
    [Fact]
    public void A_copy_takes_all_six_fields()
    {
        var source = new BowlConfigurationData
        {
            BowlType = BowlerConstants.BowlType.Spin,
            BouncePosition = new Vector3(0.2f, BallConstants.kRadius, 6.5f),
            RightSideOfWicket = true,
            InitialPositionX = 0.8f,
            InitialSpeed = 22f,
            Spin = new Vector3(-2f, 0.5f, 1f),
        };
        var copy = new BowlConfigurationData();

        copy.Copy(source);

        // Equivalent compares member values, so two separate objects can match.
        Assert.Equivalent(source, copy);
        Assert.False(copy.IsSwingBowl());
    }
}
