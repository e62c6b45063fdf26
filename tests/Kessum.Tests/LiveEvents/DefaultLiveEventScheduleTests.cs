using Kessum.LiveEvents;

namespace Kessum.Tests.LiveEvents;

public class DefaultLiveEventScheduleTests
{
    private const string Sides = """[{ "name": "Delhi", "teamId": 5003 }, { "name": "Mumbai", "teamId": 5006 }]""";

    [Theory]
    [InlineData(12, 72, 24, true)]
    [InlineData(12, 72, -24, true)]
    // Times beyond the calendar, or nothing to run: no schedule, one error.
    [InlineData(12, 1e300, 24, false)]
    [InlineData(12, 72, 1e300, false)]
    [InlineData(2_000_000_000, 72, 24, false)]
    [InlineData(0, 72, 24, false)]
    [InlineData(12, 0, 24, false)]
    public void A_series_is_made_into_a_schedule_only_when_its_times_stay_in_the_calendar(int events, double hours, double startedHoursAgo, bool made)
    {
        string folder = Directory.CreateTempSubdirectory("series-").FullName;
        try
        {
            string series = Path.Combine(folder, "series.json");
            string schedule = Path.Combine(folder, "cloud", "liveevents.json");
            File.WriteAllText(series, $$"""{ "typeId": 1, "typeName": "IPLMatch", "eventCount": {{events}}, "eventHours": {{hours:R}}, "startedHoursAgo": {{startedHoursAgo:R}}, "sides": {{Sides}} }""");
            var errors = new List<string>();

            DefaultLiveEventSchedule.WriteIfMissing(schedule, series, 700_000_000, (level, message) =>
            {
                if (level == KessumLogLevel.Error)
                {
                    errors.Add(message);
                }
            });

            Assert.Equal((made, made ? 0 : 1), (File.Exists(schedule), errors.Count));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
