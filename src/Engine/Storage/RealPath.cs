namespace Engine.Storage;

/// <summary>
/// Where a full path really leads once every symbolic link on the way is followed, as the system follows them when
/// the file is opened. Parts that do not exist yet are taken as written: creating them makes no link.
/// </summary>
internal static class RealPath
{
    // The system gives up after as many links, so a loop ends here too.
    private const int MaxLinks = 40;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>The real path, or null when following the links does not end.</summary>
    public static string? Of(string fullPath)
    {
        string current = Path.GetPathRoot(fullPath)!;
        var pending = new Stack<string>();
        Push(pending, fullPath[current.Length..]);
        int links = 0;
        while (pending.TryPop(out string? step))
        {
            if (step == ".")
            {
                continue;
            }

            if (step == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }

            string next = Path.Join(current, step);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                current = next;
                continue;
            }

            if (++links > MaxLinks)
            {
                return null;
            }

            // A relative target counts from the link's own folder, which is where we stand.
            if (Path.IsPathRooted(target))
            {
                current = Path.GetPathRoot(target)!;
                target = target[current.Length..];
            }

            Push(pending, target);
        }

        return current;
    }

    private static void Push(Stack<string> pending, string path)
    {
        string[] steps = path.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        for (int i = steps.Length - 1; i >= 0; i--)
        {
            pending.Push(steps[i]);
        }
    }
}
