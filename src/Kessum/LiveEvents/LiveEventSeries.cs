using System.Text.Json;

namespace Kessum.LiveEvents;

/// <summary>
/// The rolling series of survivor events a fresh data folder is given: back-to-back events of one type,
/// the first running now. Each event pits two sides by team id (named through "HomeTeamType" and
/// "AwayTeamType"), carries the prizes, and has one result and one leaderboard per side in the sides' order.
/// </summary>
public sealed record LiveEventSeries
{
    public const string FileName = "liveevents/default-series.json";

    public int TypeId { get; init; }

    public string TypeName { get; init; } = "";

    public int EventCount { get; init; }

    public double EventHours { get; init; }

    /// <summary>How long the first event has been running when the series is made.</summary>
    public double StartedHoursAgo { get; init; }

    public LiveEventSeriesSide[] Sides { get; init; } = [];

    public Dictionary<string, string> Prizes { get; init; } = new(StringComparer.Ordinal);

    /// <summary>The schedule of the series with its first event begun <see cref="StartedHoursAgo"/> before <paramref name="now"/>.</summary>
    public LiveEventSchedule ScheduleFrom(double now)
    {
        DateTime first = KessumClock.ToDateTime(now - (StartedHoursAgo * 3600));
        string[] names = Sides.Select(s => s.Name).ToArray();
        var events = new LiveEventDefinition[EventCount];
        for (int i = 0; i < EventCount; i++)
        {
            var config = new Dictionary<string, JsonElement>(StringComparer.Ordinal)
            {
                ["HomeTeamType"] = JsonSerializer.SerializeToElement("HomeTeam"),
                ["AwayTeamType"] = JsonSerializer.SerializeToElement("AwayTeam"),
                ["HomeTeam"] = JsonSerializer.SerializeToElement(Sides[i % Sides.Length].TeamId),
                ["AwayTeam"] = JsonSerializer.SerializeToElement(Sides[AwayIndex(i)].TeamId),
            };
            foreach ((string name, string value) in Prizes)
            {
                config[name] = JsonSerializer.SerializeToElement(value);
            }

            events[i] = new LiveEventDefinition
            {
                Id = i + 1,
                Start = first.AddHours(i * EventHours),
                End = first.AddHours((i + 1) * EventHours),
                Config = config,
                Results = names,
                Leaderboards = names,
            };
        }

        return new LiveEventSchedule { Types = [new LiveEventTypeDefinition { Id = TypeId, Name = TypeName, Events = events }] };
    }

    // Each side meets the next one along, then the one after that, so a side never meets itself.
    private int AwayIndex(int i) => (i + 1 + ((i / Sides.Length) % (Sides.Length - 1))) % Sides.Length;
}
