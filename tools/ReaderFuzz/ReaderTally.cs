namespace ReaderFuzz;

/// <summary>
/// The figures of one reader's run, and its unhandled exceptions grouped by type and throwing method; the first
/// input of each kind is kept with its stack trace.
/// </summary>
internal sealed class ReaderTally(string reader)
{
    private readonly Dictionary<string, Finding> findings = new(StringComparer.Ordinal);

    public string Reader { get; } = reader;

    public int Inputs { get; private set; }

    public int Accepted { get; private set; }

    public int Rejected { get; private set; }

    public int Unhandled { get; private set; }

    /// <summary>Seeds the reader refused before any damage; a run from them says little.</summary>
    public List<string> RefusedSeeds { get; } = [];

    public IEnumerable<Finding> Findings => findings.Values;

    public void Count(Verdict verdict)
    {
        Inputs++;
        if (verdict == Verdict.Accepted)
        {
            Accepted++;
        }
        else
        {
            Rejected++;
        }
    }

    public void CountUnhandled(Exception error, byte[] input, string findingsFolder)
    {
        Inputs++;
        Unhandled++;
        string thrower = error.TargetSite is { } site ? $"{site.DeclaringType?.Name}.{site.Name}" : "?";
        string key = $"{error.GetType().Name} in {thrower}";
        if (findings.TryGetValue(key, out Finding? known))
        {
            known.Count++;
            return;
        }

        Directory.CreateDirectory(findingsFolder);
        string file = Path.Combine(findingsFolder, $"{Safe(Reader)}-{findings.Count + 1}.bin");
        File.WriteAllBytes(file, input);
        File.WriteAllText(Path.ChangeExtension(file, ".txt"), error.ToString());
        findings[key] = new Finding($"{key}: {error.Message}", file);
    }

    private static string Safe(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
}
