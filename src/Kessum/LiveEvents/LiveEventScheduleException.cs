namespace Kessum.LiveEvents;

/// <summary>A schedule file that cannot be used; names the file and, where known, the entry at fault.</summary>
public sealed class LiveEventScheduleException : Exception
{
    public LiveEventScheduleException(string file, string? entry, string problem, Exception? inner = null)
        : base(entry is null ? $"{file}: {problem}" : $"{file} at {entry}: {problem}", inner)
    {
        File = file;
        Entry = entry;
    }

    public string File { get; }

    public string? Entry { get; }
}
