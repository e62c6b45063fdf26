namespace Engine.Audio;

/// <summary>
/// A tree of buses under "Master" whose volume parameters are exposed by name, so code sets them in dB
/// ("MusicVolume" to -80 mutes the music).
/// </summary>
public sealed class AudioMixer
{
    public const string MasterName = "Master";

    private readonly List<AudioMixerGroup> groups = new();
    private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, MasterName, null);
        groups.Add(Master);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    public IEnumerable<string> ExposedParameters => exposed.Keys;

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent is not null && parent.Mixer != this)
        {
            throw new ArgumentException($"Bus {parent} belongs to another mixer.", nameof(parent));
        }

        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.FirstOrDefault(g => g.Name == name);

    /// <summary>Exposes a bus's volume under a parameter name.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group)
    {
        if (group.Mixer != this)
        {
            throw new ArgumentException($"Bus {group} belongs to another mixer.", nameof(group));
        }

        exposed[parameter] = group;
    }

    /// <summary>Sets an exposed volume in dB (clamped to -80..20); false when no parameter has that name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!exposed.TryGetValue(parameter, out AudioMixerGroup? group) || float.IsNaN(decibels))
        {
            return false;
        }

        group.VolumeDecibels = Math.Clamp(decibels, Decibels.Silence, 20f);
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        decibels = exposed.TryGetValue(parameter, out AudioMixerGroup? group) ? group.VolumeDecibels : 0f;
        return group is not null;
    }

    public override string ToString() => Name;
}
