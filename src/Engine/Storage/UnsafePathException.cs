namespace Engine.Storage;

/// <summary>
/// A name that may not become a path inside its folder. It is an <see cref="IOException"/>, so every caller that
/// already copes with a file it cannot open copes with a refused name the same way.
/// </summary>
public sealed class UnsafePathException : IOException
{
    // Enough of a hostile name to recognise it in a log line without copying all of it there.
    private const int ShownLength = 80;

    public UnsafePathException(string name, string reason)
        : base($"the name '{Shown(name)}' is refused: {reason}")
    {
        Name = name;
    }

    public string Name { get; }

    private static string Shown(string name)
    {
        string shown = name.Replace("\0", "\\0", StringComparison.Ordinal);
        return shown.Length <= ShownLength ? shown : shown[..ShownLength] + "...";
    }
}
