/*
 * Holds preference values in memory in three dictionaries, one per kind, and converts them to and
 * from the bytes of their file. Decode runs in stages, each relying on the one before: strip the
 * byte order mark, check the UTF-8, parse, then let Fill copy each known section into its
 * dictionary. Encode builds the same three sections back through Section. Decode fails on the
 * first fault with a PreferenceFormatException and returns no partial result. The dictionaries do
 * not exclude one another, so a caller that wants one kind per key must call Remove before it sets
 * a value.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>
/// The three kinds of preference by key, and their file: a JSON object with the sections "ints", "floats" and
/// "strings", each an object of keys. Other sections are ignored; anything else the file holds that is not
/// strict UTF-8 JSON of that shape, a key twice in a section above all, is refused with the key it concerns.
/// </summary>
internal sealed class PreferenceValues
{
    /// <summary>Larger files are refused before they are read.</summary>
    public const int MaxFileBytes = 4 << 20;

    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    /// <summary>
    /// Throws on a bad byte, where Encoding.UTF8 would quietly put a replacement character in its
    /// place.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public Dictionary<string, int> Ints { get; } = new();

    public Dictionary<string, float> Floats { get; } = new();

    public Dictionary<string, string> Strings { get; } = new();

    public static PreferenceValues Decode(byte[] file, string path)
    {
        ReadOnlyMemory<byte> json = file.AsMemory();
        if (json.Span.StartsWith(Encoding.UTF8.Preamble))
        {
            json = json[Encoding.UTF8.Preamble.Length..];
        }

        try
        {
            // The count is thrown away; the call is made only for its exception. JsonDocument can
            // leave bad bytes inside a string unnoticed until that string is read.
            StrictUtf8.GetCharCount(json.Span);
        }
        catch (DecoderFallbackException e)
        {
            throw new PreferenceFormatException(path, $"is not UTF-8 text (a bad byte near offset {e.Index})");
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new PreferenceFormatException(path, $"is not JSON: {e.Message}", inner: e);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new PreferenceFormatException(path, "does not hold a JSON object");
            }

            var values = new PreferenceValues();
            var sections = new HashSet<string>(StringComparer.Ordinal);
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                // Runs before the switch, so even a section that is otherwise ignored may not
                // appear twice.
                if (!sections.Add(section.Name))
                {
                    throw new PreferenceFormatException(path, "appears twice", section.Name);
                }

                switch (section.Name)
                {
                    case IntsSection:
                        // TryGetInt32 refuses fractions and anything outside 32 bits, so 1.5 and
                        // 3000000000 both fail.
                        Fill(values.Ints, section, path, (JsonElement v, out int i) => v.TryGetInt32(out i), "a whole number");
                        break;
                    case FloatsSection:
                        // A number too large for a float, such as 1e39, can be read as infinity,
                        // hence the finite check.
                        Fill(values.Floats, section, path, (JsonElement v, out float f) => v.TryGetSingle(out f) && float.IsFinite(f), "a finite number");
                        break;
                    case StringsSection:
                        Fill(values.Strings, section, path, (JsonElement v, out string s) => (s = v.GetString()!) is not null, "a text", JsonValueKind.String);
                        break;
                }
            }

            return values;
        }
    }

    public byte[] Encode()
    {
        // All three sections are written even when empty.
        var root = new JsonObject
        {
            [IntsSection] = Section(Ints, v => v),
            [FloatsSection] = Section(Floats, v => v),
            [StringsSection] = Section(Strings, v => v),
        };
        return Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>Takes the key out of every kind; true when it held a value.</summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    private delegate bool TryValue<T>(JsonElement element, out T value);

    private static void Fill<T>(Dictionary<string, T> target, JsonProperty section, string path, TryValue<T> read, string kind, JsonValueKind expected = JsonValueKind.Number)
    {
        // A null section counts as an empty one.
        if (section.Value.ValueKind == JsonValueKind.Null)
        {
            return;
        }

        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            throw new PreferenceFormatException(path, "is not an object of keys", section.Name);
        }

        foreach (JsonProperty entry in section.Value.EnumerateObject())
        {
            // Checked here because EnumerateObject yields both entries of a repeated key.
            if (target.ContainsKey(entry.Name))
            {
                throw new PreferenceFormatException(path, $"appears twice in '{section.Name}'", entry.Name);
            }

            // The kind is compared first because TryGetInt32 and TryGetSingle throw on an element
            // that is not a number instead of returning false.
            if (entry.Value.ValueKind != expected || !read(entry.Value, out T value))
            {
                throw new PreferenceFormatException(path, $"in '{section.Name}' is not {kind}", entry.Name);
            }

            target.Add(entry.Name, value);
        }
    }

    /// <summary>
    /// Ordinal key order makes the output depend only on the values, not on the order they were set
    /// in.
    /// </summary>
    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> node) =>
        new(values.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, node(p.Value))));
}
