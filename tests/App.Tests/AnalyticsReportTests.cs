/*
 * Checks the text that AnalyticsReport.Print writes for a data folder. A test writes journal files
 * by hand, one JSON record per line, into a temporary folder, captures the report through Print
 * and compares its lines by position. xUnit builds a new instance for each test, so every test has
 * a folder of its own, which Dispose removes.
 */
using App;
using Kessum.Analytics;

namespace App.Tests;

public sealed class AnalyticsReportTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("analytics-report-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void The_report_counts_each_event_over_the_rotated_files_and_shows_the_last_summary()
    {
        // Over the three files this makes five readable records, two of them coreGameplayStart and
        // two gameplay. The plain text and the record whose event is a number are the two
        // unreadable lines.
        Write(AnalyticsJournalFile.OldPathIn(_dataDir, 2), Line("usageGoal"), Gameplay(level: 1));
        Write(AnalyticsJournalFile.OldPathIn(_dataDir, 1), "not a record", Line("coreGameplayStart"));
        Write(AnalyticsJournalFile.PathIn(_dataDir), Line("coreGameplayStart"), Gameplay(level: 4), "{\"event\":3}");

        string[] report = Print();

        Assert.EndsWith(": 5 records in 3 file(s), 2 unreadable line(s) skipped", report[0], StringComparison.Ordinal);
        Assert.Equal(["Events sent:", "  coreGameplayStart  2", "  gameplay           2", "  usageGoal          1"], report[1..5]);
        // Level 4 stands in the current journal and level 1 in a rotated one, so the summary must
        // come from the current file.
        Assert.Equal(["Last gameplay summary, 2026-12-31T10:00:00.000Z:", "  level                      4", "  finalscreentransitiontype  BowledOut"], report[5..]);
    }

    [Fact]
    public void A_data_folder_without_a_journal_says_nothing_has_been_sent()
    {
        string[] report = Print();

        Assert.Single(report);
        Assert.EndsWith("nothing has been sent.", report[0], StringComparison.Ordinal);
    }

    private string[] Print()
    {
        using var output = new StringWriter();
        AnalyticsReport.Print(_dataDir, output);
        // Blank lines are dropped here, so the indexes in the tests count only lines with text.
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    private static string Line(string name) => $"{{\"time\":\"2026-12-31T09:00:00.000Z\",\"entry\":\"e\",\"event\":\"{name}\",\"attributes\":[],\"urgency\":null}}";

    private static string Gameplay(int level) =>
        "{\"time\":\"2026-12-31T10:00:00.000Z\",\"entry\":\"kwBeaconhall_sendEventDictionary\",\"event\":\"gameplay\",\"attributes\":["
        + $"{{\"name\":\"level\",\"type\":\"int\",\"value\":{level}}},{{\"name\":\"finalscreentransitiontype\",\"type\":\"text\",\"value\":\"BowledOut\"}}],\"urgency\":\"Low\"}}";

    private static void Write(string path, params string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }
}
