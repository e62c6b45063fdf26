using Engine.Storage;
using Kessum.Blobs;
using Kessum.Objects;

namespace Kessum.Cloud;

/// <summary>
/// The account's summary blob, kept in its own file with the save before as its backup. Setting it takes a
/// copy of the caller's blob into a new write-through blob on the same file; the one it replaces is handed
/// back for the cloud to retire once borrowers are done. A file that cannot be read is reported and kept
/// aside and the backup is read instead; with neither usable there is no summary.
/// </summary>
internal sealed class SummaryStatusStore
{
    public const string RelativePath = "cloud/summary.kvb";
    public const string CorruptSuffix = BackedUpFile.CorruptSuffix;

    private readonly BackedUpFile file;
    private KessumBlob? blob;

    private SummaryStatusStore(BackedUpFile file)
    {
        this.file = file;
    }

    public nint Handle => blob?.Handle ?? 0;

    public static SummaryStatusStore Open(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        var file = new BackedUpFile(Path.Combine(persistentDataPath, RelativePath), "the cloud summary blob", "there is no summary", message => report(KessumLogLevel.Error, message));
        var store = new SummaryStatusStore(file);
        if (file.Exists)
        {
            store.Load();
        }

        return store;
    }

    /// <summary>Makes a copy of <paramref name="source"/> the summary and writes it; gives the blob it replaced.</summary>
    public KessumBlob? Replace(KessumBlob source, double now)
    {
        var copy = new KessumBlob(file, writeThrough: true, contents: source.Snapshot());
        copy.WriteToFile(now);
        KessumHandles.Register(copy);
        KessumBlob? old = blob;
        blob = copy;
        return old;
    }

    /// <summary>No summary from now on, also in later runs; gives the blob it held.</summary>
    public KessumBlob? Clear()
    {
        file.Delete();
        KessumBlob? old = blob;
        blob = null;
        return old;
    }

    public void Flush(double now) => blob?.FlushIfUnsaved(now);

    private void Load()
    {
        var loaded = new KessumBlob(file, writeThrough: true);
        KessumHandles.Register(loaded);
        if (loaded.ReadFromFile())
        {
            blob = loaded;
        }
        else
        {
            loaded.Release();
        }
    }
}
