using Engine.Platform;

namespace ReaderFuzz;

/// <summary>
/// Counts the engine's log lines written on the calling thread, so that readers that log their fallback
/// (preferences, remote settings) can be told apart while other readers run on other threads.
/// </summary>
internal static class LogCapture
{
    [ThreadStatic]
    private static int[]? counts;

    public static void Install()
    {
        Log.EchoToConsole = false;
        Log.Written += (level, _) => (counts ??= new int[3])[(int)level]++;
    }

    /// <summary>Runs <paramref name="read"/> and gives how many lines of at least <paramref name="level"/> it logged.</summary>
    public static int LinesDuring(LogLevel level, Action read)
    {
        counts ??= new int[3];
        int before = counts.Skip((int)level).Sum();
        read();
        return counts.Skip((int)level).Sum() - before;
    }
}
