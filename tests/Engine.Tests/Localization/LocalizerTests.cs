/*
 * Exercises Localizer against real table files and a real preference store in a temporary folder.
 * xUnit builds a new instance of the class per test case, so each case starts with fresh English
 * and French tables and no saved language. Tests then save a language or overwrite a table after
 * the localizer exists, and so rely on it picking up both later than its constructor. Log output
 * is observed by subscribing to Log.Written for the length of the calls.
 */
using Engine.Localization;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Localization;

public sealed class LocalizerTests : IDisposable
{
    /// <summary>
    /// The comment line and the trailing comma are part of the test: the loader has to accept both.
    /// The null entry is a key that is listed but has no text yet.
    /// </summary>
    private const string English = """
        // comments are allowed
        {
          "HUD/Perfect": "Perfect!",
          "Words/Over": "Over",
          "Headline/Level 01": null,
        }
        """;

    private const string French = """
        { "HUD/Perfect": "Parfait !" }
        """;

    private readonly TermFolder folder = new();
    private readonly PreferenceStore preferences;
    private readonly Localizer localizer;

    public LocalizerTests()
    {
        folder.Write("terms-en.json", English);
        folder.Write("terms-fr.json", French);
        // A JSON file whose name lacks the "terms-" prefix, there to show that it is not offered
        // as a language.
        folder.Write("notes.json", "{}");
        preferences = new PreferenceStore(folder.PreferencesPath);
        localizer = new Localizer(folder.Root, preferences);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A saved language without a table, such as "de" or "../fr", falls back to English, and so
    /// does a French table that lacks the key, as with "Words/Over". Keys match exactly, so a
    /// change of case or a trailing space finds no text.
    /// </summary>
    [Theory]
    [InlineData(null, "HUD/Perfect", "Perfect!")]
    [InlineData("en", "HUD/Perfect", "Perfect!")]
    [InlineData("fr", "HUD/Perfect", "Parfait !")]
    [InlineData("fr", "Words/Over", "Over")]
    [InlineData("de", "HUD/Perfect", "Perfect!")]
    [InlineData("../fr", "HUD/Perfect", "Perfect!")]
    [InlineData("fr", "hud/perfect", "")]
    [InlineData("en", "HUD/Perfect ", "")]
    [InlineData("en", "Headline/Level 01", "")]
    public void Translate_reads_the_saved_language_with_english_behind_it(string? saved, string key, string expected)
    {
        if (saved is not null)
        {
            preferences.SetString(Localizer.LanguagePreferenceKey, saved);
        }

        Assert.Equal(expected, localizer.Translate(key));
    }

    [Fact]
    public void A_key_without_text_logs_one_line_per_key_and_returns_empty()
    {
        var lines = new List<string>();
        void Capture(LogLevel level, string message)
        {
            // Keeps lines about this test's own keys, so other messages written meanwhile do not
            // disturb the count.
            if (message.Contains("Missing/", StringComparison.Ordinal))
            {
                lines.Add($"{level}: {message}");
            }
        }

        Log.Written += Capture;
        try
        {
            Assert.Equal(string.Empty, localizer.Translate("Missing/One"));
            Assert.Equal(string.Empty, localizer.Translate("Missing/One"));
            Assert.Equal(string.Empty, localizer.Translate("Missing/Two"));
            // Asking for the first key again after the second shows that reported keys are
            // remembered as a set; remembering just the latest one would log a third line.
            Assert.Equal(string.Empty, localizer.Translate("Missing/One"));
        }
        finally
        {
            // The event belongs to the Log type and outlives the test, so a handler left behind
            // would go on collecting lines from later tests.
            Log.Written -= Capture;
        }

        Assert.Equal(2, lines.Count);
        Assert.Contains("\"Missing/One\"", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("Warning", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"Missing/Two\"", lines[1], StringComparison.Ordinal);
    }

    // Latin-1 writes each char as one byte, so "\u00C3" stands for a lead byte with nothing after it.
    [Theory]
    [InlineData("fr", "{ \"HUD/Perfect\": \"Parfait \u00C3\" }", "Perfect!")]
    [InlineData("fr", "{ \"HUD/Perfect\": \"Parfait !\", \"HUD/Perfect\": \"Bien\" }", "Perfect!")]
    [InlineData("en", "{ \"HUD/Perfect\": \"Perfect\u00C3\" }", "")]
    [InlineData("en", "{ \"HUD/Perfect\": ", "")]
    public void A_table_that_cannot_be_read_is_reported_once_and_reads_as_empty(string language, string table, string expected)
    {
        string file = Path.Combine(folder.Root, $"terms-{language}.json");
        // Written as raw bytes because folder.Write encodes text as UTF-8, which would turn the
        // broken byte into a valid character.
        File.WriteAllBytes(file, System.Text.Encoding.Latin1.GetBytes(table));
        preferences.SetString(Localizer.LanguagePreferenceKey, language);
        var lines = new List<(LogLevel Level, string Message)>();
        void Capture(LogLevel level, string message) => lines.Add((level, message));

        Log.Written += Capture;
        try
        {
            Assert.Equal(expected, localizer.Translate("HUD/Perfect"));
            Assert.Equal(expected, localizer.Translate("HUD/Perfect"));
            localizer.Translate("Words/Over");
        }
        finally
        {
            Log.Written -= Capture;
        }

        (LogLevel Level, string Message) line = Assert.Single(lines);
        // One line for three lookups covers two rules: the failed load is not repeated, and in the
        // English rows the lookups add no missing-key warnings on top of the error. One fault
        // drops the whole table, so a duplicate key in French yields the English text, not either
        // French one.
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(file, line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Choosing_a_language_saves_it_and_shows_in_the_next_read()
    {
        // Reading in English first makes sure that the later switch also replaces a language
        // already in use.
        Assert.Equal("Perfect!", localizer.Translate("HUD/Perfect"));

        localizer.CurrentLanguage = "fr";

        Assert.Equal("fr", preferences.GetString(Localizer.LanguagePreferenceKey));
        Assert.Equal("Parfait !", localizer.Translate("HUD/Perfect"));
        Assert.Equal(["en", "fr"], localizer.Languages);
    }

    [Fact]
    public void A_language_without_a_table_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => localizer.CurrentLanguage = "de");

        Assert.Contains("\"de\"", error.Message, StringComparison.Ordinal);
        // The refusal has to come before the save, or the store would keep a language that has no
        // table.
        Assert.False(preferences.HasKey(Localizer.LanguagePreferenceKey));
    }

    [Fact]
    public void A_missing_folder_gives_empty_texts_in_english()
    {
        // The folder is not created, so this covers a localizer with no tables to list or load:
        // building it and translating must not throw.
        var empty = new Localizer(Path.Combine(folder.Root, "absent"), preferences);

        Assert.Equal("en", empty.CurrentLanguage);
        Assert.Equal(string.Empty, empty.Translate("HUD/Perfect"));
    }
}
