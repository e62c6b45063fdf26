using Engine.Storage;

namespace Kessum.LiveEvents;

/// <summary>The events' results; with neither copy usable the totals start from 0.</summary>
internal sealed class LiveEventResultsFile(string persistentDataPath, Action<KessumLogLevel, string> report)
    : JsonStateFile<LiveEventResultsState>(persistentDataPath, RelativePath, "live-event results file", "the results start from 0", "the live-event results", report)
{
    public const string RelativePath = "cloud/liveevents-results.json";
    public const string CorruptSuffix = BackedUpFile.CorruptSuffix;
}
