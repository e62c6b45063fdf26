using System.Text;

namespace Engine.Storage;

/// <summary>
/// The one way a name from a caller or a data file becomes a path inside a folder. The name must be relative and
/// plain: no NUL (the system would cut the name there and open another file), no '\' (a folder step on one system,
/// part of a name on another), no ':' (a drive or a stream), no '.' or '..' steps, no step longer than a file
/// name can be; and the file it names, symbolic links followed, must lie inside the folder. Anything else is an
/// <see cref="UnsafePathException"/>.
/// </summary>
public static class SafePath
{
    /// <summary>The longest step, in UTF-8 bytes, that every file system we run on takes as one name.</summary>
    public const int MaxStepBytes = 255;

    /// <summary>A file directly in the folder: the name may not hold a '/'.</summary>
    public static string OfFileName(string folder, string fileName) => Resolve(folder, fileName, subfolders: false);

    /// <summary>A file in the folder or below it, its steps separated by '/'.</summary>
    public static string OfRelativePath(string folder, string relativePath) => Resolve(folder, relativePath, subfolders: true);

    private static string Resolve(string folder, string name, bool subfolders)
    {
        if (Fault(name, subfolders) is { } fault)
        {
            throw new UnsafePathException(name, fault);
        }

        string fullFolder = Path.GetFullPath(folder);
        string full = Path.GetFullPath(Path.Join(fullFolder, name));
        if (!IsInside(fullFolder, full))
        {
            throw new UnsafePathException(name, "it does not name a file inside the folder");
        }

        string? realFolder = RealPath.Of(fullFolder);
        string? realFull = RealPath.Of(full);
        if (realFolder is null || realFull is null)
        {
            throw new UnsafePathException(name, "its symbolic links lead round in a loop");
        }

        if (!IsInside(realFolder, realFull))
        {
            throw new UnsafePathException(name, "a symbolic link takes it outside the folder");
        }

        return full;
    }

    private static string? Fault(string name, bool subfolders)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return "it is empty";
        }

        if (name.Contains('\0'))
        {
            return "it holds a NUL character";
        }

        if (name.Contains('\\'))
        {
            return "it holds a '\\'";
        }

        if (Path.IsPathRooted(name) || name.Contains(':'))
        {
            return "it is rooted; names are relative to the folder";
        }

        foreach (string step in name.Split('/'))
        {
            if (step == "..")
            {
                return "it climbs out with '..'";
            }

            if (step is "" or ".")
            {
                return "it has an empty or '.' step";
            }

            if (Encoding.UTF8.GetByteCount(step) > MaxStepBytes)
            {
                return $"a step is longer than {MaxStepBytes} bytes";
            }
        }

        if (!subfolders && name.Contains('/'))
        {
            return "it holds a '/'; it must be a plain file name";
        }

        return null;
    }

    private static bool IsInside(string folder, string path)
    {
        string prefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return path.StartsWith(prefix, StringComparison.Ordinal);
    }
}
