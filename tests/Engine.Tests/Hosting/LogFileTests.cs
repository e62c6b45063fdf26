/*
 * Checks how the log file is rotated between runs, using a real temporary folder for each test.
 * Run stands for one program run: it opens the log, writes a line and closes it, and the opening
 * is what moves the earlier log aside.
 */
using Engine.Platform;

namespace Engine.Tests.Hosting;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = TempFolder.Create();

    private string LogPath => Path.Combine(folder, "log.txt");

    public void Dispose()
    {
        // The log is static and may still hold the file open after a failed test, which can keep
        // the folder from being deleted.
        Log.CloseFile();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachStartKeepsTheRunBeforeAsLogOne()
    {
        Run("first run");
        Run("second run");
        Run("third run");

        Assert.Equal(Path.Combine(folder, "log.1.txt"), Log.PreviousRunPath(LogPath));
        Assert.Contains("third run", File.ReadAllText(LogPath));
        Assert.DoesNotContain("second run", File.ReadAllText(LogPath));
        Assert.Contains("second run", File.ReadAllText(Log.PreviousRunPath(LogPath)));
        Assert.DoesNotContain("first run", File.ReadAllText(Log.PreviousRunPath(LogPath)));
    }

    [Fact]
    public void ALogThatCannotBeMovedAsideIsAddedToNotTruncated()
    {
        Run("first run");
        // A folder standing at the target path makes the move fail, so the old log has to stay
        // where it is.
        Directory.CreateDirectory(Log.PreviousRunPath(LogPath));

        Run("second run");

        string log = File.ReadAllText(LogPath);
        Assert.Contains("first run", log);
        Assert.Contains("second run", log);
        Assert.Contains("could not be kept", log);
    }

    private void Run(string line)
    {
        Log.OpenFile(LogPath);
        Log.Info(line);
        Log.CloseFile();
    }
}
