/*
 * Gives a test its own directory under the system's temporary path, with a GUID in the name so
 * that tests running side by side do not share files; Dispose deletes it with everything written
 * there.
 */
namespace Engine.Tests.Localization;

/// <summary>A temporary localisation folder with hand-written tables, and a preference store beside it.</summary>
internal sealed class TermFolder : IDisposable
{
    public TermFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "terms-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public string PreferencesPath => Path.Combine(Root, "preferences.json");

    public string Write(string fileName, string json)
    {
        string path = Path.Combine(Root, fileName);
        File.WriteAllText(path, json);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
