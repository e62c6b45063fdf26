using Engine.Serialization;
using Kessum.Economy.Catalogue;

namespace Kessum.LiveEvents;

/// <summary>
/// Reads the schedule file strictly (an unknown or doubled field is an error, so a misspelt one is not silently
/// ignored) and validates it. A file that cannot be read as a whole is reported once and serves no events for
/// the run; a faulty event in a sound file is left out with a report of its own.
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
            LiveEventSchedule schedule = LiveEventScheduleValidator.WithoutFaultyEvents(Read(path), fault => report(KessumLogLevel.Warning, $"{path}: {fault}"));
            report(KessumLogLevel.Info, $"{schedule.Types.Sum(t => t.Events.Length)} live events scheduled by {path}");
            return schedule;
        }
        catch (LiveEventScheduleException e)
        {
            report(KessumLogLevel.Error, $"the live-event schedule is not used, so no live event runs: {e.Message}");
            return new LiveEventSchedule();
        }
    }

    /// <summary>The schedule whose file-wide checks pass, or a <see cref="LiveEventScheduleException"/> naming the file and the entry at fault.</summary>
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
