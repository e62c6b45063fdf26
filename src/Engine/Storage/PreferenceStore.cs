using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// The engine's key/value preferences (int, float, string), kept in a JSON file that is replaced whole
/// on save. A key holds one kind of value; setting another kind replaces it.
/// </summary>
public sealed class PreferenceStore
{
    private readonly string path;
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, string> strings = new();

    public PreferenceStore(string path)
    {
        this.path = path;
        Load();
    }

    public string FilePath => path;

    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        ints[key] = value;
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        floats[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        DeleteKey(key);
        strings[key] = value;
        IsDirty = true;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        IsDirty = true;
    }

    public void Save()
    {
        var root = new JsonObject
        {
            ["ints"] = new JsonObject(ints.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["floats"] = new JsonObject(floats.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["strings"] = new JsonObject(strings.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        };
        AtomicFile.WriteText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        IsDirty = false;
    }

    private void Load()
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            JsonNode? root = JsonNode.Parse(File.ReadAllText(path));
            var loadedInts = Section(root, "ints").ToDictionary(p => p.Key, p => p.Value!.GetValue<int>());
            var loadedFloats = Section(root, "floats").ToDictionary(p => p.Key, p => p.Value!.GetValue<float>());
            var loadedStrings = Section(root, "strings").ToDictionary(p => p.Key, p => p.Value!.GetValue<string>());
            Fill(ints, loadedInts);
            Fill(floats, loadedFloats);
            Fill(strings, loadedStrings);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException or NullReferenceException)
        {
            // An unreadable file is set aside rather than overwritten, so nothing in it is lost.
            string aside = path + ".unreadable";
            Log.Error($"Preferences file {path} is unreadable ({e.Message}); starting empty and keeping it as {aside}.");
            File.Copy(path, aside, overwrite: true);
        }
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Section(JsonNode? root, string name) =>
        root?[name]?.AsObject() ?? Enumerable.Empty<KeyValuePair<string, JsonNode?>>();

    private static void Fill<T>(Dictionary<string, T> target, Dictionary<string, T> source)
    {
        foreach ((string key, T value) in source)
        {
            target[key] = value;
        }
    }
}
