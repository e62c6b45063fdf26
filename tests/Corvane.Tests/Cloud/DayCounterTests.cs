/*
 * Exercises the day counters by moving the library clock and reading DaysSinceInstall, which both
 * returns the day number and marks that day as used. The first read fixes day 0, so each test
 * makes one before it moves the clock. The retained-day queries are then compared with the days
 * visited.
 */
using static Corvane.Cloud.CloudServices;
using Kessum.Testing;

namespace Corvane.Tests.Cloud;

public class DayCounterTests
{
    private const double Day = CloudHarness.Day;
    private const double T0 = CloudHarness.T0;

    [Fact]
    public void Days_since_install_follow_the_clock_forward_but_not_back()
    {
        using var cloud = new CloudHarness();
        var days = new List<int> { DaysSinceInstall };

        foreach (double at in new[] { T0 + (2 * Day), T0 + Day, T0 - (9 * Day), T0 + (2 * Day) + 3600, T0 + (4 * Day) })
        {
            KessumTestApi.SetClock(at);
            days.Add(DaysSinceInstall);
        }

        // The count never falls: day 1 and day -9 are visited after day 2 and still read 2. Days
        // 0, 2 and 4 are thus the three retained ones, day 1 stays inactive, and day 4 stands
        // alone as a streak of 1.
        Assert.Equal([0, 2, 2, 2, 2, 4], days);
        Assert.Equal(3, TotalRetainedDays);
        Assert.Equal(3, GetRetainedDayCount(0, 1000));
        Assert.Equal(1, ConsecutiveDaysOfUse);
        Assert.Equal((true, false, true), (WasActiveOnRetainedDay(0), WasActiveOnRetainedDay(1), WasActiveOnRetainedDay(2)));
    }

    [Fact]
    public void Retained_day_activity_gives_one_value_per_day_and_two_runs_on_a_day_read_true()
    {
        using var cloud = new CloudHarness();
        _ = DaysSinceInstall;
        foreach (double at in new[] { T0 + (3 * Day), T0 + (3 * Day) + 7200, T0 + (5 * Day) })
        {
            cloud.RunAgain(at);
            _ = DaysSinceInstall;
        }

        bool[] activity = GetRetainedDayActivity(3, 5);

        // Both ends of the range are included, so 3 to 5 gives three values. The second run is two
        // hours after the first, at 03:00 on day 3, and adds nothing to the count.
        Assert.Equal([true, false, true], activity);
        Assert.Equal(2, GetRetainedDayCount(3, 5));
        Assert.Equal([true, false, false], GetRetainedDayActivity(0, 2));
    }

    /// <summary>
    /// The last pair guards against overflow: end - start + 1 in wrapping 32-bit arithmetic would
    /// come out as 2, a believable length for a range that is really empty.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(5, 2)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void An_end_before_the_start_gives_no_values_and_the_buffer_goes_back(int start, int end)
    {
        using var cloud = new CloudHarness();
        _ = DaysSinceInstall;
        long live = HeapBaseline.Settle().Heap.LiveBlocks;

        bool[] activity = GetRetainedDayActivity(start, end);

        Assert.Empty(activity);
        Assert.Equal(live, HeapBaseline.Settle().Heap.LiveBlocks);
    }
}
