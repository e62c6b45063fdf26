namespace Kessum.LiveEvents;

/// <summary>
/// Checks a schedule. Faults of the file as a whole (the format version, type ids and names missing or
/// doubled) refuse it. A faulty event is left out with one report each, so one bad entry does not take
/// the other events down: an id used before, times not in UTC or ending before they start, configuration
/// values of a kind the library does not serve, a side's team attribute that names no whole number,
/// result and leaderboard names missing or doubled, or a time overlapping an earlier event of its type
/// (a type runs one event at a time).
/// </summary>
public static class LiveEventScheduleValidator
{
    public const int FormatVersion = 1;

    private static readonly string[] SideAttributes = ["HomeTeamType", "AwayTeamType"];

    public static string? FirstFault(LiveEventSchedule schedule) => FileFaults(schedule).FirstOrDefault();

    /// <summary>The schedule without its faulty events; each one left out is reported once.</summary>
    public static LiveEventSchedule WithoutFaultyEvents(LiveEventSchedule schedule, Action<string> report)
    {
        var eventIds = new HashSet<int>();
        var types = new LiveEventTypeDefinition[schedule.Types.Length];
        for (int t = 0; t < types.Length; t++)
        {
            LiveEventTypeDefinition type = schedule.Types[t];
            var kept = new List<LiveEventDefinition>();
            for (int e = 0; e < type.Events.Length; e++)
            {
                LiveEventDefinition ev = type.Events[e];
                if (EventFaults(ev, eventIds, kept).FirstOrDefault() is { } fault)
                {
                    report($"types[{t}] '{type.Name}' events[{e}] (id {ev.Id}) is left out: {fault}");
                    continue;
                }

                kept.Add(ev);
                eventIds.Add(ev.Id);
            }

            types[t] = type with { Events = [.. kept] };
        }

        return schedule with { Types = types };
    }

    private static IEnumerable<string> FileFaults(LiveEventSchedule schedule)
    {
        if (schedule.FormatVersion != FormatVersion)
        {
            yield return $"formatVersion {schedule.FormatVersion} is not the {FormatVersion} this library reads";
        }

        var typeIds = new HashSet<int>();
        var typeNames = new HashSet<string>(StringComparer.Ordinal);
        for (int t = 0; t < schedule.Types.Length; t++)
        {
            LiveEventTypeDefinition type = schedule.Types[t];
            string at = $"types[{t}] '{type.Name}'";
            if (!typeIds.Add(type.Id))
            {
                yield return $"{at}: id {type.Id} is used twice";
            }

            if (type.Name.Length == 0 || !typeNames.Add(type.Name))
            {
                yield return $"{at}: the name is empty or used twice";
            }
        }
    }

    private static IEnumerable<string> EventFaults(LiveEventDefinition ev, HashSet<int> eventIds, List<LiveEventDefinition> earlier)
    {
        if (eventIds.Contains(ev.Id))
        {
            yield return "the id is used twice";
        }

        if (ev.Start.Kind == DateTimeKind.Unspecified || ev.End.Kind == DateTimeKind.Unspecified)
        {
            yield return "give start and end in UTC (a 'Z' or an offset), else the times depend on the machine's time zone";
        }
        else if (ev.End.ToUniversalTime() <= ev.Start.ToUniversalTime())
        {
            yield return $"end {ev.End:O} is not after start {ev.Start:O}";
        }
        else if (earlier.FirstOrDefault(o => o.Start.ToUniversalTime() < ev.End.ToUniversalTime() && ev.Start.ToUniversalTime() < o.End.ToUniversalTime()) is { } overlapped)
        {
            yield return $"it overlaps event {overlapped.Id} of the same type, and a type runs one event at a time";
        }

        var values = new Dictionary<string, LiveEventConfigValue>(StringComparer.Ordinal);
        foreach ((string name, System.Text.Json.JsonElement value) in ev.Config)
        {
            if (LiveEventConfigValue.From(value, out string? fault) is { } read)
            {
                values[name] = read;
            }
            else
            {
                yield return $"config '{name}': {fault}";
            }
        }

        foreach (string side in SideAttributes)
        {
            if (values.TryGetValue(side, out LiveEventConfigValue? named) && (named.Text is null || values.GetValueOrDefault(named.Text)?.Integer is null))
            {
                yield return $"config '{side}' does not name a whole-number attribute holding the side's team id";
            }
        }

        foreach (string fault in Names(ev.Results, "results").Concat(Names(ev.Leaderboards, "leaderboards")))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> Names(string[] names, string at)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string name in names)
        {
            if (name.Length == 0 || !seen.Add(name))
            {
                yield return $"{at}: '{name}' is empty or named twice";
            }
        }
    }
}
