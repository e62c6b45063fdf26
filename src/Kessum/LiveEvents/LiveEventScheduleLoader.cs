using System.Text.Json;
using Kessum.Economy.Catalogue;

namespace Kessum.LiveEvents;

/// <summary>
/// Reads the schedule file strictly (an unknown field is an error, so a misspelt one is not silently
/// ignored) and validates it. No file means no events; a faulty file is reported and serves no events,
/// so a tester sees why the event did not go live instead of a half-read schedule.
/// </summary>
public static class LiveEventScheduleLoader
{
    public const string RelativePath = "cloud/liveevents.json";

    public static LiveEventSchedule Load(string path, Action<KessumLogLevel, string> report)
    {
        if (!File.Exists(path))
        {
            return new LiveEventSchedule();
        }

        try
        {
            using FileStream stream = File.OpenRead(path);
            LiveEventSchedule schedule = JsonSerializer.Deserialize<LiveEventSchedule>(stream, CatalogueLoader.Options) ?? throw new JsonException("the file holds null");
            if (LiveEventScheduleValidator.FirstFault(schedule) is { } fault)
            {
                throw new JsonException(fault);
            }

            report(KessumLogLevel.Info, $"{schedule.Types.Sum(t => t.Events.Length)} live events scheduled by {path}");
            return schedule;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"the live-event schedule {path} is not used, so no live event runs: {e.Message}");
            return new LiveEventSchedule();
        }
    }
}
