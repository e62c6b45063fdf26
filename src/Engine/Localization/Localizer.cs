using Engine.Platform;
using Engine.Storage;

namespace Engine.Localization;

/// <summary>
/// Translates term keys into the current language. Each language is one table file "terms-CODE.json" in the
/// localisation folder; the current language is a preference, and English stands in both for a language
/// with no table and for a key that the current language lacks. Tables load on first use.
/// </summary>
public sealed class Localizer
{
    public const string FolderName = "localization";
    public const string LanguagePreferenceKey = "Language";
    public const string FallbackLanguage = "en";
    public const string TableFilePrefix = "terms-";
    public const string TableFileExtension = ".json";

    private readonly string folder;
    private readonly PreferenceStore preferences;
    private readonly Dictionary<string, TermTable> loaded = new(StringComparer.Ordinal);
    private readonly HashSet<(string Language, string Key)> reported = new();
    private readonly HashSet<string> refused = new(StringComparer.Ordinal);
    private Dictionary<string, string>? tableFiles;

    public Localizer(string folder, PreferenceStore preferences)
    {
        this.folder = folder;
        this.preferences = preferences;
    }

    /// <summary>The language codes that have a table, in ordinal order.</summary>
    public IReadOnlyList<string> Languages => TableFiles().Keys.Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// The language the texts come in: the saved choice when it has a table, else English. Setting it saves the
    /// choice; a language without a table is refused.
    /// </summary>
    public string CurrentLanguage
    {
        get
        {
            string chosen = preferences.GetString(LanguagePreferenceKey, FallbackLanguage);
            return TableFiles().ContainsKey(chosen) ? chosen : FallbackLanguage;
        }

        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (!TableFiles().ContainsKey(value))
            {
                throw new ArgumentException($"There is no term table for language \"{value}\" in {folder}.", nameof(value));
            }

            preferences.SetString(LanguagePreferenceKey, value);
        }
    }

    /// <summary>
    /// The key's text in the current language, else in English; an empty text when neither has one, reported
    /// once per key and language so that a screen redrawn every frame does not flood the log. A table that cannot
    /// be read is reported once and reads as empty.
    /// </summary>
    public string Translate(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        string language = CurrentLanguage;
        if (Table(language)?.TryGetText(key, out string text) == true)
        {
            return text;
        }

        if (language != FallbackLanguage && Table(FallbackLanguage)?.TryGetText(key, out text) == true)
        {
            return text;
        }

        // With the English table refused every key would be missing; that was reported once already.
        if (!refused.Contains(FallbackLanguage) && reported.Add((language, key)))
        {
            Log.Warning($"No text for term \"{key}\" in language \"{language}\".");
        }

        return string.Empty;
    }

    private TermTable? Table(string language)
    {
        if (loaded.TryGetValue(language, out TermTable? table))
        {
            return table;
        }

        if (!TableFiles().TryGetValue(language, out string? file))
        {
            return null;
        }

        try
        {
            table = TermTable.Load(language, file);
        }
        catch (TermTableException e)
        {
            // Reported once; the language then reads as having no texts, so English (or an empty text) stands in.
            Log.Error($"{e.Message}; the table is not used this run.");
            refused.Add(language);
            table = new TermTable(language, new Dictionary<string, string?>());
        }

        loaded[language] = table;
        return table;
    }

    // Languages are only ever the files found here, so a saved setting never names a path of its own.
    private Dictionary<string, string> TableFiles()
    {
        if (tableFiles is not null)
        {
            return tableFiles;
        }

        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(folder))
        {
            foreach (string file in Directory.EnumerateFiles(folder, TableFilePrefix + "*" + TableFileExtension))
            {
                string name = Path.GetFileNameWithoutExtension(file);
                string language = name[TableFilePrefix.Length..];
                if (language.Length > 0)
                {
                    found[language] = file;
                }
            }
        }

        tableFiles = found;
        return tableFiles;
    }
}
