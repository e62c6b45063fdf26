using Engine.Storage;

namespace Kessum.Blobs;

/// <summary>
/// One blob per identifier, kept for the life of the library and written through to a file of its own
/// under the persistent-data folder, with the save before as its backup. A file that cannot be read is
/// reported and moved aside, and the backup is read instead; when neither can be used the blob starts
/// empty and is marked unreadable until it is next written, so the game can tell a lost store from a new one.
/// </summary>
internal sealed class GameStateStore
{
    public const string CorruptSuffix = BackedUpFile.CorruptSuffix;

    private readonly object gate = new();
    private readonly Dictionary<string, KessumBlob> blobs = new(StringComparer.Ordinal);

    public KessumBlob Access(string root, string identifier, Action<KessumLogLevel, string> report)
    {
        lock (gate)
        {
            if (blobs.TryGetValue(identifier, out KessumBlob? known))
            {
                return known;
            }

            var file = new BackedUpFile(
                BlobFilePath.GameStateFile(root, identifier),
                $"game-state blob '{identifier}'",
                "starts empty, marked unreadable",
                message => report(KessumLogLevel.Error, message));
            var blob = new KessumBlob(file, writeThrough: true);
            Objects.KessumHandles.Register(blob);
            blob.ReadFromFile();
            blobs.Add(identifier, blob);
            return blob;
        }
    }

    /// <summary>Writes every blob with changes not yet on disk.</summary>
    public void FlushAll(double now, Action<KessumLogLevel, string> report)
    {
        lock (gate)
        {
            foreach ((string identifier, KessumBlob blob) in blobs)
            {
                try
                {
                    blob.FlushIfUnsaved(now);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    report(KessumLogLevel.Error, $"game-state blob '{identifier}' could not be written: {e.Message}");
                }
            }
        }
    }
}
