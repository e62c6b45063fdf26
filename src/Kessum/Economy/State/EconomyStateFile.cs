using Engine.Storage;

namespace Kessum.Economy.State;

/// <summary>
/// Keeps the state in one file under the persistent-data folder, with one backup of the save before.
/// A write goes to a temp file that is flushed and renamed over the old one, so a crash leaves either the
/// old state or the new. A file that cannot be read is reported and moved aside, never overwritten, and
/// the backup is tried in its place.
/// </summary>
internal sealed class EconomyStateFile
{
    public const string RelativePath = "economy/state.kxe";
    public const string BackupSuffix = ".bak";
    public const string CorruptSuffix = ".corrupt";

    private readonly Action<KessumLogLevel, string> report;

    // Set when an unreadable file could not be moved aside: writing would then destroy it and the backup.
    private bool blocked;

    public EconomyStateFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetFullPath(persistentDataPath), RelativePath);
        this.report = report;
    }

    public string Path { get; }

    public string BackupPath => Path + BackupSuffix;

    /// <summary>The saved state, the backup's when the file is unusable, or null for a first run.</summary>
    public EconomyState? Read()
    {
        if (TryRead(Path, "state") is { } state)
        {
            return state;
        }

        if (TryRead(BackupPath, "backup") is { } backup)
        {
            report(KessumLogLevel.Warning, $"economy state restored from the backup {BackupPath}");
            return backup;
        }

        return null;
    }

    public void Write(EconomyState state)
    {
        if (blocked)
        {
            return;
        }

        byte[] bytes = StateFileFormat.Encode(state);
        if (File.Exists(Path))
        {
            AtomicFile.Write(BackupPath, File.ReadAllBytes(Path));
        }

        AtomicFile.Write(Path, bytes);
    }

    private EconomyState? TryRead(string path, string what)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            return null;
        }

        try
        {
            if (info.Length > StateFileFormat.MaxFileBytes)
            {
                throw new StateFormatException($"it is {info.Length} bytes, more than the {StateFileFormat.MaxFileBytes} a state file may hold");
            }

            return StateFileFormat.Decode(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is StateFormatException or IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"economy {what} file {path} could not be read and is kept as {path + CorruptSuffix}: {e.Message}");
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            File.Move(path, path + CorruptSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            report(KessumLogLevel.Error, $"the unreadable file {path} could not be moved aside, so the economy state will not be saved this run: {e.Message}");
        }
    }
}
