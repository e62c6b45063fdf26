/*
 * Reads the PC, Google Play, iOS and tvOS platform data through their Instance properties,
 * expecting each to load and the PC one to be the same object when read twice.
 */
using Corvane.PlatformData;

namespace Corvane.Tests;

public class PlatformDataTests
{
    [Fact]
    public void The_shipped_platform_data_assets_load_by_name()
    {
        using var harness = new CorvaneHarness(start: false);

        Assert.Equal("com.tarrowbygames.cricketcareer", PCPlatformData.Instance?.bundleID);
        Assert.NotNull(GooglePlayPlatformData.Instance);
        Assert.NotNull(IOSPlatformData.Instance);
        Assert.NotNull(TVOSPlatformData.Instance);
        Assert.Same(PCPlatformData.Instance, PCPlatformData.Instance);
    }
}
