/*
 * Checks what TermTable.Load accepts and how it refuses a faulty file. The tests write a table to
 * a temporary folder, load it as English, and look either at the loaded entries or at the File,
 * Key and message of the TermTableException. Where a table must hold invalid bytes, the test
 * bypasses TermFolder.Write, which can produce only valid UTF-8.
 */
using Engine.Localization;

namespace Engine.Tests.Localization;

public sealed class TermTableTests : IDisposable
{
    private readonly TermFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The expected key is null where the fault belongs to the document and not to one entry: an
    /// array at the top level, or input that ends before the closing brace.
    /// </summary>
    [Theory]
    [InlineData("""{ "A/B": "one", "A/B": "two" }""", "A/B", "listed twice")]
    [InlineData("""{ "A/B": 3 }""", "A/B", "string or null")]
    [InlineData("""{ "A/B": ["x"] }""", "A/B", "string or null")]
    [InlineData("""["A/B"]""", null, "one object")]
    [InlineData("""{ "A/B": "one" """, null, "")]
    public void A_faulty_table_names_its_file_and_key(string json, string? key, string problem)
    {
        string path = folder.Write("terms-en.json", json);

        var error = Assert.Throws<TermTableException>(() => TermTable.Load("en", path));

        Assert.Equal(path, error.File);
        Assert.Equal(key, error.Key);
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    // Latin-1 writes each char as one byte, so "\u00C3" and "\u00FF" stand for bytes that are not UTF-8 on their own.
    [Theory]
    [InlineData("{ \"A/B\": \"caf\u00C3\" }", "byte 13")]
    [InlineData("{ \"A/\u00FF\": \"x\" }", "byte 5")]
    public void A_table_that_is_not_utf8_is_refused_naming_the_byte(string json, string problem)
    {
        string path = Path.Combine(folder.Root, "terms-en.json");
        File.WriteAllBytes(path, System.Text.Encoding.Latin1.GetBytes(json));

        var error = Assert.Throws<TermTableException>(() => TermTable.Load("en", path));

        Assert.Equal(path, error.File);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Keys_are_exact_and_a_null_text_is_listed_but_not_written()
    {
        // A null text lets a table declare a key before its wording exists: Lists reports it,
        // while TryGetText returns false as it does for an unknown key.
        string path = folder.Write("terms-en.json", """{ "Level Text/Level 01 End": null, "Bat01": "Starter Bat" }""");

        TermTable table = TermTable.Load("en", path);

        Assert.True(table.Lists("Level Text/Level 01 End"));
        Assert.False(table.TryGetText("Level Text/Level 01 End", out string pending));
        Assert.Equal(string.Empty, pending);
        Assert.True(table.TryGetText("Bat01", out string text));
        Assert.Equal("Starter Bat", text);
        Assert.False(table.TryGetText("bat01", out _));
    }
}
