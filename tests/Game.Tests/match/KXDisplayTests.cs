/*
 * Checks how a screen's diagonal in inches follows from its pixels and density. The theory calls
 * the calculation directly; the facts build a SwipeScreen, which is enough for
 * KXDisplay.DiagonalInches to take its value.
 */
using Engine.Platform;

namespace Game.Tests.Match;

public sealed class KXDisplayTests
{
    /// <summary>
    /// Android divides each side by its own density: 1200/300 by 1600/400 is 4 by 4 inches, so
    /// 5.656854, and a 0 in either gives 5.1. On iPhone 1000 pixels at 200 dpi give 5, while 2.8 is
    /// raised to 3.5 and 3000/250 = 12 is cut to 10.5.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, 1080, 1920, 96f, 0f, 0f, 5.1f)]
    [InlineData(RuntimePlatform.WindowsPlayer, 1080, 1920, 400f, 400f, 400f, 5.1f)]
    [InlineData(RuntimePlatform.TvOS, 1920, 1080, 40f, 0f, 0f, 5.1f)]
    [InlineData(RuntimePlatform.Android, 1080, 1920, 0f, 0f, 400f, 5.1f)]
    [InlineData(RuntimePlatform.Android, 1080, 1920, 0f, 400f, 0f, 5.1f)]
    [InlineData(RuntimePlatform.Android, 1200, 1600, 96f, 300f, 400f, 5.656854f)]
    [InlineData(RuntimePlatform.IPhonePlayer, 1200, 1600, 0f, 300f, 300f, 5.1f)]
    [InlineData(RuntimePlatform.IPhonePlayer, 600, 800, 200f, 0f, 0f, 5f)]
    [InlineData(RuntimePlatform.IPhonePlayer, 600, 800, 1000f / 2.8f, 0f, 0f, 3.5f)]
    [InlineData(RuntimePlatform.IPhonePlayer, 1800, 2400, 250f, 0f, 0f, 10.5f)]
    public void The_diagonal_comes_from_the_platforms_density_and_is_kept_to_phone_and_tablet_sizes(
        RuntimePlatform platform, int width, int height, float dpi, float xdpi, float ydpi, float inches) =>
        Assert.Equal(inches, KXDisplay.CalculateDiagonalInches(platform, width, height, dpi, xdpi, ydpi), 4);

    [Fact]
    public void Away_from_android_its_metrics_stay_0_so_the_diagonal_is_the_reference()
    {
        using var screen = new SwipeScreen(platform: RuntimePlatform.Android);

        Assert.Equal((0f, 0f, 0, 0), (KXAndroidDisplay.XDPI, KXAndroidDisplay.YDPI, KXAndroidDisplay.WidthPixels, KXAndroidDisplay.DensityDPI));
        Assert.Equal(KXDisplay.kReferenceDiagonalInches, KXDisplay.DiagonalInches);
    }

    [Fact]
    public void Initialise_measures_the_running_screen()
    {
        // The diagonal is 1020 pixels, so 100 dpi gives 10.2, just under the 10.5 limit.
        using var screen = new SwipeScreen(612, 816, RuntimePlatform.IPhonePlayer, 100f);

        Assert.Equal(10.2f, KXDisplay.DiagonalInches, 4);
    }
}
