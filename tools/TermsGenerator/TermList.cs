namespace TermsGenerator;

/// <summary>The term list file: one key a line; blank lines and lines starting with '#' are skipped.</summary>
public static class TermList
{
    public static IReadOnlyList<TermKey> Read(string path)
    {
        var keys = new List<TermKey>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        string[] lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            // Keys are exact, so stray spaces at either end would make a different key than the one meant.
            if (line.Trim() != line)
            {
                throw new FormatException($"{path}:{i + 1}: key \"{line}\" has spaces at its start or end");
            }

            if (!seen.Add(line))
            {
                throw new FormatException($"{path}:{i + 1}: key \"{line}\" is listed twice");
            }

            keys.Add(TermKey.Parse(line));
        }

        return keys;
    }
}
