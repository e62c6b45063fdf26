/*
 * Turns the term list into a C# source file: TermList reads and checks the keys, AccessorWriter
 * makes the code as one string, and that string replaces the output file. The exit code is 0 on
 * success, 1 when the list is malformed or a file operation fails, and 2 when no repository root
 * is found.
 */
namespace TermsGenerator;

/// <summary>
/// Regenerates src/Game/frontend/LocalizedTerms.cs from data/localization/terms.txt. Run from anywhere inside
/// the repository; the paths are relative to its root.
/// </summary>
public static class Program
{
    public const string ListPath = "data/localization/terms.txt";
    public const string OutputPath = "src/Game/frontend/LocalizedTerms.cs";
    private const string SolutionFile = "CricketCareer.slnx";

    public static int Main()
    {
        string? root = FindRoot(Directory.GetCurrentDirectory()) ?? FindRoot(AppContext.BaseDirectory);
        if (root is null)
        {
            Console.Error.WriteLine($"TermsGenerator: no {SolutionFile} in this folder or above it");
            return 2;
        }

        try
        {
            IReadOnlyList<TermKey> keys = TermList.Read(Path.Combine(root, ListPath));
            string code = AccessorWriter.Write(keys, ListPath);
            // Written only once the whole list has been read and the code built, so a malformed
            // list leaves the previous output untouched.
            File.WriteAllText(Path.Combine(root, OutputPath), code);
            Console.WriteLine($"TermsGenerator: {keys.Count} accessors written to {OutputPath}");
            return 0;
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            Console.Error.WriteLine($"TermsGenerator: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Checks the start folder itself, then each parent, so the nearest solution file wins.
    /// </summary>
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
