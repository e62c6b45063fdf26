using System.Text.Json;
using Engine.Serialization;
using Engine.Storage;
using Kessum.Economy.Catalogue;

namespace Kessum.LiveEvents;

/// <summary>
/// Gives a data folder without a schedule the shipped series, timed from the live events' clock, so a
/// player meets a running event without editing files; the file written is then the player's to edit.
/// </summary>
internal static class DefaultLiveEventSchedule
{
    // Bounds that keep every event's times well inside the calendar.
    private const int MaxEvents = 1000;
    private const double MaxHours = 24 * 366;

    public static void WriteIfMissing(string schedulePath, string seriesPath, double now, Action<KessumLogLevel, string> report)
    {
        if (File.Exists(schedulePath) || !File.Exists(seriesPath))
        {
            return;
        }

        try
        {
            LiveEventSeries series = StrictJson.Read<LiveEventSeries>(File.ReadAllBytes(seriesPath), CatalogueLoader.Options, (entry, problem, inner) => new LiveEventScheduleException(seriesPath, entry, problem, inner));
            if (series.Sides.Length < 2 || series.EventCount is < 1 or > MaxEvents || !(series.EventHours is > 0 and <= MaxHours)
                || !(Math.Abs(series.StartedHoursAgo) <= MaxHours))
            {
                throw new LiveEventScheduleException(seriesPath, null, $"a series needs two sides or more, 1 to {MaxEvents} events of some hours up to {MaxHours}, and its first start at most {MaxHours} hours off");
            }

            Directory.CreateDirectory(Path.GetDirectoryName(schedulePath)!);
            AtomicFile.Write(schedulePath, JsonSerializer.SerializeToUtf8Bytes(series.ScheduleFrom(now), CatalogueLoader.Options));
            report(KessumLogLevel.Info, $"{schedulePath} was made from {seriesPath}");
        }
        catch (Exception e) when (e is LiveEventScheduleException or IOException or UnauthorizedAccessException)
        {
            report(KessumLogLevel.Error, $"no live-event schedule was made for this data folder: {e.Message}");
        }
    }
}
