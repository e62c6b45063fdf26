using System.Text.Json;
using Engine.Storage;
using Kessum.Economy.Catalogue;

namespace Kessum.LiveEvents;

/// <summary>
/// Keeps the events' results in one file under the persistent-data folder, with the save before as its backup
/// (<see cref="BackedUpFile"/>). A file that cannot be read is reported and kept aside and the backup is read
/// instead; only with neither usable do the totals start from 0.
/// </summary>
internal sealed class LiveEventResultsFile
{
    public const string RelativePath = "cloud/liveevents-results.json";
    public const string CorruptSuffix = BackedUpFile.CorruptSuffix;

    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 16 << 20;

    // A key twice can only be damage: the file is written by the serialiser alone.
    private static readonly JsonSerializerOptions Options = new(CatalogueLoader.Options) { AllowDuplicateProperties = false };

    private readonly BackedUpFile file;
    private readonly Action<KessumLogLevel, string> report;

    public LiveEventResultsFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        file = new BackedUpFile(System.IO.Path.Combine(persistentDataPath, RelativePath), "live-event results file", "the results start from 0", message => report(KessumLogLevel.Error, message));
        this.report = report;
    }

    public string Path => file.Path;

    public LiveEventResultsState Read() =>
        file.Read(Decode, MaxFileBytes) ?? new LiveEventResultsState();

    /// <summary>A failed write is reported; the totals go on in memory and the next change tries again.</summary>
    public void Write(LiveEventResultsState state)
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(state, Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the live-event results could not be saved to {Path}: {e.Message}");
        }
    }

    private static LiveEventResultsState Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<LiveEventResultsState>(bytes, Options) ?? throw new JsonException("the file holds null");
}
