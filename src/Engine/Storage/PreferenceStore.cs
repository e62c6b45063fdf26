using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// The engine's key/value preferences (int, float, string), kept in a JSON file that is replaced whole on save,
/// with the save before as its backup. A key holds one kind of value; setting another kind replaces it. A file
/// that cannot be read is kept aside as ".unreadable" and the backup is read instead; with neither, the store
/// starts empty.
/// </summary>
public sealed class PreferenceStore
{
    public const string UnreadableSuffix = ".unreadable";

    private readonly BackedUpFile file;
    private readonly PreferenceValues values;

    public PreferenceStore(string path)
    {
        file = new BackedUpFile(path, "preferences", "start empty", Log.Error, UnreadableSuffix);
        values = file.Read(bytes => PreferenceValues.Decode(bytes, file.Path), PreferenceValues.MaxFileBytes) ?? new PreferenceValues();
    }

    public string FilePath => file.Path;

    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => values.Ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => values.Floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => values.Strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        values.Ints[key] = value;
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        values.Floats[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        DeleteKey(key);
        values.Strings[key] = value;
        IsDirty = true;
    }

    public bool HasKey(string key) => values.Has(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes every preference; a failure to write reaches the caller and leaves the store dirty.</summary>
    public void Save()
    {
        file.Write(values.Encode());
        IsDirty = false;
    }
}
