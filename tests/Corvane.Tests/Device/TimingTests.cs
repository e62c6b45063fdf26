/*
 * Checks that Timing turns the library clock, in seconds since the start of 2001, into whole
 * seconds for both epochs and a UTC date. Each test sets the clock to a fixed value first, so
 * nothing depends on the real time.
 */
using Corvane.Device;
using Kessum.Testing;

namespace Corvane.Tests.Device;

public class TimingTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 86,400.9 gives 86,400. The largest case adds up to
    /// 1,735,689,600 Unix seconds, the start of 2025.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0L)]
    [InlineData(86_400.9, 86_400L)]
    [InlineData(757_382_400.0, 757_382_400L)]
    public void The_clock_converts_between_the_2001_and_1970_epochs(double librarySeconds, long since2001)
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.SetClock(librarySeconds);

        Assert.Equal(since2001, Timing.SecondsSince2001Epoch);
        Assert.Equal(since2001 + 978_307_200L, Timing.SecondsSince1970Epoch);
        Assert.Equal(DateTimeOffset.FromUnixTimeSeconds(Timing.SecondsSince1970Epoch).UtcDateTime, Timing.CurrentTime);
        Assert.Equal(DateTimeKind.Utc, Timing.CurrentTime.Kind);
    }

    [Fact]
    public void The_library_clock_at_zero_is_the_first_second_of_2001()
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.SetClock(0);

        Assert.Equal(978_307_200L, Timing.kSecondsFromUnixEpoch);
        Assert.Equal(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc), Timing.CurrentTime);
    }

    [Fact]
    public void A_shift_of_the_library_clock_moves_the_current_time_and_the_synchronised_flag_is_passed_on()
    {
        using var harness = new CorvaneHarness();
        KessumTestApi.SetClock(1_000);
        bool synchronised = Timing.IsCurrentTimeSynchronised;
        KessumTestApi.ShiftClock(TimeSpan.FromDays(1).TotalSeconds);
        KessumTestApi.SetClockSynchronised(false);

        // 1,000 s plus one day is 16 minutes 40 seconds into 2 January. Clearing the synchronised
        // flag leaves the time itself alone.
        Assert.Equal(new DateTime(2001, 1, 2, 0, 16, 40, DateTimeKind.Utc), Timing.CurrentTime);
        Assert.Equal((true, false), (synchronised, Timing.IsCurrentTimeSynchronised));
    }
}
