/*
 * Loads a flat set of settings once, in the constructor, and answers typed reads from memory
 * afterwards. A missing path or file leaves the set empty, and a caught failure empties it and
 * logs a warning, so reads then give the caller's default.
 */
using System.Text.Json;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// Remotely tunable settings. Here they come from an optional local JSON object of key to value;
/// every read names its default, used when the key is absent or of another kind.
/// </summary>
public sealed class RemoteSettings
{
    /// <summary>
    /// Elements stay undecoded, since the kind is known only when a getter asks.
    /// </summary>
    private readonly Dictionary<string, JsonElement> values = new(StringComparer.Ordinal);

    public RemoteSettings(string? path)
    {
        if (path is null || !File.Exists(path))
        {
            return;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            // Throws InvalidOperationException when the root is not an object, which the catch
            // below handles.
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                // The clone outlives the document, which is disposed at the end of the try block.
                // A repeated key keeps its last value.
                values[property.Name] = property.Value.Clone();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException)
        {
            Log.Warning($"Remote settings file {path} is unreadable ({e.Message}); every setting takes its default.");
            values.Clear();
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A fraction or a number beyond 32 bits also gives the default.
    /// </summary>
    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out JsonElement v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out JsonElement v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : defaultValue;

    public bool GetBool(string key, bool defaultValue) =>
        values.TryGetValue(key, out JsonElement v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : defaultValue;

    public string GetString(string key, string defaultValue) =>
        values.TryGetValue(key, out JsonElement v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : defaultValue;
}
