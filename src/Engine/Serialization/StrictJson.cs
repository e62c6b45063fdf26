using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Reads a JSON file that may hold anything into a record, or fails once with what is wrong and where: the bytes
/// must be UTF-8 text, the text must parse under the caller's options, the file must not hold null, and no
/// reference declared never to be null may be left null. Each reader turns the failure into its own exception,
/// so its callers catch one type that names the file.
/// </summary>
public static class StrictJson
{
    /// <summary>Makes the reader's exception from the place at fault (a JSON path, or null for the whole file) and the problem.</summary>
    public delegate Exception Failure(string? path, string problem, Exception? inner);

    public static T Read<T>(ReadOnlySpan<byte> file, JsonSerializerOptions options, Failure fail)
        where T : class
    {
        ReadOnlySpan<byte> text = file.StartsWith("\uFEFF"u8) ? file[3..] : file;
        int invalid = Utf8Text.FirstInvalidByte(text);
        if (invalid >= 0)
        {
            throw fail(null, $"byte {invalid + (file.Length - text.Length)} is not UTF-8 text", null);
        }

        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException e)
        {
            throw fail(string.IsNullOrEmpty(e.Path) ? null : e.Path, e.Message, e);
        }

        if (record is null)
        {
            throw fail(null, "the file holds null", null);
        }

        if (NullFieldCheck.FirstNullPath(record, options) is { } path)
        {
            throw fail(path, "is null", null);
        }

        return record;
    }
}
