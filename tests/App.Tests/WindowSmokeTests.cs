/*
 * Starts the program as a separate process through AppProcess and judges it by exit code, output
 * and the files it leaves. One test opens a window and inspects the saved frame; the others need
 * no display, since they run headless or expect a refusal of the options. Exit code 0 stands for a
 * finished run and 2 for a bad option or an unknown scene.
 */
using Engine.Backends.Raylib;
using Engine.Imaging;

namespace App.Tests;

public class WindowSmokeTests
{
    [DisplayFact]
    public void TheWindowShowsAScreenshotThatIsNotOneFlatColour()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        string png = AppProcess.TempPath("frame.png");

        (int exitCode, string output) = AppProcess.Run("--frames", "10", "--screenshot", png, "--data-dir", Path.GetDirectoryName(png)!);

        Assert.True(exitCode == 0, output);
        (int width, int height, byte[] rgba) = PngCodec.Decode(File.ReadAllBytes(png));
        Assert.Equal((540, 960), (width, height));
        // Packs the four bytes of a pixel into one int, so pixels that differ only in alpha count
        // as two colours.
        var colours = new HashSet<int>();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            colours.Add(BitConverter.ToInt32(rgba, i));
        }

        // A cleared but empty frame would give one colour; three rules out a two-tone frame as
        // well.
        Assert.True(colours.Count >= 3, $"only {colours.Count} colours in the frame");
    }

    [Fact]
    public void ABadOptionStopsWithUsageAndExitCodeTwo()
    {
        (int exitCode, string output) = AppProcess.Run("--frames", "none");

        Assert.Equal(2, exitCode);
        Assert.Contains("--frames takes a whole number", output);
        Assert.Contains("options:", output);
    }

    [Fact]
    public void AHeadlessRunStopsAfterItsFrames()
    {
        // Only the folder of this path is used, and the run writes its log.txt there.
        string dataDir = Path.GetDirectoryName(AppProcess.TempPath("x"))!;
        (int exitCode, string output) = AppProcess.Run("--headless", "--frames", "30", "--data-dir", dataDir);

        Assert.True(exitCode == 0, output);
        Assert.Contains("stopped after 30 frames", File.ReadAllText(Path.Combine(dataDir, "log.txt")));
    }

    [Fact]
    public void AnUnknownSceneIsNamedWithTheKnownOnes()
    {
        (int exitCode, string output) = AppProcess.Run("--headless", "--scene", "nowhere", "--data-dir", Path.GetDirectoryName(AppProcess.TempPath("x"))!);

        Assert.Equal(2, exitCode);
        Assert.Contains("placeholder", output);
    }
}
