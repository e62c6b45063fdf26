/*
 * Tests the day counting directly on DayCounter, without a Host or the native entries. A counter
 * is built from the install time, the highest day given so far and the retained days with their
 * run counts; Advance then moves it to a new time. Days are numbered from 0 at the install day and
 * change at UTC midnight, not 24 hours after installing. Ranges include both ends.
 */
using Kessum.Cloud;

namespace Kessum.Tests.Cloud;

public class DayCounterTests
{
    private const double Day = 86_400;

    // 23:00 UTC on some day: an hour before a day boundary.
    private const double Install = (8_000 * Day) + (23 * 3600);

    [Fact]
    public void The_day_changes_at_utc_midnight_and_never_goes_back()
    {
        var days = new DayCounter(Install, 0, []);
        var seen = new List<int>();

        // Install + 3599 is 23:59:59 and still day 0, while one second more is midnight and day 1.
        // Going back 30 days stays on day 10, the highest so far, until the clock passes it on day
        // 11.
        foreach (double at in new[] { Install, Install + 3599, Install + 3600, Install + (10 * Day), Install - (30 * Day), Install + (10 * Day) + 1, Install + (11 * Day) })
        {
            days.Advance(at, out int today);
            seen.Add(today);
        }

        Assert.Equal([0, 0, 1, 10, 10, 10, 11], seen);
        Assert.Equal(11, days.HighestDayGiven);
    }

    [Fact]
    public void A_run_counts_once_per_day_it_is_on()
    {
        var days = new DayCounter(Install, 0, []);

        // True means the counter recorded this run on a new day. A minute later it is the same run
        // on the same day, so nothing is added and the result is false.
        Assert.True(days.Advance(Install, out _));
        Assert.False(days.Advance(Install + 60, out _));
        Assert.True(days.Advance(Install + Day, out _));

        Assert.Equal([new RetainedDay(0, 1), new RetainedDay(1, 1)], days.Snapshot());
    }

    [Fact]
    public void Counts_runs_and_streaks_over_the_retained_days()
    {
        var days = new DayCounter(Install, 7, [new RetainedDay(0, 1), new RetainedDay(3, 2), new RetainedDay(5, 1), new RetainedDay(6, 255), new RetainedDay(7, 1)]);

        Assert.Equal([2, 0, 1], days.Activity(3, 5));
        // Counting back from day 7 finds 7, 6 and 5, then stops at the missing day 4. Starting on
        // day 4 itself gives 0. CountBetween counts days and ignores how many runs each had.
        Assert.Equal(3, days.ConsecutiveDaysUpTo(7));
        Assert.Equal(0, days.ConsecutiveDaysUpTo(4));
        Assert.Equal(5, days.CountBetween(0, 1000));
        Assert.Equal(2, days.CountBetween(3, 5));
        Assert.True(days.WasActive(3));
        Assert.False(days.WasActive(4));
    }

    /// <summary>
    /// The row with int.MaxValue and int.MinValue guards against wrapping: in 32-bit arithmetic end
    /// - start + 1 would come out as 2. The last row shows that equal ends still cover one day.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 0)]
    [InlineData(5, 2, 0)]
    [InlineData(int.MaxValue, int.MinValue, 0)]
    [InlineData(2, 2, 1)]
    public void An_end_before_the_start_gives_no_days(int start, int end, int count)
    {
        var days = new DayCounter(Install, 0, [new RetainedDay(2, 1)]);

        Assert.Equal(count, days.Activity(start, end).Length);
        Assert.Equal(count, days.CountBetween(start, end));
    }

    [Fact]
    public void A_span_too_long_to_lend_is_refused()
    {
        var days = new DayCounter(Install, 0, []);

        // This range covers 2^32 days, more than an array can hold, so it is refused with an
        // exception and not cut short.
        Assert.Throws<KessumMisuseException>(() => days.Activity(int.MinValue, int.MaxValue));
    }

    [Fact]
    public void Runs_on_one_day_stop_counting_at_255()
    {
        // The new counter has not yet recorded its own run, so Advance would make this the 256th
        // of the day, one more than a byte can hold. The count stays at 255.
        var days = new DayCounter(Install, 0, [new RetainedDay(0, 255)]);

        days.Advance(Install, out _);

        Assert.Equal([255], days.Activity(0, 0));
    }
}
