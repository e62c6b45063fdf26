/*
 * Command-line stress run for the path that carries events from worker threads to a main-thread
 * handler. Main checks the argument, starts a headless host and the plugin, and builds one Storm
 * that steps that host; Report then runs it the requested number of times and adds up the results.
 * The exit code is 0 when all storms were clean, 1 when one was not and 2 for a bad argument.
 */
using System.Diagnostics;
using System.Globalization;
using Corvane;
using Engine.Hosting;
using Engine.Platform;

namespace CallbackStorm;

/// <summary>
/// Repeats the callback storm (8 worker threads, 10,000 events each, a text in every event) and reports
/// each storm that lost, misordered or leaked anything, then the totals. Exits 1 when any storm was not clean.
/// </summary>
public static class Program
{
    public const int Threads = 8;
    public const int EventsPerThread = 10_000;
    private const int DefaultRuns = 100;

    public static int Main(string[] args)
    {
        // NumberStyles.None accepts digits only, so "-1", "+5" and " 5" get the usage text, as
        // does a number too large for an int. "0" passes, runs no storm and exits 0.
        if (args.Length > 1 || (args.Length == 1 && !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out _)))
        {
            Console.Error.WriteLine("usage: CallbackStorm [runs]   (default 100)");
            return 2;
        }

        int runs = args.Length == 1 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DefaultRuns;
        Log.EchoToConsole = false;
        string dataDir = Directory.CreateTempSubdirectory("callback-storm-").FullName;
        try
        {
            var host = new HeadlessHost(new AppIdentity("com.tarrowbygames.callbackstorm", "Callback Storm", "1.0"), new HostOptions { DataDir = dataDir });
            host.Start(scenes => scenes.Register("Empty", _ => { }), "Empty");
            PluginInterface.EnsureSetup();
            // Has to follow the plugin setup: the constructor registers the event handler, steps
            // the host and records the live heap blocks that later storms are compared with.
            var storm = new Storm(host.Step);
            return Report(storm, runs);
        }
        finally
        {
            PluginInterface.EnsureDestroy();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static int Report(Storm storm, int runs)
    {
        var clock = Stopwatch.StartNew();
        int clean = 0;
        int leaky = 0;
        int leakedBlocks = 0;
        int lossy = 0;
        int badFrees = 0;
        for (int run = 1; run <= runs; run++)
        {
            StormResult result = storm.Run(Threads, EventsPerThread);
            // The totals overlap: a storm that both leaks and loses events counts once in leaky
            // and once in lossy, so they need not add up to runs.
            clean += result.Clean ? 1 : 0;
            leaky += result.Leaked.Count > 0 ? 1 : 0;
            leakedBlocks += result.Leaked.Count;
            lossy += result.Delivered != result.Expected || result.Faults.Count > 0 ? 1 : 0;
            badFrees += result.BadFrees > 0 ? 1 : 0;
            if (!result.Clean)
            {
                Console.WriteLine(
                    $"storm {run}: {result.Delivered} of {result.Expected} handled, {result.Leaked.Count} blocks leaked "
                    + $"[{string.Join("; ", result.Leaked.Take(3))}], {result.BadFrees} bad frees, faults [{string.Join("; ", result.Faults)}]");
            }
        }

        Console.WriteLine(
            $"{runs} storms of {Threads} x {EventsPerThread} events in {clock.Elapsed.TotalSeconds:F1} s: {clean} clean, "
            + $"{leaky} with a leak ({leakedBlocks} blocks), {lossy} with lost or misordered events, {badFrees} with bad frees");
        return clean == runs ? 0 : 1;
    }
}
