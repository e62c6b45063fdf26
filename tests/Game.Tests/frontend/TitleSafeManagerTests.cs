/*
 * Checks what the title safe manager reports when no native library is present: a not-implemented
 * status, a safe region equal to the whole screen, and one logged warning from the platform's
 * set-up call. The first test sets the screen size on a running engine, the second listens to the
 * log.
 */
using Engine.Platform;
using Engine.Rendering;
using Game.Tests.Match;
using TarrowbyTitleSafe;

namespace Game.Tests.Frontend;

public class TitleSafeManagerTests
{
    [Fact]
    public void Without_a_native_library_the_title_safe_area_is_the_whole_screen()
    {
        using var run = new EngineRun();
        // The size must be set before the regions are read, as the expected rectangle is made from
        // it.
        run.Host.Runtime.Input.ScreenWidth = 1280;
        run.Host.Runtime.Input.ScreenHeight = 720;

        Assert.Equal(TitleSafePlatformAnswers.kNotImplemented, TitleSafeManager.SetupStatus);
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), TitleSafeManager.FullScreenRegion);
        Assert.Equal(TitleSafeManager.FullScreenRegion, TitleSafeManager.TitleSafeRegion);
    }

    [Fact]
    public void The_platform_set_up_warns_that_there_is_no_native_implementation_and_reports_minus_10001()
    {
        var lines = new List<(LogLevel Level, string Message)>();
        void Capture(LogLevel level, string message) => lines.Add((level, message));
        Log.Written += Capture;
        try
        {
            Assert.Equal(-10001, TitleSafePlatformAnswers.TarrowbyTitleSafe_Setup());
        }
        finally
        {
            // Log.Written outlives the test, so the handler is removed even when the assertion
            // fails; otherwise later log lines would still reach it.
            Log.Written -= Capture;
        }

        Assert.Equal([(LogLevel.Warning, "Platform does not currently have a native implementation for TarrowbyTitleSafe.")], lines);
        Assert.Equal("Failed to configure TarrowbyTitleSafe; returned error -10001.", string.Format(TitleSafeManager.kSetupFailedFormat, -10001));
    }
}
