namespace Engine.Storage;

/// <summary>A preferences file that does not parse, naming the file and, where there is one, the key at fault.</summary>
internal sealed class PreferenceFormatException : Exception
{
    public PreferenceFormatException(string file, string problem, string? key = null, Exception? inner = null)
        : base(key is null ? $"{file}: {problem}" : $"{file}: key '{key}' {problem}", inner)
    {
        File = file;
        Key = key;
    }

    public string File { get; }

    public string? Key { get; }
}
