/*
 * Runs the whole game in a separate process through AppProcess.Run and judges it by its exit code,
 * its log.txt, its printed output or a screenshot. Each run gets a data folder of its own, so no
 * saved progress or log from another run can affect it. Most runs are headless and bounded by
 * --frames; the screenshot run opens a window.
 */
using Engine.Backends.Raylib;
using Engine.Imaging;

namespace App.Tests;

public class LevelLaunchProcessTests
{
    [Fact]
    public void A_headless_launch_of_a_level_goes_through_the_map_and_runs_its_frames()
    {
        // Only the new folder is wanted here; the file name "x" is a placeholder and no such file
        // is created.
        string dataDir = Path.GetDirectoryName(AppProcess.TempPath("x"))!;

        (int exitCode, string output) = AppProcess.Run("--headless", "--level", "3", "--frames", "120", "--data-dir", dataDir);

        // The game's output serves as the failure message, so a crash in the child process can be
        // read in the test result.
        Assert.True(exitCode == 0, output);
        string log = File.ReadAllText(Path.Combine(dataDir, "log.txt"));
        Assert.Contains("Launching career level 3 from the map.", log);
        Assert.Contains("stopped after 120 frames", log);
    }

    [Fact]
    public void A_headless_autoplay_of_a_level_bats_its_innings_to_the_result_page_and_runs_on_there()
    {
        string dataDir = Path.GetDirectoryName(AppProcess.TempPath("x"))!;

        (int exitCode, string output) = AppProcess.Run("--headless", "--level", "1", "--autoplay", "--seed", "3", "--frames", "9000", "--data-dir", dataDir);

        Assert.True(exitCode == 0, output);
        string[] log = File.ReadAllLines(Path.Combine(dataDir, "log.txt"));
        Assert.Contains(log, line => line.EndsWith("Autoplay bats for the player.", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("Autoplay swipes at ", StringComparison.Ordinal));
        Assert.Contains(log, line => line.EndsWith("Autoplay's innings is over: the level is won.", StringComparison.Ordinal));
        // The stop message must be the last log line and name all 9000 frames, which shows that
        // the game kept running after the innings ended.
        Assert.EndsWith("stopped after 9000 frames", log[^1]);
    }

    [Fact]
    public void The_player_creation_scene_opens_over_the_menus_of_a_first_run()
    {
        string dataDir = Path.GetDirectoryName(AppProcess.TempPath("x"))!;

        (int exitCode, string output) = AppProcess.Run("--headless", "--scene", "customisation", "--frames", "60", "--data-dir", dataDir);

        Assert.True(exitCode == 0, output);
        string log = File.ReadAllText(Path.Combine(dataDir, "log.txt"));
        Assert.Contains("starting in scene 'Menu'", log);
        Assert.Contains("Opening the player-creation screen as on a first run.", log);
        Assert.Contains("stopped after 60 frames", log);
    }

    /// <summary>
    /// 200 has the form of a valid level number, so this covers a different refusal from the parse
    /// errors of LaunchOptions. No log is read: the message and the usage text must be in the
    /// printed output.
    /// </summary>
    [Fact]
    public void A_level_the_career_lacks_stops_with_usage_and_exit_code_two()
    {
        (int exitCode, string output) = AppProcess.Run("--headless", "--level", "200", "--data-dir", Path.GetDirectoryName(AppProcess.TempPath("x"))!);

        Assert.Equal(2, exitCode);
        Assert.Contains("there is no level 200", output);
        Assert.Contains(LaunchOptions.Usage, output);
    }

    [DisplayFact]
    public void A_screenshot_of_a_launched_level_shows_the_match_on_its_ground()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        string png = AppProcess.TempPath("level.png");

        (int exitCode, string output) = AppProcess.Run("--level", "3", "--screenshot", png, "--data-dir", Path.GetDirectoryName(png)!);

        Assert.True(exitCode == 0, output);
        (int width, int height, byte[] rgba) = PngCodec.Decode(File.ReadAllBytes(png));
        int grass = 0;
        // The decoded image holds four bytes per pixel in the order red, green, blue, alpha.
        for (int i = 0; i < rgba.Length; i += 4)
        {
            // Green must exceed both red and blue by more than 30. A pixel of (60, 120, 50)
            // counts, while (100, 120, 50) does not, since 120 is below 130. The sums are made as
            // int, so bright bytes do not wrap round.
            if (rgba[i + 1] > rgba[i] + 30 && rgba[i + 1] > rgba[i + 2] + 30)
            {
                grass++;
            }
        }

        // More than a fifth of the picture must be grass; at 1000 by 500 pixels that means at
        // least 100001 of them.
        Assert.True(grass > width * height / 5, $"only {grass} grass-green pixels of {width * height}");
    }
}
