/*
 * Checks how live events move from future to active to past on the library's clock, and how that
 * movement is announced. The tests write their data files into a new Host, set the clock through
 * KessumTestApi, and only then look up the type, so the schedule and clock are in place when it is
 * first read. State is read from event handles through the exported calls. Start and end callbacks
 * and EventEnded are checked after eventManager_beginUpdate has run, since that pump is the step
 * that raises them here.
 */
using Kessum.LiveEvents;
using Kessum.Testing;
using static Kessum.Tests.LiveEvents.LiveEventCalls;

namespace Kessum.Tests.LiveEvents;

public class LiveEventClockTests
{
    /// <summary>
    /// Seconds after KessumClock.Epoch. Keep it whole: Schedule.At writes no fractions of a second,
    /// so a fractional base would shift the events against the clock.
    /// </summary>
    private const double T0 = 700_000_000;
    /// <summary>
    /// The test picks these two ids itself and registers them for events 13 and 14; Raised tells
    /// starts from ends by them.
    /// </summary>
    private const int StartCallback = 113;
    private const int EndCallback = 114;

    /// <summary>
    /// The team is found in two steps: HomeTeamType holds the name of another attribute, HomeSide,
    /// and that one holds the team id 5003.
    /// </summary>
    private const string Sides = """
        "config": { "HomeTeamType": "HomeSide", "AwayTeamType": "AwaySide", "HomeSide": 5003, "AwaySide": 5006 },
        "results": ["Delhi", "Mumbai", "Chennai"]
        """;

    [Fact]
    public void The_pump_raises_a_start_and_an_end_once_each_as_the_clock_crosses_them()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(1, T0 + 100, T0 + 200)));
        KessumTestApi.SetClock(T0);
        Calls.RegisterEvent(13, StartCallback);
        Calls.RegisterEvent(14, EndCallback);
        nint type = Type("IPLMatch");
        // Index 0 of the full list stays event 1 in every state, so one handle serves the whole
        // loop and can be matched against the callbacks' first value.
        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", type, 0);

        // Each step: the future, active and past lists, then how many starts and ends were raised so far.
        var seen = new List<string>();
        // The steps put the clock at 0, 50, 100, 100, 150, 200 and 200 seconds after T0. The third
        // lands exactly on the start and the sixth exactly on the end, while the zero steps pump
        // again with no time gone by, which must raise nothing new.
        foreach (double step in new[] { 0, 50, 50, 0, 50, 50, 0 })
        {
            KessumTestApi.ShiftClock(step);
            Calls.Void("eventManager_beginUpdate");
            seen.Add($"{string.Join(",", Ids(type, "Future"))}|{string.Join(",", Ids(type, "Active"))}|{string.Join(",", Ids(type, "Past"))} {Raised(StartCallback, ev)}{Raised(EndCallback, ev)}");
        }

        // "|1| 10" reads as active, one start, no end. At exactly 100 the event is already active
        // and at exactly 200 already past, so the start belongs to the event and the end does not.
        Assert.Equal(["1|| 00", "1|| 00", "|1| 10", "|1| 10", "|1| 10", "||1 11", "||1 11"], seen);
        Assert.Equal([1], Ids(type, ""));
    }

    [Fact]
    public void The_events_clock_never_goes_back_within_a_run()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(1, T0, T0 + 100)));
        KessumTestApi.SetClock(T0 + 150);
        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        // The event has to be seen as past before the clock is set back, or there would be no
        // later state for it to hold on to.
        Assert.Equal(1, Int("kvCloudLiveEvent_isPastEvent", ev));

        KessumTestApi.SetClock(T0 + 50);

        // Remaining time still counts from 150: 100 - 150 = -50. Following the clock back to 50
        // would give an active event with 50 seconds left.
        Assert.Equal((1, 0, -50), (Int("kvCloudLiveEvent_isPastEvent", ev), Int("kvCloudLiveEvent_isActiveEvent", ev), Int("kvCloudLiveEvent_getSecondsRemaining", ev)));
    }

    [Fact]
    public void An_end_is_told_once_with_the_sides_ranks_also_when_it_passed_while_the_game_was_closed()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(1, T0, T0 + 100, Sides), Schedule.Event(2, T0 + 100, T0 + 200, Sides)));
        KessumTestApi.SetClock(T0 + 10);
        var told = new List<LiveEventEnding>();
        host.Library.LiveEvents.EventEnded += told.Add;
        nint first = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        Increment(first, "Mumbai", 30);
        Increment(first, "Delhi", 10);
        Calls.Void("eventManager_beginUpdate");
        Assert.Empty(told);

        // Moves from 10 to 110, past event 1's end at 100 and into event 2. The second pump shows
        // that the same end is not told again.
        KessumTestApi.ShiftClock(100);
        Calls.Void("eventManager_beginUpdate");
        Calls.Void("eventManager_beginUpdate");
        LiveEventEnding ending = Assert.Single(told);
        Assert.Equal((1, "IPLMatch", 5003, 5006), (ending.Event.Id, ending.TypeName, ending.HomeTeamId, ending.AwayTeamId));
        // Ranks count from 0, highest total first: Mumbai 30, Delhi 10, then Chennai, which is
        // listed although nothing was added to it.
        Assert.Equal(new Dictionary<string, int> { ["Mumbai"] = 0, ["Delhi"] = 1, ["Chennai"] = 2 }, ending.SideRanks);

        host.RestartLibrary();
        KessumTestApi.SetClock(T0 + 500);
        var afterRestart = new List<int>();
        // Subscribes on the restarted library before its first pump, because that pump is the one
        // that tells of ends passed while closed.
        host.Library.LiveEvents.EventEnded += e => afterRestart.Add(e.Event.Id);
        Calls.Void("eventManager_beginUpdate");
        Calls.Void("eventManager_beginUpdate");

        // Event 2 ended at 200, between the runs. Event 1 is absent because its end was told
        // before the restart, so that fact has to survive on disk.
        Assert.Equal([2], afterRestart);
    }

    /// <summary>
    /// The event runs from one to three hours after T0. With "2" the events clock stands two hours
    /// in, so it is active; "-0.5" puts it before the start; "soon" cannot be parsed and counts as
    /// no shift.
    /// </summary>
    [Theory]
    [InlineData("2", 1, 0)]
    [InlineData("-0.5", 0, 1)]
    [InlineData("soon", 0, 1)]
    public void The_events_clock_runs_the_set_hours_from_the_librarys(string hours, int active, int future)
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(1, T0 + 3600, T0 + 10_800)));
        KessumTestApi.SetClock(T0);
        Environment.SetEnvironmentVariable(LiveEventClockSetting.Variable, hours);
        try
        {
            nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);

            Assert.Equal((active, future), (Int("kvCloudLiveEvent_isActiveEvent", ev), Int("kvCloudLiveEvent_isFutureEvent", ev)));
            // Compares two booleans, so it also requires that the valid settings produce no such
            // report.
            Assert.Equal(hours == "soon", host.Reported($"{LiveEventClockSetting.Variable} 'soon' is not a number of hours"));
        }
        finally
        {
            // Environment variables belong to the whole process, so a value left behind would
            // shift the clock of later tests.
            Environment.SetEnvironmentVariable(LiveEventClockSetting.Variable, null);
        }
    }

    [Fact]
    public void A_fresh_data_folder_gets_a_running_survivor_event_with_more_to_come()
    {
        // No schedule is written here. Only the series file is put under assets, and looking up
        // the type must yield a schedule from it and leave liveevents.json on disk.
        using var host = new Host();
        string series = Path.Combine(host.Root, "assets", LiveEventSeries.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(series)!);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "data", LiveEventSeries.FileName), series);
        KessumTestApi.SetClock(T0);

        nint type = Type("IPLMatch");
        nint running = At("kvCloudLiveEventType_getActiveLiveEventByIndex", type, 0);

        Assert.Equal(1, Int("kvCloudLiveEventType_getActiveLiveEventCount", type));
        Assert.True(Int("kvCloudLiveEventType_getFutureLiveEventCount", type) > 1);
        Assert.True(File.Exists(Path.Combine(host.Root, "cloud", "liveevents.json")));
        Assert.Equal(8, Int("kvCloudLiveEvent_getLeaderboardCount", running));
        Assert.Equal((5001, 5002), (ConfigInt(running, "HomeTeam", 0), ConfigInt(running, "AwayTeam", 0)));
        Assert.Equal(1, Named("kvCloudLiveEvent_isResultAttributeValid", running, "Rajasthan"));
        Assert.Equal(1, Named("kvCloudLiveEvent_isConfigAttributeValid", running, "PlayerRewardFirstPlaceCurrency"));
        Assert.DoesNotContain(host.Library.Diagnostics.Reports, r => r.Level >= KessumLogLevel.Warning);
    }

    /// <summary>
    /// The id is compared first, so Values[0] is read only for calls to the wanted callback; a call
    /// for another event's handle is not counted.
    /// </summary>
    private static int Raised(int callback, nint ev) => Host.Called.Count(c => c.Id == callback && c.Values[0] == ev);
}
