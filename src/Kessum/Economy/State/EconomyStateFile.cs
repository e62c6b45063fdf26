using Engine.Storage;

namespace Kessum.Economy.State;

/// <summary>
/// Keeps the state in one file under the persistent-data folder, with the save before as its backup
/// (<see cref="BackedUpFile"/>): a crash leaves either the old state or the new, and a file that cannot be
/// read is reported, kept aside and never overwritten, while the backup is read in its place.
/// </summary>
internal sealed class EconomyStateFile
{
    public const string RelativePath = "economy/state.kxe";
    public const string BackupSuffix = BackedUpFile.BackupSuffix;
    public const string CorruptSuffix = BackedUpFile.CorruptSuffix;

    private readonly BackedUpFile file;

    public EconomyStateFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        file = new BackedUpFile(System.IO.Path.Combine(persistentDataPath, RelativePath), "economy state", "the economy starts afresh", message => report(KessumLogLevel.Error, message));
    }

    public string Path => file.Path;

    /// <summary>The saved state, the backup's when the file is unusable, or null for a first run (or with neither usable).</summary>
    public EconomyState? Read() => file.Read(bytes => StateFileFormat.Decode(bytes), StateFileFormat.MaxFileBytes);

    /// <summary>An IO failure, or an unreadable file that could not be moved aside, reaches the caller.</summary>
    public void Write(EconomyState state) => file.Write(StateFileFormat.Encode(state));
}
