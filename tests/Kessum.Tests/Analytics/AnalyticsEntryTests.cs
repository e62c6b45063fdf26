/*
 * Drives the analytics entries and checks what reaches the in-memory journal and the journal file
 * under the host's root. Each test opens a Host, sends dictionaries or logs usage goals through
 * AnalyticsCalls, then reads the records, the diagnostics or the file's lines. Tests that check
 * times set the clock first. The cases cover attribute order, dictionary ownership, usage goals,
 * the JSON form and file rotation.
 */
using System.Text.Json;
using Kessum.Analytics;
using Kessum.Testing;
using static Kessum.Tests.Analytics.AnalyticsCalls;

namespace Kessum.Tests.Analytics;

public class AnalyticsEntryTests
{
    [Fact]
    public void A_sent_event_is_journalled_with_its_typed_attributes_in_the_order_first_added()
    {
        using var host = new Host();
        KessumTestApi.SetClock(86_400.25);
        nint dictionary = CreateDictionary(3);
        AddInteger(dictionary, "runs", 12);
        AddFloat(dictionary, "strikeRate", 3.5f);
        AddText(dictionary, "bat", "Willow");
        // Adding "runs" again replaces 12 with 14 but keeps its first place, ahead of strikeRate
        // and bat.
        AddInteger(dictionary, "runs", 14);

        Send(dictionary, "gameplay", 3);

        AnalyticsRecord record = Assert.Single(host.Library.Analytics.Journal);
        Assert.Equal(("kwBeaconhall_sendEventDictionary", "gameplay", 3, 86_400.25), (record.Entry, record.EventName, record.Urgency, record.Time));
        Assert.Equal(
            [AnalyticsAttribute.Integer("runs", 14), AnalyticsAttribute.Float("strikeRate", 3.5f), AnalyticsAttribute.Text("bat", "Willow")],
            record.Attributes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_send_consumes_the_dictionary_whether_or_not_collection_is_on(bool enabled)
    {
        using var host = new Host();
        SetEnabled(enabled);
        // Taken before the dictionary exists, so an equal block count after the send shows that
        // the dictionary and its text were freed.
        var before = KessumTestApi.Heap;
        nint dictionary = CreateDictionary(1);
        AddText(dictionary, "where", "map");

        Send(dictionary, "store", 1);

        Assert.False(KessumTestApi.IsHandleLive(dictionary));
        Assert.Equal(before.LiveBlocks, KessumTestApi.Heap.LiveBlocks);
        // With collection off the dictionary is still consumed, but nothing is journalled and no
        // file is created.
        Assert.Equal(enabled ? 1 : 0, host.Library.Analytics.Journal.Count);
        Assert.Equal(enabled, File.Exists(AnalyticsJournalFile.PathIn(host.Root)));
    }

    [Fact]
    public void Sending_a_dictionary_twice_is_reported_as_a_stale_object()
    {
        using var host = new Host();
        nint dictionary = CreateDictionary(0);
        Send(dictionary, "once", 0);

        // The first send ended the handle's life, so this one adds no record and is reported
        // instead of failing the call.
        Send(dictionary, "twice", 0);

        Assert.Single(host.Library.Analytics.Journal);
        Assert.True(host.Reported("is not alive"));
    }

    [Fact]
    public void Each_report_is_one_readable_json_line()
    {
        using var host = new Host();
        KessumTestApi.SetClock(0.5);
        // The goal's index, 7, is defined here and turns up as the second attribute when
        // PlayTapped is logged.
        SetupUsageGoals(("SplashScreenTapped", 0), ("PlayTapped", 7));
        LogUsageGoal("PlayTapped");
        nint dictionary = CreateDictionary(2);
        AddFloat(dictionary, "power", 1.25f);
        // The quotes and the non-ASCII letter test that the text is escaped and encoded so that it
        // parses back unchanged.
        AddText(dictionary, "name", "Über \"bat\"");
        Send(dictionary, "batupgrade", 4);

        string[] lines = File.ReadAllLines(AnalyticsJournalFile.PathIn(host.Root));

        Assert.Equal(2, lines.Length);
        // A clock of 0.5 seconds prints as half a second past the start of 2001, so the clock
        // counts from there. A usage goal has no urgency and writes null.
        Assert.Equal(
            """{"time":"2001-01-01T00:00:00.500Z","entry":"kwBeaconhall_logUsageGoal","event":"usageGoal","attributes":[{"name":"name","type":"text","value":"PlayTapped"},{"name":"index","type":"int","value":7}],"urgency":null}""",
            lines[0]);
        using JsonDocument second = JsonDocument.Parse(lines[1]);
        JsonElement[] attributes = second.RootElement.GetProperty("attributes").EnumerateArray().ToArray();
        Assert.Equal(("float", 1.25), (attributes[0].GetProperty("type").GetString(), attributes[0].GetProperty("value").GetDouble()));
        Assert.Equal("Über \"bat\"", attributes[1].GetProperty("value").GetString());
        // Urgency is passed as the number 4 but written by name.
        Assert.Equal("Critical", second.RootElement.GetProperty("urgency").GetString());
    }

    [Fact]
    public void An_undefined_usage_goal_is_kept_but_reported()
    {
        using var host = new Host();
        SetupUsageGoals(("PlayTapped", 7));

        LogUsageGoal("Unknown");

        // Without a definition there is no index to add, so the record holds the name alone.
        Assert.Equal([AnalyticsAttribute.Text("name", "Unknown")], Assert.Single(host.Library.Analytics.Journal).Attributes);
        Assert.True(host.Reported("usage goal 'Unknown' is not defined"));
    }

    [Fact]
    public void The_journal_file_rotates_by_size_and_keeps_two_older_files()
    {
        using var host = new Host();
        // A goal's line here is about 170 bytes, so a 600-byte file has room for three at most and
        // 40 goals force repeated rotation.
        host.Library.Analytics.File.MaxBytes = 600;
        for (int i = 0; i < 40; i++)
        {
            LogUsageGoal($"goal{i:D2}");
        }

        string current = AnalyticsJournalFile.PathIn(host.Root);
        // Listed oldest first, so that joining the files gives the lines in the order they were
        // logged.
        string[] kept = [AnalyticsJournalFile.OldPathIn(host.Root, 2), AnalyticsJournalFile.OldPathIn(host.Root, 1), current];
        string[] lines = kept.SelectMany(File.ReadAllLines).ToArray();

        Assert.All(kept, path => Assert.InRange(new FileInfo(path).Length, 1, 600));
        Assert.False(File.Exists(AnalyticsJournalFile.OldPathIn(host.Root, 3)));
        Assert.EndsWith("goal39\"}],\"urgency\":null}", lines[^1]);
        // The surviving lines must be the newest, without a gap. Were nine kept, the range would
        // start at 40 - 9 = 31 and run from goal31 to goal39.
        Assert.Equal(
            Enumerable.Range(40 - lines.Length, lines.Length).Select(i => $"goal{i:D2}"),
            lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("attributes")[0].GetProperty("value").GetString()));
    }
}
