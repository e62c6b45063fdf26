using Engine.Serialization;
using Kessum.Economy.Catalogue;

namespace Kessum.LiveEvents;

/// <summary>
/// Reads the schedule file strictly (an unknown or doubled field is an error, so a misspelt one is not silently
/// ignored) and validates it. No file means no events; a faulty file is reported once and serves no events for
/// the run, so a tester sees why the event did not go live instead of a half-read schedule.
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
            LiveEventSchedule schedule = Read(path);
            report(KessumLogLevel.Info, $"{schedule.Types.Sum(t => t.Events.Length)} live events scheduled by {path}");
            return schedule;
        }
        catch (LiveEventScheduleException e)
        {
            report(KessumLogLevel.Error, $"the live-event schedule is not used, so no live event runs: {e.Message}");
            return new LiveEventSchedule();
        }
    }

    /// <summary>The checked schedule, or a <see cref="LiveEventScheduleException"/> naming the file and the entry at fault.</summary>
    public static LiveEventSchedule Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LiveEventScheduleException(path, null, e.Message, e);
        }

        LiveEventSchedule schedule = StrictJson.Read<LiveEventSchedule>(bytes, CatalogueLoader.Options, (entry, problem, inner) => new LiveEventScheduleException(path, entry, problem, inner));
        if (LiveEventScheduleValidator.FirstFault(schedule) is { } fault)
        {
            throw new LiveEventScheduleException(path, null, fault);
        }

        return schedule;
    }
}
