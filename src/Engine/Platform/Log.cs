namespace Engine.Platform;

/// <summary>The engine's log: console and a log file in the persistent folder, at three levels.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line; tests use it to check what was reported.</summary>
    public static event Action<LogLevel, string> Written = delegate { };

    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, $"{context}: {exception}");

    /// <summary>
    /// Starts writing to a log file; any earlier file is closed. The file left by the run before is kept as
    /// <see cref="PreviousRunPath"/> (replacing the one before that), so the log of a run that went wrong survives
    /// the restart that follows it.
    /// </summary>
    public static void OpenFile(string path)
    {
        string full = Path.GetFullPath(path);
        string? keepFailure = null;
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            try
            {
                if (File.Exists(full))
                {
                    File.Move(full, PreviousRunPath(full), overwrite: true);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                keepFailure = e.Message;
            }

            // Appending, so a file that could not be moved aside is added to rather than lost.
            file = new StreamWriter(new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }

        if (keepFailure is not null)
        {
            Warning($"The previous log could not be kept as {PreviousRunPath(full)} ({keepFailure}); this run is added to {full}.");
        }
    }

    /// <summary>Where the log of the run before is kept: "log.txt" gives "log.1.txt".</summary>
    public static string PreviousRunPath(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, $"{Path.GetFileNameWithoutExtension(path)}.1{Path.GetExtension(path)}");

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // Native callbacks log from their own threads, so writing is serialised.
    public static void Write(LogLevel level, string message)
    {
        string line = $"[{LevelName(level)}] {message}";
        lock (Gate)
        {
            if (EchoToConsole)
            {
                (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(line);
            }

            file?.WriteLine($"{DateTime.UtcNow:O} {line}");
        }

        Written(level, message);
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
