/*
 * Finds the repository by climbing from the test binaries' folder to the one with the solution
 * file, and reads the localization data there. Root and TermKeys are set once by static
 * initializers, which run in the order written, so Root has to stay above TermKeys. EnglishTable
 * asks the loader at each call.
 */
using Engine.Localization;

namespace Game.Tests.Frontend;

/// <summary>The term list and the English table as committed in the repository.</summary>
internal static class RepositoryFiles
{
    public static string Root { get; } = FindRoot();

    public static string LocalizationFolder => Path.Combine(Root, "data", Localizer.FolderName);

    public static IReadOnlyList<string> TermKeys { get; } = File.ReadAllLines(Path.Combine(LocalizationFolder, "terms.txt"))
        .Where(line => line.Length > 0 && !line.StartsWith('#'))
        .ToList();

    public static TermTable EnglishTable() =>
        TermTable.Load(Localizer.FallbackLanguage, Path.Combine(LocalizationFolder, "terms-en.json"));

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "CricketCareer.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The tests run outside the repository: no CricketCareer.slnx above " + AppContext.BaseDirectory);
    }
}
