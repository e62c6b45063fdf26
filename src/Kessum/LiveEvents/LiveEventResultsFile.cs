using System.Text.Json;
using Engine.Storage;
using Kessum.Economy.Catalogue;

namespace Kessum.LiveEvents;

/// <summary>
/// Keeps the events' results in one file under the persistent-data folder, replaced whole on every write.
/// A file that cannot be read is reported and moved aside, never overwritten, and the totals start from 0.
/// </summary>
internal sealed class LiveEventResultsFile
{
    public const string RelativePath = "cloud/liveevents-results.json";
    public const string CorruptSuffix = ".corrupt";

    private readonly Action<KessumLogLevel, string> report;

    // Set when an unreadable file could not be moved aside: writing would then destroy it.
    private bool blocked;

    public LiveEventResultsFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetFullPath(persistentDataPath), RelativePath);
        this.report = report;
    }

    public string Path { get; }

    public LiveEventResultsState Read()
    {
        if (!File.Exists(Path))
        {
            return new LiveEventResultsState();
        }

        try
        {
            using FileStream stream = File.OpenRead(Path);
            return JsonSerializer.Deserialize<LiveEventResultsState>(stream, CatalogueLoader.Options) ?? throw new JsonException("the file holds null");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"live-event results file {Path} could not be read and is kept as {Path + CorruptSuffix}; the results start from 0: {e.Message}");
            SetAside();
            return new LiveEventResultsState();
        }
    }

    public void Write(LiveEventResultsState state)
    {
        if (blocked)
        {
            return;
        }

        try
        {
            AtomicFile.WriteText(Path, JsonSerializer.Serialize(state, CatalogueLoader.Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the live-event results could not be saved to {Path}: {e.Message}");
        }
    }

    private void SetAside()
    {
        try
        {
            File.Move(Path, Path + CorruptSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            report(KessumLogLevel.Error, $"the unreadable file {Path} could not be moved aside, so live-event results will not be saved this run: {e.Message}");
        }
    }
}
