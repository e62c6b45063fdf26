namespace Engine.Localization;

/// <summary>A term table file that cannot be read; names the file and, where known, the key.</summary>
public sealed class TermTableException : Exception
{
    public TermTableException(string file, string? key, string problem, Exception? inner = null)
        : base(Describe(file, key, problem), inner)
    {
        File = file;
        Key = key;
    }

    public string File { get; }

    public string? Key { get; }

    private static string Describe(string file, string? key, string problem) =>
        key is null ? $"Term table {file}: {problem}" : $"Term table {file}, key \"{key}\": {problem}";
}
