/*
 * Finds the platform's program for opening links and starts it as a child process. FindOpener
 * gives a full path, or null when nothing is found; Start takes a program path and arguments,
 * adding what rundll32 needs on Windows.
 */
using System.Diagnostics;

namespace Engine.Input;

/// <summary>The platform's opener: xdg-open on Linux, open on macOS, the URL protocol handler on Windows.</summary>
internal sealed class SystemLinkLauncher : ILinkLauncher
{
    public string? FindOpener()
    {
        if (OperatingSystem.IsWindows())
        {
            string rundll = Path.Combine(Environment.SystemDirectory, "rundll32.exe");
            return File.Exists(rundll) ? rundll : null;
        }

        string name = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        // The first PATH entry that holds the name wins; an unset PATH becomes one empty entry,
        // which is skipped.
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, name)))
            {
                return Path.Combine(dir, name);
            }
        }

        return null;
    }

    public void Start(string program, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            // rundll32 expects the DLL and entry point first, so this goes in before the caller's
            // arguments.
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }

        foreach (string argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        using Process? process = Process.Start(info);
    }
}
