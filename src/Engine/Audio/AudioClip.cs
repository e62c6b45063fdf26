namespace Engine.Audio;

/// <summary>A sound: its length and format, and the file it plays from (none for a clip made in code).</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float lengthSeconds, int channels = 1, int sampleRate = 44100, string? filePath = null)
    {
        if (lengthSeconds < 0f || float.IsNaN(lengthSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, "A clip cannot be shorter than nothing.");
        }

        Name = name;
        Length = lengthSeconds;
        Channels = channels;
        SampleRate = sampleRate;
        FilePath = filePath;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public string? FilePath { get; }

    public override string ToString() => Name;
}
