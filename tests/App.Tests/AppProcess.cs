/*
 * Starts CricketCareer.dll from the test output folder through dotnet, waits for its exit and
 * returns the exit code with everything it printed. TempPath gives callers a fresh folder for the
 * files of a run.
 */
using System.Diagnostics;

namespace App.Tests;

/// <summary>Runs the built game as its own process, as a player would start it.</summary>
internal static class AppProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static (int ExitCode, string Output) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "CricketCareer.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start)!;
        // Both pipes are read while the game runs; a full pipe that nobody empties would block the
        // game and the wait below would time out.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Limit}.");
        }

        // Standard error follows all of standard output, so the text does not show how the two
        // interleaved.
        return (process.ExitCode, output.Result + errors.Result);
    }

    public static string TempPath(string name)
    {
        string folder = Path.Combine(Path.GetTempPath(), "app-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name);
    }
}
