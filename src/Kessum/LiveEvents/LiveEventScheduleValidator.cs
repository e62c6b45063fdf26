namespace Kessum.LiveEvents;

/// <summary>
/// Checks a schedule as a whole: the format version, type ids and names present and unique, event ids
/// unique across all types, times given in UTC with the end after the start, configuration values of a
/// kind the library serves, and result and leaderboard names present and unique within their event.
/// </summary>
public static class LiveEventScheduleValidator
{
    public const int FormatVersion = 1;

    public static string? FirstFault(LiveEventSchedule schedule) => Faults(schedule).FirstOrDefault();

    private static IEnumerable<string> Faults(LiveEventSchedule schedule)
    {
        if (schedule.FormatVersion != FormatVersion)
        {
            yield return $"formatVersion {schedule.FormatVersion} is not the {FormatVersion} this library reads";
        }

        var typeIds = new HashSet<int>();
        var typeNames = new HashSet<string>(StringComparer.Ordinal);
        var eventIds = new HashSet<int>();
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

            for (int e = 0; e < type.Events.Length; e++)
            {
                foreach (string fault in EventFaults(type.Events[e], $"{at} events[{e}]", eventIds))
                {
                    yield return fault;
                }
            }
        }
    }

    private static IEnumerable<string> EventFaults(LiveEventDefinition ev, string at, HashSet<int> eventIds)
    {
        at = $"{at} (id {ev.Id})";
        if (!eventIds.Add(ev.Id))
        {
            yield return $"{at}: the id is used twice";
        }

        if (ev.Start.Kind == DateTimeKind.Unspecified || ev.End.Kind == DateTimeKind.Unspecified)
        {
            yield return $"{at}: give start and end in UTC (a 'Z' or an offset), else the times depend on the machine's time zone";
        }
        else if (ev.End.ToUniversalTime() <= ev.Start.ToUniversalTime())
        {
            yield return $"{at}: end {ev.End:O} is not after start {ev.Start:O}";
        }

        foreach ((string name, System.Text.Json.JsonElement value) in ev.Config)
        {
            if (LiveEventConfigValue.From(value, out string? fault) is null)
            {
                yield return $"{at}: config '{name}': {fault}";
            }
        }

        foreach (string fault in Names(ev.Results, $"{at}: results").Concat(Names(ev.Leaderboards, $"{at}: leaderboards")))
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
