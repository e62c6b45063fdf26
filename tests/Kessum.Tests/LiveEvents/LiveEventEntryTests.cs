/*
 * Checks what a schedule file turns into when read through the exported calls: ordered event
 * lists, typed configuration, results and leaderboards, and reports for faulty input. Each test
 * writes its files before the first Type lookup, because that lookup is where the schedule's
 * content or its fault shows. Tests of saved totals go on to call RestartLibrary and fetch their
 * handles anew, so that what they read has come from disk. Faults come in two sizes: one in a
 * single event drops that event, while one in the file as a whole leaves no type at all.
 */
using Kessum.Objects;
using Kessum.Testing;
using static Kessum.Tests.LiveEvents.LiveEventCalls;

namespace Kessum.Tests.LiveEvents;

public class LiveEventEntryTests
{
    private const double T0 = 700_000_000;

    /// <summary>
    /// The rows at 0 and 100 fix the limits: the start second is active, the end second is past.
    /// Fractions come out as 90.5 to 91, 0.75 to 1 and -99.25 to -99, so an active event with under
    /// a second left still shows 1, and both counts go negative once their moment has passed.
    /// </summary>
    [Theory]
    [InlineData(-90.5, 0, 1, 0, 191, 91)]
    [InlineData(0, 1, 0, 0, 100, 0)]
    [InlineData(99.25, 1, 0, 0, 1, -99)]
    [InlineData(100, 0, 0, 1, 0, -100)]
    [InlineData(160, 0, 0, 1, -60, -160)]
    public void An_event_is_future_active_or_past_by_the_clock_with_whole_seconds_to_its_start_and_end(
        double now, int active, int future, int past, int remaining, int untilStart)
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100)));
        KessumTestApi.SetClock(T0 + now);

        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);

        Assert.Equal(
            (active, future, past, remaining, untilStart),
            (Int("kvCloudLiveEvent_isActiveEvent", ev), Int("kvCloudLiveEvent_isFutureEvent", ev), Int("kvCloudLiveEvent_isPastEvent", ev),
                Int("kvCloudLiveEvent_getSecondsRemaining", ev), Int("kvCloudLiveEvent_getSecondsUntilStart", ev)));
    }

    [Fact]
    public void An_event_leaves_the_front_of_its_list_and_joins_the_back_of_the_next()
    {
        using var host = new Host();
        // The events are listed out of order on purpose, so the expected lists can only come from
        // sorting by start time.
        Schedule.Write(host, Schedule.File(
            Schedule.Event(3, T0 + 200, T0 + 300),
            Schedule.Event(1, T0, T0 + 20),
            Schedule.Event(6, T0 + 20, T0 + 100),
            Schedule.Event(4, T0 - 50, T0 - 10),
            Schedule.Event(5, T0 - 100, T0 - 60),
            Schedule.Event(7, T0 + 100, T0 + 150)));
        KessumTestApi.SetClock(T0 + 15);
        nint type = Type("IPLMatch");

        // By start, relative to T0: 5 at -100, 4 at -50, 1 at 0, 6 at 20, 7 at 100 and 3 at 200.
        Assert.Equal([5, 4, 1, 6, 7, 3], Ids(type, ""));
        Assert.Equal([1], Ids(type, "Active"));
        Assert.Equal([6, 7, 3], Ids(type, "Future"));
        Assert.Equal([5, 4], Ids(type, "Past"));

        // The clock goes from 15 to 25. Event 1 ends at 20, the same second event 6 starts, so
        // both moves happen in one step: 6 leaves the front of the future list and 1 joins the
        // back of the past list. The test runs no pump in between, yet the full list keeps its
        // order.
        KessumTestApi.ShiftClock(10);
        Assert.Equal([5, 4, 1, 6, 7, 3], Ids(type, ""));
        Assert.Equal([6], Ids(type, "Active"));
        Assert.Equal([7, 3], Ids(type, "Future"));
        Assert.Equal([5, 4, 1], Ids(type, "Past"));
        // An index past the end or below zero gives the null handle 0 instead of failing.
        Assert.Equal(0, At("kvCloudLiveEventType_getActiveLiveEventByIndex", type, 1));
        Assert.Equal(0, At("kvCloudLiveEventType_getActiveLiveEventByIndex", type, -1));
    }

    [Fact]
    public void A_type_is_one_borrowed_object_with_its_id_name_and_events_by_id()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100), Schedule.Event(12, T0 + 100, T0 + 200)));

        nint type = Type("IPLMatch");

        // A second lookup gives the same handle, and the test releases neither: the type is
        // borrowed, not handed over.
        Assert.Equal(type, Type("IPLMatch"));
        Assert.Equal((int)KessumClassType.LiveEventType, Calls.ClassType(type));
        Assert.Equal((3, "IPLMatch"), (Int("kvCloudLiveEventType_getTypeID", type), Text(Handle("kvCloudLiveEventType_getTypeName", type))));
        Assert.Equal(12, Int("kvCloudLiveEvent_getEventID", At("kvCloudLiveEventType_getLiveEventByEventID", type, 12)));
        Assert.Equal(0, At("kvCloudLiveEventType_getLiveEventByEventID", type, 99));
        // Names match by exact case, so a lower-case spelling finds nothing.
        Assert.Equal(0, Type("iplmatch"));
    }

    [Fact]
    public void Without_a_schedule_file_no_type_exists_and_nothing_is_reported_as_wrong()
    {
        using var host = new Host();

        Assert.Equal(0, Type("IPLMatch"));
        // Having no schedule is a normal state. Reports below Warning are still allowed.
        Assert.DoesNotContain(host.Library.Diagnostics.Reports, r => r.Level >= KessumLogLevel.Warning);
    }

    /// <summary>
    /// These faults concern the file or its list of types, so nothing of it is used, even where the
    /// first type entry is valid by itself. Schedule.File writes formatVersion 1, which is why 2 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "formatVersion": 2, "types": [] }""", "formatVersion 2")]
    [InlineData("""{ "types": [ { "id": 3, "name": "IPLMatch" }, { "id": 4, "name": "IPLMatch" } ] }""", "the name is empty or used twice")]
    [InlineData("""{ "types": [ { "id": 3, "name": "IPLMatch" }, { "id": 3, "name": "Other" } ] }""", "id 3 is used twice")]
    public void A_faulty_schedule_is_reported_with_its_fault_and_runs_no_event(string json, string fault)
    {
        using var host = new Host();
        Schedule.Write(host, json);

        Assert.Equal(0, Type("IPLMatch"));
        // One report must carry both the outcome and the reason, at Error level; two separate
        // reports would not satisfy this.
        Assert.Contains(host.Library.Diagnostics.Reports, r => r.Level == KessumLogLevel.Error && r.Message.Contains("is not used") && r.Message.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// The markers become times after T0: %S is 200, %E is 300, %B is 150 and %O is 50. So the
    /// first row ends before it starts, and the fourth, from 50 to 300, runs into event 1, which
    /// lasts until 100. The second row fails because its times lack the Z for UTC. HomeTeamType
    /// fails when the attribute it names is missing, and AwayTeamType when that attribute holds
    /// text.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 2, "start": "%S", "end": "%B" }""", "is not after start")]
    [InlineData("""{ "id": 2, "start": "2030-01-01T00:00:00", "end": "2030-01-02T00:00:00" }""", "in UTC")]
    [InlineData("""{ "id": 1, "start": "%S", "end": "%E" }""", "the id is used twice")]
    [InlineData("""{ "id": 2, "start": "%O", "end": "%E" }""", "overlaps event 1")]
    [InlineData("""{ "id": 2, "start": "%S", "end": "%E", "config": { "Live": true } }""", "config 'Live'")]
    [InlineData("""{ "id": 2, "start": "%S", "end": "%E", "config": { "Sides": [1, 2.5] } }""", "array element 1")]
    [InlineData("""{ "id": 2, "start": "%S", "end": "%E", "config": { "HomeTeamType": "HomeSide" } }""", "'HomeTeamType' does not name a whole-number attribute")]
    [InlineData("""{ "id": 2, "start": "%S", "end": "%E", "config": { "AwayTeamType": "AwaySide", "AwaySide": "Mumbai" } }""", "'AwayTeamType' does not name a whole-number attribute")]
    [InlineData("""{ "id": 2, "start": "%S", "end": "%E", "results": ["Delhi", "Delhi"] }""", "'Delhi' is empty or named twice")]
    public void A_faulty_event_is_left_out_with_one_report_and_the_others_run(string faulty, string fault)
    {
        using var host = new Host();
        string bad = faulty.Replace("%S", Schedule.At(T0 + 200)).Replace("%E", Schedule.At(T0 + 300)).Replace("%B", Schedule.At(T0 + 150)).Replace("%O", Schedule.At(T0 + 50));
        // The faulty event stands between two good ones, so the test shows that reading goes on
        // after it.
        Schedule.Write(host, Schedule.File(Schedule.Event(1, T0, T0 + 100), bad, Schedule.Event(3, T0 + 400, T0 + 500)));
        KessumTestApi.SetClock(T0);

        Assert.Equal([1, 3], Ids(Type("IPLMatch"), ""));
        KessumReport report = Assert.Single(host.Library.Diagnostics.Reports, r => r.Level >= KessumLogLevel.Warning);
        // The report names the event by its place in the file, counted from 0, which still works
        // when the id itself is the fault.
        Assert.Contains("events[1] (id ", report.Message, StringComparison.Ordinal);
        Assert.Contains("is left out", report.Message, StringComparison.Ordinal);
        Assert.Contains(fault, report.Message, StringComparison.Ordinal);
    }

    // Latin-1 writes each char as one byte, so "\u00C3" stands for a lead byte with nothing after it.
    [Theory]
    [InlineData("\"config\": { \"HomeTeamType\": \"Home\u00C3\" }", "is not UTF-8")]
    [InlineData(""" "results": ["Delhi", null] """, "types[0].events[0].results[1]: is null")]
    [InlineData(""" "leaderboards": null """, "leaderboards")]
    [InlineData(""" "results": ["Delhi"], "results": ["Mumbai"] """, "results")]
    [InlineData(""" "config": { "HomeSide": 1, "HomeSide": 2 } """, "HomeSide")]
    public void A_damaged_schedule_is_reported_once_and_not_read_again(string extra, string fault)
    {
        using var host = new Host();
        string path = Path.Combine(host.Root, "cloud", "liveevents.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, System.Text.Encoding.Latin1.GetBytes(Schedule.File(Schedule.Event(11, T0, T0 + 100, extra))));

        // Three lookups give a second read the chance to happen; it would add another report and
        // break the Assert.Single below. All three return 0, because damage of this kind drops the
        // whole schedule and not just event 11.
        Assert.Equal((0, 0, 0), (Type("IPLMatch"), Type("IPLMatch"), Type("IPLMatch")));

        KessumReport report = Assert.Single(host.Library.Diagnostics.Reports, r => r.Level >= KessumLogLevel.Warning);
        Assert.Equal(KessumLogLevel.Error, report.Level);
        Assert.Contains("is not used", report.Message, StringComparison.Ordinal);
        // The message has to name the file's full path as well as the fault, so that the reader
        // can find what to repair.
        Assert.Contains(path, report.Message, StringComparison.Ordinal);
        Assert.Contains(fault, report.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Configuration_values_are_read_by_their_kind_and_any_other_read_gets_the_callers_default()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "config": { "HomeTeamType": "HomeSide", "HomeSide": 5003, "Scale": 1.5, "Sides": [5001, 5006] } """)));
        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);

        // The default -1 appears nowhere in the configuration, so it can only mean that the read
        // was turned down. Scale is 1.5 and is not cut to 1 for a whole-number read.
        Assert.Equal((5003, -1, -1, -1), (ConfigInt(ev, "HomeSide", -1), ConfigInt(ev, "Scale", -1), ConfigInt(ev, "HomeTeamType", -1), ConfigInt(ev, "Missing", -1)));
        // The widening goes one way: a whole number can be read as a float, but an array gives the
        // default. The values used are exact in binary, so plain equality is enough.
        Assert.Equal((5003f, 1.5f, 0.25f), (ConfigFloat(ev, "HomeSide", 0.25f), ConfigFloat(ev, "Scale", 0.25f), ConfigFloat(ev, "Sides", 0.25f)));
        // Valid means that the attribute exists, whatever its kind, so Sides counts as valid and
        // as an array.
        Assert.Equal((1, 1, 0, 1), (Named("kvCloudLiveEvent_isConfigAttributeValid", ev, "Scale"), Named("kvCloudLiveEvent_isConfigAttributeAnArray", ev, "Sides"),
            Named("kvCloudLiveEvent_isConfigAttributeAnArray", ev, "Scale"), Named("kvCloudLiveEvent_isConfigAttributeValid", ev, "Sides")));
        // A null or empty name is treated like a missing attribute and does not fail.
        Assert.Equal((0, -1), (Named("kvCloudLiveEvent_isConfigAttributeValid", ev, null), ConfigInt(ev, "", -1)));
    }

    [Fact]
    public void Text_and_array_reads_hand_out_new_objects_the_caller_owns()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "config": { "HomeTeamType": "HomeSide", "HomeSide": 5003, "Sides": [5001, 5006] } """)));
        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        nint fallback = Calls.CreateString("HomeInternationalElite");

        nint found = ConfigString(ev, "HomeTeamType", fallback);
        // AwayTeamType is not in the configuration, so the text comes from the fallback, but in a
        // new string object.
        nint missing = ConfigString(ev, "AwayTeamType", fallback);
        nint array = ConfigArray(ev, "Sides");

        Assert.Equal(("HomeSide", "HomeInternationalElite"), (Text(found), Text(missing)));
        // If the fallback itself came back, the caller would hold one reference under two names,
        // and the releases below would drop it twice.
        Assert.NotEqual(fallback, missing);
        Assert.Equal([5001, 5006], KessumHandles.Get<KessumIntArray>(array).Elements.ToArray());
        // With 0 as the default there is nothing to copy, so 0 comes back. An array read of a text
        // attribute gives 0 too.
        Assert.Equal((0, 0), (ConfigString(ev, "Missing", 0), ConfigArray(ev, "HomeTeamType")));
        foreach (nint owned in new[] { found, missing, array, fallback })
        {
            // One reference means that the library keeps none of its own, so the caller's single
            // release is the last.
            Assert.Equal(1, KessumTestApi.TryGetReferences(owned));
            Calls.Release(owned);
        }
    }

    [Fact]
    public void Results_and_the_players_leaderboard_entries_add_up_and_outlive_a_restart()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "results": ["Delhi", "Mumbai"], "leaderboards": ["Delhi", "Mumbai"] """)));
        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        nint board = At("kvCloudLiveEvent_getLeaderboardByIndex", ev, 1);
        // Read before any score is set: a player without an entry gets 0, not an entry with score
        // 0. It is asserted further down, after the restart.
        nint before = Handle("kvCloudLeaderboard_getMyGlobalScore", board);

        Assert.True(Increment(ev, "Delhi", 120));
        Assert.True(Increment(ev, "Delhi", 30.5));
        // Chennai is not among the event's results, so the increment is refused and no new
        // attribute is made.
        Assert.False(Increment(ev, "Chennai", 10));
        SetScore(board, 57, 4);
        // The score adds up, 57 + 3 = 60, but the context is replaced: the 4 set before becomes 0.
        IncrementScore(board, 3, 0);
        // This board had no SetScore first, so the increment has to create the entry, starting
        // from 0.
        IncrementScore(At("kvCloudLiveEvent_getLeaderboardByIndex", ev, 0), 8, 0);
        host.RestartLibrary();

        // Event and boards are looked up again, as the earlier handles belong to the library
        // instance that was shut down.
        ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        nint entry = Handle("kvCloudLeaderboard_getMyGlobalScore", At("kvCloudLiveEvent_getLeaderboardByIndex", ev, 1));
        Assert.Equal(0, before);
        Assert.Equal((150.5, 0.0, 0.0), (Result(ev, "Delhi"), Result(ev, "Mumbai"), Result(ev, "Chennai")));
        // Mumbai and Chennai both read as 0.0 above; only the validity call tells an untouched
        // result from an unknown one.
        Assert.Equal((0, 1), (Named("kvCloudLiveEvent_isResultAttributeValid", ev, "Chennai"), Named("kvCloudLiveEvent_isResultAttributeValid", ev, "Mumbai")));
        Assert.Equal((60.0, 0L), (Score(entry), Context(entry)));
        Assert.Equal(8.0, Score(Handle("kvCloudLeaderboard_getMyGlobalScore", At("kvCloudLiveEvent_getLeaderboardByIndex", ev, 0))));
        Assert.Equal((2, "Mumbai"), (Int("kvCloudLiveEvent_getLeaderboardCount", ev), Text(Handle("kvCloudLeaderboard_getName", At("kvCloudLiveEvent_getLeaderboardByIndex", ev, 1)))));
        Assert.Equal(0, At("kvCloudLiveEvent_getLeaderboardByIndex", ev, 2));
    }

    [Fact]
    public void An_unreadable_results_file_is_set_aside_and_the_totals_start_from_0()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "results": ["Delhi"] """)));
        string results = Path.Combine(host.Root, "cloud", "liveevents-results.json");
        // Written before the first lookup, so the library meets the broken file when it loads.
        // Schedule.Write has already created the cloud folder.
        File.WriteAllText(results, "{ not json");

        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        Assert.Equal(0.0, Result(ev, "Delhi"));
        Assert.True(Increment(ev, "Delhi", 12));

        // The unreadable text is kept word for word beside the new file, so the increment above
        // has not overwritten it.
        Assert.Equal("{ not json", File.ReadAllText(results + ".corrupt"));
        Assert.Contains(host.Library.Diagnostics.Reports, r => r.Message.Contains("could not be read", StringComparison.Ordinal));
        host.RestartLibrary();
        // Reading 12 after a restart shows that saving works again under the normal file name.
        Assert.Equal(12.0, Result(At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0), "Delhi"));
    }

    [Fact]
    public void Results_of_an_event_the_schedule_no_longer_lists_are_kept()
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "results": ["Delhi"] """)));
        Assert.True(Increment(At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0), "Delhi", 40));
        Schedule.Write(host, Schedule.File(Schedule.Event(12, T0, T0 + 100, """ "results": ["Delhi"] """)));
        host.RestartLibrary();
        // This save matters: the run knows only event 12 but rewrites the results. If it wrote
        // only the events it knows, event 11's 40 would be gone when the schedule lists it again.
        Assert.True(Increment(At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0), "Delhi", 5));

        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "results": ["Delhi"] """)));
        host.RestartLibrary();

        Assert.Equal(40.0, Result(At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0), "Delhi"));
    }

    /// <summary>
    /// The two added names are matched as text in the switch below, so change them in both places.
    /// Any other name goes on to DamagedFile.Of.
    /// </summary>
    public static TheoryData<string> DamagedResultsFiles() => [.. DamagedFile.Common, "duplicate key", "invalid UTF-8"];

    [Theory]
    [MemberData(nameof(DamagedResultsFiles))]
    public void A_damaged_results_file_gives_the_totals_saved_before_in_one_report(string damage)
    {
        using var host = new Host();
        Schedule.Write(host, Schedule.File(Schedule.Event(11, T0, T0 + 100, """ "results": ["Delhi"] """)));
        nint ev = At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0);
        Assert.True(Increment(ev, "Delhi", 30));
        // Two increments make two saves: the newest file holds 42 and the state before it 30,
        // which is what the test falls back to.
        Assert.True(Increment(ev, "Delhi", 12));
        string results = Path.Combine(host.Root, "cloud", "liveevents-results.json");
        string good = File.ReadAllText(results);
        // The duplicate-key case relies on the file holding "Delhi":42 without a space. If the
        // writer's format changed, nothing would be replaced and the total would read 42, failing
        // the test.
        byte[] damaged = damage switch
        {
            "duplicate key" => System.Text.Encoding.UTF8.GetBytes(good.Replace("\"Delhi\":42", "\"Delhi\":42,\"Delhi\":1", StringComparison.Ordinal)),
            "invalid UTF-8" => DamagedFile.WithInvalidUtf8(good, "Delhi"),
            // Plain JSON has no checksum: a flip inside a name or a number is another valid file, so it lands on the syntax.
            _ => DamagedFile.Of(damage, System.Text.Encoding.UTF8.GetBytes(good), flipAt: 0),
        };
        File.WriteAllBytes(results, damaged);
        host.RestartLibrary();

        double total = Result(At("kvCloudLiveEventType_getLiveEventByIndex", Type("IPLMatch"), 0), "Delhi");

        // The last good save is 30. Only the latest increment of 12 is lost; the total does not
        // fall back to 0.
        Assert.Equal(30.0, total);
        Assert.Single(Host.Logged, l => l.Text.Contains("live-event results file", StringComparison.Ordinal));
        // The file set aside must match byte for byte, including bytes that are not valid UTF-8,
        // hence no comparison as text.
        Assert.Equal(damaged, File.ReadAllBytes(results + ".corrupt"));
    }
}
