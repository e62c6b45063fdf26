/*
 * Runs the whole fuzz: it parses the options, finds the repository, builds the readers, runs them
 * in parallel and prints their tallies. The exit code is 0 when no input raised an unhandled
 * exception, 1 when one did, and 2 when the options are wrong or the repository is not found.
 * Readers work in a scratch folder that is deleted at the end.
 */
using System.Diagnostics;
using System.Globalization;

namespace ReaderFuzz;

/// <summary>
/// Feeds every reader of the game's outside files mutated copies of real files and counts, per reader, the inputs
/// accepted, those refused with the reader's own error, and any other exception, which is a fault to fix. Run from
/// anywhere inside the repository: dotnet run --project tools/ReaderFuzz [-- --inputs N --seed N].
/// </summary>
public static class Program
{
    private const string SolutionFile = "CricketCareer.slnx";

    public static int Main(string[] args)
    {
        if (!TryParse(args, out int inputs, out int seed))
        {
            Console.Error.WriteLine("usage: ReaderFuzz [--inputs N] [--seed N]");
            return 2;
        }

        // The program's own folder is the second try, so a build inside the repository also runs
        // from elsewhere.
        string? repository = FindRoot(Directory.GetCurrentDirectory()) ?? FindRoot(AppContext.BaseDirectory);
        if (repository is null)
        {
            Console.Error.WriteLine($"ReaderFuzz: no {SolutionFile} in this folder or above it");
            return 2;
        }

        string scratch = Directory.CreateTempSubdirectory("readerfuzz-").FullName;
        // Kept outside scratch, so the findings outlast the run until the next one clears them.
        string findings = Path.Combine(Path.GetTempPath(), "readerfuzz-findings");
        if (Directory.Exists(findings))
        {
            Directory.Delete(findings, recursive: true);
        }

        try
        {
            // Call this once: each call adds another handler, and two would count every log line
            // twice.
            LogCapture.Install();
            List<ReaderUnderTest> readers = ReaderSet.Build(repository, scratch);
            var tallies = new ReaderTally[readers.Count];
            var clock = Stopwatch.StartNew();
            // Each reader gets the full number of inputs and writes only its own slot, so no lock
            // is needed and the report keeps the order of the list.
            Parallel.For(0, readers.Count, i => tallies[i] = ReaderRun.Run(readers[i], inputs, seed, findings));
            Report.Print(tallies, clock.Elapsed, seed);
            return tallies.Any(t => t.Unhandled > 0) ? 1 : 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static bool TryParse(string[] args, out int inputs, out int seed)
    {
        inputs = 10_000;
        seed = 1;
        for (int i = 0; i < args.Length; i += 2)
        {
            // NumberStyles.None takes digits only, so signs, spaces and overflow end in the usage
            // message, and the int.Parse calls below cannot fail.
            bool valid = i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value);
            switch (args[i])
            {
                case "--inputs" when valid:
                    inputs = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                case "--seed" when valid:
                    seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                default:
                    return false;
            }
        }

        return true;
    }

    private static string? FindRoot(string start)
    {
        for (DirectoryInfo? dir = new(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
