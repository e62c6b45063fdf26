namespace Engine.Storage;

/// <summary>
/// A file of saved state with its last good copy beside it as the backup. A write first makes the copy last
/// known good the backup, then replaces the file through <see cref="AtomicFile"/>; a read takes the file, or
/// the backup when the file is missing or unusable. A copy that cannot be used is moved aside under a name
/// no other copy has, so nothing ever overwrites it, and each read that meets damage says so in one report.
/// </summary>
public sealed class BackedUpFile
{
    public const string BackupSuffix = ".bak";
    public const string CorruptSuffix = ".corrupt";

    private readonly string what;
    private readonly string fallback;
    private readonly string asideSuffix;
    private readonly Action<string> report;

    // The bytes of the last copy read whole or written, so damage on disk never reaches the backup.
    private byte[]? lastGood;

    // Set when an unusable copy could not be moved aside: a write would then destroy it.
    private string? blockedBy;

    /// <param name="what">How the reports name the state ("economy state").</param>
    /// <param name="fallback">What the owner does when no copy can be used, as the report says it ("starts afresh").</param>
    /// <param name="report">Takes the one line of a read that met damage.</param>
    /// <param name="asideSuffix">Added to the name of a copy that is moved aside.</param>
    public BackedUpFile(string path, string what, string fallback, Action<string> report, string asideSuffix = CorruptSuffix)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.what = what;
        this.fallback = fallback;
        this.report = report;
        this.asideSuffix = asideSuffix;
    }

    public string Path { get; }

    public string BackupPath => Path + BackupSuffix;

    /// <summary>The last read found stored copies but could use none, and nothing has been written since.</summary>
    public bool Unreadable { get; private set; }

    /// <summary>The file or its backup is on disk.</summary>
    public bool Exists => File.Exists(Path) || File.Exists(BackupPath);

    /// <summary>
    /// The state in the file, else in the backup; null when neither is there or neither can be used. Whatever
    /// <paramref name="decode"/> throws marks that copy as unusable.
    /// </summary>
    public T? Read<T>(Func<byte[], T> decode, long maxBytes)
        where T : class
    {
        Unreadable = false;
        var damage = new List<string>();
        foreach (string path in new[] { Path, BackupPath })
        {
            if (ReadCopy(path, decode, maxBytes, damage) is { } state)
            {
                if (path == BackupPath)
                {
                    string why = damage.Count == 0 ? $": {Path} is missing" : $" could not be read: {string.Join("; ", damage)}";
                    report($"{what}{why}; restored from the backup {BackupPath}");
                }

                return state;
            }
        }

        if (damage.Count > 0)
        {
            Unreadable = true;
            report($"{what} could not be read and {fallback}: {string.Join("; ", damage)}");
        }

        return null;
    }

    /// <summary>Replaces the file; an IO failure, or an unusable copy still in the file's place, reaches the caller.</summary>
    public void Write(ReadOnlySpan<byte> contents)
    {
        if (blockedBy is not null)
        {
            throw new IOException($"{Path} is not written, since the unusable {blockedBy} could not be moved aside");
        }

        if (lastGood is not null)
        {
            AtomicFile.Write(BackupPath, lastGood);
        }

        AtomicFile.Write(Path, contents);
        lastGood = contents.ToArray();
        Unreadable = false;
    }

    /// <summary>Removes the file and its backup, backup first, so that a crash between the two leaves the state as it was.</summary>
    public void Delete()
    {
        File.Delete(BackupPath);
        File.Delete(Path);
        lastGood = null;
    }

    private T? ReadCopy<T>(string path, Func<byte[], T> decode, long maxBytes, List<string> damage)
        where T : class
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return null;
            }

            if (info.Length > maxBytes)
            {
                damage.Add(SetAside(path, $"it is {info.Length} bytes, more than the {maxBytes} it may hold"));
                return null;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damage.Add(SetAside(path, e.Message));
            return null;
        }

        try
        {
            T state = decode(bytes);
            lastGood = bytes;
            return state;
        }
        catch (Exception e)
        {
            // The bytes come from disk and are trusted for nothing: whatever the decoder meets, they are not a state.
            damage.Add(SetAside(path, e.Message));
            return null;
        }
    }

    /// <summary>Moves the copy to the first free aside name; says where it went, or that it could not be moved.</summary>
    private string SetAside(string path, string reason)
    {
        try
        {
            for (int n = 1; ; n++)
            {
                string aside = n == 1 ? path + asideSuffix : $"{path}{asideSuffix}-{n}";
                if (File.Exists(aside) || Directory.Exists(aside))
                {
                    continue;
                }

                try
                {
                    File.Move(path, aside, overwrite: false);
                    return $"{path} ({reason}) is kept as {aside}";
                }
                catch (IOException) when (File.Exists(aside))
                {
                    // Another process took that name between the look and the move.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blockedBy ??= path;
            return $"{path} ({reason}) could not be moved aside ({e.Message}), so {Path} will not be written this run";
        }
    }
}
