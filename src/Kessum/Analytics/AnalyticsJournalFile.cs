/*
 * Turns an analytics record into a line of UTF-8 JSON and appends it to the live file. Append
 * builds the bytes with Line, then, under the lock, creates the folder, calls Rotate when the line
 * would not fit, and writes. The file is opened and closed on each call, so no handle is held
 * between records and Rotate can rename the file. The lock belongs to the instance, so one folder
 * needs a single instance.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kessum.Analytics;

/// <summary>
/// Appends one JSON line per analytics record to analytics/events.jsonl under the persistent-data
/// folder. A file that would grow past its limit is moved to events.1.jsonl first (the older one to
/// events.2.jsonl, the oldest dropped), so the journal on disk stays small.
/// </summary>
public sealed class AnalyticsJournalFile
{
    public const string FolderName = "analytics";
    public const string FileName = "events.jsonl";
    public const int DefaultMaxBytes = 1024 * 1024;
    public const int KeptOldFiles = 2;

    private static readonly string[] UrgencyNames = ["None", "Low", "Medium", "High", "Critical"];

    // Names and texts stay readable in the file; it is never embedded in a page.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly object gate = new();

    /// <summary>
    /// Read on each Append, so a change takes effect with the next record. It bounds the live file
    /// only; the old files come on top, about 3 MB in all at the default.
    /// </summary>
    public int MaxBytes { get; set; } = DefaultMaxBytes;

    public static string PathIn(string persistentDataPath) => Path.Combine(Path.GetFullPath(persistentDataPath), FolderName, FileName);

    public static string OldPathIn(string persistentDataPath, int generation) =>
        Path.Combine(Path.GetFullPath(persistentDataPath), FolderName, $"events.{generation}.jsonl");

    public void Append(string persistentDataPath, AnalyticsRecord record)
    {
        // Built before the lock is taken, since no shared state is touched; its length is needed
        // for the size check.
        byte[] line = Line(record);
        string path = PathIn(persistentDataPath);
        lock (gate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var existing = new FileInfo(path);
            // An empty file is never rotated, so a line longer than the limit still gets written,
            // alone in its file. At the default 1,048,576 bytes, a file of 1,048,000 takes a line
            // of 500 but is rotated for one of 600.
            if (existing.Exists && existing.Length > 0 && existing.Length + line.Length > MaxBytes)
            {
                Rotate(persistentDataPath, path);
            }

            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(line);
        }
    }

    internal static byte[] Line(AnalyticsRecord record)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes the JSON into the buffer before the
        // newline is added after it.
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("time", KessumClock.ToDateTime(record.Time).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("entry", record.Entry);
            json.WriteString("event", record.EventName);
            json.WriteStartArray("attributes");
            foreach (AnalyticsAttribute attribute in record.Attributes)
            {
                json.WriteStartObject();
                json.WriteString("name", attribute.Name);
                // Chosen by the value's runtime type, not by Kind. Finite floats must be caught
                // before the bare float case, because WriteNumber throws on NaN and infinities.
                switch (attribute.Value)
                {
                    case int i:
                        json.WriteString("type", "int");
                        json.WriteNumber("value", i);
                        break;
                    case float f when float.IsFinite(f):
                        json.WriteString("type", "float");
                        json.WriteNumber("value", f);
                        break;
                    case float f:
                        // JSON has no number for these; the text keeps them readable.
                        json.WriteString("type", "float");
                        json.WriteString("value", f.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        json.WriteString("type", "text");
                        json.WriteString("value", (string)attribute.Value);
                        break;
                }

                json.WriteEndObject();
            }

            json.WriteEndArray();
            if (record.Urgency is int urgency)
            {
                // Levels 0 to 4 become names, so 2 gives "Medium"; another number is kept as text,
                // so 7 gives "7".
                json.WriteString("urgency", urgency is >= 0 and < 5 ? UrgencyNames[urgency] : urgency.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                json.WriteNull("urgency");
            }

            json.WriteEndObject();
        }

        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }

    private static void Rotate(string persistentDataPath, string path)
    {
        // Works from the oldest down, so that each file has moved on before its name is taken by
        // the next. With two kept files it runs once, events.1 to events.2, and leaves events.1
        // free for the live file.
        for (int generation = KeptOldFiles; generation > 1; generation--)
        {
            string older = OldPathIn(persistentDataPath, generation - 1);
            if (File.Exists(older))
            {
                File.Move(older, OldPathIn(persistentDataPath, generation), overwrite: true);
            }
        }

        File.Move(path, OldPathIn(persistentDataPath, 1), overwrite: true);
    }
}
