/*
 * Pins the rule by which adverts of the last day's worth of play are counted, on hand-built
 * records without a controller. The window starts at the previous day's start plus today's play so
 * far, but no later than today's start. Times are seconds of play.
 */
namespace Game.Tests.Engagement;

public class ClientSideMetricsWindowTests
{
    private const int Today = 2;

    /// <summary>
    /// At usage 5000 today's play is 1000, so the window opens at 1000 + 1000 = 2000: the event at
    /// 1999 is out, the one at 2000 in. At 6499 it opens at 3499 and still takes 3500. At 9000 the
    /// sum would be 6000, yet today's events at 4200 and 4500 still count.
    /// </summary>
    [Theory]
    [InlineData(5000, 3, 2)]
    [InlineData(6499, 2, 1)]
    [InlineData(7000, 1, 1)]
    [InlineData(9000, 1, 1)]
    public void The_last_days_worth_of_play_reaches_back_into_the_previous_day_of_use_by_todays_play_so_far(double usage, int rewarded, int interstitials)
    {
        // The previous day of use began at 1000 seconds of play and today at 4000.
        ClientSideMetricsData data = Record(
            usage,
            Day(Today - 1, 1000),
            Event("Rew", 1999),
            Event("Rew", 2000),
            Event("Int", 2500),
            Event("Rew", 3500),
            Day(Today, 4000),
            Event("Int", 4200),
            Event("Rew", 4500));

        Assert.Equal((rewarded, interstitials), (data.GetEventsInLast24HoursUsageOfType("Rew"), data.GetEventsInLast24HoursUsageOfType("Int")));
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 0)]
    public void Without_todays_start_nothing_counts_and_without_yesterdays_today_counts_alone(bool yesterdayMarked, bool todayMarked, int rewarded)
    {
        // The day events are added after the adverts, so a day's start must be found by name and
        // retained day, not by position.
        var events = new List<ClientSideMetricsEventData> { Event("Rew", 2500), Event("Rew", 4500) };
        if (yesterdayMarked)
        {
            events.Add(Day(Today - 1, 1000));
        }

        if (todayMarked)
        {
            events.Add(Day(Today, 4000));
        }

        ClientSideMetricsData data = Record(5000, [.. events]);

        Assert.Equal(rewarded, data.GetEventsInLast24HoursUsageOfType("Rew"));
        // Without a start for today, the whole usage of 5000 is taken as today's.
        Assert.Equal(todayMarked ? 1000 : 5000, data.GetTodaysGameTimeUsageDuration());
    }

    [Fact]
    public void A_day_starts_at_its_first_day_event_and_an_unmarked_day_at_minus_one()
    {
        ClientSideMetricsData data = Record(5000, Day(Today, 4000), Day(Today, 4500));

        Assert.Equal((4000, -1), (data.GetGameTimeStartOfRetainedDay(Today), data.GetGameTimeStartOfRetainedDay(Today - 1)));
    }

    private static ClientSideMetricsData Record(double usage, params ClientSideMetricsEventData[] events) =>
        new() { GameUsageTime = usage, RetainedDays = Today, AdWatchEvents = [.. events] };

    private static ClientSideMetricsEventData Day(int retainedDay, double usage)
    {
        var e = new ClientSideMetricsEventData();
        e.Initialise("Day", 0, usage, retainedDay);
        return e;
    }

    private static ClientSideMetricsEventData Event(string name, double usage)
    {
        var e = new ClientSideMetricsEventData();
        // The day follows from the play time, with today beginning at 4000.
        e.Initialise(name, 0, usage, usage < 4000 ? Today - 1 : Today);
        return e;
    }
}
