/*
 * Resolves a resource path to an AudioClip through a dictionary that both Register and Load fill.
 * On a miss, Load looks for a file under the root folder, takes length and format from its bytes
 * and stores the clip, so later calls return the same instance. TryLoad gives null when there is
 * neither a stored clip nor a file; a file that exists but cannot be parsed still throws.
 */
using Engine.Resources;
using Engine.Storage;

namespace Engine.Audio;

/// <summary>Clips by resource path ("Audio/crowd", no extension): a WAV or OGG file under the data folder, loaded once.</summary>
public sealed class AudioClipLibrary
{
    /// <summary>
    /// Order decides: with both crowd.wav and crowd.ogg present, the WAV is used.
    /// </summary>
    private static readonly string[] Extensions = [".wav", ".ogg"];

    private readonly string root;
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public AudioClipLibrary(string root)
    {
        this.root = Path.GetFullPath(root);
    }

    public void Register(string path, AudioClip clip) => clips[path] = clip;

    public AudioClip Load(string path)
    {
        // Stored clips are checked first, so a registered clip hides a file of the same path.
        if (clips.TryGetValue(path, out AudioClip? known))
        {
            return known;
        }

        string? file = FileOf(path);
        if (file is null)
        {
            throw new DataAssetException(path, null, null, "no clip is registered under this path and no .wav or .ogg file of that name is in the data folder");
        }

        AudioClip clip;
        try
        {
            (float length, int channels, int rate) = AudioFileInfo.Read(file, File.ReadAllBytes(file));
            clip = new AudioClip(Path.GetFileName(path), length, channels, rate, file);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentOutOfRangeException)
        {
            // Format and read errors become one exception type that keeps the path, the file and
            // the cause.
            throw new DataAssetException(path, file, null, e.Message, e);
        }

        clips[path] = clip;
        return clip;
    }

    public AudioClip? TryLoad(string path) => clips.ContainsKey(path) || FileOf(path) is not null ? Load(path) : null;

    // Paths come from data; one that would leave the data folder finds nothing.
    private string? FileOf(string path)
    {
        foreach (string extension in Extensions)
        {
            try
            {
                string full = SafePath.OfRelativePath(root, path + extension);
                if (File.Exists(full))
                {
                    return full;
                }
            }
            catch (UnsafePathException)
            {
                return null;
            }
        }

        return null;
    }
}
