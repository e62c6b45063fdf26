using System.Text.Json;
using Engine.Serialization;

namespace Engine.Localization;

/// <summary>
/// One language's texts by exact, case-sensitive term key. A key may be listed with null: the term is known
/// but its text is not written yet, which reads the same as a missing key.
/// </summary>
public sealed class TermTable
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<string, string?> texts;

    public TermTable(string language, IReadOnlyDictionary<string, string?> texts)
    {
        Language = language;
        this.texts = new Dictionary<string, string?>(texts, StringComparer.Ordinal);
    }

    public string Language { get; }

    /// <summary>Every key the table lists, written or not.</summary>
    public IEnumerable<string> Keys => texts.Keys;

    public bool Lists(string key) => texts.ContainsKey(key);

    /// <summary>The key's text; false when the key is missing or its text is not written yet.</summary>
    public bool TryGetText(string key, out string text)
    {
        if (texts.TryGetValue(key, out string? found) && found is not null)
        {
            text = found;
            return true;
        }

        text = string.Empty;
        return false;
    }

    /// <summary>Reads a table file: one JSON object of key to text (or null); comments are allowed.</summary>
    public static TermTable Load(string language, string file)
    {
        byte[] bytes;
        try
        {
            bytes = System.IO.File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new TermTableException(file, null, e.Message, e);
        }

        // Texts are decoded only when first read, so bytes that are not UTF-8 would fail a screen long after loading.
        int invalid = Utf8Text.FirstInvalidByte(bytes);
        if (invalid >= 0)
        {
            throw new TermTableException(file, null, $"byte {invalid} is not UTF-8 text");
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, Options);
        }
        catch (JsonException e)
        {
            throw new TermTableException(file, null, e.Message, e);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new TermTableException(file, null, "the file must hold one object of term key to text");
            }

            var texts = new Dictionary<string, string?>(StringComparer.Ordinal);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                string? text = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString(),
                    JsonValueKind.Null => null,
                    _ => throw new TermTableException(file, entry.Name, $"the text must be a string or null, not {entry.Value.ValueKind}"),
                };

                // A second entry would silently win over the first, so a repeated key is a fault in the table.
                if (!texts.TryAdd(entry.Name, text))
                {
                    throw new TermTableException(file, entry.Name, "the key is listed twice");
                }
            }

            return new TermTable(language, texts);
        }
    }
}
