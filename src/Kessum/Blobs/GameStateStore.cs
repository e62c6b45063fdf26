namespace Kessum.Blobs;

/// <summary>
/// One blob per identifier, kept for the life of the library and written through to a file of its own
/// under the persistent-data folder. A file that cannot be read is reported and moved aside, so the next
/// save does not overwrite what might still be recovered.
/// </summary>
internal sealed class GameStateStore
{
    public const string CorruptSuffix = ".corrupt";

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

            var blob = new KessumBlob(BlobFilePath.GameStateFile(root, identifier), writeThrough: true);
            Objects.KessumHandles.Register(blob);
            Load(blob, identifier, report);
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

    private static void Load(KessumBlob blob, string identifier, Action<KessumLogLevel, string> report)
    {
        string path = blob.FilePath!;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            blob.ReadFromFile();
        }
        catch (Exception e) when (e is BlobFormatException or IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"game-state blob '{identifier}' could not be read and starts empty: {e.Message}");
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
