/*
 * Prints a text summary of the analytics journal files in a data folder. Print gathers the
 * existing files, passes each non-empty line through Parse, and tallies the accepted records by
 * event name while remembering the latest gameplay record. After the counts it lists that record's
 * attributes. Parse checks a record's shape up front, so the printing helpers can read attribute
 * names without checking again.
 */
using System.Globalization;
using System.Text.Json;
using Kessum.Analytics;

namespace App;

/// <summary>
/// What the game has sent, read back from the analytics journal of a data folder: the count of each event, oldest
/// file first, and the attributes of the last gameplay summary. A line that is not a journal record is counted as
/// unreadable and skipped, so a damaged journal still gives its report.
/// </summary>
public static class AnalyticsReport
{
    public const string GameplayEventName = "gameplay";

    public static void Print(string persistentDataPath, TextWriter output)
    {
        // Holds existing files alone, ordered from the highest generation number down to the
        // current file, so an empty list means there is neither a current nor a rotated journal.
        List<string> files = JournalFiles(persistentDataPath);
        string folder = Path.Combine(Path.GetFullPath(persistentDataPath), AnalyticsJournalFile.FolderName);
        if (files.Count == 0)
        {
            output.WriteLine($"No analytics journal in {folder}: nothing has been sent.");
            return;
        }

        // Ordinal order keeps the listing the same on every machine and puts upper-case names
        // before lower-case ones.
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        int records = 0;
        int unreadable = 0;
        (string Time, JsonElement Attributes)? lastSummary = null;
        foreach (string line in files.SelectMany(File.ReadLines).Where(l => l.Length > 0))
        {
            if (Parse(line) is not { } record)
            {
                unreadable++;
                continue;
            }

            records++;
            counts[record.Event] = counts.GetValueOrDefault(record.Event) + 1;
            if (record.Event == GameplayEventName)
            {
                // Overwritten at each gameplay record. As files and lines are read oldest first,
                // the value left at the end is the newest.
                lastSummary = (record.Time, record.Attributes);
            }
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Analytics journal in {folder}: {records} records in {files.Count} file(s){(unreadable > 0 ? $", {unreadable} unreadable line(s) skipped" : "")}"));
        output.WriteLine("Events sent:");
        int width = counts.Keys.Max(k => k.Length);
        foreach ((string name, int count) in counts)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name.PadRight(width)}  {count}"));
        }

        if (lastSummary is not { } summary)
        {
            output.WriteLine("No gameplay summary has been sent.");
            return;
        }

        output.WriteLine($"Last gameplay summary, {summary.Time}:");
        List<(string Name, string Value)> attributes = summary.Attributes.EnumerateArray().Select(a => (Text(a, "name"), ValueText(a))).ToList();
        // Max throws on an empty sequence, so a summary without attributes gets width 0 and prints
        // no rows.
        int nameWidth = attributes.Count == 0 ? 0 : attributes.Max(a => a.Name.Length);
        foreach ((string name, string value) in attributes)
        {
            output.WriteLine($"  {name.PadRight(nameWidth)}  {value}");
        }
    }

    /// <summary>The journal's files that exist, the oldest rotated one first and the current one last.</summary>
    private static List<string> JournalFiles(string persistentDataPath) =>
        Enumerable.Range(1, AnalyticsJournalFile.KeptOldFiles).Reverse()
            .Select(generation => AnalyticsJournalFile.OldPathIn(persistentDataPath, generation))
            .Append(AnalyticsJournalFile.PathIn(persistentDataPath))
            .Where(File.Exists)
            .ToList();

    private static (string Time, string Event, JsonElement Attributes)? Parse(string line)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(line);
            JsonElement root = document.RootElement;
            // Needs an object with a string "event" and an "attributes" array whose items are
            // objects with a string "name". One bad item rejects the whole line: {"event":"x"} or
            // an attribute without a name counts as unreadable.
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("event", out JsonElement name) || name.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("attributes", out JsonElement attributes) || attributes.ValueKind != JsonValueKind.Array
                || attributes.EnumerateArray().Any(a => a.ValueKind != JsonValueKind.Object || !a.TryGetProperty("name", out JsonElement n) || n.ValueKind != JsonValueKind.String))
            {
                return null;
            }

            // A missing or non-string time does not reject the record, as the time is just
            // printed.
            string time = root.TryGetProperty("time", out JsonElement t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "at an unknown time";
            // The document is disposed on return, which would invalidate its elements; Clone gives
            // the attributes a life of their own for printing later.
            return (time, name.GetString()!, attributes.Clone());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Text(JsonElement element, string property) => element.GetProperty(property).GetString()!;

    /// <summary>
    /// Strings print without quotes and other kinds as their JSON text, so 12 gives 12 and true
    /// gives true; an attribute with no "value" prints as empty.
    /// </summary>
    private static string ValueText(JsonElement attribute) =>
        attribute.TryGetProperty("value", out JsonElement value)
            ? value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText()
            : string.Empty;
}
