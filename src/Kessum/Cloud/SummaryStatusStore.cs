using Kessum.Blobs;
using Kessum.Objects;

namespace Kessum.Cloud;

/// <summary>
/// The account's summary blob, kept in its own file. Setting it takes a copy of the caller's blob into a
/// new write-through blob; the one it replaces is handed back for the cloud to retire once borrowers are
/// done. A file that cannot be read is reported and moved aside, and there is no summary.
/// </summary>
internal sealed class SummaryStatusStore
{
    public const string RelativePath = "cloud/summary.kvb";
    public const string CorruptSuffix = ".corrupt";

    private readonly string path;
    private KessumBlob? blob;

    private SummaryStatusStore(string path)
    {
        this.path = path;
    }

    public nint Handle => blob?.Handle ?? 0;

    public static SummaryStatusStore Open(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        var store = new SummaryStatusStore(Path.Combine(Path.GetFullPath(persistentDataPath), RelativePath));
        if (File.Exists(store.path))
        {
            store.Load(report);
        }

        return store;
    }

    /// <summary>Makes a copy of <paramref name="source"/> the summary and writes it; gives the blob it replaced.</summary>
    public KessumBlob? Replace(KessumBlob source, double now)
    {
        var copy = new KessumBlob(path, writeThrough: true, contents: source.Snapshot());
        copy.WriteToFile(now);
        KessumHandles.Register(copy);
        KessumBlob? old = blob;
        blob = copy;
        return old;
    }

    /// <summary>No summary from now on, also in later runs; gives the blob it held.</summary>
    public KessumBlob? Clear()
    {
        File.Delete(path);
        KessumBlob? old = blob;
        blob = null;
        return old;
    }

    public void Flush(double now) => blob?.FlushIfUnsaved(now);

    private void Load(Action<KessumLogLevel, string> report)
    {
        var loaded = new KessumBlob(path, writeThrough: true);
        KessumHandles.Register(loaded);
        try
        {
            loaded.ReadFromFile();
            blob = loaded;
        }
        catch (Exception e) when (e is BlobFormatException or IOException or UnauthorizedAccessException)
        {
            loaded.Release();
            report(KessumLogLevel.Error, $"the cloud summary blob could not be read and is kept as {path + CorruptSuffix}: {e.Message}");
            try
            {
                File.Move(path, path + CorruptSuffix, overwrite: true);
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                report(KessumLogLevel.Error, $"the unreadable file {path} could not be moved aside: {moveError.Message}");
            }
        }
    }
}
